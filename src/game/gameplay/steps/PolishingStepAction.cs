/*
 * Runs two phases over the coloured tattoo, foaming and then sponging, both measured by the colour
 * ink that the tool has yet to wipe. OnEnterAction saves the colour layer and schedules the pen's
 * return; once MoveBackPenToGame has put the tool in hand, UpdateAction either walks a set path or
 * follows the finger. OnDoneFoaming restores the colour layer and starts the sponge, and the
 * confirm button then ends the step. Both phases go through Report, which gives each its half of
 * the progress bar.
 */
namespace SteadyHand.Game.Gameplay;

/// <summary>
/// Foam on, then foam off, by hand or automatically. Both tools secretly wipe the colour layer, which by now lies
/// hidden under the finished regions: what is left of it tells how much of the design they have yet to reach.
/// </summary>
public sealed class PolishingStepAction : RubbingStepAction
{
    const float FoamedEnough = 0.12f;
    const float WipedEnough = 0.02f;
    /// <summary>
    /// Distance along the path for each tick, not scaled by time: a path 40 long takes about 200
    /// ticks.
    /// </summary>
    const float WalkPerTick = 0.2f;
    const float PenSpeed = 30;
    const float PenAwaySeconds = 0.5f;
    /// <summary>
    /// Slightly longer than PenAwaySeconds, so that the tool is in hand before the walk begins.
    /// </summary>
    const float WalkDelaySeconds = 0.52f;

    public static bool isOldStyle;
    /// <summary>
    /// Added to the finger's own travel: at 0.5 a finger that moves 1 unit moves the pen 1.5.
    /// </summary>
    public static float polishPenInsentity;

    /// <summary>The progress of the foam, then of the sponge, each from 0 to 1.</summary>
    public static Action<float>? onUpdateProcess;
    public static Action? onDoneFoaming;

    bool isFoaming;
    /// <summary>
    /// The goal is met and the confirm button offered: Walk stops, while Rub still moves the tool
    /// but reports nothing.
    /// </summary>
    bool isPhaseDone;
    bool isToolInHand;
    float counterPath;
    float counterDelay;
    float maxRatio;
    float lastReachPercentHappyBar;

    public bool isAuto { get; private set; }
    public override float ExtraTravel => polishPenInsentity;

    float Goal => isFoaming ? FoamedEnough : WipedEnough;

    public override void ReadyForNewLevel()
    {
        Board.ClearFoamBoard();
        lastReachPercentHappyBar = 0;
    }

    public override void OnEnterAction()
    {
        base.OnEnterAction();
        BeginPhase(foam: true, NameLoop.Creaming);
        isToolInHand = false;
        Pen.PointToDrawPos();
        Pen.speedPenDraw = PenSpeed;
        After(PenAwaySeconds, MoveBackPenToGame);
        cameraManager.HandleCamera();
        SatisfactionManager.Instance.SetStateMeasure(false);
        Game.PlayFireWork(1);
        Game.PlayFeedBack();
        Game.ShowBubble(true);

        // Saved before the foam wipes it, since the sponge phase needs the full colour layer
        // again.
        Board.SaveColorTexture();
        Board.SpawnFoamBoard();
        tattooLevel.ShowSpriteColor();
        Counter.CountInkLeft();
        maxRatio = Counter.GetRatio;

        Funnel.InFirstLevels(2, TrackingConstants.FTUE_spray_foam_x);
        Game.OnStartPolishing();
        // The base entry has already called StopListening, so entering again after undo does not
        // subscribe twice.
        ToggleAutoPolishing.OnAutoPolishStateChange += OnAutoStatePolishingChange;
        (isAuto, counterDelay) = (ToggleAutoPolishing.isActivePolishing, WalkDelaySeconds);
        UI_CollapsibleBreak.ShowMREC(PositionShowMREC.Polishing, TrackingLocation.Polishing);
    }

    public override void UpdateAction()
    {
        if (isDoneStep || !Pen.AllowDraw())
            return;
        counterDelay -= Clock.Delta;

        // Until then the pen still holds the colour gun, which would ink its way to the spray's path.
        if (!isToolInHand)
            return;
        if (isAuto)
            Walk();
        else if (isInputDown)
            Rub();
    }

    /// <summary>
    /// One button serves both phases: while foaming it moves on to the sponge, and after that it
    /// ends the step.
    /// </summary>
    public override void OnClickAtButtonConfirm()
    {
        if (isFoaming)
            OnDoneFoaming();
        else
            OnDoneAction();
    }

    public override void OnDoneAction()
    {
        isDoneStep = true;
        base.OnDoneAction();
        Game.ShowFxClearFoarm(true);
        Game.ShowBonusObject(Pen.Position.WithZ(0));
        Board.ClearFoamBoard();
        Board.ClearColorBoard();
        Pen.PointToDrawPos();
        RunTool(false);
        Funnel.InFirstLevels(3, TrackingConstants.FTUE_sponge_done_x);
    }

