namespace SteadyHand.Engine;

/// <summary>What a clip measures, as an ear and a meter would take it. Levels are in decibels below full scale.</summary>
/// <param name="Peak">The loudest sample, of either side.</param>
/// <param name="Loudness">The loudest tenth of a second, measured as the tape sets it.</param>
/// <param name="Heard">
/// The loudest 0.4 s as broadcasters weigh it (in LUFS): the ear's lesser care for the bass and greater for the
/// treble, which a plain level misses.
/// </param>
/// <param name="Quietest">The quietest half second: where a loop drops out.</param>
/// <param name="Tail">The last 30 ms: a clip that ends should have died away.</param>
/// <param name="Offset">The mean sample, as a share of full scale.</param>
/// <param name="Treble">The share of the energy above <see cref="TrebleHertz"/>, in decibels.</param>
/// <param name="SeamStep">
/// How far a seamless clip jumps from its last sample to its first, over the largest step near the join; above 1 the
/// join stands out. Zero for a clip that ends.
/// </param>
/// <param name="SeamBend">The same for how sharply the wave bends: a change of slope clicks too.</param>
public sealed record ClipFigures(
    float Seconds,
    float Peak,
    float Loudness,
    float Heard,
    float Average,
    float Quietest,
    float Tail,
    float Offset,
    float Treble,
    float SeamStep,
    float SeamBend
)
{
    public const float TrebleHertz = 8000;

    const int Channels = 2;
    const int SpectrumSize = 1024;
    const int SeamReach = 400;

    // A join smaller than this is far below anything around it, whatever it is compared with.
    const float SeamFloor = 32f / 32768;

    public static ClipFigures Of(AudioClip clip) => Of(clip.Heard(), clip.IsSeamless);

    /// <param name="samples">Left and right in turn.</param>
    public static ClipFigures Of(short[] samples, bool isSeamless)
    {
        float[] left = Side(samples, 0),
            right = Side(samples, 1);
        float[] mono = [.. left.Zip(right, (l, r) => (l + r) / 2)];
        float[] power = [.. left.Zip(right, (l, r) => (l * l + r * r) / 2)];
        var (step, bend) = isSeamless
            ? (Math.Max(Seam(left).Step, Seam(right).Step), Math.Max(Seam(left).Bend, Seam(right).Bend))
            : (0, 0);
        return new(
            (float)mono.Length / Synth.Rate,
            Decibels(Math.Max(left.Max(Math.Abs), right.Max(Math.Abs))),
            Decibels(Math.Sqrt(Windows(power, 0.1f).Max())),
            HeardLoudness(left, right),
            Decibels(Math.Sqrt(power.Average())),
            Decibels(Math.Sqrt(Windows(power, 0.5f).Min())),
            Decibels(Math.Sqrt(power[^Math.Min(power.Length, Synth.Count(0.03f))..].Average())),
            mono.Average(),
            TrebleShare(mono),
            step,
            bend
        );
    }

    public static float Decibels(double amplitude) => (float)(20 * Math.Log10(amplitude + 1e-7));

    static float[] Side(short[] samples, int side)
    {
        var sound = new float[samples.Length / Channels];
        for (int i = 0; i < sound.Length; i++)
            sound[i] = samples[Channels * i + side] / 32768f;
        return sound;
    }

    /// <summary>The mean of each stretch of so many seconds, stepping a quarter of one at a time.</summary>
    static IEnumerable<double> Windows(float[] power, float seconds)
    {
        int window = Math.Min(power.Length, Synth.Count(seconds));
        double sum = power[..window].Sum(p => (double)p);
        yield return sum / window;
        for (int start = 0, hop = Math.Max(1, window / 4); start + window + hop <= power.Length; start += hop)
        {
            for (int i = start; i < start + hop; i++)
                sum += power[i + window] - power[i];
            yield return sum / window;
        }
    }

    static float HeardLoudness(float[] left, float[] right)
    {
        // A sound shorter than the window counts as that much louder silence, as it does to the ear.
        float[] weighed = new float[Math.Max(left.Length, Synth.Count(0.4f))];
        foreach (float[] side in (float[][])[left, right])
        {
            var (shelf, cut) = (Biquad.Shelf(), Biquad.LowCut());
            for (int i = 0; i < side.Length; i++)
                weighed[i] += MathF.Pow(cut.Next(shelf.Next(side[i])), 2);
        }
        return (float)(-0.691 + 10 * Math.Log10(Windows(weighed, 0.4f).Max() + 1e-14));
    }

    static float TrebleShare(float[] mono)
    {
        int firstTreble = (int)(TrebleHertz * SpectrumSize / Synth.Rate);
        double treble = 0,
            all = 1e-20;
        // Whole stretches only, where there are any: one cut off short would splash across every pitch.
        int end = mono.Length < SpectrumSize ? 1 : mono.Length - SpectrumSize + 1;
        for (int start = 0; start < end; start += SpectrumSize)
        {
            float[] bands = FrequencyBands.Of(mono.AsSpan(start), SpectrumSize);
            for (int i = 1; i < bands.Length; i++)
            {
                double energy = bands[i] * bands[i];
                all += energy;
                treble += i >= firstTreble ? energy : 0;
            }
        }
        return (float)(10 * Math.Log10(treble / all + 1e-12));
    }

    /// <summary>The join against the largest of its kind within a few milliseconds either side.</summary>
    static (float Step, float Bend) Seam(float[] sound)
    {
        int reach = Math.Min(SeamReach, sound.Length / 2 - 2);
        float[] around = [.. sound[^reach..], .. sound[..reach]];
        float Step(int i) => Math.Abs(around[i] - around[i - 1]);
        float Bend(int i) => Math.Abs(around[i - 1] - 2 * around[i] + around[i + 1]);

        float nearStep = 0,
            nearBend = 0;
        for (int i = 1; i < around.Length - 1; i++)
        {
            if (i != reach)
                nearStep = Math.Max(nearStep, Step(i));
            if (i != reach - 1 && i != reach)
                nearBend = Math.Max(nearBend, Bend(i));
        }
        return (
            Step(reach) / Math.Max(nearStep, SeamFloor),
            Math.Max(Bend(reach - 1), Bend(reach)) / Math.Max(nearBend, SeamFloor)
        );
    }

    /// <summary>The two filters of the broadcast weighting, made for the synthesiser's rate.</summary>
    sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        double x1,
            x2,
            y1,
            y2;

        /// <summary>About 4 dB more above 2 kHz: the head's own boost.</summary>
        public static Biquad Shelf()
        {
            const double Gain = 3.999843853973347,
                Hertz = 1681.974450955533,
                Q = 0.7071752369554196;
            double k = Math.Tan(Math.PI * Hertz / Synth.Rate),
                high = Math.Pow(10, Gain / 20),
                band = Math.Pow(high, 0.4996667741545416),
                a0 = 1 + k / Q + k * k;
            return new(
                (high + band * k / Q + k * k) / a0,
                2 * (k * k - high) / a0,
                (high - band * k / Q + k * k) / a0,
                2 * (k * k - 1) / a0,
                (1 - k / Q + k * k) / a0
            );
        }

        /// <summary>Less and less below 40 Hz.</summary>
        public static Biquad LowCut()
        {
            const double Hertz = 38.13547087602444,
                Q = 0.5003270373238773;
            double k = Math.Tan(Math.PI * Hertz / Synth.Rate),
                a0 = 1 + k / Q + k * k;
            return new(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0);
        }

        public float Next(float x)
        {
            double y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return (float)y;
        }
    }
}
