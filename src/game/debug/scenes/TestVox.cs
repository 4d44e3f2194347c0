namespace SteadyHand.Game.Debugging;

/// <summary>Trace the path with the pointer: each waypoint that it reaches in turn gets a dot.</summary>
public sealed class TestVox(Route authoredPath, Func<Node> sphereDot) : Component
{
    const float Reach = 0.05f;

    int currentIndex;

    public Vector3[] waypoints { get; private set; } = [];

    Vector3 currentVector => waypoints[currentIndex];

    /// <summary>On the first line of the design, with its waypoints still to be got.</summary>
    public static TestVox Build(DesignFile design)
    {
        if (design.Lines.Count == 0)
            throw design.Invalid("it has no line to trace.");
        return new Node(nameof(TestVox)).With(new PathMeshCreator()).Add(new TestVox(design.RouteOf(0), Dot));

        static Node Dot() =>
            new Node("sphereDot").With(new SpriteRenderer(Sprite.Disc) { Color = Palette.Gold }).Scaled(0.2f);
    }

    public void GetData()
    {
        waypoints = [.. authoredPath.Points.Select(point => point with { Z = Node.Position.Z })];
        Node.Require<PathMeshCreator>().SetUpPathMesh(authoredPath);
    }

    protected override void OnUpdate()
    {
        if (currentIndex >= waypoints.Length || Camera.Main is not { } camera)
            return;
        float distance = Vector2.Distance(camera.ScreenToWorld(Input.Pointer).XY(), currentVector.XY());
        Log.Error($"{distance}");
        if (distance >= Reach)
            return;
        Stage.Spawn(sphereDot().At(currentVector));
        currentIndex++;
    }
}
