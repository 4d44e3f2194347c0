/*
 * Turns the pen's movement into paint on the board's textures. FitBrushes builds a set of brushes
 * per tool and SwitchPen makes one of them current. The line methods shift the recent tip points
 * along, then paint from the previous point to the newest, so CachedOldPen has to come first
 * wherever a stroke should not join the last one. Methods that follow the tip call Move
 * beforehand, which acts once a tick however often it is asked.
 */
namespace SteadyHand.Game.Gameplay;

// The brushes. Every stroke joins up with the one before, so however fast the pen moves it leaves no gap.
public sealed partial class Pen
{
    const float OffRegionPain = 3;
    const float EdgeBrushStep = 0.04f;

    static readonly Color Ink = Color.Hex(0x1E1830);

    readonly SphereBrush extendableColor = new() { Hardness = 40 };
    readonly SphereBrush specialColor = new();
    readonly DecalBrush finalShape = new() { Radius = Board.Size / 2, IgnoreMask = true };

    /// <summary>Finer than the outline is wide: the one brush that the mask does not hold back.</summary>
    PenObject colorMlem = null!;
    Dictionary<PenType, PenObject> allPens = [];
    PenObject? currentPaint;
    Vector2 penVector;
    Vector2 oldPenVector;
    Vector2 oldOldPenVector;

    public void ApplyBoardForSpecialPen(PaintableTexture layer) => specialColor.Target = layer;

    public void ApplyBoardForDecalShape(PaintableTexture layer) => finalShape.Target = layer;

    /// <summary>
    /// Only the named tool is recoloured, and a type without brushes is passed over. The thin edge
    /// brush and the sub-pen brush take the colour whatever the type, while the special brush keeps
    /// its own.
    /// </summary>
    public void SetColor(Color color, PenType type)
    {
        allPens.GetValueOrDefault(type)?.SetColor(color);
        colorMlem.SetColor(color);
        extendableColor.Color = color;
    }

    /// <summary>Where the last stroke ended, and so the next begins.</summary>
    public Vector2 StrokeEnd => penVector;

    /// <summary>The next stroke starts here.</summary>
    public void CachedOldPen(float x, float y) => penVector = oldPenVector = new Vector2(x, y);

    public void DrawPen(float x, float y)
    {
        Shift(new Vector2(x, y));
        currentPaint?.DrawPoint(penVector);
    }

    public void DrawLine(float x, float y)
    {
        Shift(new Vector2(x, y));
        currentPaint?.DrawLine(oldPenVector, penVector);
    }

    /// <summary>
    /// Move comes first so that Position is this tick's and the foam keeps up with the tool.
    /// </summary>
    public void DrawSoapPen()
    {
        Move();
        DrawLine(Position.X, Position.Y);
    }

    /// <summary>
    /// Paints with the main brush only while the needle is over the region; elsewhere speedIncrease
    /// goes from 1 to 3 and nothing is laid at the tip.
    /// </summary>
    public void DrawColorPen(ColorRegion region)
    {
        Move();
        Shift(Position);
        bool maskHit = region.IsUnderNeedle(penVector);
        SatisfactionManager.speedIncrease = maskHit ? 1 : OffRegionPain;
        if (maskHit)
            PaintColor();
        // The thin brush ignores the mask, so the region is checked here instead. It runs one
        // segment behind the tip: from the previous point back towards the one before, stopping
        // where the region ends.
        if (region.Contains(oldPenVector))
            colorMlem.DrawLine(oldPenVector, FurthestInside(region, oldPenVector, oldOldPenVector));
    }

    public void DrawHennaColorPen()
    {
        // No region is tested here, so the rate that DrawColorPen may have left at 3 is put back
        // to 1.
        SatisfactionManager.speedIncrease = 1;
        DrawBigTattooColorPen();
    }

    public void DrawBigTattooColorPen()
    {
        Move();
        Shift(Position);
        PaintColor();
    }

    public void DrawSubPen(float x, float y, float radius)
    {
        extendableColor.Radius = radius;
        extendableColor.Paint(new Vector2(x, y));
        if (isEnableSpecialColor)
            specialColor.Paint(new Vector2(x, y));
    }

