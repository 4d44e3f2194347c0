using System.Diagnostics;
using System.Globalization;

namespace SteadyHand.Tests;

public sealed class ShownFramesTests
{
    // What the window did, in order: "d3" drew frame 3 on the back buffer, "s40" put it up at 40 ms. A quick frame goes
    // up as soon as it is drawn; in software a slow one waits until the next has been worked out and recorded.
    [Theory]
    [InlineData("quick frames", "d1 s0 d2 s16 d3 s33", 40, 3)]
    [InlineData("quick frames, let go as one went up", "d1 s0 d2 s16 d3 s33", 33, 3)]
    [InlineData("quick frames, let go while the next was worked out", "d1 s0 d2 s16 d3 s33 d4", 40, 3)]
    [InlineData("slow overlapping frames", "d1 s100 d2 s200 d3 s300 d4", 350, 3)]
    [InlineData("slow overlapping frames, let go between two", "d1 s100 d2 s200 d3 s300 d4", 250, 2)]
    [InlineData("slow overlapping frames, let go long before", "d1 s100 d2 s200 d3 s300 d4", 120, 1)]
    [InlineData("before any picture", "d1 s100", 50, null)]
    [InlineData("no picture yet", "d1", 50, null)]
    public void AButtonIsPlacedOnThePictureThatWasOnTheScreen(string _, string window, int releaseMs, int? frame)
    {
        var shown = new ShownFrames();
        foreach (string step in window.Split(' '))
        {
            int number = int.Parse(step[1..], CultureInfo.InvariantCulture);
            if (step[0] == 'd')
                shown.Drawn(number);
            else
                shown.Presented(Ms(number));
        }

        Assert.Equal(frame, shown.FrameAt(Ms(releaseMs)));
    }

    [Fact]
    public void OnlyAFewPicturesAreKept()
    {
        var shown = new ShownFrames();
        for (int frame = 1; frame <= 100; frame++)
        {
            shown.Drawn(frame);
            shown.Presented(Ms(frame * 10));
        }
        Assert.Equal(100, shown.FrameAt(Ms(5000)));
        Assert.Equal(90, shown.FrameAt(Ms(905)));
        Assert.Null(shown.FrameAt(Ms(15)));
    }

    // The server's milliseconds are cut to 32 bits; another machine's, or another clock's, say nothing of ours.
    [Theory]
    [InlineData("the same clock", 5_000_030L, 5_000_000L, 5_000_000L)]
    [InlineData("the same clock, just now", 5_000_030L, 5_000_030L, 5_000_030L)]
    [InlineData("the same clock, a hair ahead", 5_000_030L, 5_000_032L, 5_000_030L)]
    [InlineData("the same clock, cut to 32 bits", 4_294_967_396L, 4_294_967_196L, 4_294_967_196L)]
    [InlineData("the same clock, past 32 bits", 4_294_967_396L, 4_294_967_200L - 4_294_967_296L, 4_294_967_200L)]
    [InlineData("another clock, behind", 5_000_030L, 1_000L, 5_000_030L)]
    [InlineData("another clock, ahead", 5_000_030L, 9_000_000L, 5_000_030L)]
    public void AnEventIsTimedByTheServerOnlyWhenItsClockIsOurs(string _, long heardMs, long serverMs, long atMs)
    {
        var server = (nuint)(ulong)(serverMs & uint.MaxValue);
        Assert.Equal(Ms(atMs), X11.Happened(server, Ms(heardMs)));
    }

    static long Ms(long ms) => ms * (Stopwatch.Frequency / 1000);
}
