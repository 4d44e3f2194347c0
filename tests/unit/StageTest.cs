// The stage, the clock and the store are static, so two tests must never share them.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace SteadyHand.Tests;

/// <summary>An empty stage, an empty data folder and a clock of our own. A fault that nobody expected fails the test.</summary>
public abstract class StageTest : IDisposable
{
    protected const float FrameSeconds = 1 / 60f;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("steady-hand-");
    readonly SynchronizationContext? runnerContext = SynchronizationContext.Current;

    protected StageTest()
    {
        Folders.DataRoot = folder.FullName;
        Workers.Lockstep = true;
        Stage.Begin(seed: 1, () => Now);
        Store.Open(null);
        Log.Written += Record;
    }

    protected DateTime Now { get; set; } = new(2027, 3, 10, 12, 0, 0);

    protected List<(LogLevel Level, string Message)> Logged { get; } = [];

    public virtual void Dispose()
    {
        Stage.Begin(seed: 1, () => Now);
        Store.Open(null);
        Log.Written -= Record;
        SynchronizationContext.SetSynchronizationContext(runnerContext);
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        if (Logged.Find(line => line.Level == LogLevel.Fault).Message is { } fault)
            Assert.Fail(fault);
    }

    /// <summary>Puts the component into the scene on a node of its own.</summary>
    protected static T Spawn<T>(T component)
        where T : Component => Stage.Spawn(new Node(typeof(T).Name)).Add(component);

    protected static void Frames(int count = 1)
    {
        SynchronizationContext.SetSynchronizationContext(MainThread.Context);
        for (int i = 0; i < count; i++)
            Stage.Step(FrameSeconds);
    }

    protected static void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    protected void AssertLogged(string fragment) => Assert.Contains(Logged, line => line.Message.Contains(fragment));

    void Record(LogLevel level, string message)
    {
        lock (Logged)
            Logged.Add((level, message));
    }
}
