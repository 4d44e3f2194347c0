namespace SteadyHand.Engine;

/// <summary>One way in which a struck thing rings: its pitch over the note's, its strength and its seconds.</summary>
public readonly record struct Overtone(float Ratio, float Gain, float Decay);

/// <summary>The ways of making a note, from which instruments are built.</summary>
public static class Voices
{
    const float DampSeconds = 0.12f;
    const float HighestOvertone = 11000;

    /// <summary>A bar, tine or bell, left to ring out.</summary>
    public static float[] Struck(float hertz, params ReadOnlySpan<Overtone> overtones)
    {
        float longest = 0;
        foreach (var overtone in overtones)
            longest = Math.Max(longest, overtone.Decay);
        var sound = new float[Synth.Count(longest)];
        foreach (var (ratio, gain, decay) in overtones)
        {
            if (hertz * ratio > HighestOvertone)
                continue;
            // A point spiralling in to zero: one multiplication a sample, in place of a sine and a power.
            var turn = Complex.FromPolarCoordinates(
                Envelope.Decay(1f / Synth.Rate, decay),
                Math.Tau * hertz * ratio / Synth.Rate
            );
            Complex point = gain;
            for (
                int i = 0;
                i < sound.Length && point.Real * point.Real + point.Imaginary * point.Imaginary > 1e-10;
                i++
            )
                sound[i] += (float)(point *= turn).Imaginary * Synth.EdgeGain(i, sound.Length);
        }
        return sound;
    }

    /// <summary>A string: one pluck going round a loop that dulls it a little each time.</summary>
    /// <param name="ring">Seconds that the string would sound if it were never damped.</param>
    /// <param name="brightness">The pitch above which the pluck is muffled: low for a thumb, high for a nail.</param>
    public static float[] Plucked(float hertz, float seconds, float ring, float brightness)
    {
        const float PluckedAt = 0.18f;

        // Averaging delays the loop by half a sample, and an all-pass makes up the fraction that keeps it in tune.
        float period = Synth.Rate / hertz - 0.5f;
        var wire = new float[(int)(period - 0.5f)];
        float fraction = period - wire.Length;
        float tuning = (1 - fraction) / (1 + fraction);
        float loss = Envelope.Decay(1 / hertz, ring);
        for (int i = 0; i < wire.Length; i++)
            wire[i] = i < wire.Length * PluckedAt ? 1 : 0;
        float mean = wire.Average();
        for (int i = 0; i < wire.Length; i++)
            wire[i] -= mean;

        var body = new Filter();
        int cursor = 0;
        float previous = 0;
        float lastIn = 0;
        float lastOut = 0;
        return Synth.Render(
            seconds + DampSeconds,
            t =>
            {
                float sample = wire[cursor];
                float dulled = (sample + previous) / 2 * loss;
                wire[cursor] = lastOut = tuning * (dulled - lastOut) + lastIn;
                (previous, lastIn, cursor) = (sample, dulled, (cursor + 1) % wire.Length);
                return body.Low(sample, brightness) * Envelope.Hold(t, 0.003f, seconds, DampSeconds);
            }
        );
    }

    /// <summary>A sine bent by another at <paramref name="ratio"/> times its pitch: the deeper, the brighter.</summary>
    public static float[] Fm(float hertz, float seconds, float ratio, Curve depth, Curve level)
    {
        Oscillator carrier = new(),
            modulator = new();
        return Synth.Render(
            seconds + DampSeconds,
            t =>
                carrier.Sine(hertz, modulator.Sine(hertz * ratio) * depth(t))
                * level(t)
                * Envelope.Hold(t, 0.004f, seconds, DampSeconds)
        );
    }

    /// <summary>Noise in a band that may move: breath, spray, a brush or a whoosh.</summary>
    public static float[] Hiss(float seconds, Curve hertz, float resonance, Curve level, int seed = 0)
    {
        var noise = new Noise(seed);
        Filter band = new(),
            top = new();
        return Synth.Render(
            seconds,
            t => top.Low(band.Band(noise.Next(), hertz(t), resonance), 2 * hertz(t)) * level(t)
        );
    }

    /// <summary>A sine that slides: a bubble, a drip or a drum skin.</summary>
    public static float[] Slide(float seconds, Curve hertz, Curve level)
    {
        var tone = new Oscillator();
        return Synth.Render(seconds, t => tone.Sine(hertz(t)) * level(t));
    }
}
