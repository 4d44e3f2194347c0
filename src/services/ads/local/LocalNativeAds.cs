/*
 * Hands a house ad to the caller's callback after a short delay, and leaves it to the caller to
 * report the impression and the click.
 */
namespace SteadyHand.Services;

sealed class LocalNativeAds(ServiceHost host) : LocalNetwork(host, "native-ads"), INativeAds
{
    const float FetchSeconds = 0.1f;

    readonly AdBehaviour behaviour = AdFormat.BehaviourOf("native");

    public void Fetch(Action<HouseAd?> onFetched)
    {
        // Silent never runs the callback, while NoFill and ShowFails give it null.
        if (behaviour != AdBehaviour.Silent)
            Host.Answer(FetchSeconds, () => onFetched(behaviour == AdBehaviour.Fill ? NextCreative() : null));
    }

    public void RecordImpression(HouseAd ad) => Outside.Reports.Add(Name, "impression", ad.Key, []);

    public void Click(HouseAd ad)
    {
        Outside.Reports.Add(Name, "click", ad.Key, []);
        FullScreenAdScreen.Open(Host, ad);
    }
}
