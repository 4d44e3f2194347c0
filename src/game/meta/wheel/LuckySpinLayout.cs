/*
 * Builds the lucky spin screen: the wheel on its stand, the spin controls, the flying prize and
 * the panel for a won item. Build fills the fields of UILuckySpin as it goes, and its StartLayer
 * and ShowLayer rely on them. The order of spinWheelRewards runs through everything here: the
 * drawn face, the slot pictures and the Wheel all count from the same first slot, clockwise from
 * the top.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Meta;

// The backdrop is opaque because the lobby's counter would give the prize away while the wheel still turns.
static class LuckySpinLayout
{
    const float DiscSize = 860;
    /// <summary>
    /// Measured from the disc's centre to a slot's centre. A slot is 200 high, so it reaches from
    /// 182 to 382 and stays within the disc's radius of 430.
    /// </summary>
    const float PrizeRadius = 282;

    /// <summary>
    /// The blocking wait happens on a worker, so the caller gets a task and is not held up.
    /// </summary>
    public static Task Prepare() => Workers.Run(() => Theme.Prewarm("wheel").Wait());

    [Screen(UICanvasKey.LUCKY_SPIN)]
    static Node Build(UILuckySpin screen) =>
        Group(
            Theme.Backdrop(Color.Hex(0x2A1B6B), Color.Hex(0x8E4FD0)),
            Theme.Picture("wheel/stage", 1440, 1920),
            Theme.Ribbon("LUCKY SPIN", Tone.Warn, 660).CenterOn(Anchor.Center, 0, 700),
            WheelOnStand(screen).CenterOn(Anchor.Center, 0, 90).As(out screen.targetTween),
            Controls(screen).CenterOn(Anchor.Center, 0, -670).Fadeable().As(out screen.contentGroup),
            DataUserShowValue.Coins(waitsForFlight: true).Pin(Anchor.TopLeft, 50, -54),
            Theme.CloseButton(out screen.btnClose).Pin(Anchor.TopRight, -36, -42),
            FloatingPrize.Build().As(out screen.floatingPrize),
            PrizePanel(screen).Fadeable().As(out screen.prizePanel)
        );

    static Node WheelOnStand(UILuckySpin screen)
    {
        // One picture element is made per reward, in the same order, because SpinForPrize uses a
        // single index for both lists.
        var slots = screen.spinWheelRewards;
        screen.listImageReward = [.. slots.Select(_ => new LuckySpinRewardElement())];
        // Negative degrees run clockwise. With eight slots, index 2 sits at -90, on the right, and
        // Wheel.SpinTo turns the disc by 90 * 1 - 360 = -270, which brings that slot to the top
        // under the cursor.
        var disc = Theme
            .Picture(WheelFace.Draw(slots), DiscSize, DiscSize)
            .With([.. screen.listImageReward.Select((slot, index) => Slot(slot, -360f * index / slots.Length))]);
        var cursor = Theme.Picture("wheel/cursor", 130, 170).Pivot(new(0.5f, 0.65f)).CenterOn(Anchor.Top, 0, -40);
        return Group(
                Theme.Picture("wheel/stand", 640, 300).CenterOn(Anchor.Bottom, 0, 20),
                disc,
                Theme.Picture("wheel/rim", 1000, 1000),
                cursor
            )
            .Size(1000)
            .With(new Wheel(slots.Length, disc, cursor), out screen.wheel);
    }

    /// <summary>
    /// The slot is moved and turned by the same angle, so its top points outwards and it stands
    /// upright once it reaches the cursor. The item picture and the money column share the space,
    /// and LuckySpinRewardElement.Show decides which is filled.
    /// </summary>
    static Node Slot(LuckySpinRewardElement slot, float degrees) =>
        Group(
                Theme.Picture(sprite: null, 200, 200).As(out slot.imgAvatar),
                Column(
                        Theme.Picture(sprite: null, 124, 124).As(out slot.imgCurrency),
                        Theme.Title("", 58).Size(150, 70).As(out slot.txtAmount)
                    )
                    .Gap(-6)
                    .As(out slot.objMoney),
                Theme.Title("", 44).Size(190, 56).CenterOn(Anchor.Bottom, 0, -14).As(out slot.txtKind)
            )
            .Size(200)
            .At((Vector2.UnitY.Rotated(degrees) * PrizeRadius).WithZ(0))
            .Turned(0, 0, degrees)
            .With(slot);

    /// <summary>
    /// The free button and the ad column lie in one group, and UpdateEachSecond shows one or the
    /// other. The countdown is a part of the ad column that can be hidden alone, for when the day's
    /// free spins are used up.
    /// </summary>
    static Node Controls(UILuckySpin screen) =>
        Group(
                Group(Theme.Button("FREE SPIN", Tone.Go, out screen.btnSpin).Size(600, 180).Pulsing())
                    .As(out screen.objFree),
                Column(
                        RewardButton.Build("SPIN", out screen.btnSpinByAds, out screen.watchAdsObject).Width(560),
                        Row(
                                Theme.Icon("clock", 60),
                                Theme.Title("Free spin in", 42),
                                Theme.Title("", 42).Tinted(Palette.Gold).Size(210, 60).As(out screen.txtCountdown)
                            )
                            .Gap(12)
                            .As(out screen.objCountdown)
                    )
                    .Gap(20)
                    .As(out screen.objNotFree)
            )
            .Size(900, 250);

    /// <summary>
    /// Serves only items, which is why it can point to the shop: coins and tickets go through
    /// floatingPrize instead.
    /// </summary>
    static Node PrizePanel(UILuckySpin screen) =>
        Group(
            Celebration.Stage(Tone.Vip),
            Column(
                    Theme.Ribbon("YOU WON!", Tone.Reward),
                    Group(
                            Celebration.Halo(820),
                            Theme.Picture(sprite: null, 480, 480).As(out screen.imgPrize),
                            Celebration.Confetti()
                        )
                        .Size(660),
                    Theme.Title("", 80).Size(900, 110).As(out screen.txtPrize),
                    Theme.Title("Equip it in the shop", 46).Size(900, 64).Tinted(Palette.Gold),
                    Theme.Button("CLAIM", Tone.Go, out screen.btnClaim)
                )
                .Gap(40)
        );
}
