namespace SteadyHand.Game.Core;

public enum SoundKind
{
    Effect,
    ToolLoop,
    Tune,

    /// <summary>An advert's own tune, which plays over the game's like an effect but a little longer.</summary>
    Jingle,
}

/// <summary>What every clip of the bank must be, checked by ear's proxy: its figures.</summary>
public static class SoundCheck
{
    public const float ShortestTuneSeconds = 45;
    public const float ShortestToolLoopSeconds = 4;
    public const float LongestEffectSeconds = 2;
    public const float LongestJingleSeconds = 4;

    const float FullScale = -0.5f;
    const float MostOffset = 0.001f;
    const float Silent = -40;
    const float DroppedOut = -45;
    const float DiedAway = -55;
    const float Harsh = -28;
    const float LoudestHeardEffect = -14;
    const float SeamStandsOut = 1.1f;

    /// <summary>Every clip of the bank, in the order in which the bank lists them.</summary>
    public static IEnumerable<(SoundKind Kind, AudioClip Clip)> Catalogue(AudioAssistantData bank) =>
        bank
            .sounds.SelectMany(sound => sound.clips)
            .Select(clip => (SoundKind.Effect, clip))
            .Concat(bank.loops.SelectMany(loop => loop.clips).Select(clip => (SoundKind.ToolLoop, clip)))
            .Concat(bank.tracks.Select(track => (SoundKind.Tune, track.track)));

    /// <summary>The loudest tenth of a second that each kind may have, so that none stands out from its fellows.</summary>
    public static (float Quietest, float Loudest) LoudnessOf(SoundKind kind) =>
        kind switch
        {
            SoundKind.Effect or SoundKind.Jingle => (-24, -14),
            SoundKind.ToolLoop => (-31, -21),
            _ => (-18, -14),
        };

    /// <summary>Each fault in a sentence that begins after the clip's name; none for a clip that is sound.</summary>
    public static List<string> Faults(SoundKind kind, ClipFigures clip)
    {
        List<string> faults = [];
        if (clip.Peak >= FullScale)
            faults.Add($"clips: it peaks at {clip.Peak:0.0} dB, at full scale");
        if (Math.Abs(clip.Offset) > MostOffset)
            faults.Add($"is off centre by {clip.Offset:+0.0000;-0.0000} of full scale");
        if (clip.Loudness < Silent)
            faults.Add($"is all but silent: its loudest moment is at {clip.Loudness:0} dB");
        else if (LoudnessOf(kind) is var (quietest, loudest) && (clip.Loudness < quietest || clip.Loudness > loudest))
            faults.Add(
                $"is at {clip.Loudness:0.0} dB, where every {Describe(kind)} lies between {quietest} and {loudest} dB"
            );
        if (clip.Treble > Harsh)
            faults.Add($"is harsh: {clip.Treble:0} dB of its energy lies above {ClipFigures.TrebleHertz / 1000} kHz");

        if (kind is SoundKind.Effect or SoundKind.Jingle)
        {
            float longest = kind == SoundKind.Effect ? LongestEffectSeconds : LongestJingleSeconds;
            if (clip.Seconds > longest)
                faults.Add($"lasts {clip.Seconds:0.0} s, and every {Describe(kind)} should be over in {longest} s");
            if (clip.Heard > LoudestHeardEffect)
                faults.Add(
                    $"seems louder than any {Describe(kind)} should: {clip.Heard:0.0} LUFS, over {LoudestHeardEffect}"
                );
            if (clip.Tail > DiedAway)
                faults.Add($"is cut off: its last 30 ms are at {clip.Tail:0} dB");
        }
        else
        {
            if (clip.SeamStep > SeamStandsOut)
                faults.Add($"clicks at its seam: the join jumps {clip.SeamStep:0.0} times as far as any step near it");
            if (clip.SeamBend > SeamStandsOut)
                faults.Add($"clicks at its seam: the wave bends {clip.SeamBend:0.0} times as sharply there as near it");
            if (clip.Quietest < DroppedOut)
                faults.Add($"drops out: its quietest half second is at {clip.Quietest:0} dB");
            float shortest = kind == SoundKind.Tune ? ShortestTuneSeconds : ShortestToolLoopSeconds;
            if (clip.Seconds < shortest)
                faults.Add($"lasts {clip.Seconds:0.0} s, and every {Describe(kind)} must last {shortest} s or more");
        }
        return faults;
    }

    public static string Describe(SoundKind kind) =>
        kind switch
        {
            SoundKind.Effect => "effect",
            SoundKind.ToolLoop => "tool loop",
            SoundKind.Jingle => "jingle",
            _ => "tune",
        };
}
