/*
 * Ends levels through Game.CompleteGame and checks what follows: the coins, the stored stars, the
 * unlock popup and the end screen. These screens open some time after the call, so a test waits
 * with Until for the popup or for an active btnNext before it touches them. Setting
 * PercentGunTattooGainEchTimeWin to 100 lets a single win earn a tool and bring up the popup. A
 * few tests check a calculation alone, such as the needle's multiple or a big tattoo's percent.
 */
namespace SteadyHand.Tests;

public sealed class EndScreenTests : LevelTest
{
    const int Koi = 106;

    static UICanvasController Screens => UICanvasController.Instance;
    /// <summary>
    /// Despite the exclamation mark this is null until the ending is open, which is why the waits
    /// use End?.
    /// </summary>
    static UI_Endgame End => Screens.GetLayer<UI_Endgame>()!;

    /// <summary>
    /// Only the distance from the middle counts, not the side, and a limit belongs to the lower
    /// band: 49.9 pays 5 and 50 pays 4, 149 pays 4 and 150 pays 3, and 250 already pays 2, as does
    /// anything far outside.
    /// </summary>
    [Fact]
    public void TheNeedlePaysMostInTheMiddle() =>
        Assert.Equal(
            [5, 5, 4, 4, 3, 2, 2],
            Array.ConvertAll([0, -49.9f, 50, -149, 150, -250, 999], MultipleRewardManager.MultipleAt)
        );

    /// <summary>
    /// The same two stars pay 60, 50 or 85 depending on the setting that is on; no stars and no
    /// setting pay nothing.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0)]
    [InlineData(""" "coinBonusTwoStar": 60 """, 2, 60)]
    [InlineData(""" "isEnableGunStat": 1 """, 2, 50)]
    [InlineData(""" "isUseProgressionFeatureOrNot": 1 """, 2, 85)]
    public void AWinPaysByTheRuleThatIsSwitchedOn(string remote, int stars, int coins)
    {
        Start(Heart, remote);
        StarShow.AllStarState = [1, 0.5f, 1];

        Assert.Equal(coins, LevelEarnings.BaseCoins(stars, GameManager.IsUseProgressionFeature));
    }

    /// <summary>
    /// The ending that is built ahead while the level is played waits hidden, is the very one that opens when the level
    /// is won, and is never built twice: not while one waits, and not while one is open.
    /// </summary>
    [Fact]
    public void AnEndingBuiltAheadWaitsHiddenAndIsTheOneThatOpens()
    {
        Start(Heart);
        Screens.Ready(UICanvasKey.END_GAME);
        Screens.Ready(UICanvasKey.END_GAME);
        var ahead = Assert.Single(Screens.Node.GetAllInChildren<UI_Endgame>());
        Assert.False(ahead.Node.IsActive);
        // The waiting ending is in the tree, but GetLayer does not count it as open.
        Assert.Null(Screens.GetLayer(UICanvasKey.END_GAME));

        Game.CompleteGame(true, 3);
        Until(() => End?.btnNext.IsActive == true);
        Assert.Same(ahead, End);
        Screens.Ready(UICanvasKey.END_GAME);
        Assert.Single(Screens.Node.GetAllInChildren<UI_Endgame>());
    }

    [Fact]
    public void WithNoAdToShowTheNeedleMovesAgain()
    {
        Write("services.json", """{ "ads": { "rewarded": "no-fill" } }""");
        WinAndWaitForNext();

        End.OnClickWatchAds();
        Seconds(1);
        // The position is taken a second after the click and compared a moment later, so a needle
        // that had merely jumped and stopped would fail. The coins stay at the plain 100 of the
        // win.
        var before = End.multipleRewardManager.pointer.LocalPosition;
        Frames();

        Assert.NotEqual(before, End.multipleRewardManager.pointer.LocalPosition);
        Assert.Equal(100, Player.Data.coin);
    }

    [Fact]
    public void TheEndScreenGoesOnWhenTheUnlockPopupCannotOpen()
    {
        // The helper returning at all is half the test: it waits for the end screen's next button,
        // which must come without the popup.
        WinAndWaitForNext(""" "PercentGunTattooGainEchTimeWin": 100 """, PutAnotherScreenInItsPlace);

        // The earned tool is not lost with the popup; it is kept for the shop to offer.
        Assert.True(UI_Shop.IsCachedItem(Store.GetInt("ItemUnlockManager_LastItem")));

        // Caches an ordinary popup under the unlock screen's key, so the layer found there is not
        // a UI_UnlockItem.
        static void PutAnotherScreenInItsPlace() =>
            Screens.CacheLayer(
                Screens.CreateLayer(UICanvasKey.UNLOCK_ITEM, () => ScreenTemplates.Build(UICanvasKey.POPUP)!)!
            );
    }

