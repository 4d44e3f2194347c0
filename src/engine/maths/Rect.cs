/*
 * Stores a corner and a size, and combines rectangles by working out two corners and handing them
 * to Between. Width and height are not checked for sign.
 */
namespace SteadyHand.Engine;

/// <summary>An upright rectangle; <see cref="X"/> and <see cref="Y"/> are its smallest corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 center, Vector2 size) => Between(center - size / 2, center + size / 2);

    /// <summary>
    /// All four edges count as inside, whereas Overlaps needs a shared area, so rectangles that
    /// only touch do not overlap.
    /// </summary>
    public bool Contains(Vector2 p) => p.X >= X && p.Y >= Y && p.X <= X + Width && p.Y <= Y + Height;

    public bool Overlaps(Rect other) => Intersect(other) is { Width: > 0, Height: > 0 };

    /// <summary>The shared part; without one, a rectangle of no area.</summary>
    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // The far corner is held at or beyond the near one: spans 0 to 2 and 5 to 6 give 5 to 5,
        // not a negative width.
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    public Rect Including(Vector2 p) => Between(Vector2.Min(Min, p), Vector2.Max(Max, p));

    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    public override string ToString() => $"({X:0.##}, {Y:0.##}, {Width:0.##} x {Height:0.##})";
}
