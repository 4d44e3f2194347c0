/*
 * Follows interstitial, rewarded and app open ads from request to closing, and sends each step to
 * analytics and, for some, to install attribution. The base class calls the overrides, and each
 * calls its base first. Showing an ad goes through LeaveGame, which pauses the audio ad and tells
 * the game; closing it posts ReturnToGame to the main thread, which undoes both. The static
 * lastLocation links a shown ad to its later paid impression, where the label is read and cleared.
 */
using static SteadyHand.Game.Ads.AdNetwork;
using static SteadyHand.Game.Analytics.TrackingConstants;

namespace SteadyHand.Game.Ads;

/// <summary>The game's ad funnel: it turns the life of each ad into analytics, and into a few hooks for the game.</summary>
public sealed partial class TattooAdsManagerInitializer : AdsManagerInitializer
{
    const string KEY_USER_PROPERTIES_COUNTER_WATCHED_REWARD_ADS = "KEY_USER_PROPERTIES_COUNTER_WATCHED_REWARD_ADS";

    /// <summary>Labels the next paid impression. Whoever asks for a rewarded ad sets it first.</summary>
    public static string lastLocation = "";

    public static event Action? OnDoneShowInter;
    public static event Action? OnAOALoaded;
    public static event Action? OnStartLeaveGameToWatchAds;
    public static event Action? OnBackToGameFromWatchAds;

    /// <summary>
    /// Sends what CountUp returns for the key as the user property. It belongs to a received
    /// reward; calling it just to refresh the property would count again.
    /// </summary>
    public static void UpdateCounterPropertiesWatchedAds() =>
        SetUserProperty(
            UserProperties.total_watched_reward_ads,
            CountUp(KEY_USER_PROPERTIES_COUNTER_WATCHED_REWARD_ADS)
        );

    protected override void OnInterstitialRequestLoad()
    {
        base.OnInterstitialRequestLoad();
        // Requests made offline stay out of the funnel, though the base still handles them.
        if (IsOnline)
            FullAdsRequest();
    }

    protected override void OnInterstitialAdLoadFailed(AdError error)
    {
        base.OnInterstitialAdLoadFailed(error);
        FullAdsRequestFailed();
    }

    protected override void OnInterstitialReady(AdInfo info)
    {
        base.OnInterstitialReady(info);
        Attribute(af_inter_successfullyloaded);
        FullAdsRequestSuccess();
    }

    protected override void OnShowInterstitial(string location, AdInfo info)
    {
        base.OnShowInterstitial(location, info);
        FullAdsShow(location, info.Mediation);
        // Labels the paid impression of this interstitial. A rewarded ad needs no such line, as
        // its label is set before the ad is asked for.
        lastLocation = location;
        LeaveGame();
    }

    protected override void OnInterstitialAdShowFailed(string location, AdInfo info, AdError error)
    {
        base.OnInterstitialAdShowFailed(location, info, error);
        FullAdsShowFailed(location, info.Mediation);

        // It was paused for an ad whose closing will never come.
        Outside.AudioAds.SetPaused(false);
    }

    protected override void OnInterstitialAdShowSucceeded(string location, AdInfo info)
    {
        base.OnInterstitialAdShowSucceeded(location, info);
        // Posted so that the listeners of OnDoneShowInter run on the main thread, whichever thread
        // the callback arrives on. The finish is logged here, on a successful show, and not on
        // closing.
        MainThread.Post(() =>
        {
            FullAdsShowFinish(location, info.Mediation);
            Attribute(af_inter_displayed);
            OnDoneShowInter?.Invoke();
        });
    }

    /// <summary>
    /// Closing only brings the game back; the funnel's last step has its own callback above.
    /// </summary>
    protected override void OnInterstitialAdClosed(string location, AdInfo info)
    {
        base.OnInterstitialAdClosed(location, info);
        MainThread.Post(ReturnToGame);
    }

    protected override void OnRewardedAvailable(AdInfo info)
    {
        base.OnRewardedAvailable(info);
        VideoAdsLoadSuccess(info.Mediation);
        Attribute(af_rewarded_successfullyloaded);
    }

    protected override void OnRewardedNotAvailable(AdInfo info)
    {
        base.OnRewardedNotAvailable(info);
        VideoAdsLoadFailed(info.Mediation);
    }

    protected override void OnShowRewardAd(string location, AdInfo info)
    {
        base.OnShowRewardAd(location, info);
        VideoAdsShow(location, info.Mediation);
        Attribute(af_rewarded_logicgame);
        LeaveGame();
    }

    protected override void OnRewardedVideoAdShowFailed(string location, AdInfo info, AdError error)
    {
        base.OnRewardedVideoAdShowFailed(location, info, error);
        VideoAdsShowFailed(location, info.Mediation);
        // A failed show brings no impression to use up the label, which would otherwise end up on
        // the next ad of another kind.
        lastLocation = "";
    }

    /// <summary>
    /// Covers only the statistics of a finished video. The reward itself is granted through the
    /// callback that WatchAdsObject passes to ShowRewardAds.
    /// </summary>
    protected override void OnRewardedVideoAdReceived(string location, AdInfo info)
    {
        base.OnRewardedVideoAdReceived(location, info);
        MainThread.Post(() =>
        {
            VideoAdsFinish(location, info.Mediation);
            UpdateCounterPropertiesWatchedAds();
            Attribute(af_rewarded_displayed);
        });
    }

    protected override void OnRewardedVideoAdClosed(string location, AdInfo info)
    {
        base.OnRewardedVideoAdClosed(location, info);
        MainThread.Post(ReturnToGame);
    }

    protected override void OnAppOpenAdLoaded(AdInfo info)
    {
        base.OnAppOpenAdLoaded(info);
        // Subscribers run inside this callback, not through MainThread.Post.
        OnAOALoaded?.Invoke();
    }

    /// <summary>
    /// No label is set for an app open ad, so its impression is logged under its format unless an
    /// earlier label is still waiting.
    /// </summary>
    protected override void OnAppOpenAdShowed(AdInfo info)
    {
        base.OnAppOpenAdShowed(info);
        LeaveGame();
    }

    protected override void OnAppOpenAdClosed(AdInfo info)
    {
        base.OnAppOpenAdClosed(info);
        MainThread.Post(ReturnToGame);
    }

    static void Attribute(string eventName) => Outside.InstallAttribution.SendEvent(eventName);

    /// <summary>
    /// The audio ad is paused before the listeners run, so they find it already silenced.
    /// </summary>
    static void LeaveGame()
    {
        Outside.AudioAds.SetPaused(true);
        OnStartLeaveGameToWatchAds?.Invoke();
    }

    /// <summary>
    /// Reached through MainThread.Post from all three closing callbacks, so listeners can touch the
    /// game's screens.
    /// </summary>
    static void ReturnToGame()
    {
        Outside.AudioAds.SetPaused(false);
        OnBackToGameFromWatchAds?.Invoke();
    }
}
