/*
 * Acts as the meeting point between the code that runs the ads and the code that reacts to them,
 * such as revenue reporting. A sender calls a raising method, which passes its arguments unchanged
 * to the current subscribers before it returns. No state is kept and no order is checked, so a
 * sensible sequence of request, load, show and close is up to the senders. An exception in one
 * handler stops the handlers after it and reaches the sender.
 */
using static SteadyHand.Game.Ads.AdNetwork;

namespace SteadyHand.Game.Ads;

/// <summary>
/// The life of every ad, by format. A <c>string</c> before the record is the place in the game that asked for the ad.
/// </summary>
// csharpier-ignore
public static partial class AdsEvents
{
    /// <summary>
    /// AdNetwork has an instance event of the same name. The two are not linked here, so raising
    /// one does not raise the other.
    /// </summary>
    public static event Action<string, string>? OnSetCustomSegmentData;
    /// <summary>
    /// AdjustManager reports revenue from this event alone. Raising it twice for one impression
    /// would report the revenue twice.
    /// </summary>
    public static event Action<AdImpressionData>? OnAdImpressionSuccess;

    public static void OnSetCustomSegmentDataEvent(string key, string value) =>
        OnSetCustomSegmentData?.Invoke(key, value);

    /// <summary>
    /// With no subscriber the event is null and the call does nothing. Subscribers are read once
    /// per call, so a handler removed while the event is being raised may still be called that
    /// time.
    /// </summary>
    public static void OnAdImpressionSuccessEvent(AdImpressionData paid) => OnAdImpressionSuccess?.Invoke(paid);

    /// <summary>
    /// Loading notices carry no location, since an ad is loaded before any place asks for it; the
    /// notices from the show request onwards do. Some raising methods drop the "Ad" of their event:
    /// OnLoadSucceedEvent raises OnAdLoadSucceed, and OnClosedEvent raises OnAdClosed.
    /// </summary>
    public static class Interstitial
    {
        public static event Action? OnRequestLoad;
        /// <summary>
        /// Separate from OnAdLoadSucceed: neither raises the other, so a listener to one hears
        /// nothing from the other.
        /// </summary>
        public static event Action<AdInfo>? OnReady;
        public static event Action<AdInfo>? OnAdLoadSucceed;
        public static event Action<AdError>? OnAdLoadFailed;
        public static event Action<string, AdInfo>? OnRequestShow;
        public static event Action<string, AdInfo>? OnShow;
        /// <summary>
        /// The only show notice here with an AdError. A listener that waits for the ad to end needs
        /// this one as well as OnAdClosed, as a failed show need not be followed by a close.
        /// </summary>
        public static event Action<string, AdInfo, AdError>? OnAdShowFailed;
        public static event Action<string, AdInfo>? OnAdClosed;
        public static event Action<string, AdInfo>? OnAdClicked;
        public static event Action<string, AdInfo>? OnAdShowSucceeded;
        public static event Action<string, AdInfo>? OnAdShowReady;
        public static event Action<string, AdInfo>? OnAdShowNotReady;

        public static void OnRequestLoadEvent() => OnRequestLoad?.Invoke();

        public static void OnReadyEvent(AdInfo info) => OnReady?.Invoke(info);

        public static void OnLoadSucceedEvent(AdInfo info) => OnAdLoadSucceed?.Invoke(info);

        public static void OnLoadFailedEvent(AdError error) => OnAdLoadFailed?.Invoke(error);

        public static void OnRequestShowEvent(string location, AdInfo info) => OnRequestShow?.Invoke(location, info);

        public static void OnShowEvent(string location, AdInfo info) => OnShow?.Invoke(location, info);

        public static void OnShowFailedEvent(string location, AdInfo info, AdError error) =>
            OnAdShowFailed?.Invoke(location, info, error);

        public static void OnClosedEvent(string location, AdInfo info) => OnAdClosed?.Invoke(location, info);

        public static void OnClickedEvent(string location, AdInfo info) => OnAdClicked?.Invoke(location, info);

        public static void OnShowSucceededEvent(string location, AdInfo info) =>
            OnAdShowSucceeded?.Invoke(location, info);

        public static void OnAdShowReadyEvent(string location, AdInfo info) => OnAdShowReady?.Invoke(location, info);

        public static void OnAdShowNotReadyEvent(string location, AdInfo info) =>
            OnAdShowNotReady?.Invoke(location, info);
    }

    /// <summary>
    /// Follows the interstitial pattern, with added notices for availability and for the reward.
    /// Loading and availability come without a location, the others with one.
    /// </summary>
    public static class Rewarded
    {
        public static event Action<string, AdInfo>? OnRequestShowRewardAd;
        public static event Action<string, AdInfo>? OnShowRewardAd;
        public static event Action<string, AdInfo>? OnRewardedVideoAdClosed;
        /// <summary>
        /// Independent of OnRewardedVideoAdClosed. Nothing here fixes which of the two comes first,
        /// so a listener that needs both should allow for either order.
        /// </summary>
        public static event Action<string, AdInfo>? OnRewardedVideoAdReceived;
        public static event Action<string, AdInfo, AdError>? OnRewardedVideoAdShowFailed;
        public static event Action<AdInfo>? OnRewardedAdLoadSucceed;
        public static event Action<AdError>? OnRewardedAdLoadFailed;
        public static event Action<AdInfo>? OnRewardedAvailable;
        public static event Action<AdInfo>? OnRewardedNotAvailable;
        public static event Action<string, AdInfo>? OnRewardedVideoAdClicked;
        public static event Action<string, AdInfo>? OnRewardedAdShowReady;
        public static event Action<string, AdInfo>? OnRewardedAdShowNotReady;

