/*
 * Listens to AdsEvents.OnAdImpressionSuccess and passes each impression on to partner attribution,
 * with the platform name translated. It subscribes in OnStart and unsubscribes in OnDestroy, and
 * impressions raised outside that span are not reported.
 */
namespace SteadyHand.Game.Ads;

/// <summary>Reports every paid impression to partner attribution.</summary>
public sealed class AdjustManager : SingletonMonoBehavior<AdjustManager>
{
    const string LogTag = "AdjustManager";

    public bool _enableTrackThirdPartySharing = true;

    /// <summary>
    /// The match is exact, including case, and any other platform becomes "Unknown" rather than an
    /// error.
    /// </summary>
    public static string AdSourceToAdjustAdSource(string adSource) =>
        adSource switch
        {
            AdsValues.AD_PLATFORM_APPLOVIN => "applovin_max_sdk",
            AdsValues.AD_PLATFORM_IRONSOURCE => "ironsource_sdk",
            _ => "Unknown",
        };

    protected override void OnCreate()
    {
        base.OnCreate();
        // The base call may have destroyed this object as a duplicate, and only a survivor is
        // moved to the persistent stage.
        if (!IsDestroyed)
            Node.SetParent(Stage.Persistent);
    }

    protected override void OnStart()
    {
        AdsEvents.OnAdImpressionSuccess += TrackRevenue;
        // Read once, here, so a later change has no effect. When false, no setting is sent at all.
        if (_enableTrackThirdPartySharing)
            Outside.PartnerAttribution.SetPartnerSharing(true);
        LogUtils.LogWarning(LogTag, "Init");
    }

    protected override void OnDestroy() => AdsEvents.OnAdImpressionSuccess -= TrackRevenue;

    // Not static: the end of a duplicate must not take the living instance's subscription with it.
    void TrackRevenue(AdNetwork.AdImpressionData paid)
    {
        LogUtils.LogWarning(LogTag, "TrackRevenue");
        Outside.PartnerAttribution.TrackAdRevenue(
            AdSourceToAdjustAdSource(paid.Platform),
            paid.Revenue,
            paid.Currency,
            paid.Source,
            paid.UnitName,
            paid.Placement
        );
        LogUtils.LogWarning(LogTag, paid);
    }
}
