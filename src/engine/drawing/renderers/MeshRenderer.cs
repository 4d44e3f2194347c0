namespace SteadyHand.Engine;

public class MeshRenderer(Mesh? mesh = null, Material? material = null) : Renderer
{
    public Mesh? Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material ?? Material.Toon();

    /// <summary>Multiplies the material's colour for this renderer alone.</summary>
    public Color Color { get; set; } = Color.White;

    public override Bounds Bounds => Shape?.Bounds.Transformed(Node.WorldMatrix) ?? base.Bounds;

    internal bool IsSolid => Material.Blend == Blend.Opaque && Color.A >= 1;

    /// <summary>A shader of the game's own may ignore the material's colour, so only ours count as clear.</summary>
    internal bool IsClear =>
        Color.A <= 0
        || (
            Material is { Blend: not Blend.Opaque, Color.A: <= 0 }
            && (Material.Shader == Shader.Unlit || Material.Shader == Shader.Toon)
        );

    /// <summary>The mesh as it is drawn, in the node's space.</summary>
    internal virtual Mesh? Shape => Mesh;

    /// <summary>
    /// Replaces the solid meshes under a node by one for each material, as drawing many small ones is slow. They
    /// can then only be moved and switched as a whole. What is switched off or skinned is left alone.
    /// </summary>
    public static void MergeStatic(Node root)
    {
        List<(MeshRenderer Renderer, Matrix4x4 Pose)> parts = [];
        Collect(root, Matrix4x4.Identity);
        foreach (var alike in parts.GroupBy(part => (part.Renderer.Material, part.Renderer.Node.Layer)))
        {
            var merged = Mesh.Merge(alike.Select(part => (part.Renderer.Mesh!, part.Pose, part.Renderer.Color)));
            var node = root.Add(new Node("merged").With(new MeshRenderer(merged, alike.Key.Material)));
            if (alike.Key.Layer != root.Layer)
                node.Layer = alike.Key.Layer;
        }
        parts.ForEach(part => part.Renderer.Destroy());

        void Collect(Node node, Matrix4x4 pose)
        {
            foreach (var renderer in node.Components.OfType<MeshRenderer>())
                if (renderer is { Enabled: true, IsSolid: true, Mesh: not null } and not SkinnedMeshRenderer)
                    parts.Add((renderer, pose));
            foreach (var child in node.Children.Where(child => child is { ActiveSelf: true, IsDestroyed: false }))
            {
                var local =
                    Matrix4x4.CreateScale(child.LocalScale) * Matrix4x4.CreateFromQuaternion(child.LocalRotation);
                Collect(child, local with { Translation = child.LocalPosition + child.LayoutOffset } * pose);
            }
        }
    }

    protected internal override void Draw(Batch batch)
    {
        var blend = Material.Blend == Blend.Opaque && !IsSolid ? Blend.Alpha : Material.Blend;
        if (Shape is { TriangleCount: > 0 } shape)
            batch.Mesh(shape, Material, blend, Color);
    }
}
