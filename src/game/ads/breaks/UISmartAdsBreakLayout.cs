/*
 * Builds the node tree of the prize break and hands its parts to the screen through out arguments,
 * so the fields that UISmartAdsBreak uses are set here. The buttons, the rising amount and the new
 * item view start out of sight, and the screen's routines reveal them in turn.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Ads;

static class UISmartAdsBreakLayout
{
    /// <summary>
    /// The button column is 164 + 32 + 164 = 360 high around -380, so it spans -200 to -560 and the
    /// amount at -300 falls inside it. CoRewardUser therefore hides the buttons before the amount
    /// appears. The Space draws nothing and only marks where the coins start.
    /// </summary>
    [Screen(UICanvasKey.SMART_ADS_BREAK)]
    static Node Build(UISmartAdsBreak screen) =>
        Group(
            Theme.Dim(),
            Theme
                .Panel("AD BREAK", Tone.Ad, Theme.Heading("A little gift for your patience!", 46), Reel(screen))
                .Pin(Anchor.Center, 0, 230),
            Column(
                    RewardButton
                        .Build("SPIN AGAIN", out screen.btnWatchAdsToClaim, out screen.watchAdsObject)
                        .Size(600, 164),
                    Theme.Button("COLLECT", Tone.Go, out screen.btnTapToContinue).Size(600, 164).Pulsing(0.03f)
                )
                .Gap(32)
                .Pin(Anchor.Center, 0, -380)
                .Fadeable(0)
                .As(out screen.canvasAllButton),
            Row(
                    Theme.Picture(sprite: null, 140, 140).As(out screen.imgAmountReward),
                    Theme.Title("", 120).As(out screen.txtAmountReward)
                )
                .Gap(12)
                .Pin(Anchor.Center, 0, -300)
                .Hidden()
                .As(out screen.toRewardPos),
            Space().Pin(Anchor.Center, 0, 160).As(out screen.moneyFlyPos),
            NewItem(screen)
        );

    /// <summary>
    /// The view is inset by 8 at the top, which puts its middle 4 below that of the well; the ring
    /// is pinned at -4 to match. At 300 by 356 the ring leaves 15 on each side of a 270 by 326
    /// cell, so a change to the cell size needs one here too.
    /// </summary>
    static Node Reel(UISmartAdsBreak screen) =>
        Theme
            .Well(
                Theme.Glow(520, Palette.Gold),
                Group()
                    .Fill(new Edges(0, 8, 0, 0))
                    .Clipped()
                    .With(new SmartAdsBreakScrollView())
                    .As(out screen.scrollView),
                Theme.Surface(Skins.Ring(Palette.Gold, 56, 12)).Size(300, 356).Pin(Anchor.Center, 0, -4),
                Theme.Picture("ads/pointer", 96, 96).CenterOn(Anchor.Top, 0, -18)
            )
            .Height(410);

    /// <summary>
    /// Fills in the picture and label of the given cell and attaches the cell to the node. The
    /// sprite and text are blank until the cell receives its prize.
    /// </summary>
    public static Node Cell(SmartAdsBreakElement cell) =>
        Theme
            .Card(
                Tone.Paper,
                Theme.Picture(sprite: null, 200, 200).Pin(Anchor.Center, 0, 44).As(out cell.imgAvatar),
                Theme.Title("", 66).Size(240, 90).Pin(Anchor.Bottom, 0, 22).As(out cell.txtAmount)
            )
            .Size(270, 326)
            .With(cell);

    /// <summary>
    /// Both hidden and at zero opacity, so PresentItem has to activate the node before it fades it
    /// in.
    /// </summary>
    static Node NewItem(UISmartAdsBreak screen) =>
        Group(
                Theme.Backdrop(Tone.Vip.Lip, Palette.Ink),
                Theme.Rays(1100).Pin(Anchor.Center, 0, 100),
                Theme.Glow(900, Tone.Reward.Light).Pin(Anchor.Center, 0, 100),
                Theme.Ribbon("NEW ITEM!", Tone.Reward).Pin(Anchor.Center, 0, 580),
                Theme.Picture(sprite: null, 560, 560).Pin(Anchor.Center, 0, 100).Bobbing().As(out screen.imgReward),
                Theme.Button("CLAIM", Tone.Go, out screen.btnClaimReward).Pin(Anchor.Center, 0, -480).Pulsing()
            )
            .Fadeable(0)
            .Hidden()
            .As(out screen.objReward);
}
