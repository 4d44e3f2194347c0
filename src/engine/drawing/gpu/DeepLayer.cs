namespace SteadyHand.Engine;

/// <summary>
/// Where meshes are drawn, with depth and at twice the size each way, before being laid over the picture four pixels
/// to one. Mesa's software renderer multisamples far more slowly than it draws four times the pixels, and doing either
/// across the whole window would make every sprite pay for it as well. A machine that cannot keep up draws them at a
/// smaller scale, which the laying stretches back.
/// </summary>
sealed unsafe class DeepLayer : Resident
{
    /// <summary>The layer's pixels to one of the screen, each way, where time allows.</summary>
    public const float FullScale = 2;

    // The screen at two scales, a camera's target and an icon; dragging the window's corner must not pile up more.
    const int MostKept = 4;

    static readonly List<DeepLayer> layers = [];

    readonly uint color = Gl.Make(Gl.GenTextures);
    readonly uint depth = Gl.Make(Gl.GenRenderbuffers);

    DeepLayer(PixelBox box, float scale)
    {
        // One at a smaller scale serves only while the machine is behind, and gives its memory back after a while.
        Stays = scale == FullScale;
        Viewport = new Viewport(Gl.Make(Gl.GenFramebuffers), box, scale);
        Viewport.Bind(box);
        var (width, height) = (Viewport.Pixels(box.Width, scale), Viewport.Pixels(box.Height, scale));
        BindPicture();
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, null);
        // Read halfway between texels, so that each pixel is the mean of its four; at other scales, in between.
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, color, 0);
        Gl.BindRenderbuffer(Gl.Renderbuffer, depth);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, 0, Gl.Depth24, width, height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, Gl.DepthAttachment, Gl.Renderbuffer, depth);
    }

    public Viewport Viewport { get; }

    public static DeepLayer OfSize(PixelBox size, float scale = FullScale)
    {
        DeepLayer? layer = null;
        foreach (var kept in layers)
            if (kept.Viewport.Box == size && kept.Viewport.Scale == scale)
                layer = kept;
        if (layer is null && layers.Count == MostKept)
            layers[0].Release();
        layer ??= new DeepLayer(size, scale);
        layers.Remove(layer);
        layers.Add(layer);
        layer.Touch();
        return layer;
    }

    /// <summary>A layer that nothing else draws on, for a picture that is kept from frame to frame.</summary>
    public static DeepLayer OfOwn(PixelBox size, float scale) => new(size, scale);

    public void BindPicture() => Gl.BindTexture(Gl.Texture2D, color);

    protected override void Free()
    {
        layers.Remove(this);
        Gl.Delete(Gl.DeleteFramebuffers, Viewport.Framebuffer);
        Gl.Delete(Gl.DeleteTextures, color);
        Gl.Delete(Gl.DeleteRenderbuffers, depth);
    }
}
