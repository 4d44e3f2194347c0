using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace SteadyHand.Engine;

/// <summary>The one window. A frame is <see cref="Poll"/>, <see cref="Stage.Step"/>, then <see cref="Draw"/>.</summary>
public sealed partial class GameWindow : IDisposable
{
    const string NoOpenGl = "This game needs OpenGL 3.3, which the graphics driver does not offer.";
    const float ShareOfMonitor = 0.88f;
    const float Portrait = 9f / 16;
    const int IconSide = 128;

    // The driver may replace its buffer a frame or two after we hear of a new size.
    const int FramesToSettle = 4;

    // Frames overlap until they take less than this share of the monitor's, so that they do not switch to and fro.
    const double OverlapUntil = 0.8;

    static readonly Color sidePanels = Color.Hex(0x2B2140);

    readonly WindowOptions options;
    readonly Pace pace = new();
    readonly double monitorMs;
    readonly TimeSpan shortestFrame;
    readonly bool keepsFrames;
    readonly bool copiesParts;
    readonly ChangedParts changed = new();
    readonly Action showLast; // Made once, as a frame must allocate nothing.
    readonly ShownFrames shown = new();
    int framesToDrawWhole = 1;
    Task<Pixels>? icon;
    long lastPresented;
    long polled;
    TimeSpan slept;
    bool overlapsFrames;
    bool isLastUnshown;

