/*
 * Runs the quick benchmark once and checks the form of its report, not how fast the game is.
 */
namespace SteadyHand.GameTests;

public sealed class BenchTests
{
    [Fact]
    public void TheBenchmarkGetsThroughAndPrintsEveryFigure()
    {
        const string Names =
            "first_frame_ms lobby_ready_ms p99_ms worst_ms memory_mb memory_growth commit_growth "
            + "empty_ms play_ms lobby_ms cutscene_ms shop_ms logic_ms alloc_bytes "
            + "empty_large_ms play_large_ms lobby_large_ms cutscene_large_ms slow_frames";

        using var bench = new Launched("dotnet", [Launched.PlaytestDll, "bench", "--quick"]);
        var lines = bench.Succeed().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

        // Order and number count as well, so a figure that is added, dropped or moved must be
        // changed in Names too.
        Assert.Equal(Names.Split(' '), lines.Select(line => line.Split(' ')[0]));
        // "12.5" passes; a negative number, an exponent or NaN does not.
        Assert.All(lines, line => Assert.Matches(@"^\w+ \d+(\.\d+)?$", line));
    }
}
