namespace SteadyHand.Game.Gameplay;

public partial class VirtualPenObject : Component
{
    public void Init() { }

    public void SetActive(bool isShown) { }

    public void StartUse() { }

    public void StopUse() { }
}

public static partial class ToolFigures
{
    public static VirtualPenObject Build(PenType type) => new Node().Add(new VirtualPenObject());
}

public abstract partial class PositioningStepAction : PiercingModeStepAction
{
    public float GetAspectWrong => 0;
}

public abstract partial class WearingStepAction : PiercingModeStepAction
{
    public float GetAspectWrong => 0;
}
