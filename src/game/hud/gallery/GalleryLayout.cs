/*
 * Builds the gallery screen, the popup that announces its opening, and the frames of the gallery's
 * grid. The grid starts empty: the screen is given `Cell` as a factory and makes its frames from
 * it at run time. A frame is a stack of layers that `BigTattooChooseElement` switches on and off
 * as outlines, snapshots and progress arrive. The pictures start without a sprite.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Hud;

static class GalleryLayout
{
    /// <summary>
    /// Two columns take 2 × 430 + 26 for the gap + 2 × 20 for the padding = 926 in width. A grid
    /// cell is 30 taller than the frame is wide, so that the name plaque can hang below the
    /// picture.
    /// </summary>
    const float Frame = 430;

    // The audio ad's icon has its corner beside the title, which stands off it towards the close button.
    const float Corner = 24;

    [Screen(UICanvasKey.BIG_TATTOO)]
    static Node Build(UI_BigTattooChoose screen)
    {
        screen.bigTattooColoringStepActionPrefab = Cell;
        // Later children lie over earlier ones: the popup covers the gallery, and the tutorial
        // lock comes last so that, once shown, it blocks touches on both.
        return Group(
                Celebration.Stage(Tone.Calm),
                SafeArea.Around(
                    Scroll(
                            Axis.Vertical,
                            Grid(2, Frame, Frame + 30).Gap(26).Padded(new Edges(20, 12)).As(out screen.parentElements)
                        )
                        .Fill(new Edges(0, 200, 0, 0)),
                    Theme.Ribbon("GALLERY", Tone.Reward).Pin(Anchor.Top, Corner, -20),
                    Theme.CloseButton(out screen.btnClose).Pin(Anchor.TopRight, -30, -28),
                    Space(AdSpace.AudioIconSide).Pin(Anchor.TopLeft, Corner, -16).As(out screen.rectAudioAds)
                ),
                Group(
                        Theme.Dim(0.9f),
                        Column(
                                DesignCard.Framed(920, Picture(out screen.imgAvatarPass)),
                                Theme.Button("OK", Tone.Go, out screen.btnClosePopup)
                            )
                            .Gap(70)
                    )
                    .Fadeable()
                    .As(out screen.objPopupUnlocked),
                Group().Blocking().Hidden().As(out screen.objLockWhileTut)
            )
            .WithWatchAds(out screen.watchAdsObject);
    }

    [Screen(UICanvasKey.BIG_TATTOO_UNLOCK)]
    static Node Build(UI_BigTattooUnlockPopup screen)
    {
        // The same two nodes go into the picture and to `Unveiling`, so they are made once, up
        // front, and the animation moves the curtains that are on show.
        Node[] curtains = [Curtain(Anchor.Left), Curtain(Anchor.Right)];
        return Theme.Dialog(
            "BIG TATTOOS!",
            Tone.Vip,
            out screen.btnClose,
            Group(
                    DesignCard.Framed(740, Picture(out screen.imgAvatarToShow), Group(curtains).Fill(-16)),
                    Celebration.Twinkles(340).As(out screen.objFx)
                )
                .Size(740)
                .With(screen.skeletonGraphic = UI_BigTattooUnlockPopup.Unveiling(curtains)),
            Theme.Body(
                "The gallery is open! Work on a masterpiece for as long as you like: every finished step is kept."
            ),
            Theme.Button("LET'S GO", Tone.Go, out screen.btnNext).Pulsing()
        );

        // One cloth picture serves both sides, mirrored for the right. The mirroring is on the
        // inner picture, which leaves the scale of the outer group free, and the group pivots on
        // its own side, so scaling it gathers the cloth towards that edge.
        static Node Curtain(Vector2 side)
        {
            var cloth = Theme.Picture("ending/curtain", 296, 580).Scaled(side == Anchor.Left ? 1 : -1, 1);
            return Group(cloth).Size(296, 580).Pin(side).Pivot(side);
        }
    }

    /// <summary>
    /// Nothing in the frame starts hidden, so the caller must set its locked, passed, progress and
    /// ad states before it reads correctly. Order matters for a finished tattoo:
    /// `SetPassedState(true)` turns the progress bar off, and a later `SetUpStateProgress` with
    /// steps reached turns it on again.
    /// </summary>
    static BigTattooChooseElement Cell(int index)
    {
        var cell = new BigTattooChooseElement();
        // The layers run from the back: spinner, outline, snapshot, finished picture, lock, then
        // the ad label and progress bar. Those last two sit inside `objUnlocked`, so locking the
        // frame hides both, whatever their own state.
        var frame = DesignCard.Framed(
            Frame,
            Theme.Icon("skin/sparkle", 90).Tinted(Palette.Tan).Spinning(180).As(out cell.objLoading),
            Picture(out cell.imgOutline),
            Picture(out cell.imgProcessTexture),
            Group(Picture(out cell.imgFinalResultWhenPassed), Theme.Icon("check-green", 100).CenterOn(Anchor.TopRight))
                .As(out cell.objPassed),
            Group(
                    Theme.Surface(Skins.Flat(Palette.Dusk.WithAlpha(0.62f), 4)).Fill(-8),
                    Column(Theme.Icon("lock", 130), Theme.Title("", 56).Size(300, 70).As(out cell.txtLevelUnlock))
                        .Gap(0)
                )
                .As(out cell.objLocked),
            Group(
                    Row(Theme.Icon("ad", 76), Theme.Title("UNLOCK", 40).Size(180, 50))
                        .Gap(10)
                        .Padded(new Edges(26, 8, 32, 14))
                        .On(Skins.Sticker(Tone.Ad))
                        .Pin(Anchor.Bottom, 0, 16)
                        .As(out cell.watchAdsObj),
                    Group(
                            Theme.ProgressBar(Tone.Go, out cell.imgProcessPlaying, 250, 58),
                            Theme.Title("", 38).Size(200, 54).As(out cell.txtPercentProcessing)
                        )
                        .Size(250, 58)
                        .CenterOn(Anchor.Top, 0, 26)
                        .As(out cell.objProcessPlaying)
                )
                .As(out cell.objUnlocked)
        );
        var plaque = Theme
            .Surface(
                Skins.Sticker(Tone.Paper, 22),
                Theme.Heading("", 40).Fill(new Edges(16, 0, 16, 8)).As(out cell.txtName)
            )
            .Size(260, 76);
        // Node names count from one, so index 0 becomes "bigTattoo1".
        return Theme
            .Tappable(Group(frame.Pin(Anchor.Top), plaque.Pin(Anchor.Bottom)), out _)
            .Named($"bigTattoo{index + 1}")
            .Add(cell);
    }

    /// <summary>
    /// The size of zero doesn't matter, because `Fill` stretches the image to its parent; the `out`
    /// parameter lets the caller give it a sprite later.
    /// </summary>
    static Node Picture(out Image image) => Theme.Picture((Sprite?)null, 0, 0).Fill().As(out image, "picture");
}
