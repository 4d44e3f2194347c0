using static SteadyHand.Engine.Layout;

namespace SteadyHand.Services;

/// <summary>The pieces that every shape of house ad is put together from.</summary>
public static class HouseAdParts
{
    public const string Mark = "ads/mark";

    public static Node AdMark(float width = 72) => Theme.Picture(Mark, width, width * 2 / 3).Named("adMark");

    public static Skin Wash(this HouseAd ad, float radius = 0) =>
        new(new Coat(ad.Backdrop.Lighter(0.14f), radius) { Bottom = ad.Backdrop.Darker(0.22f) });

    /// <summary>The wash inside an ink frame.</summary>
    public static Node Framed(this HouseAd ad, float radius, params ReadOnlySpan<Node> content) =>
        Theme.Surface(
            Skins.Flat(Palette.Ink, radius),
            Theme.Surface(ad.Wash(radius - Skins.Outline), content).Fill(Skins.Outline)
        );

    /// <summary>The mascot, afloat in its own light.</summary>
    public static Node Mascot(this HouseAd ad, float size) =>
        Group(Theme.Glow(size * 1.3f, ad.Accent.WithAlpha(0.45f)), Theme.Picture(ad.Art, size, size).Bobbing(size / 60))
            .Size(size);

    public static Node BrandName(this HouseAd ad, float size) => Theme.Title(ad.Brand, size).Tinted(ad.Accent);

    public static Node SloganLine(this HouseAd ad, float size) => Theme.Body(ad.Slogan, size).Tinted(Color.White);

    public static Node OfferButton(this HouseAd ad, out Button btnAdOffer, float width, float height) =>
        Theme.Button(ad.Offer, Tone.Of(ad.Accent), out btnAdOffer).Size(width, height);

    /// <summary>Mascot, words and button in a line that fills its parent.</summary>
    public static Node Strip(this HouseAd ad, out Button btnAdOffer) =>
        Group(
            Row(
                    Theme.Picture(ad.Art, 132, 132),
                    Column(ad.BrandName(48), ad.SloganLine(29)).Gap(0).Aligned(Anchor.Left).FillWidth(),
                    ad.OfferButton(out btnAdOffer, 270, 96)
                )
                .Fill()
                .Gap(20)
                .Padded(new Edges(76, 0, 24, 0)),
            AdMark(60).Pin(Anchor.TopLeft, 10, -10)
        );

    /// <summary>The mascot beside the words and the button, in a box about 1000 x 450.</summary>
    public static Node Spread(this HouseAd ad, out Button btnAdOffer) =>
        Group(
            Row(
                    ad.Mascot(400),
                    Column(
                            ad.BrandName(72),
                            ad.SloganLine(40).Size(500, 56),
                            Space(),
                            ad.OfferButton(out btnAdOffer, 400, 124)
                        )
                        .Gap(14)
                        .Width(520)
                )
                .Fill(),
            AdMark().Pin(Anchor.TopLeft, 22, -22)
        );

    /// <summary>A plain dark disc: the network's own control, which is not meant to look like the game's.</summary>
    internal static Node Knob(string glyph, float size) =>
        Theme
            .Surface(Skins.Flat(Palette.Ink.WithAlpha(0.85f)), Theme.Picture(glyph, 0, 0).Fill(size * 0.2f))
            .Size(size);
}
