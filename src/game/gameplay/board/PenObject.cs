namespace SteadyHand.Game.Gameplay;

public enum PenType
{
    NONE = -1,
    OUTLINE = 0,
    COLOR = 1,
    FOAM_BUBBLE = 2,
    POLISHING = 3,
    OLD_FOARM_BUBBLE = 4,
    OLD_POLISHING = 5,
    TICK_PIERCING = 6,
    PIERCING = 7,
    WEARING_PIERCING = 8,
    ERASE_FOARM = 9,
    ERASE_POLISING = 10,
    LAZER_GUN = 11,
    RAZOR = 12,
}

/// <summary>The brushes that one tool paints with, all at once.</summary>
public abstract class PenObject(Brush[] allPainters)
{
    protected Brush[] Painters => allPainters;

    public void SetColor(Color color) => Array.ForEach(allPainters, brush => brush.Color = color);

    /// <summary>A stamp keeps its size and stays inside the mask, so only round brushes heed these two.</summary>
    public virtual void SetSize(float radius) { }

    public virtual void SetIgnoreMask(bool isIgnored) { }

    public virtual void DrawLine(Vector2 start, Vector2 end)
    {
        foreach (var brush in allPainters)
            brush.Paint(start, end);
    }

    public void DrawPoint(Vector2 position) => DrawLine(position, position);
}

public sealed class SpherePen(params SphereBrush[] brushes) : PenObject(brushes)
{
    public override void SetSize(float radius) => Array.ForEach(Painters, brush => brush.Radius = radius);

    public override void SetIgnoreMask(bool isIgnored) =>
        Array.ForEach(Painters, brush => brush.IgnoreMask = isIgnored);
}

public class DecalPen(params DecalBrush[] stamps) : PenObject(stamps);

/// <summary>Stamps foam, and marks with a round brush where it has been.</summary>
public sealed class DecalFoarmPen(DecalBrush foam, SphereBrush spherePen) : DecalPen(foam)
{
    public override void DrawLine(Vector2 start, Vector2 end)
    {
        base.DrawLine(start, end);
        spherePen.Paint(start, end);
    }
}
