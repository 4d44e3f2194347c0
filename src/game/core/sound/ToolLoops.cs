using static SteadyHand.Engine.Envelope;

namespace SteadyHand.Game.Core;

/// <summary>
/// Heard for minutes on end, so they purr more than buzz. Every rate is a whole number of cycles to the loop, which is
/// what hides the seam.
/// </summary>
static class ToolLoops
{
    // Long enough that the scattered bubbles and crackles do not fall into a rhythm of their own.
    const float Seconds = 4;

    // The ear favours high sounds, so these levels are heard as about the same.
    const float LowPitched = -22;
    const float MiddlePitched = -26;
    const float HighPitched = -30;

    // The pen plays these two 5% fast while it moves, which brings them up to C and G.
    public static AudioClip Liner() =>
        Loop("liner", LowPitched, tape => tape.Sustain(Motor(124.5f, width: 0.22f, 1700, rattle: 0.5f)));

    public static AudioClip Shader() =>
        Loop("shader", LowPitched, tape => tape.Sustain(Motor(93.5f, width: 0.36f, 1000, rattle: 0.3f)));

    public static AudioClip Razor() =>
        Loop(
            "razor",
            MiddlePitched,
            tape =>
            {
                tape.Sustain(Motor(196, width: 0.12f, 2400, rattle: 0.8f));
                Scatter(tape, 45, 0.25f, chance => Voices.Struck(chance.Range(2500, 4500), new Overtone(1, 1, 0.02f)));
            }
        );

    public static AudioClip Hammer() =>
        Loop(
            "hammer",
            LowPitched,
            tape =>
            {
                const int Knocks = (int)(12 * Seconds);
                for (int i = 0; i < Knocks; i++)
                {
                    float hertz = i % 2 == 0 ? 249 : 187;
                    tape.Add(
                        Seconds * i / Knocks,
                        Voices.Struck(hertz, new(1, 1, 0.12f), new(2.7f, 0.6f, 0.06f), new(6.1f, 0.3f, 0.03f))
                    );
                }
                tape.Sustain(Motor(62.5f, width: 0.3f, 500, rattle: 0.2f), 0.12f);
            }
        );

    public static AudioClip Laser() =>
        Loop(
            "laser",
            MiddlePitched,
            tape =>
            {
                Oscillator beam = new(),
                    shimmer = new(),
                    fifth = new(),
                    hum = new();
                tape.Sustain(t =>
                    beam.Sine(392 + 7 * Wobble(t, 9), shimmer.Sine(784) * (0.7f + 0.4f * Wobble(t, 3)))
                    + 0.25f * fifth.Sine(587.5f) * (1 + Wobble(t, 12))
                    + 0.6f * hum.Triangle(98)
                );
                Scatter(
                    tape,
                    8,
                    0.35f,
                    _ => Voices.Slide(0.08f, t => 800 + 2000 * Decay(t, 0.1f), t => Decay(t, 0.08f))
                );
            }
        );

    public static AudioClip Foam() =>
        Loop(
            "foam",
            HighPitched,
            tape =>
            {
                var noise = new Noise(3);
                Filter nozzle = new(),
                    top = new();
                tape.Sustain(t =>
                    top.Low(nozzle.Band(noise.Next(), 2800 + 250 * Wobble(t, 1.5f), 1.1f), 4500)
                    * (1 + 0.12f * Wobble(t, 13))
                );
                Scatter(tape, 30, 0.3f, chance => Instruments.Bubble(chance.Range(900, 2400), 0.04f));
            }
        );

    public static AudioClip Wipe() =>
        Loop(
            "wipe",
            MiddlePitched,
            tape =>
            {
                var noise = new Noise(4);
                Filter cloth = new(),
                    top = new();
                tape.Sustain(t =>
                    top.Low(cloth.Band(noise.Next(), 1000 + 250 * Wobble(t, 1.5f), 1.3f), 2400)
                    * (1 + 0.55f * Wobble(t, 3))
                );
                Scatter(tape, 7, 0.3f, chance => Instruments.Bubble(chance.Range(450, 1000), 0.08f));
            }
        );

    static AudioClip Loop(string name, float loudness, Action<Tape> record) =>
        AudioClip.Seamless(
            name,
            Seconds,
            tape =>
            {
                record(tape);
                tape.Loudness = loudness;
            }
        );

    /// <summary>A coil's buzz, with the needle's rattle on each stroke.</summary>
    static Curve Motor(float hertz, float width, float brightness, float rattle)
    {
        Oscillator coil = new();
        Noise noise = new((int)hertz);
        Filter casing = new(),
            needle = new(),
            top = new();
        return t =>
        {
            float stroke = coil.Pulse(hertz + 0.6f * Wobble(t, 2.5f), width);
            float buzz = casing.Low(stroke, brightness * (1 + 0.08f * Wobble(t, 1.5f)), 1.3f);
            float tick = needle.Band(noise.Next() * Math.Max(0, stroke), 2 * brightness, 2);
            return top.Low(buzz + rattle * tick, 2.5f * brightness) * (1 + 0.05f * Wobble(t, 7));
        };
    }

    /// <summary>Small sounds at uneven moments, spread over the whole loop so that no clump marks its period.</summary>
    static void Scatter(Tape tape, int perSecond, float gain, Func<Noise, float[]> make)
    {
        int count = (int)(perSecond * Seconds);
        var chance = new Noise(count);
        for (int i = 0; i < count; i++)
            tape.Add(
                Seconds * chance.Range(i, i + 1) / count,
                make(chance),
                gain * chance.Range(0.4f, 1),
                chance.Range(-0.5f, 0.5f)
            );
    }
}
