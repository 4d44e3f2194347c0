namespace SteadyHand.Engine;

/// <summary>
/// Where meshes are drawn, with depth and four samples a pixel, before being laid over the picture. Multisampling the
/// whole window would make a software renderer pay for it on every sprite as well.
/// </summary>
sealed unsafe class DeepLayer : Resident
{
    const int Samples = 4;

    // The screen, a camera's target and an icon; dragging the window's corner must not pile up more.
    const int MostKept = 3;

    static readonly List<DeepLayer> layers = [];

    readonly uint color = Gl.Make(Gl.GenTextures);
    readonly uint depth = Gl.Make(Gl.GenRenderbuffers);

    DeepLayer(PixelBox box)
    {
        Stays = true;
        Viewport = new Viewport(Gl.Make(Gl.GenFramebuffers), box);
        Viewport.Bind(box);
        BindSamples();
        Gl.TexImage2DMultisample(Gl.Texture2DMultisample, Samples, Gl.Rgba8, box.Width, box.Height, 1);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2DMultisample, color, 0);
        Gl.BindRenderbuffer(Gl.Renderbuffer, depth);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples, Gl.Depth24, box.Width, box.Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, Gl.DepthAttachment, Gl.Renderbuffer, depth);
    }

    public Viewport Viewport { get; }

    public static DeepLayer OfSize(PixelBox size)
    {
        DeepLayer? layer = null;
        foreach (var kept in layers)
            if (kept.Viewport.Box == size)
                layer = kept;
        if (layer is null && layers.Count == MostKept)
            layers[0].Release();
        layer ??= new DeepLayer(size);
        layers.Remove(layer);
        layers.Add(layer);
        layer.Touch();
        return layer;
    }

    public void BindSamples() => Gl.BindTexture(Gl.Texture2DMultisample, color);

    protected override void Free()
    {
        layers.Remove(this);
        Gl.Delete(Gl.DeleteFramebuffers, Viewport.Framebuffer);
        Gl.Delete(Gl.DeleteTextures, color);
        Gl.Delete(Gl.DeleteRenderbuffers, depth);
    }
}
