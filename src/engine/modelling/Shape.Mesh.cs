/*
 * Splits a shape's vertices into the parallel arrays of a Mesh and wraps that in a Node. Uvs and
 * weights stay null unless at least one vertex has them.
 */
namespace SteadyHand.Engine;

public sealed partial class Shape
{
    public Mesh ToMesh() =>
        new(Array.ConvertAll(vertices, v => v.Position), triangles)
        {
            Normals = Array.ConvertAll(vertices, v => v.Normal),
            Colors = Array.ConvertAll(vertices, v => v.Color),
            Uvs = vertices.Any(v => v.Uv != default) ? Array.ConvertAll(vertices, v => v.Uv) : null,
            Weights = vertices.Any(v => !v.Bones.IsEmpty) ? Array.ConvertAll(vertices, v => ForMesh(v.Bones)) : null,
        };

    /// <summary>A node that draws this shape, toon-lit unless a material is given.</summary>
    public Node ToNode(string name, Material? material = null) =>
        new Node(name).With(new MeshRenderer(ToMesh(), material));

    /// <summary>
    /// A vertex without bones still needs an entry when others have them, to keep the arrays
    /// parallel.
    /// </summary>
    static BoneWeights ForMesh(BoneMix mix) =>
        mix.IsEmpty
            ? new(0)
            : new((byte)mix.Bone(0), (byte)mix.Bone(1), (byte)mix.Bone(2), (byte)mix.Bone(3), mix.Weights);
}
