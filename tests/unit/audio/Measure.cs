namespace SteadyHand.Tests;

/// <summary>Ears for the tests.</summary>
static class Measure
{
    public static float[] Mono(AudioClip clip) =>
        [.. (clip.Samples ?? clip.Synthesise()).Chunk(2).Select(frame => (frame[0] + frame[1]) / 2f / short.MaxValue)];

    public static double Decibels(float[] sound) => 10 * Math.Log10(sound.Average(sample => sample * sample) + 1e-12);

    public static float Peak(IEnumerable<float> sound) => sound.Max(Math.Abs);

    /// <summary>The amplitude of one pitch within the sound.</summary>
    public static double Strength(float[] sound, double hertz)
    {
        var sum = Complex.Zero;
        for (int i = 0; i < sound.Length; i++)
            sum += Complex.FromPolarCoordinates(sound[i], Math.Tau * hertz * i / Synth.Rate);
        return 2 * sum.Magnitude / sound.Length;
    }

    /// <summary>How sharply the wave bends at each sample; a click is a spike in this.</summary>
    public static float[] Kinks(float[] sound) =>
        [.. Enumerable.Range(1, sound.Length - 2).Select(i => Math.Abs(sound[i - 1] - 2 * sound[i] + sound[i + 1]))];
}
