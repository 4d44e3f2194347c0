/*
 * Measures start-up, early levels and memory over one long game. The meter replaces the driver's
 * frame routine, so it is created before the first step. Start-up runs in real time, and the
 * levels after it at a fixed step.
 */
using System.Diagnostics;

namespace SteadyHand.Playtest;

/// <summary>A new player: the start, the first levels with nothing warm yet, and then a long sitting.</summary>
static class FirstLaunch
{
    const int TimedLevels = 3;
    const int EarlyLevels = 10;
    const int AllLevels = 40;

    public static void Measure(Launch launch)
    {
        using var driver = launch.Start();
        var meter = new FrameMeter(driver) { IsRealTime = true, SkipsFrames = launch.IsQuick };
        var player = new Regular(driver);

        driver.Step();
        Bench.Print("first_frame_ms", launch.AgeMs);
        driver.Until(() => RoomManager.Instance?.currentGuest is { IsDoneMoveIn: true }, "the first guest");
        Bench.Print("lobby_ready_ms", launch.AgeMs);

        meter.IsRealTime = false;
        // The counts are running totals: 3 levels are timed, 7 more make 10, and 30 more make 40.
        var (timed, early, all) = launch.IsQuick ? (1, 1, 2) : (TimedLevels, EarlyLevels, AllLevels);
        List<List<FrameCost>> levels =
        [
            .. Enumerable.Range(0, timed).Select(_ => meter.Record(() => player.PlayLevels(1))),
        ];
        // Takes the worst level's percentile, so that smooth levels can't hide a bad one.
        Bench.Print("p99_ms", levels.Max(level => level.Select(frame => frame.Ms).Percentile(0.99)));
        Bench.Print("worst_ms", levels.Max(level => level.Max(frame => frame.Ms)));
        Bench.PrintStalls(meter);

        meter.SkipsFrames = true;
        player.PlayLevels(early - timed);
        double earlyPeak = PeakMegabytes();
        player.PlayLevels(all - early);
        Bench.Print("memory_mb", PeakMegabytes());
        // The peak covers the whole life of the process and can't fall, so 1 means no growth; 400
        // MB rising to 500 gives 1.25.
        Bench.Print("memory_growth", PeakMegabytes() / earlyPeak);
    }

    static double PeakMegabytes()
    {
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64 / (1024.0 * 1024);
    }
}
