/*
 * Names the events of each ad format, from request to finish, along with the revenue events and
 * those for install attribution. The constants whose names end in _x are templates that need
 * string.Format before they are sent; the others go as they stand. Changing a value makes the
 * receiving service see a different event, so its past figures no longer line up.
 */
namespace SteadyHand.Game.Analytics;

// csharpier-ignore
public static partial class TrackingConstants
{
    // Interstitial funnel
    public const string fullads_request = "fullads_request";
    public const string fullads_request_success = "fullads_request_success";
    public const string fullads_request_failed = "fullads_request_failed";
    public const string fullads_show_ready = "fullads_show_ready";
    public const string fullads_show_notready = "fullads_show_notready";
    public const string fullads_click = "fullads_click";
    public const string fullads_show = "fullads_show";
    public const string fullads_show_failed = "fullads_show_failed";
    public const string fullads_finish = "fullads_finish";
    /// <summary>
    /// Needs its number filled in first: string.Format with 10 gives fullads_show_10, an event
    /// separate from plain fullads_show. Logged unformatted, it would send the braces themselves.
    /// </summary>
    public const string fullads_show_x = "fullads_show_{0}";
    public const string fullads_finish_x = "fullads_finish_{0}";

    // Rewarded funnel
    public const string videoads_success = "videoads_success";
    /// <summary>
    /// The rewarded names leave out "request", unlike fullads_request_failed, so a name cannot be
    /// made for another format by swapping the prefix.
    /// </summary>
    public const string videoads_failed = "videoads_failed";
    public const string videoads_show_ready = "videoads_show_ready";
    public const string videoads_show_notready = "videoads_show_notready";
    public const string videoads_click = "videoads_click";
    /// <summary>
    /// A name of its own beside videoads_click, so a count of one does not include the other.
    /// </summary>
    public const string videoads_click_no_internet = "videoads_click_no_internet";
    public const string videoads_show = "videoads_show";
    public const string videoads_show_failed = "videoads_show_failed";
    public const string videoads_finish = "videoads_finish";
    public const string videoads_show_x = "videoads_show_{0}";
    public const string videoads_finish_x = "videoads_finish_{0}";

    // All full-screen ads
    public const string totalads_show_x = "totalads_show_{0}";
    /// <summary>
    /// Shares its pattern with fullads_finish_x and videoads_finish_x, but the prefix keeps the
    /// three apart: for 5 they give totalads_finish_5, fullads_finish_5 and videoads_finish_5.
    /// </summary>
    public const string totalads_finish_x = "totalads_finish_{0}";

    // Banners
    public const string bannerads_show = "bannerads_show";
    public const string bannerads_click = "bannerads_click";

    // Collapsible banner
    public const string banner_collap_request = "banner_collap_request";
    public const string banner_collap_request_success = "banner_collap_request_success";
    public const string banner_collap_request_failed = "banner_collap_request_failed";
    public const string banner_collap_show_ready = "banner_collap_show_ready";
    public const string banner_collap_show_notready = "banner_collap_show_notready";
    /// <summary>
    /// Distinct from banner_collap_show, so the start of showing and the showing itself can be
    /// counted separately.
    /// </summary>
    public const string banner_collap_start_show = "banner_collap_start_show";
    public const string banner_collap_show = "banner_collap_show";
    public const string banner_collap_click = "banner_collap_click";
    public const string banner_collap_impression_recorded = "banner_collap_impression_recorded";
    public const string banner_collap_paid = "banner_collap_paid";
    public const string banner_collap_finish = "banner_collap_finish";

    // Medium rectangle
    public const string mrec_ads_request_success = "mrec_ads_request_success";
    public const string mrec_ads_request_failed = "mrec_ads_request_failed";
    public const string mrec_ads_show_ready = "mrec_ads_show_ready";
    public const string mrec_ads_show_notready = "mrec_ads_show_notready";
    public const string mrec_ads_click = "mrec_ads_click";
    public const string mrec_ads_finish = "mrec_ads_finish";
    public const string mrec_ads_close = "mrec_ads_close";
    public const string mrec_ads_request = "mrec_ads_request";

    // Audio ads
    public const string audio_ads_show_ready = "audio_ads_show_ready";
    public const string audio_ads_show_notready = "audio_ads_show_notready";
    public const string audio_ads_show = "audio_ads_show";
    public const string audio_ads_click = "audio_ads_click";
    public const string audio_ads_finish = "audio_ads_finish";

    // Ad revenue
    public const string ad_impression = "ad_impression";
    /// <summary>
    /// The five ad_impression names are separate events, not versions of one value; adding them
    /// together could count an impression more than once if it is sent under several names.
    /// </summary>
    public const string ad_impression_new = "ad_impression_new";
    public const string ad_impression_new2 = "ad_impression_new2";
    public const string ad_impression_admob = "ad_impression_admob";
    public const string ad_impression_collap = "ad_impression_collap";

    // For the install-attribution service, not for analytics
    public const string af_inter_logicgame = "af_inter_logicgame";
    public const string af_inter_successfullyloaded = "af_inter_successfullyloaded";
    public const string af_inter_displayed = "af_inter_displayed";
    public const string af_rewarded_logicgame = "af_rewarded_logicgame";
    public const string af_rewarded_successfullyloaded = "af_rewarded_successfullyloaded";
    public const string af_rewarded_displayed = "af_rewarded_displayed";
    /// <summary>
    /// Sent by TrackingTimePlay through Outside.InstallAttribution ten seconds after its start, so
    /// a run that ends sooner does not send it.
    /// </summary>
    public const string af_session = "af_session";
    public const string af_ad_revenue = "af_ad_revenue";
}
