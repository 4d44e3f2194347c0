/*
 * Synthesises the game's short effects from instruments, hisses and voices. Each public method
 * describes one sound as a recording action and hands it to Effect, which runs it on a tape, adds
 * the reverberation and sets the loudness. Run lays out melodies and strums for those actions.
 * Times are seconds from the start of the clip, and the length given to Effect has to leave room
 * for the last note and its echo. Where a note, phrase or seed varies the sound, it is also part
 * of the clip's name.
 */
using static SteadyHand.Engine.Envelope;
using static SteadyHand.Game.Core.Instruments;

namespace SteadyHand.Game.Core;

/// <summary>All on the five notes C D E G A, so any effects agree with each other and with the music under them.</summary>
static class Effects
{
    // What is heard all the time stays back, and only a reward steps forward.
    const float Quiet = -21;
    const float Plain = -18;
    const float Proud = -15;

    public static AudioClip Touch() =>
        Effect("touch", 0.12f, Quiet, tape => tape.Add(0, Bubble(Note.Hertz("G5"), 0.11f)));

    /// <summary>
    /// Half the frequency is an octave lower, so the drip starts low and soft and jumps up to its
    /// note 0.045 s later.
    /// </summary>
    public static AudioClip Drip(string note) =>
        Effect(
            $"drip {note}",
            0.3f,
            Plain,
            tape =>
            {
                tape.Add(0, Bubble(Note.Hertz(note) / 2, 0.08f), 0.6f);
                tape.Add(0.045f, Bubble(Note.Hertz(note), 0.22f));
            }
        );

    /// <summary>
    /// The second bubble starts at 0.08 s and is held for 0.28 s, so it ends at 0.36 s, inside the
    /// 0.4 s clip.
    /// </summary>
    public static AudioClip PopUp() =>
        Effect("pop up", 0.4f, Plain, tape => tape.Run(0, Bubble, "C5 A5", gap: 0.08f, held: 0.28f));

    public static AudioClip Confirm() =>
        Effect("confirm", 0.65f, Plain, tape => tape.Run(0, Marimba, "G5 C6", gap: 0.075f));

    public static AudioClip Play() =>
        Effect(
            "play",
            0.7f,
            Plain,
            tape =>
            {
                tape.Add(0, Bubble(Note.Hertz("C4"), 0.15f));
                tape.Run(0.02f, Marimba, "C5 G5", gap: 0.07f);
            }
        );

    // It starts along with the play button's sound, and lets that speak first.
    public static AudioClip DoorBell() =>
        Effect(
            "door bell",
            1.6f,
            Plain,
            tape =>
            {
                // The whoosh lasts until 0.4 s and the first bell enters at 0.25 s, so the two
                // overlap.
                tape.Add(0, Whoosh(0.4f, 300, 700), 0.7f);
                tape.Run(0.25f, Bell, "E6 C6", gap: 0.22f);
            }
        );

    public static AudioClip Stars() => Effect("stars", 0.9f, Plain, tape => tape.Run(0, Chime, "E6 G6 C7", gap: 0.05f));

    public static AudioClip Till() =>
        Effect(
            "till",
            1.3f,
            Plain,
            tape =>
            {
                tape.Add(0, Rim(0, 0));
                tape.Add(0.02f, Voices.Hiss(0.1f, _ => 3200, 2, t => Strike(t, 0.01f, 0.1f)), 2);
                tape.Run(0.1f, Bell, "G6 A6", gap: 0.05f, gain: 0.5f);
            }
        );

    /// <summary>
    /// The length does not follow the phrase: five notes start their last one at 0.24 s, and each
    /// further note leaves 0.06 s less for the ending.
    /// </summary>
    public static AudioClip LineDone(string notes) =>
        Effect($"line done {notes}", 1.2f, Plain, tape => tape.Run(0, Kalimba, notes, gap: 0.06f));

    public static AudioClip ColourDone(string notes) =>
        Effect(
            $"colour done {notes}",
            1.1f,
            Plain,
            tape =>
            {
                tape.Add(0, Bubble(Note.Hertz("G4"), 0.14f));
                tape.Run(0.04f, Chime, notes, gap: 0.055f, gain: 0.7f);
            }
        );

    public static AudioClip OutlineDone() =>
        Effect(
            "outline done",
            1.4f,
            Proud,
            tape =>
            {
                // Gaps this short make a strum, not a melody. The muted chord ends near 0.024 +
                // 0.08 = 0.1 s, just before the open chord answers at 0.15 s.
                tape.Run(0, MutedGuitar, "G3 D4 G4", gap: 0.012f, held: 0.08f);
                tape.Run(0.15f, Guitar, "C4 G4 C5 E5", gap: 0.018f, held: 0.6f);
                tape.Run(0.2f, Chime, "G5 C6", gap: 0.08f, gain: 0.5f);
            }
        );

    public static AudioClip ZoomIn() =>
        Effect(
            "zoom in",
            1.6f,
            Quiet,
            tape =>
            {
                // Rises along with the guitar, whose eighth and last note starts at 0.15 + 7 *
                // 0.09 = 0.78 s. ZoomOut mirrors it, with both falling.
                tape.Add(0, Whoosh(1.2f, 300, 1800), 1.1f);
                tape.Run(0.15f, Guitar, "C4 E4 G4 A4 C5 D5 E5 G5", gap: 0.09f);
            }
        );

    public static AudioClip ZoomOut() =>
        Effect(
            "zoom out",
            1.5f,
            Quiet,
            tape =>
            {
                tape.Add(0, Whoosh(1.1f, 1600, 280), 1.1f);
                tape.Run(0.1f, Guitar, "A5 G5 E5 D5 C5 G4 C4", gap: 0.09f);
            }
        );

