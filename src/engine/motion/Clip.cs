namespace SteadyHand.Engine;

/// <summary>A named animation. <paramref name="Show"/> poses things for a moment of it, from 0 to 1.</summary>
public sealed record Clip(string Name, float Seconds, Action<float>? Show = null)
{
    public bool Loops { get; init; }

    /// <summary>Calls made as the clip plays past a moment of it, from 0 to 1.</summary>
    public IReadOnlyList<(float At, Action Call)> Events { get; init; } = [];

    /// <summary>A value that passes smoothly through evenly spaced keys as the moment goes from 0 to 1.</summary>
    public static float Keys(float moment, params ReadOnlySpan<float> keys)
    {
        float place = Maths.Clamp01(moment) * (keys.Length - 1);
        int key = Math.Min((int)place, keys.Length - 2);
        return float.Lerp(keys[key], keys[key + 1], Maths.SmoothStep(0, 1, place - key));
    }
}
