/*
 * Answers each bid request a frame later, with a text that starts with BidPrefix when there is a
 * bid. LocalAdUnit recognises such a text among its extras through IsBid and removes it when it
 * serves an ad.
 */
namespace SteadyHand.Services;

sealed class LocalHeaderBidding : IHeaderBidding
{
    public const string Name = "House Bidder";

    const string BidPrefix = "bid:";

    readonly AdBehaviour behaviour = AdFormat.BehaviourOf("bidding");

    public bool IsInitialized { get; private set; }

    public static bool IsBid(string text) => text.StartsWith(BidPrefix);

    public void Initialize(string appId, string mediation) =>
        MainThread.Post(() => IsInitialized = behaviour != AdBehaviour.Silent);

    public Task<Bid> RequestBanner(string slot, int width, int height) => Request($"banner {width}x{height} in {slot}");

    public Task<Bid> RequestVideo(string slot, int width, int height) => Request($"video {width}x{height} in {slot}");

    async Task<Bid> Request(string what)
    {
        await MainThread.NextFrame();
        // Only Fill yields a bid; ShowFails is answered like NoFill.
        return behaviour == AdBehaviour.Fill ? new Bid(true, BidPrefix + what) : new Bid(false, $"No bid for {what}");
    }
}
