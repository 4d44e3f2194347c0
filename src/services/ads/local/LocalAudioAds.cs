/*
 * Plays one audio ad at a time behind an icon and reports its course to the listener given to
 * CreateIcon. The icon field doubles as the busy flag: Show sets it, the icon's Closed handler
 * clears it, and IsAvailable is false in between. CreateIcon has to come before Show, which does
 * nothing without a placement and reports a failure if the network is not initialized.
 */
namespace SteadyHand.Services;

sealed class LocalAudioAds(ServiceHost host) : LocalNetwork(host, "audio-ads"), IAudioAds
{
    const double Payable = 0.002;

    readonly AdBehaviour behaviour = AdFormat.BehaviourOf("audio");
    readonly string sessionId = Guid.NewGuid().ToString();
    (string Id, Node Place, IAudioAdListener Listener)? placement;
    AudioAdIcon? icon;

    public event Action? Initialized;
    public event Action<string>? InitializationFailed;

    public LogLevel LogLevel { get; set; }
    public bool HasConsent { get; set; }
    public bool IsMuted { get; set; }

    public bool IsAvailable =>
        IsInitialized && placement is not null && icon is null && behaviour != AdBehaviour.NoFill;

    public void Initialize(string appKey) =>
        MainThread.Post(() =>
        {
            // When the device is online and the behaviour is Silent, neither event is raised.
            IsInitialized = Outside.Device.IsOnline && behaviour != AdBehaviour.Silent;
            if (IsInitialized)
                Initialized?.Invoke();
            else if (!Outside.Device.IsOnline)
                InitializationFailed?.Invoke("No network.");
        });

    public void CreateIcon(string placementId, Node place, IAudioAdListener listener)
    {
        placement = (placementId, place, listener);
        icon?.Place = place;
        // IsAvailable is read when the posted action runs, not at this call.
        MainThread.Post(() => listener.AdOnAvailabilityChanged(IsAvailable));
    }

    public void Show()
    {
        if (placement is not var (id, place, listener))
            return;
        if (!IsAvailable || behaviour == AdBehaviour.ShowFails)
        {
            MainThread.Post(() => listener.AdOnShowFailed(id, AudioAdReason.NoAd, "There is no ad to play."));
            return;
        }

        var creative = NextCreative();
        icon = AudioAdIcon.Open(Host, creative, place, IsMuted);
        // These handlers keep the listener of this Show. A later CreateIcon moves the icon, but
        // only SetPaused then turns to the new listener.
        icon.Muted += listener.AdOnMute;
        icon.Clicked += () =>
        {
            listener.AdOnClick();
            FullScreenAdScreen.Open(Host, creative);
        };
        icon.Closed += reason =>
        {
            // Cleared before the listener is told, so that IsAvailable can be true again and
            // AdOnClose may already call Show.
            icon = null;
            listener.AdOnClose(reason);
            listener.AdOnAvailabilityChanged(IsAvailable);
        };
        MainThread.Post(() =>
        {
            listener.AdOnAvailabilityChanged(false);
            listener.AdOnShow();
            listener.AdOnImpression(
                new(sessionId, "AudioIconAd", id, "ZZ", Payable, Guid.NewGuid().ToString(), creative.Key)
            );
        });
    }

    public void SetPaused(bool isPaused)
    {
        if (icon is null || icon.IsPaused == isPaused)
            return;
        icon.IsPaused = isPaused;
        if (isPaused)
            placement?.Listener.AdOnPause(AudioAdReason.ApplicationPaused);
        else
            placement?.Listener.AdOnResume(AudioAdReason.ApplicationPaused);
    }
}
