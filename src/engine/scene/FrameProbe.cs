using System.Diagnostics;
using System.Reflection;
using System.Runtime;
using System.Text;

namespace SteadyHand.Engine;

/// <summary>
/// Where the last step's time went: each part of it, the slowest piece of work in each part, and what the garbage
/// collector and the just-in-time compiler took. Off unless a measuring tool turns it on, and then it allocates
/// nothing until it is asked to describe a frame.
/// </summary>
public static class FrameProbe
{
    internal enum Part
    {
        Queue,
        Starts,
        Input,
        Ticks,
        Physics,
        Updates,
        Routines,
        Tweens,
        LateUpdates,
        Destruction,
        Layout,
        Store,
    }

    const int PartCount = (int)Part.Store + 1;

    static readonly long[] spent = new long[PartCount];
    static readonly long[] slowestSpent = new long[PartCount];
    static readonly object?[] slowest = new object?[PartCount];
    static readonly int[] slowestPhase = new int[PartCount];
    static Part current;
    static long partStart;
    static int depth;
    static TimeSpan pauseBefore;
    static TimeSpan jitBefore;
    static int collectionsBefore;
    static TimeSpan pause;
    static TimeSpan jit;
    static int collections;

    public static bool IsOn { get; set; }

    /// <summary>The last step, part by part: the parts that took a millisecond or more, with their slowest piece.</summary>
    public static string Describe(double thresholdMs = 1)
    {
        var text = new StringBuilder();
        for (int i = 0; i < PartCount; i++)
        {
            double ms = Ms(spent[i]);
            if (ms < thresholdMs)
                continue;
            text.Append($"{(text.Length > 0 ? "; " : "")}{(Part)i} {ms:0.#}");
            if (slowest[i] is { } piece && Ms(slowestSpent[i]) >= thresholdMs)
                text.Append($" ({Name(piece, slowestPhase[i])} {Ms(slowestSpent[i]):0.#})");
        }
        if (collections > 0)
            text.Append($"; {collections} collections, {pause.TotalMilliseconds:0.#} ms paused");
        if (jit.TotalMilliseconds >= thresholdMs)
            text.Append($"; compiling {jit.TotalMilliseconds:0.#}");
        return text.ToString();
    }

    internal static void BeginStep()
    {
        if (!IsOn)
            return;
        Array.Clear(spent);
        Array.Clear(slowestSpent);
        Array.Clear(slowest);
        depth = 0;
        pauseBefore = GC.GetTotalPauseDuration();
        jitBefore = JitInfo.GetCompilationTime(currentThread: true);
        collectionsBefore = GC.CollectionCount(0);
        (current, partStart) = (Part.Queue, Stopwatch.GetTimestamp());
    }

    internal static void EndStep()
    {
        if (!IsOn)
            return;
        spent[(int)current] += Stopwatch.GetTimestamp() - partStart;
        pause = GC.GetTotalPauseDuration() - pauseBefore;
        jit = JitInfo.GetCompilationTime(currentThread: true) - jitBefore;
        collections = GC.CollectionCount(0) - collectionsBefore;
    }

    /// <summary>From here on the step's time counts towards <paramref name="part"/>.</summary>
    internal static void Enter(Part part)
    {
        if (!IsOn)
            return;
        long now = Stopwatch.GetTimestamp();
        spent[(int)current] += now - partStart;
        (current, partStart) = (part, now);
    }

    /// <summary>0 when off, or when this piece runs inside another, which it counts towards.</summary>
    internal static long BeginPiece()
    {
        if (!IsOn)
            return 0;
        return depth++ == 0 ? Stopwatch.GetTimestamp() : -1;
    }

    internal static void EndPiece(long start, object piece, int phase = 0)
    {
        if (start == 0)
            return;
        depth--;
        if (start < 0)
            return;
        long took = Stopwatch.GetTimestamp() - start;
        int part = (int)current;
        if (took <= slowestSpent[part])
            return;
        (slowestSpent[part], slowest[part], slowestPhase[part]) = (took, piece, phase);
    }

    static double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    static string Name(object piece, int phase) =>
        piece switch
        {
            Component component => $"{component.GetType().Name}.On{(Phase)phase}",
            Delegate action => NameOf(action),
            Type type => Readable(type),
            Node node => $"pointer on {node.Name}",
            string name => name,
            _ => piece.GetType().Name,
        };

    /// <summary>An awaited method comes back as a closure over the continuation and its state machine.</summary>
    static string NameOf(Delegate action)
    {
        var fields = action.Target?.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public);
        foreach (var field in fields ?? [])
            if (field.GetValue(action.Target) is { } value && value.GetType().IsGenericType)
                return Readable(value.GetType().GetGenericArguments().Last());
        return $"{Readable(action.Method.DeclaringType!)}.{action.Method.Name}";
    }

    /// <summary>A compiler-made type for an iterator or an async method is named after that method.</summary>
    static string Readable(Type type)
    {
        string name = type.Name;
        for (var outer = type.DeclaringType; outer is not null; outer = outer.DeclaringType)
            name = $"{outer.Name}.{name}";
        return name;
    }
}
