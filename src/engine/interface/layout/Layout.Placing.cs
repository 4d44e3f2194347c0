using System.Runtime.CompilerServices;

namespace SteadyHand.Engine;

// Each of these returns its node, so that they chain. Offsets are x right and y up, whatever the anchor.
public static partial class Layout
{
    /// <summary>The node's box, added if it has none.</summary>
    public static Box Box(this Node node) => node.Get<Box>() ?? node.Add(new Box());

    public static Node Size(this Node node, float side) => node.Size(side, side);

    public static Node Size(this Node node, float width, float height) => node.Width(width).Height(height);

    public static Node Width(this Node node, float width) => node.SetLength(Axis.Horizontal, width);

    public static Node Height(this Node node, float height) => node.SetLength(Axis.Vertical, height);

    /// <summary>
    /// Puts that point of the box on the same point of its parent, moved by the offset. An axis along which the box
    /// fills its parent goes on doing so, and a row or column no longer places it.
    /// </summary>
    public static Node Pin(this Node node, Vector2 anchor, float x = 0, float y = 0) =>
        node.Pin(anchor, anchor, new(x, y));

    /// <summary>Puts the box's centre on that point of its parent, moved by the offset.</summary>
    public static Node CenterOn(this Node node, Vector2 anchor, float x = 0, float y = 0) =>
        node.Pin(anchor, Anchor.Center, new(x, y));

    public static Node Fill(this Node node, Edges margin = default) =>
        node.FillWidth(margin.Left, margin.Right).FillHeight(margin.Top, margin.Bottom);

    /// <summary>In a row, takes a share of the spare width.</summary>
    public static Node FillWidth(this Node node, float left = 0, float? right = null) =>
        node.Stretch(Axis.Horizontal, left, right ?? left);

    /// <summary>In a column, takes a share of the spare height.</summary>
    public static Node FillHeight(this Node node, float top = 0, float? bottom = null) =>
        node.Stretch(Axis.Vertical, bottom ?? top, top);

    public static Node Pivot(this Node node, Vector2 pivot)
    {
        node.Box().Pivot = pivot;
        return node;
    }

    /// <summary>Left out by the row, column or grid that it is in.</summary>
    public static Node Floating(this Node node)
    {
        node.Box().IsFloating = true;
        return node;
    }

    /// <summary>Keeps the pointer from whatever lies behind.</summary>
    public static Node Blocking(this Node node)
    {
        node.Box().IsHitTarget = true;
        return node;
    }

    public static Node Clipped(this Node node)
    {
        node.Box().Clips = true;
        return node;
    }

    /// <summary>The node and its descendants show only inside the sprite's shape, or only outside it.</summary>
    public static Node Masked(this Node node, Sprite shape, bool inverted = false) =>
        node.With(new ShapeMask(shape) { Inverted = inverted });

    public static Node Gap(this Node node, float gap)
    {
        node.Require<LayoutGroup>().Gap = gap;
        return node;
    }

    public static Node Padded(this Node node, Edges padding)
    {
        node.Require<LayoutGroup>().Padding = padding;
        return node;
    }

    /// <summary>Where a group's children, or a label's lines, gather in their box.</summary>
    public static Node Aligned(this Node node, Vector2 anchor)
    {
        if (node.Get<Label>() is { } label)
            label.Align = anchor;
        else
            node.Require<LayoutGroup>().Align = anchor;
        return node;
    }

    public static Node Tinted(this Node node, Color color)
    {
        node.Require<Graphic>().Color = color;
        return node;
    }

    public static Node Hidden(this Node node) => node.SetActive(false);

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    /// <summary>
    /// Hands a field the node itself, or the first such component in its tree. The object takes the name of the first
    /// field that it is handed to.
    /// </summary>
    public static Node As<T>(this Node node, out T field, [CallerArgumentExpression(nameof(field))] string name = "")
        where T : class
    {
        field = node as T ?? node.Require<T>();
        var owner = field is Component component ? component.Node : node;
        var box = owner.Get<Box>();
        if (name is "_" || box is { IsNamedAfterField: true })
            return node;
        owner.Name = name[(name.LastIndexOfAny(['.', ' ']) + 1)..].Split('[')[0];
        box?.IsNamedAfterField = true;
        return node;
    }

    static Node Pin(this Node node, Vector2 anchor, Vector2 align, Vector2 offset)
    {
        var box = node.Floating().Box();
        box.Pinning = (anchor, align, offset);
        for (int axis = 0; axis < 2; axis++)
            if (!box.Stretches(axis))
                PinAxis(box, axis, box.Size[axis]);
        return node;
    }

    static void PinAxis(Box box, int axis, float size)
    {
        var (anchor, align, offset) = box.Pinning;
        SetAxis(box, axis, anchor[axis], anchor[axis], align[axis], offset[axis], size);
    }

    static Node SetLength(this Node node, Axis axis, float length)
    {
        var box = node.StopFitting(axis).Box();
        int i = (int)axis;
        if (box.Stretches(i))
            PinAxis(box, i, length);
        else
            box.Size = box.Size.WithElement(i, length);
        return node;
    }

    static Node Stretch(this Node node, Axis axis, float low, float high)
    {
        SetAxis(node.StopFitting(axis).Box(), (int)axis, 0, 1, 0.5f, (low - high) / 2, -low - high);
        return node;
    }

    static Node StopFitting(this Node node, Axis axis)
    {
        if (node.Get<FitContent>() is { } fit)
            (fit.Width, fit.Height) = axis == Axis.Horizontal ? (false, fit.Height) : (fit.Width, false);
        return node;
    }

    static void SetAxis(Box box, int axis, float min, float max, float align, float offset, float size)
    {
        box.AnchorMin = box.AnchorMin.WithElement(axis, min);
        box.AnchorMax = box.AnchorMax.WithElement(axis, max);
        box.Align = box.Align.WithElement(axis, align);
        box.Offset = box.Offset.WithElement(axis, offset);
        box.Size = box.Size.WithElement(axis, size);
    }
}
