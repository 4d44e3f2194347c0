namespace SteadyHand.Game.Gameplay;

/// <summary>Mark the spots, pierce them, fit the jewels.</summary>
public sealed partial class PiercingLevel : BaseLevel
{
    const float ToleratedWrongShare = 0.5f;

    public int NumberTargetPosPiercing { get; init; } = 1;

    bool IsPositioningStarLost => Node.GetInChildren<PositioningStepAction>()?.GetAspectWrong > ToleratedWrongShare;
    bool IsWearingStarLost => Node.GetInChildren<WearingStepAction>()?.GetAspectWrong > ToleratedWrongShare;

    public override LevelMode GetMode() => LevelMode.Piercing;

    public override int GetTotalStars() => 3 - (IsPositioningStarLost ? 1 : 0) - (IsWearingStarLost ? 1 : 0);

    public override float[] GetAllStarState() => [1, StarFill(IsPositioningStarLost), StarFill(IsWearingStarLost)];

    protected override void OnStartVariable()
    {
        var view = GameplayCameraManager.Instance;
        view.HandleCamera(RoomManager.Instance?.GetPiercingPattern() ?? view.camerDefaultPattern);
    }

    protected override void CompleteLevel()
    {
        base.CompleteLevel();
        Pen.instance.Node.SetActive(true);
    }
}
