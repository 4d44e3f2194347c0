namespace SteadyHand.Engine;

/// <summary>Sets the card up for a draw call, and makes it.</summary>
static unsafe class Gpu
{
    static uint flatLayout;
    static uint flatBuffer;
    static GpuProgram? laying;

    public static string Name { get; private set; } = "";

    public static void Begin(Func<string, nint> addressOf)
    {
        Gl.Load(addressOf);
        Name = Gl.Text(Gl.GetString(Gl.RendererName));
        Log.Info($"Drawing with {Name}.");
        (flatLayout, flatBuffer) = (Gl.Make(Gl.GenVertexArrays), Gl.Make(Gl.GenBuffers));
        GpuMesh.DescribeVertices(flatLayout, flatBuffer, sizeof(FlatVertex));
        Gl.Enable(Gl.ScissorTest);
        Gl.DepthFunc(Gl.LessOrEqual);
        // Premultiplied, so that one function serves both blends: additive light is colour that covers nothing.
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
    }

    /// <summary>Whether the card is this machine's own cores, which show nothing until they have drawn all of it.</summary>
    public static bool IsSoftware => Name.StartsWith("llvmpipe", StringComparison.Ordinal);

    /// <summary>Starts drawing what has been sent, without waiting for it.</summary>
    public static void Flush() => Gl.Flush();

    /// <summary>The vertices of all the flat calls to come.</summary>
    public static void LoadFlat(ReadOnlySpan<FlatVertex> triangles)
    {
        Gl.BindBuffer(Gl.ArrayBuffer, flatBuffer);
        fixed (FlatVertex* data = triangles)
            Gl.BufferData(Gl.ArrayBuffer, triangles.Length * sizeof(FlatVertex), data, Gl.StreamDraw);
    }

    public static void Prepare(in DrawCall call)
    {
        call.Program.Use(call);
        Gl.Switch(Gl.Blending, call.Blend != Blend.Opaque || call.Mask is not null);
        Gl.Switch(Gl.DepthTest, call.DeepRun > 0);
        Gl.DepthMask((byte)(call.Blend == Blend.Opaque ? 1 : 0));
        Gl.Switch(Gl.CullFace, call.Mesh is not null && !call.Material!.DoubleSided);
        Gl.FrontFace(call.Mesh is not null && call.Pose.GetDeterminant() < 0 ? Gl.Anticlockwise : Gl.Clockwise);
    }

    public static void Draw(in DrawCall call, PixelBox box)
    {
        if (call.Mesh is not null)
        {
            call.Mesh.Draw(call.View, call.Pose, box);
            return;
        }
        Gl.BindVertexArray(flatLayout);
        Gl.DrawArrays(Gl.Triangles, call.FirstVertex, call.VertexCount);
    }

    /// <summary>Blends a texture of the bound viewport's size over it, pixel for pixel.</summary>
    /// <param name="isShrunk">The viewport has fewer pixels than the texture: each is the mean of those it covers.</param>
    public static void Lay(GpuTexture picture, bool isShrunk = false)
    {
        BeginLaying();
        picture.Bind();
        uint filter = isShrunk ? Gl.Linear : Gl.Nearest;
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, filter);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, filter);
        CoverViewport();
    }

    /// <summary>The same, averaging each four pixels of the layer on the way: one pass over them instead of two.</summary>
    /// <param name="isPixelForPixel">The layer has the viewport's pixels, and is copied as it is.</param>
    public static void Lay(DeepLayer layer, bool isPixelForPixel = false)
    {
        BeginLaying();
        layer.BindPicture();
        // Reading between texels costs four reads for each pixel.
        uint filter = isPixelForPixel ? Gl.Nearest : Gl.Linear;
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, filter);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, filter);
        CoverViewport();
    }

    static void BeginLaying()
    {
        (laying ??= GpuProgram.Link(Glsl.LayVertex, Glsl.LayFragment)).Use();
        Gl.ActiveTexture(Gl.Texture0);
    }

    static void CoverViewport()
    {
        Gl.Enable(Gl.Blending);
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        Gl.BindVertexArray(flatLayout);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }
}
