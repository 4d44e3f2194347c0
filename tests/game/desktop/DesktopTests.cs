/*
 * Runs the game as a separate process on a virtual X screen and checks it from outside, by its
 * windows, exit code, error output and files. The click test first plays a scripted run at the
 * same window size to learn where the button lies, then has xdotool click there. The other tests
 * start the program where it must refuse, and read its message.
 */
using System.Text.RegularExpressions;

namespace SteadyHand.GameTests;

/// <summary>The program that players start, on a screen of its own and under a real mouse.</summary>
public sealed class DesktopTests : GameTest
{
    /// <summary>
    /// Width, height and colour depth. Both window sizes tested fit on it: 1150 of 1200 across, 960
    /// of 1091 down.
    /// </summary>
    const string Monitor = "1200x1091x24";

    // The second window is wider than any layout, so its view lies between side panels.
    [Theory]
    [InlineData("540 960")]
    [InlineData("1150 600")]
    public void ARealClickStartsALevelAndASecondCopyIsTurnedAway(string size)
    {
        Configure("""{ "isEnableDailyReward": -1 }""");
        var button = Regex.Match(
            Play($"until lobby\nresize {size}\nwait 1\ntree"),
            @" btnPlay \[(\d+) (\d+) (\d+)x(\d+)\]"
        );
        // Corner 1 pairs x with the width, corner 2 y with the height: [100 200 80x40] gives 140
        // and 220.
        int Middle(int corner) =>
            int.Parse(button.Groups[corner].Value) + int.Parse(button.Groups[corner + 2].Value) / 2;

        using var screen = OpenScreen(out string display);
        using var game = Launch(display);
        var deadline = DateTime.UtcNow.AddMinutes(3);
        while (!File.ReadAllText(Path.Combine(Data, "analytics.jsonl")).Contains("\"level_start\""))
        {
            Assert.True(DateTime.UtcNow < deadline, "No click started a level.");
            // Repeated on each try, since the button's place holds only for a window of the
            // rehearsed size. The exit code is ignored: a try that finds no window is simply
            // followed by another.
            string place = $"search --name Steady windowmove %1 0 0 windowsize %1 {size} sleep 0.3";
            string click = $"{place} mousemove --window %1 {Middle(1)} {Middle(2)} click 1 sleep 0.3";
            using var mouse = new Launched("xdotool", click.Split(' '), display: display);
            mouse.Finish();
        }

        // The second copy says so in a window of its own, which stays until the player quits.
        var second = Launch(display);
        var opened = DateTime.UtcNow.AddMinutes(2);
        while (WindowCount(display) < 2)
            Assert.True(DateTime.UtcNow < opened, "The second copy opened no window.");
        // Killed only once its window is up; the refusal check below waits for the process to end.
        using (var quit = new Launched("bash", ["-c", $"kill {second.Id}"]))
            quit.Finish();
        AssertRefusal(second, "already running");

        using var signal = new Launched("bash", ["-c", $"kill {game.Id}"]);
        game.Succeed();
        Assert.DoesNotContain("Fault", LastLog());
        // The window was given the monitor's size as it opened, and the buffer that it got then still holds each frame.
        Assert.Contains("Frames are drawn only where they change.", LastLog());
        Assert.Contains("Only the parts of the window that change are handed to the desktop.", LastLog());
    }

    [Fact]
    public void WithoutADisplayItSaysSo() => AssertRefusal(Launch(display: ""), "display");

    [Fact]
    public void WithoutOpenGlItSaysSo()
    {
        using var screen = OpenScreen(out string display, "-extension", "GLX");
        AssertRefusal(Launch(display), "OpenGL 3.3");
    }

    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--preset=../nonsense")]
    public void AnUnknownOptionPrintsTheUsage(string option)
    {
        using var game = new Launched("dotnet", [Launched.GameDll, option]);
        var (exitCode, output, _) = game.Finish();
        Assert.NotEqual(0, exitCode);
        Assert.Contains("Usage:", output);
    }

    static Launched OpenScreen(out string display, params string[] options)
    {
        var screen = new Launched(
            "Xvfb",
            ["-displayfd", "1", "-screen", "0", Monitor, "-nolisten", "tcp", "-noreset", .. options]
        );
        // Xvfb writes the number of the display it chose to its standard output, so 7 becomes
        // ":7".
        display = $":{screen.ReadLine()}";
        return screen;
    }

    /// <summary>
    /// Takes over the process and disposes of it. The reason must be the only line of error output,
    /// so a stack trace fails too.
    /// </summary>
    static void AssertRefusal(Launched game, string reason)
    {
        using (game)
        {
            var (exitCode, _, errors) = game.Finish();
            Assert.Equal(1, exitCode);
            Assert.Contains(reason, Assert.Single(errors.Trim().Split('\n')));
        }
    }

    static int WindowCount(string display)
    {
        using var search = new Launched("xdotool", ["search", "--name", "Steady"], display: display);
        // One window id per line; no match leaves no entries and counts as 0.
        return search.Finish().Output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length;
    }

    Launched Launch(string display) => new("dotnet", [Launched.GameDll, "--data", Data], display: display);
}
