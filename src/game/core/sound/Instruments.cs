/*
 * Turns a pitch in hertz and a length in seconds into an array of samples, one method to an
 * instrument, by passing settings to Voices or by rendering a curve through Synth. The common
 * signature is what lets Music hand any of them to a Musician, so a parameter stays even where a
 * method ignores it. No state is shared: the flute and the pad make their own oscillators and
 * filters on each call, so notes cannot disturb one another.
 */
using static SteadyHand.Engine.Envelope;

namespace SteadyHand.Game.Core;

/// <summary>The salon's band. Music and effects share it, which is much of why they sound like one game.</summary>
static class Instruments
{
    public static float[] Marimba(float hertz, float _) =>
        Voices.Struck(hertz, new(1, 1, 0.6f), new(4, 0.25f, 0.14f), new(9.2f, 0.05f, 0.04f));

    public static float[] Kalimba(float hertz, float _) =>
        Voices.Struck(hertz, new(1, 1, 1.5f), new(2, 0.12f, 0.7f), new(3, 0.04f, 0.4f), new(5.9f, 0.12f, 0.09f));

    public static float[] Chime(float hertz, float _) =>
        Voices.Struck(hertz, new(1, 1, 0.8f), new(2, 0.15f, 0.45f), new(3, 0.06f, 0.25f), new(4.2f, 0.04f, 0.1f));

    // Two bells a hair apart beat against each other, as real brass does.
    public static float[] Bell(float hertz, float _) =>
        Voices.Struck(hertz, new(1, 1, 1.2f), new(1.004f, 0.4f, 1.2f), new(2.76f, 0.2f, 0.5f), new(5.4f, 0.05f, 0.2f));

    /// <summary>
    /// Renders 0.15 s past the written length, so a note rings into the next. The modulation sinks
    /// toward 0.1 faster than the level falls, which leaves a mellow tail after a bright strike.
    /// </summary>
    public static float[] Vibes(float hertz, float seconds) =>
        Voices.Fm(
            hertz,
            seconds + 0.15f,
            ratio: 3,
            depth: t => 0.1f + 0.6f * Decay(t, 0.5f),
            level: t => Decay(t, 3.5f) * (1 + 0.15f * Wobble(t, 5))
        );

    public static float[] Keys(float hertz, float seconds) =>
        Voices.Fm(hertz, seconds, ratio: 1, depth: t => 0.6f + Decay(t, 1.4f), level: t => Decay(t, 6));

    public static float[] Guitar(float hertz, float seconds) =>
        Voices.Plucked(hertz, seconds + 0.3f, ring: 3, brightness: 2000);

    /// <summary>
    /// Stops short of the written length, where Guitar runs over it: a 0.5 s chord sounds for 0.4 s
    /// here and 0.8 s there.
    /// </summary>
    public static float[] MutedGuitar(float hertz, float seconds) =>
        Voices.Plucked(hertz, seconds * 0.8f, ring: 1.6f, brightness: 1700);

    // The overtones carry the line on speakers too small for its lowest note.
    public static float[] Bass(float hertz, float seconds) =>
        Voices.Plucked(hertz, seconds * 0.85f, ring: 3.5f, brightness: 420);

    public static float[] Flute(float hertz, float seconds)
    {
        Oscillator tone = new(),
            edge = new();
        var breath = new Noise();
        var lips = new Filter();
        return Synth.Render(
            seconds + 0.08f,
            t =>
            {
                // SmoothStep keeps the vibrato out for the first 0.15 s and brings it in fully by
                // 0.5 s, so short notes stay straight.
                float pitch = hertz * (1 + 0.005f * Wobble(t, 5.2f) * Maths.SmoothStep(0.15f, 0.5f, t));
                float air = lips.Band(breath.Next(), 2 * hertz, 4) * (0.08f + 0.3f * Decay(t, 0.3f));
                // The release starts at seconds - 0.04 and takes 0.12 s, ending exactly with the
                // render. A 0.5 s note fades from 0.46 to 0.58 s; change one figure alone and the
                // end is cut or padded.
                return (tone.Sine(pitch, 0.45f * edge.Sine(pitch)) + air)
                    * Hold(t, 0.05f, seconds - 0.04f, 0.12f)
                    * Decay(t, 16);
            }
        );
    }

    public static float[] Pad(float hertz, float seconds)
    {
        // At 220 Hz the two saws run at 219.34 and 220.66 Hz, and so beat about 1.3 times a
        // second.
        Oscillator flat = new(),
            sharp = new();
        var warmth = new Filter();
        return Synth.Render(
            seconds + 0.4f,
            t =>
                warmth.Low(flat.Saw(hertz * 0.997f) + sharp.Saw(hertz * 1.003f), 900)
                * Hold(t, 0.6f, seconds - 0.2f, 0.6f)
        );
    }

    public static float[] Kick(float hertz, float seconds) =>
        Voices.Slide(0.3f, t => 52 + 90 * Decay(t, 0.12f), t => Strike(t, 0.003f, 0.3f));

    public static float[] Brush(float hertz, float seconds) =>
        Voices.Hiss(0.3f, _ => 2600, 0.7f, t => Strike(t, 0.006f, 0.3f), seed: 1);

    public static float[] Shaker(float hertz, float seconds) =>
        Voices.Hiss(0.12f, _ => 7000, 1.6f, t => Strike(t, 0.016f, 0.12f), seed: 2);

    /// <summary>
    /// Ignores both arguments: the pitch is fixed at G4, whatever note is passed.
    /// </summary>
    public static float[] Rim(float hertz, float seconds) =>
        Voices.Struck(Note.Hertz("G4"), new(1, 0.7f, 0.08f), new(2.7f, 0.6f, 0.05f), new(4.4f, 0.4f, 0.03f));

    /// <summary>Slides up to its note and settles there.</summary>
    public static float[] Bubble(float hertz, float seconds) =>
        Voices.Slide(seconds, t => hertz * (1 - 0.5f * Decay(t, seconds * 0.35f)), t => Strike(t, 0.004f, seconds));
}
