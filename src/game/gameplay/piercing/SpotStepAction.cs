namespace SteadyHand.Game.Gameplay;

/// <summary>A piercing step: the player brings a tool to one of the guest's spots, once for each piercing.</summary>
public abstract class SpotStepAction : PiercingModeStepAction
{
    const float DragSpeed = 30;
    const float PraiseScale = 0.7f;

    /// <summary>From the finger to the tool's tip.</summary>
    protected Vector2 offset;
    protected int nbCountTarget;

    /// <summary>A spot is being worked on, and the finger has no say.</summary>
    public bool blockPlay { get; protected set; }

    protected int nbPosPiercingTarget => piercingLevel.NumberTargetPosPiercing;

    protected static RoomManager Room => RoomManager.Instance;
    protected static Vector2 posShowPenStart => Room.GetPenStartShow();
    protected static PiercingManagerUI objSpecialMode => Game.ingameUI.objSpecialMode;

    public override void ReadyForNewLevel() => (nbCountTarget, blockPlay, isInputDown) = (0, false, false);

    protected static GuestPiercingPos? SpotUnderTool() =>
        Physics.Cast(Pen.Position.WithZ(0), Vector3.UnitZ, Layers.PlayMask)?.Node.Get<GuestPiercingPos>();

    protected static void ShowPen(bool isShown) => Pen.Node.SetActive(isShown);

    /// <param name="isInstant">It appears there instead of flying in.</param>
    protected static void BringPenTo(Vector2 point, bool isInstant)
    {
        ShowPen(true);
        if (isInstant)
            Pen.InstantPointToPos(point.X, point.Y);
        Pen.PointToDrawPos(point.X, point.Y, shouldWait: true);
        Pen.SetDrawPenSpeed(DragSpeed);
    }

    protected static void Praise() => Game.ShowBonusObject(Pen.Position.WithZ(0), new Vector3(PraiseScale));

    /// <summary>Takes hold of the tool where it is, so that the finger never hides its tip. The guest keeps still.</summary>
    protected void Grip()
    {
        isInputDown = true;
        offset = Pen.Position - Finger;
        Room.StartDeepFocus();
    }

    /// <summary>False while the player does not hold the tool.</summary>
    protected bool FollowFinger()
    {
        if (blockPlay || !Pen.AllowDraw() || !isInputDown)
            return false;
        var target = Finger + offset;
        Pen.PointToDrawPos(target.X, target.Y, shouldWait: false);
        return true;
    }
}
