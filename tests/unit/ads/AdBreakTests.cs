/*
 * Tests the smart break, which spins a reel of prizes around an ad, and the plain break, which
 * only shows an ad. The break tests boot through BootForBreak, open a break with a callback that
 * raises done, and then tap and let simulated seconds pass. A done of 0 means that the player is
 * still held in the break, and it must end at exactly 1.
 */
namespace SteadyHand.Tests;

public sealed class AdBreakTests : AdsTest
{
    int done;

    /// <summary>
    /// Reads the saved value and not the one Player holds, so a prize shows up here only once it
    /// has been stored.
    /// </summary>
    static int StoredCoins => PlayerPrefManager.GetDataUserSimple(USER_DATA_BASIC.COIN, 0);

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(0, 3, 1)]
    [InlineData(2, 0, 6)]
    public void EachSlotWinsItsWeightsShare(params int[] weights)
    {
        const int Draws = 6000;
        SpinWheelReward[] slots = [.. weights.Select(weight => new SpinWheelReward { probabilityNormal = weight })];
        var wins = new int[slots.Length];
        for (int i = 0; i < Draws; i++)
            wins[SpinWheelReward.GetRandomTarget(slots, isWatchedAds: false)]++;
        // Both sides are multiplied out to avoid a division. With weights 2, 0, 6 the first slot
        // should win 1500 of 6000 draws and may win 1350 to 1650, while a weight of 0 makes both
        // limits 0, so that slot must not win at all.
        Assert.All(
            weights.Zip(wins),
            slot => Assert.InRange(slot.Second * weights.Sum(), slot.First * Draws * 0.9, slot.First * Draws * 1.1)
        );
    }

    [Fact]
    public void ThePrizeOnTheReelIsStoredBeforeTheAdStarts()
    {
        // Only the middle slot has any weight, so the outcome is certain.
        int coins = OpenSmartBreak(Coins(10, normal: 0), Coins(20, normal: 1), Coins(30, normal: 0));
        Assert.True(UIBaseAdsBreak.isShowing);
        // The reel shows several amounts at once, and the label nearest the centre is the one that
        // was won.
        var middle = InterfaceProbe.Find("txtAmount").MinBy(label => Math.Abs(label.Position.X))!;
        Assert.Equal("+20", InterfaceProbe.TextOf(middle));

        int storedAtAd = 0;
        // Takes the stored coins at the moment the ad is requested, which a check after the ad
        // could not tell apart from storing them late.
        AdsEvents.Interstitial.OnRequestShow += (_, _) => storedAtAd = StoredCoins;
        Tap("btnTapToContinue");
        Seconds(2);
        Assert.Equal((coins + 20, 0), (storedAtAd, done));

        Tap("btnCloseAd");
        Seconds(3);
        Assert.Equal((coins + 20, 1, false), (StoredCoins, done, UIBaseAdsBreak.isShowing));
    }

    [Fact]
    public void ARewardedAdBuysASpinAtTheOtherOddsAndNoInterstitialFollows()
    {
        // The first spin can only give 10 and the one after an ad only 99. Ending at coins + 99
        // shows that the second prize replaces the first and that the skipped ad paid nothing.
        int coins = OpenSmartBreak(Coins(10, normal: 1, afterAd: 0), Coins(99, normal: 0, afterAd: 1));
        Tap("btnWatchAdsToClaim");
        Tap("btnSkipAd");
        Seconds(1);
        Tap("btnWatchAdsToClaim");
        Seconds(3.1f);
        Tap("btnCloseAd");
        Assert.Equal((coins + 99, 0), (StoredCoins, done));
        Seconds(4);
        Assert.Equal((coins + 99, 1), (StoredCoins, done));
        Assert.Empty(Sent("fullads_show_ready"));
    }

    [Fact]
    public void AnItemIsUnlockedAtOnceButTheAdWaitsForTheClaim()
    {
        OpenSmartBreak(new SpinWheelReward { items = new(MysteryRewardType.GUN, 1) });
        // For an item slot the amount is the id that IsOwnThisItem takes, read back here after the
        // break has opened.
        int gun = Tables.allSmartAdsData[0].items.amount;
        Assert.False(Player.IsOwnThisItem(gun));
        Tap("btnTapToContinue");
        Assert.True(Player.IsOwnThisItem(gun));
        // A held clock shows that the ad has begun. Five seconds pass without one, and the claim
        // then starts it at once.
        Seconds(5);
        Assert.False(Clock.IsHeld);
        Tap("btnClaimReward");
        Assert.True(Clock.IsHeld);
    }

    [Fact]
    public void AnEmptyReelStillLetsThePlayerGoOn()
    {
        // With no slots there is nothing to win, yet the ad still comes and the callback still
        // runs once.
        OpenSmartBreak();
        Tap("btnTapToContinue");
        Seconds(2);
        Tap("btnCloseAd");
        Seconds(1);
        Assert.Equal(1, done);
    }

    /// <summary>
    /// The collapsible stands in only when the interstitial has no fill. An interstitial that fails
    /// to show ends the break without an ad, even where a collapsible could be had.
    /// </summary>
    [Theory]
    [InlineData("fill", "fill", true)]
    [InlineData("show-fails", "fill", false)]
    [InlineData("no-fill", "fill", true)]
    [InlineData("no-fill", "show-fails", false)]
    [InlineData("no-fill", "no-fill", false)]
    public void ThePlainBreakEndsOnceWhateverTheAdsDo(string interstitial, string collapsible, bool showsAd)
    {
        BootForBreak($$$"""{"ads": {"interstitial": "{{{interstitial}}}", "collapsible": "{{{collapsible}}}"}}""");
        UI_AdsLoading.OpenAdsBreakAtLocation("Win", () => done++);
        Seconds(1);
        // Pressing back during the break must neither end it early nor lead to a second callback.
        Back();
        Seconds(3);
        Assert.Equal((showsAd, showsAd ? 0 : 1), (Sees("btnCloseAd"), done));
        if (showsAd)
            Tap("btnCloseAd");
        // The long wait gives any late callback the time to raise done again.
        Seconds(15);
        Assert.Equal((1, false), (done, UIBaseAdsBreak.isShowing));
    }

    static SpinWheelReward Coins(int amount, int normal, int afterAd = 1) =>
        new()
        {
            items = new(MysteryRewardType.COIN, amount),
            probabilityNormal = normal,
            probabilityWatchAds = afterAd,
        };

    /// <summary>Lets the first spin end, and returns the coins that the player has by then.</summary>
    int OpenSmartBreak(params SpinWheelReward[] slots)
    {
        BootForBreak("{}");
        Tables.allSmartAdsData = slots;
        UISmartAdsBreak.OpenAdsBreakAtLocation("Win", () => done++);
        Seconds(3);
        // The prize of the first spin is not in this number yet, so callers add it to what they
        // expect.
        return Player.GetBaseItem(USER_DATA_BASIC.COIN);
    }

    void BootForBreak(string services)
    {
        // The remote values switch the collapsible on, so that the plain break has something to
        // fall back on. Boot must come before the GameManager is set, because it clears that
        // singleton.
        Boot(services, """{"isEnableCollapseBanner": 1, "levelStartShowCollapse": 0, "intervalTimeCollapse": 1}""");

        // A break only asks it for the interstitial, so it needs no salon around it.
        SetStatic(typeof(SingletonMonoBehavior<GameManager>), "_instance", new GameManager());
    }
}
