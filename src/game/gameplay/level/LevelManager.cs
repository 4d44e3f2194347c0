/*
 * Plays the queued parts one after another. AddLevel fills the list, and GameManager's start event
 * leads through StartLevel and a one-frame wait to StartFirstPart, which resets the parts and
 * begins the first. BaseLevel.OnCompleteLevel then either moves on to the next part or ends the
 * game as won. StartPart sets currentBaseLevel and currentIndexLevel together, and UpdateLevel
 * passes ticks to the current part while the game is playing. Parts must be in the list when the
 * wait ends, or nothing starts.
 */
namespace SteadyHand.Game.Gameplay;

/// <summary>Runs the parts of the loaded level in turn: one as a rule, a side and a main design in custom mode.</summary>
public sealed class LevelManager : SingletonMonoBehavior<LevelManager>
{
    readonly List<BaseLevel> allLevelPlay = [];
    int currentIndexLevel;

    /// <summary>The part being played; none before a start and after the last part.</summary>
    public BaseLevel? currentBaseLevel { get; private set; }

    bool IsCustomMode => GameManager.nextIDSideLevelToPlay != GameManager.None || allLevelPlay.Count == 2;

    public void AddLevel(BaseLevel part)
    {
        // Each part is drawn wholly above the one before it.
        (part as Level)?.SetSortingOrder(SkinOrder.PartSpan * allLevelPlay.Count);
        // The count above is read before the part goes in, so the first part gets order 0 and the
        // second PartSpan.
        allLevelPlay.Add(part);
    }

    public void ReleaseCacheLevel()
    {
        StopAllRoutines();
        allLevelPlay.Clear();
        currentBaseLevel = null;
    }

    public void StartLevel()
    {
        StopAllRoutines();
        currentBaseLevel = null;
        After(Wait.Frame, StartFirstPart);
    }

    public void UpdateLevel()
    {
        if (currentBaseLevel is not null && GameManager.Instance.IsGamePlaying)
            currentBaseLevel.UpdateLevel();
    }

    protected override void OnStart()
    {
        GameManager.Instance.onGameStart += StartLevel;
        BaseLevel.OnCompleteLevel += OnCompleteLevel;
        PolishingStepAction.onDoneFoaming = OnDoneFoaming;
    }

    protected override void OnTick() => UpdateLevel();

    protected override void OnDestroy()
    {
        GameManager.Instance?.onGameStart -= StartLevel;
        BaseLevel.OnCompleteLevel -= OnCompleteLevel;
    }

    void StartFirstPart()
    {
        allLevelPlay.ForEach(part => part.OnRestartLevelForNewPlay());
        if (allLevelPlay.Count > 0)
            StartPart(0, OnFirstPartReady);
    }

    void StartPart(int index, Action? onReady)
    {
        currentBaseLevel = allLevelPlay[currentIndexLevel = index];
        currentBaseLevel.ShowLevel();
        currentBaseLevel.StartLevel(onReady);
    }

    /// <summary>
    /// Handed over for part 0 only, so moving on to a later part does not report the level as
    /// started again.
    /// </summary>
    void OnFirstPartReady()
    {
        GameManager.Instance.LevelStarted();
        if (IsCustomMode)
            LogCustomPart(
                TrackingConstants.custom_mode_play_tattoo_1,
                TrackingConstants.FTUE_custom_mode_play_tattoo_1,
                allLevelPlay[0]
            );
    }

    void OnCompleteLevel(int totalStars)
    {
        Board.Instance.ClearBasicBoard();
        // Logged before StartPart moves the index, from which LogCustomPartDone tells which part
        // has ended.
        if (IsCustomMode)
            LogCustomPartDone();
        // With two parts, index 0 gives 1 < 2 and the second part starts; at index 1 the test 2 <
        // 2 fails and the game is won. Only the last part's totalStars reaches CompleteGame.
        if (currentIndexLevel + 1 < allLevelPlay.Count)
        {
            allLevelPlay[currentIndexLevel].HideLevel();
            StartPart(currentIndexLevel + 1, onReady: null);
            return;
        }
        GameManager.Instance.CompleteGame(true, totalStars);
        GameplayCameraManager.Instance.ShowWin();
        currentBaseLevel = null;
    }

    // Under the foam the faded side design comes back, so that the sponge uncovers the whole picture.
    void OnDoneFoaming() => allLevelPlay.ForEach(part => part.ShowLevel());

    void LogCustomPartDone()
    {
        if (currentIndexLevel == 0)
        {
            LogCustomPart(
                TrackingConstants.custom_mode_finish_tattoo_1,
                TrackingConstants.FTUE_custom_mode_finish_tattoo_1,
                allLevelPlay[0]
            );
            // StartPart gets no callback for the second part, so its play event is logged here,
            // along with the first part's finish.
            LogCustomPart(
                TrackingConstants.custom_mode_play_tattoo_2,
                TrackingConstants.FTUE_custom_mode_play_tattoo_2,
                allLevelPlay[^1]
            );
            return;
        }
        TrackingConstants.LogWithCurrentLevel(TrackingConstants.custom_level_finish);
        TrackingConstants.LogOneTimeWithLevel(TrackingConstants.FTUE_custom_mode_finish);
    }

    static void LogCustomPart(string eventName, string firstTimeName, BaseLevel part)
    {
        TrackingConstants.LogWithOnlyId(eventName, part.levelId.ToString());
        TrackingConstants.LogOneTimeWithLevel(firstTimeName);
    }
}
