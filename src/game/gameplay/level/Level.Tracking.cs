/*
 * Reports the player's way through a tattoo to analytics: opening, colour choices, finished steps,
 * leaving and completion. The other parts of the class call these methods at set moments, and
 * several read IndexStep, so they must run before it moves on. Big tattoos, and levels opened from
 * the level selection, send events of their own on top.
 */
namespace SteadyHand.Game.Gameplay;

public sealed partial class Level
{
    /// <summary>
    /// Taken once in TrackOpening, so that later events can tell where the visit began. With 7 of
    /// 12 steps reached, integer division gives 70 / 12 = 5, and so 50.
    /// </summary>
    int percentRoundBigTattooFromStart;
    /// <summary>
    /// Steps completed since the last reset.
    /// </summary>
    int totalDoneClick;

    /// <summary>
    /// The text is empty when the level has no big-tattoo data.
    /// </summary>
    string WayToGet => $"{DefaultDataManager.Instance.GetBigTattooLevelDataById(levelId)?.wayToGetTattoo}";

    /// <summary>How far the big tattoo has come, rounded down to tens.</summary>
    int PercentReached => BigTattooManager.GetLastStepReachedOfThisTattoo(levelId) * 10 / GetTotalStep * 10;

    public void TrackingSelectColor()
    {
        // Only the first two colours of the first two levels, numbered from 1 in the event.
        if (ColorIndex <= 1)
            Funnel.InFirstLevels(2, TrackingConstants.FTUE_select_color_x_y, ColorIndex + 1);
    }

    public void TrackingDoneColor()
    {
        // The first five colours of the first three levels.
        if (ColorIndex <= 4)
            Funnel.InFirstLevels(3, TrackingConstants.FTUE_color_done_x_y, ColorIndex + 1);
    }

    /// <summary>
    /// The step number is how many steps before this one are not tracing steps. With lines at 0 to
    /// 2 and this colour at 3, it is 3 - 3 = 0; a shaving step in front makes it 1.
    /// </summary>
    public void LogSelectColor(bool isRightColor, bool isRightColorAds, bool isSpecialColorAds) =>
        TrackingConstants.LogSelectColor(
            levelId,
            IndexStep - totalDrewStep,
            UI_Endgame.isReplay ? "level_select" : "normal_play",
            isRightColor,
            isRightColorAds,
            Pen.instance.isEnableSpecialColor,
            isSpecialColorAds,
            isRightColorAds || isSpecialColorAds ? "reward_ads" : "free"
        );

    /// <summary>
    /// The same count as in LogSelectColor, but starting from 1.
    /// </summary>
    public void LogColorStep() => TrackingConstants.LogStartColorSelect(IndexStep - totalDrewStep + 1);

    protected override void ExitCurrentStep()
    {
        // The base call changes neither currentStep nor IndexStep, so the checks below still see
        // the step being left.
        base.ExitCurrentStep();
        if (currentStep is DrawingStepAction)
            TrackingConstants.LogDoneStage("line", IndexStep + 1);
        else if (currentStep is ChooseColoringStepAction)
            TrackingConstants.LogDoneStage("color", IndexStep - totalDrewStep + 1);
    }

    protected override void OnUserForceToMainMenu()
    {
        if (GameManager.isBigTattooLevel)
        {
            BigTattooManager.SetTotalStepOfThisTattoo(levelId, GetTotalStep);
            TrackingConstants.LogOneTimeWithLevel(TrackingConstants.FTUE_big_tattoo_back_home);
            TrackingConstants.LogGalleryItemBack(
                $"{levelId}",
                WayToGet,
                $"{percentRoundBigTattooFromStart}",
                $"{(int)PlayTime}",
                $"{totalDoneClick}",
                $"{PercentReached}"
            );
        }
        TrackCollection(TrackingConstants.catalog_items_back);
    }

    void TrackOpening()
    {
        if (GameManager.isBigTattooLevel)
        {
            percentRoundBigTattooFromStart = PercentReached;
            TrackingConstants.LogGalleryItem(
                TrackingConstants.gallery_items_play,
                $"{levelId}",
                WayToGet,
                $"{PercentReached}"
            );
        }
        TrackCollection(TrackingConstants.catalog_items_play);
        TrackingConstants.LogWithCurrentLevel(
            ToggleAutoPolishing.isActivePolishing ? TrackingConstants.auto_polish_on : TrackingConstants.auto_polish_off
        );
    }

    /// <summary>
    /// Called before the base class moves the index, so IndexStep is the step just finished.
    /// </summary>
    void TrackStepDone()
    {
        totalDoneClick++;
        if (GameManager.isBigTattooLevel)
            TrackEarlyStep(
                TrackingConstants.FTUE_big_tattoo_play_games_step_1,
                TrackingConstants.FTUE_big_tattoo_play_games_step_2,
                TrackingConstants.FTUE_big_tattoo_play_games_step_3
            );
    }

    /// <summary>
    /// The events are matched by position among all the level's steps, whatever their kind. From
    /// the fourth step on nothing is sent, as when a big tattoo is resumed at step 5.
    /// </summary>
    void TrackEarlyStep(params ReadOnlySpan<string> eventByStep)
    {
        if (IndexStep < eventByStep.Length)
            TrackingConstants.LogOneTimeWithLevel(eventByStep[IndexStep]);
    }

    /// <summary>
    /// Runs before the base class completes the level; the play time is cut to whole seconds.
    /// </summary>
    void TrackFinish()
    {
        if (IsHennaLevel)
            TrackingConstants.LogOneTimeWithLevel(TrackingConstants.FTUE_finish_henna);
        if (GameManager.isBigTattooLevel)
            TrackingConstants.LogGalleryItemFinish(
                $"{levelId}",
                WayToGet,
                $"{percentRoundBigTattooFromStart}",
                $"{(int)PlayTime}",
                $"{totalDoneClick}"
            );
        TrackCollection(TrackingConstants.catalog_items_finish);
    }

    /// <summary>
    /// Does nothing unless the level was opened from the level selection.
    /// </summary>
    void TrackCollection(string eventName)
    {
        if (UI_Endgame.isLevelSelect)
            TrackingConstants.LogCatalogItem(eventName, $"{levelId}", $"{UI_ChooseLevel.GetTimeReplayTattoo(levelId)}");
    }
}
