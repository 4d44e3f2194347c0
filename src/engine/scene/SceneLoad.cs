namespace SteadyHand.Engine;

/// <summary>A scene being made ready behind the running one.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which only the activation is left.</summary>
    public const float Ready = 0.9f;

    /// <param name="preparations">Slow work already under way, which the scene would otherwise stall on.</param>
    /// <param name="build">Builds the loose scene once that work is done.</param>
    public SceneLoad(IReadOnlyList<Task> preparations, Func<Node> build) => Load(preparations, build).Forget();

    public float Progress { get; private set; }
    public bool AllowActivation { get; set; }
    public bool IsDone => Progress >= 1;

    async Task Load(IReadOnlyList<Task> preparations, Func<Node> build)
    {
        foreach (var preparation in preparations)
        {
            await preparation;
            Progress += Ready / (preparations.Count + 1);
        }
        await MainThread.NextFrame();
        var scene = build();
        Progress = Ready;
        while (!AllowActivation)
            await MainThread.NextFrame();
        Progress = 1;
        Stage.Load(scene);
    }
}
