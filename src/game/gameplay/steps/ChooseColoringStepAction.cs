/*
 * Lets the player choose an ink and then paint the region with it. Entering lays out the palette
 * and listens for taps; each tap loads that ink through OnUserChooseColor, and the first rubbing
 * tick calls LockPick, which ends the choosing. From then on UpdateAction draws through the
 * subclass's DrawColorPen and checks coverage until the confirm is offered. CacheSnapShot keeps
 * the board and the counter so that an undo can put both back.
 */
namespace SteadyHand.Game.Gameplay;

/// <summary>A region whose colour the player picks from the palette. The first stroke makes the pick final.</summary>
public abstract partial class ChooseColoringStepAction(ColorRegion region) : BaseColoringStepAction(region)
{
    const float minDistanceSpawnCircle = 0.03f;

    // Units a second: slower than this the finger rests rather than rubs.
    const float LeastRubSpeed = 1.5f;

    /// <summary>
    /// Measures how fast the player rubs; CheckCoverage uses it to tell effort from a resting
    /// finger.
    /// </summary>
    readonly RubMeter rub = new();
    /// <summary>
    /// The four cached values are one snapshot, taken together in CacheSnapShot and put back
    /// together. The textures are null until then.
    /// </summary>
    PaintSnapshot? cachedTextureBoard;
    PaintSnapshot? cachedTextureOutlineBoard;
    Color cachedLastColorCounter;
    float cachedLastPercentCounter;
    /// <summary>
    /// Where the last spread circle was placed; the next must be farther off than
    /// minDistanceSpawnCircle.
    /// </summary>
    Vector2 lastRealPos;
    /// <summary>
    /// Seconds of real rubbing in this visit to the step, not time since it began.
    /// </summary>
    float counterToShowDone;
    /// <summary>
    /// The special finish now shown; -1 stands for the plain look.
    /// </summary>
    int indexMaterialColor = -1;

    /// <summary>A swatch was tapped.</summary>
    public static event Action<Color>? OnChooseColor;

    /// <summary>The first stroke was made: the level's id, the colour picked and the right one.</summary>
    public static event Action<int, Color, Color>? OnDecidedColor;

    /// <summary>The first stroke has made the choice final.</summary>
    public bool isChoosedColor { get; private set; }

    public void SetAlphaResult(float alpha) => resultObject.Color = resultObject.Color.WithAlpha(alpha);

    public override void InitStep(IStepController controller)
    {
        base.InitStep(controller);
        MixPalette();
    }

    public override void ReadyForNewLevel()
    {
        // The base hides the result and stops running routines before the look and the palette are
        // reset.
        base.ReadyForNewLevel();
        indexMaterialColor = -1;
        resultObject.Material = PlainMaterial;
        RestartColor();
    }

    public override void OnEnterAction()
    {
        base.OnEnterAction();
        Pen.PointToDrawPos();
        Pen.speedPenDraw = speedMoving;
        MeasurePain();
        LayOutPalette();
        // Taken off again by LockPick at the first stroke, or by StopListening if the step ends
        // without one.
        UI_InGame.OnUserChoosePallete += OnUserChooseColor;
        (isChoosedColor, counterToShowDone) = (false, 0);
        // After an undo the strip would still show the ink that was taken back.
        tattooLevel.LogProcessColoringStep(0, isRightColor: false);
        ShowUndo(false);
        OfferAdBetweenColors();
        ShowMood(isHappy: false);
    }

    public virtual void OnUserChooseColor(int index)
    {
        // The index is stored before anything else, since PickedColor and isRightColor both read
        // it.
        var color = playingColorPatterns[saveChoosedColorIndex = index];
        Pen.SwitchPen(PenType.COLOR);
        // This is what sets isAbleToDraw: until a swatch has been tapped, rubbing does nothing.
        LoadInk(color);
        OnChooseColor?.Invoke(color);
        tattooLevel.TrackingSelectColor();
        ShowMood(isRightColor);
    }

    public override void OnInputDown(int pointerId)
    {
        base.OnInputDown(pointerId);
        // A new stroke is measured afresh, but counterToShowDone keeps what earlier strokes
        // earned.
        rub.Reset();
        if (isEnableSpreadColor && isAbleToDraw)
            SpawnCircle(Pen.Position);
    }

    public override void UpdateAction()
    {
        if (!isAbleToDraw || !IsRubbing)
            return;
        // Comes before any paint is laid, so that the pick can no longer change under a
        // half-painted region.
        if (!isChoosedColor)
            LockPick();
        rub.Note(DragPen(), Clock.TickSeconds);
        DrawColorPen();
        if (!isTreatAsDone)
            CheckCoverage();
        // The circles are spaced by distance, not time: a pen that stands still adds none, and a
        // move of 0.03 or less waits for the next tick.
        if (isEnableSpreadColor && Vector2.Distance(lastPenPoint + offset, lastRealPos) > minDistanceSpawnCircle)
            SpawnCircle(lastPenPoint + offset);
    }

    public override void OnClickAtButtonConfirm()
    {
        if (tattooLevel.IsNextStepPolishing())
            Game.CheckShowIntervalInterstitial(TrackingLocation.ColorStep, true, true, OnDoneAction);
        else
            OnDoneAction();
    }

    public override void OnDoneAction()
    {
        PoolManager.Instance.DespawnAllSpeardColor();
        base.OnDoneAction();
    }

    public override void OnExitAction()
    {
        base.OnExitAction();
        // Judged on leaving, by the swatch picked last.
        tattooLevel.LogColorStepForCalculateResult(isRightColor);
        // Set only when the right colour was put up for an ad, so other offers are left alone
        // here.
        if (isAllowShowAds)
            Game.DisableVideoRewardColor();
    }

