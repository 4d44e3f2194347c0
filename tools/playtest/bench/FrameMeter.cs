using System.Diagnostics;

namespace SteadyHand.Playtest;

/// <param name="Bytes">What the game allocated since the frame before, on any thread.</param>
/// <param name="IsFlight">The room's camera moved, into a level or out of it.</param>
readonly record struct FrameCost(
    double Ms,
    double LogicMs,
    long Bytes,
    bool IsColoring,
    bool IsFlight,
    GameState? State
);

/// <summary>
/// Runs the driver's frames as the desktop does, and times them. The bot thinks between frames, and is not counted;
/// the drawing that a frame leaves to run on into the next begins only when that one does, so none of it hides there.
/// Frames follow each other at once, except while a worker is busy: then they keep to the monitor's pace, so that as
/// many frames share the machine with it as would for a player.
/// </summary>
sealed class FrameMeter
{
    public const double StallMs = 30;

    /// <summary>Half a frame at 60 a second: thinking that leaves the drawing too little time.</summary>
    const double SlowLogicMs = 8;

    static readonly TimeSpan Refresh = TimeSpan.FromSeconds(Driver.FrameSeconds);

    readonly GameWindow window;
    List<FrameCost>? recorded;
    long lastStart = Stopwatch.GetTimestamp();
    long lastTotalBytes;
    long lastOwnBytes;
    Vector2 lastPointer;
    (Vector3, Quaternion, float) lastEye;

    public FrameMeter(Driver driver)
    {
        (window, driver.Frame) = (driver.Window, Frame);
        FrameProbe.IsOn = true;
    }

    /// <summary>Game time keeps to the wall clock throughout.</summary>
    public bool IsRealTime { get; set; }

    /// <summary>Draws one frame a second: no use for timing, but enough to show every screen and fill its caches.</summary>
    public bool SkipsFrames { get; set; }

    /// <summary>The frames over <see cref="StallMs"/> among all that were recorded.</summary>
    public int Stalls { get; private set; }

    /// <summary>Also names each stall on standard error.</summary>
    public List<FrameCost> Record(Action play)
    {
        var frames = recorded = new List<FrameCost>(capacity: 16_384);
        NoteAllocation();
        play();
        recorded = null;
        return frames;
    }

    public List<double> TimeEmptyFrames(int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(_ =>
                {
                    long start = Stopwatch.GetTimestamp();
                    window.DrawEmpty();
                    return MsSince(start);
                }),
        ];

    public static double MsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    void Frame()
    {
        if ((IsRealTime || Workers.AreBusy) && Refresh - Stopwatch.GetElapsedTime(lastStart) is { Ticks: > 0 } spare)
            Thread.Sleep(spare);
        long botBytes = GC.GetAllocatedBytesForCurrentThread() - lastOwnBytes;
        long start = Stopwatch.GetTimestamp();
        window.Poll();
        Stage.Step(IsRealTime ? (float)Stopwatch.GetElapsedTime(lastStart, start).TotalSeconds : Driver.FrameSeconds);
        double logicMs = MsSince(start);
        bool isFlight = HasEyeMoved();
        if (!SkipsFrames || Clock.Frame % 60 == 0)
            window.Draw();
        double ms = MsSince(start);
        lastStart = start;
        if (recorded is null)
            return;

        long bytes = GC.GetTotalAllocatedBytes(precise: true) - lastTotalBytes - botBytes;
        recorded.Add(new FrameCost(ms, logicMs, bytes, IsColoring(), isFlight, Driver.State));
        if (ms > StallMs)
            Stalls++;
        if (ms > StallMs || logicMs > SlowLogicMs)
            Console.Error.WriteLine(
                $"# frame {Clock.Frame} ({Driver.State}) took {ms:0} ms, {logicMs:0} of it logic: {FrameProbe.Describe()}"
            );
        lastPointer = Input.Pointer;
        NoteAllocation();
    }

    void NoteAllocation() =>
        (lastTotalBytes, lastOwnBytes) = (
            GC.GetTotalAllocatedBytes(precise: true),
            GC.GetAllocatedBytesForCurrentThread()
        );

    /// <summary>Whether the room's camera is on and has moved, turned or zoomed since the last frame.</summary>
    bool HasEyeMoved()
    {
        if (RoomManager.Instance?.roomCamera is not { Enabled: true } camera)
            return false;
        var eye = (camera.Node.Position, camera.Node.Rotation, camera.FieldOfView);
        bool hasMoved = eye != lastEye;
        lastEye = eye;
        return hasMoved;
    }

    /// <summary>A tool that stands still costs next to nothing to draw, so only one that is rubbing counts.</summary>
    bool IsColoring() =>
        Input.IsDown
        && Input.Pointer != lastPointer
        && LevelManager.Instance?.currentBaseLevel?.currentStep is ChooseColoringStepAction { isChoosedColor: true };
}
