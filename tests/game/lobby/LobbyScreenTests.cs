namespace SteadyHand.GameTests;

/// <summary>The shop, the wheel, the tickets and the settings, across restarts.</summary>
public sealed class LobbyScreenTests : GameTest
{
    const string Coins = "keyDataUserCOIN";
    const string Tickets = "keyDataUserDAILY_TICKET";

    [Fact]
    public void ABoughtGunIsEquippedAndEarnsItsTipInTheNextLevel()
    {
        SkipTo(2);
        Store(Coins, 250);

        Play(
            $"""
            {Open("btnGoToShop")}
            tap item2
            tap btnBuyByCoin
            until "SELECTED"
            back
            levels 1
            """
        );

        Assert.Equal(2, StoredInt("keyDataUserCURRENT_ITEM_ID"));
        Assert.Single(Events("shop_buy_items_success"));
        Assert.Equal(105, StoredInt(Coins));
    }

    [Fact]
    public void QuittingMidSpinNeitherLosesNorDoublesThePrize()
    {
        Configure(
            """{ "dataLuckySpin": "[{\"items\":{\"amount\":5},\"probabilityNormal\":0},{\"items\":{\"amount\":70}}]" }"""
        );
        SkipTo(2);

        Play($"{Open("btnLuckySpin")}\ntap btnSpin\nwait 1");
        Assert.Equal(70, StoredInt(Coins));

        Play($"{Open("btnLuckySpin")}\nuntil objCountdown", now: "2027-03-10T12:02");
        Assert.Equal(70, StoredInt(Coins));

        Play($"{Open("btnLuckySpin")}\ntap btnSpin\nuntil \"+70\"\nuntil \"140\"", now: "2027-03-10T12:06");
        Assert.Equal(140, StoredInt(Coins));
    }

    [Fact]
    public void TicketsStayOpenedAcrossARestartAndComeBackTheNextDay()
    {
        SkipTo(2);

        // The game ends while the prize is still rising.
        Play($"{Open("btnDailyReward")}\ntap btnTicket4\nwait 0.1");
        int prize = StoredInt(Coins);
        Assert.InRange(prize, 30, 59);

        string board = Play($"{Open("btnDailyReward")}\ntree");
        Assert.Contains($"\"+{prize}\"", board);
        Assert.Equal((prize, 1), (StoredInt(Coins), StoredInt(Tickets)));

        // The board opens by itself, closed again and with the second day's prizes.
        Play("until btnTicket4\nwait 1\ntap btnTicket4\ntap btnTicket5", now: "2027-03-11T09:00");
        Assert.Equal("5_1_106", Stored("DailyReward_KEY_SAVE_STATE_OPEN_OF_ALL_TICKET_SLOT_1"));
        Assert.Equal((1, 0), (StoredInt("KeyItemSaved_id_106"), StoredInt(Tickets)));
    }

    [Fact]
    public void OneStartWithTheClockFarAheadHoldsNothingBackOnceItIsSetRight()
    {
        SkipTo(2);
        const string UseTheDay =
            "until btnTicket4\nwait 1\ntap btnTicket4\ntap btnTicket5\nwait 1\ntap btnClose\nwait 1";
        Play($"{UseTheDay}\ntap btnLuckySpin\nwait 1\ntap btnSpin\nuntil btnClose", now: "2099-03-10T09:00");

        // Set right, the day that the clock was so far ahead gives nothing again, and the wheel's wait is the usual one.
        Play($"{Open("btnLuckySpin")}\nuntil objCountdown", now: "2027-03-10T13:00");
        Assert.Equal(0, StoredInt(Tickets));

        // The next day the board opens by itself with its tickets closed again, and a free spin waits.
        Play($"{UseTheDay}\ntap btnLuckySpin\nuntil btnSpin", now: "2027-03-11T09:00");
        Assert.Equal(0, StoredInt(Tickets));
    }

    [Fact]
    public void TheChosenLanguageIsKeptAfterARestart()
    {
        Play($"{Open("btnSetting")}\ntap btnLanguage\nwait 1\ntap btnLanguage_de\nuntil \"OPTIONEN\"");
        Play($"{Open("btnSetting")}\nuntil \"OPTIONEN\"");
    }

    [Fact]
    public void TheSettingsRestartOrLeaveALevel()
    {
        const string InLevel = "wait 2\ntap btnSetting\nwait 1";

        Play(
            $"{Open("btnPlay")}\nuntil playing\n{InLevel}\ntap UI_SETTING/btnReplay\n{InLevel}\ntap btnMainMenu\nuntil lobby"
        );

        Assert.Single(Events("level_replay"));
        Assert.Single(Events("FTUE_replay_tutorial"));
    }

    [Fact]
    public void ANewPlayerGetsThroughTheSurveyTheShopLessonAndTheRating()
    {
        Configure(
            """{ "isEnableSurvey": 1, "isUseHardTut": 1, "levelStartShowHardTut": 1, "levelStartShowFeedback": 1 }"""
        );

        Play(
            """
            until "18-25"
            tap "18-25"
            tap btnNext
            tap "relax/kill time"
            levels 2
            """
        );

        var answers = Assert.Single(Events("user_info"))!;
        Assert.Equal("FROM18TO25 NO_ANSWER RELAX", $"{answers["age"]} {answers["gender"]} {answers["expect"]}");
        Assert.Single(Events("rate_us_show"));

        // One level's pay does not buy the gun: the lesson makes up the difference.
        Assert.Equal(2, StoredInt("keyDataUserCURRENT_ITEM_ID"));
    }

    static string Open(string button) => $"until lobby\nwait 1\ntap {button}\nwait 1";
}
