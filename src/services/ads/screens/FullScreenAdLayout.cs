/*
 * Builds the node tree of a full-screen ad and, through out arguments, fills the internal fields
 * of the screen it is given. It has to run before that screen's OnCreate, which attaches handlers
 * to those fields; Open sees to this by building the layout as an argument of Present. The same
 * parts are made for rewarded and other ads alike, and the screen then switches off those that do
 * not apply.
 */
using static SteadyHand.Engine.Layout;
using static SteadyHand.Services.HouseAdParts;

namespace SteadyHand.Services;

static class FullScreenAdLayout
{
    const float Margin = 44;
    /// <summary>
    /// Shared by the countdown and the close button, which take turns in the same corner, so that
    /// one exactly replaces the other.
    /// </summary>
    const float KnobSize = 108;

    static readonly Skin Shade = Skins.Flat(Palette.Shadow(0.45f));

    /// <summary>
    /// The labels that change start empty: ShowProgress writes the status and the countdown, and
    /// the small print stays blank until the offer is pressed. The progress bar is 1080 - 2 * 44 =
    /// 992 wide, which leaves one Margin on either side of a width of 1080.
    /// </summary>
    public static Node Build(FullScreenAdScreen screen, HouseAd ad) =>
        Theme
            .Surface(
                ad.Wash(),
                Group(Theme.Picture("theme/rays", 1500, 1500).Tinted(ad.Accent.WithAlpha(0.5f)), ad.Mascot(800))
                    .Size(800)
                    .Pin(Anchor.Center, 0, 230),
                Column(
                        ad.BrandName(128),
                        ad.SloganLine(54),
                        Space(36),
                        ad.OfferButton(out screen.btnAdOffer, 640, 180).Pulsing(),
                        Space(),
                        Theme.Body("", 38).Tinted(Color.White).Size(900, 56).As(out screen.txtSmallPrint)
                    )
                    .Gap(16)
                    .Width(980)
                    .Pin(Anchor.Center, 0, -500),
                Row(
                        AdMark(108),
                        Row(Theme.Heading("", 36).Tinted(Color.White).As(out screen.txtAdStatus))
                            .Padded(new Edges(32, 16))
                            .On(Shade)
                    )
                    .Height(KnobSize)
                    .Gap(20)
                    .Pin(Anchor.TopLeft, Margin, -Margin),
                Theme
                    .Surface(Shade, Theme.Heading("", 56).Tinted(Color.White).As(out screen.txtCountdown))
                    .Size(KnobSize)
                    .Pin(Anchor.TopRight, -Margin, -Margin)
                    .As(out screen.countdown),
                Theme
                    .Tappable(Knob("ads/cross", KnobSize), out screen.btnCloseAd)
                    .Pin(Anchor.TopRight, -Margin, -Margin),
                // Well away from where the close button will be, so that a hasty click there costs nothing.
                Theme
                    .Tappable(
                        Theme
                            .Surface(Shade, Theme.Heading("Skip", 36).Tinted(Color.White).Fill(new Edges(24, 0)))
                            .Size(230, 84),
                        out screen.btnSkipAd
                    )
                    .Pin(Anchor.BottomRight, -Margin, 104),
                Theme
                    .ProgressBar(Tone.Of(ad.Accent), out screen.progress, 1080 - 2 * Margin, 36)
                    .Pin(Anchor.Bottom, 0, Margin)
            )
            .Blocking()
            .Clipped();
}
