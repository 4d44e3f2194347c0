/*
 * Assembles the whole in-game screen as one tree and fills the hud's fields on the way. Build
 * stacks the play overlay and the lobby in one fadeable group with the coins, settings and
 * choosers they share. The room wash, emoji, cracks and black screen stand outside that group, so
 * fading the content leaves them alone.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Hud;

static partial class UI_InGameLayout
{
    /// <summary>
    /// Is the inset from either side, negated for things pinned to the right.
    /// </summary>
    const float Edge = 28;
    const float SmallButton = 104;

    // The top row reaches up into the safe area's margin, to leave the guest and the design more room.
    const float Top = 56;

    /// <summary>
    /// The print's top is at 48 and it is 256 high, so it ends at -208; this place starts 182 below
    /// that.
    /// </summary>
    const float PlayAudioAdTop = -390;

    /// <summary>
    /// Later children lie over earlier ones, so the black wash must stay last to cover everything.
    /// </summary>
    [Screen(UICanvasKey.INGAME)]
    static Node Build(UI_InGame hud) =>
        Group(
            InputController.Build(),
            Wash(Palette.Paper).Hidden().As(out hud.imgRoom),
            ShowWarningPanel.Build(),
            Group(
                    Overlay(hud).Fadeable().As(out hud.objPlay),
                    Lobby(hud).Fadeable().As(out hud.objLobby),
                    SafeArea.Around(
                        DataUserShowValue.Coins().Pin(Anchor.TopLeft, Edge + 22, Top - 14).As(out hud.objCoinShow),
                        Row(Theme.IconButton("gear", Tone.Paper, out hud.btnSetting, SmallButton))
                            .Pin(Anchor.TopRight, -Edge, Top)
                            .Fadeable()
                            .As(out hud.canvasSetting),
                        // Under the design's print and the guest's wish. The lobby's place heads its right column.
                        Space(AdSpace.AudioIconSide).Pin(Anchor.TopLeft, Edge, PlayAudioAdTop).As(out hud.rectAudioAds)
                    ),
                    ShimmerChooserLayout.Build(out hud.specialChooseController),
                    NewShimmerChooserLayout.Build(out hud.newSpecialChooseController),
                    PickModeLayout.Build(out hud.chooseTattooAndPositionController),
                    CustomChooserLayout.Build(out hud.chooseTattooCustomModeController),
                    Space().CenterOn(Anchor.Center, 0, -160).As(out hud.rectDesTut),
                    Space().CenterOn(Anchor.Center, 0, -160).As(out hud.rectDesTutDecor)
                )
                .Fadeable()
                .As(out hud.canvasAllContentWithoutRoomImage),
            EmojiLayer.Build().As(out hud.emojiLayer),
            GlobalProgression.Build(),
            Theme.Picture("hud/cracks", 1500, 1500).Hidden().As(out hud.imgBroken),
            Wash(Palette.Ink).Blocking().Fadeable().As(out hud.canvasBlackScreen)
        );

    /// <summary>
    /// The size of 0 by 0 is replaced by Fill, and tinting a white sprite gives exactly the colour
    /// passed.
    /// </summary>
    static Node Wash(Color color) => Theme.Picture(Sprite.White, 0, 0).Fill().Tinted(color);
}
