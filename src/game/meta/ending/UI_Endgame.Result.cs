/*
 * Runs the result of a level as a timed sequence. ShowResult stores the outcome, lets SetStage
 * choose the panels, then plays ShowWin or ShowLoss before bringing in the offer and finally the
 * buttons. With star bars, a win halts inside ShowWin until OnClickContinuesProgression sets
 * isDoneProgression. The steps share the flags set at the start of ShowResult, so SetStage must
 * come after them and before either branch.
 */
using static SteadyHand.Game.Analytics.TrackingConstants;

namespace SteadyHand.Game.Meta;

// The result, told in order: stars, coins, the next tool, the offer, and only then the way out.
public sealed partial class UI_Endgame
{
    /// <summary>
    /// Saved levels 0 to 2 log completion events numbered 1 to 3.
    /// </summary>
    const int LastFunnelLevel = 2;
    const float AdmireSeconds = 1.6f;
    const float OfferSeconds = 3;
    const float RewardRise = 40;

    static readonly string[] TitleByStars = ["FINISHED", "NOT BAD!", "GREAT JOB!", "PERFECT!"];

    /// <summary>
    /// Releases the wait in ShowWin. The day is ticked off here because ShowWin does so itself only
    /// when there are no star bars.
    /// </summary>
    public void OnClickContinuesProgression()
    {
        isDoneProgression = true;
        panelNewLogic.SetActive(false);
        panelNotProgression.SetActive(true, isHaveAnim: true);
        TickOffDay();
    }

    IEnumerator<Wait> ShowResult(bool hasWon, int stars)
    {
        (isWin, amountStarUserReach) = (hasWon, stars);
        isDoneProgression = isWatchedAds = isPassLevel = false;
        isUseProgression = LevelEarnings.IsByStarBars;
        // Read before isReplay is cleared. A replayed win does not advance the unlock meter, so
        // the wait for isDoneCalculate further down has to be skipped as well.
        bool allowsCountUp = !isReplay;
        isReplay = false;
        SetStage();

        if (isWin)
            yield return Wait.For(ShowWin(allowsCountUp));
        else
            ShowLoss();
        yield return Wait.Frame;
        yield return Wait.Seconds(AdmireSeconds);

        if (Remote.isNewLogicShowInterAtEnding == 0)
            Game.CheckShowIntervalIntertitialAtEndGame(true);
        if (allowsCountUp)
            yield return Wait.Until(() => itemUnlockManager.isDoneCalculate);

        watchAdsObject.OnRewardAdsShow(btnWatchAds.Node);
        panelFeedback.PopIn();
        objNativeAds.SetActive(HasNativeAd);
        // The offer stands alone for three seconds before the replay and next buttons appear.
        yield return Wait.Seconds(OfferSeconds);
        objButtons.PopIn();
    }

    void SetStage()
    {
        panelFeedback.SetActive(false);
        objButtons.SetActive(false);
        objNativeAdsSlot.SetActive(HasNativeAd);
        txtBaseReward.Node.SetActive(false);
        objWin.SetActive(isWin);
        objLose.SetActive(!isWin);
        panelNewLogic.SetActive(isWin && isUseProgression);
        // Exactly one of the two panels is on; a loss gets this one, since it holds the offer and
        // the buttons.
        panelNotProgression.SetActive(!panelNewLogic.ActiveSelf);

        bool showsHappiness = isWin && !isUseProgression && Remote.isEnableHappyBar == 1;
        panelHappyBar.SetActive(showsHappiness);
        panelReward.SetActive(!showsHappiness);

        uiProgressDay.InitProgressionDay();
        objProgression.SetActive(!showsHappiness && !isLevelSelect);
        uiProgressDay.ReloadProgressDay(false);
        txtDay.TranslateKey(
            nameof(StringHelper.DAY_FORMAT_HOMEBASE),
            StringHelper.DAY_FORMAT_HOMEBASE,
            DefaultDataManager.Instance.GetDayByIndexLevel(SavedLevel)
        );
    }

