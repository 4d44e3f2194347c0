/*
 * Traces one outline while the player holds a finger down, then judges where they let go.
 * OnEnterAction resets the play; each UpdateAction aims the needle from the distance counters, and
 * while the finger is down Trace inks that point and moves the counters on for the next tick. Up
 * to the line's end counterProcess grows; past it isReachPath is set and counterExtendProcess
 * grows instead. OnInputUp first takes the needle back to the last picture shown, and the next
 * tick calls OnDoneAction if isTreatAsDone holds.
 */
namespace SteadyHand.Game.Gameplay;

/// <summary>
/// Picks how the line runs on past its end. OnEnterAction draws a number from 0 with Randomize as
/// the upper bound, so the shapes must stay contiguous and Randomize last.
/// </summary>
public enum PathWrongType
{
    Straight = 0,
    Curvy_Left = 1,
    Curvy_Right = 2,
    Randomize = 3,
}

/// <summary>
/// One line of the outline. The needle follows it by itself while the finger is down, faster and faster; the skill
/// is to let go at the end, for beyond it the line runs on across the skin.
/// </summary>
public sealed partial class DrawingStepAction(Route vertexPath, PathMeshCreator pathMeshCreator) : TattooModeStepAction
{
    const float LongestWrongLine = 3;
    const float LongestHoldAtEnd = 2;
    /// <summary>
    /// Added once a tick and not scaled by time: 60 ticks turn the wrong line by 30 degrees.
    /// </summary>
    const float CurlPerTick = 0.5f;
    const float CameraHeadStart = 0.1f;
    const float PenSpeed = 20;

    /// <summary>Letting go nearer the end than this, but not near enough, is a player who thinks the line done.</summary>
    const float NearEnd = 1.2f;

    public static float speedMoving = 3.5f;
    public static float radiusPerfectRange = 0.15f;
    public static float speedDrawBonusEachTime = 0.2f;
    public static float intervalTimeIncreaseSpeed = 0.2f;
    /// <summary>
    /// Caps the speed with its bonus. It must be set above 0 before a line is traced, for at 0
    /// Trace does not move counterProcess.
    /// </summary>
    public static float maxSpeed;
    public static bool isImproveFeeling;
    public static bool isNewWayDraw;
    public static bool isDisableWrongLineColor;

    PaintSnapshot? cachedTextureBoard;
    PathWrongType pathWrongType;
    Vector2 travelVector;
    Vector2 directionOutPath;
    Vector2 lastPointOnLine;
    float realSpeed;
    float bonusValue;
    float counterBonus;
    float counterDelay;
    float counterProcess;
    float counterExtendProcess;
    float counterSkipStep;
    bool isReachPath;
    bool isTreatAsDone;
    bool isEnableHurtWrongLine;

    public float pathLength => vertexPath.Length;
    public Vector3 startPos => vertexPath.Points[0];
    public Vector3 targetPos => vertexPath.Points[^1];

    /// <summary>Where the needle is drawing.</summary>
    public Vector2 Needle => travelVector;

    /// <summary>How much of the line is still to trace.</summary>
    public float Remaining => pathLength - counterProcess;

    public bool IsReachPath() => Remaining <= 0;

    /// <summary>
    /// Before the end the gap counts, past it the overshoot: with a range of 0.15, stopping 0.1
    /// short or 0.1 beyond is perfect, 0.2 is not.
    /// </summary>
    public bool IsPerfect() => (isReachPath ? counterExtendProcess : Remaining) < radiusPerfectRange;

    public void TriggerHurtWrongLine() => isEnableHurtWrongLine = true;

    public override void ReadyForNewLevel() => pathMeshCreator.SetStateLineShow(false);

    public override void InitStep(IStepController controller)
    {
        base.InitStep(controller);
        DrawPath();
        pathMeshCreator.SetStateLineShow(false);
    }

