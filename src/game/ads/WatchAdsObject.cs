namespace SteadyHand.Game.Ads;

/// <summary>Sits on a reward button, and runs the whole exchange of an ad for a reward.</summary>
public sealed class WatchAdsObject : Component
{
    const string prefixWatchAdsObjec = "WatchAdsObject_WithId{0}";

    /// <summary>Every button pays at once, without an ad.</summary>
    public static bool isTestMode;

    /// <summary>Tells apart the buttons that are free the first time.</summary>
    public string id = "";
    public bool shouldFreeFirstTime;
    public bool shouldRewardIfCantLoadAds;

    /// <summary>With no ad to show, a floating text says so in place of the popup.</summary>
    public bool showTextPopup;

    /// <summary>Where that text appears; the button itself unless set.</summary>
    public Node? targetShowTextPopup;

    /// <summary>The badge that is shown while the free use is waiting.</summary>
    public Node? objFreeFirstTime;
    public GlobalHandAngle angleHandPoint = GlobalHandAngle.UpperLeft;

    Action<bool>? _onRewardCompleted;

    public bool isFree { get; private set; }

    /// <summary>
    /// <paramref name="onWatchAdsDone"/> runs at most once: with true to grant the reward, with false if the ad failed
    /// to show, and not at all if the player left it early or was told that there is none.
    /// </summary>
    public void TriggerWatchAds(Action<bool>? onWatchAdsDone, string location)
    {
        if (isFree || isTestMode)
        {
            SetFree(false);
            onWatchAdsDone?.Invoke(true);
            return;
        }

        TrackingConstants.VideoAdsClick(location);
        if (AdsManager.Exists && AdsManager.Instance.IsRewardedAvailable())
        {
            TrackingConstants.VideoAdsShowReady(location);
            TattooAdsManagerInitializer.lastLocation = location;
            _onRewardCompleted = onWatchAdsDone;
            AdsManager.Instance.ShowRewardAds(CallBackWatchAdsDone, location);
            return;
        }

        TrackingConstants.VideoAdsShowNotReady(location);
        if (shouldRewardIfCantLoadAds)
            onWatchAdsDone?.Invoke(true);
        else
            SayThereIsNoAd();
    }

    /// <summary>A screen calls this as it presents the button. The free use is spent by being offered.</summary>
    public void OnRewardAdsShow(Node transformTarget)
    {
        string mark = string.Format(prefixWatchAdsObjec, id);
        SetFree(shouldFreeFirstTime && !Store.Has(mark));
        if (!isFree)
            return;
        Store.SetInt(mark, 1);
        GlobalTutorial.Instance?.PointToPosition(transformTarget, angleHandPoint);
    }

    protected override void OnDisable() => objFreeFirstTime?.SetActive(false);

    void CallBackWatchAdsDone(bool isDone, string location, AdNetwork.AdInfo adInfo) =>
        _onRewardCompleted?.Invoke(isDone);

    void SetFree(bool free)
    {
        isFree = free;
        objFreeFirstTime?.SetActive(free);
    }

    void SayThereIsNoAd()
    {
        if (showTextPopup)
            DynamicTextPopupManager.Instance.ShowTextPopup(
                Translation.OfKey(nameof(StringHelper.CANT_GET_ADS), StringHelper.CANT_GET_ADS),
                (targetShowTextPopup ?? Node).Position.XY()
            );
        else
            UICanvasPopup.OpenPopupAdsNotReady();
    }
}
