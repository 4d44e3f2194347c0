/*
 * Follows a level beyond its last step: the pay, the multiplied pay, replays, big tattoos and VIP
 * guests. The scripts are put together from the constants, and each Play is a new launch on the
 * same stored data, so ending a script early stands for a player who quits there. Coins, level,
 * pictures and tool share are then read from the store to see what was granted, and that nothing
 * was granted twice.
 */
namespace SteadyHand.GameTests;

public sealed class EndingTests : GameTest
{
    const string Coins = "keyDataUserCOIN";
    const string Level = "keyDataUserCURRENT_LEVEL";
    const string Pictures = "Guest_*_KeySavePosDoneTattoo_*";
    const string ToolShare = "ItemUnlockManager_KeyCurrentProgress";
    const string Lobby = "levels 0\nwait 1\n";
    const string Win = "until playing\nplay careful\n";
    /// <summary>
    /// The pieces end in a line break, so they can be joined directly, and a command may follow one
    /// on the same line.
    /// </summary>
    const string WinNext = $"{Lobby}tap btnPlay\n{Win}";
    const string WatchAd = "until btnCloseAd\ntap btnCloseAd\n";

    [Fact]
    public void AWinPaysOnceWheneverThePlayerQuits()
    {
        Play($"{WinNext}until btnContinue");
        // The script stops as soon as the button shows: the level has already advanced, while the
        // pay is still outstanding.
        Assert.Equal((0, 1), (StoredInt(Coins), StoredInt(Level)));
        // The guest is still in the chair and the tool bar has not counted, but both are the player's.
        Assert.Equal((1, 25), (StoredKeys(Pictures).Count, StoredInt(ToolShare)));

        // The first win is paid at this launch, and the second by its own animation.
        Play($"{WinNext}until btnContinue\nwait 1\ntap btnContinue\nuntil btnNext");
        // Each win pays 100. A total of 300 would mean that the first win was paid both at the
        // launch and by an animation.
        Assert.Equal((200, 2), (StoredInt(Coins), StoredInt(Level)));

        // A launch without a win must add no coins, but it does bring the tool share up to date:
        // two wins at 25 each make 50.
        Play(Lobby);
        Assert.Equal((200, 2), (StoredInt(Coins), StoredInt(Level)));
        Assert.Equal((2, 50), (StoredKeys(Pictures).Count, StoredInt(ToolShare)));
    }

    [Fact]
    public void TheNeedleMovesOnAfterAnAbandonedAdAndAWatchedOneMultipliesTheCoins()
    {
        Write("remote-config.json", "{}");
        string seen = Play(
            $"""
            {WinNext}until btnNext
            wait 1
            tap btnWatchAds
            until btnSkipAd
            tap btnSkipAd
            wait 5
            tree
            wait 0.1
            tree
            tap btnWatchAds
            {WatchAd}{Lobby}
            """
        );

        // The two trees are taken 0.1 apart after the ad was skipped. A needle at rest would print
        // the same line twice and leave one distinct line.
        Assert.Equal(2, seen.Split('\n').Where(line => line.Contains(" pointer [")).Distinct().Count());
        // Where the needle stops is not fixed, so the factor is taken from the report. A factor of
        // 3 must give 300 coins in all, not 300 on top of the plain 100.
        int multiple = int.Parse($"{Assert.Single(Events("ending_x_coin_success"))!["mode"]}");
        Assert.InRange(multiple, 2, 5);
        Assert.Equal((100 * multiple, 1), (StoredInt(Coins), StoredInt(Level)));
    }

    [Fact]
    public void AReplayFromTheEndScreenOrTheCollectionDoesNotAdvance()
    {
        Write("remote-config.json", "{}");
        Play(
            $"""
            {WinNext}until btnNext
            wait 1
            tap UI_END_GAME/btnReplay
            {Win}{Lobby}tap btnCollection
            wait 1
            tap design1
            {Win}{Lobby}
            """
        );

        Assert.Equal(1, StoredInt(Level));
        // The first win, the replay from the end screen and the one from the collection each reach
        // an end screen, yet the level has moved on only once.
        Assert.Equal(3, Events("ending_show").Count);
        Assert.Equal(1, StoredInt("ChooseLevel_KEY_SAVE_HOW_MANY_TIME_REPLAY_TATTOO_1"));

        // Of the three wins, the replay alone does not count towards the next tool.
        Assert.Equal(50, StoredInt("ItemUnlockManager_KeyCurrentProgress"));
    }

