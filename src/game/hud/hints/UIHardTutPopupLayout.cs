/*
 * Builds the node tree of the spotlight and fills the fields of UIHardTutPopup with its parts. The
 * mask and ring sizes given here are those of the normal highlight; ShowTutAt sets both anew for
 * each use.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Hud;

static class UIHardTutPopupLayout
{
    // Covers the largest view from any corner of it.
    const float ShadeSide = 6000;

    /// <summary>
    /// The shade hangs under the inverted disc, so that the disc is cut out of it, and it moves and
    /// scales with rectHighlight; at scale 1 it reaches 3000 to each side of the hole's middle.
    /// </summary>
    [Screen(UICanvasKey.HARD_TUT)]
    static Node Build(UIHardTutPopup screen) =>
        Group(
            Group(
                    Group(Theme.Picture(Sprite.White, ShadeSide, ShadeSide).Tinted(Palette.Shadow(0.78f)))
                        .Size(450)
                        .Masked(Sprite.Disc, inverted: true)
                        .As(out screen.maskHL)
                )
                .As(out screen.rectHighlight),
            Group(
                    Theme
                        .Surface(Skins.Ring(Palette.Gold, thickness: 12))
                        .Size(500)
                        .Pulsing(0.04f)
                        .As(out screen.outlineHL)
                )
                .As(out screen.roundCircle),
            Theme
                .Surface(Skins.Dialog, Theme.Body("", 52).Fill(new Edges(48, 30, 48, 48)).As(out screen.txtDescription))
                .Size(860, 260)
                .As(out screen.rectDescriptionPanel),
            GlobalTutorial.Hand().As(out screen.rectHandPoint),
            Group().With(new Button()).As(out screen.btnClick)
        );
}
