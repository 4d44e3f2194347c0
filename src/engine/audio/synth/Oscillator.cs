namespace SteadyHand.Engine;

/// <summary>One wave from -1 to 1. Each call gives the next sample, so its pitch can slide without a break.</summary>
public sealed class Oscillator
{
    double phase;

    /// <param name="bend">Radians added to the phase; another oscillator here makes an FM voice.</param>
    public float Sine(float hertz, float bend = 0) => MathF.Sin(MathF.Tau * Advance(hertz) + bend);

    public float Triangle(float hertz) => 4 * MathF.Abs(Advance(hertz) - 0.5f) - 1;

    public float Saw(float hertz) => Ramp(Advance(hertz), hertz);

    /// <param name="width">The share of each cycle spent high: a half is hollow, less is reedy.</param>
    public float Pulse(float hertz, float width)
    {
        float at = Advance(hertz);
        return Ramp(at, hertz) - Ramp((at + width) % 1, hertz);
    }

    // The jump is rounded over two samples; a sharp one would fold back as out-of-tune whistles.
    static float Ramp(float at, float hertz)
    {
        float step = hertz / Synth.Rate;
        float after = Math.Max(0, 1 - at / step);
        float before = Math.Max(0, 1 - (1 - at) / step);
        return 2 * at - 1 + after * after - before * before;
    }

    float Advance(float hertz)
    {
        float at = (float)phase;
        phase += (double)hertz / Synth.Rate;
        phase -= Math.Floor(phase);
        return at;
    }
}
