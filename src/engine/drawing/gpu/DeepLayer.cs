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

    readonly uint color = Gl.Make(Gl.GenRenderbuffers);
    readonly uint depth = Gl.Make(Gl.GenRenderbuffers);
    GpuTexture? scratch;

    DeepLayer(PixelBox box)
    {
        Stays = true;
        Viewport = new Viewport(Gl.Make(Gl.GenFramebuffers), box);
        Viewport.Bind(box);
        Attach(color, Gl.Rgba8, Gl.ColorAttachment);
        Attach(depth, Gl.Depth24, Gl.DepthAttachment);

        void Attach(uint buffer, uint format, uint attachment)
        {
            Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
            Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples, format, box.Width, box.Height);
            Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        }
    }

    public Viewport Viewport { get; }

    /// <summary>Somewhere to average the samples into.</summary>
    public GpuTexture Scratch
    {
        get
        {
            if (scratch is null or { IsReleased: true })
                scratch = GpuTexture.ForLaying(Viewport.Box);
            scratch.Touch();
            return scratch;
        }
    }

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

    protected override void Free()
    {
        layers.Remove(this);
        scratch?.Release();
        Gl.Delete(Gl.DeleteFramebuffers, Viewport.Framebuffer);
        Gl.Delete(Gl.DeleteRenderbuffers, color);
        Gl.Delete(Gl.DeleteRenderbuffers, depth);
    }
}
