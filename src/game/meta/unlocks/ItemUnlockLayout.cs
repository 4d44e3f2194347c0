/*
 * Builds two views: the gift meter that sits on the end screen, and the full-screen offer of an
 * unlocked item. Meter creates its ItemUnlockManager itself, while Build fills a UI_UnlockItem
 * that it is given. Both only place the nodes and assign them to fields; pictures, texts and
 * visibility are set later by those two classes.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Meta;

static class ItemUnlockLayout
{
    /// <summary>The badge on the end screen.</summary>
    public static Node Meter(out ItemUnlockManager meter)
    {
        // Created before the badge, because the out parameters below write into its fields.
        meter = new ItemUnlockManager();
        var badge = Group(
            Theme.Icon("ending/slot-lit", 248),
            Theme.Icon("gift", 168).Tinted(Palette.Dusk.WithAlpha(0.75f)).As(out meter.objBoxBG),
            Theme.Icon("gift", 168).As(out meter.imgFiller),
            Celebration.Twinkles(120).As(out meter.objFbx),
            Theme.Tag("NEXT GIFT", Tone.Calm, 32).CenterOn(Anchor.Top, 0, -2),
            Theme.Title("", 60).CenterOn(Anchor.Bottom, 0, 14).As(out meter.txtPercent)
        );
        // The two gift icons have the same size and place, so filling the upper one gradually
        // covers its dark twin. At 30 percent FillAmount is 0.3 and the rest still shows as
        // shadow.
        meter.imgFiller.FillMethod = FillMethod.Vertical;
        // The meter belongs to the outer node and only the inner badge is hidden, so switching
        // objReward off does not switch off the node that the meter lives on.
        return Group(badge.Hidden().As(out meter.objReward)).Named("itemUnlock").Size(260).With(meter);
    }

    [Screen(UICanvasKey.UNLOCK_ITEM)]
    static Node Build(UI_UnlockItem screen)
    {
        var item = Theme.Icon("gift", 500).As(out screen.imgItem);
        // Sways the item while it waits to be claimed: the tilt is 5 at 0.5 seconds, 0 at 1 and -5
        // at 1.5, then repeats every 2 seconds. The screen keeps the Idle so that it can stop the
        // sway at the reveal.
        item.With(screen.tweenAnimation = new Idle(seconds => item.Turned(0, 0, 5 * float.SinPi(seconds))));
        // The shop icon stands beside the board and not inside it, because declining an item hides
        // the board while the item still flies to the icon.
        var root = Group(
            Celebration.Stage(Tone.Calm),
            SafeArea.Around(
                Group(
                        Celebration.Halo(1400).CenterOn(Anchor.Center, 0, 170),
                        Theme.Ribbon("", Tone.Warn, 720).Pin(Anchor.Top).As(out screen.txtTitle),
                        Group(
                                item,
                                new Node()
                                    .With(Celebration.Twinkles(300), Celebration.Confetti())
                                    .As(out screen.fxNewItem)
                            )
                            .Size(600)
                            .CenterOn(Anchor.Center, 0, 170),
                        Stats(screen).Pin(Anchor.Bottom, 0, 100).As(out screen.objStats),
                        Buttons(screen).Pin(Anchor.Bottom).Fadeable().As(out screen.buttonGroup)
                    )
                    .Named(Theme.PanelName)
                    .Size(900, 1400)
                    .Fadeable()
                    .As(out screen.board),
                Theme
                    .Icon("shop", 190)
                    .With(Celebration.Twinkles(90).As(out screen.fxItemStored))
                    .Pin(Anchor.BottomLeft, 50, 50)
                    .As(out screen.objShopIcon)
            )
        );

        // Only the board zooms away: the stage behind it fades where it is, and leaves no strip.
        screen.targetTween = screen.board.Node;
        return root;
    }

    /// <summary>
    /// The name lies on a plate that the screen keeps as rarityBanner, to colour it by rarity or
    /// turn it off for common items.
    /// </summary>
    static Node Stats(UI_UnlockItem screen) =>
        Column(
                Group(Theme.Title("", 70).Fill(new Edges(30, 0, 30, 8)).As(out screen.txtItemName))
                    .Size(680, 120)
                    .With(screen.rarityBanner = new Plate(Skins.Sticker(Tone.Paper))),
                Theme.Title("", 54).As(out screen.txtStats)
            )
            .Gap(20);

    /// <summary>
    /// One button carries both faces, a plain claim and an ad offer, and SetStateFreeClaim shows
    /// one of them. The refusal sits in the same fading group, but has its own node so that it can
    /// appear later.
    /// </summary>
    static Node Buttons(UI_UnlockItem screen) =>
        Group(
                Theme
                    .Button(
                        Group(
                            Theme.Title("CLAIM", 66).Fill(new Edges(40, 0)).As(out screen.objFreeClaim),
                            Row(Theme.Icon("ad", 104), Theme.Title("GET IT", 66)).Gap(18).As(out screen.objAdsClaim)
                        ),
                        Tone.Ad,
                        out screen.btnClaim
                    )
                    .Size(580, 170)
                    .Pin(Anchor.Top)
                    .Pulsing(),
                Theme.TextButton("No, thanks", out screen.btnNoThanks).Pin(Anchor.Bottom)
            )
            .Size(600, 310);
}
