/*
 * Builds the screen for a start that was refused: a backdrop with rays, and over it a dialog that
 * gives the caller's reason, a fixed hint and one button. Build does all the work, and keeps no
 * state. The button's only handler asks the stage to quit, so nothing here leads on into the game.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Scenes;

/// <summary>What a start that cannot go on shows in place of the game: why, and a single way out.</summary>
public static class RefusalScene
{
    public static Node Build(string reason)
    {
        var scene = Group(
                Theme.Backdrop(Color.Hex(0x7FE0D6), Color.Hex(0x1B8C96)),
                Theme.Rays(1700, Palette.Paper.WithAlpha(0.35f)).CenterOn(Anchor.Center, 0, 280),
                Theme.Dialog(
                    "CAN'T START",
                    Tone.Warn,
                    Theme.Picture("lock", 200, 200),
                    Theme.Body("", 40).Verbatim(reason).Named("txtReason"),
                    Theme.Caption(
                        "Nothing was changed. Free some space, or close what holds the files, and try again."
                    ),
                    Theme.Button("QUIT", Tone.Warn, out var btnQuit).Width(520)
                )
            )
            .Named("Refusal")
            .With(new Canvas(0));
        // The button exists only once the dialog has been built, through its out variable, so it
        // is wired afterwards.
        btnQuit.Clicked += Stage.RequestQuit;
        return new Node("Refused").With(scene);
    }
}
