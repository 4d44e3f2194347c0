/*
 * Runs a level's ending from the moment the outcome is known until the player moves on.
 * OpenEndGame shows the layer and hands the outcome to SetEndgameState, which starts the result
 * routine, while StartLayer wires the buttons and the multiplier needle. Next and a finished
 * rewarded ad both end in OnDoneEndGame, which saves a passed level, logs, tells the GameManager
 * and closes. Replay closes and restarts the level without calling SaveProgress. The flags isWin,
 * isPassLevel and isWatchedAds, with the star and coin amounts, carry the outcome between these
 * steps.
 */
using static SteadyHand.Game.Analytics.TrackingConstants;

namespace SteadyHand.Game.Meta;

/// <summary>The end of a level: its stars, its coins and the way on.</summary>
public sealed partial class UI_Endgame : AbsUICanvas
{
    /// <summary>
    /// Seconds between the end of a rewarded ad and the needle's restart, which leaves a successful
    /// answer time to close the screen first.
    /// </summary>
    const float NeedleRestSeconds = 0.6f;

    /// <summary>A passed level is being played again, so the next showing does not move the tool bar.</summary>
    public static bool isReplay;

    /// <summary>The level was chosen from the collection.</summary>
    public static bool isLevelSelect;

    public MultipleRewardManager multipleRewardManager = null!;
    public ItemUnlockManager itemUnlockManager = null!;
    public StarShow starShow = null!;
    public UIProgressDay uiProgressDay = null!;
    public WatchAdsObject watchAdsObject = null!;
    public NativeAdHolder nativeAdHolder = null!;
    public Button btnWatchAds = null!,
        btnNext = null!,
        btnReplay = null!,
        btnContinue = null!;
    public Label txtTitle = null!,
        txtBaseReward = null!,
        txtAdsReward = null!,
        txtHappyExtra = null!,
        txtDay = null!;
    public Node objWin = null!,
        objLose = null!,
        objButtons = null!,
        objProgression = null!,
        objNativeAds = null!,
        objNativeAdsSlot = null!,
        rectAudioAds = null!;
    public Node panelFeedback = null!,
        panelNewLogic = null!,
        panelHappyBar = null!,
        panelReward = null!;
    public Node coinFlightStart = null!;
    public CanvasGroup panelNotProgression = null!;
    public Slider happyBar = null!;
    public Image imgTattoo = null!,
        imgHappyTattoo = null!;
    public MoodFace happyFace = null!,
        angryFace = null!;
    public Plate photoSkin = null!;

    /// <summary>
    /// Coins of the level before any multiplier; the ad label and the ad payment are both worked
    /// out from it.
    /// </summary>
    int toRewardAmount;
    bool isUseProgression,
        isDoneProgression;
    /// <summary>
    /// isPassLevel, not isWin, decides whether OnDoneEndGame saves: a lost level counts as passed
    /// once its ad has been watched.
    /// </summary>
    bool isWin,
        isWatchedAds,
        isPassLevel;
    int amountStarUserReach;

    public UI_Endgame() => (displayType, isAllowBack) = (PopupDisplayType.Fade, false);

    static GameManager Game => GameManager.Instance;
    static RemoteConfig Remote => RemoteConfig.Instance;
    static UserProfileController Player => UserProfileController.Instance;
    static ResourceManager Catalogue => ResourceManager.Instance;
    static int SavedLevel => Player.Data.currentLevelReach;
    static bool HasNativeAd => Remote.isEnableNativeAdsAtEndGame == 1;
    static string PlayedLevelName => Catalogue.GetLevelName(GameManager.lastLevelPlay);

    public static void OpenEndGame(bool isWin, int amountStar) =>
        (UICanvasController.Instance.ShowLayer(UICanvasKey.END_GAME) as UI_Endgame)?.SetEndgameState(isWin, amountStar);

    public void SetEndgameState(bool isWin, int amountStar)
    {
        // A second call must not leave two result routines working on the same nodes, so the
        // earlier one is stopped first.
        StopAllRoutines();
        Run(ShowResult(isWin, amountStar));
    }

    public void PassTheLevel() => isPassLevel = true;

    public void SetWatchedAds() => isWatchedAds = true;

    public override void StartLayer()
    {
        base.StartLayer();
        multipleRewardManager.Init();
        // Assigned rather than added, so this is the sole handler and the label is rewritten each
        // time the needle reports a value.
        multipleRewardManager.OnNewValueUpdate = ShowAdReward;
        btnWatchAds.Clicked += OnClickWatchAds;
        btnNext.Clicked += OnClickNext;
        btnReplay.Clicked += OnClickReplay;
        btnContinue.Clicked += OnClickContinuesProgression;
    }

    public override void ShowLayer()
    {
        LogGameOverUIShow(GameManager.lastLevelPlay);
        // An icon from the level plays on over the ending, in the ending's own place.
        if (Remote.isEnableLogicShowAudioAds != 0)
            AudioAdsManager.LendPlace(rectAudioAds);
        // Any setting but 0 lends the place, yet only 1 asks for an ad here: with 2, an icon
        // already playing moves in and no new one is requested.
        if (Remote.isEnableLogicShowAudioAds == 1)
            AudioAdsManager.Instance.ShowAds(TrackingLocation.EndLevel);
    }

    public override void BeforeHideLayer()
    {
        base.BeforeHideLayer();
        if (Remote.isEnableLogicShowAudioAds != 0)
            AudioAdsManager.LendPlace(null);
    }

    public override void EnableLayer()
    {
        base.EnableLayer();
        if (HasNativeAd)
            nativeAdHolder.UnhideAd();
    }

    public override void DisableLayer()
    {
        base.DisableLayer();
        if (HasNativeAd)
            nativeAdHolder.HideAd();
    }

