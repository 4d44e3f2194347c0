using System.Globalization;
using System.Runtime.InteropServices;

namespace SteadyHand.GameTests;

/// <summary>
/// A virtual screen of its own with the game on it, started as ./play starts it, and the desktop's own mouse: each
/// press, drag and release goes through the X server, as a player's does. What the test sees is what the window shows.
/// </summary>
sealed class Desk : IDisposable
{
    // The game fits its window to the monitor: 0.88 of this height is 960, so that it opens at 540x960, the size
    // that the rehearsal runs at.
    const string Monitor = "1200x1091x24";
    const string Xlib = "libX11.so.6";
    const int WindowWidth = 540;
    const int WindowHeight = 960;

    // Between the points of a drag, as a hand moves the mouse.
    const double StepSeconds = 0.03;

    static readonly string projectRoot = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../.."));

    readonly Launched screen;
    readonly nint connection;
    readonly string failurePicture;
    readonly Action onFailure;
    string window = "";
    Launched? game;

    // Two players look at their screens at once, each through a connection of its own, which Xlib allows only so.
    static Desk() => XInitThreads();

    /// <param name="failurePicture">Where a failure leaves a picture of the window.</param>
    /// <param name="onFailure">Called when a test fails, before it throws.</param>
    public Desk(string failurePicture, Action onFailure)
    {
        (this.failurePicture, this.onFailure) = (failurePicture, onFailure);
        screen = new Launched("Xvfb", ["-displayfd", "1", "-screen", "0", Monitor, "-nolisten", "tcp", "-noreset"]);
        Display = $":{screen.ReadLine()}";
        connection = XOpenDisplay(Display);
        Assert.NotEqual(0, connection);
    }

    public string Display { get; }

    /// <summary>Starts the game on this screen as ./play does, and waits for its window.</summary>
    /// <param name="core">Keeps the game and its software drawing to this one core, where something else may be busy.</param>
    public void Launch(string data, TimeSpan patience, int? core = null)
    {
        string play = Path.Combine(projectRoot, "play");
        game = core is { } only
            ? new Launched(
                "taskset",
                ["-c", $"{only}", play, "--data", data],
                display: Display,
                environment: new Dictionary<string, string> { ["LP_NUM_THREADS"] = "1" }
            )
            : new Launched(play, ["--data", data], display: Display);
        var deadline = DateTime.UtcNow + patience;
        while (true)
        {
            using var search = new Launched(
                "xdotool",
                ["search", "--onlyvisible", "--name", "Steady Hand"],
                display: Display
            );
            var (_, found, _) = search.Finish();
            if (found.Split('\n', StringSplitOptions.RemoveEmptyEntries) is [var id, ..])
            {
                window = id.Trim();
                using var measure = new Launched("xdotool", ["getwindowgeometry", "--shell", window], display: Display);
                string size = measure.Finish().Output;
                Assert.Contains($"WIDTH={WindowWidth}\n", size);
                Assert.Contains($"HEIGHT={WindowHeight}\n", size);
                return;
            }
            Assert.True(DateTime.UtcNow < deadline, "The game's window did not open.");
            Thread.Sleep(200);
        }
    }

    public Launched Game => game ?? throw new InvalidOperationException("No game was launched.");

    public void Click(Point point) => Mouse($"{MoveTo(point)} click 1");

    /// <summary>Presses at the first point, passes through the others and lets go at the last.</summary>
    public void Drag(params Point[] path) => Mouse(Stroke(path, release: true));

    /// <summary>The same, but the button stays down.</summary>
    public void Hold(params Point[] path) => Mouse(Stroke(path, release: false));

    public void Release() => Mouse("mouseup 1");

    /// <summary>Moves the mouse along the path with no button down.</summary>
    public void Hover(params Point[] path) => Mouse(string.Join(" sleep " + StepSeconds + " ", path.Select(MoveTo)));

