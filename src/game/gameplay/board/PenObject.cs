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
public sealed class PenObject(params Brush[] allPainters)
{
    public void SetColor(Color color) => Array.ForEach(allPainters, brush => brush.Color = color);

    public void SetSize(float radius) => Array.ForEach(allPainters, brush => brush.Radius = radius);

    public void DrawLine(Vector2 start, Vector2 end)
    {
        foreach (var brush in allPainters)
            brush.Paint(start, end);
    }

    public void DrawPoint(Vector2 position) => DrawLine(position, position);
}
