namespace SteadyHand.Engine;

/// <summary>Points of a rectangle, as fractions from its bottom left.</summary>
// csharpier-ignore
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1),
        Top = new(0.5f, 1),
        TopRight = new(1, 1),
        Left = new(0, 0.5f),
        Center = new(0.5f, 0.5f),
        Right = new(1, 0.5f),
        BottomLeft = new(0, 0),
        Bottom = new(0.5f, 0),
        BottomRight = new(1, 0);
}

/// <summary>The value is the axis's index in a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>A distance inwards from each side of a rectangle.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all);

    public Rect Shrink(Rect rect) =>
        Rect.Between(rect.Min + new Vector2(Left, Bottom), rect.Max - new Vector2(Right, Top));
}
