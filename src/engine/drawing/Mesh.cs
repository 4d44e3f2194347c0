namespace SteadyHand.Engine;

/// <summary>Up to four bones that move a vertex, and their shares, which add up to 1.</summary>
public readonly record struct BoneWeights(byte A, byte B, byte C, byte D, Vector4 Shares)
{
    public BoneWeights(int bone)
        : this((byte)bone, 0, 0, 0, Vector4.UnitX) { }
}

/// <summary>The triangles of a mesh in one cell of a coarse grid, and a fingerprint of where their corners are and which way they face.</summary>
readonly record struct MeshPiece(Bounds Bounds, int Print);

/// <summary>
/// Triangles; can be made on a worker. The front of triangle a, b, c is the side that Cross(b - a, c - a) points to,
/// from which its corners run clockwise.
/// </summary>
public sealed class Mesh(Vector3[] positions, int[] indices)
{
    // Cells along the longest side, at most: a piece of a guest is then about a hand's width.
    const int PieceCells = 16;
    const int TrianglesPerCell = 512;

    Vector3[]? normals;
    (int Version, MeshPiece[]? Pieces) pieces;
    (int[] Order, int[] Starts)? pieceOrder;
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

    /// <summary>
    /// Set on a pose of another mesh, of which only the positions and normals differ: where its corners stand still,
    /// it need not be drawn again.
    /// </summary>
    internal Mesh? PosedFrom { get; init; }

    internal ReadOnlySpan<MeshPiece> Pieces
    {
        get
        {
            if (pieces.Pieces is null || pieces.Version != Version)
                pieces = (Version, CutIntoPieces());
            return pieces.Pieces;
        }
    }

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
            (onCard, uploadedVersion) = (PosedFrom is null ? new GpuMesh(indices) : InPieces(), -1);
        if (uploadedVersion != Version)
        {
            onCard.Write(this);
            if (PosedFrom is not null)
                onCard.Place(Pieces);
        }
        uploadedVersion = Version;
        onCard.Touch();
        return onCard;
    }

    /// <summary>
    /// A pose is sent with its triangles piece by piece, so that a patch of the screen needs only the pieces that
    /// reach it: a breathing guest is redrawn around the chest, and the legs are not sent again.
    /// </summary>
    GpuMesh InPieces()
    {
        var (order, starts) = pieceOrder ??= GroupTriangles();
        var sorted = new int[indices.Length];
        for (int t = 0; t < order.Length; t++)
            indices.AsSpan(order[t] * 3, 3).CopyTo(sorted.AsSpan(t * 3));
        // The software renderer shades the vertices of a stretch of triangles through a small cache that is keyed by
        // their numbers, so vertices numbered in the order in which the triangles first use them are shaded about once.
        var slots = new int[positions.Length];
        Array.Fill(slots, -1);
        List<int> sources = new(positions.Length);
        for (int i = 0; i < sorted.Length; i++)
        {
            int vertex = sorted[i];
            if (slots[vertex] < 0)
            {
                slots[vertex] = sources.Count;
                sources.Add(vertex);
            }
            sorted[i] = slots[vertex];
        }
        return new GpuMesh(sorted, Array.ConvertAll(starts, start => start * 3), [.. sources]);
    }

    MeshPiece[] CutIntoPieces()
    {
        var (normals, corners) = (Normals, new uint[positions.Length]);
        for (int i = 0; i < corners.Length; i++)
            corners[i] = Print(positions[i]) ^ BitOperations.RotateLeft(Print(normals[i]), 16);
        var (order, starts) = pieceOrder ??= GroupTriangles();
        var cut = new MeshPiece[starts.Length - 1];
        for (int piece = 0; piece < cut.Length; piece++)
        {
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            uint print = 0;
            for (int t = starts[piece]; t < starts[piece + 1]; t++)
            for (int i = order[t] * 3; i < order[t] * 3 + 3; i++)
            {
                var corner = positions[indices[i]];
                (min, max) = (Vector3.MinNative(min, corner), Vector3.MaxNative(max, corner));
                print = (BitOperations.RotateLeft(print, 5) ^ corners[indices[i]]) * 0x9E3779B1;
            }
            cut[piece] = new MeshPiece(Bounds.Between(min, max), (int)print);
        }
        return cut;

        static uint Print(Vector3 v) =>
            (BitConverter.SingleToUInt32Bits(v.X) * 0x85EBCA77)
            ^ (BitConverter.SingleToUInt32Bits(v.Y) * 0xC2B2AE3D)
            ^ (BitConverter.SingleToUInt32Bits(v.Z) * 0x27D4EB2F);
    }

    /// <summary>The triangles by the cell that their middles lie in, and where each cell starts.</summary>
    (int[] Order, int[] Starts) GroupTriangles()
    {
        var box = Bounds;
        int side = Math.Clamp(TriangleCount / TrianglesPerCell, 1, PieceCells);
        float cell = Math.Max(1e-6f, Math.Max(box.Size.X, Math.Max(box.Size.Y, box.Size.Z)) / side);
        var cells = new int[TriangleCount];
        for (int t = 0; t < cells.Length; t++)
        {
            var middle =
                (positions[indices[3 * t]] + positions[indices[3 * t + 1]] + positions[indices[3 * t + 2]]) / 3;
            var at = Vector3.Clamp((middle - box.Min) / cell, Vector3.Zero, new Vector3(side - 1));
            // Row by row, so that a band across the figure is one stretch of triangles.
            cells[t] = ((int)at.Y * side + (int)at.X) * side + (int)at.Z;
        }
        int[] order = [.. Enumerable.Range(0, cells.Length).OrderBy(t => cells[t])];
        List<int> starts = [0];
        for (int t = 1; t < order.Length; t++)
            if (cells[order[t]] != cells[order[t - 1]])
                starts.Add(t);
        starts.Add(order.Length);
        return (order, [.. starts]);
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
