namespace SteadyHand.Services;

/// <summary>Loading, which is the same for every format. The house ads take turns, so chance plays no part.</summary>
abstract class LocalAdUnit(LocalNetwork network, string unit, AdFormat format) : IAdUnit
{
    const float LoadSeconds = 0.2f;
    const int NoFillCode = 204;
    const int ShowFailedCode = 500;

    Routine? loading;

    public event Action<ServedAd>? Loaded;
    public event Action<AdFailure>? LoadFailed;
    public event Action<ServedAd>? Clicked;
    public event Action<ServedAd>? Paid;

    public AdFormat Format => format;
    public AdBehaviour Behaviour { get; set; } = AdFormat.BehaviourOf(format.Setting);
    public string Placement { get; set; } = "";
    public IDictionary<string, string> Extras { get; } = new Dictionary<string, string>();
    public bool IsLoaded => Ad is not null;
    public int Impressions { get; private set; }

    protected ServiceHost Host => network.Host;
    protected ServedAd? Ad { get; private set; }
    protected HouseAd Creative { get; private set; } = HouseAd.All[0];
    protected AdFailure ShowFailure => new(unit, ShowFailedCode, "The ad could not be displayed.");

    public void Load()
    {
        Ad = null;
        Request();
    }

    /// <summary>Asks for an ad, keeping the present one until it comes.</summary>
    protected void Request()
    {
        if (loading is not { IsRunning: true })
            loading = Host.Run(Auction());
    }

    /// <summary>A view loaded a while ago takes another advert if another format now shows the one it holds.</summary>
    protected HouseAd UnsharedCreative()
    {
        if (AdvertView.OnShow.Contains(Creative))
            Creative = network.NextCreative();
        return Creative;
    }

    protected void Discard()
    {
        Ad = null;
        loading?.Stop();
    }

    protected virtual void OnLoaded() { }

    protected void Fail(AdFailure failure) => LoadFailed?.Invoke(failure);

    protected void Click(ServedAd ad) => Clicked?.Invoke(ad);

    protected void Pay(ServedAd ad)
    {
        Impressions++;
        Paid?.Invoke(ad);
    }

    IEnumerator<Wait> Auction()
    {
        yield return Wait.Until(() => network.IsInitialized);
        yield return Wait.UnscaledSeconds(LoadSeconds);
        loading = null;
        if (Behaviour == AdBehaviour.NoFill)
            Fail(new AdFailure(unit, NoFillCode, "No fill."));
        else if (Behaviour != AdBehaviour.Silent)
            Serve();
    }

    void Serve()
    {
        Creative = network.NextCreative();
        string response = string.Join(", ", Extras.Select(extra => $"{extra.Key}={extra.Value}").Prepend(Creative.Key));
        var ad = Ad = new ServedAd(
            unit,
            format.Label,
            TakeBid() ? LocalHeaderBidding.Name : network.Name,
            format.Micros,
            "USD",
            Placement,
            response
        );
        OnLoaded();
        Loaded?.Invoke(ad);
    }

    /// <summary>An attached bid always wins, and is good for one ad.</summary>
    bool TakeBid() =>
        Extras.FirstOrDefault(extra => LocalHeaderBidding.IsBid(extra.Value)).Key is { } key && Extras.Remove(key);
}
