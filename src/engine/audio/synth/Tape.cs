namespace SteadyHand.Engine;

/// <summary>The stereo recording that becomes a clip. On a seamless tape, what runs off the end comes back at the start.</summary>
public sealed class Tape(float seconds, bool isSeamless)
{
    const float Ceiling = 0.89f;
    const float LoudnessWindowSeconds = 0.1f;
    const float LowCutHertz = 25;

    readonly Vector2[] frames = new Vector2[Synth.Count(seconds)];

    public float Seconds => seconds;

    /// <summary>
    /// The level of the clip's loudest tenth of a second, in decibels below full scale. The recording is brought to
    /// it, or as near as its peak allows, so gains within a recipe only matter against each other.
    /// </summary>
    public float Loudness { get; set; } = -16;

    /// <summary>Mixes a sound in at some second; pan runs from -1 (left) to 1.</summary>
    public void Add(float at, float[] sound, float gain = 1, float pan = 0)
    {
        var sides = new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan)) * gain;
        int index = Synth.Count(at);
        foreach (float sample in sound)
        {
            if (index >= frames.Length)
            {
                if (!isSeamless)
                    return;
                index %= frames.Length;
            }
            frames[index++] += sides * sample;
        }
    }

    /// <summary>Fills a seamless tape with an unbroken signal, blending what it goes on to do into its start.</summary>
    public void Sustain(Curve signal, float gain = 1)
    {
        // Filters need a moment to settle, so the first lap is thrown away.
        for (int i = 0; i < frames.Length; i++)
            signal((float)i / Synth.Rate);
        int overlap = Math.Min(Synth.Count(0.01f), frames.Length);
        for (int i = 0; i < frames.Length + overlap; i++)
        {
            float share = Math.Min(1, Math.Min(i, frames.Length + overlap - i) / (float)overlap);
            frames[i % frames.Length] += new Vector2(signal((float)i / Synth.Rate) * share * gain);
        }
    }

    /// <summary>Puts what has been recorded so far into a room; sounds added afterwards stay dry.</summary>
    public void Reverberate(float amount, float decaySeconds)
    {
        var room = new Reverb(decaySeconds);
        foreach (var frame in LeadIn(decaySeconds))
            room.Next(frame);
        foreach (ref var frame in frames.AsSpan())
            frame += room.Next(frame) * amount;
    }

    internal short[] ToSamples()
    {
        RemoveOffset();
        float gain = MasterGain() * short.MaxValue;
        var samples = new short[frames.Length * 2];
        for (int i = 0; i < frames.Length; i++)
        {
            var frame = frames[i] * gain * (isSeamless ? 1 : Synth.EdgeGain(i, frames.Length));
            (samples[2 * i], samples[2 * i + 1]) = ((short)frame.X, (short)frame.Y);
        }
        return samples;
    }

    /// <summary>What is heard just before the start: a loop's own end. Effects with a memory hear it first.</summary>
    Span<Vector2> LeadIn(float length) =>
        isSeamless ? frames.AsSpan(Math.Max(0, frames.Length - Synth.Count(length))) : [];

    void RemoveOffset()
    {
        const float Follow = MathF.Tau * LowCutHertz / Synth.Rate;
        var offset = Vector2.Zero;
        foreach (var frame in LeadIn(0.1f))
            offset += (frame - offset) * Follow;
        foreach (ref var frame in frames.AsSpan())
            frame -= offset += (frame - offset) * Follow;
    }

    float MasterGain()
    {
        int window = Synth.Count(LoudnessWindowSeconds);
        double energy = 0;
        double loudest = 0;
        var peak = Vector2.Zero;
        for (int i = 0; i < frames.Length; i++)
        {
            energy += frames[i].LengthSquared() - (i < window ? 0 : frames[i - window].LengthSquared());
            loudest = Math.Max(loudest, energy);
            peak = Vector2.Max(peak, Vector2.Abs(frames[i]));
        }
        if (loudest == 0)
            return 0;
        float level = (float)Math.Sqrt(loudest / (2 * window));
        return Math.Min(MathF.Pow(10, Loudness / 20) / level, Ceiling / Math.Max(peak.X, peak.Y));
    }
}