    /// <summary>
    /// Borrows the special brush for one dab of radius 10 at the origin, then restores the radius
    /// so that later strokes keep their width.
    /// </summary>
    public void FillSpecialColor()
    {
        if (!isEnableSpecialColor)
            return;
        float radius = specialColor.Radius;
        specialColor.Radius = 10;
        specialColor.Paint(Vector2.Zero);
        specialColor.Radius = radius;
    }

    /// <summary>Stamps a whole design over the board, in its own colours.</summary>
    public bool DrawFinalDecalShape(Sprite? sprite) => DrawFinalDecalShape(sprite, Color.White);

    /// <summary>
    /// Returns false and paints nothing when there is no sprite or no target layer.
    /// </summary>
    public bool DrawFinalDecalShape(Sprite? sprite, Color tint)
    {
        if (sprite is null || finalShape.Target?.Texture.Width is not { } side)
            return false;
        // Pixels are used as they are when the texture is already as wide as the layer; otherwise
        // the sprite is drawn afresh at the layer's width.
        finalShape.Picture = sprite.Texture?.Width == side ? sprite.Texture.Pixels : sprite.Rasterise(side, side);
        finalShape.Color = tint;
        finalShape.Paint(Vector2.Zero);
        finalShape.Picture = null;
        return true;
    }

    /// <summary>
    /// Walks in steps of 0.04 and returns the last point still inside; the caller has checked the
    /// starting point. If the region ends at 0.09 on the way from 0 to 0.1, it accepts 0.04 and
    /// 0.08, refuses 0.1 and returns 0.08.
    /// </summary>
    static Vector2 FurthestInside(ColorRegion region, Vector2 from, Vector2 to)
    {
        while (from != to && Maths.MoveTowards(from, to, EdgeBrushStep) is var next && region.Contains(next))
            from = next;
        return from;
    }

    static SphereBrush Eraser(PaintableTexture layer, float radius) =>
        new()
        {
            Target = layer,
            Radius = radius,
            Color = Color.Clear,
        };

    void FitBrushes(Board board)
    {
        var colors = extendableColor.Target = board.colorTexture;
        colorMlem = new SpherePen(new SphereBrush { Target = colors, Radius = 0.03f });
        colorMlem.SetIgnoreMask(true);
        // Each eraser serves both a current tool and its old-tattoo counterpart, so a change to
        // its colour or radius reaches both.
        var (foamed, wiped) = (Eraser(colors, 1.15f), Eraser(colors, 1.45f));
        var oldSponge = Eraser(board.oldFoarmTexture, 1.35f);
        // The piercing tools and the razor have no entry, so currentPaint is null for them and the
        // draw methods leave no paint.
        allPens = new()
        {
            [PenType.OUTLINE] = new SpherePen(
                new SphereBrush
                {
                    Target = board.outlinePaintTexture,
                    Color = Ink,
                    Radius = 0.1f,
                    Hardness = 4,
                }
            ),
            [PenType.COLOR] = new SpherePen(
                new SphereBrush { Target = colors, Hardness = 6 },
                new SphereBrush { Target = board.hennaTexture }
            ),
            [PenType.FOAM_BUBBLE] = new DecalFoarmPen(board.penSoap, foamed),
            [PenType.POLISHING] = new SpherePen(board.penClearSoap, wiped),
            [PenType.OLD_FOARM_BUBBLE] = new DecalFoarmPen(board.penOldSoap, foamed),
            [PenType.OLD_POLISHING] = new SpherePen(oldSponge, wiped),
            [PenType.ERASE_FOARM] = new SpherePen(board.penClearSoap),
            [PenType.ERASE_POLISING] = new SpherePen(oldSponge),
            [PenType.LAZER_GUN] = new SpherePen(Eraser(colors, 0.7f)),
        };
    }

    /// <summary>
    /// Sets the special brush and the colour tool together to keep their strokes equally wide. It
    /// looks the tool up directly, so FitBrushes must have run.
    /// </summary>
    void SetColorBrushSize(float radius) => allPens[PenType.COLOR].SetSize(specialColor.Radius = radius);

    /// <summary>
    /// The right side is read in full before anything is assigned, so no point is overwritten
    /// before it has been passed on.
    /// </summary>
    void Shift(Vector2 to) => (oldOldPenVector, oldPenVector, penVector) = (oldPenVector, penVector, to);

    void PaintColor()
    {
        currentPaint?.DrawLine(oldPenVector, penVector);
        if (isEnableSpecialColor)
            specialColor.Paint(oldPenVector, penVector);
    }
}
