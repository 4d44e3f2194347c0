namespace SteadyHand.Engine;

/// <summary>The one source of time: game time, which can be held; unscaled time, which cannot; and the wall clock.</summary>
public static class Clock
{
    public const float TickSeconds = 0.02f;

    // After a stall the game slows down for a frame instead of jumping ahead.
    const float LongestFrame = 0.1f;

    static Func<DateTime> wall = () => DateTime.Now;
    static double time;
    static double unscaledTime;
    static float frameDelta;
    static float untickedSeconds;
    static int holds;

    public static int Frame { get; private set; }

    /// <summary>Seconds of game time since the start.</summary>
    public static float Time => (float)time;

    /// <summary>Game seconds that this frame covers; inside a physics tick, the tick's length.</summary>
    public static float Delta => InTick ? TickSeconds : frameDelta;

    public static float UnscaledTime => (float)unscaledTime;
    public static float UnscaledDelta { get; private set; }

    /// <summary>The local date and time.</summary>
    public static DateTime Now => wall();

    /// <summary>How far this frame lies between the last physics tick (0) and the next (1).</summary>
    public static float TickBlend => untickedSeconds / TickSeconds;

    /// <summary>How far into this frame the current physics tick falls: 0 at the frame before, 1 at this one.</summary>
    public static float TickMoment => frameDelta > 0 ? Maths.Clamp01(1 - untickedSeconds / frameDelta) : 1;

    public static bool IsHeld => holds > 0;

    static bool InTick { get; set; }

    /// <summary>Stops game time until the matching <see cref="Release"/>.</summary>
    public static void Hold() => holds++;

    public static void Release() => holds = Math.Max(0, holds - 1);

    internal static void Reset(Func<DateTime> wallClock)
    {
        wall = wallClock;
        time = unscaledTime = frameDelta = untickedSeconds = UnscaledDelta = Frame = holds = 0;
    }

    internal static void BeginFrame(float seconds)
    {
        Frame++;
        UnscaledDelta = Math.Min(seconds, LongestFrame);
        unscaledTime += seconds;
        frameDelta = IsHeld ? 0 : UnscaledDelta;
        time += frameDelta;
        untickedSeconds += frameDelta;
    }

    internal static bool NextTick()
    {
        InTick = untickedSeconds >= TickSeconds;
        if (InTick)
            untickedSeconds -= TickSeconds;
        return InTick;
    }
}
