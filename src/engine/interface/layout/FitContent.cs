namespace SteadyHand.Engine;

/// <summary>Something with a size of its own: a text, or a group of boxes.</summary>
interface IContent
{
    Vector2 Measure(Vector2 room);
}

/// <summary>Sizes its box to the text or the layout group on the same node. Switched off, it leaves the last size.</summary>
public sealed class FitContent : Component
{
    public bool Width { get; set; } = true;
    public bool Height { get; set; } = true;

    internal void Apply(Box box, Vector2 room)
    {
        if (!(Width || Height) || Node.Get<IContent>() is not { } content)
            return;
        var own = box.StretchedSize(room);

        // Width is bounded by the parent, so that a long translation wraps or shrinks. Height is free to grow.
        float widest = room.X > 0 ? room.X : Layout.Unbounded;
        var wanted = content.Measure(new(Width ? widest : own.X, Height ? Layout.Unbounded : own.Y));
        box.Size = new(Width ? wanted.X : box.Size.X, Height ? wanted.Y : box.Size.Y);
    }
}
