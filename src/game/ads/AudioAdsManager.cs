namespace SteadyHand.Game.Ads;

/// <summary>The audio ad: a small icon over a corner of the screen while a jingle plays.</summary>
public sealed class AudioAdsManager : SingletonMonoBehavior<AudioAdsManager>, IAudioAdListener
{
    public LogLevel logLevel = LogLevel.Warning;

    // Where and in which kind of step the icon was last shown, for its funnel.
    static string lastLocation = "defaultLocation";
    static string? lastMode = "defaultMode";

    public bool IsInited { get; private set; }

    static string APP_KEY => AdIds.Id("audioApp", "5e1d0a7c-0000-4000-8000-000000000004");
    static string ICON_PLACEMENT_ID => AdIds.Id("audioIcon", "100000001");
    static IAudioAds Service => Outside.AudioAds;

    Node? place;
    bool isPlaying;

    /// <summary>Told when the icon comes, goes or moves, for the dialogs that keep below it.</summary>
    public static event Action? PlaceChanged;

    /// <summary>The part of a screen in whose middle the icon plays; none while it does not play.</summary>
    public Node? PlaceInUse => isPlaying ? place : null;

    /// <summary>From now on the icon appears in the middle of this part of a screen. It may be called again.</summary>
    public void CreateAds(Node rect)
    {
        place = rect;
        Service.CreateIcon(ICON_PLACEMENT_ID, rect, this);
        if (isPlaying)
            PlaceChanged?.Invoke();
    }

    /// <summary>
    /// A screen over which the icon may play keeps a place for it in its own layout, clear of its words, and lends it
    /// while it shows; it hands the icon back to the head-up layer's home place as it hides.
    /// </summary>
    public static void LendPlace(Node? place)
    {
        place ??= UICanvasController.Instance?.GetLayer<UI_InGame>()?.rectAudioAdsAtHome;
        if (place is not null && Instance is { IsInited: true } audioAds)
            audioAds.CreateAds(place);
    }

    public void ShowAds(string location)
    {
        if (!Service.IsAvailable)
        {
            TrackingConstants.LogWithInternetConnection(TrackingConstants.audio_ads_show_notready);
            return;
        }
        (lastLocation, lastMode) = (location, BaseLevel.lastMode);
        Service.IsMuted = AudioAssistant.Instance is { sfx_mode: true };
        Service.Show();
        TrackingConstants.LogWithInternetConnection(TrackingConstants.audio_ads_show_ready);
    }

    public void AdOnAvailabilityChanged(bool isAvailable) =>
        Log.Info($"AdOnAvailabilityChanged callback isAvailable: {isAvailable}");

    public void AdOnShow()
    {
        isPlaying = true;
        PlaceChanged?.Invoke();
        Report(TrackingConstants.audio_ads_show, "AdOnShow callback");
    }

    public void AdOnShowFailed(string placementId, AudioAdReason reason, string description) =>
        Log.Info($"AdOnShowFailed with reason: {reason}, and description: {description}");

    public void AdOnClose(AudioAdReason reason)
    {
        isPlaying = false;
        PlaceChanged?.Invoke();
        Report(TrackingConstants.audio_ads_finish, $"AdOnClose callback with reason: {reason}");
    }

    public void AdOnClick() => Report(TrackingConstants.audio_ads_click, "AdOnClick callback");

    public void AdOnPause(AudioAdReason reason) => Log.Info($"AdOnPause callback with reason: {reason}");

    public void AdOnResume(AudioAdReason reason) => Log.Info($"AdOnResume callback with reason: {reason}");

    public void AdOnMute() => Log.Info("AdOnMute callback");

    public void AdOnReward(float amount) => Log.Info($"AdOnReward callback with amount: {amount}");

    public void AdOnRewardedPopupAppear() => Log.Info("AdOnRewardedPopupAppear callback");

    public void AdOnRewardedPopupClosed(AudioAdReason reason) =>
        Log.Info($"AdOnRewardedPopupClosed callback with reason: {reason}");

    public void AdOnImpression(AudioAdImpression impression) =>
        Log.Info(
            $"AdOnImpression callback ->\n SessionID: {impression.SessionId}"
                + $"\n PlacementType: {impression.PlacementType}\n PlacementID: {impression.PlacementId}"
                + $"\n Country: {impression.Country}\n PayableAmount: {impression.PayableAmount}"
                + $"\n TransactionID: {impression.TransactionId}\n CustomTag: {impression.CustomTag}"
        );

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsDestroyed)
            return;
        Service.Initialized += () => IsInited = true;
        Service.InitializationFailed += error => Log.Info($"Initialization Error: {error}");
        Init();
    }

    protected override void OnPause(bool isPaused) => Service.SetPaused(isPaused);

    void Init()
    {
        Service.LogLevel = logLevel;
        Service.Initialize(APP_KEY);
        Service.HasConsent = Outside.Consent.CanRequestAds;
    }

    static void Report(string eventName, string logLine)
    {
        TrackingConstants.LogAudioAds(eventName, lastMode, lastLocation);
        Log.Info(logLine);
    }
}
