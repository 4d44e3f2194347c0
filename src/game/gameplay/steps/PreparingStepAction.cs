namespace SteadyHand.Game.Gameplay;

/// <summary>A step that clears the skin before the first line.</summary>
public abstract class PreparingStepAction : RubbingStepAction
{
    public override void OnDoneAction()
    {
        // Before moving on, or the next step's undo would bring the remains back.
        OnUserBackToThisStep();
        base.OnDoneAction();
        Game.ShowBonusObject(Pen.Position.WithZ(0));
        TrackingConstants.LogOneTimeEvent(TrackingConstants.FTUE_redo_done);
        tattooLevel.UpdateGameplayProgressStep();
    }

    public override void OnUserBackToThisStep()
    {
        Board.ClearColorBoard();
        Counter.OnRestartLevel();
    }

    protected static void TakeUp(PenType tool, NameLoop sound)
    {
        AudioAssistant.Instance.ChooseLoopType(sound);
        Pen.PointToDrawPos(0, 0, shouldWait: true);
        Pen.SwitchPen(tool);
        TutorialManager.Instance.ShowInfinityMove();
        Game.HideSuggestItem();
    }
}