        public static void OnRequestShowRewardAdEvent(string location, AdInfo info) =>
            OnRequestShowRewardAd?.Invoke(location, info);

        public static void OnShowRewardAdEvent(string location, AdInfo info) => OnShowRewardAd?.Invoke(location, info);

        public static void OnRewardedVideoAdClosedEvent(string location, AdInfo info) =>
            OnRewardedVideoAdClosed?.Invoke(location, info);

        public static void OnRewardedVideoAdReceivedEvent(string location, AdInfo info) =>
            OnRewardedVideoAdReceived?.Invoke(location, info);

        public static void OnRewardedVideoAdShowFailedEvent(string location, AdInfo info, AdError error) =>
            OnRewardedVideoAdShowFailed?.Invoke(location, info, error);

        public static void OnRewardedAdLoadSucceedEvent(AdInfo info) => OnRewardedAdLoadSucceed?.Invoke(info);

        public static void OnRewardedAdLoadFailedEvent(AdError error) => OnRewardedAdLoadFailed?.Invoke(error);

        public static void OnRewardedAvailableEvent(AdInfo info) => OnRewardedAvailable?.Invoke(info);

        public static void OnRewardedNotAvailableEvent(AdInfo info) => OnRewardedNotAvailable?.Invoke(info);

        public static void OnRewardedVideoAdClickedEvent(string location, AdInfo info) =>
            OnRewardedVideoAdClicked?.Invoke(location, info);

        public static void OnRewardedAdShowReadyEvent(string location, AdInfo info) =>
            OnRewardedAdShowReady?.Invoke(location, info);

        public static void OnRewardedAdShowNotReadyEvent(string location, AdInfo info) =>
            OnRewardedAdShowNotReady?.Invoke(location, info);
    }

    /// <summary>
    /// None of these notices names a location; AdInfo.Placement is the only field that could hold
    /// one. There is a notice for a failed show but none for a failed load.
    /// </summary>
    public static class AppOpen
    {
        /// <summary>
        /// Concerns the app and not an ad, hence no AdInfo.
        /// </summary>
        public static event Action<AppOpenAdNetwork.AppState>? OnAppStateChanged;
        public static event Action<AdInfo>? OnAdClicked;
        public static event Action<AdInfo>? OnAdClosed;
        public static event Action<AdInfo>? OnAdLoaded;
        public static event Action<AdInfo>? OnAdShowed;
        public static event Action<AdInfo, AdError>? OnAdShowFailed;

        public static void OnAppStateChangedEvent(AppOpenAdNetwork.AppState state) => OnAppStateChanged?.Invoke(state);

        public static void OnAdClickedEvent(AdInfo info) => OnAdClicked?.Invoke(info);

        public static void OnAdClosedEvent(AdInfo info) => OnAdClosed?.Invoke(info);

        public static void OnAdLoadedEvent(AdInfo info) => OnAdLoaded?.Invoke(info);

        public static void OnAdShowedEvent(AdInfo info) => OnAdShowed?.Invoke(info);

        public static void OnAdShowFailedEvent(AdInfo info, AdError error) => OnAdShowFailed?.Invoke(info, error);
    }

    /// <summary>
    /// Kept apart from Interstitial, so a listener to that class hears nothing of these ads. The
    /// raising methods lack the "On" of their events: AdLoadedEvent raises OnAdLoaded.
    /// </summary>
    public static class AdmobImageInterstitial
    {
        public static event Action? OnAdRequestShow;
        public static event Action? OnAdRequestLoad;
        public static event Action<AdInfo>? OnAdClicked;
        public static event Action<AdInfo>? OnAdClosed;
        public static event Action<AdInfo>? OnAdLoaded;
        public static event Action<AdError>? OnAdLoadFailed;
        public static event Action<AdInfo>? OnAdShowed;
        public static event Action<AdInfo, AdError>? OnAdShowFailed;
        /// <summary>
        /// Like the collapsible banner's paid notice, this does not raise OnAdImpressionSuccess by
        /// itself, so revenue reaches AdjustManager only if that event is raised too.
        /// </summary>
        public static event Action<AdImpressionData>? OnAdPaid;

        public static void AdRequestShowEvent() => OnAdRequestShow?.Invoke();

        public static void AdRequestLoadEvent() => OnAdRequestLoad?.Invoke();

        public static void AdClickedEvent(AdInfo info) => OnAdClicked?.Invoke(info);

        public static void AdClosedEvent(AdInfo info) => OnAdClosed?.Invoke(info);

        public static void AdLoadedEvent(AdInfo info) => OnAdLoaded?.Invoke(info);

        public static void AdLoadFailedEvent(AdError error) => OnAdLoadFailed?.Invoke(error);

        public static void AdShowedEvent(AdInfo info) => OnAdShowed?.Invoke(info);

        public static void AdShowFailedEvent(AdInfo info, AdError error) => OnAdShowFailed?.Invoke(info, error);

        public static void AdPaidEvent(AdImpressionData paid) => OnAdPaid?.Invoke(paid);
    }
}
