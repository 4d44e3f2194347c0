/*
 * Loads interstitials ahead of time, shows them on request and keeps a minimum gap between them.
 * RequestShowInterstitial checks the gap, stores the callback and location, and hands a ready ad
 * to the adapter, whose reports come back through the public event methods. A close, a failed show
 * or a missing ad ends in FinishInterstitial, which starts the next load and runs the waiting
 * callbacks. _loadInterstitialCoroutine keeps loads to one at a time, and closing a rewarded ad
 * also moves _nextInterstitialTime.
 */
using static SteadyHand.Game.Ads.AdNetwork;
using Events = SteadyHand.Game.Ads.AdsEvents.Interstitial;

namespace SteadyHand.Game.Ads;

public enum AdDelayOption
{
    BeforeFirstFS,
    BetweenFS,
    BetweenRVAndFS,
    InterstitialDelayConfig,
}

public sealed partial class AdsManager
{
    const float _tryLoadInterstitialTime = 3;
    const int _maxTryLoadInterstitial = 3;

    /// <summary>
    /// In Clock.Time seconds. A request at exactly this moment is still refused.
    /// </summary>
    float _nextInterstitialTime;
    Routine? _loadInterstitialCoroutine;
    /// <summary>
    /// Kept from the request because the adapter's reports carry no location.
    /// </summary>
    string _interstitialLocation = "";
    Action? onShowInterDone;
    AdInfo _intersAdInfo = new();

    /// <summary>Seconds without an interstitial after one has closed.</summary>
    public float InterstitialDelay { get; set; } = 30;

    /// <summary>Seconds without an interstitial after a rewarded ad has closed.</summary>
    public float NextAdsDefaultTime { get; set; } = 60;
    public float NextAdsBeforeFirstFSTime { get; set; } = 15;
    public float NextAdsBetweenFSTime { get; set; } = 30;

    public bool IsInterstitialAvailable() => adn?.IsInterstitialReady() == true;

    /// <summary>
    /// False if it is too soon for another ad. Either way <paramref name="onDoneAction"/> runs once: when the ad has
    /// closed, or as soon as it is clear that none will show.
    /// </summary>
    public bool RequestShowInterstitial(string location, Action? onDoneAction = null)
    {
        if (Clock.Time <= _nextInterstitialTime)
        {
            onDoneAction?.Invoke();
            return false;
        }

        // Added, not assigned: whoever is still waiting for an earlier ad must not wait for ever.
        onShowInterDone += onDoneAction;
        _interstitialLocation = location;
        Events.OnRequestShowEvent(location, _intersAdInfo);
        if (IsInterstitialAvailable())
        {
            Events.OnAdShowReadyEvent(location, _intersAdInfo);
            // IsInterstitialAvailable is true only with an adapter, which is why the null check
            // can be waived.
            adn!.ShowInterstitial(_intersAdInfo);
        }
        else
        {
            Events.OnAdShowNotReadyEvent(location, _intersAdInfo);
            FinishInterstitial();
        }
        // True says only that the gap had passed; with no ad ready, the callbacks have already run
        // by now.
        return true;
    }

    /// <summary>
    /// The last call wins, even if it shortens the wait: with the defaults, a rewarded ad closed at
    /// 100 s blocks until 160 s, but BetweenFS at 110 s moves that to 140 s. BetweenRVAndFS takes
    /// the default arm.
    /// </summary>
    public void SetNextAdsTime(AdDelayOption opt) =>
        _nextInterstitialTime =
            Clock.Time
            + opt switch
            {
                AdDelayOption.BeforeFirstFS => NextAdsBeforeFirstFSTime,
                AdDelayOption.BetweenFS => NextAdsBetweenFSTime,
                AdDelayOption.InterstitialDelayConfig => InterstitialDelay,
                _ => NextAdsDefaultTime,
            };

    public void LoadInterstitial(float delay = 0)
    {
        if (_loadInterstitialCoroutine is not { IsRunning: true } && !IsInterstitialAvailable())
            _loadInterstitialCoroutine = Run(_LoadInterstitialAd(delay));
    }

    public void CancelLoadInterstitial() => _loadInterstitialCoroutine?.Stop();

    // What the adapter reports

    public void InterstitialAdLoadSucceedEvent(AdInfo info)
    {
        CancelLoadInterstitial();
        _intersAdInfo = info;
        Events.OnReadyEvent(info);
        Events.OnLoadSucceedEvent(info);
    }

    public void InterstitialAdLoadFailedEvent(AdError error)
    {
        // LoadInterstitial does nothing while a load is running, so the watch has to be stopped
        // before the retry is booked.
        CancelLoadInterstitial();
        Events.OnLoadFailedEvent(error);
        LoadInterstitial(_tryLoadInterstitialTime);
    }

    public void InterstitialAdShowEvent(AdInfo info) => Events.OnShowEvent(_interstitialLocation, info);

    public void InterstitialAdShowSucceededEvent(AdInfo info) =>
        Events.OnShowSucceededEvent(_interstitialLocation, info);

    public void InterstitialAdClickedEvent(AdInfo info) => Events.OnClickedEvent(_interstitialLocation, info);

    public void InterstitialAdShowFailedEvent(AdInfo info, AdError error)
    {
        Events.OnShowFailedEvent(_interstitialLocation, info, error);
        FinishInterstitial();
    }

    public void InterstitialAdClosedEvent(AdInfo info)
    {
        // Set before the callbacks run, so one that asks for another interstitial straight away is
        // refused.
        SetNextAdsTime(AdDelayOption.InterstitialDelayConfig);
        Events.OnClosedEvent(_interstitialLocation, info);
        FinishInterstitial();
    }

    void FinishInterstitial()
    {
        LoadInterstitial();
        RunOnce(ref onShowInterDone);
    }

    /// <summary>Asks for an ad, then watches over the load; the adapter's answer cancels the watch.</summary>
    IEnumerator<Wait> _LoadInterstitialAd(float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        Events.OnRequestLoadEvent();
        adn?.LoadInterstitial();
        for (int check = 0; check < _maxTryLoadInterstitial; check++)
        {
            yield return Wait.Seconds(LoadCheckSeconds);
            if (IsInterstitialAvailable())
                yield break;
            if (!IsConnectedToInternet())
                break;
        }
        // Goes straight to the listeners, not through InterstitialAdLoadFailedEvent, so no retry
        // is booked here. The next LoadInterstitial call, such as the one in FinishInterstitial,
        // asks again.
        Events.OnLoadFailedEvent(IsConnectedToInternet() ? AdError.TooSlow : AdError.Disconnected);
    }
}
