namespace SteadyHand.Game.Gameplay;

/// <summary>
/// A step in which the player rubs the tool about and then confirms. The tool moves with the finger from wherever it
/// stands, so the finger never has to cover the work.
/// </summary>
public abstract class RubbingStepAction : TattooModeStepAction
{
    protected Vector2 offset;
    protected Vector2 lastPenPoint;

    /// <summary>How much further than the finger the pen moves, for each unit that the finger does.</summary>
    public virtual float ExtraTravel => 0;

    /// <summary>Must be asked on every tick: it is also what notices that the pen has arrived.</summary>
    protected bool IsRubbing => Pen.AllowDraw() && isInputDown;

    public override void OnEnterAction()
    {
        base.OnEnterAction();
        StopListening();
        UI_InGame.OnClickConfirmButton += OnClickAtButtonConfirm;
    }

    public override void OnInputDown(int pointerId)
    {
        base.OnInputDown(pointerId);
        UpdateOffset(Finger);
        OnGrip(isHeld: true);
    }

    public override void OnInputUp()
    {
        base.OnInputUp();
        OnGrip(isHeld: false);
    }

    public virtual void OnClickAtButtonConfirm() => OnDoneAction();

    /// <summary>How far a measure has fallen from its first reading towards its goal, from 0 to 1.</summary>
    public static float Progress(float first, float now, float goal) =>
        now < goal ? 1
        : first > goal ? Maths.InverseLerp(first, goal, now)
        : 0;

    protected virtual void OnGrip(bool isHeld) => RunTool(isHeld);

    protected override void StopListening() => UI_InGame.OnClickConfirmButton -= OnClickAtButtonConfirm;

    protected void UpdateOffset(Vector2 finger) => (lastPenPoint, offset) = (finger, Pen.Position - finger);

    /// <summary>Returns how far the finger has moved since the last tick.</summary>
    protected float DragPen()
    {
        var finger = Finger;
        var moved = finger - lastPenPoint;
        lastPenPoint = finger;
        offset += moved * ExtraTravel;
        var reach = Board.ToolReach;
        var target = Vector2.Clamp(finger + offset, reach.Min, reach.Max);
        target = GameplayCameraManager.Instance.VerifyPointByCameraSize(target, Pen.Figure);
        Pen.PointToDrawPos(target.X, target.Y, shouldWait: false, keepsFigureClear: true);

        // Held at an edge, the tool does not store up the finger's travel beyond it: it comes back at once.
        offset = target - finger;
        return moved.Length();
    }
}
