/*
 * Runs the lucky spin screen, from its buttons to the prize. A free spin is spent by UsedSpin and
 * an ad spin is earned by a completed ad, then both go through SpinForPrize, which draws and pays,
 * turns the wheel and presents the result. The static isHaveFreeSpin, shared with the allowance
 * code, decides which button is shown. ShowLayer resolves the item slots before it draws them, as
 * the pictures depend on those ids.
 */
using static SteadyHand.Game.Analytics.TrackingConstants;

namespace SteadyHand.Game.Meta;

public sealed partial class UILuckySpin : FullViewScreen
{
    internal Button btnClose = null!;
    internal Button btnSpin = null!;
    internal Button btnSpinByAds = null!;
    internal Button btnClaim = null!;
    internal WatchAdsObject watchAdsObject = null!;
    internal CanvasGroup contentGroup = null!;
    internal Node objFree = null!;
    internal Node objNotFree = null!;
    internal Node objCountdown = null!;
    internal Label txtCountdown = null!;

    public override void StartLayer()
    {
        base.StartLayer();
        btnClose.Clicked += Close;
        btnSpin.Clicked += Spin;
        btnSpinByAds.Clicked += SpinByWatchVideo;
        // Claiming only hides the panel, since the prize was paid before the wheel turned.
        btnClaim.Clicked += () => prizePanel.Node.SetActive(false);
    }

    public override void ShowLayer()
    {
        base.ShowLayer();
        LogWithCurrentLevel(lucky_spin_show_popup);
        ResolveItemSlots();
        foreach (var (picture, slot) in listImageReward.Zip(spinWheelRewards))
            picture.Show(slot.items);
        prizePanel.Node.SetActive(false);

        // A clock that was set back must not make the wait longer than it ever is.
        if (SecondsSinceFreeSpin < -1)
            PlayerPrefsX.SetDateTime(KEY_SAVE_LAST_TIME_SPIN, Clock.Now);
        UpdateEachSecond();
    }

    public override void UpdateEachSecond()
    {
        // Once granted, a free spin stays until UsedSpin clears it, so one that came with a new
        // day is not withdrawn by a running wait.
        isHaveFreeSpin |= IsAvailableFreeSpin();
        objFree.SetActive(isHaveFreeSpin);
        objNotFree.SetActive(!isHaveFreeSpin);
        objCountdown.SetActive(isStillHaveFreeSpinToday);
        // 45 seconds after a free spin, 255 remain, shown as 4 and 15. The clamp keeps the result
        // between 0 and 300 even if the last spin is long past or lies in the future.
        var (minutes, seconds) = Math.DivRem((int)Math.Clamp(WaitSeconds - SecondsSinceFreeSpin, 0, WaitSeconds), 60);
        txtCountdown.Translate(StringHelper.MINUTE_N_SECOND_FORMAT, minutes, seconds);
    }

    public override void Close()
    {
        base.Close();
        AudioAssistant.Shot(NameSound.UI_Touch);
        LogWithCurrentLevel(lucky_spin_close_popup);
    }

    void Spin()
    {
        LogWithCurrentLevel(lucky_spin_click);
        LogOneTimeWithLevel(FTUE_lucky_spin_free_spin);
        // Spent before the routine starts, so that the refresh in SetControlsShown already sees
        // the spin as gone.
        UsedSpin();
        Run(SpinForPrize(isPaidByAd: false));
    }

    void SpinByWatchVideo()
    {
        LogWithCurrentLevel(lucky_spin_click);
        LogOneTimeWithLevel(FTUE_lucky_spin_rewardads_spin);
        // An ad spin never calls UsedSpin, so it touches neither the daily count nor the five
        // minute wait.
        watchAdsObject.TriggerWatchAds(OnWatchAdsDone, TrackingLocation.LuckySpin);
    }

    void OnWatchAdsDone(bool isReward)
    {
        if (!isReward)
            return;
        LogWithCurrentLevel(lucky_spin_claim_success);
        Run(SpinForPrize(isPaidByAd: true));
    }

    // The prize is drawn and paid in the frame that spends the spin, so quitting neither loses nor doubles it.
    IEnumerator<Wait> SpinForPrize(bool isPaidByAd)
    {
        // The index is settled before the wheel moves, and the animation merely leads to it. The
        // slots are not resolved again after a spin, so winning the same item twice in one visit
        // pays coins the second time.
        int target = SpinWheelReward.GetRandomTarget(spinWheelRewards, isPaidByAd);
        var won = Pay(spinWheelRewards[target].items);
        SetControlsShown(false);
        yield return Wait.For(wheel.SpinTo(target));
        yield return Wait.For(Present(won, listImageReward[target].Node));
        SetControlsShown(true);
    }

    /// <summary>
    /// Hides the controls and the close button and blocks going back while the wheel turns, so no
    /// second spin can start from them. The refresh comes first, so the right button is there when
    /// the controls return.
    /// </summary>
    void SetControlsShown(bool isShown)
    {
        UpdateEachSecond();
        contentGroup.SetActive(isShown);
        btnClose.Node.SetActive(isShown);
        isAllowBack = isShown;
    }
}
