namespace SteadyHand.Engine;

/// <summary>Puts a frame together: the cameras in order of depth, then the interface.</summary>
public static class Graphics
{
    // A change to a still picture that covers more than one over this of the screen ends its sharpness.
    const int LargeChange = 8;

    static readonly Damage damage = new();
    static readonly Batch batch = new(damage);
    static readonly Pass pass = new();

    // Textures have their own pair, as an icon may be rendered in the middle of the frame that first shows it.
    static readonly Batch cameraBatch = new();
    static readonly Batch iconBatch = new();
    static readonly Pass iconPass = new();

    /// <summary>Raised after the cameras, to draw over them in screen pixels from the bottom left.</summary>
    public static event Action<Batch>? Overlay;

    /// <summary>False in a process with no window, where nothing can be rendered.</summary>
    public static bool IsAvailable { get; internal set; }

    internal static int FramesDrawn { get; private set; }

    /// <summary>Where the last frame drew, in the screen's pixels from its bottom left.</summary>
    internal static IReadOnlyList<PixelBox> Drawn => batch.Drawn;

    // Models outside the scene's picture are drawn again only where they change: one drawn small stays so until then.
    static bool isBlurred;

    // Where a frame is drawn at less than the screen's size, before it is stretched onto it; none at full size.
    static GpuTexture? smallFrame;
    static float frameScale = 1;

    // Once a still picture has been drawn sharp, small changes to it are drawn at full size too, until a large one.
    static bool holdsFullSize;

    /// <param name="holdsLastFrame">Only what has changed since then is drawn.</param>
    /// <param name="showLast">Called before anything is drawn on the screen, once the frame has been recorded.</param>
    /// <param name="deepScale">The scale at which models are drawn, from a quarter to <see cref="DeepLayer.FullScale"/>.</param>
    /// <param name="isSharp">Everything is drawn at full scale, as for a screenshot.</param>
    /// <param name="scale">The share of the screen's size, each way, at which the whole frame is drawn.</param>
    internal static void DrawFrame(
        Viewport screen,
        bool holdsLastFrame,
        Action? showLast = null,
        float deepScale = DeepLayer.FullScale,
        bool isSharp = true,
        float scale = 1
    )
    {
        FramesDrawn++;
        // A picture that stands still, or is taken, is drawn sharp once: whole, as nothing tells where it was blurred.
        bool sharpens = isBlurred && (isSharp || batch.WasStill);
        if (sharpens)
            (holdsLastFrame, isSharp, isBlurred, holdsFullSize) = (false, true, false, true);
        var target = Target(screen, isSharp || holdsFullSize ? 1 : scale, ref holdsLastFrame);
        var cameras = Camera.ByDepth();
        foreach (var camera in cameras)
            if (!camera.RendersOnDemand)
                RenderToTarget(camera);

        // The first picture is not kept waiting, and a scripted run has no player to feel a stall.
        bool rehearses = FramesDrawn > 1 && !Workers.Lockstep && Rehearsal.IsWaiting;
        if (rehearses)
            showLast?.Invoke();
        bool rehearsed = rehearses && Rehearsal.PlayNext(screen);
        damage.Begin(screen.Whole, holdsLastFrame && !rehearsed);
        batch.BeginFrame(screen.Whole, deepScale, isSharp);
        var pixels = View.OfPixels(screen.Whole.Size, Matrix4x4.Identity);
        batch.Begin(pixels);
        // Whatever a later camera clears away need not be drawn.
        int first = cameras.FindLastIndex(camera => camera is { Target: null, Background: not null });
        batch.Clear(first < 0 ? Color.Black : cameras[first].Background!.Value);
        for (int i = Math.Max(0, first); i < cameras.Count; i++)
            if (cameras[i].Target is null)
                Record(cameras[i], batch);
        RecordOverlay(pixels);

        showLast?.Invoke();
        batch.Play(target);
        isBlurred |= batch.DrewBlurred;
        long area = 0;
        foreach (var box in batch.Drawn)
        {
            if (smallFrame is not null)
                target.CopyTo(screen, box);
            area += box.Area;
        }
        holdsFullSize &= sharpens || area * LargeChange < screen.Whole.Area;
        Resident.EndFrame();
    }

    /// <summary>Where this frame is drawn: the screen, or a smaller picture of it that stays from frame to frame.</summary>
    static Viewport Target(Viewport screen, float scale, ref bool holdsLastFrame)
    {
        var size = new PixelBox(0, 0, Viewport.Pixels(screen.Width, scale), Viewport.Pixels(screen.Height, scale));
        // The screen holds a picture at the other scale, which is drawn again whole.
        if (
            scale != frameScale
            || smallFrame is { IsReleased: true }
            || smallFrame is not null && smallFrame.Box != size
        )
        {
            holdsLastFrame = false;
            smallFrame?.Release();
            smallFrame = null;
            frameScale = scale;
        }
        if (scale >= 1)
            return screen;
        isBlurred = true;
        smallFrame ??= GpuTexture.ForLaying(size);
        smallFrame.Touch();
        return smallFrame.AsViewport() with { Box = screen.Whole, Scale = scale };
    }

    internal static void RenderToTarget(Camera camera)
    {
        if (!IsAvailable || camera.Target is not { } target)
            return;
        cameraBatch.Begin(camera.View);
        cameraBatch.Clear(camera.Background ?? Color.Clear);
        Record(camera, cameraBatch);
        cameraBatch.Play(target.BeginDrawing());
    }

    /// <summary>Draws these renderers and no others, whether or not they are in a scene.</summary>
    internal static void Render(List<Renderer> renderers, in View view, RenderTexture target)
    {
        iconBatch.Begin(view);
        renderers.ForEach(iconPass.Add);
        iconPass.Draw(iconBatch);
        iconBatch.Play(target.BeginDrawing());
    }

    static void Record(Camera camera, Batch into)
    {
        foreach (var renderer in Renderer.Active)
            if (camera.Sees(renderer.Node))
                pass.Add(renderer);
        into.Begin(camera.View);
        pass.Draw(into, camera.Orthographic ? camera.KeepsUnder : null);
    }

    static void RecordOverlay(in View pixels)
    {
        foreach (var draw in Delegate.EnumerateInvocationList(Overlay))
        {
            batch.Begin(pixels);
            try
            {
                draw(batch);
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
            }
        }
    }
}
