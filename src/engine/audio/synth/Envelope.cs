namespace SteadyHand.Engine;

/// <summary>Shapes over time, for loudness or anything else.</summary>
public static class Envelope
{
    // Natural log of a thousand: a fall of 60 decibels.
    const float ToSilence = 6.9f;

    /// <summary>Falls from 1, and is out of hearing after <paramref name="seconds"/>.</summary>
    public static float Decay(float t, float seconds) => t > 2 * seconds ? 0 : MathF.Exp(-ToSilence * t / seconds);

    public static float Strike(float t, float attack, float decay) => Maths.SmoothStep(0, attack, t) * Decay(t, decay);

    /// <summary>Rises to 1, stays there until <paramref name="letGo"/>, and then falls to 0.</summary>
    public static float Hold(float t, float attack, float letGo, float release) =>
        Maths.SmoothStep(0, attack, t) * Maths.SmoothStep(letGo + release, letGo, t);

    /// <summary>From -1 to 1 and back, so many times a second.</summary>
    public static float Wobble(float t, float hertz) => MathF.Sin(MathF.Tau * hertz * t);

    /// <summary>Glides through values spread evenly over the seconds, and stays at the last.</summary>
    public static float Glide(float t, float seconds, params ReadOnlySpan<float> values)
    {
        var (from, to, share) = Between(t / seconds, values);
        return float.Lerp(from, to, share);
    }

    public static Vector3 Glide(float t, float seconds, params ReadOnlySpan<Vector3> values)
    {
        var (from, to, share) = Between(t / seconds, values);
        return Vector3.Lerp(from, to, share);
    }

    static (T From, T To, float Share) Between<T>(float progress, ReadOnlySpan<T> values)
    {
        float place = Maths.Clamp01(progress) * (values.Length - 1);
        int index = (int)place;
        return (values[index], values[Math.Min(index + 1, values.Length - 1)], Maths.SmoothStep(0, 1, place - index));
    }
}
