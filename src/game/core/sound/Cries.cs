/*
 * Builds short voiced clips from two fixed throats, one per sex. Ouch and Angry each return a
 * fresh array of variants, described as syllables, and Cry sings these one after another onto a
 * tape, then adds the room and sets the loudness.
 */
using static SteadyHand.Engine.Vowel;

namespace SteadyHand.Game.Core;

/// <summary>What guests say when it stings. Big swoops of pitch and round vowels keep it a cartoon, never a scream.</summary>
static class Cries
{
    const float Loudness = -17;

    static readonly Throat man = new(Hertz: 147, Smallness: 1.02f);
    static readonly Throat woman = new(Hertz: 294, Smallness: 1.2f);

    public static AudioClip[] Ouch(bool isWoman) =>
        [
            Cry("ow", isWoman, new Syllable(0.42f, [Ah, Ah, Oh, Oo], [3, 9, 5, -2])),
            Cry("ooh-hoo", isWoman, new(0.14f, [Oh, Oo], [5, 9]), new(0.3f, [Oh, Oo, Oo], [11, 7, 0])),
            Cry("ay-yai", isWoman, new(0.17f, [Ah, Ah, Ee], [4, 8, 6]), new(0.3f, [Eh, Ah, Eh, Ee], [7, 9, 3, 0])),
        ];

    public static AudioClip[] Angry(bool isWoman) =>
        [
            Cry("grr-hey", isWoman, new(0.4f, [Er], [-6, -4, -2], Growl: 0.85f), new(0.36f, [Eh, Eh, Ee], [2, 7, -3])),
            Cry(
                "nuh-uh",
                isWoman,
                new(0.22f, [Mm, Uh, Uh], [0, 5, 5]),
                new(0.42f, [Uh, Uh, Mm], [0, -3, -8], Growl: 0.5f)
            ),
        ];

    static AudioClip Cry(string name, bool isWoman, params Syllable[] syllables)
    {
        const float Gap = 0.04f;
        const float Tail = 0.1f;
        // The length must cover what the loop below lays down: "ow" takes 0.42 + 0.04 + 0.1 = 0.56
        // s, where the tail leaves time for the echo.
        return AudioClip.Once(
            $"{(isWoman ? "woman" : "man")} {name}",
            syllables.Sum(syllable => syllable.Seconds + Gap) + Tail,
            tape =>
            {
                float at = 0;
                foreach (var (seconds, vowels, tune, growl) in syllables)
                {
                    // In "ooh-hoo" the second syllable starts at 0.14 + 0.04 = 0.18 s.
                    tape.Add(at, (isWoman ? woman : man).Say(seconds, vowels, tune, growl));
                    at += seconds + Gap;
                }
                tape.Reverberate(0.08f, decaySeconds: 0.25f);
                tape.Loudness = Loudness;
            }
        );
    }

    /// <summary>
    /// Vowels and Tune may differ in length: the growl in "grr-hey" holds one vowel over three
    /// pitches.
    /// </summary>
    sealed record Syllable(float Seconds, Vector3[] Vowels, float[] Tune, float Growl = 0);
}
