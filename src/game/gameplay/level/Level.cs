/*
 * Plays one tattoo on top of the step machinery of the base class. It adds optional first steps,
 * resumes big tattoos where they were left, and picks the colour that offers an ad. Its main
 * change to the flow is the pause between the last line and the first colour: MoveToNextStep holds
 * the colour step back, draws the final outline, and BeginColors enters the step after the player
 * confirms. Restarting goes through ResetAllVariable before the first step is assigned and
 * OnStartVariable after it is entered.
 */
namespace SteadyHand.Game.Gameplay;

/// <summary>A tattoo: lines to trace, a pause to admire them, colours, and the polish.</summary>
public sealed partial class Level : BaseLevel
{
    public CameraFocusPattern? focusData;
    public bool isFlagLevel;

    /// <summary>
    /// True once the pause before the colours is used up, or when there are no lines to pause
    /// after.
    /// </summary>
    bool isShowButtonDoneBeforeChangeToColorStep;
    /// <summary>
    /// Keeps the line step's ad to one request per play, however many lines there are.
    /// </summary>
    bool isShowingMrecAtLine;
    /// <summary>
    /// Starts as true, so that UpdateLevel asks for no audio ad before ResetAllVariable has read
    /// the setting.
    /// </summary>
    bool isShowedAudioAds = true;
    /// <summary>
    /// An index into all steps; -1 matches none.
    /// </summary>
    int colorStepThatShowAds = -1;

    /// <summary>A good moment to offer a trial of that kind of tool.</summary>
    public static event Action<ShopItemType>? OnSuggestItem;

    public event Action? onRestartLevel;

    /// <summary>How many swatches the palette has.</summary>
    public int amountColor { get; private set; }

    /// <summary>
    /// Searches the tree on each call, so it also works before InitLevel has filled _allSteps.
    /// </summary>
    public IReadOnlyList<StepAction> allSteps => Node.GetAllInChildren<StepAction>();
    public int GetTotalStep => _allSteps.Length;
    public bool IsHasRedoStep => Has<OldTattooClearStepAction>();
    public bool IsHasShavingStep => Has<ShavingHairStepAction>();
    public bool IsHaveLineStep => Has<DrawingStepAction>();
    public bool IsHennaLevel => Has<ColoringHenaStepAction>();
    public bool IsThisStepShowAds => IndexStep == colorStepThatShowAds;
    /// <summary>
    /// Colours judged so far, not colours in the level: true from the second one on.
    /// </summary>
    public bool IsThisColorStepCanShowCollapse => totalColorStep > 1;

    /// <summary>Which of the level's colours the current step is, from 0.</summary>
    int ColorIndex => StepsBefore<BaseColoringStepAction>(IndexStep);

    /// <summary>Tracing steps entered so far. Counted afresh, so that undo cannot put it out of step.</summary>
    int totalDrewStep => StepsBefore<DrawingStepAction>(IndexStep + 1);

    static RemoteConfig Remote => RemoteConfig.Instance;

    /// <summary>
    /// Call before InitLevel, which takes its list of steps from the tree. If both this and
    /// AddShavingStep add a step, the one added last is played first.
    /// </summary>
    public void AddRedoStep() => AddFirstStep(IsHasRedoStep, ResourceManager.Instance.redoStep);

    public void AddShavingStep() => AddFirstStep(IsHasShavingStep, ResourceManager.Instance.shaveStep);

    public void ReDrawPath() => Node.GetAllInChildren<DrawingStepAction>().ForEach(step => step.DrawPath());

    public void ShouldSuggestItem(ShopItemType type) => OnSuggestItem?.Invoke(type);

    public void ShowNewSpecialColorBoardChoose() => GameManager.Instance.ShowNewSpecialColorBoardChoose();

    /// <summary>
    /// False on the last step, where the lookup finds null.
    /// </summary>
    public bool IsNextStepPolishing() => _allSteps.ElementAtOrDefault(IndexStep + 1) is PolishingStepAction;