    [Fact]
    public void ABigTattooResumesAfterARestartAndOnlyAWonOneIsPassed()
    {
        const string Passed = "BIG_TATTOO_KEY_SAVED_TATTOO_THAT_PASSED_106";
        const string Begin = $"{Lobby}tap btnBigLevelTattoo\nwait 1\ntap bigTattoo1\nuntil playing\n";
        // Plays up to one confirmation and gives it. Three of these and then the end of the script
        // leave the tattoo unfinished with three steps done.
        const string Step = "play careful until btnConfirm\nwait 1\ntap btnConfirm\nwait 2\n";
        SkipTo(6);

        Play($"{Begin}{Step}{Step}{Step}");
        Assert.Null(Stored(Passed));

        Play($"{Begin}play careful\nuntil UI_END_GAME_BIG_LEVEL/btnNext");
        int steps = StoredInt("BIG_TATTOO_KEY_SAVED_TATTOO_TOTAL_STEP_106");
        // The second launch reports only the steps that it played itself. With 10 steps in all
        // that is 7; a tattoo begun afresh would report 10.
        Assert.Equal($"{steps - 3}", $"{Assert.Single(Events("gallery_items_finish"))!["total"]}");
        Assert.NotNull(Stored(Passed));
        // SkipTo(6) leaves the stored level at 5, and winning a big tattoo must not move it.
        Assert.Equal(5, StoredInt(Level));
    }

    [Fact]
    public void AVipPaysItsFeeAndGivesATool()
    {
        Configure("""{ "listAllVipLevel": "2", "isEnableFreeVipFirstTime": 0, "isEnableGunStat": 0 }""");
        SkipTo(2);
        // The ad comes straight after btnPlay, before the level is playing: it is the price of
        // admission.
        Play($"{Lobby}tap btnPlay\n{WatchAd}{Win}{Lobby}");

        Assert.Equal("vip", $"{Assert.Single(Events("level_start"))!["location"]}");
        Assert.Equal((300, 2), (StoredInt(Coins), StoredInt(Level)));
        // The id of the last tool given is itself stored, so the key that marks the tool as owned
        // is built from it.
        Assert.NotNull(Stored($"KeyItemSaved_id_{StoredInt("ItemUnlockManager_LastItem")}"));
    }

    [Fact]
    public void TheFirstGachaVipIsFreeAndEpicAndTakesTheDesignsThatThePlayerChose()
    {
        Configure("""{ "isUseHardTut": 0, "listIndexGuestOrderToShow": "" }""", "gacha");
        SkipTo(2);
        Play(
            $"""
            until btnVipGuest
            wait 1
            tap btnVipGuest
            {Lobby}tap btnPlay
            until scrollMain/btnNext
            wait 1
            tap scrollMain/btnNext
            wait 4
            tap "LET'S DO IT!"
            {Win}until UI_END_GAME/btnNext
            """
        );

        Assert.Equal((350, 1), (StoredInt(Coins), StoredInt("keyDataUserDECOR_INTERIOR")));
        Assert.Single(Events("FTUE_custom_mode_select_tattoo_2"));
        // Both choices are compared by slot, so two designs that were swapped on the way into the
        // level would fail as well.
        Assert.Equal(ReportedId("custom_level_select_1"), ReportedId("custom_mode_play_tattoo_1"));
        Assert.Equal(ReportedId("custom_level_select_2"), ReportedId("custom_mode_play_tattoo_2"));

        // Single makes a missing or repeated report fail here, before any ids are compared.
        string ReportedId(string eventName) => $"{Assert.Single(Events(eventName))!["id"]}";
    }
}
