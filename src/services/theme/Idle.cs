namespace SteadyHand.Services;

/// <summary>Poses something every frame that it is active, given the seconds since it came on.</summary>
public sealed class Idle(Action<float> pose) : Component
{
    float seconds;

    protected override void OnEnable() => pose(seconds = 0);

    protected override void OnLateUpdate() => pose(seconds += Clock.UnscaledDelta);
}
