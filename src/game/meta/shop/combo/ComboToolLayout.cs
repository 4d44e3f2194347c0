/*
 * Builds the combo dialog and, on the way, fills the fields of UIComboTool that its code works
 * with. The upper surface holds three tool cards and a coin card. Below it the ad pitch and the
 * reward pitch share one space, and UIComboTool shows one of them at a time.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Meta;

static class ComboToolLayout
{
    [Screen(UICanvasKey.COMBO_TOOL)]
    static Node Build(UIComboTool combo) =>
        Theme.Dialog(
            "COMBO TOOLS",
            Tone.Warn,
            out combo.btnClose,
            Theme
                .Surface(
                    Skins.Card(Tone.Vip),
                    Group(Celebration.Halo(760).CenterOn(Anchor.Top, 0, -170)).Fill(new Edges(4, 4, 4, 14)).Clipped(),
                    Theme.Icon("gift", 280).Pin(Anchor.Top, 0, -24),
                    Row(Tool(combo, 0), Tool(combo, 1), Tool(combo, 2), Money(combo)).Gap(14).Pin(Anchor.Bottom, 0, 44)
                )
                .Size(772, 620),
            Group(
                    Pitch(
                            "Watch ads to get the whole set!",
                            RewardButton
                                .Build("", out combo.btnWatchAds, out combo.watchAdsObject)
                                .As(out combo.txtAmountAdsWatched)
                        )
                        .As(out combo.objBoard),
                    Pitch("It's all yours!", Theme.Button("GREAT!", Tone.Go, out combo.btnTakeCombo))
                        .As(out combo.objReward)
                )
                .Size(772, 260)
        );

    /// <summary>
    /// The index must fit the three slots of both arrays. The picture starts without a sprite, and
    /// ShowLayer gives it one if the card is shown.
    /// </summary>
    static Node Tool(UIComboTool combo, int index) =>
        combo.allItemCard[index] = Card(Theme.Picture(sprite: null, 216, 216).As(out combo.allItemImage[index]));

    static Node Money(UIComboTool combo) =>
        Card(
                Theme.Icon("coins", 170).Pin(Anchor.Top, 0, -14),
                Theme.Title("", 54).Pin(Anchor.Bottom, 0, 20).As(out combo.txtAmountMoneyGift)
            )
            .As(out combo.objMoney);

    /// <summary>
    /// Three cards and two gaps take 3 * 232 + 2 * 14 = 724, which fits the 772 of the surface. The
    /// coin card makes no fourth, as it appears just when an owned tool has hidden its own card.
    /// </summary>
    static Node Card(params ReadOnlySpan<Node> content) => Theme.Card(Tone.Paper, content).Size(232, 264);

    static Node Pitch(string words, Node button) => Column(Theme.Heading(words, 46).Size(772, 70), button);
}
