/*
 * Builds the end screen once for every outcome. Win, loss, star bars and rewards are laid over
 * each other in one 1000 by 1590 stage, and UI_Endgame.SetStage later picks which of them show.
 * Build creates the StarShow first, because Win hangs the star animation on it and StarBars fills
 * its array of bars. The other methods each build one part and store its controls in the screen's
 * fields, mostly with As and out arguments.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Meta;

static class EndgameLayout
{
    // Centres, measured down from the top of the stage.
    const float TitleY = -215;
    const float StarsY = -420;
    /// <summary>
    /// Shared by the photo, the happiness panel, the confetti and the space for the audio ad; the
    /// loss picture and the unlock meter are placed relative to it. Moving it moves them all.
    /// </summary>
    const float WorkY = -790;
    /// <summary>
    /// The 340-high offer panel centred here spans 1065 to 1405 below the top, which leaves 30
    /// before the 140-high buttons centred on ButtonsY begin at 1435.
    /// </summary>
    const float OfferY = -1235;
    const float ButtonsY = -1505;

    [Screen(UICanvasKey.END_GAME)]
    static Node Build(UI_Endgame screen)
    {
        // Win and StarBars both read this field while the tree below is being built, so it has to
        // be set first.
        screen.starShow = new StarShow();
        // The native ad and its slot are switched apart: SetStage turns the slot on together with
        // the result, and ShowResult turns on the ad inside it when the offer appears.
        return Group(
            Celebration.Stage(Tone.Vip),
            Group(
                    Group(
                            Column(
                                    Group(
                                            Win(screen).As(out screen.objWin),
                                            Loss(screen).As(out screen.objLose),
                                            Theme
                                                .Ribbon("", Tone.Warn, 700)
                                                .CenterOn(Anchor.Top, 0, TitleY)
                                                .As(out screen.txtTitle),
                                            DataUserShowValue.Coins(waitsForFlight: true).Pin(Anchor.TopLeft, 24, -18),
                                            // Beside the photo, under the first star.
                                            Space(AdSpace.AudioIconSide)
                                                .CenterOn(Anchor.TopLeft, 24 + AdSpace.AudioIconSide / 2, WorkY)
                                                .As(out screen.rectAudioAds),
                                            Rewards(screen).Fadeable().As(out screen.panelNotProgression),
                                            StarBars(screen).As(out screen.panelNewLogic)
                                        )
                                        .Size(1000, 1590),
                                    Group(
                                            NativeAdHolder
                                                .Build(out screen.nativeAdHolder)
                                                .Hidden()
                                                .As(out screen.objNativeAds)
                                        )
                                        .Size(1000, 170)
                                        .As(out screen.objNativeAdsSlot)
                                )
                                .Gap(0)
                        )
                        // Too tall to stand whole above an open collapsible banner, so it shrinks while one is open.
                        .With(new BannerLift(shrink: 0.8f))
                )
                .Fill(new Edges(0, 0, 0, AdSpace.BannerHeight))
        );
    }

    /// <summary>
    /// The same three star nodes go into the sockets and into StarShow.Animate, which shows and
    /// scales them by index. Their order here, left to right, is therefore the order in which they
    /// drop.
    /// </summary>
    static Node Win(UI_Endgame screen)
    {
        Node[] stars = [Theme.Icon("star", 200), Theme.Icon("star", 250), Theme.Icon("star", 200)];
        return Group(
                Celebration.Halo(1300, Tone.Reward.Light.WithAlpha(0.5f)).CenterOn(Anchor.Top, 0, StarsY - 160),
                Group(Socket(stars[0], 200, -235, -20), Socket(stars[1], 250, 0, 10), Socket(stars[2], 200, 235, -20))
                    .Size(720, 260)
                    .CenterOn(Anchor.Top, 0, StarsY)
                    .With(screen.starShow.starAnimation = StarShow.Animate(stars)),
                Group(Celebration.Confetti()).Size(0).CenterOn(Anchor.Top, 0, WorkY)
            )
            .With(screen.starShow)
            .With(Work(screen), Happiness(screen));

        // The won star is a hidden child of its empty socket, so it takes over the socket's place
        // and tilt. The tilt comes from x: -235 gives about 13, 0 gives none and 235 gives about
        // -13, so the outer stars lean opposite ways.
        static Node Socket(Node star, float size, float x, float y) =>
            Theme.Icon("star-empty", size).With(star.Hidden()).CenterOn(Anchor.Center, x, y).Turned(0, 0, -x / 18);
    }

    /// <summary>
    /// Shares its centre with the happiness panel, so SetStage shows one and hides the other.
    /// </summary>
    static Node Work(UI_Endgame screen) =>
        DesignCard
            .Photo(420, out screen.imgTattoo, out screen.photoSkin)
            .CenterOn(Anchor.Top, 0, WorkY)
            .Turned(0, 0, 3)
            .As(out screen.panelReward);

    /// <summary>
    /// The bar and the extra coins stay unset until ShowHappiness fills them; ShowWork supplies the
    /// picture even when this panel is hidden.
    /// </summary>
    static Node Happiness(UI_Endgame screen) =>
        Theme
            .Surface(
                Skins.Dialog,
                MoodFace.Build(260).CenterOn(Anchor.TopLeft, 136, -150).As(out screen.happyFace),
                Theme.Picture((Sprite?)null, 210, 210).Pin(Anchor.TopRight, -28, -48).As(out screen.imgHappyTattoo),
                Theme.ProgressBar(Tone.Warn, out screen.happyBar, 370, 76).Pin(Anchor.Bottom, 20, 66),
                Theme.Icon("heart", 120).CenterOn(Anchor.BottomLeft, 80, 104),
                Theme.Title("", 50).CenterOn(Anchor.Bottom, 30, 106).As(out screen.txtHappyExtra)
            )
            .Size(490, 440)
            .CenterOn(Anchor.Top, 0, WorkY)
            .As(out screen.panelHappyBar);

    /// <summary>
    /// The photo's picture and skin are discarded because the angry face goes on top of it. The
    /// advice spans 1080 to 1220 below the top, the place of the needle, which ShowLoss switches
    /// off; the offer's button starts lower, at 1249.
    /// </summary>
    static Node Loss(UI_Endgame screen) =>
        Group(
            Theme.Glow(1000, Palette.Coral.WithAlpha(0.6f)).CenterOn(Anchor.Top, 0, WorkY + 120),
            DesignCard
                .Photo(470, out _, out _)
                .With(MoodFace.Build(450).CenterOn(Anchor.Center, 0, 20).As(out screen.angryFace))
                .CenterOn(Anchor.Top, 0, WorkY + 150)
                .Turned(0, 0, -4),
            Theme
                .Title("Lift the needle before it hurts too much!", 48)
                .Wrapping()
                .Size(760, 140)
                .CenterOn(Anchor.Top, 0, WorkY - 360)
        );

    static Node StarBars(UI_Endgame screen)
    {
        // The out arguments write straight into StarShow's array. ShowStar fills bar i from
        // AllStarState[i], so the order of the rows decides which result each name shows.
        var bars = screen.starShow.allStarProgressBars;
        return Group(
            Column(
                    StarBar("sparkle", "Precision", out bars[0]),
                    StarBar("palette", "Style", out bars[1]),
                    StarBar("smile", "Comfort", out bars[2])
                )
                .Gap(10)
                .Padded(new Edges(44, 34, 40, 50))
                .On(Skins.Dialog)
                .CenterOn(Anchor.Top, 0, OfferY + 5),
            Theme
                .Button("CONTINUE", Tone.Go, out screen.btnContinue)
                .Size(520, 150)
                .CenterOn(Anchor.Top, 0, ButtonsY - 15)
        );
    }

    /// <summary>
    /// The bar object must be created before its fields can be passed as out arguments. With(bar)
    /// then attaches it to the row, giving its tweens a Node to run on.
    /// </summary>
    static Node StarBar(string icon, string name, out EndgameStarProgressBar bar)
    {
        bar = new EndgameStarProgressBar();
        return Row(
                Theme.Icon(icon, 84),
                Theme.Heading(name, 42).Size(220, 70).Aligned(Anchor.Left),
                Theme.ProgressBar(Tone.Reward, out bar.imgProgress, 300, 54),
                Group(Theme.Heading("", 46).Fill().Aligned(Anchor.Right).As(out bar.txtBonus)).Size(110, 70),
                Theme.Icon("coin", 62)
            )
            .Gap(14)
            .With(bar);
    }

    /// <summary>
    /// Shown whenever the star bars are not. The base reward sits in a group of its own,
    /// coinFlightStart, so the text can rise and fade while the coins still start from a fixed
    /// place.
    /// </summary>
    static Node Rewards(UI_Endgame screen) =>
        Group(
            Day(screen).Pin(Anchor.TopRight).As(out screen.objProgression),
            ItemUnlockLayout.Meter(out screen.itemUnlockManager).CenterOn(Anchor.TopRight, -118, WorkY - 60),
            Group(Theme.Title("", 130).Tinted(Palette.Gold).As(out screen.txtBaseReward))
                .Size(600, 160)
                .CenterOn(Anchor.Top, 0, OfferY + 60)
                .As(out screen.coinFlightStart),
            Group(
                    Needle(out screen.multipleRewardManager).Pin(Anchor.Top),
                    RewardButton
                        .Build("", out screen.btnWatchAds, out screen.watchAdsObject, Tone.Reward)
                        .Size(560, 156)
                        .Pin(Anchor.Bottom)
                        .As(out screen.txtAdsReward)
                )
                .Size(800, 340)
                .CenterOn(Anchor.Top, 0, OfferY)
                .As(out screen.panelFeedback),
            Row(
                    Theme.IconButton("replay", Tone.Calm, out screen.btnReplay, 126),
                    Theme.Button("NEXT", Tone.Go, out screen.btnNext).Size(406, 140)
                )
                .CenterOn(Anchor.Top, 0, ButtonsY)
                .As(out screen.objButtons)
        );

    static Node Day(UI_Endgame screen)
    {
        var count = Theme.Title("", 48).Size(160, 80).As(out screen.txtDay);
        return Row(count, DayStripLayout.Build(out screen.uiProgressDay, count)).Gap(12);
    }

    /// <summary>
    /// Draws the multiplier zones from MultipleRewardManager.Zones, the same table that MultipleAt
    /// reads, so the picture and the payout agree. The needle's x is measured from the same middle
    /// as the zones.
    /// </summary>
    static Node Needle(out MultipleRewardManager needle)
    {
        // One tone per zone, from the best outwards; a longer Zones table needs more tones here.
        Tone[] tones = [Tone.Go, Tone.Calm, Tone.Ad, Tone.Warn];
        var zones = MultipleRewardManager.Zones;
        // The outermost reach is 370, so the track is 2 * 370 + 12 = 752 wide.
        var track = Theme.Surface(Skins.Flat(Palette.Ink, 36)).Size(2 * zones[^1].Reach + 12, 112).Pin(Anchor.Top);
        foreach (var (i, (reach, multiple)) in zones.Index())
        {
            // The middle zone runs from -50 to 50 and is drawn once. Later zones start where the
            // previous one ended and are drawn on both sides: the second, from 50 to 150, is
            // centred on -100 and 100. The extra 4 in width makes neighbours overlap slightly
            // instead of leaving a gap.
            float inner = i == 0 ? -reach : zones[i - 1].Reach;
            foreach (int side in i == 0 ? [1] : (int[])[-1, 1])
                track.Add(
                    Theme
                        .Surface(
                            Skins.Sticker(tones[i], 30),
                            Theme.Title($"x{multiple}", 52 - 3 * i).Fill(new Edges(6, 0, 6, 8))
                        )
                        .Size(reach - inner + 4, 104)
                        .CenterOn(Anchor.Center, side * (reach + inner) / 2)
                );
        }
        needle = new MultipleRewardManager();
        return Group(track, Theme.Icon("ending/needle", 84).Pin(Anchor.Bottom).As(out needle.pointer))
            .Named("needle")
            .Size(800, 172)
            .With(needle);
    }
}
