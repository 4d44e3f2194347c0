/*
 * Plays tattoo levels carefully, sloppily and roughly, and checks the stars, the failure or the
 * progress that each leaves in the store. Begin starts the next level from the lobby and End waits
 * until its ending is over. Settings and SkipTo come before Play, so that the launch already finds
 * them.
 */
namespace SteadyHand.GameTests;

public sealed class TattooTests : GameTest
{
    const string Begin = "levels 0\ntap btnPlay\nuntil playing\n";
    const string End = "\nuntil ending\nwait 5";

    // csharpier-ignore
    [Theory]
    [InlineData("outline and colour", 1, "{}")]
    [InlineData("laser", 4, """{ "isUseNewFoarmOrNot": 0 }""")]
    [InlineData("henna", 6, "{}")]
    [InlineData("shave", 9, """{ "isEnableSpreadColor": 1, "isEnableAutoMoveCamera": 1 }""")]
    [InlineData("flag, a colour for an ad", 16, """{ "isEnableNewLogicRightColor": 0, "isEnableHappyBar": 1 }""")]
    public void CarefulWorkEarnsThreeStars(string kind, int level, string settings)
    {
        Configure(settings);
        SkipTo(level);

        // The kind is only a remark at the top of the script; the level and the settings select
        // what is played.
        Play($"# {kind}\n{Begin}play careful{End}");

        Assert.Equal(3, StarsWon);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void AutomaticPolishingNeedsNoHand(int isNewFoam)
    {
        Configure($$"""{ "isEnableAutoPolishing": 0, "isUseNewFoarmOrNot": {{isNewFoam}} }""");
        Store("KEY_ON_OFF_AUTO_POLISHING", 1);

        // Nothing is played between the two buttons, so the confirm button can only appear if the
        // polishing finishes by itself.
        Play($"{Begin}play careful until btnAutoPolish\nuntil btnConfirm\nwait 1\ntap btnConfirm{End}");

        Assert.Equal(3, StarsWon);
    }

    [Fact]
    public void SloppyWorkLosesTheLineAndColourStars()
    {
        Play($"{Begin}play sloppy{End}");

        Assert.Equal(1, StarsWon);
    }

    [Fact]
    public void RoughWorkLosesTheLevel()
    {
        Play($"{Begin}play rough{End}");

        // A lost level stores no stars at all, not even a zero.
        Assert.Empty(StoredKeys("keyLevelSaved_id_*"));
        Assert.Single(Events("game_fail"));
        Assert.Equal(0, StoredInt("keyDataUserCURRENT_LEVEL"));
    }

    [Fact]
    public void TheTattooAndTheProgressOutliveARestart()
    {
        Play("levels 1");
        Play(Begin);

        // The second launch only begins a level. Its report must name tattoo 2, so the win from
        // the first launch was read back.
        Assert.Equal(["1", "2"], Events("level_start").Select(start => $"{start!["tattoo_id"]}"));
        string picture = (string)Stored(Assert.Single(StoredKeys("Guest_*_KeySavePosDoneTattoo_*")))!;
        Assert.True(picture.Length > 20_000, "A blank picture would be far smaller.");
    }

    /// <summary>
    /// Finds the level's key by pattern, so the caller need not know its id. It fails unless
    /// exactly one level has stars, so it suits only tests that win a single level.
    /// </summary>
    int StarsWon => StoredInt(Assert.Single(StoredKeys("keyLevelSaved_id_*")));
}
