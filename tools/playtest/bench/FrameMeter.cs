using System.Diagnostics;

namespace SteadyHand.Playtest;

/// <param name="Bytes">What the game allocated since the frame before, on any thread.</param>
readonly record struct FrameCost(double Ms, double LogicMs, long Bytes, bool IsColoring);

/// <summary>
/// Runs the driver's frames as the desktop does, and times them. The bot thinks between frames, and is not counted;
/// the drawing that a frame leaves to run on into the next begins only when that one does, so none of it hides there.
/// Frames follow each other at once, except while a worker is busy: then they keep to the monitor's pace, so that as
/// many frames share the machine with it as would for a player.
/// </summary>
sealed class FrameMeter
{
    const double StallMs = 30;

    /// <summary>Half a frame at 60 a second: thinking that leaves the drawing too little time.</summary>
    const double SlowLogicMs = 8;

    static readonly TimeSpan Refresh = TimeSpan.FromSeconds(Driver.FrameSeconds);

    readonly GameWindow window;
    List<FrameCost>? recorded;
    long lastStart = Stopwatch.GetTimestamp();
    long lastTotalBytes;
    long lastOwnBytes;
    Vector2 lastPointer;

    public FrameMeter(Driver driver)
    {
        (window, driver.Frame) = (driver.Window, Frame);
        FrameProbe.IsOn = true;
    }

    /// <summary>Game time keeps to the wall clock throughout.</summary>
    public bool IsRealTime { get; set; }

    /// <summary>Draws one frame a second: no use for timing, but enough to show every screen and fill its caches.</summary>
    public bool SkipsFrames { get; set; }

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
        if (!SkipsFrames || Clock.Frame % 60 == 0)
            window.Draw();
        double ms = MsSince(start);
        lastStart = start;
        if (recorded is null)
            return;

        long bytes = GC.GetTotalAllocatedBytes(precise: true) - lastTotalBytes - botBytes;
        recorded.Add(new FrameCost(ms, logicMs, bytes, IsColoring()));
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

    /// <summary>A tool that stands still costs next to nothing to draw, so only one that is rubbing counts.</summary>
    bool IsColoring() =>
        Input.IsDown
        && Input.Pointer != lastPointer
        && LevelManager.Instance?.currentBaseLevel?.currentStep is ChooseColoringStepAction { isChoosedColor: true };
}
