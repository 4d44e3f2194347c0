using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Hud;

// The guest has the middle of the screen; the features stand in the bottom corners, either side of PLAY.
static partial class UI_InGameLayout
{
    const float Foot = 40;
    const float PlayHeight = 190;

    static Node Lobby(UI_InGame hud)
    {
        var play = Theme
            .Button("PLAY", Tone.Go, out hud.btnPlay, "play")
            .Size(540, PlayHeight)
            .SnowCapped()
            .With(Festive.Holly(130).CenterOn(Anchor.TopLeft, 36, -10))
            .Pulsing(0.035f);
        return Group(
            Festive.Garland(),
            SafeArea.Around(
                Notices(hud).Pin(Anchor.Top, 0, Top),
                Group(
                        LeftFeatures(hud).Pin(Anchor.BottomLeft, Edge, Foot),
                        RightFeatures(hud).Pin(Anchor.BottomRight, -Edge, Foot)
                    )
                    .Fadeable()
                    .As(out hud.canvasAllButtonCanBeDisable),
                ChangeSpot(hud).Pin(Anchor.TopRight, -Edge, Top - 136),
                play.Pin(Anchor.Bottom, 0, Foot),
                Banner("COVER-UP", Tone.Warn).As(out hud.objBannerRedo),
                Banner("PIERCING", Tone.Calm).As(out hud.objBannerPiercing),
                VipGuestLayout.Build(hud.btnPlay),
                UISecondTattoo.Build()
            )
        );
    }

    static Node Notices(UI_InGame hud) =>
        Column(
                Day(hud).As(out hud.objDayProgress),
                RewardButton
                    .Build("UPGRADE TO VIP", out hud.btnGachaSwitchBackToVip, out hud.watchAdsToChangeGacha, Tone.Vip)
                    .Size(500, 120)
            )
            .Gap(6);

    static Node Day(UI_InGame hud)
    {
        // The count keeps its room while it is hidden, which holds what is under it clear of the coins.
        var count = Theme.Title("", 64).Fill().As(out hud.txtDayCount);
        return Column(Group(count).Size(380, 104), DayStripLayout.Build(out hud.uiProgressDay, dayCounter: count))
            .Gap(4);
    }

    static Node LeftFeatures(UI_InGame hud) =>
        Features(
            Theme.FeatureButton("trophy", "AWARDS", Tone.Paper, out hud.btnAchievement).SnowCapped(),
            BigTattooButtonLayout.Build(out hud.bigTattooButton, out hud.btnBigLevelTattoo),
            Theme.FeatureButton("collection", "COLLECTION", Tone.Paper, out hud.btnCollection).SnowCapped(),
            Theme.FeatureButton("shop", "SHOP", Tone.Paper, out hud.btnGoToShop).SnowCapped().With(Glints(hud))
        );

    /// <summary>
    /// The audio icon's place heads the shorter column, so that it rises with the column over an open collapsible
    /// banner and stays clear of the buttons, the coins and the garland. Room is left under it for the icon's knobs
    /// and the snow on the button below.
    /// </summary>
    static Node RightFeatures(UI_InGame hud) =>
        Features(
            Group(Space(AdSpace.AudioIconSide).Pin(Anchor.Top).As(out hud.rectAudioAdsAtHome))
                .Size(AdSpace.AudioIconSide, AdSpace.AudioIconSide + 50),
            DailyRewardNotify.On(
                Theme.FeatureButton("ticket", "TICKETS", Tone.Paper, out hud.btnDailyReward).SnowCapped()
            ),
            Theme
                .FeatureButton("wheel", "SPIN", Tone.Paper, out hud.btnLuckySpin)
                .SnowCapped()
                .With(Theme.Dot().As(out hud.objNotiLuckySpin)),
            Theme.FeatureButton("decorate", "DECORATE", Tone.Paper, out hud.btnDecorate).SnowCapped().With(Glints(hud))
        );

    static Node Features(params ReadOnlySpan<Node> buttons) => Column(buttons).Gap(26);

    static Node ChangeSpot(UI_InGame hud) =>
        Theme
            .IconButton("hud/swap", Tone.Calm, out hud.btnChangeTattoo, SmallButton)
            .With(
                GlobalTutorial
                    .Hand()
                    .Scaled(-0.8f, 0.8f)
                    .Hidden()
                    .With(new UICloseOnClick())
                    .As(out hud.transformHandTutChangePos)
            );

    static Node Banner(string text, Tone tone) =>
        Group(Theme.Ribbon(text, tone, 560).Scaled(0.56f))
            .Size(360, 84)
            .CenterOn(Anchor.Bottom, 0, Foot + PlayHeight + 22)
            .Hidden()
            .Popping();

    static Node Glints(UI_InGame hud)
    {
        var glints = HudEffects.Glints(80);
        hud.allFxButtons.Add(glints);
        return new Node("glints").With(glints);
    }
}
