/*
 * Builds the end screen of a big tattoo: a celebration behind a column of title, framed picture,
 * hint and NEXT button. Title and hint start empty and the picture has no sprite, so the screen
 * must fill them through the fields assigned here.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Meta;

static class BigEndgameLayout
{
    [Screen(UICanvasKey.END_GAME_BIG_LEVEL)]
    static Node Build(UI_Endgame_BigTattoo screen) =>
        Group(
            Celebration.Stage(Tone.Calm),
            SafeArea.Around(
                Group(Celebration.Halo(1500, Tone.Reward.Light.WithAlpha(0.6f)), Celebration.Confetti())
                    .As(out screen.objWin),
                Column(
                        Theme.Ribbon("", Tone.Reward, 720).As(out screen.txtTitle),
                        DesignCard.Framed(820, Theme.Picture((Sprite?)null, 0, 0).Fill().As(out screen.imgAvatar)),
                        Theme.Title("", 50).Wrapping().Size(860, 130).As(out screen.txtHint),
                        Theme.Button("NEXT", Tone.Go, out screen.btnNext).Pulsing()
                    )
                    .Gap(56)
            )
        );
}
