/*
 * Holds what the pieces have in common: the chords, the players with their gain and place in the
 * stereo field, and Track, which turns a finished Song into a looping clip. A Chord is a bass note
 * and four upper notes between E3 and E4, so the harmony moves little from bar to bar. Dm and F
 * have the same upper notes, and only the bass tells them apart.
 */
namespace SteadyHand.Game.Core;

/// <summary>The band and its chords. Every piece is in C, the key of the effects; <see cref="Song.Play"/> explains the scores.</summary>
static partial class Music
{
    // csharpier-ignore
    static readonly Chord
        C    = new("C2", "E3  G3  B3  D4"),
        C7   = new("C2", "E3  G3  Bb3 D4"),
        Dm   = new("D2", "F3  A3  C4  E4"),
        D7   = new("D2", "F#3 A3  C4  E4"),
        Em   = new("E2", "G3  B3  D4  E4"),
        F    = new("F2", "F3  A3  C4  E4"),
        Fm   = new("F2", "F3  Ab3 C4  D4"),
        G7   = new("G2", "F3  A3  B3  D4"),
        Gsus = new("G2", "F3  A3  C4  D4"),
        Am   = new("A2", "G3  A3  C4  E4"),
        A7   = new("A2", "G3  A3  C#4 E4");

    // csharpier-ignore
    static readonly Musician
        vibes   = new(Instruments.Vibes,       Gain: 0.33f, Pan:  0.15f),
        flute   = new(Instruments.Flute,       Gain: 0.24f, Pan: -0.10f),
        kalimba = new(Instruments.Kalimba,     Gain: 0.50f, Pan:  0.15f),
        marimba = new(Instruments.Marimba,     Gain: 0.62f, Pan:  0.15f),
        guitar  = new(Instruments.Guitar,      Gain: 0.85f, Pan:  0.20f),
        chime   = new(Instruments.Chime,       Gain: 0.13f, Pan:  0.55f),
        keys    = new(Instruments.Keys,        Gain: 0.15f, Pan: -0.30f, Strum: 0.008f),
        picked  = new(Instruments.Guitar,      Gain: 0.40f, Pan: -0.40f),
        strum   = new(Instruments.MutedGuitar, Gain: 0.30f, Pan: -0.35f, Strum: 0.012f),
        pad     = new(Instruments.Pad,         Gain: 0.06f, Pan:  0.35f),
        bass    = new(Instruments.Bass,        Gain: 0.62f),
        kick    = new(Instruments.Kick,        Gain: 0.45f),
        brush   = new(Instruments.Brush,       Gain: 0.50f, Pan: -0.15f),
        rim     = new(Instruments.Rim,         Gain: 0.28f, Pan: -0.20f),
        shaker  = new(Instruments.Shaker,      Gain: 0.45f, Pan:  0.45f);

    /// <summary>
    /// The clip's length comes from the song, while the recording itself sits in a callback that
    /// keeps hold of the song until the clip calls it.
    /// </summary>
    static AudioClip Track(string name, float loudness, Song song) =>
        AudioClip.Seamless(
            name,
            song.Seconds,
            tape =>
            {
                song.Record(tape);
                // Follows the recording, since the reverb needs the notes on the tape.
                tape.Reverberate(0.22f, decaySeconds: 1.5f);
                // Comes last, so that the level applies to the band and its reverb together.
                tape.Loudness = loudness;
            }
        );
}
