namespace SteadyHand.Services;

/// <summary>The local services' foot on the stage: their timers run on it, and what they draw hangs under it.</summary>
sealed class ServiceHost(ReportLog reports) : Component
{
    public event Action<bool>? Paused;

    /// <summary>Runs the action when a network might have answered, whether or not the game's clock is held.</summary>
    public Routine Answer(float seconds, Action action) => After(Wait.UnscaledSeconds(seconds), action);

    protected override void OnPause(bool isPaused) => Paused?.Invoke(isPaused);

    protected override void OnQuit() => reports.Close();

    protected override void OnDestroy() => reports.Close();
}
