/*
 * Plays piercing levels from the lobby and judges them by the stars stored under the level's id.
 * The way of playing, careful or sloppy, and the ad settings decide how many stars are left of
 * three. SkipTo picks the guest, and Stars reads the result once the script has ended.
 */
namespace SteadyHand.GameTests;

public sealed class PiercingTests : GameTest
{
    const string Begin = "levels 0\ntap btnPlay\nuntil playing\n";
    const string DrawsSinceAd = "PiercingMode_KEY_SAVE_TAKE_TOOL_SPECIAL";

    [Theory]
    [InlineData(8, 0)]
    [InlineData(77, 1)]
    public void APiercingIsPlayedFromTheLobbyToTheNextGuestAndTheirTattoo(int level, int isNewRoom)
    {
        Configure($$"""{"isEnableNewRoom": {{isNewRoom}}}""");
        SkipTo(level);

        Play(Begin + "until wish\nplay careful\nuntil ending\nlevels 1");

        // The guest after the piercing gets a tattoo, and three stars there show that the game
        // switched back properly.
        Assert.Equal([3, 3], [Stars(level), Stars(level + 1)]);
    }

    [Fact]
    public void WrongSpotsAndWrongJewelsEachCostAStar()
    {
        SkipTo(22);

        Play(Begin + "play sloppy\nlevels 0");

        Assert.Equal(1, Stars(22));
    }

    /// <summary>
    /// With an ad to watch the paid jewel is had and all three stars are kept. Without one the
    /// level still ends, at the cost of one star.
    /// </summary>
    [Theory]
    [InlineData("fill", 3)]
    [InlineData("no-fill", 2)]
    public void APaidJewelIsOnlyHadForAnAdButNeverBlocksTheLevel(string rewarded, int stars)
    {
        Configure("""{"intervalPiercingRewardAds": 1}""");
        // Three dollar signs make three braces the mark of an inserted value, so the two closing
        // braces at the end remain plain JSON.
        Write("services.json", $$$"""{"ads": {"rewarded": "{{{rewarded}}}"}}""");
        SkipTo(8);

        Play(Begin + "play careful\nlevels 0");

        Assert.Equal(stars, Stars(8));
        Assert.Null(Stored(DrawsSinceAd));
    }

    [Fact]
    public void ReplayWhileAMarkIsBeingMadeStartsAfresh()
    {
        SkipTo(58);

        // Down from the forehead to the nose, which this guest does not want pierced.
        Play(
            Begin
                + "wait 1\npress 0.5 0.5\nmove 0.5 0.59 0.3\nwait 0.2\nrelease\ntap btnReplay\nwait 1\nplay careful\nlevels 0"
        );

        // The mark begun in the wrong place would have cost a star if the replay had carried it
        // over.
        Assert.Equal(3, Stars(58));
        Assert.Null(Stored(DrawsSinceAd));
    }

    int Stars(int levelId) => StoredInt($"keyLevelSaved_id_{levelId}");
}