    [Fact]
    public void AnUnlockClaimedWithoutANetworkIsReportedAsSuch()
    {
        Start(Heart, """ "PercentGunTattooGainEchTimeWin": 100 """);
        Outside.Device = Outside.Device with { IsOnline = false };
        // The connection is checked again so that the game knows it is offline before the level is
        // won.
        CheckConnection.Instance.RecheckInternet();
        Game.CompleteGame(true, 3);
        Until(() => Screens.OpenLayers.OfType<UI_UnlockItem>().Any());

        Screens.GetLayer<UI_UnlockItem>()!.OnClickWatchVid();
        Assert.Contains("\"location\":\"reward_item\"", Assert.Single(Sent("videoads_click_no_internet")));
    }

    [Fact]
    public void AfterTheGiftNoToolIsChosenUntilTheNextLevelEndsAndTheStageLeavesWhole()
    {
        Start(Heart, """ "PercentGunTattooGainEchTimeWin": 100, "reEnableItemUnlockNotShowBox": 1 """);
        Game.CompleteGame(true, 3);
        Until(() => Screens.GetLayer<UI_UnlockItem>() is { IsLayerOpenDone: true });
        var popup = Screens.GetLayer<UI_UnlockItem>()!;
        int given = Store.GetInt("ItemUnlockManager_LastItem");
        // Reports a watched ad directly, without playing one.
        popup.OnWatchAdsDone(true, "test", new());
        // A moment at which the popup is still on screen: its backdrop must be visible and reach
        // from corner to corner.
        Seconds(1.05f);

        var stage = popup.Node.Find("backdrop")!;
        var rect = stage.Box().ScreenRect;
        Assert.True(InterfaceProbe.IsVisible(stage));
        Assert.True(rect.Contains(Vector2.Zero) && rect.Contains(Display.Size), $"{rect}");

        Until(() => End?.btnNext.IsActive == true);
        var meter = End.itemUnlockManager;
        Assert.Equal(ResourceManager.Instance.GetItemSpriteIconById(given), meter.imgFiller.Sprite);
        Assert.Equal("100%", meter.txtPercent.Text);
        // No key means that no next tool has been chosen, so the meter goes on showing the given
        // one at 100%.
        Assert.False(Store.Has("ItemUnlockManager_CurrentItem"));

        // The next win chooses, and earns, another tool.
        End.btnNext.OnClick();
        Seconds(1);
        (GameManager.nextIdLevelToPlay, GameManager.nextIDSideLevelToPlay) = (Heart, GameManager.None);
        Game.LoadLevel("home");
        Until(() => LevelManager.Instance.currentBaseLevel?.currentStep is not null);
        Game.CompleteGame(true, 3);
        Until(() => Screens.GetLayer<UI_UnlockItem>() is { IsLayerOpenDone: true });
        Assert.NotEqual(given, Store.GetInt("ItemUnlockManager_LastItem"));
    }

    [Fact]
    public void AWinIsStoredAtOnceAndStandsThoughTheGuestGivesUpInThatFrame()
    {
        Start(Heart);
        Game.CompleteGame(true, 3);
        // Called with no frame in between. The loss must change nothing: three stars stay stored,
        // one winning ending opens, and 100 coins are paid once.
        Game.CompleteGame(false, 0);

        Assert.Equal(3, PlayerPrefManager.GetStarLevelPlayed(Heart));
        Until(() => End?.btnNext.IsActive == true);
        Assert.True(Assert.Single(Screens.OpenLayers.OfType<UI_Endgame>()).objWin.IsActive);
        Assert.Equal(100, Player.Data.coin);
    }

    [Fact]
    public void ALostBigTattooIsNotPassed()
    {
        Start(Koi, isBig: true);
        Game.CompleteGame(false, 0);
        Seconds(4);
        Screens.GetLayer<UI_Endgame_BigTattoo>()!.btnNext.OnClick();

        // Next must lead out of the ending after a loss too, without marking the tattoo as passed.
        Assert.NotEqual(GameState.Ending, Game.currentState);
        Assert.False(BigTattooManager.IsThisTattooPassed(Koi));
    }

    /// <summary>
    /// 3 of 7 is 42.86 % and is cut to 42; a total of 0 gives 0 and not a division by zero.
    /// </summary>
    [Theory]
    [InlineData(3, 7, 42)]
    [InlineData(3, 0, 0)]
    public void ABigTattooShowsItsShareOfSteps(int reached, int total, int percent) =>
        Assert.Equal(percent, new BigTattooProgress(reached, total).Percent);

    [Fact]
    public void TheCollectionOpensInSpiteOfAMalformedStarList()
    {
        Start(Heart, """ "listStarsByPage": "0,lots,50" """);
        var collection = (UI_ChooseLevel)Screens.ShowLayer(UICanvasKey.CHOOSE_LEVEL)!;

        // The bad entry is logged, and the collection still opens, with a single page and the
        // second one locked.
        AssertLogged("lots");
        Assert.Equal("1/1", collection.txtAmountPage.Text);
        Assert.False(collection.IsThisPageUnlocked(1));
    }

    /// <summary>
    /// Leaves the end screen open and ready. What the start has to find, such as services.json,
    /// must be written before this call.
    /// </summary>
    void WinAndWaitForNext(string remote = "", Action? before = null)
    {
        Start(Heart, remote, before: before);
        Game.CompleteGame(true, 3);
        Until(() => End?.btnNext.IsActive == true);
    }
}
