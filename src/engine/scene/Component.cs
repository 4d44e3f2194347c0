namespace SteadyHand.Engine;

/// <summary>
/// Behaviour on a node. Its life: <see cref="OnCreate"/> once, when its node is first active; <see cref="OnEnable"/>
/// and <see cref="OnDisable"/> as it is switched; <see cref="OnStart"/> once, before its first tick or update; and
/// <see cref="OnDestroy"/> if it was ever created.
/// </summary>
public abstract class Component
{
    Node? node;
    bool isCreated;
    bool isDestroyed;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Enabled, on an active node.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed => isDestroyed || node is { IsDestroyed: true };

    internal bool IsStarted { get; private set; }

    /// <summary>The per-frame lists that hold this component now.</summary>
    internal Phase Listed { get; set; }

    /// <summary>Counts the times the node went inactive; a sequence ends when the count it began with is over.</summary>
    internal int Spell { get; private set; }

    /// <summary>Runs a timed sequence, at once up to its first wait. It ends if the node goes inactive.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Runs the action after some seconds of game time, unless the routine is stopped first.</summary>
    public Routine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    public Routine After(Wait wait, Action action)
    {
        return Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public void StopAllRoutines() => Spell++;

    /// <summary>Removes this component alone; <c>Node.Destroy</c> removes the whole object.</summary>
    public void Destroy()
    {
        isDestroyed = true;
        RefreshActivity();
        Dismantle();
    }

    public override string ToString() => $"{GetType().Name} on {node}";

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    /// <summary>Every physics tick of <see cref="Clock.TickSeconds"/>.</summary>
    protected virtual void OnTick() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnFocus(bool hasFocus) { }

    protected virtual void OnPause(bool isPaused) { }

    protected virtual void OnQuit() { }

    internal void AttachTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"{this} is already attached.");

    internal void RefreshActivity()
    {
        if (node is null)
            return;
        if (!node.IsActive || isDestroyed)
            Spell++;
        else if (!isCreated)
        {
            isCreated = true;
            Call(Phase.Create);
        }

        if (IsActive == (node.IsActive && Enabled && !isDestroyed))
            return;
        IsActive = !IsActive;
        if (IsActive)
            Stage.Enlist(this);
        Call(IsActive ? Phase.Enable : Phase.Disable);
    }

    internal void Dismantle()
    {
        if (isCreated)
        {
            isCreated = false;
            Call(Phase.Destroy);
        }
        node?.Remove(this);
    }

    /// <summary>A fault is logged and goes no further, so that one component cannot take the frame down.</summary>
    internal void Call(Phase phase, bool flag = false)
    {
        long probe = FrameProbe.BeginPiece();
        try
        {
            Dispatch(phase, flag);
        }
        catch (Exception exception)
        {
            Log.Fault(exception, this);
        }
        finally
        {
            FrameProbe.EndPiece(probe, this, (int)phase);
        }
    }

    // csharpier-ignore
    void Dispatch(Phase phase, bool flag)
    {
        switch (phase)
        {
            case Phase.Create: OnCreate(); break;
            case Phase.Enable: OnEnable(); break;
            case Phase.Start: IsStarted = true; OnStart(); break;
            case Phase.Tick: OnTick(); break;
            case Phase.Update: OnUpdate(); break;
            case Phase.LateUpdate: OnLateUpdate(); break;
            case Phase.Disable: OnDisable(); break;
            case Phase.Destroy: OnDestroy(); break;
            case Phase.Focus: OnFocus(flag); break;
            case Phase.Pause: OnPause(flag); break;
            case Phase.Quit: OnQuit(); break;
        }
    }
}
