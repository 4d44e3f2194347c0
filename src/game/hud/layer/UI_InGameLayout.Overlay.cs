/*
 * Builds what is on screen while a design is being worked: the guest's picture, progress, meters,
 * ways out, controls and offers. Overlay calls one helper for each region, pins what it returns,
 * and stores handles in the hud's fields through out parameters as the tree is made. A field can
 * therefore be read only after the call that fills it. Much of it starts hidden and waits for code
 * holding those handles to show it.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Hud;

// What to watch is above the design and what to press is under it. Nothing lasting lies over it. The native ad has a
// band of its own at the foot, which the safe areas keep clear of as of the banner.
static partial class UI_InGameLayout
{
    /// <summary>
    /// Sets the height passed to NativeAdHolder; the 660 beside it there is the width.
    /// </summary>
    public const float NativeAdHeight = 110;

    /// <summary>
    /// Comes to 56 - 130 = -74, one row below Top; y grows upward, so lower places are more
    /// negative.
    /// </summary>
    const float SecondRow = Top - 130;

    // The middle of the room between the picture and the buttons.
    const float MeterX = 66;

    /// <summary>
    /// Arguments run left to right, and two places rest on that. NativeAdHolder.Build fills
    /// hud.nativeAdsHolder before the same field is passed to AdFoot.Band, so the two cannot be
    /// swapped. The tutorial gets lambdas instead of nodes, so the second pot and the DONE button
    /// are looked up only when it asks; allButtonPallet needs at least two entries by then.
    /// </summary>
    static Node Overlay(UI_InGame hud) =>
        Group(
            PiercingPanelLayout.Build().As(out hud.objSpecialMode),
            SafeArea.Around(
                Reference(hud).Pin(Anchor.TopLeft, Edge + 4, Top - 8).As(out hud.objImageRef),
                Progress(hud).Pin(Anchor.Top, MeterX, Top + 4),
                Meter(hud).Pin(Anchor.Top, MeterX, SecondRow + 4),
                HappyBarController
                    .Build(hud)
                    .Pin(Anchor.Top, MeterX + 60, SecondRow + 4)
                    .As(out hud.happyBarController),
                WaysOut(hud),
                Controls(hud).Pin(Anchor.Bottom, 0, 24),
                Helps(hud).Pin(Anchor.BottomLeft, Edge, 32),
                Offers(hud).Pin(Anchor.BottomRight, -Edge, 32).Fadeable().As(out hud.canvasOffers)
            ),
            AdFoot.Band(
                Row(NativeAdHolder.Build(out hud.nativeAdsHolder, 660, NativeAdHeight))
                    .Hidden()
                    .As(out hud.objNativeAds),
                hud.nativeAdsHolder
            ),
            SafeArea.Around(
                TutorialLayout
                    .Build(() => hud.allButtonPallet[1].Node, () => hud.btnConfirm.Node)
                    .As(out hud.tutorialManager)
            )
        );

    /// <summary>The guest's design, as a print taped to the mirror.</summary>
    static Node Reference(UI_InGame hud) =>
        Group(
                Theme.Picture("hud/print", 280, 280),
                Theme.Picture(sprite: null, 216, 216).Hidden().As(out hud.imgSideAvatar),
                Theme.Picture(sprite: null, 216, 216).As(out hud.imgReference)
            )
            .Size(256);

    /// <summary>
    /// The title starts empty and the two progress displays are stacked beneath it, each reached
    /// through its own hud field.
    /// </summary>
    static Node Progress(UI_InGame hud) =>
        Column(
                Theme.Title("", 54).Size(420, 68).As(out hud.txtLevel),
                StepProcessController.Build().As(out hud.stepProcessController),
                GameplayProgressController.Build().As(out hud.gameplayProgressController)
            )
            .Gap(2);

    /// <summary>
    /// The shake moves the inner meter, while Overlay pins the Row around it, so the two positions
    /// do not fight.
    /// </summary>
    static Node Meter(UI_InGame hud)
    {
        var meter = SatisfactionLayout.Build().As(out hud.satisfyManager);
        hud.feedbackPlayer = new FeedbackPlayer()
            .Shake(meter, 10, 0.35f)
            .Call(() => Outside.Haptics.PlayConstant(0.8f, 0.5f, 0.15f));
        return Row(meter).With(hud.feedbackPlayer);
    }

    /// <summary>The happy bar is the longer meter, and pushes the replay button down a row.</summary>
    static Node WaysOut(UI_InGame hud)
    {
        // Both As calls take a handle on the same group, so fading through one and moving through
        // the other act on one button.
        var replay = Group(Theme.IconButton("replay", Tone.Paper, out hud.btnReplay, SmallButton))
            .Fadeable()
            .As(out hud.canvasBtnReplay)
            .As(out hud.rectButtonReplay);
        var home = Theme.IconButton("home", Tone.Paper, out hud.btnBackHomeBigTattoo, SmallButton);
        // The replay button starts in the upper slot at -74, and the empty slot at -204 is its
        // place one row down. The home button has a single slot, chosen here: -204 when
        // isEnableHappyBar is 1, otherwise -74. The setting is read once, as the tree is built, so
        // a later change does not move it.
        return Group(
            Group(
                    Slot(SecondRow, replay).As(out hud.parentButtonReplayNotActive),
                    Slot(SecondRow - 130).As(out hud.parentButtonReplayActive)
                )
                .Fadeable()
                .As(out hud.canvasGroupNormalTattooGameplay),
            Slot(SecondRow - (RemoteConfig.Instance.isEnableHappyBar == 1 ? 130 : 0), home)
                .Fadeable()
                .As(out hud.canvasBigTattooGameplay)
        );

        // With no button given this makes an empty box of the same size, so a button moved into it
        // keeps the same footing. The lip is added to the height alone.
        static Node Slot(float y, params ReadOnlySpan<Node> button) =>
            Group(button).Size(SmallButton, SmallButton + Skins.Lip).Pin(Anchor.TopRight, -Edge, y);
    }

    /// <summary>Nothing can be undone while polishing, so the two share a place.</summary>
    static Node Helps(UI_InGame hud) =>
        Column(
                Group(
                        UndoButton.Build().As(out hud.undoButton),
                        ToggleAutoPolishing.Build().As(out hud.toggleAutoPolishing)
                    )
                    .Size(140, 150),
                Theme.IconButton("shop", Tone.Paper, out hud.btnGoToShopInGame, SmallButton)
            )
            .Gap(26);

    /// <summary>
    /// All three children start hidden, the palette by its own Build, so the column is blank until
    /// one of them is switched on.
    /// </summary>
    static Node Controls(UI_InGame hud) =>
        Column(
                Theme.Button("DONE", Tone.Go, out hud.btnConfirm, "check").Size(460, 164).Hidden().Popping(),
                Polishing(hud).Hidden().Popping().As(out hud.objProcessPolishing),
                PaletteLayout.Build(hud)
            )
            .Gap(12);

    /// <summary>
    /// The icon has no sprite until one is set through hud.imgPolishIcon; bar and percentage are
    /// separate handles and must be updated together.
    /// </summary>
    static Node Polishing(UI_InGame hud) =>
        Group(
                Theme.ProgressBar(Tone.Ad, out hud.sldPolishing, height: 68).FillWidth(80, 0),
                HudLook.Percent(40).At(50, 2).As(out hud.txtPolishingPercent),
                Theme
                    .Surface(Skins.Sticker(Tone.Paper), Theme.Picture(sprite: null, 116, 116).As(out hud.imgPolishIcon))
                    .Size(132)
                    .Pin(Anchor.Left)
            )
            .Size(600, 164);

    /// <summary>Shuffled, so that neither offer always has the place nearer the thumb.</summary>
    static Node Offers(UI_InGame hud) =>
        Column(
                WatchAdsToTryItemInGame.Build(new WatchAdsToTryTrailInGame(), "btnTryTrail"),
                WatchAdsToTryItemInGame.Build(new WatchAdsToTryItemInGame(), "btnTryItem")
            )
            .Gap(18)
            .With(new ShuffleChildOnEnable { Enabled = false }, out hud.shuffleChildOnEnable);
}
