namespace SteadyHand.Services;

/// <summary>The service that auctions most of the game's ads. Asking twice for a unit gives the same object.</summary>
public interface IMediation
{
    /// <summary>Loads that were asked for earlier are answered after this.</summary>
    event Action? Initialized;

    bool IsInitialized { get; }
    string UserId { get; set; }
    string UserSegment { get; set; }

    /// <summary>What the bidding networks are told about the player's privacy.</summary>
    IDictionary<string, string> Privacy { get; }

    void Initialize(string key);

    IFullScreenAd Interstitial(string unit);

    IFullScreenAd Rewarded(string unit);

    IFullScreenAd AppOpen(string unit);

    IAdView Banner(string unit);

    IAdView Rectangle(string unit);

    void ShowDebugger();
}

/// <summary>A network that the game also uses directly, outside the mediation.</summary>
public interface ISecondNetwork
{
    /// <summary>The extra of a banner request that names the edge towards which the banner may fold.</summary>
    const string CollapsibleExtra = "collapsible";

    /// <summary>True when the game comes to the front, false when it goes behind.</summary>
    event Action<bool>? ForegroundChanged;

    IFullScreenAd AppOpen(string unit);

    IFullScreenAd Interstitial(string unit);

    IAdView Banner(string unit);
}

/// <param name="Text">The bid, or else the error, as the mediation wants it attached.</param>
public sealed record Bid(bool IsOffered, string Text);

/// <summary>A buyer that bids ahead of the mediation's own auction.</summary>
public interface IHeaderBidding
{
    bool IsInitialized { get; }

    void Initialize(string appId, string mediation);

    Task<Bid> RequestBanner(string slot, int width, int height);

    Task<Bid> RequestVideo(string slot, int width, int height);
}

/// <summary>Ads that come as bare parts, for the game to lay out in its own style.</summary>
public interface INativeAds
{
    /// <summary>Answers later: with an ad, with null if there is none, or, like any network, perhaps never.</summary>
    void Fetch(Action<HouseAd?> onFetched);

    void RecordImpression(HouseAd ad);

    void Click(HouseAd ad);
}
