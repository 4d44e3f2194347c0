/*
 * Starts the header bidder and passes one bid to each ad unit before that unit's first load. Init
 * runs a coroutine that initializes the bidder, waits for it within a time limit, and then
 * requests the banner, interstitial and rewarded bids without waiting for one before the next.
 * Each request ends in AttachBid, which writes the answer into the unit's extras and only then
 * starts the unit. If the bidder is not ready in time, the coroutine ends before it requests any
 * of the three.
 */
namespace SteadyHand.Game.Ads;

/// <summary>Header bidding: it attaches an outside bid to the first load of the banner, interstitial and rewarded units.</summary>
public sealed class AmazonAdsManager : Component
{
    const float LongestStartSeconds = 3;

    bool isFirstVideoInterstitialRequest = true;
    bool isFirstRewardedVideoRequest = true;

    // The bidder's key and slots; both videos share one.
    static string amazonAppId => AdIds.Id("biddingApp", "5e1d0a7c-0000-4000-8000-000000000001");
    static string bannerId => AdIds.Id("biddingBanner", "5e1d0a7c-0000-4000-8000-000000000002");
    static string interId => AdIds.Id("biddingVideo", "5e1d0a7c-0000-4000-8000-000000000003");
    static string rewardId => interId;

    // The mediation's units that get the bids.
    static string maxBannerId => AdIds.Banner;
    static string maxInterId => AdIds.Interstitial;
    static string maxRewardId => AdIds.Rewarded;

    public void Init() => Run(CoLoadAmazonAds());

    public void LoadAmazonBannerForMax() =>
        AttachBid(
                Outside.HeaderBidding.RequestBanner(bannerId, 320, 50),
                Outside.Mediation.Banner(maxBannerId),
                CreateMaxBannerAd
            )
            .Forget();

    public void LoadInterAd() =>
        LoadVideo(interId, Outside.Mediation.Interstitial(maxInterId), ref isFirstVideoInterstitialRequest);

    public void LoadRewardAd() =>
        LoadVideo(rewardId, Outside.Mediation.Rewarded(maxRewardId), ref isFirstRewardedVideoRequest);

    /// <summary>
    /// Serves as the load step for the banner, which starts by refreshing and not by a Load call;
    /// edge and placement are set before that.
    /// </summary>
    public void CreateMaxBannerAd()
    {
        var banner = Outside.Mediation.Banner(maxBannerId);
        (banner.Edge, banner.Placement) = (AdEdge.Bottom, "banner-placement");
        banner.StartRefreshing();
    }

    IEnumerator<Wait> CoLoadAmazonAds()
    {
        var bidding = Outside.HeaderBidding;
        bidding.Initialize(amazonAppId, AdsValues.AD_PLATFORM_APPLOVIN);
        float giveUp = Clock.Time + LongestStartSeconds;
        // The wait ends on success or on the deadline, so the state has to be checked again below.
        yield return Wait.Until(() => bidding.IsInitialized || Clock.Time > giveUp);
        if (!bidding.IsInitialized)
            yield break;
        LoadAmazonBannerForMax();
        LoadInterAd();
        LoadRewardAd();
    }

    /// <summary>
    /// The flag comes by reference so that each video format keeps its own. It is cleared as soon
    /// as the bid is requested, so a second call loads plainly even while the first bid is pending.
    /// </summary>
    static void LoadVideo(string slot, IAdUnit unit, ref bool isFirstRequest)
    {
        if (isFirstRequest)
            AttachBid(Outside.HeaderBidding.RequestVideo(slot, 320, 480), unit, unit.Load).Forget();
        else
            unit.Load();
        isFirstRequest = false;
    }

    static async Task AttachBid(Task<Bid> request, IAdUnit unit, Action load)
    {
        var bid = await request;
        // A refusal is passed on too, under the error key, and the load follows in both cases.
        unit.Extras[bid.IsOffered ? "amazon_ad_response" : "amazon_ad_error"] = bid.Text;
        load();
    }
}
