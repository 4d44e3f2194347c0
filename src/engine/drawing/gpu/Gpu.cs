namespace SteadyHand.Engine;

/// <summary>Sets the card up for a draw call, and makes it.</summary>
static unsafe class Gpu
{
    static uint flatLayout;
    static uint flatBuffer;

    public static string Name { get; private set; } = "";

    /// <summary>There is no card: the processor stands in for it, and every pixel counts.</summary>
    public static bool IsSoftware { get; private set; }

    public static void Begin(Func<string, nint> addressOf)
    {
        Gl.Load(addressOf);
        string name = Name = Gl.Text(Gl.GetString(Gl.RendererName));
        Log.Info($"Drawing with {name}.");
        IsSoftware = name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software");
        (flatLayout, flatBuffer) = (Gl.Make(Gl.GenVertexArrays), Gl.Make(Gl.GenBuffers));
        GpuMesh.DescribeVertices(flatLayout, flatBuffer, sizeof(FlatVertex));
        Gl.Enable(Gl.ScissorTest);
        Gl.DepthFunc(Gl.LessOrEqual);
        // Premultiplied, so that one function serves both blends: additive light is colour that covers nothing.
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
    }

    public static GpuProgram Prepare(
        Batch batch,
        Material material,
        Texture? texture,
        Blend blend,
        bool testsDepth,
        Variant variant = Variant.None
    )
    {
        if (texture is not null && texture != Texture.White)
            variant |= Variant.Textured;
        if (batch.Mask is not null)
            variant |= Variant.Masked;
        else if (blend == Blend.Opaque)
            variant |= Variant.Opaque;
        if (blend == Blend.Additive)
            variant |= Variant.Additive;

        var program = material.Shader.Program(variant);
        program.Use(batch.View, material, texture, batch.Mask);
        batch.Viewport.Bind(batch.Clip);
        Gl.Switch(Gl.Blending, (variant & Variant.Opaque) == 0);
        Gl.Switch(Gl.DepthTest, testsDepth);
        Gl.DepthMask((byte)(blend == Blend.Opaque ? 1 : 0));
        return program;
    }

    public static void DrawFlat(ReadOnlySpan<FlatVertex> triangles)
    {
        Gl.Disable(Gl.CullFace);
        Gl.BindVertexArray(flatLayout);
        Gl.BindBuffer(Gl.ArrayBuffer, flatBuffer);
        fixed (FlatVertex* data = triangles)
            Gl.BufferData(Gl.ArrayBuffer, triangles.Length * sizeof(FlatVertex), data, Gl.StreamDraw);
        Gl.DrawArrays(Gl.Triangles, 0, triangles.Length);
    }

    public static void DrawMesh(Mesh mesh, bool isDoubleSided, bool isMirrored)
    {
        Gl.Switch(Gl.CullFace, !isDoubleSided);
        Gl.FrontFace(isMirrored ? Gl.Anticlockwise : Gl.Clockwise);
        mesh.Upload().Draw();
    }
}
