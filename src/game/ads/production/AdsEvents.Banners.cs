/*
 * Carries notices about banners, collapsible banners and medium rectangles from the code that runs
 * the ads to whoever listens. Each event has a method that raises it, because C# lets only the
 * declaring class invoke an event. Handlers run at once, in the order they subscribed, and nothing
 * is stored, so a late subscriber misses what went before.
 */
using static SteadyHand.Game.Ads.AdNetwork;
using static SteadyHand.Game.Ads.BannerCollapsibleNetwork;

namespace SteadyHand.Game.Ads;

// The formats that share the screen with the game. A bool says whether the banner is of the collapsible kind.
// csharpier-ignore
public static partial class AdsEvents
{
    /// <summary>
    /// The events are static and hold on to their subscribers, so an object with a shorter life
    /// must unsubscribe, as AdjustManager does in OnDestroy.
    /// </summary>
    public static class Banner
    {
        public static event Action<AdInfo>? OnAdLoaded;
        public static event Action<AdError>? OnAdLoadFailed;
        public static event Action<AdInfo>? OnAdClicked;
        public static event Action<AdInfo>? OnAdScreenPresented;
        public static event Action<AdInfo>? OnAdScreenDismissed;

        public static void OnAdLoadedEvent(AdInfo info) => OnAdLoaded?.Invoke(info);

        public static void OnAdLoadFailedEvent(AdError error) => OnAdLoadFailed?.Invoke(error);

        public static void OnAdClickedEvent(AdInfo info) => OnAdClicked?.Invoke(info);

        public static void OnAdScreenPresentedEvent(AdInfo info) => OnAdScreenPresented?.Invoke(info);

        public static void OnAdScreenDismissedEvent(AdInfo info) => OnAdScreenDismissed?.Invoke(info);
    }

    /// <summary>
    /// The kind of banner comes with the presented, clicked, paid and impression notices, but not
    /// with loading, failure or dismissal. A listener that needs it there has to remember it.
    /// </summary>
    public static class BannerCollapsible
    {
        public static event Action<AdInfo>? OnAdLoaded;
        public static event Action<AdError>? OnAdLoadFailed;
        public static event Action<AdInfo, bool>? OnAdScreenPresented;
        public static event Action<AdInfo>? OnAdScreenDismissed;
        /// <summary>
        /// Raising this does not itself raise OnAdImpressionSuccess, the event from which
        /// AdjustManager reports revenue.
        /// </summary>
        public static event Action<AdImpressionData, bool>? OnAdPaid;
        /// <summary>
        /// Carries only a position and no AdInfo, so the listener learns where a banner is wanted
        /// but not which ad was there.
        /// </summary>
        public static event Action<BannerCollapsiblePosition>? OnNeedReplacement;
        public static event Action<AdInfo, bool>? OnAdClicked;
        public static event Action? OnRequestLoadAd;
        public static event Action<AdInfo, bool>? OnAdImpressionRecorded;
        public static event Action? OnStartShowCollapseBanner;

        public static void OnAdLoadedEvent(AdInfo info) => OnAdLoaded?.Invoke(info);

        public static void OnAdLoadFailedEvent(AdError error) => OnAdLoadFailed?.Invoke(error);

        public static void OnAdScreenPresentedEvent(AdInfo info, bool isCollapsible) =>
            OnAdScreenPresented?.Invoke(info, isCollapsible);

        public static void OnAdScreenDismissedEvent(AdInfo info) => OnAdScreenDismissed?.Invoke(info);

        public static void OnAdPaidEvent(AdImpressionData paid, bool isCollapsible) =>
            OnAdPaid?.Invoke(paid, isCollapsible);

        public static void OnNeedReplacementEvent(BannerCollapsiblePosition position) =>
            OnNeedReplacement?.Invoke(position);

        public static void OnAdClickedEvent(AdInfo info, bool isCollapsible) =>
            OnAdClicked?.Invoke(info, isCollapsible);

        public static void OnRequestLoadAdEvent() => OnRequestLoadAd?.Invoke();

        public static void OnAdImpressionRecordedEvent(AdInfo info, bool isCollapsible) =>
            OnAdImpressionRecorded?.Invoke(info, isCollapsible);

        public static void OnStartShowCollapseBannerEvent() => OnStartShowCollapseBanner?.Invoke();
    }

    /// <summary>
    /// Has no notice for an ad being presented; UI_CollapsibleBreak waits for
    /// TattooAdsManagerInitializer.OnMRECPresent instead.
    /// </summary>
    public static class MRec
    {
        public static event Action<AdInfo>? OnAdLoaded;
        public static event Action<AdError>? OnAdLoadFailed;
        public static event Action<AdInfo>? OnAdClicked;
        public static event Action<AdInfo>? OnAdExpanded;
        public static event Action<AdInfo>? OnAdCollapsed;

        public static void OnAdLoadedEvent(AdInfo info) => OnAdLoaded?.Invoke(info);

        public static void OnAdLoadFailedEvent(AdError error) => OnAdLoadFailed?.Invoke(error);

        public static void OnAdClickedEvent(AdInfo info) => OnAdClicked?.Invoke(info);

        public static void OnAdExpandedEvent(AdInfo info) => OnAdExpanded?.Invoke(info);

        public static void OnAdCollapsedEvent(AdInfo info) => OnAdCollapsed?.Invoke(info);
    }
}
