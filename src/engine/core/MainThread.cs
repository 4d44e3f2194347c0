using System.Collections.Concurrent;

namespace SteadyHand.Engine;

/// <summary>The queue through which every other thread, and every <c>await</c>, comes back to the game.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> queue = new();

    internal static SynchronizationContext Context { get; } = new QueueContext();

    /// <summary>Runs the action at the start of the next frame. Safe from any thread.</summary>
    public static void Post(Action action) => queue.Enqueue(action);

    public static Task NextFrame()
    {
        var arrival = new TaskCompletionSource();
        Post(arrival.SetResult);
        return arrival.Task;
    }

    /// <summary>Lets a task run on unobserved; a failure is logged as a fault instead of vanishing.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException) { }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }

    internal static void Drain()
    {
        // What these actions post waits for the next frame.
        for (int due = queue.Count; due > 0 && queue.TryDequeue(out var action); due--)
        {
            long probe = FrameProbe.BeginPiece();
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
            }
            finally
            {
                FrameProbe.EndPiece(probe, action);
            }
        }
    }

    internal static void Reset() => queue.Clear();

    sealed class QueueContext : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => MainThread.Post(() => callback(state));
    }
}
