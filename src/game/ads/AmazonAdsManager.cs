namespace SteadyHand.Game.Ads;

/// <summary>Header bidding: it attaches an outside bid to the first load of the banner, interstitial and rewarded units.</summary>
public sealed class AmazonAdsManager : Component
{
    const float LongestStartSeconds = 3;

    bool isFirstVideoInterstitialRequest = true;
    bool isFirstRewardedVideoRequest = true;

    public void Init() => Run(CoLoadAmazonAds());

    public void LoadAmazonBannerForMax() =>
        AttachBid(
                Outside.HeaderBidding.RequestBanner(AdIds.BiddingBanner, 320, 50),
                Outside.Mediation.Banner(AdIds.Banner),
                CreateMaxBannerAd
            )
            .Forget();

    public void LoadInterAd() =>
        LoadVideo(Outside.Mediation.Interstitial(AdIds.Interstitial), ref isFirstVideoInterstitialRequest);

    public void LoadRewardAd() =>
        LoadVideo(Outside.Mediation.Rewarded(AdIds.Rewarded), ref isFirstRewardedVideoRequest);

    public void CreateMaxBannerAd()
    {
        var banner = Outside.Mediation.Banner(AdIds.Banner);
        (banner.Edge, banner.Placement) = (AdEdge.Bottom, "banner-placement");
        banner.StartRefreshing();
    }

    IEnumerator<Wait> CoLoadAmazonAds()
    {
        var bidding = Outside.HeaderBidding;
        bidding.Initialize(AdIds.BiddingApp, AdsValues.AD_PLATFORM_APPLOVIN);
        float giveUp = Clock.Time + LongestStartSeconds;
        yield return Wait.Until(() => bidding.IsInitialized || Clock.Time > giveUp);
        if (!bidding.IsInitialized)
            yield break;
        LoadAmazonBannerForMax();
        LoadInterAd();
        LoadRewardAd();
    }

    static void LoadVideo(IAdUnit unit, ref bool isFirstRequest)
    {
        if (isFirstRequest)
            AttachBid(Outside.HeaderBidding.RequestVideo(AdIds.BiddingVideo, 320, 480), unit, unit.Load).Forget();
        else
            unit.Load();
        isFirstRequest = false;
    }

    static async Task AttachBid(Task<Bid> request, IAdUnit unit, Action load)
    {
        var bid = await request;
        unit.Extras[bid.IsOffered ? "amazon_ad_response" : "amazon_ad_error"] = bid.Text;
        load();
    }
}
