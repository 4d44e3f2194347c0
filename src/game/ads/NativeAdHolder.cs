using System.Runtime.CompilerServices;
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Ads;

/// <summary>A place for an ad inside a screen or the salon. It fetches when it comes on, and is blank without an ad.</summary>
public sealed class NativeAdHolder(Func<HouseAd, Node> layOut) : Component
{
    /// <summary>From this height on, a card has room for the large layout.</summary>
    const float SpreadHeight = 300;

    HouseAd? ad;
    Node? view;
    bool isHidden;
    bool isDisabled;
    bool isCounted;

    /// <summary>A card for a screen: a strip from 150 high, a spread from 300. At least 760 wide suits both.</summary>
    public static Node Build(
        out NativeAdHolder holder,
        float width = 960,
        float height = 170,
        [CallerArgumentExpression(nameof(holder))] string name = ""
    ) => Group().Size(width, height).With(new NativeAdHolder(ad => Card(ad, new(width, height)))).As(out holder, name);

    /// <summary>A poster for a wall of the salon: one unit square, facing -z.</summary>
    public static Node BuildPoster(out NativeAdHolder holder) =>
        new Node("nativeAdPoster").With(new NativeAdHolder(Poster), out holder);

    /// <summary>An ad has come, and is on show.</summary>
    public bool IsShowing => IsActive && view is { IsActive: true };

    public void FetchAd()
    {
        if (!isDisabled)
            Outside.NativeAds.Fetch(Take);
    }

    public void HideAd() => SetState(hidden: true, isDisabled);

    public void UnhideAd() => SetState(hidden: false, isDisabled);

    /// <summary>Hides it, and stops it from fetching.</summary>
    public void DisableAd() => SetState(isHidden, disabled: true);

    public void ReenableAd() => SetState(isHidden, disabled: false);

    protected override void OnEnable() => FetchAd();

    void Take(HouseAd? fetched)
    {
        if (fetched is null || IsDestroyed)
            return;
        view?.Destroy();
        (ad, view, isCounted) = (fetched, Node.Add(layOut(fetched).With(new AdvertView(fetched))), false);
        SetState(isHidden, isDisabled);
    }

    void SetState(bool hidden, bool disabled)
    {
        (isHidden, isDisabled) = (hidden, disabled);
        if (ad is null || view?.SetActive(!hidden && !disabled) is not { IsActive: true } || isCounted)
            return;
        isCounted = true;
        Outside.NativeAds.RecordImpression(ad);
    }

    static Node Card(HouseAd ad, Vector2 size)
    {
        bool isSpread = size.Y >= SpreadHeight;
        var content = isSpread ? ad.Spread(out var offer) : ad.Strip(out offer);
        offer.Clicked += () => Outside.NativeAds.Click(ad);

        // Both layouts are drawn for a wide card; a smaller one shows them scaled down.
        var room = size - new Vector2(2 * Skins.Outline);
        float scale = Math.Min(1, Math.Min(room.X / 980, room.Y / (isSpread ? 430 : 150)));
        return ad.Framed(36, content.Size(room.X / scale, room.Y / scale).Scaled(scale));
    }

    static Node Poster(HouseAd ad)
    {
        return new Node("poster").With(
            Sheet(Sprite.White, 1, 0, ad.Backdrop),
            Sheet(ad.Art, 0.86f, 1, Color.White),
            Sheet(Sprite.Load(HouseAdParts.Mark), 0.2f, 2, Color.White).At(-0.37f, 0.4f, -0.02f)
        );

        static Node Sheet(Sprite sprite, float width, int depth, Color color) =>
            new Node()
                .With(new SpriteRenderer(sprite) { Color = color, SortingOrder = depth })
                .Scaled(width / sprite.Bounds.Width)
                .At(0, 0, -0.01f * depth);
    }
}