    /// <summary>
    /// Takes back the share that LoadInk added for this ink, hence the minus sign.
    /// </summary>
    public override void OnUserUndoFromThisStep() => Counter.AddNewThresholdNeedToReach(PickedColor, -TargetShare);

    /// <summary>
    /// Both layers and the counter go back as one. Restoring the picture alone would leave the
    /// counter crediting ink that is no longer there.
    /// </summary>
    public override void OnUserBackToThisStep()
    {
        PoolManager.Instance.DespawnAllSpeardColor();
        Board.ApplyOldTextureForBoardColor(cachedTextureBoard);
        Board.ApplyOldTextureForBoardOutline(cachedTextureOutlineBoard);
        Counter.ApplyCachedValue(cachedLastColorCounter, cachedLastPercentCounter);
    }

    /// <summary>Shows the region in one of the special finishes; below zero, plain again.</summary>
    public void ApplySpecialColor(int index)
    {
        // Since the index starts at -1, asking for the plain look on a plain region does nothing,
        // and does not even show the result.
        if (index == indexMaterialColor)
            return;
        indexMaterialColor = index;
        resultObject.Material =
            index < 0 ? PlainMaterial : ResourceManager.Instance.GetMatSpecialByIndexNewLogic(index);
        ShowColorSprite();
    }

    /// <summary>The region's look without a special finish.</summary>
    protected virtual Material? PlainMaterial => null;

    /// <summary>
    /// Lays paint with the tool of the subclass. Runs on each rubbing tick, after the pen was
    /// dragged and the pick locked.
    /// </summary>
    protected abstract void DrawColorPen();

    protected override void CacheSnapShot()
    {
        cachedTextureBoard = Board.GetCurrentStateColorTexture();
        cachedTextureOutlineBoard = Board.GetCurrentStateOutlineTexture();
        cachedLastColorCounter = Counter.GetCurrentColorCounter;
        cachedLastPercentCounter = Counter.GetCurrentPercentCounter;
    }

    protected override void StopListening()
    {
        base.StopListening();
        // Harmless when LockPick has already done it: removing a handler that is not there changes
        // nothing.
        UI_InGame.OnUserChoosePallete -= OnUserChooseColor;
    }

    static void ShowUndo(bool isShown)
    {
        if (Remote.isEnableUndoStep == 1)
            Game.SetStateShowUndoButton(isShown);
    }

    static void ShowMood(bool isHappy)
    {
        // A wrong pick shows the neutral state, not an unhappy one.
        if (Remote.isEnableHappyBar == 1)
            HappyBarController.Instance.UpdateStateGuest(isHappy ? GuestSatisfyState.Happy : GuestSatisfyState.None);
    }

    void OfferAdBetweenColors()
    {
        bool isDue =
            Remote.isEnableShowCollapseBannerBetweenColoringStep == 1
            && tattooLevel.IsThisColorStepCanShowCollapse
            && BannerAdsManager.IsCollapseAvailableToShow()
            && Game.IsAdsBreakAvailable();
        if (isDue)
            Game.ShowAdsBreak(
                TrackingLocation.ColorStep,
                place => BannerAdsManager.ShowBanner(true, place, null),
                null
            );
    }

    void LockPick()
    {
        isChoosedColor = true;
        Game.HideChooseColorBoard();
        tattooLevel.LogColorStep();
        // With the handler gone, a late tap on a swatch cannot load another ink.
        UI_InGame.OnUserChoosePallete -= OnUserChooseColor;
        // Undo is hidden on entry and appears with the first stroke, when there is something to
        // take back.
        ShowUndo(true);
        tattooLevel.LogSelectColor(isRightColor, isRightColorAds, isSpecialColorAds);
        // Reports the picked colour beside the one in the right slot, which are equal for a
        // special swatch as well.
        OnDecidedColor?.Invoke(level.levelId, PickedColor, playingColorPatterns[shouldChooseColor]);
    }

    /// <summary>Enough ink finishes the region; so does enough effort, lest a last thin corner hold the player up.</summary>
    void CheckCoverage()
    {
        tattooLevel.LogProcessColoringStep(Counter.GetCurrentPercentReached(), isRightColor);
        // Only ticks faster than 1.5 units a second count, so holding the finger still never
        // finishes the region.
        if (rub.Speed > LeastRubSpeed)
            counterToShowDone += Clock.Delta;
        // Either condition is enough: the step goes on unfinished only while ink is short and the
        // effort is within the limit.
        if (!Counter.IsReachAmountColor() && counterToShowDone <= timeTreatAsDoneStepColor)
            return;
        // Progress is reported as full even if effort, not ink, got here.
        tattooLevel.LogProcessColoringStep(1, isRightColor);
        tattooLevel.LogHappyBarDoneColoring(1, isRightColor);
        // Sets isTreatAsDone, which keeps UpdateAction from coming back here and scheduling the
        // refill twice.
        OfferConfirm();
        After(Remote.delayTimeToRefill, RefillSprite);
    }

    void RefillSprite() => ShowColorSprite();

    /// <summary>
    /// The position is remembered here, so the circle made on press also counts for the spacing
    /// that follows.
    /// </summary>
    void SpawnCircle(Vector2 at)
    {
        lastRealPos = at;
        ResourceManager
            .Instance.GetInstanceOfColorCircle(at.X, at.Y)
            .ActivePaint(penColorSize, spreadColorSize, PickedColor);
    }
}
