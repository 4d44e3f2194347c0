namespace SteadyHand.Engine;

/// <summary>The three resonances of a man's mouth, in hertz, for each vowel.</summary>
public static class Vowel
{
    public static readonly Vector3 Ah = new(760, 1200, 2500);
    public static readonly Vector3 Eh = new(560, 1800, 2500);
    public static readonly Vector3 Ee = new(300, 2200, 2900);
    public static readonly Vector3 Oh = new(500, 860, 2450);
    public static readonly Vector3 Oo = new(320, 740, 2300);
    public static readonly Vector3 Uh = new(620, 1180, 2400);
    public static readonly Vector3 Er = new(470, 1300, 1650);
    public static readonly Vector3 Mm = new(240, 1000, 2200);
}

/// <summary>A cartoon voice: a buzz, shaped into vowels.</summary>
/// <param name="Hertz">The pitch at which it speaks.</param>
/// <param name="Smallness">How much higher its mouth rings than a man's.</param>
public sealed record Throat(float Hertz, float Smallness)
{
    const float Breath = 0.12f;
    const float GrowlHertz = 27;

    // The same for every vowel; without it the voice seems to come through a wall.
    const float RingHertz = 3300;

    /// <param name="tune">Semitones from the speaking pitch, spread evenly over the syllable like the vowels.</param>
    /// <param name="growl">From 0 to 1: a rattle like a rolled r.</param>
    public float[] Say(float seconds, Vector3[] vowels, float[] tune, float growl = 0)
    {
        var cords = new Oscillator();
        var air = new Noise((int)Hertz);
        Filter first = new(),
            second = new(),
            third = new(),
            ring = new();
        var widths = new Vector3(150, 170, 260) * Smallness;
        return Synth.Render(
            seconds,
            t =>
            {
                float quaver = 0.25f * Envelope.Wobble(t, 6.5f) + 0.08f * Envelope.Wobble(t, 23);
                float hertz = Hertz * Note.Ratio(Envelope.Glide(t, seconds, tune) + quaver);
                float rattle = 1 - growl * (1 + Envelope.Wobble(t, GrowlHertz)) / 2;
                float sample = (cords.Saw(hertz) + air.Next() * Breath) * rattle;
                var mouth = Envelope.Glide(t, seconds, vowels) * Smallness;
                sample = first.Low(sample, mouth.X, mouth.X / widths.X);
                sample = second.Low(sample, mouth.Y, mouth.Y / widths.Y);
                sample = third.Low(sample, mouth.Z, mouth.Z / widths.Z);
                sample = ring.Low(sample, RingHertz * Smallness, resonance: 6);
                return sample * 0.3f * Envelope.Hold(t, 0.025f, seconds * 0.65f, seconds * 0.35f);
            }
        );
    }
}
