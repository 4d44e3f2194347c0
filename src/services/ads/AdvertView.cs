namespace SteadyHand.Services;

/// <summary>Marks what shows a house ad, so that an ad chosen for another format is one not on show already.</summary>
public sealed class AdvertView(HouseAd ad) : Component
{
    static readonly List<AdvertView> shown = [];

    public HouseAd Ad => ad;

    /// <summary>The adverts on show now, in any format.</summary>
    public static IEnumerable<HouseAd> OnShow =>
        shown.Where(view => view.IsActive && !view.IsDestroyed).Select(view => view.Ad);

    protected override void OnEnable() => shown.Add(this);

    protected override void OnDisable() => shown.Remove(this);

    protected override void OnDestroy() => shown.Remove(this);
}
