/*
 * Builds the daily ticket board and hands its parts to UI_DailyReward, which does the work. Build
 * creates the slots first, then the panel around them, and fills the screen's fields through out
 * parameters as each node is made. Texts left empty here, and the choice of which hint or slot
 * face is visible, are set by the screen each time it refreshes.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Meta;

static class DailyRewardLayout
{
    const float Width = 772;
    const float SlotWidth = 244;
    const float SlotHeight = 204;

    [Screen(UICanvasKey.DAILY_REWARD)]
    static Node Build(UI_DailyReward screen)
    {
        // The slots are stored before the panel is built, because the grid reads this array. Their
        // order matters: an opened ticket is remembered by its position here.
        screen.allDailyRewardElements = [.. Enumerable.Range(0, UI_DailyReward.TicketsADay).Select(Slot)];
        var board = Theme.Panel(
            "DAILY TICKETS",
            Tone.Vip,
            BigPrize(screen),
            Group(
                    Hint("Pick a ticket!").As(out screen.objAvailable),
                    Hint("Out of tickets").Tinted(Tone.Warn.Lip).As(out screen.objNotAvailable),
                    Hint("Come back tomorrow!").As(out screen.objAllOpened)
                )
                .Size(Width, 56),
            Grid(3, SlotWidth, SlotHeight, [.. screen.allDailyRewardElements.Select(slot => slot.Node)]).Gap(20),
            Row(Theme.Icon("ticket", 76), Theme.Heading("", 44).As(out screen.txtTicketRemaining)).Gap(14),
            RewardButton.Build("+1 TICKET", out screen.btnWatchAds, out screen.watchAdsObject).Size(560, 140),
            Theme.CloseButton(out screen.btnClose).CenterOn(Anchor.TopRight, -26, -26)
        );
        return Group(
            Theme.Dim().With(new Button()).As(out screen.btnCloseBackground),
            board.Gap(22).Padded(new Edges(64, 112, 64, 66)).Pin(Anchor.Center, 0, -10),
            SafeArea.Around(DataUserShowValue.Coins(waitsForFlight: true).Pin(Anchor.TopLeft, 50, 42)),
            FloatingPrize.Build().As(out screen.floatingPrize)
        );
    }

    /// <summary>
    /// The gift icon stays only if the screen finds no gun to show; otherwise ShowLayer replaces
    /// the picture and fills the empty title.
    /// </summary>
    static Node BigPrize(UI_DailyReward screen) =>
        Theme
            .Card(
                Tone.Calm,
                Group(Celebration.Halo(520).CenterOn(Anchor.Left, 170)).Fill(new Edges(6, 4, 6, 14)).Clipped(),
                Theme.Icon("gift", 240).CenterOn(Anchor.Left, 176, 8).As(out screen.imgBigPrice),
                Column(
                        Theme.Title("BIG PRIZE", 68).Tinted(Palette.Gold).Size(420, 86),
                        Theme.Title("", 46).Size(420, 62).As(out screen.txtBigPrice)
                    )
                    .Gap(0)
                    .Pin(Anchor.Right, -30, 8)
            )
            .Size(Width, 240);

    /// <summary>
    /// Each hint fills the same box, so the three overlap. RefreshTickets keeps exactly one of them
    /// active.
    /// </summary>
    static Node Hint(string text) => Theme.Heading(text, 46).Fill();

    /// <summary>
    /// Stacks the closed face and the opened one. The opened face in turn holds a coin view and an
    /// item view, between which SetOpen chooses.
    /// </summary>
    static DailyRewardElement Slot(int index)
    {
        var slot = new DailyRewardElement();
        var faces = Group(
            Theme.Picture("tickets/closed", SlotWidth, SlotHeight).As(out slot.objTicket),
            Group(
                    Theme
                        .Well(
                            Theme.Icon("coins", 128).Pin(Anchor.Top, 0, -14),
                            Theme.Title("", 48).Pin(Anchor.Bottom, 0, 8).As(out slot.txtAmount)
                        )
                        .As(out slot.objMoney),
                    Theme
                        .Card(Tone.Reward, Theme.Picture(sprite: null, 190, 190).As(out slot.imgAvatarItem))
                        .As(out slot.objItem)
                )
                .As(out slot.objOpened)
        );
        return Theme.Tappable(faces, out slot.btnOnClick, $"btnTicket{index}").Add(slot);
    }
}
