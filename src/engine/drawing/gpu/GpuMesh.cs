using System.Buffers;
using System.Runtime.CompilerServices;

namespace SteadyHand.Engine;

readonly record struct FlatVertex(Vector3 Position, Vector2 Uv, uint Color);

readonly record struct MeshVertex(FlatVertex Flat, Vector3 Normal);

sealed unsafe class GpuMesh : Resident
{
    // A merged room is one mesh, of which a patch needs only a few stretches.
    const int ChunkIndices = 3 * 192;

    // Each draw costs about as much as sending this many triangles for nothing.
    const int WorthSkipping = 3 * 64;

    readonly uint layout = Gl.Make(Gl.GenVertexArrays);
    readonly uint vertexBuffer = Gl.Make(Gl.GenBuffers);
    readonly uint indexBuffer = Gl.Make(Gl.GenBuffers);
    readonly int indexCount;
    readonly int[]? pieceStarts;
    readonly int[]? sources;
    Bounds[] chunks = [];

    /// <param name="pieceStarts">Where each piece's indices start, and where the last ends; see <see cref="Place"/>.</param>
    /// <param name="sources">The mesh's vertex that each vertex on the card is, if they are in another order.</param>
    public GpuMesh(int[] indices, int[]? pieceStarts = null, int[]? sources = null)
    {
        indexCount = indices.Length;
        (this.pieceStarts, this.sources) = (pieceStarts, sources);
        DescribeVertices(layout, vertexBuffer, sizeof(MeshVertex));
        Gl.BindBuffer(Gl.ElementArrayBuffer, indexBuffer);
        fixed (int* data = indices)
            Gl.BufferData(Gl.ElementArrayBuffer, indexCount * sizeof(int), data, Gl.StaticDraw);
    }

    public static void DescribeVertices(uint layout, uint buffer, int stride)
    {
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        Attribute(0, 3, Gl.Float, offset: 0);
        Attribute(1, 2, Gl.Float, offset: 12);
        Attribute(2, 4, Gl.UnsignedByte, offset: 20);
        if (stride > sizeof(FlatVertex))
            Attribute(3, 3, Gl.Float, offset: 24);

        void Attribute(uint location, int size, uint type, int offset)
        {
            Gl.EnableVertexAttribArray(location);
            Gl.VertexAttribPointer(location, size, type, (byte)(type == Gl.Float ? 0 : 1), stride, offset);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Write(Mesh mesh)
    {
        var (positions, normals, uvs, colors) = (mesh.Positions, mesh.Normals, mesh.Uvs, mesh.Colors);
        int count = sources?.Length ?? positions.Length;
        var vertices = ArrayPool<MeshVertex>.Shared.Rent(count);
        for (int slot = 0; slot < count; slot++)
        {
            int i = sources is null ? slot : sources[slot];
            vertices[slot] = new(
                new FlatVertex(positions[i], uvs?[i] ?? default, colors?[i].Packed ?? ~0u),
                normals[i]
            );
        }
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
        uint usage = mesh.Version == 0 ? Gl.StaticDraw : Gl.StreamDraw;
        fixed (MeshVertex* data = vertices)
            Gl.BufferData(Gl.ArrayBuffer, count * sizeof(MeshVertex), data, usage);
        ArrayPool<MeshVertex>.Shared.Return(vertices);
        // A mesh that keeps changing would cost more to measure than to draw, unless its pieces are measured anyway.
        if (pieceStarts is null)
            chunks = mesh.Version == 0 && indexCount > 2 * ChunkIndices ? Measure(mesh) : [];
    }

    /// <summary>Where the pieces that the mesh was made with now stand.</summary>
    public void Place(ReadOnlySpan<MeshPiece> pieces)
    {
        if (chunks.Length != pieces.Length)
            chunks = new Bounds[pieces.Length];
        for (int i = 0; i < pieces.Length; i++)
            chunks[i] = pieces[i].Bounds;
    }

    /// <summary>Leaves out what cannot reach the box.</summary>
    public void Draw(in View view, in Matrix4x4 pose, PixelBox box)
    {
        Gl.BindVertexArray(layout);
        if (chunks.Length == 0)
        {
            DrawRange(0, indexCount);
            return;
        }
        // Stretches that reach the box, joined across gaps too short to be worth a draw of their own.
        var (first, end) = (-1, -1);
        for (int i = 0; i < chunks.Length; i++)
        {
            if (view.Cover(chunks[i].Transformed(pose)).Intersect(box).IsEmpty)
                continue;
            var (start, stop) = (StartOf(i), StartOf(i + 1));
            if (first >= 0 && start - end > WorthSkipping)
            {
                DrawRange(first, end);
                first = -1;
            }
            if (first < 0)
                first = start;
            end = stop;
        }
        if (first >= 0)
            DrawRange(first, end);
    }

    int StartOf(int chunk) => pieceStarts?[chunk] ?? Math.Min(chunk * ChunkIndices, indexCount);

    protected override void Free()
    {
        Gl.Delete(Gl.DeleteVertexArrays, layout);
        Gl.Delete(Gl.DeleteBuffers, vertexBuffer);
        Gl.Delete(Gl.DeleteBuffers, indexBuffer);
    }

    static void DrawRange(int first, int end)
    {
        if (end > first)
            Gl.DrawElements(Gl.Triangles, end - first, Gl.UnsignedInt, first * sizeof(int));
    }

    static Bounds[] Measure(Mesh mesh) =>
        [
            .. mesh
                .Indices.Chunk(ChunkIndices)
                .Select(chunk => Bounds.Of(Array.ConvertAll(chunk, i => mesh.Positions[i]))),
        ];
}
