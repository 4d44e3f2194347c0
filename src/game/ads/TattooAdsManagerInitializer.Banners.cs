/*
 * Reports paid impressions and the life of banners, collapsible banners and medium rectangles to
 * analytics, and raises static events for the game. The overrides are callbacks from the base
 * class; apart from OnBannerCollapsibleAdPaid, each calls its base before doing its own work. Paid
 * impressions share lastLocation with the full-screen ads in the other half of the class, which
 * label an impression before it is paid.
 */
using static SteadyHand.Game.Ads.AdNetwork;
using static SteadyHand.Game.Analytics.TrackingConstants;

namespace SteadyHand.Game.Ads;

// Paid impressions, and the formats that share the screen with the game.
public sealed partial class TattooAdsManagerInitializer
{
    /// <summary>
    /// These events are static, so a subscriber stays referenced until it unsubscribes.
    /// </summary>
    public static event Action? OnBannerShow;
    public static event Action? OnCollapsePresent;

    /// <summary>A medium rectangle has been paid for.</summary>
    public static event Action? OnMRECPresent;

    protected override void OnImpressionSuccessEvent(AdImpressionData paid)
    {
        base.OnImpressionSuccessEvent(paid);
        // With the label "shop" waiting, this impression is logged under "shop"; the next one, if
        // nobody sets a label in between, is logged under its own format.
        string location = lastLocation != "" ? lastLocation : paid.Format;
        // Cleared at once, so that one label does not stick to later impressions such as banner
        // refreshes.
        lastLocation = "";
        LogAdImpression(paid.Source, paid.Format, paid.Revenue, paid.Currency, location);
        if (paid.Platform == AdsValues.AD_PLATFORM_ADMOB)
        {
            LogAdImpressionAdmob(paid.Source, paid.Format, paid.Revenue, paid.Currency, location);
            // Each impression is logged once in general and once for its platform. Returning here
            // also means that this platform does not raise OnMRECPresent.
            return;
        }
        LogAdImpressionMax(paid.Source, paid.Format, paid.Revenue, paid.Currency, location);
        if (paid.Format == AdsValues.AD_FORMAT_MREC)
            OnMRECPresent?.Invoke();
    }

    protected override void OnBannerAdClicked(AdInfo info)
    {
        base.OnBannerAdClicked(info);
        TrackingConstants.Log(bannerads_click);
    }

    protected override void OnBannerAdScreenPresented(AdInfo info)
    {
        base.OnBannerAdScreenPresented(info);
        TrackingConstants.Log(bannerads_show);
        OnBannerShow?.Invoke();
    }

    protected override void OnBannerCollapsibleRequestLoadAd()
    {
        base.OnBannerCollapsibleRequestLoadAd();
        LogWithInternetConnection(banner_collap_request);
    }

    protected override void OnBannerCollapsibleAdLoaded(AdInfo info)
    {
        base.OnBannerCollapsibleAdLoaded(info);
        LogWithInternetConnection(banner_collap_request_success);
    }

    protected override void OnBannerCollapsibleAdLoadFailed(AdError error)
    {
        base.OnBannerCollapsibleAdLoadFailed(error);
        LogWithInternetConnection(banner_collap_request_failed);
    }

    protected override void OnBannerCollapsibleStartShow()
    {
        base.OnBannerCollapsibleStartShow();
        LogWithInternetConnection(banner_collap_start_show);
    }

    protected override void OnBannerCollapsibleAdScreenPresented(AdInfo info, bool isCollapsible)
    {
        base.OnBannerCollapsibleAdScreenPresented(info, isCollapsible);
        // Raised for a normal banner in this slot as well; only the logged type tells the two
        // apart.
        OnCollapsePresent?.Invoke();
        LogWithInternetConnectionAndType(banner_collap_show, BannerType(isCollapsible));
    }

    protected override void OnBannerCollapsibleAdClicked(AdInfo info, bool isCollapsible)
    {
        base.OnBannerCollapsibleAdClicked(info, isCollapsible);
        LogBannerCollapseClick(BannerType(isCollapsible));
    }

    protected override void OnBannerCollapsibleAdImpressionRecorded(AdInfo info, bool isCollapsible)
    {
        base.OnBannerCollapsibleAdImpressionRecorded(info, isCollapsible);
        LogWithInternetConnectionAndType(banner_collap_impression_recorded, BannerType(isCollapsible));
    }

    /// <summary>
    /// Both kinds of banner log the payment and its revenue, but only one that really was
    /// collapsible counts as a finished collapse.
    /// </summary>
    protected override void OnBannerCollapsibleAdPaid(AdImpressionData paid, bool isCollapsible)
    {
        LogWithInternetConnectionAndType(banner_collap_paid, BannerType(isCollapsible));
        LogImpressionCollapseAds(paid.Source, paid.Format, paid.Revenue, paid.Currency);
        if (isCollapsible)
            LogWithInternetConnection(banner_collap_finish);
    }

    protected override void OnMRecLoaded(AdInfo info)
    {
        base.OnMRecLoaded(info);
        LogWithInternetConnection(mrec_ads_request_success);
    }

    protected override void OnMRecLoadFailed(AdError error)
    {
        base.OnMRecLoadFailed(error);
        LogWithInternetConnection(mrec_ads_request_failed);
    }

    protected override void OnMRecClicked(AdInfo info)
    {
        base.OnMRecClicked(info);
        // The location comes from the break that shows the rectangle, because this class's own
        // lastLocation is emptied by each paid impression.
        LogWithInternetConnectionAndLocation(mrec_ads_click, UI_CollapsibleBreak.lastLocation);
    }

    /// <summary>
    /// These strings go out as the type in the analytics events, so changing one changes the logged
    /// data.
    /// </summary>
    static string BannerType(bool isCollapsible) => isCollapsible ? "Collap" : "Normal";
}
