namespace SteadyHand.Tests;

/// <summary>Brings the core services up as the boot scene does. A second launch keeps the store and the data folder.</summary>
public abstract class CoreTest : StageTest
{
    protected static RemoteConfig Remote => RemoteConfig.Instance;
    protected static DefaultDataManager Tables => DefaultDataManager.Instance;
    protected static UserProfileController Player => UserProfileController.Instance;
    protected static ResourceManager Catalogue => ResourceManager.Instance;

    protected int EndsOfLoading { get; private set; }

    protected static void Write(string file, string text) => File.WriteAllText(Folders.Data(file), text);

    /// <param name="beside">Builds a further object of the boot scene.</param>
    protected CoreObjects Launch(string remote = "{}", string? preset = null, Func<Node>? beside = null)
    {
        if (preset is null)
            Write("remote-config.json", remote);
        Stage.Begin(seed: 1, () => Now);
        Outside.Start(new ServiceOptions(preset, LoopbackOnly: true, GraphicsName: "Test GPU 9"));

        var core = CoreObjects.Build();
        Stage.Load(new Node().With([.. core.Nodes, beside?.Invoke() ?? new Node()]));
        EndsOfLoading = 0;
        Remote.OnEndLoad += () => EndsOfLoading++;
        Seconds(1);
        foreach (var node in core.InBootOrder)
        {
            node.SetActive(true);
            Frames();
        }
        return core;
    }

    /// <summary>Real sockets answer in their own time, so this goes by the wall clock and not by frames.</summary>
    protected static void StepUntil(Func<bool> isDone) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    Frames();
                    return isDone();
                },
                TimeSpan.FromSeconds(30)
            )
        );

    protected static T Finish<T>(Task<T> task)
    {
        StepUntil(() => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }
}
