/*
 * Keeps the units of each network in a dictionary keyed by format and id, so asking twice for the
 * same place returns the same object, with its handlers and its loaded ad. LocalMediation becomes
 * ready a short while after Initialize, whereas LocalSecondNetwork is ready from its constructor.
 * A unit's loading routine waits for that flag, so an early Load is delayed and not lost.
 */
namespace SteadyHand.Services;

/// <summary>A network that serves the house ads, and makes each unit when it is first asked for.</summary>
abstract class LocalNetwork(ServiceHost host, string name)
{
    readonly Dictionary<(AdFormat, string), LocalAdUnit> units = [];

    public ServiceHost Host => host;
    public string Name => name;
    public bool IsInitialized { get; protected set; }

    public IReadOnlyDictionary<(AdFormat Format, string Id), LocalAdUnit> Units => units;

    public IFullScreenAd Interstitial(string unit) => FullScreen(AdFormat.Interstitial, unit);

    public IFullScreenAd AppOpen(string unit) => FullScreen(AdFormat.AppOpen, unit);

    public HouseAd NextCreative() => host.NextCreative();

    /// <summary>
    /// The cast holds because a format goes either to this method or to View, never to both; a
    /// format passed to both would find a unit of the wrong class.
    /// </summary>
    protected IFullScreenAd FullScreen(AdFormat format, string id) =>
        (IFullScreenAd)(
            units.GetValueOrDefault((format, id)) ?? (units[(format, id)] = new LocalFullScreenAd(this, id, format))
        );

    protected IAdView View(AdFormat format, string id) =>
        (IAdView)(units.GetValueOrDefault((format, id)) ?? (units[(format, id)] = new LocalAdView(this, id, format)));
}

sealed class LocalMediation(ServiceHost host) : LocalNetwork(host, "House"), IMediation
{
    const float StartSeconds = 0.1f;

    public event Action? Initialized;

    public string UserId { get; set; } = "";
    public string UserSegment { get; set; } = "";
    public IDictionary<string, string> Privacy { get; } = new Dictionary<string, string>();

    public void Initialize(string key) =>
        Host.Answer(
            StartSeconds,
            () =>
            {
                // Set before the event, so that handlers already find the network ready.
                IsInitialized = true;
                Initialized?.Invoke();
            }
        );

    public IFullScreenAd Rewarded(string unit) => FullScreen(AdFormat.Rewarded, unit);

    public IAdView Banner(string unit) => View(AdFormat.Banner, unit);

    public IAdView Rectangle(string unit) => View(AdFormat.Rectangle, unit);

    public void ShowDebugger() => MediationDebugger.Open(this);
}

sealed class LocalSecondNetwork : LocalNetwork, ISecondNetwork
{
    public LocalSecondNetwork(ServiceHost host)
        : base(host, "Second House")
    {
        IsInitialized = true;
        // The sense is turned round: a pause of true is reported as a foreground of false.
        host.Paused += isPaused => ForegroundChanged?.Invoke(!isPaused);
    }

    public event Action<bool>? ForegroundChanged;

    public IAdView Banner(string unit) => View(AdFormat.Collapsible, unit);
}
