namespace SteadyHand.Game.Gameplay;

/// <summary>
/// One step of a level. It is initialised once, readied before each play, entered, ticked while it is current, and
/// exited. Undo readies and enters it again without exiting it first.
/// </summary>
public abstract class StepAction : Component, IInputListener
{
    protected IStepController StepController = null!;
    protected BaseLevel level = null!;
    protected bool isDoneStep;
    protected bool isInputDown;

    /// <summary>Whether undo starts this step again, or goes back to the one before.</summary>
    public bool isUserHaveAction { get; set; }

    protected static Pen Pen => Pen.instance;
    protected static GameManager Game => GameManager.Instance;
    protected static RemoteConfig Remote => RemoteConfig.Instance;
    protected static GameplayCameraManager cameraManager => GameplayCameraManager.Instance;

    /// <summary>Where in the world the player points.</summary>
    protected static Vector2 Finger => cameraManager.GetInputPosition().XY();

    public virtual void InitStep(IStepController controller)
    {
        StepController = controller;
        level = Node.GetInParent<BaseLevel>() ?? throw new InvalidOperationException($"{this} is in no level.");
    }

    public virtual void OnEnterAction()
    {
        IgnoreTouches();
        InputController.OnInputDown += OnInputDown;
        InputController.OnInputUp += OnInputUp;
        isDoneStep = isUserHaveAction = isInputDown = false;
        After(Wait.Frame, CacheSnapShot);
    }

    /// <summary>Every physics tick while this is the current step.</summary>
    public virtual void UpdateAction() { }

    public virtual void ReadyForNewLevel() { }

    public virtual void OnDoneAction()
    {
        // An ad may have come between the tap and this, and the level have been started again meanwhile.
        if (level.currentStep != this)
            return;
        // In this order: the change of step lifts the finger, and this step must hear that to silence its tool.
        StepController.JumpToNextStep();
        IgnoreTouches();
    }

    public virtual void OnExitAction() => StopListening();

    public virtual void OnUserBackToThisStep() { }

    public virtual void OnUserUndoFromThisStep() { }

    /// <summary>The step was done on an earlier visit.</summary>
    public virtual void SkipThisStep() { }

    /// <summary>For authoring: gives the step its picture.</summary>
    public virtual void ApplySprite(Sprite sprite) { }

    public virtual Sprite? GetAvatar() => null;

    public virtual void OnInputDown(int pointerId) => isInputDown = true;

    public virtual void OnInputUp() => isInputDown = false;

    /// <summary>The step was left unfinished: nothing it began or listens to may reach it any more.</summary>
    public void Abandon()
    {
        StopAllRoutines();
        IgnoreTouches();
        StopListening();
    }

    /// <summary>Keeps whatever undo will put back; called one frame after entry.</summary>
    protected virtual void CacheSnapShot() { }

    /// <summary>Drops the subscriptions that a subclass made on entry.</summary>
    protected virtual void StopListening() { }

    protected override void OnDestroy() => Abandon();

    void IgnoreTouches()
    {
        InputController.OnInputDown -= OnInputDown;
        InputController.OnInputUp -= OnInputUp;
    }
}

public abstract class TattooModeStepAction : StepAction
{
    protected Level tattooLevel = null!;

    protected static Board Board => Board.Instance;
    protected static ColorCounterManager Counter => ColorCounterManager.Instance;

    public override void InitStep(IStepController controller)
    {
        base.InitStep(controller);
        tattooLevel = (Level)level;
    }

    /// <summary>Lets the pain meter run, unless the happy bar stands in for it.</summary>
    protected static void MeasurePain()
    {
        if (Remote.isEnableHappyBar != 1)
            SatisfactionManager.Instance.SetStateMeasure(true);
    }

    /// <summary>The tool moves and hums, or falls still.</summary>
    protected static void RunTool(bool isRunning)
    {
        Pen.SetStateHaptic(isRunning);
        Pen.SetStateLoopSound(isRunning);
    }
}

public abstract class PiercingModeStepAction : StepAction
{
    protected PiercingLevel piercingLevel = null!;

    public override void InitStep(IStepController controller)
    {
        base.InitStep(controller);
        piercingLevel = (PiercingLevel)level;
    }
}
