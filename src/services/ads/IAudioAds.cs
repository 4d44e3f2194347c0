namespace SteadyHand.Services;

public enum AudioAdReason
{
    Completed,
    ClosedByPlayer,
    ApplicationPaused,
    NoAd,
}

public sealed record AudioAdImpression(
    string SessionId,
    string PlacementType,
    string PlacementId,
    string Country,
    double PayableAmount,
    string TransactionId,
    string CustomTag
);

/// <summary>Ads that are heard while the game goes on, and are seen only as a small icon.</summary>
public interface IAudioAds
{
    event Action? Initialized;
    event Action<string>? InitializationFailed;

    LogLevel LogLevel { get; set; }
    bool HasConsent { get; set; }

    /// <summary>The next ad starts without sound.</summary>
    bool IsMuted { get; set; }
    bool IsAvailable { get; }

    void Initialize(string appKey);

    /// <summary>Puts the icon in the middle of <paramref name="place"/>. It replaces any earlier icon and listener.</summary>
    void CreateIcon(string placementId, Node place, IAudioAdListener listener);

    void Show();

    void SetPaused(bool isPaused);
}

public interface IAudioAdListener
{
    void AdOnAvailabilityChanged(bool isAvailable);

    void AdOnShow();

    void AdOnShowFailed(string placementId, AudioAdReason reason, string description);

    void AdOnClose(AudioAdReason reason);

    void AdOnClick();

    void AdOnPause(AudioAdReason reason);

    void AdOnResume(AudioAdReason reason);

    void AdOnMute();

    void AdOnImpression(AudioAdImpression impression);

    // Only a rewarded placement makes these three calls.

    void AdOnReward(float amount);

    void AdOnRewardedPopupAppear();

    void AdOnRewardedPopupClosed(AudioAdReason reason);
}
