/*
 * Lets the player rub an old tattoo off the skin. On entry the tattoo is printed on the colour
 * board and its ink measured; each tick of rubbing wipes some away and reports how far the measure
 * has fallen. Below CleanEnough the remains fade and the confirm button is offered, which ends the
 * step through OnDoneAction.
 */
namespace SteadyHand.Game.Gameplay;

/// <summary>Lasering away a tattoo that the guest regrets.</summary>
public sealed class OldTattooClearStepAction(SpriteRenderer resultObject) : PreparingStepAction
{
    /// <summary>
    /// Compared with the ink ratio itself: starting from 0.55, a reading of 0.35 is half way to
    /// 0.15.
    /// </summary>
    const float CleanEnough = 0.15f;
    const float GhostAlpha = 0.02f;

    bool isDoneRemoving;
    float cachedRatio;

    public static Node Template()
    {
        var ghost = new SpriteRenderer
        {
            Size = new Vector2(Board.Size),
            SortingOrder = SkinOrder.Preview,
            Enabled = false,
        };
        return new Node("Redo").With(ghost).With(new OldTattooClearStepAction(ghost));
    }

    public void ChangeColorOpacity(float alpha) => resultObject.Color = Color.White.WithAlpha(Maths.Clamp01(alpha));

    public static void ShowRatio() => Log.Error($"{Counter.GetRatio}");

    public override void InitStep(IStepController controller)
    {
        base.InitStep(controller);
        var guest = RoomManager.Instance?.currentGuest;
        // A guest whose GetExTattooPos is -1 gets the indexed bad tattoo, as does having no guest.
        resultObject.Sprite =
            guest is null || guest.GetExTattooPos() == -1
                ? ResourceManager.Instance.GetBadTattooByIndex(Game.indexBadTattoo)
                : ResourceManager.Instance.GetRefImageLevel(guest.GetIdExLevel());
    }

    public override void ReadyForNewLevel() => OnUserBackToThisStep();

    public override void OnUserBackToThisStep()
    {
        base.OnUserBackToThisStep();
        isDoneRemoving = resultObject.Enabled = false;
    }

    public override void OnEnterAction()
    {
        base.OnEnterAction();
        MeasurePain();
        TakeUp(PenType.LAZER_GUN, NameLoop.LazerGun);
        Game.ShowBubble(true);
        ChangeColorOpacity(GhostAlpha);
        resultObject.Enabled = true;
        Board.ClearLocalMask();
        Board.ApplyDecalShapeBoardColor();
        Pen.DrawFinalDecalShape(resultObject.Sprite);
        // Counted only after the decal is drawn, since this first reading is the zero point of the
        // progress.
        Counter.CountInkLeft();
        cachedRatio = Counter.GetRatio;
        UI_CollapsibleBreak.ShowMREC(PositionShowMREC.EraseOldTattoo, TrackingLocation.RemoveOldTattoo);
    }

    public override void UpdateAction()
    {
        if (!IsRubbing)
            return;
        DragPen();
        Pen.DrawSoapPen();
        tattooLevel.UpdateProcessStep(TattooLevelStep.Redo, Progress(cachedRatio, Counter.GetRatio, CleanEnough));
        // The finish runs once; the player may rub on until they confirm.
        if (isDoneRemoving || Counter.GetRatio >= CleanEnough)
            return;
        isDoneRemoving = true;
        Game.ShowDoneConfirm();
        Board.FadeAway(Board.colorTexture);
        ChangeColorOpacity(0);
    }
}
