/*
 * Runs the game in child processes and gathers their figures. Run and RunFlights call Start, which
 * launches this same program with the hidden launch command; there the name picks a measurement
 * from Launches. The child prints figures and a stall count on standard output, and the parent
 * passes on the former and adds up the latter. A child that fails ends the whole bench with a
 * PlaytestFailure, after the temporary folders are deleted.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace SteadyHand.Playtest;

/// <summary>
/// Measures the game and prints a "name value" pair to a line. Each launch of the game is a process of its own, so
/// that it starts as cold as a player's.
/// </summary>
static class Bench
{
    static readonly Dictionary<string, Action<Launch>> Launches = new()
    {
        ["first"] = FirstLaunch.Measure,
        ["veteran"] = VeteranLaunch.Measure,
        ["large"] = launch => VeteranLaunch.Measure(launch with { WindowSize = Launch.Large }, "_large"),
        ["flights"] = FlightLaunch.Measure,
    };

    public static Command Command()
    {
        var isQuick = new Option<bool>("--quick") { Description = "Only shows that it works: the figures mean little" };
        var name = new Argument<string>("name").AcceptOnlyFromAmong([.. Launches.Keys]);
        var folder = new Argument<string>("folder");
        var startedAt = new Argument<long>("timestamp");
        // Start passes these arguments by position, so their order here and there must match. The
        // same quick option object sits on both commands, which lets either action read it.
        var launch = new Command("launch") { name, folder, startedAt, isQuick };
        launch.Hidden = true;
        launch.SetAction(line =>
            Setup.ExitCodeOf(() =>
                Launches[line.GetRequiredValue(name)]
                    (new Launch(line.GetRequiredValue(folder), line.GetValue(startedAt), line.GetValue(isQuick)))
            )
        );

        var flights = new Option<bool>("--flights")
        {
            Description = "Only times the camera's flights, frame by frame, with and without drawing them smaller",
        };
        var bench = new Command("bench", "Measures speed and memory") { isQuick, flights, launch };
        bench.SetAction(line =>
            Setup.ExitCodeOf(() =>
            {
                if (line.GetValue(flights))
                    RunFlights(line.GetValue(isQuick));
                else
                    Run(line.GetValue(isQuick));
            })
        );
        return bench;
    }

    /// <summary>
    /// Marks the line that Start takes out of the child's output and counts instead of printing. A
    /// figure whose name began with this text would be taken for a count.
    /// </summary>
    const string StallsLine = "stalls ";

    public static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.###}");

    /// <summary>Hands the launch's count of slow frames to the bench, which adds them up over the run.</summary>
    public static void PrintStalls(FrameMeter meter) => Console.WriteLine($"{StallsLine}{meter.Stalls}");

    /// <summary>The value that this share of them does not exceed.</summary>
    public static double Percentile(this IEnumerable<double> values, double share)
    {
        // Takes the nearest rank and never interpolates, so the result is one of the values. For
        // 10 values and a share of 0.99, Ceiling(9.9) - 1 is index 9, the largest. The share must
        // be above 0 and at most 1, or the index falls outside the array.
        double[] sorted = [.. values.Order()];
        return sorted.Length > 0
            ? sorted[(int)Math.Ceiling(sorted.Length * share) - 1]
            : throw new PlaytestFailure("there was nothing to measure");
    }

    /// <summary>
    /// For an even count this is the lower of the two middle values: of 1, 2, 3 and 4 it is 2.
    /// </summary>
    public static double Median(this IEnumerable<double> values) => values.Percentile(0.5);

    /// <summary>
    /// The order matters: the first launch needs an empty folder, and the veteran's save is then
    /// built in the same one.
    /// </summary>
    static void Run(bool isQuick)
    {
        var folder = Directory.CreateTempSubdirectory("steady-hand-");
        var large = Directory.CreateTempSubdirectory("steady-hand-");
        int stalls = 0;
        try
        {
            stalls += Start("first", folder.FullName, isQuick);
            // The save is disposed before its folder is copied and before another process opens
            // it.
            using (var save = new VeteranSave(folder.FullName))
            {
                Print("commit_growth", save.MeasureCommitGrowth());
                save.Furnish();
            }
            // The same save for both sizes, as the first of them plays a level on it.
            CopyFolder(folder, large.FullName);
            stalls += Start("veteran", folder.FullName, isQuick);
            stalls += Start("large", large.FullName, isQuick);
            Print("slow_frames", stalls);
        }
        finally
        {
            folder.Delete(recursive: true);
            large.Delete(recursive: true);
        }
    }

    static void RunFlights(bool isQuick)
    {
        var folder = Directory.CreateTempSubdirectory("steady-hand-");
        try
        {
            // The returned count is dropped, because FlightLaunch prints the slow frames of each
            // level itself.
            Start("flights", folder.FullName, isQuick);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The target folder must exist already; subfolders are created on the way down.
    /// </summary>
    static void CopyFolder(DirectoryInfo from, string to)
    {
        foreach (var file in from.EnumerateFiles())
            file.CopyTo(Path.Combine(to, file.Name), overwrite: true);
        foreach (var folder in from.EnumerateDirectories())
            CopyFolder(folder, Directory.CreateDirectory(Path.Combine(to, folder.Name)).FullName);
    }

    /// <summary>Passes on the launch's figures as they come, and returns its count of slow frames.</summary>
    static int Start(string launch, string folder, bool isQuick)
    {
        string host = Environment.ProcessPath!;
        // Under the dotnet host the process path is dotnet itself, which needs this assembly's
        // path as its first argument. The program's own executable needs nothing extra.
        string[] self = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [typeof(Bench).Assembly.Location] : [];
        // The timestamp is taken before the child exists, so an age counted from it includes the
        // start of the process. Standard error is not redirected, so the child's messages go
        // straight to the console.
        var start = new ProcessStartInfo(host)
        {
            ArgumentList = { "bench", "launch", launch, folder, $"{Stopwatch.GetTimestamp()}", $"--quick={isQuick}" },
            RedirectStandardOutput = true,
        };
        foreach (string part in self.Reverse())
            start.ArgumentList.Insert(0, part);
        using var game = Process.Start(start)!;
        int stalls = 0;
        // ReadLine gives null once the child closes its output. Reading to the end before waiting
        // also keeps the child from blocking on a full pipe.
        while (game.StandardOutput.ReadLine() is { } line)
            if (line.StartsWith(StallsLine, StringComparison.Ordinal))
                stalls += int.Parse(line[StallsLine.Length..], CultureInfo.InvariantCulture);
            else
                Console.WriteLine(line);
        game.WaitForExit();
        if (game.ExitCode != 0)
            throw new PlaytestFailure($"the {launch} launch failed");
        return stalls;
    }
}