    public bool IsThisLevelCanShowAdsAtWrongColor() => ColorIndex <= 1;

    public bool IsThisStepCanShowSpecialColor() =>
        DefaultDataManager.Instance.IsThisIndexCanShowSpecialColor(ColorIndex)
        || isFlagLevel
        || Remote.isEnableNewLogicRightColor == 1;

    /// <summary>
    /// Undo is offered only from one line to the line right before it. The index is tested first,
    /// so that step 0 does not look up -1.
    /// </summary>
    public override bool IsAllowShowUndoButton() =>
        IndexStep > 0 && currentStep is DrawingStepAction && _allSteps[IndexStep - 1] is DrawingStepAction;

    public override void InitLevel()
    {
        // Set before the base class initialises the steps, so that they can already read it.
        amountColor = DefaultDataManager.Instance.currentAmountColorReach;
        base.InitLevel();
        finalDraw?.Enabled = false;
        // Both totals need the list that the base class has just filled. They are the divisors for
        // progress and stay fixed for the whole level.
        totalDrawingStep = StepsBefore<DrawingStepAction>(GetTotalStep);
        totalColoringStep = StepsBefore<BaseColoringStepAction>(GetTotalStep);
        GameManager.Instance.onUserChooseSpecialColorNewStyle += ApplySpecialColorToAllColorStep;
        if (GameManager.isBigTattooLevel)
            BigTattooManager.SetTotalStepOfThisTattoo(levelId, GetTotalStep);
        TrackOpening();
    }

    public override void DestroyLevel()
    {
        GameManager.Instance.onUserChooseSpecialColorNewStyle -= ApplySpecialColorToAllColorStep;
        // The level may be destroyed during the pause, while still waiting for the tap. Without
        // this the static event would hold on to it and call it later. Removing a handler that is
        // not there does nothing.
        UI_InGame.OnClickConfirmButton -= OnClickDoneButtonBetweenLineAndColorStep;
        base.DestroyLevel();
    }

    public override void UpdateLevel()
    {
        base.UpdateLevel();
        if (isShowedAudioAds || PlayTime < Remote.timeDelayToShowAudioAdsAtGameplay)
            return;
        // Set before the call, so the ad is asked for once per play and not on each frame.
        isShowedAudioAds = true;
        AudioAdsManager.Instance.ShowAds(TrackingLocation.PlayingLevel);
    }

    public override void JumpToNextStep()
    {
        // Must come before the base call, which raises IndexStep.
        TrackStepDone();
        base.JumpToNextStep();
    }

    public void OnChooseSpecialColorStateChange(bool isActive)
    {
        if (isActive)
            return;
        // Removes itself, so each opening of the choice has to subscribe again. The step is then
        // entered a second time, without being assigned anew.
        GameManager.Instance.onSpecialColorChooseStateChange -= OnChooseSpecialColorStateChange;
        SatisfactionManager.Instance.SetNewStateGuest(SatisfactionManager.NewGuestSatisfyState.Normal);
        EnterCurrentStep();
    }

    protected override void ResetAllVariable()
    {
        // Sets IndexStep to 0, so the resume point for a big tattoo has to be set after it.
        base.ResetAllVariable();
        ResetScore();
        ResetResult();
        totalDoneClick = 0;
        isShowingMrecAtLine = false;
        // A level without lines counts the pause as done and goes straight into its colours.
        isShowButtonDoneBeforeChangeToColorStep = !IsHaveLineStep;
        // Any setting but 2 marks the ad as shown already, which turns it off for this play.
        isShowedAudioAds = Remote.isEnableLogicShowAudioAds != 2;
        colorStepThatShowAds = DrawRewardedColorStep();
        if (ChooseColoringStepAction.IsSpecialFreeForVip)
            Pen.instance.UnlockSpecialColorForThisPlayTime();
        GameManager.Instance.ShowFxClearFoarm(false);
        if (GameManager.isBigTattooLevel)
        {
            // One that was inked to its end has no step left to resume at, and begins again.
            int reached = BigTattooManager.GetLastStepReachedOfThisTattoo(levelId);
            // With 12 steps, 5 reached resumes at index 5, while 0 or 12 starts from 0.
            IndexStep = reached > 0 && reached < GetTotalStep ? reached : 0;
            // This count is static and would carry over from the previous play.
            BigTattooColoringStepAction.amountStepPass = 0;
        }
    }

