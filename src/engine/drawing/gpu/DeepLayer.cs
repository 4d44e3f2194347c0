namespace SteadyHand.Engine;

/// <summary>Draws meshes off screen, with depth and smooth edges, and lays the result over what is there.</summary>
sealed unsafe class DeepLayer : Resident
{
    static readonly List<DeepLayer> layers = [];
    static readonly int samples = int.Parse(Environment.GetEnvironmentVariable("MSAA") ?? "4");

    readonly uint color = Gl.Make(Gl.GenRenderbuffers);
    readonly uint depth = Gl.Make(Gl.GenRenderbuffers);
    readonly Viewport sampled;
    readonly RenderTexture resolved;

    DeepLayer(PixelBox box)
    {
        resolved = new RenderTexture(box.Width, box.Height);
        sampled = new Viewport(Gl.Make(Gl.GenFramebuffers), box);
        sampled.Bind(box);
        Attach(color, Gl.Rgba8, Gl.ColorAttachment);
        Attach(depth, Gl.Depth24, Gl.DepthAttachment);
        layers.Add(this);

        void Attach(uint buffer, uint format, uint attachment)
        {
            Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
            Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, box.Width, box.Height);
            Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        }
    }

    public static void Draw(Batch batch, List<Renderer> run, PixelBox cover)
    {
        var (target, clip) = (batch.Viewport, batch.Clip);
        var layer = For(target.Whole);
        batch.Redirect(layer.sampled, cover);
        layer.sampled.Clear(Color.Clear, cover, Gl.ColorBit | Gl.DepthBit);
        batch.TestsDepth = true;
        foreach (var renderer in run)
            renderer.DrawInto(batch);
        batch.Redirect(target, cover);
        batch.TestsDepth = false;
        layer.sampled.CopyTo(layer.resolved.Upload().AsViewport(), cover, Gl.ColorBit);
        batch.Lay(layer.resolved);
        batch.Redirect(target, clip);
    }

    protected override void Free()
    {
        layers.Remove(this);
        resolved.Dispose();
        Gl.Delete(Gl.DeleteFramebuffers, sampled.Framebuffer);
        Gl.Delete(Gl.DeleteRenderbuffers, color);
        Gl.Delete(Gl.DeleteRenderbuffers, depth);
    }

    static DeepLayer For(PixelBox box)
    {
        DeepLayer? found = null;
        foreach (var layer in layers)
            if (layer.sampled.Box == box)
                found = layer;
        if (found is null && layers.Count >= 3)
            layers[0].Release();
        found ??= new DeepLayer(box);
        found.Touch();
        return found;
    }
}
