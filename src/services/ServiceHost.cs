namespace SteadyHand.Services;

/// <summary>What the services draw lies over everything of the game's.</summary>
enum ServiceOrder
{
    AudioIcon = 3000,
    Banner,
    ExpandedBanner,
    Rectangle,
    Dialog,
    FullScreen,
}

/// <summary>The local services' foot on the stage: their timers run on it, and what they draw hangs under it.</summary>
sealed class ServiceHost(ReportLog reports) : Component
{
    int creativesServed;

    public event Action<bool>? Paused;

    /// <summary>Every network takes its adverts from one turn, so that those it shows together differ.</summary>
    public HouseAd NextCreative() => HouseAd.Next(ref creativesServed);

    /// <summary>Runs the action when a network might have answered, whether or not the game's clock is held.</summary>
    public Routine Answer(float seconds, Action action) => After(Wait.UnscaledSeconds(seconds), action);

    /// <summary>Shows a layout on a canvas of its own, until that node is destroyed.</summary>
    public Node Present(string name, ServiceOrder order, Node layout, Component behaviour) =>
        Node.Add(new Node(name).With(new Canvas((int)order)).With(layout).With(behaviour));

    protected override void OnPause(bool isPaused) => Paused?.Invoke(isPaused);

    protected override void OnQuit() => reports.Close();

    protected override void OnDestroy() => reports.Close();
}
