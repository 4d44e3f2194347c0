/*
 * Passes the game's calls for the standard banner and the medium rectangle on to the ad adapter,
 * adn, and republishes the adapter's reports through AdsEvents. Without an adapter the calls do
 * nothing beyond updating stored state. IsBannerShowing is set by ShowBanner and HideBanner, not
 * by reports, whereas IsMRECLoaded follows the adapter's load reports. The collapsible banner code
 * also uses ShowBanner, HideBanner, BannerPosition and _allowBanner, so changes to them reach it
 * too.
 */
using static SteadyHand.Game.Ads.AdNetwork;

namespace SteadyHand.Game.Ads;

// The standard banner and the medium rectangle. The mediation loads and refreshes both; the game shows and hides them.
public sealed partial class AdsManager
{
    const string LogTagAdsManagerMRec = "AdsManager MRec";

    /// <summary>Off, no banner of either kind is shown: for development, and for taking pictures of the game.</summary>
    public bool _allowBanner = true;

    public bool EnableBanner { get; init; } = true;
    public BannerSize BannerSize { get; init; } = BannerSize.SMART;
    public bool IsBannerShowing { get; private set; }

    /// <summary>
    /// The BOTTOM initializer fills the field without running the setter, so the adapter hears of a
    /// position from here only when one is assigned.
    /// </summary>
    public BannerPosition BannerPosition
    {
        get;
        set
        {
            field = value;
            adn?.SetBannerPosition(value);
        }
    } = BannerPosition.BOTTOM;

    public bool EnableMRecAd { get; init; }
    public MRecPosition MRecPosition { get; set; } = MRecPosition.BOTTOM_CENTERED;
    public bool IsMRECLoaded { get; private set; }

    public void ShowBanner()
    {
        if (!_allowBanner || adn is null)
            return;
        adn.ShowBanner();
        IsBannerShowing = true;
    }

    /// <summary>
    /// Unlike ShowBanner this ignores _allowBanner, so a banner already on screen can be taken down
    /// after the flag is turned off.
    /// </summary>
    public void HideBanner()
    {
        adn?.HideBanner();
        IsBannerShowing = false;
    }

    public void DestroyBanner()
    {
        adn?.DestroyBanner();
        adn?.HideBanner();
    }

    public void LoadBanner()
    {
        if (_allowBanner)
            adn?.LoadBanner(BannerSize);
    }

    /// <summary>
    /// There is no wait in here: the caller picks the moment. The flag stays on afterwards, which
    /// also lets ShowBanner and ShowBannerCollapsible past their check of it.
    /// </summary>
    public void DelayLoadBanner()
    {
        _allowBanner = true;
        LoadBanner();
    }

    public void CreateMRecAd() => AdapterForMRec(nameof(CreateMRecAd))?.CreateMRecAd();

    public void ShowMRecAd() => AdapterForMRec(nameof(ShowMRecAd))?.ShowMRecAd();

    public void HideMRecAd() => AdapterForMRec(nameof(HideMRecAd))?.HideMRecAd();

    public void DestroyMRecAd()
    {
        AdapterForMRec(nameof(DestroyMRecAd))?.DestroyMRecAd();
        IsMRECLoaded = false;
    }

    // What the adapter reports

    public void BannerAdLoadedEvent(AdInfo info) => AdsEvents.Banner.OnAdLoadedEvent(info);

    public void BannerAdLoadFailedEvent(AdError error) => AdsEvents.Banner.OnAdLoadFailedEvent(error);

    public void BannerAdClickedEvent(AdInfo info) => AdsEvents.Banner.OnAdClickedEvent(info);

    public void BannerAdScreenPresentedEvent(AdInfo info) => AdsEvents.Banner.OnAdScreenPresentedEvent(info);

    public void BannerAdScreenDismissedEvent(AdInfo info) => AdsEvents.Banner.OnAdScreenDismissedEvent(info);

    public void OnMRecAdLoadedEvent(AdInfo info)
    {
        // Listeners are called before the flag changes, so one that reads IsMRECLoaded during the
        // event still gets the old value.
        AdsEvents.MRec.OnAdLoadedEvent(info);
        IsMRECLoaded = true;
    }

    public void OnMRecAdLoadFailedEvent(AdError error)
    {
        AdsEvents.MRec.OnAdLoadFailedEvent(error);
        IsMRECLoaded = false;
    }

    public void OnMRecAdClickedEvent(AdInfo info) => AdsEvents.MRec.OnAdClickedEvent(info);

    public void OnMRecAdExpandedEvent(AdInfo info) => AdsEvents.MRec.OnAdExpandedEvent(info);

    public void OnMRecAdCollapsedEvent(AdInfo info) => AdsEvents.MRec.OnAdCollapsedEvent(info);

    AdNetwork? AdapterForMRec(string operation)
    {
        if (adn is not null)
            LogUtils.LogWarning(LogTagAdsManagerMRec, operation);
        return adn;
    }
}
