/*
 * Writes out the two pieces that SoundBank lists under Game_Play, built the same way as the
 * salon's: a Song of 24 one-bar chords, parts laid over ranges of bars, then Track. The lead
 * passes from player to player in ranges that meet without overlapping, kalimba, flute and kalimba
 * in one piece, vibes and guitar in the other. A written-out melody has as many bars as its range,
 * while accompaniments give a pattern of one or two bars for a longer range. Changing the number
 * of chords therefore means revisiting the ranges and melodies as well.
 */
namespace SteadyHand.Game.Core;

// Slower, sparser and softer than the salon's music: the player is concentrating, and the needle must be heard.
static partial class Music
{
    /// <summary>
    /// Sits 2 dB under SalonLoudness and 1 dB above the -18 dB at which SoundCheck starts to report
    /// a tune as too quiet. The pieces loop, so the last chord must lead back to the first: C7
    /// resolves to F in one, A7 to Dm in the other. Keep that pull when changing either end of a
    /// chord list.
    /// </summary>
    const float WorkLoudness = -17;

    /// <summary>A picked guitar walking down the scale under a kalimba.</summary>
    // csharpier-ignore
    public static AudioClip FineLines() => Track("fine lines", WorkLoudness,
        new Song(tempo: 80, swing: 0.06f,
            [
                F,  Em, Dm, C, F,  Em, Am, Gsus,
                Am, Em, F,  C, Dm, Em, F,  G7,
                F,  Em, Dm, C, Dm, G7, C,  C7,
            ])
            .Play(kalimba, ..8, """
                A5 -  -  G5 E5 -  C5 -  | G5 -  -  E5 D5 -  B4 -  | F5 -  -  E5 D5 -  A4 C5 | E5 -  -  -  .  .  .  .
                A5 -  -  G5 E5 -  C5 -  | G5 -  -  A5 B5 -  G5 -  | A5 -  E5 -  C5 -  D5 E5 | D5 -  -  -  .  .  .  .
                """)
            .Play(flute, 8..16, """
                .  .  A4 C5 E5 -  -  -  | -  -  D5 B4 G4 -  -  -  | .  .  A4 C5 E5 -  G5 -  | E5 -  -  -  -  -  .  .
                .  .  D5 E5 F5 -  -  -  | -  -  E5 D5 G5 -  -  -  | A5 -  -  G5 E5 -  C5 -  | D5 -  -  -  -  -  .  .
                """)
            .Play(kalimba, 16.., """
                A5 -  -  G5 E5 -  C5 -  | G5 -  -  E5 D5 -  B4 -  | F5 -  -  E5 D5 -  A4 C5 | E5 -  -  -  G5 -  E5 -
                F5 -  A5 -  E5 -  D5 -  | B4 -  D5 -  E5 -  D5 -  | C5 -  -  -  .  .  .  .  | .  .  .  .  C5 D5 E5 G5
                """)
            .Play(picked, ..,    "1 3 2 4 - 3 2 - | 1 2 3 4 - 2 3 -")
            .Play(pad,    8..,   "x")
            .Play(bass,   ..,    "R - - - - R V - | R - - - - - . .")
            .Beat(kick,   ..,    "x . . . . o . . | x . . o . . . .")
            .Beat(rim,    ..,    ". o . o")
            .Beat(shaker, 4..22, "o o x o o o x o"));

    /// <summary>Long chords on the keys, and a tune that leaves room between its phrases.</summary>
    // csharpier-ignore
    public static AudioClip SlowAfternoon() => Track("slow afternoon", WorkLoudness,
        new Song(tempo: 84, swing: 0.14f,
            [
                Dm, G7, C,  Am, Dm, G7,   Em, A7,
                F,  Fm, Em, Am, Dm, Gsus, C,  Am,
                F,  Em, Dm, C,  F,  G7,   Em, A7,
            ])
            .Play(vibes, ..16, """
                .  A4 C5 D5 E5 -  -  D5 | -  -  -  -  .  .  .  .  | .  G4 B4 C5 D5 -  -  C5 | -  -  -  -  .   .  .  .
                .  A4 C5 D5 E5 -  F5 A5 | -  -  G5 -  E5 -  D5 -  | E5 -  -  -  B4 -  D5 -  | C#5 - -  -  .   .  .  .
                .  C5 E5 G5 A5 -  -  G5 | -  -  F5 -  D5 -  -  -  | .  B4 D5 E5 G5 -  -  E5 | -  -  D5 -  C5  -  -  -
                .  A4 C5 D5 F5 -  E5 -  | D5 -  -  C5 A4 -  D5 -  | C5 -  -  -  -  -  .  .  | .  .  .  .  .   .  .  .
                """)
            .Play(guitar, 16.., """
                A4 -  C5 E5 -  -  C5 -  | B4 -  -  G4 -  -  .  .  | F4 -  A4 C5 -  -  A4 -  | G4 -  -  E4 -   -  .  .
                A4 -  C5 E5 -  -  G5 -  | F5 -  -  D5 -  -  B4 -  | G4 -  B4 D5 -  -  B4 -  | A4 -  -  -  C#5 -  E5 -
                """)
            .Play(chime,  ..4,  ". | . . . . B5 D6 G6 . | . | . . . . A5 C6 E6 .")
            .Play(keys,   ..,   "x - - - - - - - | x - - - - o - -")
            .Play(bass,   ..,   "R - - . . R V - | R - - - - . V .")
            .Beat(kick,   ..,   "x . . . . x . . | x . . . . o . o")
            .Beat(brush,  ..,   ". x . x")
            .Beat(shaker, 8..,  "x o o o x o o o"));
}
