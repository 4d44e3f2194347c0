/*
 * Writes out the two pieces that SoundBank lists for the menu and the level select. Each method
 * builds a Song from a tempo, a swing and 24 chords, one to a bar, then adds parts with Play for
 * pitched players and Beat for drums, and hands the result to Track. The chords and players are
 * the static fields that the other half of the class declares. A range such as 8..16 picks the
 * bars a part covers, counted from zero with the end left out, and bars in a score are parted by
 * "|".
 */
namespace SteadyHand.Game.Core;

static partial class Music
{
    /// <summary>
    /// Track sets this as the loudness of the finished tape. SoundCheck accepts tunes from -18 to
    /// -14 dB, so there is 1 dB of room above and 3 below. Length has a floor too, of 45 s: at four
    /// beats to the bar, 24 bars last 60 s at tempo 96 but only about 49.7 s at 116, so a faster
    /// tempo or fewer bars soon falls short.
    /// </summary>
    const float SalonLoudness = -15;

    /// <summary>An easy shuffle for the lobby: the tune twice on vibes, then a bridge on flute.</summary>
    // csharpier-ignore
    public static AudioClip OpenForBusiness() => Track("open for business", SalonLoudness,
        new Song(tempo: 96, swing: 0.12f,
            [
                C, Am, Dm, G7, Em, A7, Dm,   G7,
                C, Am, Dm, G7, F,  G7, C,    C7,
                F, Fm, Em, Am, D7, Dm, Gsus, G7,
            ])
            .Play(vibes, ..16, """
                E5 -  G5 -  .  E5 D5 C5 | E5 -  -  -   .  .  A4 C5 | D5 -  F5 -  .  E5 D5 C5 | D5 -  -  -  .   .  G4 A4
                B4 -  D5 -  G5 -  E5 -  | .  E5 -  C#5 E5 -  G5 -  | F5 -  E5 D5 -  A4 C5 E5 | D5 -  -  -  .   .  .  .
                E5 -  G5 -  .  E5 D5 C5 | E5 -  -  -   .  .  A4 C5 | D5 -  F5 -  .  E5 D5 C5 | D5 -  -  -  .   .  E5 G5
                A5 -  G5 -  E5 -  C5 -  | D5 -  E5 D5  -  B4 G4 B4 | C5 -  -  -  -  -  .  .  | .  .  .  G4 Bb4 C5 D5 E5
                """)
            .Play(flute, 16.., """
                A5 -  -  -   -  G5 F5 G5 | Ab5 -  -  -  -  G5 F5 D5 | G5 -  -  -  -  E5 D5 E5 | C5 -  -  -  .  A4 C5 D5
                E5 -  -  F#5 -  -  A5 -  | A5  -  -  F5 -  -  E5 -  | D5 -  -  -  C5 -  A4 C5 | B4 -  -  -  .  G4 B4 D5
                """)
            .Play(chime,  8..12, ". | . . C6 E6 A6 . . . | . | . . B5 D6 G6 . . .")
            .Play(keys,   ..16,  "x - - o - - . . | x - . o - . o .")
            .Play(keys,   16..,  "x - - - - o - -")
            .Play(pad,    16..,  "x")
            .Play(bass,   ..,    "R - - R V - - . | R - - . V - R -")
            .Beat(kick,   ..,    "x . . . x . . . | x . . o x . . .")
            .Beat(brush,  ..,    ". x . x | . x . x | . x . x | . . x . . o x o")
            .Beat(shaker, 4..,   "x . x o x . x o"));

    /// <summary>A light bossa nova to browse by: marimba, flute, and the marimba again.</summary>
    // csharpier-ignore
    public static AudioClip FlashBook() => Track("flash book", SalonLoudness,
        new Song(tempo: 116, swing: 0,
            [
                Am, Dm, G7, C,  F,  Dm, Gsus, G7,
                F,  G7, Em, A7, Dm, Fm, C,    C,
                Am, Dm, G7, C,  F,  G7, C,    Em,
            ])
            .Play(marimba, ..8, """
                A4 C5 E5 G5 .  E5 .  C5 | F5 .  .  E5 .  D5 .  .  | G4 B4 D5 F5 .  D5 .  B4 | E5 .  .  D5 .  C5 .  .
                A4 C5 E5 A5 .  G5 .  E5 | F5 .  E5 .  D5 .  A4 C5 | D5 .  .  C5 .  A4 .  C5 | B4 .  .  G4 .  .  .  .
                """)
            .Play(flute, 8..16, """
                C5 -  -  E5 -  -  A5 -  | G5 -  -  -   -  -  F5 -  | E5 -  -  G5 -  -  B5 -  | A5 -  -  -  -  -  G5 -
                F5 -  -  E5 -  -  D5 -  | C5 -  -  Ab4 -  -  D5 -  | E5 -  -  -  -  -  -  -  | -  -  .  .  .  .  .  .
                """)
            .Play(marimba, 16.., """
                A4 C5 E5 G5 .  E5 .  C5 | F5 .  .  E5 .  D5 .  .  | G4 B4 D5 F5 .  D5 .  B4 | E5 .  .  G5 .  E5 .  .
                A5 .  G5 E5 .  C5 .  A4 | B4 .  D5 .  F5 .  E5 D5 | C5 .  .  G4 .  C5 .  .  | .  .  E5 .  D5 .  B4 .
                """)
            .Play(chime,  14..16, ". | . G5 A5 C6 D6 E6 G6 .")
            .Play(strum,  ..,     "x - . o - . x - | . o - . x - o .")
            .Play(pad,    8..,    "x")
            .Play(bass,   ..,     "R - - R V - - V")
            .Beat(kick,   ..,     "x . . o x . . o")
            .Beat(rim,    ..,     "x . . x . . x . | . . x . . x . .")
            .Beat(shaker, ..,     "x o x o x o x o"));
}
