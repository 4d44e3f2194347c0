namespace SteadyHand.Engine;

/// <summary>The renderers under it are drawn together, at this order; their own orders only count among themselves.</summary>
public sealed class SortingGroup : Component
{
    static int serials;

    public int SortingOrder { get; set; }

    internal int Serial { get; } = NextSerial();

    internal static int NextSerial() => Interlocked.Increment(ref serials);
}
