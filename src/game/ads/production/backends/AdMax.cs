/*
 * Carries out the ad requests of the game through the mediation and translates its ads and
 * failures into the game's records. Init waits for the mediation to initialize and then sets up
 * the four formats, whose notices flow back to the ads manager. The ad units are not stored but
 * looked up by id on each use, and the manager is read anew in the same way. Full-screen shows
 * also hold back app-open ads through a switch on the manager, which the closing and failure
 * handlers release.
 */
namespace SteadyHand.Game.Ads;

/// <summary>The adapter for <see cref="IMediation"/>.</summary>
public sealed partial class AdMax : AdNetwork
{
    public required string MaxSdkKey;
    public required string InterstitialAdUnitId;
    public required string RewardedAdUnitId;
    public required string BannerAdUnitId;
    public required string MRecAdUnitId;

    static AdsManager _adsManager => AdsManager.Instance;

    /// <summary>
    /// Looked up at each use, so the code relies on the mediation giving the same object for the
    /// same id: handlers attached during set-up must hear of ads loaded and shown later.
    /// </summary>
    IFullScreenAd Interstitial => Outside.Mediation.Interstitial(InterstitialAdUnitId);
    IFullScreenAd Rewarded => Outside.Mediation.Rewarded(RewardedAdUnitId);

    // Null while the format is switched off.
    IAdView? Banner => _adsManager.EnableBanner ? Outside.Mediation.Banner(BannerAdUnitId) : null;
    IAdView? MRec => _adsManager.EnableMRecAd ? Outside.Mediation.Rectangle(MRecAdUnitId) : null;

    public static AdInfo MaxAdInfoToAdInfo(ServedAd ad) =>
        new()
        {
            Platform = AdsValues.AD_PLATFORM_APPLOVIN,
            Format = ad.Format,
            Mediation = ad.Network,
            Revenue = ad.Revenue,
            Placement = ad.Placement,
            UnitId = ad.Unit,
        };

    /// <summary>
    /// The currency is fixed as "USD" and not read from the ad, so the revenue is taken to be in
    /// dollars.
    /// </summary>
    public static AdImpressionData MaxAdInfoToAdImpressionData(ServedAd ad) =>
        new()
        {
            Revenue = ad.Revenue,
            Platform = AdsValues.AD_PLATFORM_APPLOVIN,
            Source = ad.Network,
            UnitName = ad.Unit,
            Format = ad.Format,
            Currency = AdsValues.AD_REVENUE_CURRENCY,
        };

    public static AdError MaxAdErrorToAdError(AdFailure failure) => AdError.Of(failure);

    public override void Init()
    {
        // Attached before Initialize is called, so the notice cannot come too early. The formats
        // are set up only after it, because that step already starts loading ads.
        Outside.Mediation.Initialized += () =>
        {
            InitInterstitial();
            InitializeRewardedAds();
            InitializeBannerAds();
            InitializeMRec();
        };
        Outside.Mediation.Initialize(MaxSdkKey);
    }

    /// <summary>The mediation knows one segment per player, so only the first is used.</summary>
    public override void SetSegmentCustomData(IReadOnlyList<SegmentCustomData> segmentData)
    {
        // Null and an empty list both end here. With the entries ("a", "1") and ("b", "2"), key is
        // "a", value is "1", and the second entry is ignored.
        if (segmentData is not [var (key, value), ..])
            return;
        // The mediation gets only the key; the value travels no further than the event.
        Outside.Mediation.UserSegment = key;
        OnSetCustomSegmentDataEvent(key, value);
    }

    public override bool IsInterstitialReady() => Interstitial.IsLoaded;

    public override void LoadInterstitial() => Interstitial.Load();

    public override void ShowInterstitial(AdInfo adInfo)
    {
        // Set before the show, so that an app-open ad is held back by the time the interstitial
        // covers the game. The Closed and ShowFailed handlers set it back.
        _adsManager.SetCanShowAppOpenAdd(false);
        Interstitial.Show();
        _adsManager.InterstitialAdShowEvent(adInfo);
    }

    public override bool IsRewardedVideoAvailable() => Rewarded.IsLoaded;

    public override void LoadRewardedVideo(string placement = "") => Rewarded.Load();

    public override void ShowRewardedVideo(string placement = "")
    {
        Rewarded.Show();
        _adsManager.SetCanShowAppOpenAdd(false);
    }

    public override void LoadBanner(
        BannerSize size = BannerSize.SMART,
        BannerPosition position = BannerPosition.BOTTOM
    ) => CreateBanner();

    /// <summary>
    /// Does nothing while banners are switched off, since Banner is then null; hiding and
    /// destroying follow the same rule.
    /// </summary>
    public override void ShowBanner() => Banner?.Show();

    public override void HideBanner() => Banner?.Hide();

    public override void DestroyBanner() => Banner?.Destroy();

    public override void SetBannerPosition(BannerPosition position) =>
        Outside.Mediation.Banner(BannerAdUnitId).Edge = GetMaxBannerPosition();

    public override void CreateMRecAd()
    {
        // While MRec ads are switched off, MRec is null and the right-hand side is not evaluated
        // either.
        MRec?.Edge = MRecPositionToMaxAdViewPosition(_adsManager.MRecPosition);
        MRec?.StartRefreshing();
    }

    public override void ShowMRecAd() => MRec?.Show();

    public override void HideMRecAd() => MRec?.Hide();

    public override void DestroyMRecAd() => MRec?.Destroy();

    /// <summary>
    /// Serves both the set-up and LoadBanner, so it may run repeatedly. The edge is set first, so
    /// refreshing starts with the banner in its place.
    /// </summary>
    void CreateBanner()
    {
        Banner?.Edge = GetMaxBannerPosition();
        Banner?.StartRefreshing();
    }

    /// <summary>
    /// Any position but TOP gives the bottom edge.
    /// </summary>
    static AdEdge GetMaxBannerPosition() =>
        _adsManager.BannerPosition == BannerPosition.TOP ? AdEdge.Top : AdEdge.Bottom;

    /// <summary>
    /// Only TOP_CENTER gives the top edge; the other positions end at the bottom.
    /// </summary>
    static AdEdge MRecPositionToMaxAdViewPosition(MRecPosition position) =>
        position == MRecPosition.TOP_CENTER ? AdEdge.Top : AdEdge.Bottom;
}
