namespace SteadyHand.Engine;

/// <summary>Up to four bones that move a vertex, and their shares, which add up to 1.</summary>
public readonly record struct BoneWeights(byte A, byte B, byte C, byte D, Vector4 Shares)
{
    public BoneWeights(int bone)
        : this((byte)bone, 0, 0, 0, Vector4.UnitX) { }
}

/// <summary>
/// Triangles; can be made on a worker. The front of triangle a, b, c is the side that Cross(b - a, c - a) points to,
/// from which its corners run clockwise.
/// </summary>
public sealed class Mesh(Vector3[] positions, int[] indices)
{
    Vector3[]? normals;
    Bounds? bounds;
    GpuMesh? onCard;
    int uploadedVersion;

    public Vector3[] Positions => positions;
    public int[] Indices => indices;

    /// <summary>Unless given, they are averaged from the triangles around each vertex.</summary>
    public Vector3[] Normals
    {
        get => normals ??= SmoothNormals();
        init => normals = value;
    }

    public Vector2[]? Uvs { get; init; }
    public Color[]? Colors { get; init; }
    public BoneWeights[]? Weights { get; init; }

    public int TriangleCount => indices.Length / 3;
    public Bounds Bounds => bounds ??= Bounds.Of(positions);

    internal int Version { get; private set; }

    /// <summary>One mesh out of many, each moved by its pose and multiplied by its tint. Bones are dropped.</summary>
    public static Mesh Merge(IEnumerable<(Mesh Mesh, Matrix4x4 Pose, Color Tint)> parts)
    {
        List<Vector3> positions = [];
        List<Vector3> normals = [];
        List<Vector2> uvs = [];
        List<Color> colors = [];
        List<int> indices = [];
        foreach (var (mesh, pose, tint) in parts)
        {
            int first = positions.Count;
            var turn = NormalMatrix(pose);
            positions.AddRange(mesh.Positions.Select(p => Vector3.Transform(p, pose)));
            normals.AddRange(mesh.Normals.Select(n => Vector3.TransformNormal(n, turn).Normalized()));
            uvs.AddRange(mesh.Uvs ?? new Vector2[mesh.Positions.Length]);
            colors.AddRange(mesh.Colors?.Select(c => c * tint) ?? Enumerable.Repeat(tint, mesh.Positions.Length));
            // A mirror turns triangles inside out.
            var corners = pose.GetDeterminant() < 0 ? Enumerable.Reverse(mesh.Indices) : mesh.Indices;
            indices.AddRange(corners.Select(index => first + index));
        }
        return new Mesh([.. positions], [.. indices])
        {
            Normals = [.. normals],
            Uvs = [.. uvs],
            Colors = [.. colors],
        };
    }

    /// <summary>Call after writing to the vertex arrays.</summary>
    public void MarkDirty() => (bounds, Version) = (null, Version + 1);

    /// <summary>Keeps normals square to a surface that the pose stretches.</summary>
    internal static Matrix4x4 NormalMatrix(in Matrix4x4 pose) =>
        Matrix4x4.Invert(pose, out var inverse) ? Matrix4x4.Transpose(inverse) : pose;

    internal GpuMesh Upload()
    {
        if (onCard is null or { IsReleased: true })
            (onCard, uploadedVersion) = (new GpuMesh(indices), -1);
        if (uploadedVersion != Version)
            onCard.Write(this);
        uploadedVersion = Version;
        onCard.Touch();
        return onCard;
    }

    Vector3[] SmoothNormals()
    {
        var sums = new Vector3[positions.Length];
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var normal = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            sums[a] += normal;
            sums[b] += normal;
            sums[c] += normal;
        }
        return Array.ConvertAll(sums, sum => sum == default ? Vector3.UnitY : Vector3.Normalize(sum));
    }
}