    public override void OnEnterAction()
    {
        base.OnEnterAction();
        TutorialManager.Instance.ShowTapToPlay();
        TrackingConstants.LogOneTimeGameModeStart("line");
        MeasurePain();
        SatisfactionManager.speedIncrease = Remote.speedSatisfyCounterAtDrawingStep;
        AudioAssistant.Instance.ChooseLoopType(NameLoop.Gun);
        Pen.SwitchPen(PenType.OUTLINE);
        Game.DrawPath(startPos, targetPos);
        Game.SetStatePen(true);
        // Undo enters the step again without an exit, so the handler is dropped first or it would
        // be subscribed twice.
        StopListening();
        if (Remote.isEnableWrongLineHurt == 1)
            Game.onStartTriggerHurtWrongLine += TriggerHurtWrongLine;
        pathMeshCreator.SetStateLineShow(true);
        Pen.CachedOldPen(startPos.X, startPos.Y);
        Pen.speedPenDraw = PenSpeed;

        counterProcess = counterExtendProcess = counterSkipStep = 0;
        // The strip may still show the laser's or the razor's 100 %, or a line that undo took back.
        tattooLevel.LogProcessDrawingStep(0);
        isReachPath = isTreatAsDone = isEnableHurtWrongLine = false;
        realSpeed = Remote.isEnableGunStat == 1 ? DefaultDataManager.Instance.GetCurrentGunOutline : speedMoving;
        pathWrongType = (PathWrongType)Chance.Range(0, (int)PathWrongType.Randomize);
        if (isImproveFeeling && !tattooLevel.isFlagLevel)
            cameraManager.HandleCameraDrawingStep(Bounds());
    }

    public override void OnInputDown(int pointerId)
    {
        base.OnInputDown(pointerId);
        isUserHaveAction = true;
        (counterBonus, bonusValue) = (intervalTimeIncreaseSpeed, 0);
        Pen.TriggerStartStopVibrate();
        RunTool(true);
        // As the last frame left it: the press comes before this frame's ticks.
        looks.Clear();
        if (!isDoneStep)
            Remember(Clock.Frame - 1);
    }

    public override void OnInputUp()
    {
        // Read before the base call clears isInputDown. When the change of step lifts the finger,
        // isDoneStep is already set and the finished line is not rolled back.
        bool wasTracing = isInputDown && !isDoneStep;
        base.OnInputUp();
        if (wasTracing)
            StopWhereShown();
        counterDelay = 0;
        RunTool(false);
        Pen.TriggerStartStopVibrate();
        // Where the ring is drawn, a player who lets go inside it has finished the line.
        isTreatAsDone |= !isReachPath && IsInsideEndRing();
        if (!isDoneStep && !isTreatAsDone && Remaining < NearEnd)
            TutorialManager.Instance.RemindTapToPlay();
    }

    public override void UpdateAction()
    {
        if (isDoneStep)
            return;
        if (!isReachPath && IsReachPath())
        {
            isReachPath = true;
            if (isDisableWrongLineColor || tattooLevel.isFlagLevel)
            {
                Game.ForceUserPointerUp();
                OnDoneAction();
                return;
            }
            BeginWrongLine();
        }

        isTreatAsDone |= Remaining <= radiusPerfectRange;
        if (isTreatAsDone)
            counterSkipStep += Clock.Delta;
        // Aiming comes before tracing, for Trace inks travelVector; it also runs with the finger
        // up, so the pen waits at the right point.
        AimNeedle();
        if (isInputDown && Pen.AllowDraw())
            Trace();
        if (isTreatAsDone && (!isInputDown || counterSkipStep >= LongestHoldAtEnd))
            OnDoneAction();
    }

    public override void OnDoneAction()
    {
        isDoneStep = true;
        Game.PlayEndLineFx();
        // Judged before TidyEnd, which runs counterProcess up to the end and would make any early
        // let-go look perfect.
        bool isPerfect = IsPerfect();
        // A let-go inside the ring is finished too, with no gap at its end, but only a near miss earns the praise.
        if (isPerfect || !isReachPath)
            TidyEnd();
        if (isPerfect)
        {
            Game.ShowBonusObject(travelVector.WithZ(0));
            AudioAssistant.Shot(NameSound.DONE_STEP_LINE);
        }
        // The first figure is the overshoot past what is forgiven: with a range of 0.15, 1 unit
        // over gives 0.85 and a line stopped short gives -0.15.
        tattooLevel.LogLineCounter(counterExtendProcess - radiusPerfectRange, pathLength);
        tattooLevel.LogProcessDrawingStep(1);
        base.OnDoneAction();
        Game.ForceUserPointerUp();
        Game.SetStateTargetDraw(false, false);
        pathMeshCreator.SetStateLineShow(false);
    }

    public override void OnExitAction()
    {
        base.OnExitAction();
        Pen.SlowdownSpeed();
    }

