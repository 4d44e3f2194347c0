/*
 * Runs the prize reel from opening to closing. StartLayer fills and shuffles allReward, and
 * ShowLayer, which needs that array, draws a slot and spins to it before the buttons appear. From
 * there COLLECT pays the slot at currentIndex and goes on to an ad, while a completed rewarded ad
 * draws again, pays the new slot and closes without a further ad.
 */
namespace SteadyHand.Game.Ads;

/// <summary>The ad break that pays: a reel draws a prize, and a rewarded ad buys a second spin at better odds.</summary>
public sealed partial class UISmartAdsBreak : UIBaseAdsBreak
{
    const int SortingOrder = 2001;
    const int FullTurns = 2;
    const float PauseSeconds = 0.35f;
    const float StepSeconds = 0.085f;

    internal SmartAdsBreakScrollView scrollView = null!;
    internal CanvasGroup canvasAllButton = null!;
    internal Button btnWatchAdsToClaim = null!;
    internal WatchAdsObject watchAdsObject = null!;
    internal Button btnTapToContinue = null!;

    SpinWheelReward[] allReward = [];
    int currentIndex;

    public static string lastLocation { get; private set; } = "";

    public static void OpenAdsBreakAtLocation(string location, Action? onDone)
    {
        lastLocation = location;
        Open(UICanvasKey.SMART_ADS_BREAK, onDone);
    }

    public override void StartLayer()
    {
        base.StartLayer();

        // Each break gets a new screen, and with it a newly shuffled reel.
        allowDestroy = true;
        btnWatchAdsToClaim.Clicked += OnClickWatchAds;
        btnTapToContinue.Clicked += OnClickContinue;
        allReward = DefaultDataManager.Instance.allSmartAdsData;
        // Shuffling and swapping items come before UpdateData, so the cells show the final prizes
        // in the same order that Pay indexes them.
        Utils.Shuffle(allReward);
        ValidateReward(allReward);
        scrollView.UpdateData(allReward);
        scrollView.SelectCell(currentIndex);
    }

    public override void ShowLayer()
    {
        base.ShowLayer();
        AudioAssistant.Shot(NameSound.STARS);
        SetSortOrder(SortingOrder);
        Run(
            CoLoopSlot(
                SpinWheelReward.GetRandomTarget(allReward, isWatchedAds: false),
                () => canvasAllButton.SetActive(true)
            )
        );
    }

    /// <summary>
    /// Pay is an argument, so it has finished before the routine starts.
    /// </summary>
    void OnClickContinue() =>
        Run(CoRewardUser(Pay(currentIndex), () => ShowAdThenClose(TrackingLocation.SmartAdsBreak)));

    void OnClickWatchAds() => watchAdsObject.TriggerWatchAds(OnWatchAdsDone, TrackingLocation.AdsBreak);

    void OnWatchAdsDone(bool isDone)
    {
        if (!isDone)
            return;
        int rewardIndex = SpinWheelReward.GetRandomTarget(allReward, isWatchedAds: true);
        // Only the second draw is paid on this path. It is kept in won, since currentIndex still
        // points at the first draw until the reel stops.
        var won = Pay(rewardIndex);
        Run(CoLoopSlot(rewardIndex, () => Run(CoRewardUser(won, Close))));
    }

    IEnumerator<Wait> CoLoopSlot(int rewardIndex, Action onDone)
    {
        canvasAllButton.SetActive(false);
        yield return Wait.Seconds(PauseSeconds);
        // With 8 slots, a start at 0 and a target of 3, this counts up to 3 + 2 * 8 = 19, which
        // takes 19 steps or about 1.6 s. ScrollToCell is thus given indices past the end of the
        // array.
        while (currentIndex < rewardIndex + FullTurns * allReward.Length)
        {
            scrollView.ScrollToCell(++currentIndex);
            yield return Wait.Seconds(StepSeconds);
        }
        yield return Wait.Seconds(PauseSeconds);
        // Brings the count back into the array, from 19 to 3 in that example, for Pay and for the
        // next spin.
        currentIndex = rewardIndex;
        onDone();
    }
}
