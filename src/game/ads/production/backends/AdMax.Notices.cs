/*
 * Subscribes to the mediation's notices for each ad format and passes them on to the ads manager
 * in the game's own record types. AdMax.Init runs the four set-up methods once the mediation says
 * it is initialized. The Report helpers wrap a manager method so that the served ad or failure is
 * converted before the call, and payments go through TrackRevenue. Full-screen handlers also
 * switch app-open ads back on when the ad closes or fails to show. AdsManager.Instance must exist
 * by then, since its methods are bound while subscribing.
 */
namespace SteadyHand.Game.Ads;

// Each notice of the mediation, turned into a report to the facade.
public sealed partial class AdMax
{
    /// <summary>
    /// Only attaches handlers; the first load waits for a call to LoadInterstitial, unlike the
    /// rewarded set-up, which starts loading at once.
    /// </summary>
    void InitInterstitial()
    {
        Interstitial.Clicked += Report(_adsManager.InterstitialAdClickedEvent);
        Interstitial.Loaded += Report(_adsManager.InterstitialAdLoadSucceedEvent);
        Interstitial.LoadFailed += ReportFailure(_adsManager.InterstitialAdLoadFailedEvent);
        Interstitial.Shown += Report(_adsManager.InterstitialAdShowSucceededEvent);
        Interstitial.ShowFailed += Report(
            (info, error) =>
            {
                // ShowInterstitial switched app-open ads off, and an ad that failed to show brings
                // no close to undo that. The switch comes before the report, so listeners already
                // find app-open ads allowed.
                _adsManager.SetCanShowAppOpenAdd(true);
                _adsManager.InterstitialAdShowFailedEvent(info, error);
            }
        );
        Interstitial.Closed += Report(info =>
        {
            _adsManager.SetCanShowAppOpenAdd(true);
            _adsManager.InterstitialAdClosedEvent(info);
        });
        Interstitial.Paid += TrackRevenue;
    }

    void InitializeRewardedAds()
    {
        Rewarded.Clicked += Report(_adsManager.RewardedVideoClickedEvent);
        Rewarded.Shown += Report(_adsManager.RewardedVideoAdOpenedEvent);
        Rewarded.ShowFailed += Report(
            (info, error) =>
            {
                // The order is the reverse of the interstitial's: listeners hear of the failure,
                // and below of the closing, while app-open ads are still held back.
                _adsManager.RewardedVideoAdShowFailedEvent(info, error);
                _adsManager.SetCanShowAppOpenAdd(true);
            }
        );
        Rewarded.Closed += Report(info =>
        {
            _adsManager.RewardedVideoAdClosedEvent(info);
            _adsManager.SetCanShowAppOpenAdd(true);
        });
        // One load makes two reports, first the load itself and then the availability.
        Rewarded.Loaded += Report(info =>
        {
            _adsManager.RewardedVideoAdLoadSucceedEvent(info);
            _adsManager.RewardedVideoAvailabilityChangedEvent(true, info);
        });
        Rewarded.LoadFailed += ReportFailure(error =>
        {
            _adsManager.RewardedVideoAdLoadFailedEvent(error);
            // A failure brings no served ad, so the record for the availability report is built
            // from the unit id alone.
            _adsManager.RewardedVideoAvailabilityChangedEvent(false, NoRewardedAd(error.UnitId));
        });
        Rewarded.Rewarded += Report(_adsManager.RewardedVideoAdRewardedEvent);
        Rewarded.Paid += TrackRevenue;
        // Comes last, so that the handlers are in place before the load can succeed or fail.
        LoadRewardedVideo();
    }

    void InitializeBannerAds()
    {
        // With banners switched off, no handler is attached and no banner is created.
        if (Banner is not { } banner)
            return;
        // The click is reported first, then app-open ads are held back.
        banner.Clicked += Report(info =>
        {
            _adsManager.BannerAdClickedEvent(info);
            _adsManager.SetCanShowAppOpenAdd(false);
        });
        banner.Loaded += Report(_adsManager.BannerAdLoadedEvent);
        banner.LoadFailed += ReportFailure(_adsManager.BannerAdLoadFailedEvent);
        banner.Collapsed += Report(_adsManager.BannerAdScreenDismissedEvent);
        banner.Expanded += Report(_adsManager.BannerAdScreenPresentedEvent);
        // The payment of a plain banner, format "LEADER", is reported twice: as revenue and as a
        // presented screen. Other formats give revenue only.
        banner.Paid += ad =>
        {
            TrackRevenue(ad);

            // No other notice says that a banner has really been seen.
            if (ad.Format == AdsValues.AD_FORMAT_BANNER)
                _adsManager.BannerAdScreenPresentedEvent(MaxAdInfoToAdInfo(ad));
        };
        CreateBanner();
    }

    void InitializeMRec()
    {
        // Same rule as for the banner: switched off, the format gets neither handlers nor an ad.
        if (MRec is not { } rectangle)
            return;
        rectangle.Loaded += Report(_adsManager.OnMRecAdLoadedEvent);
        rectangle.LoadFailed += ReportFailure(_adsManager.OnMRecAdLoadFailedEvent);
        rectangle.Clicked += Report(_adsManager.OnMRecAdClickedEvent);
        rectangle.Paid += TrackRevenue;
        rectangle.Expanded += Report(_adsManager.OnMRecAdExpandedEvent);
        rectangle.Collapsed += Report(_adsManager.OnMRecAdCollapsedEvent);
        CreateMRecAd();
    }

    static void TrackRevenue(ServedAd ad) => _adsManager.OnImpressionSuccessEvent(MaxAdInfoToAdImpressionData(ad));

    /// <summary>
    /// Revenue and placement keep their defaults, since no ad was served.
    /// </summary>
    static AdInfo NoRewardedAd(string unit) =>
        new()
        {
            Platform = AdsValues.AD_PLATFORM_APPLOVIN,
            Format = AdsValues.AD_FORMAT_REWARDED,
            Mediation = AdsValues.AD_MEDIATION_UNKNOWN,
            UnitId = unit,
        };

    /// <summary>
    /// The overloads are told apart by the number of parameters: a lambda taking info alone lands
    /// here, one taking info and error in the next.
    /// </summary>
    internal static Action<ServedAd> Report(Action<AdInfo> report) => ad => report(MaxAdInfoToAdInfo(ad));

    internal static Action<ServedAd, AdFailure> Report(Action<AdInfo, AdError> report) =>
        (ad, failure) => report(MaxAdInfoToAdInfo(ad), MaxAdErrorToAdError(failure));

    internal static Action<AdFailure> ReportFailure(Action<AdError> report) =>
        failure => report(MaxAdErrorToAdError(failure));
}