    public override void OnUserBackToThisStep() => Board.ApplyOldTextureForBoardOutline(cachedTextureBoard);

    protected override void CacheSnapShot() => cachedTextureBoard = Board.GetCurrentStateOutlineTexture();

    protected override void StopListening() => Game?.onStartTriggerHurtWrongLine -= TriggerHurtWrongLine;

    Vector2 PointAt(float distance) => vertexPath.PointAt(distance).XY();

    bool IsInsideEndRing() =>
        Game.transfTargetDot.Node.IsActive
        && Vector2.Distance(travelVector, targetPos.XY()) <= Game.transfTargetDot.DrawnRadius;

    /// <summary>
    /// Grown from the first point, not from an empty box at the origin, which would pull the origin
    /// into the camera's view.
    /// </summary>
    Rect Bounds() =>
        vertexPath.Points.Aggregate(Rect.Around(startPos.XY(), default), (box, p) => box.Including(p.XY()));

    /// <summary>
    /// Inks the exact end point before saving the outline, so that TidyEnd can load a whole line
    /// without its overshoot.
    /// </summary>
    void BeginWrongLine()
    {
        directionOutPath = vertexPath.DirectionAt(pathLength).XY();
        lastPointOnLine = targetPos.XY();
        Pen.DrawLine(lastPointOnLine.X, lastPointOnLine.Y);
        Board.SaveOutlineTexture();
    }

    void AimNeedle()
    {
        if (isReachPath && pathWrongType != PathWrongType.Straight)
            directionOutPath = directionOutPath.Rotated(
                pathWrongType == PathWrongType.Curvy_Left ? -CurlPerTick : CurlPerTick
            );
        // The overshoot is laid off from the line's end along the turned direction, so a curved
        // wrong line swings round that end, even once the overshoot has reached its limit.
        travelVector = isReachPath
            ? lastPointOnLine + directionOutPath * counterExtendProcess
            : PointAt(counterProcess);
        if (isEnableHurtWrongLine)
            Flinch();
        Pen.PointToDrawPos(travelVector.X, travelVector.Y, shouldWait: false);
    }

    /// <summary>
    /// Jolts the needle for one tick; the next AimNeedle works the point out anew from the
    /// counters. If Trace runs in the same tick, it inks the jolted point.
    /// </summary>
    void Flinch()
    {
        isEnableHurtWrongLine = false;
        travelVector += isTreatAsDone
            ? new Vector2(0.3f * EitherWay(), 0.1f * EitherWay())
            : vertexPath.DirectionAt(counterProcess).XY().Rotated(90) / Chance.Range(2f, 3f);
        Pen.InstantPointToPos(travelVector.X, travelVector.Y);

        static int EitherWay() => Chance.Range(0, 2) * 2 - 1;
    }

    void Trace()
    {
        if (isImproveFeeling && counterDelay < CameraHeadStart)
        {
            counterDelay += Clock.Delta;
            return;
        }
        // With the default values, a second of tracing passes five intervals and adds 1, taking a
        // speed of 3.5 to 4.5 if maxSpeed allows.
        if ((counterBonus -= Clock.Delta) <= 0)
            (counterBonus, bonusValue) = (intervalTimeIncreaseSpeed, bonusValue + speedDrawBonusEachTime);
        Pen.DrawLine(travelVector.X, travelVector.Y);
        tattooLevel.LogProcessDrawingStep(Math.Min(1, counterProcess / pathLength));
        // The bonus counts only up to the line's end; the overshoot grows at realSpeed alone.
        float newFinalSpeed = Math.Max(0, Math.Min(realSpeed + bonusValue, maxSpeed));
        if (!isReachPath)
            counterProcess += Clock.Delta * newFinalSpeed;
        else if (counterExtendProcess < LongestWrongLine)
            counterExtendProcess += Clock.Delta * realSpeed;
    }

    /// <summary>A near miss is made good: a short line is finished, a long one cut back.</summary>
    void TidyEnd()
    {
        if (counterExtendProcess > 0)
            Board.LoadOutlineTexture(isClear: false);
        // Here a tick's seconds serve as a distance, the spacing of the dots. A line already
        // traced to its end skips the loop.
        for (; counterProcess < pathLength; counterProcess += Clock.TickSeconds)
        {
            var point = PointAt(counterProcess);
            Pen.DrawPen(point.X, point.Y);
        }
    }
}