    /// <summary>
    /// Reuses the ad button of the win for skipping the level, without the needle, as there is no
    /// reward to multiply.
    /// </summary>
    void ShowLoss()
    {
        txtTitle.Translate("CUSTOMER LEFT");
        txtAdsReward.Translate("SKIP LEVEL");
        angryFace.Wear(Catalogue.GetEmojiSkeletonDataAssetCurrent(), GuestSatisfyState.Angry);
        itemUnlockManager.OnEndLevel(false);
        multipleRewardManager.SetStateActive(false);
        multipleRewardManager.SetStateMoving(false);
    }

    IEnumerator<Wait> ShowWin(bool allowsCountUp)
    {
        if (SavedLevel <= LastFunnelLevel)
            LogOneTimeEvent(string.Format(FTUE_level_complete_x, SavedLevel + 1));
        txtTitle.Translate(TitleByStars.AtClamped(amountStarUserReach));
        starShow.ShowStar(amountStarUserReach);
        ShowWork();

        PassTheLevel();
        // LastPay holds the amount of the latest Bank call, so it is read after the level has been
        // passed.
        toRewardAmount = LevelEarnings.LastPay;
        LogOneTimePassTut(amountStarUserReach);

        if (isUseProgression)
            yield return Wait.Until(() => isDoneProgression);
        else
            TickOffDay();
        if (panelHappyBar.ActiveSelf)
            ShowHappiness();
        if (allowsCountUp)
            itemUnlockManager.OnEndLevel(true);
        multipleRewardManager.SetStateActive(true);
        multipleRewardManager.SetStateMoving(true);
        ShowAdReward();
        // Started without waiting. It takes about 1.2 seconds before the coins fly, less than
        // AdmireSeconds, so the rising text is gone before the offer appears over the same area.
        Run(PayBaseReward());
    }

    void ShowWork()
    {
        var guest = RoomManager.Instance?.currentGuest;
        bool isTattoo = Game.currentLevelMode == LevelMode.Tattoo;
        imgHappyTattoo.Sprite = Catalogue.GetRefImageLevel(GameManager.nextIdLevelToPlay, Game.currentLevelMode);
        // A tattoo shows the player's own result from the render texture. A piercing shows the
        // guest's photo, or the level's reference image if there is none.
        imgTattoo.Sprite = isTattoo
            ? new Sprite(GameplayCameraManager.Instance.resultRenderTexture)
            : guest?.PiercingPhoto() ?? imgHappyTattoo.Sprite;
        photoSkin.Color = isTattoo ? guest?.guestSkin ?? Palette.Sand : Tone.Calm.Light;
    }

    void ShowHappiness()
    {
        happyFace.Wear(Catalogue.GetEmojiSkeletonDataAssetCurrent(), GuestSatisfyState.Love);
        happyBar.Value = 0;
        // At 0.75 the bar fills three quarters and the label shows 75 coins. Above 1 the bar stays
        // full while the coin figure goes on growing.
        happyBar.SlideTo(Maths.Clamp01(HappyBarController.happyBarValue), 1);
        txtHappyExtra.Text = Plus(LevelEarnings.HappyCoins);
    }

    void TickOffDay()
    {
        if (GameManager.IsUseProgressionFeature && !isLevelSelect)
            uiProgressDay.ReloadProgressDay(true);
    }

    IEnumerator<Wait> PayBaseReward()
    {
        txtBaseReward.Text = Plus(toRewardAmount);
        // The previous run left the text faded out and raised, so alpha and position are both
        // reset.
        txtBaseReward.Alpha = 1;
        var text = txtBaseReward.Node.SetActive(true).At(0, 0);
        yield return text.MoveLocalTo(Vector3.UnitY * RewardRise, 0.5f);
        yield return txtBaseReward.FadeTo(0, 0.4f).Delayed(0.3f);
        text.SetActive(false);
        GlobalCurrency.Instance.ShowCurrency(GlobalCurrency.CurrencyType.COIN, coinFlightStart.Position, 1, 1.4f);
        // Pays the stored promise, not toRewardAmount. Until this call the coins stay in the
        // store, so closing the screen earlier leaves them there to be paid later.
        LevelEarnings.PayPromised();
    }
}
