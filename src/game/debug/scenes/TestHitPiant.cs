namespace SteadyHand.Game.Debugging;

/// <summary>Says where in the world each press lands.</summary>
public sealed class TestHitPiant : Component
{
    protected override void OnUpdate()
    {
        if (Input.WentDown && Camera.Main is { } camera)
            LogUtils.Log(nameof(TestHitPiant), camera.ScreenToWorld(Input.Pointer).XY());
    }
}
