/*
 * Logs the course of the full-screen ads: interstitials, rewarded ads, app-open ads and the second
 * network's image interstitial, together with the successful impressions. Subscribe attaches each
 * handler to its event in AdsEvents, and the handler writes its text through Note. No state is
 * kept between calls, so the handlers rely on no order among themselves. Four of the rewarded
 * handlers are private; the others are virtual, and an override replaces the log line unless it
 * calls the base method.
 */
using static SteadyHand.Game.Ads.AdNetwork;

namespace SteadyHand.Game.Ads;

public partial class AdsManagerInitializer
{
    /// <summary>
    /// Hangs on an event of AdsEvents itself and not on that of one format, so the format has to be
    /// read from the record.
    /// </summary>
    protected virtual void OnImpressionSuccessEvent(AdImpressionData paid) => Note($"OnImpressionSuccessEvent: {paid}");

    /// <summary>
    /// The text turns the method's name around: look for "OnRequestLoadInterstitial" in a log.
    /// </summary>
    protected virtual void OnInterstitialRequestLoad() => Note("OnRequestLoadInterstitial");

    protected virtual void OnInterstitialAdShowSucceeded(string location, AdInfo info) =>
        Note($"OnInterstitialAdShowSucceeded: {location}");

    protected virtual void OnInterstitialAdClicked(string location, AdInfo info) =>
        Note($"OnInterstitialAdClicked: {location}");

    protected virtual void OnInterstitialAdLoadFailed(AdError error) => Note($"OnInterstitialAdLoadFailed: {error}");

    protected virtual void OnInterstitialLoadSucceed(AdInfo info) => Note($"OnInterstitialLoadSucceed: {info}");

    protected virtual void OnInterstitialReady(AdInfo info) => Note($"OnInterstitialReady: {info}");

    protected virtual void OnInterstitialAdClosed(string location, AdInfo info) =>
        Note($"OnInterstitialAdClosed: {location}");

    /// <summary>
    /// Writes three lines with the same prefix, in the order location, info, error, so one failed
    /// show must not be counted as three.
    /// </summary>
    protected virtual void OnInterstitialAdShowFailed(string location, AdInfo info, AdError error)
    {
        foreach (object detail in (object[])[location, info, error])
            Note($"OnInterstitialAdShowFailed: {detail}");
    }

    protected virtual void OnShowInterstitial(string location, AdInfo info) => Note($"OnShowInterstitial: {location}");

    protected virtual void OnInterstitialRequestShow(string location, AdInfo info) =>
        Note($"OnInterstitialRequestShow: {location}");

    protected virtual void OnRewardedVideoAdClicked(string location, AdInfo info) =>
        Note($"OnRewardedVideoAdClicked: {location}, {info}");

    protected virtual void OnRewardedVideoAdReceived(string location, AdInfo info) =>
        Note($"OnRewardedVideoAdReceived: {location}, {info}");

    /// <summary>
    /// Availability arrives as two events, one for each answer, so a game that tracks it has to
    /// override both this handler and the next.
    /// </summary>
    protected virtual void OnRewardedAvailable(AdInfo info) => Note($"OnRewardedAvailable: {info}");

    protected virtual void OnRewardedNotAvailable(AdInfo info) => Note($"OnRewardedNotAvailable: {info}");

    protected virtual void OnRewardedVideoAdShowFailed(string location, AdInfo info, AdError error) =>
        Note($"OnRewardedVideoAdShowFailed: {location}, {info}, {error}");

    protected virtual void OnRewardedVideoAdClosed(string location, AdInfo info) =>
        Note($"OnRewardedVideoAdClosed: {location}, {info}");

    protected virtual void OnShowRewardAd(string location, AdInfo info) => Note($"OnShowRewardAd: {location}, {info}");

    protected virtual void OnRequestShowRewardAd(string location, AdInfo info) =>
        Note($"OnRequestShowRewardAd: {location}, {info}");

    /// <summary>
    /// This handler and the three after it are private, so a subclass cannot replace them; a game
    /// that wants to react to these notices subscribes to the events in AdsEvents.Rewarded itself.
    /// </summary>
    void OnRewardedAdLoadSucceed(AdInfo info) => Note($"OnRewardedAdLoadSucceed: {info}");

    void OnRewardedAdLoadFailed(AdError error) => Note($"OnRewardedAdLoadFailed: {error}");

    /// <summary>
    /// Here and in the next handler the info comes before the location, the reverse of the rewarded
    /// lines above; a log parser must allow for both orders.
    /// </summary>
    void OnRewardedAdShowReady(string location, AdInfo info) =>
        Note($"OnRewardedAdShowReady: {info}, Location: {location}");

    void OnRewardedAdShowNotReady(string location, AdInfo info) =>
        Note($"OnRewardedAdShowNotReady: {info}, Location: {location}");

    protected virtual void OnAppOpenAdClicked(AdInfo info) => Note("OnAppOpenAdClicked");

    protected virtual void OnAppOpenAdClosed(AdInfo info) => Note("OnAppOpenAdClosed");

    protected virtual void OnAppOpenAdLoaded(AdInfo info) => Note("OnAppOpenAdLoaded");

    /// <summary>
    /// Only the error is logged; the info is there for an override.
    /// </summary>
    protected virtual void OnAppOpenAdShowFailed(AdInfo info, AdError error) => Note($"OnAppOpenAdShowFailed: {error}");

    protected virtual void OnAppOpenAdShowed(AdInfo info) => Note("OnAppOpenAdShowed");

    /// <summary>
    /// Logged under the event's name, not the method's: leaving the game gives "OnAppStateChanged:
    /// Background".
    /// </summary>
    protected virtual void OnAppOpenAdStateChanged(AppOpenAdNetwork.AppState state) =>
        Note($"OnAppStateChanged: {state}");

    protected virtual void OnAdmobImageInterstitialRequestLoad() => Note("OnAdmobImageInterstitialRequestLoad");

    protected virtual void OnAdmobImageInterstitialRequestShow() => Note("OnAdmobImageInterstitialRequestShow");

    /// <summary>
    /// The error is not in the text, nor is it in that of the failed show below; an override can
    /// add it.
    /// </summary>
    protected virtual void OnAdmobImageInterstitialLoadFailed(AdError error) =>
        Note("OnAdmobImageInterstitialLoadFailed");

    /// <summary>
    /// Picks two fields out of the record, so a revenue of 0.02 in dollars reads
    /// "OnAdmobImageInterstitialPaid: 0.02 USD".
    /// </summary>
    protected virtual void OnAdmobImageInterstitialPaid(AdImpressionData paid) =>
        Note($"OnAdmobImageInterstitialPaid: {paid.Revenue} {paid.Currency}");

    protected virtual void OnAdmobImageInterstitialClosed(AdInfo info) => Note("OnAdmobImageInterstitialClosed");

    protected virtual void OnAdmobImageInterstitialClicked(AdInfo info) => Note("OnAdmobImageInterstitialClicked");

    protected virtual void OnAdmobImageInterstitialShowFailed(AdInfo info, AdError error) =>
        Note("OnAdmobImageInterstitialShowFailed");

    protected virtual void OnAdmobImageInterstitialShowed(AdInfo info) => Note("OnAdmobImageInterstitialShowed");

    protected virtual void OnAdmobImageInterstitialLoaded(AdInfo info) => Note("OnAdmobImageInterstitialLoaded");
}
