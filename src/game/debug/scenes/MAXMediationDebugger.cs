namespace SteadyHand.Game.Debugging;

/// <summary>A button that opens the mediation's debugger.</summary>
public sealed class MAXMediationDebugger(bool _dontDestroyOnLoad = true) : Component
{
    protected override void OnCreate()
    {
        if (_dontDestroyOnLoad)
            Node.SetParent(Stage.Persistent);
    }

    protected override void OnUpdate()
    {
        if (Immediate.Button(new Rect(0.1f, 0.05f, 0.6f, 0.05f), "Show MAX Debugger", Palette.Plum))
            Outside.Mediation.ShowDebugger();
    }
}

/// <summary>Opens the mediation's debugger as its scene starts, once there is something in it to see.</summary>
public sealed class MaxValidation : Component
{
    protected override void OnStart() =>
        After(Wait.Until(() => Outside.Mediation.IsInitialized), Outside.Mediation.ShowDebugger);
}
