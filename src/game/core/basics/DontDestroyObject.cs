namespace SteadyHand.Game.Core;

/// <summary>Keeps its node through changes of scene.</summary>
public sealed class DontDestroyObject : Component
{
    protected override void OnCreate() => Node.SetParent(Stage.Persistent, keepWorldPose: true);
}
