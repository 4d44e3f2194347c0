/*
 * Connects the ad events to the handlers of this class when the component starts, then logs the
 * timing settings of the ads manager. OnStart calls Init, Init calls Subscribe, and from then on
 * the events of AdsEvents drive the handlers, which log through Note under LogTag. The handlers
 * are virtual with few exceptions, so a game changes a reaction by overriding a method and leaves
 * the subscriptions alone. Init is meant to run once per component, since each run adds the
 * handlers again.
 */
namespace SteadyHand.Game.Ads;

/// <summary>Listens to the whole life of every ad, and logs it. A game overrides the handlers it has more to say about.</summary>
public partial class AdsManagerInitializer : Component
{
    /// <summary>
    /// Can be set only while the object is being created, so a subclass or an object initializer
    /// may choose another tag, which then holds for its whole life.
    /// </summary>
    protected string LogTag { get; init; } = "AdsManagerInitializer";

    /// <summary>
    /// OnStart already calls this. A second call would attach the handlers twice, and each notice
    /// would then be logged twice.
    /// </summary>
    public void Init()
    {
        // Comes before the check below, so the handlers are attached even when there is no ads
        // manager yet.
        Subscribe();
        // Without a manager there are no settings to log, and Init ends quietly with the
        // subscriptions in place.
        if (AdsManager.Instance is not { } ads)
            return;
        Note($"InterstitialDelay: {ads.InterstitialDelay}");
        Note($"NextAdsDefaultTime: {ads.NextAdsDefaultTime}");
        Note($"NextAdsBeforeFirstFSTime: {ads.NextAdsBeforeFirstFSTime}");
        Note($"NextAdsBetweenFSTime: {ads.NextAdsBetweenFSTime}");
    }

    /// <summary>
    /// An override has to call the base method or Init, or no handler is ever attached.
    /// </summary>
    protected override void OnStart() => Init();

    /// <summary>
    /// Writes at warning level, so ordinary notices such as a loaded ad show up as warnings too.
    /// The handlers go through here to share one tag and level.
    /// </summary>
    void Note(string line) => LogUtils.LogWarning(LogTag, line);

