namespace SteadyHand.Game.Gameplay;

/// <summary>The part of a design that one colour step fills.</summary>
/// <param name="Sprite">Its shape in white, cropped, with the pivot at the centre of the design.</param>
/// <param name="Share">How much of the colour layer it covers, from 0 to 1.</param>
/// <param name="StartPenPoint">Its innermost point, where the gun waits.</param>
public sealed record ColorRegion(
    Color Color,
    Sprite Sprite,
    PaintMask Mask,
    float WorldSize,
    float Share,
    Vector2 StartPenPoint
)
{
    const byte Opaque = 253;
    const byte Half = 128;

    // The outline hides the true edge, so a needle on the line is still on the region.
    const float Leeway = 0.1f;

    public Rect Bounds => Sprite.Bounds;

    /// <param name="shape">For the sprite.</param>
    /// <param name="mask">The same at the colour layer's resolution.</param>
    /// <returns>Null for a shape with nothing solid in it.</returns>
    public static ColorRegion? From(Color color, PaintMask shape, PaintMask mask, float worldSize)
    {
        int colorNeedToReach = CountSolid(mask.Alpha);
        if (colorNeedToReach == 0)
            return null;
        var start = (Innermost(mask) / mask.Side - new Vector2(0.5f)) * worldSize;
        return new(color, Crop(shape, worldSize), mask, worldSize, (float)colorNeedToReach / mask.Alpha.Length, start);
    }

    public static int CountSolid(ReadOnlySpan<byte> alphas)
    {
        int count = 0;
        foreach (byte alpha in alphas)
            count += alpha >= Opaque ? 1 : 0;
        return count;
    }

    public bool Contains(Vector2 point)
    {
        var texel = (point / WorldSize + new Vector2(0.5f)) * Mask.Side;
        return Mask[(int)MathF.Floor(texel.X), (int)MathF.Floor(texel.Y)] >= Half;
    }

    public bool IsUnderNeedle(Vector2 point) =>
        Contains(point)
        || Contains(point + new Vector2(Leeway, 0))
        || Contains(point - new Vector2(Leeway, 0))
        || Contains(point + new Vector2(0, Leeway))
        || Contains(point - new Vector2(0, Leeway));

    static Sprite Crop(PaintMask shape, float worldSize)
    {
        var (left, right, bottom, top) = (shape.Side, 0, shape.Side, 0);
        for (int y = 0; y < shape.Side; y++)
        {
            var row = shape.Alpha.AsSpan(y * shape.Side, shape.Side);
            if (row.IndexOfAnyInRange(Half, byte.MaxValue) is not (>= 0 and var first))
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyInRange(Half, byte.MaxValue)));
            (bottom, top) = (Math.Min(bottom, y), y);
        }

        const int SoftEdge = 3;
        (left, bottom) = (left - SoftEdge, bottom - SoftEdge);
        var pixels = new Pixels(right - left + 1 + SoftEdge, top - bottom + 1 + SoftEdge);
        for (int y = 0, i = 0; y < pixels.Height; y++)
        for (int x = 0; x < pixels.Width; x++)
            pixels.Data[i++] = (uint)shape[left + x, bottom + y] << 24 | 0xFFFFFF;
        return new Sprite(new Texture(pixels))
        {
            PixelsPerUnit = shape.Side / worldSize,
            Pivot = (new Vector2(shape.Side / 2f) - new Vector2(left, bottom)) / pixels.Size,
        };
    }

    /// <summary>The centre of the largest solid square.</summary>
    static Vector2 Innermost(PaintMask mask)
    {
        var (below, row) = (new int[mask.Side + 1], new int[mask.Side + 1]);
        var (largest, centre) = (0, Vector2.Zero);
        for (int y = 0; y < mask.Side; y++, (below, row) = (row, below))
        for (int x = 0; x < mask.Side; x++)
        {
            int side = mask[x, y] < Half ? 0 : 1 + Math.Min(row[x], Math.Min(below[x], below[x + 1]));
            row[x + 1] = side;
            if (side > largest)
                (largest, centre) = (side, new Vector2(x + 1 - side / 2f, y + 1 - side / 2f));
        }
        return centre;
    }
}
