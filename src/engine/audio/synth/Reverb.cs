namespace SteadyHand.Engine;

/// <summary>A small, soft room: four delay lines that feed each other, behind two diffusers.</summary>
sealed class Reverb
{
    const float Brightness = 0.45f;
    const float Diffusion = 0.6f;

    // Far too small to hear, but it keeps a dying tail out of the denormal numbers, which are slow.
    const float Floor = 1e-12f;

    // Prime lengths, so that no two echoes line up into a ringing pitch.
    readonly Delay[] diffusers = [new(173), new(461)];
    readonly Delay[] lines = [new(1049), new(1327), new(1663), new(2039)];
    readonly Vector4 feedback;
    Vector4 damped;

    /// <param name="decaySeconds">How long the tail takes to fall by 60 decibels.</param>
    public Reverb(float decaySeconds)
    {
        var lengths = new Vector4(lines[0].Length, lines[1].Length, lines[2].Length, lines[3].Length);
        feedback = Vector4.Exp(lengths * MathF.Log(0.001f) / (decaySeconds * Synth.Rate));
    }

    public Vector2 Next(Vector2 frame)
    {
        float input = (frame.X + frame.Y) / 2 + Floor;
        foreach (var diffuser in diffusers)
        {
            float echo = diffuser.Oldest;
            float fed = input + echo * Diffusion;
            diffuser.Push(fed);
            input = echo - fed * Diffusion;
        }

        var echoes = new Vector4(lines[0].Oldest, lines[1].Oldest, lines[2].Oldest, lines[3].Oldest);
        damped += (echoes * feedback - damped) * Brightness;
        var scattered = damped + new Vector4(input - Vector4.Sum(damped) / 2);
        for (int i = 0; i < lines.Length; i++)
            lines[i].Push(scattered[i]);
        return new Vector2(damped.X - damped.Z, damped.Y - damped.W);
    }

    sealed class Delay(int length)
    {
        readonly float[] samples = new float[length];
        int cursor;

        public int Length => samples.Length;
        public float Oldest => samples[cursor];

        public void Push(float sample)
        {
            samples[cursor++] = sample;
            if (cursor == samples.Length)
                cursor = 0;
        }
    }
}
