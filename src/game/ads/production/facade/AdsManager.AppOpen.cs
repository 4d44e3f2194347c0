using static SteadyHand.Game.Ads.AdNetwork;
using static SteadyHand.Game.Ads.AppOpenAdNetwork;
using Events = SteadyHand.Game.Ads.AdsEvents.AppOpen;

namespace SteadyHand.Game.Ads;

// The ad that greets a player who comes back after a while.
public sealed partial class AdsManager
{
    static readonly TimeSpan ShortestAbsence = TimeSpan.FromSeconds(20);

    /// <summary>Takes the app-open ad's place while <see cref="EnableAdmobImageInterstitial"/> is on.</summary>
    public AdmobImageInterstitial? _admobImageInterstitial;

    bool _enableAppOpenAd = true;
    bool _canShowAppOpenAd = true;
    bool _isAppOpenInitialized;

    /// <summary>Seconds played since the last app-open ad, as of <see cref="_appOpenAdLastTime"/>.</summary>
    double _appOpenTimer;
    double _appOpenAdLastTime;
    DateTime lastTimeLeaveApp;
    AdInfo _adInfo = new();

    public AppOpenAdNetwork? AppOpenAd { get; init; }
    public bool EnableAdmobImageInterstitial { get; set; }

    /// <summary>Seconds of play between two app-open ads.</summary>
    public float AppOpenShowingInterval { get; set; } = 30;

    /// <summary>For how many seconds <see cref="Show"/> waits for an ad.</summary>
    public int MaxTryAppOpenAd { get; set; } = 5;

    public bool EnableAppOpenAd
    {
        get => _enableAppOpenAd;
        set
        {
            _enableAppOpenAd = value;
            if (value)
                InitAppOpen();
        }
    }

    public void InitAppOpen() => After(Wait.Frame, SetUpAppOpen);

    /// <summary>Off while the player is away because of another ad, so that one ad does not lead to the next.</summary>
    public void SetCanShowAppOpenAdd(bool can) => _canShowAppOpenAd = can;

    public bool CanShowAppOpenAd() =>
        _enableAppOpenAd && _canShowAppOpenAd && Clock.Now - lastTimeLeaveApp > ShortestAbsence;

    /// <summary>Shows the app-open ad, or whatever is set to stand in for it.</summary>
    public void Show()
    {
        if (RemoteConfig.Instance.showInterInsteadOfAOA == 1)
            RequestShowInterstitial(TrackingLocation.AOA);
        else if (!_isAppOpenInitialized)
            return;
        else if (EnableAdmobImageInterstitial && _admobImageInterstitial is { IsAvailable: true })
        {
            SetAppOpenTimer(0);
            _admobImageInterstitial.Show();
        }
        else
        {
            ShowMAXAOA();
            LoadImageInterstitial();
        }
    }

    public void ShowMAXAOA()
    {
        if (AppOpenAd is { } network)
            Run(ShowAppOpenWhenLoaded(network));
    }

    void SetUpAppOpen()
    {
        _appOpenAdLastTime = Clock.Time;
        if (_isAppOpenInitialized || !_enableAppOpenAd || AppOpenAd is null)
            return;
        AppOpenAd.Initialize();
        AppOpenAd.OnAppStateChanged += AppOpenAd_OnAppStateChanged;
        AppOpenAd.OnAdClicked += Events.OnAdClickedEvent;
        AppOpenAd.OnAdClosed += Events.OnAdClosedEvent;
        AppOpenAd.OnAdLoaded += AppOpenAd_OnAdLoaded;
        AppOpenAd.OnAdShowed += Events.OnAdShowedEvent;
        AppOpenAd.OnAdShowFailed += Events.OnAdShowFailedEvent;
        AppOpenAd.OnAdPaid += OnImpressionSuccessEvent;
        AppOpenAd.Load();
        LoadImageInterstitial();
        _isAppOpenInitialized = true;
    }

    void LoadImageInterstitial()
    {
        if (EnableAdmobImageInterstitial)
            _admobImageInterstitial?.Load();
    }

    void AppOpenAd_OnAdLoaded(AdInfo info) => Events.OnAdLoadedEvent(_adInfo = info);

    void AppOpenAd_OnAppStateChanged(AppState state)
    {
        if (!CanShowAppOpenAd())
            return;
        Events.OnAppStateChangedEvent(state);
        SetAppOpenTimer(_appOpenTimer + Clock.Time - _appOpenAdLastTime);
        if (state == AppState.Background)
            lastTimeLeaveApp = Clock.Now;
        else if (_appOpenTimer > AppOpenShowingInterval && RemoteConfig.Instance.isImproveLogicAOA is 0 or 3)
            Show();
    }

    IEnumerator<Wait> ShowAppOpenWhenLoaded(AppOpenAdNetwork network)
    {
        if (!network.IsAdAvailable)
            network.Load();
        for (int tries = 0; tries < MaxTryAppOpenAd; tries++)
        {
            if (network.IsAdAvailable)
            {
                SetAppOpenTimer(0);
                network.Show();
                yield break;
            }
            yield return Wait.Seconds(1);
        }

        // The ad is still owed, so the next return tries again.
        SetAppOpenTimer(AppOpenShowingInterval);
        Events.OnAdShowFailedEvent(_adInfo, AdError.TooSlow);
    }

    void SetAppOpenTimer(double seconds) => (_appOpenTimer, _appOpenAdLastTime) = (seconds, Clock.Time);
}
