namespace SteadyHand.Engine;

/// <summary>Something that is made for drawing, can be made again, and is let go once it has been out of sight a while.</summary>
abstract class Resident
{
    const int FramesToKeep = 600;

    // A fast run draws few frames, and must not hoard everything that it has shown.
    const int SweepEvery = 60;

    static readonly List<Resident> all = [];
    static int nextSweep;
    int lastUsed = Clock.Frame;

    protected Resident() => all.Add(this);

    public bool IsReleased { get; private set; }

    /// <summary>Large and soon wanted again, so only its owner lets it go.</summary>
    public bool Stays { get; set; }

    public static void EndFrame()
    {
        if (Clock.Frame < nextSweep)
            return;
        nextSweep = Clock.Frame + SweepEvery;
        foreach (var resident in all)
            if (!resident.Stays && Clock.Frame - resident.lastUsed > FramesToKeep)
                resident.Release();
        all.RemoveAll(resident => resident.IsReleased);
    }

    public static void ReleaseAll()
    {
        all.ForEach(resident => resident.Release());
        all.Clear();
    }

    public void Touch() => lastUsed = Clock.Frame;

    public void Release()
    {
        if (!IsReleased)
            Free();
        IsReleased = true;
    }

    protected abstract void Free();
}
