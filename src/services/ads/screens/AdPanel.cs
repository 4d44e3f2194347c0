/*
 * Builds a view's panel at one edge of the screen and reports taps on its offer and, for an
 * expanded one, its folding. Open creates the component first, because the component's own methods
 * build the layout, and then presents the two together. Fold swaps the spread for a strip under
 * the same node, so the panel and the handlers attached to it outlive the change.
 */
using static SteadyHand.Engine.Layout;
using static SteadyHand.Services.HouseAdParts;

namespace SteadyHand.Services;

enum AdShape
{
    Strip,

    /// <summary>A strip that opens as a large spread, until the player folds it.</summary>
    Expanded,
    Rectangle,
}

/// <summary>A house ad at the top or the bottom of the screen, beside the running game.</summary>
sealed class AdPanel(HouseAd ad, AdEdge edge) : Component
{
    const float ExpandedHeight = AdSpace.ExpandedBannerHeight;
    const float SlideSeconds = 0.3f;

    Node? spread;

    public event Action? Clicked;
    public event Action? Folded;

    Vector2 Side => edge == AdEdge.Top ? Anchor.Top : Anchor.Bottom;
    /// <summary>
    /// Turns a distance into the screen into a vertical offset: up from the bottom edge with 1,
    /// down from the top edge with -1.
    /// </summary>
    float Inwards => edge == AdEdge.Top ? -1 : 1;

    public static AdPanel Open(ServiceHost host, HouseAd ad, AdEdge edge, AdShape shape)
    {
        var panel = new AdPanel(ad, edge);
        var (name, order, layout) = shape switch
        {
            AdShape.Strip => ("BannerAd", ServiceOrder.Banner, panel.Strip()),
            AdShape.Expanded => ("CollapsibleAd", ServiceOrder.ExpandedBanner, panel.Spread()),
            _ => ("RectangleAd", ServiceOrder.Rectangle, panel.Rectangle()),
        };
        host.Present(name, order, layout, panel).With(new AdvertView(ad));
        return panel;
    }

    /// <summary>
    /// Only an expanded panel has a spread to slide. It starts its whole height outside the screen,
    /// at -ExpandedHeight for the bottom edge, and moves in on unscaled time.
    /// </summary>
    protected override void OnCreate() =>
        spread
            ?.At(0, -Inwards * ExpandedHeight)
            .MoveLocalTo(Vector3.Zero, SlideSeconds)
            .Eased(Ease.OutCubic)
            .Unscaled();

    Node Strip() => Band(AdSpace.BannerHeight, ad.Strip(out var offer), offer);

    Node Spread()
    {
        // At the top edge the scale is -1, which turns the chevron upside down.
        var chevron = Knob("ads/chevron", 104).Scaled(1, Inwards);
        spread = Band(ExpandedHeight, ad.Spread(out var offer), offer)
            .With(
                Theme
                    .Tappable(Group(chevron.Fill()).Size(104), out var btnCloseAd)
                    .CenterOn(edge == AdEdge.Top ? Anchor.BottomRight : Anchor.TopRight, -84, -Inwards * 76)
            )
            .With(new BackKeyCatcher(Fold));
        btnCloseAd.Clicked += Fold;
        return spread;
    }

    Node Rectangle()
    {
        var content = Column(
            ad.Mascot(340),
            ad.BrandName(76),
            ad.SloganLine(36),
            Space(16),
            ad.OfferButton(out var offer, 420, 120)
        );
        offer.Clicked += () => Clicked?.Invoke();
        return ad.Framed(36, content.Gap(2).Fill(16), AdMark().Pin(Anchor.TopLeft, 22, -22))
            .Size(AdSpace.RectangleWidth, AdSpace.RectangleHeight)
            .Pin(Side, 0, Inwards * AdSpace.RectangleMargin)
            .Blocking();
    }

    /// <summary>The full width of the screen, with an ink line along its inner edge.</summary>
    Node Band(float height, Node content, Button offer)
    {
        offer.Clicked += () => Clicked?.Invoke();
        // Subtracting from one gives the opposite anchor, so a band at the top has its line below
        // and a band at the bottom has it above.
        var line = Theme.Surface(Skins.Flat(Palette.Ink, 0)).Height(Skins.Outline).Pin(Vector2.One - Side);
        return Theme.Surface(ad.Wash(), content, line).Height(height).Pin(Side).Blocking();
    }

    void Fold()
    {
        // The back key catcher sits on the spread and goes with it, so the remaining strip does
        // not take that key.
        spread?.Destroy();
        Node.Add(Strip());
        Folded?.Invoke();
    }
}
