namespace SteadyHand.Engine;

/// <summary>
/// A node's rectangle in the interface, in design units with y up. Layout moves the node through
/// <see cref="Node.LayoutOffset"/>, which leaves its local position free for tweens. A node without a box hands its
/// parent's rectangle on to its children.
/// </summary>
public sealed class Box : Component
{
    /// <summary>The part of the parent that the box hangs from. Along an axis where the two differ, it stretches.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;
    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The point of the box that is put on the anchor.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    public Vector2 Offset { get; set; }

    /// <summary>Along a stretched axis this is added to the stretch.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Where the node's origin lies: what it turns and scales about.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>Keeps to its anchors even inside a row, column or grid.</summary>
    public bool IsFloating { get; set; }

    /// <summary>The pointer stops here. Its events go to the nearest handler on this node or above it.</summary>
    public bool IsHitTarget { get; set; }

    /// <summary>Descendants are neither drawn nor hit outside this box.</summary>
    public bool Clips { get; set; }

    /// <summary>In the node's own space, as of the last layout.</summary>
    public Rect Rect { get; private set; }

    public Rect ScreenRect => Canvas.ToScreen(Node, Rect);

    /// <summary>Remembered so that a layout may pin a box before it gives it a size.</summary>
    internal (Vector2 Anchor, Vector2 Align, Vector2 Offset) Pinning { get; set; } =
        (Anchor.Center, Anchor.Center, default);

    internal bool IsNamedAfterField { get; set; }

    /// <summary>The place that a layout group last gave it, which it keeps while that group is switched off.</summary>
    internal Rect? Slot { get; set; }

    public bool Contains(Vector2 screenPoint) =>
        Matrix4x4.Invert(Node.WorldMatrix, out var toLocal)
        && Rect.Contains(Vector3.Transform(Canvas.ToWorld(screenPoint), toLocal).XY());

    /// <summary>A screen point in the node's own space.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) => Node.ToLocal(Canvas.ToWorld(screenPoint)).XY();

    internal bool Stretches(int axis) => AnchorMin[axis] != AnchorMax[axis];

    /// <summary>The size it takes when given so much room.</summary>
    internal Vector2 Measure(Vector2 room)
    {
        if (Node.Get<FitContent>() is { Enabled: true } fit)
            fit.Apply(this, room);
        return StretchedSize(room);
    }

    internal Vector2 StretchedSize(Vector2 room) => Vector2.Max(default, Size + room * (AnchorMax - AnchorMin));

    internal Rect PlaceIn(Rect parent)
    {
        var size = Measure(parent.Size);
        var corner = parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Align) + Offset - size * Align;
        return Rect.Between(corner, corner + size);
    }

    internal void Occupy(Rect place)
    {
        Node.LayoutOffset = (place.Min + place.Size * Pivot).WithZ(0);
        var before = Rect.Size;
        Rect = new Rect(-place.Width * Pivot.X, -place.Height * Pivot.Y, place.Width, place.Height);
        if (Rect.Size != before)
            Node.Get<IResizeHandler>()?.OnResize(Rect.Size);
    }
}

/// <summary>Told when the box on its node changes size, before the children are laid out.</summary>
public interface IResizeHandler
{
    void OnResize(Vector2 size);
}
