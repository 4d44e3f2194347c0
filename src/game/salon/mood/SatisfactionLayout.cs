/*
 * Builds the meter's node tree and hands its parts to a new SatisfactionManager through the
 * manager's public fields. The bar and the dial share one place, with the dial hidden at first.
 * The manager's Init relies on these fields, so Build has to come before it.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Salon;

static class SatisfactionLayout
{
    const float ScaleWidth = 380;
    const float ScaleHeight = 60;

    static readonly Skin Bed = new(new(Palette.Ink, Skins.Round), new(Color.White, Skins.Round, Skins.Outline));

    public static Node Build()
    {
        var meter = new SatisfactionManager();
        return Group(Bar(meter).As(out meter.objOldSatisfy), Dial(meter).Hidden().As(out meter.objNewSatisfy))
            .Size(520, 150)
            .Fadeable()
            .As(out meter.canvasGroup)
            .With(meter);
    }

    /// <summary>The whole scale shows faintly, so that the red can be seen coming.</summary>
    static Node Bar(SatisfactionManager meter)
    {
        // A bright scale lies over a faint copy of itself and is uncovered from one side as the
        // slider's value changes. It is emptied by hand because no change has been reported yet.
        var lit = Scale().Require<Image>();
        lit.FillMethod = FillMethod.Horizontal;
        var slider = meter.slider = new Slider { Interactable = false };
        slider.Changed += _ => lit.FillAmount = slider.Fraction;
        lit.FillAmount = 0;

        return Group(
            Theme
                .Surface(Bed, Scale().Tinted(Color.White.WithAlpha(0.48f)), lit.Node)
                .Size(ScaleWidth + 20, ScaleHeight + 20)
                .Pin(Anchor.Right)
                .With(slider),
            Theme.Icon("bolt", 64).CenterOn(Anchor.Right, -4, 34),
            MoodFace.Badge().Pin(Anchor.Left).As(out meter.iconGuest)
        );

        static Node Scale() => Theme.Picture("mood/scale", ScaleWidth, ScaleHeight);
    }

    /// <summary>
    /// The disc is handed over twice, as a node to swell and as a plate to tint. The face is its
    /// neighbour and not its child, so it keeps its size while the disc swells.
    /// </summary>
    static Node Dial(SatisfactionManager meter) =>
        Row(
            Group(
                    Theme.Surface(Skins.Sticker(Tone.Paper)).As(out meter.transfBG).As(out meter.imgGuestStateBG),
                    MoodFace.Build(170).As(out meter.newGuestIcon)
                )
                .Size(140),
            Group(
                    Theme.Picture("mood/dial", 240, 140),
                    Theme.Picture("mood/needle", 40, 200).CenterOn(Anchor.Bottom, 0, 20).As(out meter.speedometerNeedle)
                )
                .Size(240, 140)
        );
}
