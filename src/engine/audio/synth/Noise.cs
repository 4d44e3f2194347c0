namespace SteadyHand.Engine;

/// <summary>White noise that is the same for a seed on every machine and in every run.</summary>
public sealed class Noise(int seed = 0)
{
    uint state = (uint)seed * 2654435761 + 0x9E3779B9 | 1;

    /// <summary>From -1 to 1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (float)(int)state / int.MaxValue;
    }

    public float Range(float min, float max) => float.Lerp(min, max, (Next() + 1) / 2);
}
