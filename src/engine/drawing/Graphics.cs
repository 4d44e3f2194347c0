namespace SteadyHand.Engine;

/// <summary>Puts a frame together: the cameras in order of depth, then the interface.</summary>
public static class Graphics
{
    static readonly Batch batch = new();
    static readonly Pass pass = new();

    // An icon may be rendered in the middle of the frame that first shows it.
    static readonly Batch aside = new();
    static readonly Pass asidePass = new();

    /// <summary>Raised after the cameras, to draw over them in screen pixels from the bottom left.</summary>
    public static event Action<Batch>? Overlay;

    /// <summary>False in a process with no window, where nothing can be rendered.</summary>
    public static bool IsAvailable { get; internal set; }

    internal static void DrawFrame(Viewport screen)
    {
        var cameras = Camera.ByDepth();
        foreach (var camera in cameras)
            RenderToTarget(camera);

        // Whatever a later camera clears away need not be drawn.
        int first = cameras.FindLastIndex(camera => camera is { Target: null, Background: not null });
        if (first < 0)
            screen.Clear(Color.Black);
        for (int i = Math.Max(0, first); i < cameras.Count; i++)
            if (cameras[i].Target is null)
                Draw(cameras[i], screen);

        DrawOverlay(screen);
        Resident.EndFrame();
    }

    internal static void RenderToTarget(Camera camera)
    {
        if (!IsAvailable || camera.Target?.BeginDrawing() is not { } viewport)
            return;
        if (camera.Background is null)
            viewport.Clear(Color.Clear);
        Draw(camera, viewport);
    }

    /// <summary>Draws a loose tree as it would look if it were switched on.</summary>
    internal static void Render(IEnumerable<Renderer> renderers, in View view, RenderTexture target)
    {
        var viewport = target.BeginDrawing();
        viewport.Clear(Color.Clear);
        foreach (var renderer in renderers)
            asidePass.Add(renderer);
        aside.Begin(viewport, view);
        asidePass.Draw(aside);
    }

    static void Draw(Camera camera, Viewport viewport)
    {
        if (camera.Background is { } background)
            viewport.Clear(background);
        foreach (var renderer in Renderer.Active)
            if (camera.Sees(renderer.Node))
                pass.Add(renderer);
        batch.Begin(viewport, camera.View);
        pass.Draw(batch);
    }

    static void DrawOverlay(Viewport screen)
    {
        foreach (var draw in Delegate.EnumerateInvocationList(Overlay))
        {
            batch.Begin(screen, View.OfPixels(Display.Size, Matrix4x4.Identity));
            try
            {
                draw(batch);
                batch.Flush();
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
            }
        }
    }
}
