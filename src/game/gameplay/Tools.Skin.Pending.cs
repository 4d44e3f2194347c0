/*
 * Both kinds of step report a wrong aspect of zero, whatever their state.
 */
namespace SteadyHand.Game.Gameplay;

public abstract partial class PositioningStepAction : PiercingModeStepAction
{
    public float GetAspectWrong => 0;
}

public abstract partial class WearingStepAction : PiercingModeStepAction
{
    public float GetAspectWrong => 0;
}
