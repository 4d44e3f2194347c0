namespace SteadyHand.Game.Gameplay;

/// <summary>Shaving the spot. Ten seconds of honest work will do, should a hair be hard to find.</summary>
public sealed class ShavingHairStepAction : PreparingStepAction
{
    const float LongestShave = 10;

    float timeInStep;
    int hairsAtStart;

    public static Node Template() => new Node("Shave").With(new ShavingHairStepAction());

    public override void ReadyForNewLevel() => Board.ShowHairyBoard(true);

    public override void OnEnterAction()
    {
        base.OnEnterAction();
        SatisfactionManager.Instance.SetStateMeasure(false);
        TakeUp(PenType.RAZOR, NameLoop.Razor);
        timeInStep = 0;
        hairsAtStart = Board.getHairyBoard.Hairs.Count;
    }

    public override void UpdateAction()
    {
        var hairyBoard = Board.getHairyBoard;
        if (isDoneStep || !hairyBoard.IsAllowShave || !IsRubbing)
            return;
        timeInStep += Clock.Delta;
        DragPen();
        if (!hairyBoard.IsDieAllHair && timeInStep < LongestShave)
        {
            // The strip follows the razor, by whichever rule is nearer to ending the step.
            float shaved = hairsAtStart > 0 ? 1 - hairyBoard.Hairs.Count / (float)hairsAtStart : 0;
            tattooLevel.UpdateProcessStep(TattooLevelStep.Shaving, Math.Max(shaved, timeInStep / LongestShave));
            return;
        }
        Game.ShowDoneConfirm();
        hairyBoard.FadeAway();
        tattooLevel.UpdateProcessStep(TattooLevelStep.Shaving, 1);
        isDoneStep = true;
        Pen.PointToDrawPos();
    }

    public override void OnExitAction()
    {
        base.OnExitAction();
        Board.ShowHairyBoard(false);
    }
}
