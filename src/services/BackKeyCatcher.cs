namespace SteadyHand.Services;

/// <summary>While it is active, the back key reaches nothing else. Of several, the newest gets it.</summary>
public sealed class BackKeyCatcher(Action? onBack = null) : Component
{
    static readonly List<BackKeyCatcher> active = [];

    protected override void OnEnable()
    {
        active.Add(this);
        Stage.InputArrived += Catch;
    }

    protected override void OnDisable()
    {
        active.Remove(this);
        Stage.InputArrived -= Catch;
    }

    void Catch()
    {
        if (!Input.BackPressed || active is not [.., var newest] || newest != this)
            return;
        Input.TakeBack();
        onBack?.Invoke();
    }
}