    GameWindow(WindowOptions options)
    {
        this.options = options;
        showLast = ShowLast;
        Gpu.Begin(OpenGlLibrary.AddressOf);
        NativeHeap.Drawing(Gpu.IsSoftware);
        Graphics.IsAvailable = true;
        Rehearsal.AddUsual();
        Raylib.SetExitKey(KeyboardKey.Null);
        if (options.Size is null)
            FitMonitor();
        if (options.TakesInput && OperatingSystem.IsLinux())
            X11.WatchLeftButton();
        if (options.Icon is { } sprite)
            icon = Task.Run(() => sprite.Rasterise(IconSide, IconSide));

        // A little faster than the monitor: it only matters where the driver ignores the request to wait for it.
        int refreshRate = Math.Max(60, Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()));
        shortestFrame = options.Throttled ? TimeSpan.FromSeconds(0.97 / refreshRate) : TimeSpan.Zero;
        monitorMs = 1000.0 / refreshRate;
        Raylib.PollInputEvents();
        FitDisplay();
        keepsFrames = KeepsFrames();
        // What the desktop shows is kept only if the buffer is: the parts that did not change must match it.
        copiesParts = keepsFrames && X11.CopiesParts();
        if (Gpu.IsSoftware)
            Log.Info(keepsFrames ? "Frames are drawn only where they change." : "Frames are drawn whole.");
        if (copiesParts)
            Log.Info("Only the parts of the window that change are handed to the desktop.");
    }

    /// <summary>The player has asked to close the window.</summary>
    public bool CloseRequested { get; private set; }

    public string GpuName => Gpu.Name;

    /// <summary>
    /// In software, models are drawn at a smaller scale while the room's camera moves and while frames are slower than
    /// the monitor, and sharp again once they stand still. Off, everything is always drawn at full scale.
    /// </summary>
    public bool KeepsPace { get; set; } = true;

    static Viewport Whole => new(0, PixelBox.Nearest(Rect.Between(Vector2.Zero, Display.WindowSize)));

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public static unsafe GameWindow Open(WindowOptions options)
    {
        // Raylib carries on after failing to open a window, and crashes; so we find out first.
        if (OperatingSystem.IsLinux() && !X11.OffersOpenGl33())
            throw new StartupException(NoOpenGl);

        NativeHeap.GiveBackLargeBlocks();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnRaylibWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (options.Throttled ? ConfigFlags.VSyncHint : 0));
        if (OperatingSystem.IsMacOS())
            Raylib.SetConfigFlags(ConfigFlags.HighDpiWindow);
        if (options.Size is null)
            Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        var (width, height) = options.Size ?? (540, 960);
        Raylib.InitWindow(width, height, options.Title);
        return new GameWindow(options);
    }

    /// <summary>Hands what the desktop has to say to <see cref="Input"/>, <see cref="Display"/> and the stage.</summary>
    public void Poll()
    {
        // The end of the last frame is drawn while this one is worked out.
        if (isLastUnshown)
            Gpu.Flush();
        polled = Stopwatch.GetTimestamp();
        Raylib.PollInputEvents();
        // While the window is minimised, asking Raylib this would block until it is restored.
        CloseRequested |= !Raylib.IsWindowMinimized() && Raylib.WindowShouldClose();
        FitDisplay();
        if (Raylib.IsWindowResized())
            framesToDrawWhole = FramesToSettle;
        if (options.TakesInput)
            ReadInput();
        if (icon is { IsCompleted: true })
            ShowIcon();
    }

    /// <summary>As if the player had dragged the window's corner.</summary>
    public void Resize(int width, int height)
    {
        Raylib.SetWindowSize(width, height);
        Display.Fit(width, height);
        // The driver only notices when something is presented.
        DrawEmpty();
        framesToDrawWhole = FramesToSettle;
    }

    /// <summary>
    /// Software shows a frame only once all of it is drawn, on the same cores. So a frame slower than the monitor is
    /// shown when the next one has been worked out, and the two overlap; a quick one is shown at once, a frame sooner.
    /// </summary>
    public void Draw()
    {
        if (Raylib.IsWindowMinimized())
        {
            // The frame that waits is on the buffer already: one swap shows it.
            isLastUnshown = false;
            Present();
            return;
        }
        Compose(showLast, isSharp: !KeepsPace || !Gpu.IsSoftware);
        if (overlapsFrames)
            isLastUnshown = true;
        else
            Present();
        var work = Stopwatch.GetElapsedTime(polled) - slept;
        overlapsFrames = Gpu.IsSoftware && work > shortestFrame * (overlapsFrames ? OverlapUntil : 1);
        // A card that waits for the monitor while presenting would seem slow, and needs no help.
        if (Gpu.IsSoftware)
            pace.Note(work.TotalMilliseconds, monitorMs);
        slept = TimeSpan.Zero;
    }

    /// <summary>Only clears and presents: the yardstick for the cost of a real frame.</summary>
    public void DrawEmpty()
    {
        ShowLast();
        Whole.Clear(sidePanels);
        framesToDrawWhole = 1;
        changed.Whole();
        Present();
    }

    /// <summary>Draws the game as it stands, and returns the whole window.</summary>
    public Pixels Screenshot()
    {
        ShowLast();
        Compose();
        var pixels = new Pixels(Whole.Width, Whole.Height);
        Whole.Read(pixels, opaque: true);
        Present();
        return pixels;
    }

    public void Dispose()
    {
        if (!Graphics.IsAvailable)
            return;
        Resident.ReleaseAll();
        Graphics.IsAvailable = false;
        Raylib.CloseWindow();
    }

    /// <summary>
    /// Mesa's software renderer presents by copying, so its buffer still holds the last frame. A real card swaps
    /// buffers, and has no need to spare pixels. A window that has just been given its size gets a new buffer on one of
    /// the next swaps, which holds nothing: so the last of a few tries decides. Each clears to a shade of its own, which
    /// a chain of swapped buffers could not show back.
    /// </summary>
    static bool KeepsFrames()
    {
        if (!OperatingSystem.IsLinux() || !Gpu.IsSoftware)
            return false;
        var corner = new Pixels(1, 1);
        bool keeps = false;
        for (int i = FramesToSettle; i >= 0; i--)
        {
            // Blues a few steps apart: the eye sees one colour while the window settles.
            var shade = sidePanels with
            {
                B = sidePanels.B + i / 255f,
            };
            Whole.Clear(shade);
            Raylib.SwapScreenBuffer();
            Whole.Read(corner, opaque: true);
            keeps = corner.Data[0] == shade.Packed;
        }
        return keeps;
    }

    static void FitMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        // macOS measures windows and monitors in points, everything else in pixels: either way the two agree.
        float height = Math.Max(480, Math.Min(room.Y, room.X / Portrait) * ShareOfMonitor);
        var size = Vector2.Round(new Vector2(height * Portrait, height));
        var corner = Raylib.GetMonitorPosition(monitor) + Vector2.Max(Vector2.Zero, room - size) / 2;
        Raylib.SetWindowMinSize(180, 320);
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    static void FitDisplay()
    {
        if (Raylib.GetRenderWidth() > 0 && Raylib.GetRenderHeight() > 0)
            Display.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    static unsafe void OnRaylibWarning(int level, sbyte* format, sbyte* arguments)
    {
        // Where we could not ask beforehand. An exception cannot pass through Raylib, and its next step is a crash.
        if (new string(format).StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
        {
            Console.Error.WriteLine(NoOpenGl);
            Environment.Exit(1);
        }
    }

    /// <param name="beforeDrawing">Called before the screen is drawn on.</param>
    /// <param name="isSharp">Drawn at full scale, whatever the pace.</param>
    void Compose(Action? beforeDrawing = null, bool isSharp = true)
    {
        bool holdsLastFrame = keepsFrames && framesToDrawWhole == 0;
        framesToDrawWhole = Math.Max(0, framesToDrawWhole - 1);
        if (!holdsLastFrame && Display.Size != Display.WindowSize)
        {
            beforeDrawing?.Invoke();
            Whole.Clear(sidePanels);
        }
        var screen = new Viewport(0, PixelBox.Nearest(Display.View));
        Graphics.DrawFrame(screen, holdsLastFrame, beforeDrawing, pace.Scale, isSharp, pace.FrameScale);
        shown.Drawn(Clock.Frame);
        // Only now: the last frame may have been shown while this one was drawn.
        if (!holdsLastFrame)
            changed.Whole();
        else
        {
            changed.Clear();
            // By index: an enumerator through the interface would be allocated on every frame.
            var drawn = Graphics.Drawn;
            for (int i = 0; i < drawn.Count; i++)
                changed.Add(drawn[i].Moved(screen.Box.X, screen.Box.Y), Whole.Box);
        }
    }

    /// <summary>Shows the frame that was left to be drawn while this one was worked out.</summary>
    void ShowLast()
    {
        if (!isLastUnshown)
            return;
        isLastUnshown = false;
        Present();
    }

    /// <summary>Hands the last frame to the desktop: whole, or only where it changed the window.</summary>
    void Present()
    {
        // An uncovered window has lost what it showed, though the buffer still holds it.
        bool isExposed = copiesParts && X11.WasExposed();
        if (copiesParts && !changed.IsWhole && !isExposed)
            for (int i = 0; i < changed.Parts.Count; i++)
                X11.CopyPart(changed.Parts[i]);
        else
            Raylib.SwapScreenBuffer();
        shown.Presented(Stopwatch.GetTimestamp());
        NativeHeap.TidyNowAndThen();
        var spare = shortestFrame - Stopwatch.GetElapsedTime(lastPresented);
        if (spare > TimeSpan.Zero)
        {
            Thread.Sleep(spare);
            slept += spare;
        }
        lastPresented = Stopwatch.GetTimestamp();
    }

    unsafe void ShowIcon()
    {
        if (icon!.Exception is { } failure)
            Log.Fault(failure);
        else if (!OperatingSystem.IsMacOS())
            fixed (uint* topDown = icon.Result.FlipRows().Data)
                Raylib.SetWindowIcon(
                    new Raylib_cs.Image
                    {
                        Data = topDown,
                        Width = IconSide,
                        Height = IconSide,
                        Mipmaps = 1,
                        Format = PixelFormat.UncompressedR8G8B8A8,
                    }
                );
        icon = null;
    }
}
