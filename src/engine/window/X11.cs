using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace SteadyHand.Engine;

/// <summary>The things that we need of a Linux desktop and cannot get through Raylib.</summary>
static unsafe class X11
{
    const string Xlib = "libX11.so.6";
    const int ButtonPress = 4;
    const int ButtonRelease = 5;
    const int Expose = 12;
    const int MajorVersion = 0x2091;
    const int MinorVersion = 0x2092;

    // An event stamped further back than this, or ahead of us, was stamped on a clock other than ours.
    const long LongestWaitMs = 1000;
    const long AheadMs = 5;

    static delegate* unmanaged<nint, ButtonEvent*, nint, int> decodePress;
    static delegate* unmanaged<nint, ButtonEvent*, nint, int> decodeRelease;
    static delegate* unmanaged<nint, ButtonEvent*, nint, int> decodeExpose;
    static delegate* unmanaged<nint, nint, int, int, int, int, void> copyPart;
    static int exposures;

    /// <summary>
    /// Every press and release, with when it happened as a <see cref="Stopwatch"/> timestamp. Raylib keeps only the
    /// last state, and so loses a touchpad's tap.
    /// </summary>
    public static ConcurrentQueue<(bool IsDown, Vector2 Pixel, long At)> LeftButton { get; } = new();

    public static bool IsWatching => decodePress != null;

    /// <exception cref="StartupException">There is no display to ask.</exception>
    public static bool OffersOpenGl33()
    {
        if (!NativeLibrary.TryLoad(Xlib, out _))
            throw new StartupException($"This game needs an X11 or XWayland desktop, and {Xlib} is not installed.");
        _ = XInitThreads();
        nint display = XOpenDisplay(0);
        if (display == 0)
            throw new StartupException("There is no display to open a window on: run the game from a desktop.");
        if (!NativeLibrary.TryLoad(OpenGlLibrary.OnLinux, out _))
            return false;

        // The connection stays open: closing it would unload the driver that the window is about to load again.
        int* anyConfig = stackalloc[] { 0 };
        nint* configs = glXChooseFBConfig(display, XDefaultScreen(display), anyConfig, out int count);
        var create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)
            OpenGlLibrary.AddressOf("glXCreateContextAttribsARB");
        if (configs == null || count == 0 || create == null)
            return false;

        // A refusal comes as an X error, which by default ends the process.
        var usualHandler = XSetErrorHandler(&IgnoreError);
        int* version = stackalloc[] { MajorVersion, 3, MinorVersion, 3, 0 };
        nint context = create(display, configs[0], 0, 1, version);
        if (context != 0)
            glXDestroyContext(display, context);
        _ = XSync(display, 0);
        XSetErrorHandler(usualHandler);
        _ = XFree(configs);
        return context != 0;
    }

    /// <summary>Listens in as the window's own connection decodes its events.</summary>
    public static void WatchLeftButton()
    {
        nint display = glXGetCurrentDisplay();
        if (display == 0)
            return;
        decodePress = XESetWireToEvent(display, ButtonPress, &OnPress);
        decodeRelease = XESetWireToEvent(display, ButtonRelease, &OnRelease);
    }

    /// <summary>
    /// Whether the window can be handed over in parts, and if so, hears when the desktop loses what it showed: a window
    /// that was covered, or minimised, must be handed over whole again.
    /// </summary>
    public static bool CopiesParts()
    {
        nint display = glXGetCurrentDisplay();
        if (display == 0 || copyPart != null)
            return copyPart != null;
        string extensions = Marshal.PtrToStringUTF8(glXQueryExtensionsString(display, XDefaultScreen(display))) ?? "";
        if (!extensions.Split(' ').Contains("GLX_MESA_copy_sub_buffer"))
            return false;
        copyPart = (delegate* unmanaged<nint, nint, int, int, int, int, void>)
            OpenGlLibrary.AddressOf("glXCopySubBufferMESA");
        if (copyPart != null)
            decodeExpose = XESetWireToEvent(display, Expose, &OnExpose);
        return copyPart != null;
    }

    /// <summary>Hands this box of the frame (from the bottom left) to the desktop, once it has been drawn.</summary>
    public static void CopyPart(PixelBox box) =>
        copyPart(glXGetCurrentDisplay(), glXGetCurrentDrawable(), box.X, box.Y, box.Width, box.Height);

    /// <summary>Whether the desktop has lost some of the window since the last call.</summary>
    public static bool WasExposed() => Interlocked.Exchange(ref exposures, 0) > 0;

    [UnmanagedCallersOnly]
    static int OnExpose(nint display, ButtonEvent* e, nint wire)
    {
        Interlocked.Increment(ref exposures);
        return decodeExpose(display, e, wire);
    }

    [UnmanagedCallersOnly]
    static int IgnoreError(nint display, nint error) => 0;

    [UnmanagedCallersOnly]
    static int OnPress(nint display, ButtonEvent* e, nint wire) => Note(decodePress(display, e, wire), e, true);

    [UnmanagedCallersOnly]
    static int OnRelease(nint display, ButtonEvent* e, nint wire) => Note(decodeRelease(display, e, wire), e, false);

    static int Note(int decoded, ButtonEvent* e, bool isDown)
    {
        if (decoded != 0 && e->Button == 1)
            LeftButton.Enqueue((isDown, new Vector2(e->X, e->Y), Happened(e->Time, Stopwatch.GetTimestamp())));
        return decoded;
    }

    /// <summary>
    /// A local X server stamps its events in milliseconds of the same monotonic clock as ours, cut to 32 bits; a remote
    /// one does not, and then the moment we hear of it is the best we know.
    /// </summary>
    internal static long Happened(nuint serverMs, long heard)
    {
        long perMs = Stopwatch.Frequency / 1000;
        long ago = unchecked((int)((uint)(heard / perMs) - (uint)serverMs));
        return ago is >= -AheadMs and <= LongestWaitMs ? heard - Math.Max(0, ago) * perMs : heard;
    }

    [DllImport(Xlib)]
    static extern int XInitThreads();

    [DllImport(Xlib)]
    static extern nint XOpenDisplay(nint name);

    [DllImport(Xlib)]
    static extern int XDefaultScreen(nint display);

    [DllImport(Xlib)]
    static extern int XSync(nint display, int discard);

    [DllImport(Xlib)]
    static extern int XFree(void* data);

    [DllImport(Xlib)]
    static extern delegate* unmanaged<nint, nint, int> XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [DllImport(Xlib)]
    static extern delegate* unmanaged<nint, ButtonEvent*, nint, int> XESetWireToEvent(
        nint display,
        int eventType,
        delegate* unmanaged<nint, ButtonEvent*, nint, int> decode
    );

    [DllImport(OpenGlLibrary.OnLinux)]
    static extern nint* glXChooseFBConfig(nint display, int screen, int* attributes, out int count);

    [DllImport(OpenGlLibrary.OnLinux)]
    static extern void glXDestroyContext(nint display, nint context);

    [DllImport(OpenGlLibrary.OnLinux)]
    static extern nint glXGetCurrentDisplay();

    [DllImport(OpenGlLibrary.OnLinux)]
    static extern nint glXGetCurrentDrawable();

    [DllImport(OpenGlLibrary.OnLinux)]
    static extern nint glXQueryExtensionsString(nint display, int screen);

    /// <summary>The fields that we read of a 64-bit Xlib's button event.</summary>
    [StructLayout(LayoutKind.Explicit)]
    struct ButtonEvent
    {
        [FieldOffset(56)]
        public nuint Time;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public uint Button;
    }
}
