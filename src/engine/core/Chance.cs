namespace SteadyHand.Engine;

/// <summary>The one seeded generator. Main thread only, so that a seed always gives the same run.</summary>
public static class Chance
{
    public static Random Generator { get; private set; } = new();

    /// <summary>In [0, 1).</summary>
    public static float Value => Generator.NextSingle();

    /// <summary>From <paramref name="min"/> up to but without <paramref name="max"/>; an empty range gives min.</summary>
    public static int Range(int min, int max) => max <= min ? min : Generator.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    internal static void Reset(int seed) => Generator = new Random(seed);
}