    public override void Close()
    {
        // Stops the result and needle routines before the layer goes, so that neither goes on
        // changing a closed screen.
        StopAllRoutines();
        base.Close();
        AdsManager.Instance.ShowBanner();
    }

    public void OnClickWatchAds()
    {
        if (isWin && amountStarUserReach == StarShow.Slots)
            LogEndingXCoin(ending_x_coin_click, multipleRewardManager.GetMultiple);
        // The needle has to stand still before the ad starts, because PayMultipliedCoins reads
        // GetMultiple again afterwards and must find the value the player stopped on.
        multipleRewardManager.SetStateMoving(false);
        watchAdsObject.TriggerWatchAds(
            OnWatchAdsDone,
            isWin ? TrackingLocation.DoubleReward : TrackingLocation.SkipLevel
        );
        Run(MoveNeedleAgainIfUnanswered());
    }

    public void OnWatchAdsDone(bool isDone)
    {
        if (!isDone)
        {
            // After a loss there is no multiplier to play for, so the needle moves again only if
            // the level was won.
            multipleRewardManager.SetStateMoving(isWin);
            return;
        }
        // An answer that comes after the screen has gone is dropped, so it can neither pay coins
        // nor finish the level a second time.
        if (!IsOpen)
            return;
        isWatchedAds = true;
        if (isWin)
            PayMultipliedCoins();
        else
            PassTheLevel();
        OnDoneEndGame();
    }

    public void OnDoneEndGame()
    {
        // With both settings at 1, a player who has just watched a rewarded ad is spared the
        // interstitial; with the second setting at another value it is checked either way.
        if (Remote.isShowAdsAtNextLevelOrNot == 1 && (Remote.isUpdateLogicShowInterAtResult != 1 || !isWatchedAds))
            Game.CheckShowIntervalIntertitialAtEndGame(false);
        // Tested before SaveProgress below, so it sees the progress as it stood before this ending
        // was saved.
        if (SavedLevel <= 0)
            LogOneTimeEvent(FTUE_reward_complete_1);
        allowDestroy = true;
        if (isPassLevel)
        {
            GameManager.SaveProgress(amountStarUserReach, isInstant: true);
            Game.TriggerDonePlayLevel();
        }
        LogEndingXCoin(ending_x_coin_skip, multipleRewardManager.GetMultiple);
        // PayMultipliedCoins has already logged the win when an ad was watched, so logging it here
        // as well would count it twice.
        if (isWin && !isWatchedAds)
            LogWin(toRewardAmount);
        Game.DoneLevel();
        LogClickNextEnding(PlayedLevelName);
        Close();
    }

    public void OnClickReplay()
    {
        allowDestroy = false;
        // Only ever turns the flag on: replaying a level that was not passed leaves an earlier
        // true in place.
        isReplay |= isPassLevel;
        LogReplayEnding(PlayedLevelName);
        Close();
        Game.CheckShowIntervalInterstitial(TrackingLocation.Replay, false, false);
        GameManager.lastLocationPlay = "end";
        Game.OnUserChooseReplay();
        Game.RestartGame();

        int id = GameManager.nextIdLevelToPlay;
        LogLevelRetry(
            GameManager.lastLevelPlay,
            Catalogue.GetLevelModeName(id),
            GameManager.lastLocationPlay,
            DefaultDataManager.Instance.GetLevelNameById(id)
        );
        UpdatePropertiesLevelPlayed();
    }

    /// <summary>
    /// True while the controller still holds this very instance under its key, so a newer screen
    /// with the same key does not count.
    /// </summary>
    bool IsOpen => UICanvasController.Instance.GetLayer(layerKey) == this;

    void OnClickNext()
    {
        LogActionLevelComplete("next", SavedLevel + 1, 1, amountStarUserReach);
        OnDoneEndGame();
    }

    // No answer comes when there is no ad to show, or when the player leaves it early.
    IEnumerator<Wait> MoveNeedleAgainIfUnanswered()
    {
        yield return Wait.While(() => AdsManager.Instance.IsRewardedAdShowing);
        yield return Wait.Seconds(NeedleRestSeconds);
        // A successful answer has closed the screen by now, so the needle restarts only for a won
        // level that is still waiting for a choice.
        multipleRewardManager.SetStateMoving(isWin && IsOpen);
    }

    void ShowAdReward() => txtAdsReward.Text = Plus(multipleRewardManager.GetMultiple * toRewardAmount);

    void PayMultipliedCoins()
    {
        int multiple = multipleRewardManager.GetMultiple;
        // Adds only what goes beyond the base reward: with 50 coins and a multiple of 3 the label
        // reads 150 and 100 are added here. A multiple of 1 or less adds nothing, and the win is
        // then logged with the base 50.
        int extra = Math.Max(0, multiple - 1) * toRewardAmount;
        Player.UpdateBaseItem(USER_DATA_BASIC.COIN, extra, LevelEarnings.Location, "reward_ads");
        GlobalCurrency.Instance.ShowCurrency(GlobalCurrency.CurrencyType.COIN, btnWatchAds.Node.Position, 1, 1.4f);
        LogWin(extra > 0 ? extra : toRewardAmount);
        LogEndingXCoin(ending_x_coin_success, multiple);
        LogActionLevelComplete("next", SavedLevel + 1, multiple, amountStarUserReach);
    }

    void LogWin(int coins) =>
        LogLevelWin(
            GameManager.lastLevelPlay,
            Catalogue.GetLevelModeName(GameManager.nextIdLevelToPlay),
            GameManager.lastLocationPlay,
            Game.GetLastPlayTime,
            PlayedLevelName,
            amountStarUserReach,
            coins
        );

    static string Plus(int amount) => string.Format(StringHelper.PLUS_NUMBER, amount);
}
