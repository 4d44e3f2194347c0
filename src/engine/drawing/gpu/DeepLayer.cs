namespace SteadyHand.Engine;

/// <summary>
/// Where meshes are drawn, with depth and at twice the size each way, before being laid over the picture four pixels
/// to one. Mesa's software renderer multisamples far more slowly than it draws four times the pixels, and doing either
/// across the whole window would make every sprite pay for it as well.
/// </summary>
/// <remarks>
/// A layer covers only the part of the picture that its meshes touch. Cleared whole, it is wiped a tile at a time;
/// a clear inside a scissor is drawn as a quad, which costs several times as much for each pixel.
/// </remarks>
sealed unsafe class DeepLayer : Resident
{
    const int Scale = 2;

    // Sizes go up in steps, so that a tool gliding about keeps to the same few layers.
    const int Step = 128;

    // A tool and a figure in one frame, a camera's target and an icon; more sizes are made again when wanted.
    const int MostKept = 6;

    static readonly List<DeepLayer> layers = [];

    readonly uint framebuffer = Gl.Make(Gl.GenFramebuffers);
    readonly uint color = Gl.Make(Gl.GenTextures);
    readonly uint depth = Gl.Make(Gl.GenRenderbuffers);

    DeepLayer(int width, int height)
    {
        Stays = true;
        (Width, Height) = (width, height);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        BindPicture();
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width * Scale, height * Scale, 0, Gl.Rgba, Gl.UnsignedByte, null);
        // Read halfway between texels, so that each pixel is the mean of its four.
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, color, 0);
        Gl.BindRenderbuffer(Gl.Renderbuffer, depth);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, 0, Gl.Depth24, width * Scale, height * Scale);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, Gl.DepthAttachment, Gl.Renderbuffer, depth);
    }

    /// <summary>In pixels of the picture that it is laid on.</summary>
    public int Width { get; }

    public int Height { get; }

    /// <summary>Where the layer lies on the picture.</summary>
    public PixelBox Area { get; private set; }

    /// <summary>The picture's own viewport, drawn into this layer where it covers it.</summary>
    public Viewport Viewport { get; private set; }

    /// <summary>A layer over that part of the picture, and not the one that is still to be laid.</summary>
    public static DeepLayer Over(PixelBox area, Viewport picture, DeepLayer? besides = null)
    {
        var (width, height) = (StepUp(area.Width), StepUp(area.Height));
        DeepLayer? layer = null;
        foreach (var kept in layers)
            if (kept != besides && kept.Width >= width && kept.Height >= height)
                if (layer is null || kept.Width * kept.Height < layer.Width * layer.Height)
                    layer = kept;
        // A far larger layer would be wiped for nothing on every frame.
        if (layer is not null && layer.Width * layer.Height > 4 * width * height)
            layer = null;
        if (layer is null && layers.Count == MostKept)
            layers.Find(kept => kept != besides)!.Release();
        layer ??= new DeepLayer(width, height);
        layers.Remove(layer);
        layers.Add(layer);
        layer.Touch();
        layer.Area = new PixelBox(area.X, area.Y, layer.Width, layer.Height);
        layer.Viewport = new Viewport(layer.framebuffer, picture.Whole.Moved(-area.X, -area.Y), Scale);
        return layer;
    }

    /// <summary>Makes the whole layer clear and far.</summary>
    public void Clear() => Viewport.Clear(Color.Clear, Area, Gl.ColorBit | Gl.DepthBit);

    public void BindPicture() => Gl.BindTexture(Gl.Texture2D, color);

    protected override void Free()
    {
        layers.Remove(this);
        Gl.Delete(Gl.DeleteFramebuffers, framebuffer);
        Gl.Delete(Gl.DeleteTextures, color);
        Gl.Delete(Gl.DeleteRenderbuffers, depth);
    }

    static int StepUp(int pixels) => Math.Max(1, (pixels + Step - 1) / Step) * Step;
}
