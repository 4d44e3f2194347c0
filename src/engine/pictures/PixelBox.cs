/*
 * Does the arithmetic of pixel areas, such as the part of a layer that has changed. Right and Top
 * are exclusive: X 2 with Width 3 covers 2 to 4, and Right is 5. An empty box may keep any
 * position, so test IsEmpty rather than comparing with default.
 */
namespace SteadyHand.Engine;

/// <summary>A rectangle of whole pixels.</summary>
readonly record struct PixelBox(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Top => Y + Height;
    public bool IsEmpty => Width <= 0 || Height <= 0;
    public int Area => Width * Height;
    public Vector2 Size => new(Width, Height);
    public Rect Rect => new(X, Y, Width, Height);

    public static PixelBox Nearest(Rect rect)
    {
        // Rounding takes the pixels whose centres lie inside: 1.2 to 3.7 becomes 1 to 4, which is
        // pixels 1, 2 and 3.
        var (min, max) = (Vector2.Round(rect.Min), Vector2.Round(rect.Max));
        return Between((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
    }

    /// <summary>Every pixel that the rectangle touches.</summary>
    public static PixelBox Around(Rect rect) =>
        rect is { Width: > 0, Height: > 0 }
            ? Between(
                (int)MathF.Floor(rect.X),
                (int)MathF.Floor(rect.Y),
                (int)MathF.Ceiling(rect.Max.X),
                (int)MathF.Ceiling(rect.Max.Y)
            )
            : default;

    /// <summary>
    /// Even an empty box gains area from a positive margin.
    /// </summary>
    public PixelBox Grown(int margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    public PixelBox Moved(int x, int y) => new(X + x, Y + y, Width, Height);

    public PixelBox Intersect(PixelBox o) =>
        Between(Math.Max(X, o.X), Math.Max(Y, o.Y), Math.Min(Right, o.Right), Math.Min(Top, o.Top));

    /// <summary>
    /// An empty box is passed over, so default can start a running union without drawing it towards
    /// (0, 0). The result also covers any gap between the two.
    /// </summary>
    public PixelBox Union(PixelBox o) =>
        IsEmpty ? o
        : o.IsEmpty ? this
        : Between(Math.Min(X, o.X), Math.Min(Y, o.Y), Math.Max(Right, o.Right), Math.Max(Top, o.Top));

    /// <summary>
    /// Boxes that do not meet give right &lt; left; the size is then held at 0 instead of going
    /// negative.
    /// </summary>
    static PixelBox Between(int left, int bottom, int right, int top) =>
        new(left, bottom, Math.Max(0, right - left), Math.Max(0, top - bottom));
}
