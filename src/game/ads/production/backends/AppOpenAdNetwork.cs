/*
 * Defines what an app-open ad source offers and keeps track of whether its ad is on screen.
 * Subclasses do the loading and showing and raise the events through the protected methods,
 * because C# lets only the declaring class invoke an event. IsShowingAd changes in three of those
 * methods, so a subclass must report each show, closing and failed show for it to stay right.
 */
using static SteadyHand.Game.Ads.AdNetwork;

namespace SteadyHand.Game.Ads;

/// <summary>A source of app-open ads, which also tells when the player leaves the game and comes back.</summary>
public abstract class AppOpenAdNetwork : Component
{
    public enum AppState
    {
        Foreground,
        Background,
    }

    public event Action<AdInfo>? OnAdLoaded;
    public event Action<AdError>? OnAdLoadFailed;
    public event Action<AdInfo>? OnAdClicked;
    public event Action<AdInfo>? OnAdClosed;
    public event Action<AdInfo>? OnAdShowed;
    public event Action<AdInfo, AdError>? OnAdShowFailed;
    public event Action<AppState>? OnAppStateChanged;
    public event Action<AdImpressionData>? OnAdPaid;

    public bool IsShowingAd { get; private set; }
    public abstract bool IsAdAvailable { get; }

    public abstract void Initialize();

    public abstract void Load();

    public abstract void Show();

    protected void OnAdLoadedEvent(AdInfo info) => OnAdLoaded?.Invoke(info);

    protected void OnAdLoadFailedEvent(AdError error) => OnAdLoadFailed?.Invoke(error);

    protected void OnAdClickedEvent(AdInfo info) => OnAdClicked?.Invoke(info);

    protected void OnAppStateChangedEvent(AppState state) => OnAppStateChanged?.Invoke(state);

    protected void OnAdPaidEvent(AdImpressionData paid) => OnAdPaid?.Invoke(paid);

    protected void OnAdShowedEvent(AdInfo info)
    {
        // Changed before the event, so a listener that reads IsShowingAd already sees the new
        // state.
        IsShowingAd = true;
        OnAdShowed?.Invoke(info);
    }

    protected void OnAdClosedEvent(AdInfo info)
    {
        IsShowingAd = false;
        OnAdClosed?.Invoke(info);
    }

    protected void OnAdShowFailedEvent(AdInfo info, AdError error)
    {
        // A failed show brings no closing, so the flag is cleared here as well.
        IsShowingAd = false;
        OnAdShowFailed?.Invoke(info, error);
    }
}
