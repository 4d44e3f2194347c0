namespace SteadyHand.Game.Gameplay;

/// <summary>A model made ready to draw, with its ink line. Making one is slow and needs no scene; copies are cheap.</summary>
sealed class ToolMeshes(ToolModel model)
{
    public const string Idle = "Idle";
    public const string Working = StringHelper.WORKING_KEY;

    const float LoopSeconds = 10;
    const float LineWidth = 0.032f;

    readonly Mesh body = model.Body.ToMesh();
    readonly Mesh line = LineAround(model.Body + model.Inked).ToMesh();
    readonly Mesh inked = model.Inked.ToMesh();
    readonly Mesh wet = model.Wet.ToMesh();
    readonly (Mesh Body, Mesh Line)[] parts =
    [
        .. model.Parts.Select(part => (part.Shape.ToMesh(), LineAround(part.Shape).ToMesh())),
    ];

    /// <summary>The root is left for its owner to pose; it has the animator.</summary>
    public Node ToNode(string name)
    {
        var whole = Lined("model", body, line).Scaled(model.Scale);
        if (inked.TriangleCount > 0)
            whole.With(new MeshRenderer(inked, ColorCounterManager.TipColor));
        if (wet.TriangleCount > 0)
            whole.With(new MeshRenderer(wet, ColorCounterManager.TipColorBorder));
        Node[] joints =
        [
            .. parts.Select((part, i) => whole.Add(Lined("part", part.Body, part.Line).At(model.Parts[i].Pivot))),
        ];

        var animator = new Animator(new Clip(Idle, 1), new Clip(Working, LoopSeconds, Work) { Loops = true })
        {
            Joints = [whole, .. joints],
        };
        return new Node(name).With(whole).With(animator);

        void Work(float moment)
        {
            model.Motion(whole, moment);
            for (int i = 0; i < joints.Length; i++)
                model.Parts[i].Motion(joints[i], moment);
        }
    }

    static Node Lined(string name, Mesh body, Mesh line) =>
        new Node(name)
            .With(new MeshRenderer(body, ToolMaterials.Body))
            .With(new MeshRenderer(line, ToolMaterials.Line));

    /// <summary>A slightly larger copy turned inside out: only its rim shows past the shape.</summary>
    static Shape LineAround(Shape shape)
    {
        // The vertices of a crease must move as one, or the line would tear there.
        var outwards = shape
            .Vertices.ToArray()
            .GroupBy(Corner)
            .ToDictionary(
                alike => alike.Key,
                alike => alike.Select(v => v.Normal).Distinct().Aggregate(Vector3.Add).Normalized()
            );
        var grown = shape.With(v => new Vertex(v.Position + outwards[Corner(v)] * LineWidth, v.Normal, Color.White));
        return new Shape(grown.Vertices.ToArray(), [.. Enumerable.Reverse(grown.Triangles.ToArray())]);

        static Vector3 Corner(Vertex vertex) => Vector3.Round(vertex.Position * 997);
    }
}
