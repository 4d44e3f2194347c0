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
    readonly GpuTexture resolved;

    DeepLayer(PixelBox box)
    {
        resolved = new GpuTexture(box.Width, box.Height, repeats: false, mipmaps: false);
        resolved.NeverScale();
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

    /// <summary>A layer of that size, clear inside the patches.</summary>
    public static DeepLayer Begin(PixelBox size, ReadOnlySpan<Patch> patches)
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
        layer.resolved.Touch();
        foreach (var patch in patches)
            layer.Viewport.Clear(Color.Clear, patch.Box, Gl.ColorBit | Gl.DepthBit);
        return layer;
    }

    public void LayOver(Viewport target, ReadOnlySpan<Patch> patches)
    {
        foreach (var patch in patches)
            Viewport.CopyTo(resolved.AsViewport(), patch.Box);
        foreach (var patch in patches)
        {
            target.Bind(patch.Box);
            Gpu.Lay(resolved);
        }
    }

    protected override void Free()
    {
        layers.Remove(this);
        resolved.Release();
        Gl.Delete(Gl.DeleteFramebuffers, Viewport.Framebuffer);
        Gl.Delete(Gl.DeleteRenderbuffers, color);
        Gl.Delete(Gl.DeleteRenderbuffers, depth);
    }
}
