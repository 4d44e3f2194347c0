/*
 * Builds the dialog that lists the VIP levels in a scrolling grid of two columns. Build makes one
 * LevelVipElement for each id and hands them to the popup, which later wires their buttons and
 * refreshes their state.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Meta;

static class VipLevelsLayout
{
    [Screen(UICanvasKey.VIP_POPUP_CHOOSE)]
    static Node Build(UI_VipLevelPopup screen)
    {
        // The spread runs Cell once per id and stores the results, so the grid below shows the
        // very elements that the popup wires.
        screen.allElements = [.. DefaultDataManager.Instance.allIdLevelVip.Select(Cell)];
        return Theme.Dialog(
            "VIP TATTOOS",
            Tone.Vip,
            out screen.btnClose,
            Scroll(Axis.Vertical, Grid(2, 372, 480, [.. screen.allElements.Select(cell => cell.Node)]).Gap(20))
                .Size(772, 1180)
        );
    }

    static LevelVipElement Cell(int id)
    {
        var cell = new LevelVipElement(id);
        // The buy row and the play row are pinned to the same place, and Refresh picks between
        // them. The label prints the constant that BuyWithCoins charges, so the two cannot drift
        // apart.
        return Theme
            .Card(
                Tone.Vip,
                Theme
                    .Surface(Skins.Flat(Palette.Paper, 32), Theme.Picture(DesignCard.PictureOf(id), 280, 280))
                    .Size(336, 312)
                    .Pin(Anchor.Top, 0, -18),
                Row(
                        Theme.Button($"{UI_VipLevelPopup.Price}", Tone.Reward, out cell.btnBuy, "coin").Size(234, 104),
                        Theme.IconButton("ad", Tone.Ad, out cell.btnWatchAds, 94).WithWatchAds(out cell.watchAdsObject)
                    )
                    .Gap(8)
                    .Pin(Anchor.Bottom, 0, 30)
                    .As(out cell.objLocked),
                Row(DesignCard.Stars(72, out cell.objStars), Theme.IconButton("play", Tone.Go, out cell.btnPlay, 94))
                    .Gap(16)
                    .Pin(Anchor.Bottom, 0, 30)
                    .As(out cell.objUnlocked)
            )
            .Add(cell);
    }
}
