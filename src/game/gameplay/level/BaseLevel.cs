/*
 * Runs a level as a list of steps, of which one at a time is current. InitLevel gathers the steps
 * and must come first; StartLevel then resets them over a few frames and enters the first. From
 * there UpdateLevel drives the current step, and JumpToNextStep exits it, moves IndexStep on and
 * enters the next, or completes the level after the last. Subclasses change single stages by
 * overriding the protected methods, and DestroyLevel undoes what InitLevel subscribed to.
 */
namespace SteadyHand.Game.Gameplay;

/// <summary>What a step knows of its level.</summary>
public interface IStepController
{
    /// <summary>
    /// Counted from 0; it equals the number of steps once the last one is done.
    /// </summary>
    int IndexStep { get; set; }

    void JumpToNextStep();
}

/// <summary>A level is the steps under its node, played in tree order and scored with up to three stars.</summary>
public abstract partial class BaseLevel : Component, IStepController
{
    public int levelId;
    public string levelName = "";

    /// <summary>The kind of the step last entered, in the words that analytics use.</summary>
    public static string? lastMode;

    /// <summary>
    /// A snapshot taken by InitLevel. Steps added to the tree later are not played.
    /// </summary>
    protected StepAction[] _allSteps = [];
    protected float timelineWhenStartLevel;

    /// <summary>A part was completed, with that many stars.</summary>
    public static event Action<int>? OnCompleteLevel;

    /// <summary>
    /// Null before the first step is assigned and after completion, which turns updates and undo
    /// into no-ops.
    /// </summary>
    public StepAction? currentStep { get; private set; }
    public int IndexStep { get; set; }
    public bool isLastStepBeforeDone => IndexStep == _allSteps.Length - 1;

    protected float PlayTime => Clock.Time - timelineWhenStartLevel;

    public virtual LevelMode GetMode() => LevelMode.Tattoo;

    public virtual void InitLevel()
    {
        _allSteps = [.. Node.GetAllInChildren<StepAction>()];
        foreach (var step in _allSteps)
            step.InitStep(this);
        GameManager.Instance.onUndoLevel += OnUserBackStep;
        GameManager.Instance.onGameForceQuitToMainMenu += OnUserForceToMainMenu;
    }

    public virtual void DestroyLevel()
    {
        GameManager.Instance.onUndoLevel -= OnUserBackStep;
        GameManager.Instance.onGameForceQuitToMainMenu -= OnUserForceToMainMenu;
        lastMode = null;
        Node.Destroy();
    }

    public virtual void StartLevel(Action? onReadyLevel)
    {
        timelineWhenStartLevel = Clock.Time;
        Run(IEStartLevel(onReadyLevel));
    }

    /// <summary>
    /// Clears the current step first, so that no update reaches a step while it is being reset.
    /// </summary>
    public virtual void OnRestartLevelForNewPlay()
    {
        currentStep = null;
        ResetAllVariable();
        foreach (var step in _allSteps)
        {
            step.Abandon();
            step.ReadyForNewLevel();
        }
    }

    public virtual void UpdateLevel() => currentStep?.UpdateAction();

    public virtual void JumpToNextStep()
    {
        // Must run before the index moves, since overrides read IndexStep as that of the step
        // being left.
        ExitCurrentStep();
        IndexStep++;
        GameManager.Instance.OnJumpToNextStep(IndexStep);
        if (IndexStep >= _allSteps.Length)
        {
            CompleteLevel();
            return;
        }
        // Assigning and entering are separate, so that a subclass can hold back the entry while
        // the new step is already current.
        AssignCurrentStep();
        RefreshUndoButton();
        MoveToNextStep();
    }

    /// <summary>Undo starts the step again; in a step not yet touched, it goes back to the one before.</summary>
    public virtual void OnUserBackStep()
    {
        if (currentStep is null)
            return;
        // On step 3, untouched, undo resets step 3 and restarts step 2; once touched, step 3
        // itself restarts. At step 0 the index stays 0. The step is exited directly, not through
        // ExitCurrentStep, so overrides do not count it as done.
        if (!currentStep.isUserHaveAction)
        {
            currentStep.OnUserUndoFromThisStep();
            currentStep.OnExitAction();
            currentStep.Abandon();
            currentStep.ReadyForNewLevel();
            IndexStep = Math.Max(0, IndexStep - 1);
            AssignCurrentStep();
        }
        currentStep.ReadyForNewLevel();
        currentStep.OnUserBackToThisStep();
        EnterCurrentStep();
        RefreshUndoButton();
    }

    public virtual bool IsAllowShowUndoButton() => false;

    public virtual int GetTotalStars() => 0;

    /// <summary>How full each of the three stars is drawn: 1 for one that was kept.</summary>
    public virtual float[]? GetAllStarState() => null;

    public virtual void HideLevel() { }

    public virtual void ShowLevel() { }

    /// <summary>
    /// A lost star gets a new random fill on each call, so keep the result if it has to stay the
    /// same.
    /// </summary>
    protected static float StarFill(bool isLost) => isLost ? Chance.Range(0.5f, 0.9f) : 1;

    protected virtual IEnumerator<Wait> IEStartLevel(Action? onReadyLevel)
    {
        yield return Wait.Frame;
        // The reset decides IndexStep, so it has to come before the step is assigned.
        OnRestartLevelForNewPlay();
        AssignCurrentStep();
        EnterCurrentStep();
        RefreshUndoButton();
        onReadyLevel?.Invoke();
        yield return Wait.Frames(2);
        // Runs after the first step has been entered and the caller told that the level is ready.
        OnStartVariable();
    }

    protected virtual void CompleteLevel()
    {
        currentStep = null;
        int stars = GetTotalStars();
        // Stored before the event, so that listeners can already read it.
        StarShow.AllStarState = GetAllStarState() ?? new float[StarShow.Slots];
        OnCompleteLevel?.Invoke(stars);
        TrackingConstants.LogGameFinish(PlayTime, lastMode);
    }

    protected virtual void ResetAllVariable() => IndexStep = 0;

    protected virtual void OnStartVariable() { }

    protected virtual void OnUserForceToMainMenu() { }

    protected virtual void MoveToNextStep() => EnterCurrentStep();

    protected virtual void EnterCurrentStep() => currentStep?.OnEnterAction();

    protected virtual void ExitCurrentStep() => currentStep?.OnExitAction();

    /// <summary>
    /// An index outside the list leaves the current step as it was.
    /// </summary>
    protected virtual void AssignCurrentStep() => currentStep = _allSteps.ElementAtOrDefault(IndexStep) ?? currentStep;

    void RefreshUndoButton()
    {
        if (RemoteConfig.Instance.isEnableUndoStep != 0)
            GameManager.Instance.SetStateShowUndoButton(IsAllowShowUndoButton());
    }
}