    public void OnAutoStatePolishingChange(bool isOn) => RunTool(isAuto = isOn);

    protected override void OnGrip(bool isHeld)
    {
        // In automatic mode the tool already runs, and a press or release must not restart or
        // silence it.
        if (isAuto)
            return;
        if (isHeld && isFoaming)
            AudioAssistant.Shot(NameSound.START_POLISH);
        base.OnGrip(isHeld);
    }

    protected override void StopListening()
    {
        base.StopListening();
        ToggleAutoPolishing.OnAutoPolishStateChange -= OnAutoStatePolishingChange;
    }

    void BeginPhase(bool foam, NameLoop sound)
    {
        (isFoaming, isPhaseDone, counterPath) = (foam, false, 0);
        AudioAssistant.Instance.ChooseLoopType(sound);
        Game.UpdateIconPolishing(!foam);
        var data = DefaultDataManager.Instance;
        if (Remote.isEnableGunStat == 1)
            polishPenInsentity = foam ? data.GetCurrentFoarmSpeed : data.GetCurrentCleanPadSpeed;
    }

    void MoveBackPenToGame()
    {
        Pen.PointToDrawPos(0, 0, shouldWait: true);
        Pen.SwitchPen(isOldStyle ? PenType.OLD_FOARM_BUBBLE : PenType.FOAM_BUBBLE);
        isToolInHand = true;
        if (isAuto)
            RunTool(true);
        else
            TutorialManager.Instance.ShowInfinityMove();
        tattooLevel.UpdateProcessStep(TattooLevelStep.Polishing, 0);
    }

    void OnDoneFoaming()
    {
        RunTool(false);
        BeginPhase(foam: false, NameLoop.Clearing);
        Pen.SwitchPen(isOldStyle ? PenType.OLD_POLISHING : PenType.POLISHING);
        tattooLevel.ShouldSuggestItem(ShopItemType.CLEANER);
        Pen.PointToDrawPos(0, 1, shouldWait: true);
        // Where no foam landed there is nothing to see, so the sponge is not asked to find it.
        var unfoamed = PaintMask.Of(Board.colorTexture.Pixels);
        // The mask has to be taken before this, for loading brings back the colour that the foam
        // wiped and hides where it never landed.
        Board.LoadColorTexture();
        Counter.CountInkLeft(except: unfoamed);
        tattooLevel.ShowFinalResult();
        Funnel.InFirstLevels(3, TrackingConstants.FTUE_foam_done_x);
        Funnel.InFirstLevels(2, TrackingConstants.FTUE_scrub_sponge_x);
        onDoneFoaming?.Invoke();
        RunTool(isAuto);
    }

    void Rub()
    {
        DragPen();
        Pen.DrawSoapPen();
        if (isPhaseDone)
            return;
        Report(Progress(maxRatio, Counter.GetRatio, Goal));
        if (Counter.GetRatio < Goal)
            OfferConfirm();
    }

    void Walk()
    {
        if (isPhaseDone || counterDelay > 0 || UIBaseAdsBreak.isShowing)
            return;
        var path = isFoaming ? AutoPathManager.Instance.GetPathSpray : AutoPathManager.Instance.GetPathFoam;
        var point = path.PointAt(counterPath += WalkPerTick);
        Pen.PointToDrawPos(point.X, point.Y, shouldWait: false, keepsFigureClear: true);
        Pen.DrawSoapPen();
        // The end of the path decides, not the ink: it counts as full progress whatever the ratio
        // says.
        bool isAtEnd = counterPath >= path.Length;
        Report(isAtEnd ? 1 : Progress(maxRatio, Counter.GetRatio, Goal));
        if (isAtEnd && isFoaming)
            OnDoneFoaming();
        else if (isAtEnd)
        {
            OfferConfirm();
            // Leaves the sponge to the player's hand until they confirm; the foam's path instead
            // runs straight on into the next phase.
            OnAutoStatePolishingChange(false);
            Pen.PointToDrawPos();
        }
    }

    void OfferConfirm()
    {
        isPhaseDone = true;
        Game.ShowDoneConfirm();
        // Foam that is left fades only after the sponge; the first phase still needs it.
        if (!isFoaming)
            Board.FadeAway(Board.FoamLayer);
    }

    void Report(float phaseProgress)
    {
        onUpdateProcess?.Invoke(phaseProgress);
        // A phase progress of 0.6 gives 0.3 for the foam and 0.8 for the sponge. The bar takes
        // only values no lower than the best so far, so it does not slip back.
        float progress = (isFoaming ? 0 : 0.5f) + phaseProgress / 2;
        if (progress >= lastReachPercentHappyBar)
            tattooLevel.UpdateProcessStep(TattooLevelStep.Polishing, lastReachPercentHappyBar = progress);
    }
}
