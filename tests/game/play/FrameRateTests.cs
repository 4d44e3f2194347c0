namespace SteadyHand.GameTests;

/// <summary>A slow machine runs two or three ticks a frame, a fast one many frames without a tick.</summary>
public sealed class FrameRateTests : GameTest
{
    // csharpier-ignore
    [Theory]
    [InlineData("piercing", 8, 20)]
    [InlineData("piercing", 8, 144)]
    [InlineData("outline, colour, foam and sponge", 1, 20)]
    [InlineData("outline, colour, foam and sponge", 1, 144)]
    public void CarefulWorkEarnsThreeStarsInALargeWindowAtAnyFrameRate(string kind, int level, int framesPerSecond)
    {
        SkipTo(level);

        Play(
            $"# {kind}\nlevels 0\ntap btnPlay\nuntil playing\nplay careful\nuntil ending",
            options: ["--size", "1080x1920", "--fps", $"{framesPerSecond}"]
        );

        Assert.Equal(3, StoredInt($"keyLevelSaved_id_{level}"));
    }
}