    /// <summary>
    /// Nudges the mouse off the point and back, each time until the window about it changes: the game has then read
    /// the pointer there in a frame of its own, however slowly its frames come. Whatever it carries is seen there.
    /// </summary>
    public void CatchUp(Point point, TimeSpan patience)
    {
        const int Nudge = 3;

        // First, for a while at most, until what follows the pointer has stopped where the last move left it: a
        // guest may stir there.
        var still = DateTime.UtcNow + TimeSpan.FromSeconds(3);
        for (var last = Look(point); DateTime.UtcNow < still; )
        {
            Thread.Sleep(150);
            var now = Look(point);
            if (now.SequenceEqual(last))
                break;
            last = now;
        }
        var deadline = DateTime.UtcNow + patience;
        foreach (var to in (Point[])[point + new Point(Nudge, Nudge), point])
        {
            var before = Look(point);
            Hover(to);
            while (Look(point).SequenceEqual(before))
            {
                Check(DateTime.UtcNow < deadline, $"The window never answered the mouse about {point}.");
                Thread.Sleep(30);
            }
        }
    }

    /// <summary>A straight line from one point to the other, in steps a few pixels long.</summary>
    public static Point[] Line(Point from, Point to, double seconds)
    {
        int steps = Math.Max(1, (int)Math.Round(seconds / StepSeconds));
        return
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => new Point(from.X + (to.X - from.X) * i / steps, from.Y + (to.Y - from.Y) * i / steps)),
        ];
    }

    /// <summary>Round and round a point, as a finger rubs, in whole turns: a tool that follows ends where it began.</summary>
    public static Point[] Circles(Point middle, int radius, double seconds)
    {
        const int StepsATurn = 12;

        int turns = Math.Max(1, (int)Math.Round(seconds / StepSeconds / StepsATurn));
        return
        [
            .. Enumerable
                .Range(0, turns * StepsATurn + 1)
                .Select(i => i * Math.Tau / StepsATurn)
                .Select(angle => new Point(
                    middle.X + (int)Math.Round(radius * Math.Cos(angle)),
                    middle.Y + (int)Math.Round(radius * Math.Sin(angle))
                )),
        ];
    }

    /// <summary>The window's pixels around a point, as 0xRRGGBB values.</summary>
    public uint[] Look(Point middle, int half = 20) => Look(middle, half, half);

    public uint[] Look(Point middle, int halfWidth, int halfHeight)
    {
        // An X error would end the whole test run, and a look that reaches past the window is one.
        middle = new Point(
            Math.Clamp(middle.X, halfWidth, WindowWidth - halfWidth),
            Math.Clamp(middle.Y, halfHeight, WindowHeight - halfHeight)
        );
        nint image = XGetImage(
            connection,
            nint.Parse(window, CultureInfo.InvariantCulture),
            middle.X - halfWidth,
            middle.Y - halfHeight,
            (uint)(2 * halfWidth),
            (uint)(2 * halfHeight),
            nuint.MaxValue,
            ZPixmap
        );
        Assert.NotEqual(0, image);
        try
        {
            var pixels = new uint[4 * halfWidth * halfHeight];
            for (int y = 0; y < 2 * halfHeight; y++)
            for (int x = 0; x < 2 * halfWidth; x++)
                pixels[y * 2 * halfWidth + x] = (uint)XGetPixel(image, x, y) & 0xFFFFFF;
            return pixels;
        }
        finally
        {
            XDestroyImage(image);
        }
    }

    /// <summary>
    /// Lets go of the button, and returns the look there as the player saw it at that moment: the server does nothing
    /// else between taking the picture and the release.
    /// </summary>
    public uint[] LetGoAndLook(Point middle, int halfWidth, int halfHeight)
    {
        XGrabServer(connection);
        try
        {
            var look = Look(middle, halfWidth, halfHeight);
            XTestFakeButtonEvent(connection, 1, 0, 0);
            return look;
        }
        finally
        {
            XUngrabServer(connection);
            XFlush(connection);
        }
    }

    /// <summary>Saves the whole window as a PPM picture, which any viewer opens.</summary>
    public void SavePicture(string path)
    {
        var pixels = Look(new Point(WindowWidth / 2, WindowHeight / 2), WindowWidth / 2, WindowHeight / 2);
        using var file = File.Create(path);
        file.Write(System.Text.Encoding.ASCII.GetBytes($"P6 {WindowWidth} {WindowHeight} 255\n"));
        foreach (uint pixel in pixels)
            file.Write([(byte)(pixel >> 16), (byte)(pixel >> 8), (byte)pixel]);
    }

    /// <summary>
    /// How alike the colours of two looks are, from 0 to 1, wherever they lie in them: a figure that has come back a
    /// pixel or two from where it was still looks the same.
    /// </summary>
    public static double Likeness(uint[] one, uint[] other)
    {
        var (first, second) = (Colours(one), Colours(other));
        return first.Zip(second).Sum(pair => Math.Min(pair.First, pair.Second)) / (double)one.Length;

        // Eight shades to a channel.
        static int[] Colours(uint[] pixels)
        {
            var counts = new int[512];
            foreach (uint pixel in pixels)
                counts[(pixel >> 21 & 7) << 6 | (pixel >> 13 & 7) << 3 | (pixel >> 5 & 7)]++;
            return counts;
        }
    }

    /// <summary>The look there, once it has stopped changing.</summary>
    public uint[] Settled(Point middle, TimeSpan patience, Func<uint[], bool>? isWanted = null)
    {
        const double Still = 0.9;

        var deadline = DateTime.UtcNow + patience;
        var last = Look(middle);
        while (true)
        {
            Thread.Sleep(150);
            var now = Look(middle);
            if (Likeness(now, last) > Still && (isWanted?.Invoke(now) ?? true))
                return now;
            Check(DateTime.UtcNow < deadline, $"The window did not settle around {middle}.");
            last = now;
        }
    }

    /// <summary>Fails the test unless it holds, leaving a picture of the window.</summary>
    public void Check(bool holds, string failure)
    {
        if (holds)
            return;
        onFailure();
        SavePicture(failurePicture);
        Assert.Fail($"{failure} The window at that moment: {failurePicture}");
    }

    /// <summary>Ends the game as a logout does, which saves everything.</summary>
    public void Quit()
    {
        using var signal = new Launched("kill", [$"{Game.Id}"]);
        signal.Finish();
        Game.Succeed();
    }

    public void Dispose()
    {
        game?.Dispose();
        XCloseDisplay(connection);
        screen.Dispose();
    }

    string MoveTo(Point point) => $"mousemove --window {window} {point.X} {point.Y}";

    string Stroke(Point[] path, bool release)
    {
        var moves = path.Skip(1).Select(point => $"sleep {StepSeconds} {MoveTo(point)}");
        string[] end = release ? ["sleep 0.05 mouseup 1"] : [];
        return string.Join(' ', [MoveTo(path[0]), "mousedown 1", .. moves, .. end]);
    }

    void Mouse(string commands)
    {
        using var mouse = new Launched("xdotool", commands.Split(' '), display: Display);
        var (exitCode, _, errors) = mouse.Finish();
        Assert.True(exitCode == 0, $"xdotool {commands}: {errors}");
    }

    const int ZPixmap = 2;

    [DllImport(Xlib)]
    static extern int XInitThreads();

    [DllImport(Xlib)]
    static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    static extern int XCloseDisplay(nint display);

    [DllImport(Xlib)]
    static extern int XGrabServer(nint display);

    [DllImport(Xlib)]
    static extern int XUngrabServer(nint display);

    [DllImport(Xlib)]
    static extern int XFlush(nint display);

    [DllImport("libXtst.so.6")]
    static extern int XTestFakeButtonEvent(nint display, uint button, int isPress, nuint delay);

    [DllImport(Xlib)]
    static extern nint XGetImage(
        nint display,
        nint drawable,
        int x,
        int y,
        uint width,
        uint height,
        nuint planeMask,
        int format
    );

    [DllImport(Xlib)]
    static extern nuint XGetPixel(nint image, int x, int y);

    [DllImport(Xlib)]
    static extern int XDestroyImage(nint image);
}

/// <summary>A pixel of the window, from its top left.</summary>
readonly record struct Point(int X, int Y)
{
    public static Point operator +(Point one, Point other) => new(one.X + other.X, one.Y + other.Y);

    public override string ToString() => $"({X}, {Y})";
}
