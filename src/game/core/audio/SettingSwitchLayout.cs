/*
 * Lays out the row of three setting switches. Build calls Switch for each, which makes an on face
 * and an off face with Face, lays them in one group and wraps that in a button above its caption.
 * The behaviour gets both faces and shows one at a time.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Core;

public static class SettingSwitchLayout
{
    const float Side = 190;

    /// <summary>The music, sound and vibration switches, side by side and ready to work.</summary>
    public static Node Build() =>
        Row(
                Switch("btnMusic", "music", "Music", (on, off) => new MuteButton(TypeVolumeButton.MUSIC, on, off)),
                Switch("btnSound", "sound", "Sound", (on, off) => new MuteButton(TypeVolumeButton.SFX, on, off)),
                Switch("btnHaptic", "vibration", "Vibration", (on, off) => new HapticButton(on, off))
            )
            .Gap(36);

    static Node Switch(string name, string icon, string caption, Func<Node, Node, SettingSwitch> behaviour)
    {
        var on = Face(Tone.Calm, icon, "check-green").Named("objOn");
        var off = Face(Tone.Off, icon, "catalogue/switched-off").Named("objOff");
        // The behaviour goes on the tappable node itself, because SettingSwitch requires a Button
        // on its own node when it is created.
        return Column(
                Theme.Tappable(Group(on, off).Size(Side, Side), out _).Named(name).With(behaviour(on, off)),
                Theme.Heading(caption, 40).Size(Side + 20, 56)
            )
            .Gap(14);
    }

    static Node Face(Tone tone, string icon, string mark) =>
        Theme.Card(tone, Theme.Icon(icon, 124), Theme.Icon(mark, 72).CenterOn(Anchor.TopRight, -14, -14)).Fill();
}
