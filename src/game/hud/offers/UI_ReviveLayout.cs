/*
 * Lays out the revive dialog and hands its parts to UI_Revive, which drives them. Build stacks the
 * portrait with its countdown, the plea and the two buttons.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Hud;

static class UI_ReviveLayout
{
    /// <summary>
    /// The give-up button sits in a box of fixed size, so CONTINUE does not shift when the button
    /// appears part way through the countdown.
    /// </summary>
    [Screen(UICanvasKey.REVIVE)]
    static Node Build(UI_Revive screen) =>
        Theme.Dialog(
            "OUCH!",
            Tone.Warn,
            Group(Portrait(screen), Countdown(screen).CenterOn(Anchor.BottomRight, -30, 70)).Size(480),
            Theme.Body("Your guest is about to walk out!\nCalm things down and carry on.").Size(772, 130),
            Column(
                    RewardButton
                        .Build("CONTINUE", out screen.btnWatchAds, out screen.watchAdsObject, Tone.Go)
                        .Width(600)
                        .Pulsing(),
                    Group(Theme.TextButton("Give up", out screen.btnSkip, onPaper: true)).Size(520, 80)
                )
                .Gap(24)
        );

    /// <summary>
    /// Shirt and blouse share one place and both start visible; ShowLayer picks one. The face is
    /// outside the disc mask, so it is not cut at the rim.
    /// </summary>
    static Node Portrait(UI_Revive screen) =>
        Group(
            Theme.Surface(Skins.Sticker(Tone.Of(Palette.Coral.Lighter(0.45f)))),
            Group(
                    Theme.Rays(520, Color.White.WithAlpha(0.6f)),
                    Theme.Picture("mood/shirt", 400, 160).Pin(Anchor.Bottom, 0, -6).As(out screen.objMale),
                    Theme.Picture("mood/blouse", 400, 160).Pin(Anchor.Bottom, 0, -6).As(out screen.objFemale)
                )
                .Fill(8)
                .Masked(Sprite.Disc),
            Group(MoodFace.Build(440).As(out screen.face)).At(0, 6)
        );

    static Node Countdown(UI_Revive screen)
    {
        // The out handle must be filled before its fill method can be set.
        var ring = Theme.Picture("hud/timer", 150, 150).As(out screen.imgFillDown);
        screen.imgFillDown.FillMethod = FillMethod.Radial;
        return Theme
            .Surface(Skins.Track, ring, Theme.Title("5", 76).Size(110, 100).As(out screen.txtCountdown))
            .Size(164);
    }
}