    protected override void OnStartVariable()
    {
        TrackingConstants.LogOneTimeEvent(TrackingConstants.FTUE_start_tutorial);
        FrameDesign();
        // Brings the steps before the resume point to their finished state. The range is empty
        // when starting from 0.
        if (GameManager.isBigTattooLevel)
            foreach (var step in _allSteps[..IndexStep])
                step.SkipThisStep();
        if (IsHennaLevel)
            TrackingConstants.LogOneTimeWithLevel(TrackingConstants.FTUE_start_henna);
        // The earliest kind present wins, and its bar is set to 0. Drawing is also the answer for
        // a level that has only colours.
        var firstKind =
            IsHasRedoStep ? TattooLevelStep.Redo
            : IsHasShavingStep ? TattooLevelStep.Shaving
            : TattooLevelStep.Drawing;
        UpdateProcessStep(firstKind, 0);
        onRestartLevel?.Invoke();
        if (Remote.isEnableHappyBar == 1)
            HappyBarController.Instance.UpdateStateGuest(GuestSatisfyState.None);
    }

    protected override void AssignCurrentStep()
    {
        // The base call picks the new step, which the switch then reads. This also runs after an
        // undo, so each case must bear being repeated.
        base.AssignCurrentStep();
        switch (currentStep)
        {
            case DrawingStepAction:
                OnLineAssigned();
                break;
            case ColoringStepAction:
                lastMode = "color";
                break;
            case ColoringHenaStepAction:
                lastMode = "henna_color";
                TrackEarlyStep(
                    TrackingConstants.FTUE_start_henna_1,
                    TrackingConstants.FTUE_start_henna_2,
                    TrackingConstants.FTUE_start_henna_3
                );
                break;
            case BigTattooColoringStepAction:
                lastMode = "bigTattooColor";
                // The colours of a big tattoo are laid in with the finished outline already
                // showing. Calls for later steps return at once, until ResetResult clears the
                // flag.
                ShowFinalResult();
                break;
            case OldTattooClearStepAction:
                lastMode = "redo";
                break;
            case PolishingStepAction:
                lastMode = "clean";
                ShouldSuggestItem(ShopItemType.FOARM_SPRAY);
                break;
        }
    }

    /// <summary>Between the last line and the first colour the level waits for the player's tap.</summary>
    protected override void MoveToNextStep()
    {
        // Only a ColoringStepAction can be held back; henna and big-tattoo colours are entered
        // directly, as are later colours once the flag is set.
        if (currentStep is not ColoringStepAction || isShowButtonDoneBeforeChangeToColorStep)
        {
            EnterCurrentStep();
            return;
        }
        // From here until BeginColors the colour step is current and gets updates, though it has
        // not been entered.
        isShowButtonDoneBeforeChangeToColorStep = true;
        // Kept so that ResetResult can stop the drawing if the level restarts meanwhile.
        finalOutline = Run(DrawFinalOutline());
        UI_InGame.OnClickConfirmButton += OnClickDoneButtonBetweenLineAndColorStep;
        FrameDesign();
        GameManager.Instance.ShowDoneConfirm();
        Pen.instance.PointToDrawPos();
    }

