/*
 * Answers the notices about banners, collapsible banners and MRec ads, by default with one log
 * line each. Subscribe attaches these handlers to the matching events of AdsEvents, and because
 * they are virtual, a subclass's override runs in their place without subscribing again. An
 * override that does not call the base method loses the log line. The ad records passed in are not
 * logged here, so a game that needs them reads them in an override.
 */
using static SteadyHand.Game.Ads.AdNetwork;

namespace SteadyHand.Game.Ads;

public partial class AdsManagerInitializer
{
    protected virtual void OnBannerAdScreenPresented(AdInfo info) => Note("OnBannerAdScreenPresented");

    protected virtual void OnBannerAdClicked(AdInfo info) => Note("OnBannerAdClicked");

    protected virtual void OnBannerAdScreenDismissed(AdInfo info) => Note("OnBannerAdScreenDismissed");

    protected virtual void OnBannerAdLoadFailed(AdError error) => Note($"OnBannerAdLoadFailed: {error}");

    protected virtual void OnBannerAdLoaded(AdInfo info) => Note("OnBannerAdLoaded");

    /// <summary>
    /// The flag is written as True or False, so a click can read "OnBannerCollapsibleAdClicked -
    /// IsCollapsible: True".
    /// </summary>
    protected virtual void OnBannerCollapsibleAdClicked(AdInfo info, bool isCollapsible) =>
        Note($"OnBannerCollapsibleAdClicked - IsCollapsible: {isCollapsible}");

    protected virtual void OnBannerCollapsibleAdScreenDismissed(AdInfo info) =>
        Note("OnBannerCollapsibleAdScreenDismissed");

    protected virtual void OnBannerCollapsibleAdScreenPresented(AdInfo info, bool isCollapsible) =>
        Note($"OnBannerCollapsibleAdScreenPresented - IsCollapsible: {isCollapsible}");

    /// <summary>
    /// Unlike the plain banner's failure, this line leaves the error out; an override still
    /// receives it.
    /// </summary>
    protected virtual void OnBannerCollapsibleAdLoadFailed(AdError error) => Note("OnBannerCollapsibleAdLoadFailed");

    protected virtual void OnBannerCollapsibleAdLoaded(AdInfo info) => Note("OnBannerCollapsibleAdLoaded");

    protected virtual void OnBannerCollapsibleAdImpressionRecorded(AdInfo info, bool isCollapsible) =>
        Note($"OnBannerCollapsibleAdImpressionRecorded - IsCollapsible: {isCollapsible}");

    protected virtual void OnBannerCollapsibleAdPaid(AdImpressionData paid, bool isCollapsible) =>
        Note($"OnBannerCollapsibleAdPaid - IsCollapsible: {isCollapsible}");

    protected virtual void OnBannerCollapsibleRequestLoadAd() => Note("OnBannerCollapsibleRequestLoadAd");

    protected virtual void OnBannerCollapsibleStartShow() => Note("OnBannerCollapsibleStartShow");

    /// <summary>
    /// The MRec texts say "OnMRecAd..." where the methods say "OnMRec...", so search a log for the
    /// longer form.
    /// </summary>
    protected virtual void OnMRecCollapsed(AdInfo info) => Note("OnMRecAdCollapsed");

    protected virtual void OnMRecExpanded(AdInfo info) => Note("OnMRecAdExpanded");

    /// <summary>
    /// Logged as an error, going past Note, which writes warnings.
    /// </summary>
    protected virtual void OnMRecLoadFailed(AdError error) => LogUtils.LogError(LogTag, $"OnMRecAdLoadFailed: {error}");

    protected virtual void OnMRecLoaded(AdInfo info) => Note("OnMRecAdLoaded");

    protected virtual void OnMRecClicked(AdInfo info) => Note("OnMRecAdClicked");
}