    // csharpier-ignore
    void Subscribe()
    {
        // A delegate made from a virtual method calls the override of the actual object, so these
        // lines serve subclasses as they stand. A new event needs a handler with the same
        // parameters and one more line here; without that line the handler is never called.
        AdsEvents.OnAdImpressionSuccess += OnImpressionSuccessEvent;

        AdsEvents.Interstitial.OnRequestLoad     += OnInterstitialRequestLoad;
        AdsEvents.Interstitial.OnAdShowSucceeded += OnInterstitialAdShowSucceeded;
        AdsEvents.Interstitial.OnAdClicked       += OnInterstitialAdClicked;
        AdsEvents.Interstitial.OnAdLoadFailed    += OnInterstitialAdLoadFailed;
        // A finished load and readiness are two separate events, each with its own handler, so one
        // ad may be logged under both.
        AdsEvents.Interstitial.OnAdLoadSucceed   += OnInterstitialLoadSucceed;
        AdsEvents.Interstitial.OnReady           += OnInterstitialReady;
        AdsEvents.Interstitial.OnAdClosed        += OnInterstitialAdClosed;
        AdsEvents.Interstitial.OnAdShowFailed    += OnInterstitialAdShowFailed;
        AdsEvents.Interstitial.OnShow            += OnShowInterstitial;
        AdsEvents.Interstitial.OnRequestShow     += OnInterstitialRequestShow;

        // The first eight rewarded handlers can be overridden, while the four for loading and show
        // readiness are private to this class.
        AdsEvents.Rewarded.OnRewardedVideoAdClicked    += OnRewardedVideoAdClicked;
        AdsEvents.Rewarded.OnRewardedVideoAdReceived   += OnRewardedVideoAdReceived;
        AdsEvents.Rewarded.OnRewardedAvailable         += OnRewardedAvailable;
        AdsEvents.Rewarded.OnRewardedNotAvailable      += OnRewardedNotAvailable;
        AdsEvents.Rewarded.OnRewardedVideoAdShowFailed += OnRewardedVideoAdShowFailed;
        AdsEvents.Rewarded.OnRewardedVideoAdClosed     += OnRewardedVideoAdClosed;
        AdsEvents.Rewarded.OnShowRewardAd              += OnShowRewardAd;
        AdsEvents.Rewarded.OnRequestShowRewardAd       += OnRequestShowRewardAd;
        AdsEvents.Rewarded.OnRewardedAdLoadSucceed     += OnRewardedAdLoadSucceed;
        AdsEvents.Rewarded.OnRewardedAdLoadFailed      += OnRewardedAdLoadFailed;
        AdsEvents.Rewarded.OnRewardedAdShowReady       += OnRewardedAdShowReady;
        AdsEvents.Rewarded.OnRewardedAdShowNotReady    += OnRewardedAdShowNotReady;

        AdsEvents.AppOpen.OnAdClicked       += OnAppOpenAdClicked;
        AdsEvents.AppOpen.OnAdClosed        += OnAppOpenAdClosed;
        AdsEvents.AppOpen.OnAdLoaded        += OnAppOpenAdLoaded;
        AdsEvents.AppOpen.OnAdShowFailed    += OnAppOpenAdShowFailed;
        AdsEvents.AppOpen.OnAdShowed        += OnAppOpenAdShowed;
        // Carries no ad record, only whether the game is in front or in the background.
        AdsEvents.AppOpen.OnAppStateChanged += OnAppOpenAdStateChanged;

        // The second network's image interstitial has its own group of events, so its notices do
        // not reach the ordinary interstitial handlers through these lines.
        AdsEvents.AdmobImageInterstitial.OnAdRequestLoad += OnAdmobImageInterstitialRequestLoad;
        AdsEvents.AdmobImageInterstitial.OnAdRequestShow += OnAdmobImageInterstitialRequestShow;
        AdsEvents.AdmobImageInterstitial.OnAdLoadFailed  += OnAdmobImageInterstitialLoadFailed;
        AdsEvents.AdmobImageInterstitial.OnAdPaid        += OnAdmobImageInterstitialPaid;
        AdsEvents.AdmobImageInterstitial.OnAdClosed      += OnAdmobImageInterstitialClosed;
        AdsEvents.AdmobImageInterstitial.OnAdClicked     += OnAdmobImageInterstitialClicked;
        AdsEvents.AdmobImageInterstitial.OnAdShowFailed  += OnAdmobImageInterstitialShowFailed;
        AdsEvents.AdmobImageInterstitial.OnAdShowed      += OnAdmobImageInterstitialShowed;
        AdsEvents.AdmobImageInterstitial.OnAdLoaded      += OnAdmobImageInterstitialLoaded;

        AdsEvents.Banner.OnAdScreenPresented += OnBannerAdScreenPresented;
        AdsEvents.Banner.OnAdClicked         += OnBannerAdClicked;
        AdsEvents.Banner.OnAdScreenDismissed += OnBannerAdScreenDismissed;
        AdsEvents.Banner.OnAdLoadFailed      += OnBannerAdLoadFailed;
        AdsEvents.Banner.OnAdLoaded          += OnBannerAdLoaded;

        // The collapsible banner is followed apart from the plain one. Its click, presentation,
        // impression and payment handlers also receive the flag that tells whether the ad can
        // collapse.
        AdsEvents.BannerCollapsible.OnAdClicked               += OnBannerCollapsibleAdClicked;
        AdsEvents.BannerCollapsible.OnAdScreenDismissed       += OnBannerCollapsibleAdScreenDismissed;
        AdsEvents.BannerCollapsible.OnAdScreenPresented       += OnBannerCollapsibleAdScreenPresented;
        AdsEvents.BannerCollapsible.OnAdLoadFailed            += OnBannerCollapsibleAdLoadFailed;
        AdsEvents.BannerCollapsible.OnAdLoaded                += OnBannerCollapsibleAdLoaded;
        AdsEvents.BannerCollapsible.OnAdImpressionRecorded    += OnBannerCollapsibleAdImpressionRecorded;
        AdsEvents.BannerCollapsible.OnAdPaid                  += OnBannerCollapsibleAdPaid;
        AdsEvents.BannerCollapsible.OnRequestLoadAd           += OnBannerCollapsibleRequestLoadAd;
        // The two names differ more than elsewhere: the event speaks of a collapse banner, the
        // handler of a collapsible one.
        AdsEvents.BannerCollapsible.OnStartShowCollapseBanner += OnBannerCollapsibleStartShow;

        // The failure among these is the one notice of this class that is logged as an error.
        AdsEvents.MRec.OnAdCollapsed  += OnMRecCollapsed;
        AdsEvents.MRec.OnAdExpanded   += OnMRecExpanded;
        AdsEvents.MRec.OnAdLoadFailed += OnMRecLoadFailed;
        AdsEvents.MRec.OnAdLoaded     += OnMRecLoaded;
        AdsEvents.MRec.OnAdClicked    += OnMRecClicked;
    }
}
