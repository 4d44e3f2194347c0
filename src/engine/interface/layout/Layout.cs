namespace SteadyHand.Engine;

/// <summary>The words that layouts are written in; import it with <c>using static</c>.</summary>
public static partial class Layout
{
    internal const float Unbounded = 1e6f;
    const float UsualGap = 28;

    /// <summary>A box that fills its parent until it is given a size. Its children lie on top of one another.</summary>
    public static Node Group(params ReadOnlySpan<Node> children) => new Node("group").Fill().With(children);

    /// <summary>As large as its children until it is given a size.</summary>
    public static Node Row(params ReadOnlySpan<Node> children) =>
        Fitted("row", new StackLayout(Axis.Horizontal)).With(children);

    /// <inheritdoc cref="Row"/>
    public static Node Column(params ReadOnlySpan<Node> children) =>
        Fitted("column", new StackLayout(Axis.Vertical)).With(children);

    /// <param name="columns">With 0, as many as fit.</param>
    public static Node Grid(int columns, float cellWidth, float cellHeight, params ReadOnlySpan<Node> children) =>
        Fitted("grid", new GridLayout { Columns = columns, CellSize = new(cellWidth, cellHeight) }).With(children);

    /// <summary>An empty square; <c>Space().FillWidth()</c> pushes its neighbours in a row apart.</summary>
    public static Node Space(float size = 0) => new Node("space").Size(size);

    /// <summary>A window onto content that may be longer than it. It fills its parent until it is given a size.</summary>
    public static Node Scroll(Axis axis, Node content)
    {
        var view = Group(content).Named("scroll");
        view.Add(new ScrollView(axis)).Content = content;
        return view;
    }

    /// <summary>Lays out a tree inside a rectangle of its parent's space.</summary>
    internal static void Arrange(Node node, Rect parent, bool isInGroup = false)
    {
        var rect = parent;
        if (node.Get<Box>() is { } box)
        {
            box.Occupy(isInGroup && box is { IsFloating: false, Slot: { } slot } ? slot : box.PlaceIn(parent));
            rect = box.Rect;
        }
        ArrangeChildren(node, rect);
    }

    internal static void ArrangeChildren(Node node, Rect rect)
    {
        var group = node.Get<LayoutGroup>();
        if (group is { Enabled: true })
            group.Arrange(rect);
        for (int i = 0; i < node.Children.Count; i++)
            if (node.Children[i].ActiveSelf)
                Arrange(node.Children[i], rect, isInGroup: group is not null);
    }

    static Node Fitted(string name, LayoutGroup group)
    {
        group.Gap = UsualGap;
        return new Node(name).With(new Box()).With(group).With(new FitContent());
    }
}
