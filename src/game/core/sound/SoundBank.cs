/*
 * Builds the catalogue that ties the game's names for music, sounds and loops to clips made by
 * Music, Effects, Cries and ToolLoops. Load fills the three lists, then prepares the clips of the
 * sounds and loops before handing the bank over. Variants of a sound share one entry with several
 * clips, whereas the two Game_Play pieces are separate entries under one name. SoundCheck walks
 * the same lists in the same order.
 */
namespace SteadyHand.Game.Core;

/// <summary>Which clips stand behind each name. What is heard most often has several, so that it does not wear thin.</summary>
public static class SoundBank
{
    /// <summary>The whole catalogue, with its short clips on their way. Music is made when it is first asked for.</summary>
    public static AudioAssistantData Load()
    {
        // Calling Tracks here is cheap, because each piece only writes its score and leaves the
        // recording to a callback.
        var bank = new AudioAssistantData
        {
            tracks = Tracks(),
            sounds = Sounds(),
            loops = Loops(),
        };
        // Flattens the clip lists, so every variant is prepared and not just the first:
        // CHOOSE_COLOR alone gives three. The tracks are left out on purpose, as preparing them
        // would mean recording four whole pieces at the start. A new list of short clips has to be
        // added to this chain to be prepared too.
        foreach (
            var clip in bank.sounds.SelectMany(sound => sound.clips).Concat(bank.loops.SelectMany(loop => loop.clips))
        )
            clip.Prepare();
        return bank;
    }

    // csharpier-ignore
    static List<MusicTrack> Tracks() =>
    [
        new(NameMusic.Menu,         Music.OpenForBusiness()),
        new(NameMusic.Level_Select, Music.FlashBook()),
        new(NameMusic.Game_Play,    Music.FineLines()),
        new(NameMusic.Game_Play,    Music.SlowAfternoon()),
    ];

    // csharpier-ignore
    static List<Sound> Sounds() =>
    [
        new(NameSound.UI_Touch,         [Effects.Touch()]),
        new(NameSound.START_POLISH,     [Effects.ShakeCan()]),
        new(NameSound.PLAY_CLICK,       [Effects.Play()]),
        new(NameSound.STARS,            [Effects.Stars()]),
        new(NameSound.INTRO,            [Effects.DoorBell()]),
        new(NameSound.CHOOSE_COLOR,     [Effects.Drip("C6"), Effects.Drip("D6"), Effects.Drip("E6")]),
        new(NameSound.MAN_OUCH,         Cries.Ouch(isWoman: false)),
        new(NameSound.MAN_ANGRY,        Cries.Angry(isWoman: false)),
        new(NameSound.WOMAN_OUCH,       Cries.Ouch(isWoman: true)),
        new(NameSound.WOMAN_ANGRY,      Cries.Angry(isWoman: true)),
        new(NameSound.DONE_STEP_LINE,   [Effects.LineDone("C5 E5 G5"), Effects.LineDone("E5 G5 C6"), Effects.LineDone("D5 G5 A5")]),
        new(NameSound.OUTTRO,           [Effects.ZoomOut()]),
        new(NameSound.ITEM_ORDER,       [Effects.Till()]),
        new(NameSound.DONE_BUTTON,      [Effects.OutlineDone()]),
        new(NameSound.DONE_STEP_COLOR,  [Effects.ColourDone("G5 A5 C6 E6"), Effects.ColourDone("E5 G5 D6 C6")]),
        new(NameSound.SHOW_BUTTON_DONE, [Effects.PopUp()]),
        new(NameSound.CLICK_CONFIRM,    [Effects.Confirm()]),
        new(NameSound.START_ZOOM_IN,    [Effects.ZoomIn()]),
        new(NameSound.WOW,              [Effects.Wow()]),
        new(NameSound.CONFETTI,         [Effects.Confetti(1), Effects.Confetti(2), Effects.Confetti(3)]),
    ];

    // csharpier-ignore
    static List<Loop> Loops() =>
    [
        new(NameLoop.Gun,       [ToolLoops.Liner()]),
        new(NameLoop.Creaming,  [ToolLoops.Foam()]),
        new(NameLoop.Clearing,  [ToolLoops.Wipe()]),
        new(NameLoop.ColorGun,  [ToolLoops.Shader()]),
        new(NameLoop.HammerGun, [ToolLoops.Hammer()]),
        new(NameLoop.LazerGun,  [ToolLoops.Laser()]),
        new(NameLoop.Razor,     [ToolLoops.Razor()]),
    ];
}
