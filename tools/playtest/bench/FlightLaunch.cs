using System.Globalization;

namespace SteadyHand.Playtest;

/// <summary>
/// The camera's flights at 1080x1920 frame by frame, in levels that take turns to draw them at full scale throughout
/// and as the window does for a player, so that the two can be compared within one launch.
/// </summary>
static class FlightLaunch
{
    const int Levels = 4;

    public static void Measure(Launch launch)
    {
        using var driver = (launch with { WindowSize = Launch.Large }).Start();
        var meter = new FrameMeter(driver) { SkipsFrames = launch.IsQuick };
        var player = new Regular(driver);
        player.PlayLevels(0);
        for (int level = 0; level < (launch.IsQuick ? 2 : Levels); level++)
        {
            driver.Window.KeepsPace = level % 2 == 1;
            var flights = meter.Record(() => player.PlayLevels(1)).FindAll(frame => frame.IsFlight);
            string kind = driver.Window.KeepsPace ? "paced" : "sharp";
            var times = flights.Select(
                (frame, i) =>
                    (i > 0 && flights[i - 1].State == frame.State ? "" : $"{frame.State}: ")
                    + frame.Ms.ToString("0.0", CultureInfo.InvariantCulture)
            );
            Console.WriteLine($"# level {level + 1}, {kind}: {string.Join(' ', times)}");
            Bench.Print($"flight_{kind}_{level + 1}_ms", flights.Select(frame => frame.Ms).Median());
            Bench.Print($"flight_{kind}_{level + 1}_slow", flights.Count(frame => frame.Ms > FrameMeter.StallMs));
        }
    }
}
