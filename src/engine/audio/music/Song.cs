namespace SteadyHand.Engine;

/// <summary>An instrument and its place in the mix.</summary>
/// <param name="Strum">Seconds between the notes of a chord.</param>
public sealed record Musician(Instrument Instrument, float Gain, float Pan = 0, float Strum = 0);

/// <summary>A piece with one chord to a bar, which plays as a seamless loop.</summary>
/// <param name="tempo">Beats a minute.</param>
/// <param name="swing">How late the off-beat comes, in beats: 0 is straight and a sixth is a full shuffle.</param>
public sealed class Song(float tempo, float swing, Chord[] chords)
{
    const float SoftStroke = 0.55f;
    const float OffBeatStroke = 0.85f;
    const float LatestSeconds = 0.006f;

    readonly List<(Musician Musician, Range Bars, string Text, bool IsPitched)> lines = [];

    public float Seconds => SecondsAt(chords.Length * Notation.BeatsPerBar);

    /// <summary>
    /// Adds a line in <see cref="Notation"/>, repeated to fill the bars. Its signs are notes (<c>F#4</c>) or follow the
    /// bar's chord: <c>x</c> all of it, <c>o</c> softly, <c>1</c> to <c>4</c> one note, <c>R</c> the root, <c>V</c> its fifth.
    /// </summary>
    public Song Play(Musician musician, Range bars, string text)
    {
        lines.Add((musician, bars, text, true));
        return this;
    }

    /// <summary>Adds a drum's line, in which <c>x</c> is a stroke and <c>o</c> a soft one.</summary>
    public Song Beat(Musician drum, Range bars, string text)
    {
        lines.Add((drum, bars, text, false));
        return this;
    }

    public void Record(Tape tape)
    {
        // Most notes come round many times, and mixing one in again costs far less than making it.
        Dictionary<(Instrument, float Hertz, float Beats), float[]> notes = [];
        var hand = new Noise();
        foreach (var (musician, bars, text, isPitched) in lines)
        {
            var (firstBar, barCount) = bars.GetOffsetAndLength(chords.Length);
            foreach (var (sign, offset, beats) in Notation.Read(text, barCount))
            {
                float beat = firstBar * Notation.BeatsPerBar + offset;
                float at = SecondsAt(beat) + hand.Range(0, LatestSeconds);
                float stroke = (sign == "o" ? SoftStroke : 1) * (beat % 1 == 0 ? 1 : OffBeatStroke);
                foreach (float hertz in isPitched ? Pitches(sign, chords[(int)beat / Notation.BeatsPerBar]) : [0])
                {
                    var key = (musician.Instrument, hertz, beats);
                    if (!notes.TryGetValue(key, out var note))
                        notes[key] = note = musician.Instrument(hertz, beats * 60 / tempo);
                    tape.Add(at, note, musician.Gain * stroke * hand.Range(0.85f, 1), musician.Pan);
                    at += musician.Strum;
                }
            }
        }
    }

    static IReadOnlyList<float> Pitches(string sign, Chord chord) =>
        sign switch
        {
            "x" or "o" => chord.Voicing,
            "R" => [chord.Root],
            "V" => [chord.Root * Note.Ratio(7)],
            [>= '1' and <= '4'] => [chord.Voicing[sign[0] - '1']],
            _ => [Note.Hertz(sign)],
        };

    float SecondsAt(float beat) => (beat + swing * (1 - Math.Abs(2 * (beat % 1) - 1))) * 60 / tempo;
}
