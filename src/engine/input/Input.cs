namespace SteadyHand.Engine;

/// <summary>
/// The finger, the back key and typing, as they stand for the whole of this frame. Inside a physics tick the pointer
/// stands where it was at that tick's moment, on the line from the last frame's point to this one's, so that the
/// ticks of a slow frame share its movement and none of it is lost in frames without a tick.
/// </summary>
public static class Input
{
    // One change of the button is taken per frame, so a click shorter than a frame is still a press and a release.
    static readonly Queue<(bool IsDown, Vector2 Position, int? Shown)> buttonChanges = new();
    static Vector2 nextPointer;
    static bool nextIsDown;
    static float nextWheel;
    static bool nextBack;
    static string nextTyped = "";
    static Vector2 framePointer;
    static Vector2 tickFrom;
    static Vector2? tickPointer;

    /// <summary>A screen point; see <see cref="Display"/>.</summary>
    public static Vector2 Pointer => tickPointer ?? framePointer;

    public static bool IsDown { get; private set; }
    public static bool WentDown { get; private set; }
    public static bool WentUp { get; private set; }

    /// <summary>
    /// For this frame's press or release: the frame whose picture was on the screen when the player made it, which may
    /// be a frame or two behind the game; null when the window cannot tell.
    /// </summary>
    public static int? ShownFrame { get; private set; }

    /// <summary>Notches turned; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>Escape went down, and nothing has taken it yet.</summary>
    public static bool BackPressed { get; private set; }

    /// <summary>Characters typed, with '\b' for Backspace and '\n' for Enter.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>Keeps this frame's back key from everything that would read it later.</summary>
    public static void TakeBack() => BackPressed = false;

    // The window reports through these; they take effect at the start of the next frame.

    public static void MoveTo(Vector2 windowPixel) => nextPointer = Display.FromWindow(windowPixel);

    /// <param name="shownFrame">The frame whose picture the player was looking at; see <see cref="ShownFrame"/>.</param>
    public static void Press(int? shownFrame = null) => SetButton(true, shownFrame);

    /// <inheritdoc cref="Press"/>
    public static void Release(int? shownFrame = null) => SetButton(false, shownFrame);

    public static void TurnWheel(float notches) => nextWheel += notches;

    public static void PressBack() => nextBack = true;

    public static void Type(string text) => nextTyped += text;

    internal static void BeginFrame()
    {
        bool changed = buttonChanges.TryDequeue(out var change);
        (WentDown, WentUp) = (changed && change.IsDown, changed && !change.IsDown);
        ShownFrame = changed ? change.Shown : null;
        // A press or a release happens where it was reported, and this frame's ticks start from there.
        tickFrom = changed ? change.Position : framePointer;
        (IsDown, framePointer) = changed ? (change.IsDown, change.Position) : (IsDown, nextPointer);
        (Wheel, BackPressed, Typed) = (nextWheel, nextBack, nextTyped);
        (nextWheel, nextBack, nextTyped) = (0, false, "");
    }

    /// <summary>Puts the pointer where it was at the moment of the tick; see <see cref="Clock.TickMoment"/>.</summary>
    internal static void BeginTick(float moment) => tickPointer = Vector2.Lerp(tickFrom, framePointer, moment);

    internal static void EndTicks() => tickPointer = null;

    internal static void Reset()
    {
        buttonChanges.Clear();
        IsDown = nextIsDown = false;
        tickPointer = null;
        BeginFrame();
        tickFrom = framePointer;
    }

    static void SetButton(bool isDown, int? shownFrame)
    {
        if (isDown != nextIsDown)
            buttonChanges.Enqueue((nextIsDown = isDown, nextPointer, shownFrame));
    }
}
