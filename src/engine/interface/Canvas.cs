namespace SteadyHand.Engine;

/// <summary>
/// The root of a piece of interface, drawn over the cameras. The interface has a world of its own: design units,
/// with the origin in the middle of the view. A canvas inside another only gives its tree an order of its own.
/// </summary>
public sealed partial class Canvas(int sortingOrder = 0) : Component
{
    public static readonly Vector2 DesignSize = new(1080, 1920);

    static readonly List<Canvas> active = [];

    static Canvas() => Graphics.Overlay += DrawAll;

    /// <summary>The whole design is always in view; a window of another shape shows more along one axis.</summary>
    public static float PixelsPerUnit => PixelsPerUnitFor(DesignSize);

    /// <summary>Higher is in front. Among equals, the one switched on last.</summary>
    public int SortingOrder { get; set; } = sortingOrder;

    /// <summary>How far back it notionally lies. Drawing goes by <see cref="SortingOrder"/> alone.</summary>
    public float PlaneDistance { get; set; }

    /// <summary>The size that this canvas was designed at.</summary>
    public Vector2 ReferenceSize { get; set; } = DesignSize;

    public Vector2 Size => IsRoot ? Display.Size / PixelsPerUnitFor(ReferenceSize) : Node.Box().Rect.Size;

    bool IsRoot => Node.Parent?.GetInParent<Canvas>() is null;

    public static Vector2 ToScreen(Vector3 interfacePoint) => interfacePoint.XY() * PixelsPerUnit + Display.Size / 2;

    public static Vector3 ToWorld(Vector2 screenPoint) => ((screenPoint - Display.Size / 2) / PixelsPerUnit).WithZ(0);

    /// <summary>The interface point that covers a point of the scene.</summary>
    public static Vector3 FromScene(Camera camera, Vector3 point) => ToWorld(camera.WorldToScreen(point).XY());

    /// <summary>Lays out the node's canvas now, for code that needs places before the frame's end.</summary>
    public static void LayOut(Node node)
    {
        var canvas = node.GetInParent<Canvas>();
        while (canvas is { IsRoot: false })
            canvas = canvas.Node.Parent!.GetInParent<Canvas>();
        canvas?.LayOut();
    }

    /// <summary>The upright screen rectangle around a rectangle of the node's own space.</summary>
    internal static Rect ToScreen(Node node, Rect rect)
    {
        var first = Corner(rect.X, rect.Y);
        return Rect.Between(first, first)
            .Including(Corner(rect.Max.X, rect.Y))
            .Including(Corner(rect.X, rect.Max.Y))
            .Including(Corner(rect.Max.X, rect.Max.Y));

        Vector2 Corner(float x, float y) => ToScreen(node.ToWorld(new Vector3(x, y, 0)));
    }

    internal static List<Canvas> BackToFront()
    {
        // A stable sort, and free when nothing has changed.
        for (int i = 1; i < active.Count; i++)
        for (int j = i; j > 0 && active[j - 1].SortingOrder > active[j].SortingOrder; j--)
            (active[j - 1], active[j]) = (active[j], active[j - 1]);
        return active;
    }

    internal static void LayOutAll()
    {
        for (int i = 0; i < active.Count; i++)
            if (active[i].IsRoot)
                active[i].LayOut();
    }

    protected override void OnCreate() => Node.Layer = Camera.InterfaceLayer;

    protected override void OnEnable()
    {
        active.Add(this);
        LayOut(Node);
    }

    protected override void OnDisable() => active.Remove(this);

    static float PixelsPerUnitFor(Vector2 size) => Math.Min(Display.Width / size.X, Display.Height / size.Y);

    void LayOut()
    {
        var whole = Rect.Around(Vector2.Zero, Size);
        Node.Scaled(PixelsPerUnitFor(ReferenceSize) / PixelsPerUnit).Get<Box>()?.Occupy(whole);
        Layout.ArrangeChildren(Node, whole);
    }
}
