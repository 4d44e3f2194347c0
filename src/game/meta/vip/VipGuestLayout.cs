using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Meta;

public static class VipGuestLayout
{
    /// <summary>
    /// The offer sits on the top edge of PLAY, over no words of it: any higher and it stands on the guest's feet.
    /// </summary>
    const float OnPlayTop = 236;

    /// <summary>Fills the lobby, which must stay active for it to hear of a VIP, and dresses the play button up.</summary>
    public static Node Build(Button btnPlay)
    {
        var panel = new UIVipGuest(btnPlay);
        btnPlay.Node.Add(Theme.AdBadge(100).Hidden().As(out panel.objWatchAds));
        return Group(
                Theme
                    .Ribbon("VIP GUEST", Tone.Vip, 480)
                    .With(Theme.Icon("crown", 120).CenterOn(Anchor.Top, 0, 24))
                    .Pin(Anchor.Top, 0, 68)
                    .Scaled(0.58f)
                    .Hidden()
                    .As(out panel.bannerVip),
                Row(
                        Theme.Icon("coins", 96),
                        Theme.Title("", 62).As(out panel.txtAmountMoneyGift),
                        Theme.Icon("gift", 96).As(out panel.objBonusItem).As(out panel.imgIconItem)
                    )
                    .Gap(16)
                    .Padded(new Edges(36, 10, 44, 18))
                    .On(Skins.Sticker(Tone.Vip))
                    .CenterOn(Anchor.Bottom, -150, OnPlayTop)
                    .Scaled(0.72f)
                    .Hidden()
                    .As(out panel.objVip),
                Theme
                    .Button("SKIP", Tone.Calm, out panel.btnSkip)
                    .Size(230, 88)
                    .CenterOn(Anchor.Bottom, 170, OnPlayTop)
                    .Hidden()
            )
            .Named("uiVipGuest")
            .With(panel);
    }
}
