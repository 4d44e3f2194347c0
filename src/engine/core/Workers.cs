namespace SteadyHand.Engine;

/// <summary>Slow work, off the main thread. It must touch neither the scene nor <see cref="Chance"/>.</summary>
public static class Workers
{
    static int running;

    /// <summary>
    /// Every job is handed back on the very next frame, however long that takes. A scripted run needs this to be
    /// repeatable; a player would feel it as a stall.
    /// </summary>
    public static bool Lockstep { get; set; }

    public static bool AreBusy => Volatile.Read(ref running) > 0;

    /// <summary>The task completes on the main thread, at the start of a later frame.</summary>
    public static Task<T> Run<T>(Func<T> work)
    {
        var result = new TaskCompletionSource<T>();
        Interlocked.Increment(ref running);
        var job = Task.Run(Work);
        if (Lockstep)
            MainThread.Post(HandBack);
        else
            job.ContinueWith(_ => MainThread.Post(HandBack), TaskScheduler.Default);
        return result.Task;

        T Work()
        {
            try
            {
                return work();
            }
            finally
            {
                Interlocked.Decrement(ref running);
            }
        }

        void HandBack()
        {
            Task.WaitAny(job);
            result.SetFromTask(job);
        }
    }

    public static Task Run(Action work) =>
        Run(() =>
        {
            work();
            return true;
        });
}
