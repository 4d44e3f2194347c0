namespace SteadyHand.Engine;

/// <summary>Holds the running scene and takes it through its frames.</summary>
public static class Stage
{
    static readonly PhaseList ticks = new(Phase.Tick);
    static readonly PhaseList updates = new(Phase.Update);
    static readonly PhaseList lateUpdates = new(Phase.LateUpdate);
    static readonly PhaseList[] framePhases = [ticks, updates, lateUpdates];
    static readonly Queue<Component> unstarted = new();
    static readonly Queue<Node> doomed = new();

    /// <summary>The root of the running scene.</summary>
    public static Node Scene { get; private set; } = Node.SceneRoot("");

    /// <summary>The root of what outlives a change of scene.</summary>
    public static Node Persistent { get; private set; } = Node.SceneRoot("");

    public static bool HasFocus { get; private set; } = true;
    public static bool IsQuitting { get; private set; }

    /// <summary>Raised once the pointer's state for this frame is known, before any tick or update.</summary>
    public static event Action? InputArrived;

    /// <summary>Raised between the end of one scene and the start of the next.</summary>
    public static event Action? SceneUnloaded;

    /// <summary>Components waiting to hear that their node's activity changed; shared so that switching is free.</summary>
    internal static List<Component> Pending { get; } = [];

    /// <summary>Starts from an empty stage, on the thread that will step it.</summary>
    public static void Begin(int seed, Func<DateTime> wallClock)
    {
        Scene.Destroy();
        Persistent.Destroy();
        DismantleDoomed();
        Scene = Node.SceneRoot("");
        Persistent = Node.SceneRoot("Persistent");
        (HasFocus, IsQuitting) = (true, false);
        unstarted.Clear();
        Array.ForEach(framePhases, list => list.Clear());
        Routine.Reset();
        Tween.Reset();
        MainThread.Reset();
        Input.Reset();
        PointerRouter.Reset();
        Clock.Reset(wallClock);
        Chance.Reset(seed);
        SynchronizationContext.SetSynchronizationContext(MainThread.Context);
    }

    /// <summary>Puts a loose tree into the running scene and returns it.</summary>
    public static Node Spawn(Node node) => Scene.Add(node);

    /// <summary>Replaces the running scene; the children of <paramref name="scene"/> become its objects.</summary>
    public static void Load(Node scene)
    {
        Scene.Destroy();
        DismantleDoomed();
        SceneUnloaded?.Invoke();
        Scene = Node.SceneRoot(scene.Name).SetActive(false).With([.. scene.Children]);
        Scene.SetActive(true);
    }

    /// <summary>The first such component anywhere, active or not. Walks every node: not for use each frame.</summary>
    public static T? Find<T>()
        where T : class => Scene.GetInChildren<T>() ?? Persistent.GetInChildren<T>();

    public static void Step(float seconds)
    {
        FrameProbe.BeginStep();
        Clock.BeginFrame(seconds);
        Input.BeginFrame();
        MainThread.Drain();
        FrameProbe.Enter(FrameProbe.Part.Starts);
        StartNewcomers();
        FrameProbe.Enter(FrameProbe.Part.Input);
        PointerRouter.Route();
        RaiseInputArrived();
        while (Clock.NextTick())
        {
            FrameProbe.Enter(FrameProbe.Part.Ticks);
            Input.BeginTick(Clock.TickMoment);
            ticks.Run();
            FrameProbe.Enter(FrameProbe.Part.Physics);
            Physics.Tick();
            FrameProbe.Enter(FrameProbe.Part.Starts);
            StartNewcomers();
        }
        FrameProbe.Enter(FrameProbe.Part.Updates);
        Input.EndTicks();
        updates.Run();
        FrameProbe.Enter(FrameProbe.Part.Routines);
        Routine.AdvanceAll();
        FrameProbe.Enter(FrameProbe.Part.Tweens);
        Tween.AdvanceAll();
        FrameProbe.Enter(FrameProbe.Part.Starts);
        StartNewcomers();
        FrameProbe.Enter(FrameProbe.Part.LateUpdates);
        lateUpdates.Run();
        FrameProbe.Enter(FrameProbe.Part.Destruction);
        DismantleDoomed();
        FrameProbe.Enter(FrameProbe.Part.Layout);
        Canvas.LayOutAll();
        FrameProbe.Enter(FrameProbe.Part.Store);
        Store.EndFrame();
        FrameProbe.EndStep();
    }

    public static void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;
        HasFocus = hasFocus;
        // Time away is not play: game time stands still until the player is back.
        if (hasFocus)
            Clock.Release();
        else
        {
            Clock.Hold();
            Input.Release();
        }
        Broadcast(Phase.Focus, hasFocus);
        Broadcast(Phase.Pause, !hasFocus);
    }

    /// <summary>Asks the host to end the game after this frame.</summary>
    public static void RequestQuit() => IsQuitting = true;

    /// <summary>The game's last words: pause, then quit.</summary>
    public static void End()
    {
        IsQuitting = true;
        if (HasFocus)
            Broadcast(Phase.Pause, true);
        Broadcast(Phase.Quit);
    }

    internal static void Enlist(Component component)
    {
        if (!component.IsStarted)
            unstarted.Enqueue(component);
        foreach (var list in framePhases)
            list.Offer(component);
    }

    internal static void DestroyLater(Node node) => doomed.Enqueue(node);

    static void RaiseInputArrived()
    {
        long probe = FrameProbe.BeginPiece();
        try
        {
            InputArrived?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
        finally
        {
            FrameProbe.EndPiece(probe, (object?)InputArrived ?? nameof(InputArrived));
        }
    }

    static void StartNewcomers()
    {
        while (unstarted.TryDequeue(out var component))
            if (component is { IsActive: true, IsStarted: false })
                component.Call(Phase.Start);
    }

    static void DismantleDoomed()
    {
        while (doomed.TryDequeue(out var node))
            node.Dismantle();
    }

    static void Broadcast(Phase phase, bool flag = false)
    {
        foreach (var component in Persistent.GetAllInChildren<Component>().Concat(Scene.GetAllInChildren<Component>()))
            if (component.IsActive)
                component.Call(phase, flag);
    }
}
