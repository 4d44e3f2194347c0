namespace SteadyHand.Engine;

/// <summary>A two-pole filter that stays stable while its pitch sweeps. Each call takes the next sample.</summary>
public sealed class Filter
{
    const float Flat = 0.707f;
    const float HighestHertz = Synth.Rate * 0.45f;

    float tunedTo;
    float slope;
    float bandMemory;
    float lowMemory;

    /// <param name="resonance">Above the default, the filter rings at its pitch.</param>
    public float Low(float sample, float hertz, float resonance = Flat) => Next(sample, hertz, resonance).Low;

    public float High(float sample, float hertz, float resonance = Flat) => Next(sample, hertz, resonance).High;

    /// <param name="resonance">The pitch over the width of the band.</param>
    public float Band(float sample, float hertz, float resonance = 1) =>
        Next(sample, hertz, resonance).Band / resonance;

    (float Low, float Band, float High) Next(float sample, float hertz, float resonance)
    {
        if (hertz != tunedTo)
            (tunedTo, slope) = (hertz, MathF.Tan(MathF.PI * Math.Min(hertz, HighestHertz) / Synth.Rate));
        float damping = 1 / resonance + slope;
        float high = (sample - damping * bandMemory - lowMemory) / (1 + slope * damping);
        float band = slope * high + bandMemory;
        float low = slope * band + lowMemory;
        (bandMemory, lowMemory) = (band + slope * high, low + slope * band);
        return (low, band, high);
    }
}