    public static AudioClip ShakeCan() =>
        Effect(
            "shake can",
            0.55f,
            Quiet,
            tape =>
            {
                // The three knocks start at 0, 0.07 and 0.14 s, ahead of the spray at 0.18 s.
                tape.Run(0, Ball, "A6 G6 A6", gap: 0.07f, gain: 0.5f);
                tape.Add(
                    0.18f,
                    Voices.Hiss(0.33f, t => Glide(t, 0.33f, 2000, 3200), 1.5f, t => Hold(t, 0.03f, 0.1f, 0.22f))
                );

                // Takes the shape of an instrument so that Run can play it, but ignores the held
                // time; its overtones alone set how long it rings.
                static float[] Ball(float hertz, float _) =>
                    Voices.Struck(hertz, new(1, 1, 0.07f), new(2.3f, 0.5f, 0.04f));
            }
        );

    /// <summary>A few onlookers who happen to gasp in harmony.</summary>
    // Their vowels ring where the ear is keenest, so they stand a little back to seem as proud as the rest.
    public static AudioClip Wow() =>
        Effect(
            "wow",
            1.5f,
            Proud - 2.5f,
            tape =>
            {
                Vector3[] wow = [Vowel.Oo, Vowel.Ah, Vowel.Ah, Vowel.Ah, Vowel.Oh, Vowel.Oo];
                foreach (var (i, hertz) in Note.Row("C3 G3 C4 E4 G4").Index())
                {
                    // Each onlooker gets a higher note, a smaller throat, from 1 to 1.24, and a
                    // start 0.015 s after the one before, so that the chord sounds like separate
                    // people. Three stand on the left at -0.3 and two on the right at 0.4, which
                    // nearly balances.
                    var onlooker = new Throat(hertz, Smallness: 1 + 0.06f * i);
                    tape.Add(
                        0.015f * i,
                        onlooker.Say(0.95f, wow, [-5, 0, 0, 0, 0, -3]),
                        0.6f,
                        i % 2 == 0 ? -0.3f : 0.4f
                    );
                }
                tape.Run(0.25f, Chime, "C6 E6 G6 C7", gap: 0.09f, gain: 0.2f);
            }
        );

    public static AudioClip Confetti(int seed) =>
        Effect(
            $"confetti {seed}",
            0.9f,
            Plain,
            tape =>
            {
                // Pitch, pan and spacing are drawn in turn from this one generator, so adding or
                // reordering a draw changes the burst that a given seed makes.
                var chance = new Noise(seed);
                float[] glints = Note.Row("G6 A6 C7 D7 E7");
                tape.Add(0, Voices.Slide(0.16f, t => Note.Hertz("C3") + 500 * Decay(t, 0.07f), t => Decay(t, 0.16f)));
                tape.Add(0, Voices.Hiss(0.4f, t => Glide(t, 0.2f, 1400, 4000), 0.8f, t => Decay(t, 0.4f), seed), 1.3f);
                // Steps of 0.02 to 0.06 s give roughly 9 to 27 glints. The loop has to stop before
                // 0.7 s, where the gain below reaches zero and would turn negative; it falls from
                // 0.37 at the first glint to about 0.05 at the last.
                for (float at = 0.08f; at < 0.62f; at += chance.Range(0.02f, 0.06f))
                {
                    // The upper bound of 4.99 keeps the truncated index within 0 to 4, even if the
                    // draw lands on the bound itself.
                    float hertz = glints[(int)chance.Range(0, glints.Length - 0.01f)];
                    tape.Add(
                        at,
                        Voices.Struck(hertz, new Overtone(1, 1, 0.12f)),
                        0.6f * (0.7f - at),
                        chance.Range(-0.8f, 0.8f)
                    );
                }
            }
        );

    /// <summary>The longer the effect, the more room it gets; a tap is all but dry.</summary>
    static AudioClip Effect(string name, float seconds, float loudness, Action<Tape> record) =>
        AudioClip.Once(
            name,
            seconds,
            tape =>
            {
                record(tape);
                // A touch of 0.12 s gets 0.018 of reverberation with a decay of 0.07 s; the door
                // bell's 1.6 s gets 0.24 and 0.96 s.
                tape.Reverberate(0.15f * seconds, decaySeconds: 0.6f * seconds);
                tape.Loudness = loudness;
            }
        );

    /// <summary>Plays notes one after another, drifting from left to right.</summary>
    static void Run(
        this Tape tape,
        float at,
        Instrument instrument,
        string notes,
        float gap,
        float held = 0.2f,
        float gain = 1
    )
    {
        // Each note is panned by the middle of its share of the row: two notes sit at -0.15 and
        // 0.15, and a single one is centred. However long the row, the pan stays within 0.3 of the
        // centre.
        float[] row = Note.Row(notes);
        for (int i = 0; i < row.Length; i++)
            tape.Add(at + i * gap, instrument(row[i], held), gain, pan: 0.6f * ((i + 0.5f) / row.Length - 0.5f));
    }

    /// <summary>
    /// The loudness climbs from 0 to 1 and returns to 0, so the noise has no hard edge at either
    /// end.
    /// </summary>
    static float[] Whoosh(float seconds, float fromHertz, float toHertz) =>
        Voices.Hiss(seconds, t => Glide(t, seconds, fromHertz, toHertz), 1.8f, t => Glide(t, seconds, 0, 1, 0));
}
