namespace SteadyHand.Game.Gameplay;

/// <summary>Mark the spots, pierce them, fit the jewels.</summary>
public sealed partial class PiercingLevel : BaseLevel
{
    const float ToleratedWrongShare = 0.5f;

    public int NumberTargetPosPiercing { get; init; } = 1;

    bool IsPositioningStarLost => Node.GetInChildren<PositioningStepAction>()?.GetAspectWrong > ToleratedWrongShare;
    bool IsWearingStarLost => Node.GetInChildren<WearingStepAction>()?.GetAspectWrong > ToleratedWrongShare;

    static GameplayCameraManager View => GameplayCameraManager.Instance;

    static Guest? Guest => RoomManager.Instance?.currentGuest;

    public override LevelMode GetMode() => LevelMode.Piercing;

    public override int GetTotalStars() => 3 - (IsPositioningStarLost ? 1 : 0) - (IsWearingStarLost ? 1 : 0);

    public override float[] GetAllStarState() => [1, StarFill(IsPositioningStarLost), StarFill(IsWearingStarLost)];

    public override void OnRestartLevelForNewPlay()
    {
        // The guest stands far from the board, and the pen cannot be sent to a place that is out of view.
        View.CutTo(RoomManager.Instance?.GetPiercingPattern() ?? View.camerDefaultPattern);
        LetGo();
        base.OnRestartLevelForNewPlay();
    }

    public override void DestroyLevel()
    {
        base.DestroyLevel();
        Guest?.Relax();
    }

    protected override void OnUserForceToMainMenu()
    {
        Array.ForEach(_allSteps, step => step.Abandon());
        LetGo();
    }

    protected override void CompleteLevel()
    {
        Guest?.Beam();
        base.CompleteLevel();
        Pen.instance.Node.SetActive(true);
    }

    /// <summary>Undoes what a step that was cut short may have left: a hidden pen or overlay, a frozen guest.</summary>
    static void LetGo()
    {
        Pen.instance.Node.SetActive(true);
        GameManager.Instance.SetStateHUD(true);
        RoomManager.Instance?.StopDeepFocus();
        Guest?.Relax();
    }
}
