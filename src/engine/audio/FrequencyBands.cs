namespace SteadyHand.Engine;

/// <summary>How strong each pitch is in a stretch of sound.</summary>
public static class FrequencyBands
{
    /// <summary>
    /// The amplitudes of the stretch's first <paramref name="size"/> samples (a power of two; zeros past its end),
    /// softened at both ends, in bands of <see cref="Synth.Rate"/> / size hertz from 0 up to half the rate.
    /// </summary>
    public static float[] Of(ReadOnlySpan<float> sound, int size)
    {
        if (!int.IsPow2(size))
            throw new ArgumentException($"{size} is not a power of two.", nameof(size));
        var bins = new Complex[size];
        for (int i = 0; i < Math.Min(size, sound.Length); i++)
            bins[i] = sound[i] * (1 - Math.Cos(Math.Tau * i / size));
        Transform(bins);
        var amplitudes = new float[size / 2];
        for (int i = 0; i < amplitudes.Length; i++)
            amplitudes[i] = (float)(2 * bins[i].Magnitude / size);
        return amplitudes;
    }

    public static float Hertz(int band, int size) => (float)band * Synth.Rate / size;

    // Cooley and Tukey's, in place: reorder by reversed bits, then join ever longer halves.
    static void Transform(Complex[] bins)
    {
        int n = bins.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j |= bit;
            if (i < j)
                (bins[i], bins[j]) = (bins[j], bins[i]);
        }
        for (int length = 2; length <= n; length <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -Math.Tau / length);
            for (int start = 0; start < n; start += length)
            {
                Complex w = 1;
                for (int k = 0; k < length / 2; k++, w *= turn)
                {
                    var (even, odd) = (bins[start + k], bins[start + k + length / 2] * w);
                    (bins[start + k], bins[start + k + length / 2]) = (even + odd, even - odd);
                }
            }
        }
    }
}
