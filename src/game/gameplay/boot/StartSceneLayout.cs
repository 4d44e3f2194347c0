/*
 * Lays out the loading screen: backdrop, emblem, the two words of the name, a subtitle and the
 * progress bar that StartScene drives.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Gameplay;

static class StartSceneLayout
{
    /// <summary>
    /// Hands the bar to the scene through the out argument, so it has to run before the scene's
    /// first late update, which writes to that slider.
    /// </summary>
    public static Node Build(StartScene scene) =>
        Group(
                Theme.Backdrop(Color.Hex(0x7FE0D6), Color.Hex(0x1B8C96)),
                Theme.Rays(1700, Palette.Paper.WithAlpha(0.35f)).CenterOn(Anchor.Center, 0, 280),
                Theme.Picture("boot/emblem", 820, 820).CenterOn(Anchor.Center, 0, 300).Bobbing(),
                Name("STEADY", 190, Palette.Paper).CenterOn(Anchor.Center, 0, -190),
                Name("HAND", 190, Palette.Gold).CenterOn(Anchor.Center, 0, -370),
                Theme.Title("Tattoo & Piercing Salon", 54).CenterOn(Anchor.Center, 0, -520),
                Theme.ProgressBar(Tone.Reward, out scene.sliderProgress).Size(760, 64).Pin(Anchor.Bottom, 0, 190)
            )
            .Named("Loading")
            .With(new Canvas(-1));

    // The game's name is the same in every language.
    static Node Name(string word, float size, Color color) =>
        Theme.Title("", size).Verbatim(word).Tinted(color).Turned(0, 0, 3);
}
