/*
 * Builds the node tree for the GACHA screen: two cards side by side, one for an everyday guest and
 * one for a VIP, each with a portrait, a coin range and an invite button. Build writes the buttons
 * and the ad nodes into the UIGachaMode it is given, and that screen's StartLayer subscribes to
 * them, so the tree has to exist first. Prepare asks for the same two portraits ahead of time, so
 * that Build need not wait for them.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Meta;

static class GachaLayout
{
    /// <summary>
    /// Prepare and Build both go through these two properties, which keeps their requests
    /// identical; a portrait asked for with other arguments would not be the one that was prepared.
    /// </summary>
    static Sprite EverydayGuest => GuestPortrait.Of(1, GuestPortrait.Framing.Whole);
    static Sprite StarGuest => GuestPortrait.Of(15, GuestPortrait.Framing.Whole, Eyes.Wink);

    /// <summary>A portrait takes a moment to model, and is kept once it has been asked for.</summary>
    public static void Prepare() => _ = (EverydayGuest, StarGuest);

    /// <summary>
    /// The VIP button gets two ad parts: watchAdsObject runs the ad on a click, while objWatchAds
    /// is only the badge, which ShowLayer hides as long as the first VIP is free.
    /// </summary>
    [Screen(UICanvasKey.GACHA)]
    static Node Build(UIGachaMode screen) =>
        Group(
            Celebration.Stage(Tone.Ad),
            SafeArea.Around(
                Column(
                        Theme.Ribbon("WHO'S NEXT?", Tone.Warn, 720),
                        Row(
                                Card(
                                    "NORMAL",
                                    Tone.Calm,
                                    EverydayGuest,
                                    Pay("70 - 150"),
                                    Theme.Button("INVITE", Tone.Calm, out screen.btnNormalGuest)
                                ),
                                Card(
                                        "VIP",
                                        Tone.Vip,
                                        StarGuest,
                                        Pay("150 - 350"),
                                        Theme
                                            .Button("INVITE", Tone.Reward, out screen.btnVipGuest)
                                            .WithWatchAds(out screen.watchAdsObject)
                                            .With(Theme.AdBadge(100).As(out screen.objWatchAds))
                                            .Pulsing()
                                    )
                                    .With(
                                        Theme.Icon("crown", 150).CenterOn(Anchor.TopRight, -76, -16).Turned(0, 0, -18)
                                    )
                            )
                            .Gap(30)
                    )
                    .Named(Theme.PanelName)
                    .Gap(110)
            )
        );

    /// <summary>
    /// The portrait panel ends 670 below the top of the 1010 high card, which leaves 340 at the
    /// bottom: the button takes 56 to 206 and the pay row is centred at 270, between the two.
    /// </summary>
    static Node Card(string name, Tone tone, Sprite guest, Node pay, Node button) =>
        Theme
            .Surface(
                Skins.Dialog,
                Theme
                    .Surface(
                        Skins.Card(tone, 50),
                        Celebration.Halo(410, Color.White.WithAlpha(0.7f)),
                        Theme.Picture(guest, 600, 600).Pin(Anchor.Bottom, 0, 14)
                    )
                    .Size(424, 640)
                    .Pin(Anchor.Top, 0, -30),
                Theme.Tag(name, tone, 56).CenterOn(Anchor.Top, 0, -6),
                pay.CenterOn(Anchor.Bottom, 0, 270),
                button.Size(400, 150).Pin(Anchor.Bottom, 0, 56)
            )
            .Size(484, 1010);

    /// <summary>
    /// The range is plain text, so editing it changes what the card promises and not what a guest
    /// pays.
    /// </summary>
    static Node Pay(string coins) => Row(Theme.Icon("coins", 92), Theme.Heading(coins, 54)).Gap(14);
}