    protected override void CompleteLevel()
    {
        // The finished outline and colours have to be in place before the light sweeps over them.
        ShowFinalResult();
        ShowSpriteColor();
        shine?.SweepAll();
        Pen.instance.PointToDrawPos();
        GameManager.Instance.OnGameplayStepUpdate(-1);
        TrackFinish();
        // Clears the current step and sends out the stars, so it follows everything that belongs
        // to the play itself.
        base.CompleteLevel();
        UI_CollapsibleBreak.ShowMREC(PositionShowMREC.CompleteGame, TrackingLocation.CompleteGame);
    }

    void OnLineAssigned()
    {
        TrackingConstants.LogStartDrawLine(IndexStep + 1);
        // Holds only for the first line of a run, so the suggestion is not repeated at each line.
        // The mode must be updated after this test.
        if (lastMode != "line")
            ShouldSuggestItem(ShopItemType.GUN);
        lastMode = "line";
        stencil?.Enabled = true;
        Funnel.InFirstLevels(2, TrackingConstants.FTUE_start_draw_line_x);
        if (isShowingMrecAtLine)
            return;
        isShowingMrecAtLine = true;
        UI_CollapsibleBreak.ShowMREC(PositionShowMREC.LineDrawing, TrackingLocation.LineStep);
    }

    void OnClickDoneButtonBetweenLineAndColorStep()
    {
        // One tap is enough; a second must not enter the colour step again.
        UI_InGame.OnClickConfirmButton -= OnClickDoneButtonBetweenLineAndColorStep;
        // With ads on, BeginColors is handed over as the callback, and the colours wait until it
        // is called.
        if (Remote.shouldShowAdsAtLineStep == 1)
            GameManager.Instance.CheckShowIntervalInterstitial(TrackingLocation.DoneLineStep, true, true, BeginColors);
        else
            BeginColors();
    }

    void BeginColors()
    {
        EnterCurrentStep();
        Funnel.InFirstLevels(3, TrackingConstants.FTUE_done_draw_line_x);
        UpdateProcessStep(TattooLevelStep.Coloring, 0);
        UI_CollapsibleBreak.ShowMREC(PositionShowMREC.Coloring, TrackingLocation.ColorStep);
    }

    /// <summary>Never the first colour; each later one with an even chance, and the last if none came up.</summary>
    int DrawRewardedColorStep()
    {
        // Stays -1 with fewer than two colours to choose, so no step offers the ad.
        int chosen = -1;
        foreach (var step in _allSteps.OfType<ChooseColoringStepAction>().Skip(1))
        {
            // Noted before the coin is tossed, so the last candidate stands if no toss succeeds.
            // With four colours the chances are 0, 1/2, 1/4 and 1/4.
            chosen = Array.IndexOf(_allSteps, step);
            if (Chance.Range(0, 2) == 1)
                break;
        }
        return chosen;
    }

    /// <summary>
    /// Without focus data the camera stays as it is.
    /// </summary>
    void FrameDesign()
    {
        if (focusData is not null)
            GameplayCameraManager.Instance.HandleCamera(focusData);
    }

    void AddFirstStep(bool exists, Func<Node> template)
    {
        // Tree order is playing order, so index 0 makes it the first step. The template is not
        // built if such a step exists.
        if (!exists)
            Node.Add(template()).SiblingIndex = 0;
    }

    /// <summary>
    /// Looks in the tree and not in _allSteps, so it can answer before InitLevel.
    /// </summary>
    bool Has<T>()
        where T : StepAction => Node.GetInChildren<T>() is not null;

    /// <summary>
    /// Counts the steps of a kind among the first index steps; an index past the end counts them
    /// all. For line, line, colour, an index of 2 gives 2 lines and 0 colours, so that colour has
    /// number 0.
    /// </summary>
    int StepsBefore<T>(int index)
    {
        int count = 0;
        for (int i = 0; i < index && i < _allSteps.Length; i++)
            count += _allSteps[i] is T ? 1 : 0;
        return count;
    }
}
