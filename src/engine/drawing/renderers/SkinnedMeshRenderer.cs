using System.Runtime.CompilerServices;

namespace SteadyHand.Engine;

/// <summary>
/// A mesh that follows nodes. Vertices are moved here rather than in a shader: a software renderer is slow to look
/// bones up, and this way a pose that has not changed costs nothing.
/// </summary>
public sealed class SkinnedMeshRenderer(Mesh? mesh = null, Material? material = null) : MeshRenderer(mesh, material)
{
    Node[] bones = [];
    Matrix4x4[] meshToBone = [];
    Matrix4x4[] moves = [];
    (Mesh? Mesh, int Version) source;
    Mesh? posed;

    public IReadOnlyList<Node> Bones => bones;

    internal override Mesh? Shape
    {
        get
        {
            if (Mesh?.Weights is null || bones.Length == 0)
                return Mesh;
            bool isNew = source != (Mesh, Mesh.Version);
            if (source.Mesh != Mesh)
                posed = new Mesh([.. Mesh.Positions], Mesh.Indices)
                {
                    Normals = [.. Mesh.Normals],
                    Uvs = Mesh.Uvs,
                    Colors = Mesh.Colors,
                    PosedFrom = Mesh,
                };
            source = (Mesh, Mesh.Version);
            if (FollowBones() || isNew)
                Deform(Mesh, posed!);
            return posed;
        }
    }

    /// <summary>
    /// Ties the mesh to bones that now stand as it was modelled; the mesh's weights index this list. Call it once
    /// the renderer is on its node.
    /// </summary>
    public SkinnedMeshRenderer Bind(IReadOnlyList<Node> restingBones)
    {
        bones = [.. restingBones];
        meshToBone = Array.ConvertAll(bones, bone => Node.WorldMatrix * Inverse(bone));
        moves = new Matrix4x4[bones.Length];
        return this;
    }

    static Matrix4x4 Inverse(Node node) => Matrix4x4.Invert(node.WorldMatrix, out var inverse) ? inverse : default;

    bool FollowBones()
    {
        var toMesh = Inverse(Node);
        bool moved = false;
        for (int i = 0; i < bones.Length; i++)
        {
            var move = meshToBone[i] * bones[i].WorldMatrix * toMesh;
            moved |= move != moves[i];
            moves[i] = move;
        }
        return moved;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Deform(Mesh rest, Mesh into)
    {
        var (weights, normals, movedNormals) = (rest.Weights!, rest.Normals, into.Normals);
        for (int i = 0; i < weights.Length; i++)
        {
            var (a, b, c, d, shares) = weights[i];
            var move = moves[a] * shares.X;
            if (shares.X < 1)
                move += moves[b] * shares.Y + moves[c] * shares.Z + moves[d] * shares.W;
            into.Positions[i] = Vector3.Transform(rest.Positions[i], move);
            movedNormals[i] = Vector3.TransformNormal(normals[i], move);
        }
        into.MarkDirty();
    }
}
