/*
 * Steps iterators that yield Wait values. Start runs a sequence at once up to its first unfinished
 * wait, and AdvanceAll resumes it in later frames, after the updates. Nested sequences form a
 * stack, the innermost on top, and share one current wait. An exception is logged and ends only
 * its own routine.
 */
namespace SteadyHand.Engine;

/// <summary>A running timed sequence; see <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    static readonly List<Routine> running = [];

    readonly Stack<IEnumerator<Wait>> nesting = new();
    readonly Component owner;
    readonly int spell;
    Wait wait;
    int waitFrame;
    float waitLeft;
    bool isOver;

    Routine(Component owner, IEnumerator<Wait> steps)
    {
        (this.owner, spell) = (owner, owner.Spell);
        nesting.Push(steps);
    }

    /// <summary>
    /// A changed Spell ends the routine even if the owner's node is active again.
    /// </summary>
    public bool IsRunning => !isOver && owner.Spell == spell && owner.Node.IsActive;

    public void Stop() => isOver = true;

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps) { isOver = !owner.Node.IsActive };
        running.Add(routine);
        routine.Advance(isFirst: true);
        return routine;
    }

    internal static void AdvanceAll()
    {
        // Indexed because a step may start a routine, which grows the list during the pass.
        for (int i = 0; i < running.Count; i++)
            running[i].Advance(isFirst: false);
        running.RemoveAll(routine => !routine.IsRunning);
    }

    internal static void Reset() => running.Clear();

    void Advance(bool isFirst)
    {
        long probe = FrameProbe.BeginPiece();
        var steps = nesting.Count > 0 ? nesting.Peek() : null;
        try
        {
            if (IsRunning && (isFirst || WaitIsOver()))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            isOver = true;
            Log.Fault(exception, owner);
        }
        finally
        {
            FrameProbe.EndPiece(probe, steps?.GetType() ?? (object)owner);
        }
    }

    void RunToNextWait()
    {
        while (IsRunning)
        {
            var steps = nesting.Peek();
            if (!steps.MoveNext())
            {
                nesting.Pop();
                // The |= keeps a Stop made inside the step; when an inner sequence ends, the outer
                // goes on in the same frame.
                isOver |= nesting.Count == 0;
                continue;
            }

            (wait, waitFrame, waitLeft) = (steps.Current, Clock.Frame, steps.Current.Amount);
            if (wait.Subject is IEnumerator<Wait> inner)
                nesting.Push(inner);
            else if (!WaitIsOver())
                return;
        }
    }

    bool WaitIsOver()
    {
        if (wait.Subject is Func<bool> condition)
            return condition();
        // Counting starts on the next frame: Frames(1) yielded in frame 10 drops from 1 to 0 in
        // frame 11 and ends.
        if (Clock.Frame == waitFrame)
            return false;
        waitLeft -= wait.Kind switch
        {
            WaitKind.Seconds => Clock.Delta,
            WaitKind.UnscaledSeconds => Clock.UnscaledDelta,
            _ => 1,
        };
        // The tolerance keeps float rounding from costing an extra frame.
        return waitLeft <= 1e-5f;
    }
}
