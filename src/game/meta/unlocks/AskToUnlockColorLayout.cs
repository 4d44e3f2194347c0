/*
 * Builds the dialog that offers another ink colour for an ad, and hands its buttons and switchable
 * nodes to UIAskToUnlockColor. The screen decides at each showing which effect plays and whether
 * the fourth bottle is visible.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Meta;

static class AskToUnlockColorLayout
{
    /// <summary>
    /// Three bottles are always in the row, and the fourth is switched on only for a palette that
    /// already has more than three colours. The plus sign after them stands for the colour on
    /// offer.
    /// </summary>
    [Screen(UICanvasKey.ASK_TO_UNLOCK_COLOR)]
    static Node Build(UIAskToUnlockColor screen) =>
        Theme.Dialog(
            "NEW COLOR!",
            Tone.Vip,
            out screen.btnClose,
            Group(
                    Celebration.Halo(640, Palette.Gold),
                    InkBottle.Build(340, Palette.Plum).Turned(0, 0, -8),
                    Theme.Tag("+1", Tone.Go, 64).CenterOn(Anchor.Center, 150, 120).Turned(0, 0, -10),
                    Celebration.Twinkles(210).As(out screen.objFx1),
                    Celebration.Confetti().As(out screen.objFx2)
                )
                .Size(772, 420),
            Row(
                    InkBottle.Build(124, Palette.Coral),
                    InkBottle.Build(124, Palette.Gold),
                    InkBottle.Build(124, Palette.Teal),
                    InkBottle.Build(124, Palette.Leaf).As(out screen.objFourthColor),
                    Theme.Icon("plus", 100)
                )
                .Gap(8)
                .Padded(new Edges(36, 26, 44, 20))
                .On(Skins.Well),
            Theme.Body("One more ink to choose from, in every tattoo!"),
            RewardButton.Build("UNLOCK", out screen.btnWatchAds, out screen.watchAdsObject).Pulsing()
        );
}
