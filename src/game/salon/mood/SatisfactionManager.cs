/*
 * Measures the guest's pain while the player presses. OnInputDown and OnInputUp set a flag, and
 * OnLateUpdate adds pain through Hurt, lets the shown value trail it and moves between bands.
 * UpdateGuestIconState changes the face and resets the countdowns, which BecomeAngry arms in the
 * top band. When the guest's patience runs out, LosePatience offers a revive the first time in a
 * level and ends the game the second time.
 */
namespace SteadyHand.Game.Salon;

/// <summary>The pain meter. It climbs while the needle is down, and a guest held at the top walks out.</summary>
public sealed partial class SatisfactionManager : SingletonMonoBehavior<SatisfactionManager>, IInputListener
{
    public const float maxValueSatisfy = 10;

    const float SliderSpeed = 12;
    const float WrongLineSeconds = 1;

    /// <summary>Pain per second.</summary>
    public static float speedIncrease = 1;

    /// <summary>Seconds that the guest puts up with the worst.</summary>
    public static float timeTreatAsFail = 2;

    public Slider slider = null!;
    public CanvasGroup canvasGroup = null!;
    public MoodFace iconGuest = null!;
    public Node objOldSatisfy = null!;

    IReadOnlyList<SatisfyState> allSatisfyState = EmojiData.UsualBands;
    /// <summary>
    /// -1 means that no band has been entered yet, so the first one plays no leaving animation.
    /// </summary>
    int currentState = -1;

    // What the slider shows trails the pain itself.
    float counterSatisfy;
    float instantCounterSatisfy;

    /// <summary>
    /// Both countdowns run only in Hurt with the pain at its maximum, and return to zero at a
    /// change of band.
    /// </summary>
    float counterLosing;
    float countWrongLine;
    bool isStartCountingLosing;
    bool isStartedCountWrongLine;
    bool isTriggerWrongLine;
    bool isRevived;
    bool isInputDown;
    bool isPlaying;
    bool isEnableMeasure;
    bool isShowedTut;

    /// <summary>The guest reached the top band in this level, which costs a star.</summary>
    public static bool IsGuestAngry { get; private set; }

    public MoodFace GetIcon => iconGuest;

    static GameManager Game => GameManager.Instance;
    static RemoteConfig Remote => RemoteConfig.Instance;
    /// <summary>
    /// Of the remote values, 2 hides the meter and stops measuring, and 0 arms the walk-out. Any
    /// other value keeps the meter but never arms it.
    /// </summary>
    static bool IsSwitchedOff => Remote.DisableFailDuringPlay == 2;
    static bool HurtsTheLine => Remote.isEnableWrongLineHurt == 1;

    SatisfyState currentSatisfyStateState => allSatisfyState.AtClamped(currentState);

    /// <summary>
    /// To be called once, after the layout has filled the public fields and while the other
    /// managers exist. The current guest is loaded by hand, because the event tells only of later
    /// changes.
    /// </summary>
    public void Init()
    {
        canvasGroup.SetActive(!IsSwitchedOff && Remote.isEnableHappyBar != 1);
        objNewSatisfy.SetActive(false);
        objOldSatisfy.SetActive(true);
        slider.Max = maxValueSatisfy;

        Game.onGameStart += OnRestartLevel;
        Game.onALevelStarted += OnALevelStarted;
        Game.onGameComplete += OnGameComplete;
        Game.onUserRevive += OnCharacterRevive;
        ResourceManager.Instance.OnGuestIndexChange += OnGuestLoaded;
        OnGuestLoaded(ResourceManager.Instance.currentGuestIndex);
        UpdateGuestIconState(0);
    }

    public void SetStateMeasure(bool isOn) => isEnableMeasure = isOn && !IsSwitchedOff;

    public void SetStateActive(bool isActive) => Node.SetActive(isActive);

    public void UpdateProgress(float value) => slider.Value = value;

    /// <summary>
    /// A press made while measuring is off does not count, and one already counted goes on until
    /// the release.
    /// </summary>
    public void OnInputDown(int id) => isInputDown |= isEnableMeasure;

    /// <summary>
    /// The pain itself vanishes at once; the shown value then sinks at 12 a second, so a full meter
    /// empties in about 0.8 seconds.
    /// </summary>
    public void OnInputUp() => (instantCounterSatisfy, isInputDown) = (0, false);

    protected override void OnLateUpdate()
    {
        if (!isPlaying)
            return;
        if (isInputDown)
            Hurt();

        counterSatisfy = Maths.MoveTowards(counterSatisfy, instantCounterSatisfy, SliderSpeed * Clock.Delta);
        UpdateProgress(counterSatisfy);
        // Moves one band a frame at most. A value of exactly 3 goes up into the second usual band
        // and stays there, since only less than 3 leads back down.
        if (counterSatisfy >= currentSatisfyStateState.maxValue && currentState < allSatisfyState.Count - 1)
            UpdateGuestIconState(currentState + 1);
        else if (counterSatisfy < currentSatisfyStateState.minValue && currentState > 0)
            UpdateGuestIconState(currentState - 1);
    }

    protected override void OnDestroy() => ResourceManager.Instance?.OnGuestIndexChange -= OnGuestLoaded;

    static void OnCharacterRevive() => IsGuestAngry = false;

    static void Cry(NameSound woman, NameSound man)
    {
        AudioAssistant.Shot(Game.CurrentGuestGender == GuestGender.Female ? woman : man);
        Game.PlayFeedBack();
    }

    /// <summary>
    /// Both faces are dressed, so either look of the meter is ready to be shown.
    /// </summary>
    void OnGuestLoaded(int index)
    {
        var data = ResourceManager.Instance.GetEmojiSkeletonDataAsset(index);
        allSatisfyState = data.allSatisfyState;
        iconGuest.Wear(data);
        newGuestIcon.Wear(data);
    }

    void OnRestartLevel()
    {
        // Nobody starts with the last guest's pain, but the meter falls from where it was rather than dropping.
        OnInputUp();
        UpdateProgress(0);
        isPlaying = true;
    }

    void OnALevelStarted()
    {
        InputController.OnInputDown += OnInputDown;
        InputController.OnInputUp += OnInputUp;
        (isPlaying, isRevived, IsGuestAngry) = (true, false, false);
    }

    void OnGameComplete(bool isWin, int star) => (isShowedTut, isPlaying) = (false, false);

    void Hurt()
    {
        // At the default speed the pain takes ten seconds to reach 10, though the usual top band
        // starts at 9. With the walk-out armed, patience then lasts two more seconds, about twelve
        // in all.
        instantCounterSatisfy = Math.Clamp(instantCounterSatisfy + Clock.Delta * speedIncrease, 0, maxValueSatisfy);
        if (instantCounterSatisfy < maxValueSatisfy)
            return;
        // Until the walk-out is due, its failed test falls through to the second countdown, so
        // both can advance in the same frame.
        if (isStartCountingLosing && (counterLosing += Clock.Delta) >= timeTreatAsFail)
            LosePatience();
        else if (isStartedCountWrongLine && !isTriggerWrongLine && (countWrongLine += Clock.Delta) >= WrongLineSeconds)
            JoltTheNeedle();
    }

    void LosePatience()
    {
        // Without this, the old press would go on hurting as soon as the revive panel closed.
        isInputDown = false;
        if (isRevived)
        {
            Game.CompleteGame(false, 0);
            return;
        }

        (isRevived, isPlaying) = (true, false);
        Game.ForceUserPointerUp();
        UICanvasController.Instance.ShowLayer(UICanvasKey.REVIVE)!.OnClosePanel = () => isPlaying = Game.IsGamePlaying;
    }

    void JoltTheNeedle()
    {
        // Allows one jolt for each stay in the top band.
        isTriggerWrongLine = true;
        Game.OnStartTriggerHurtWrongLine();
        ShowWarningPanel.Instance.TriggerHurt();
        Cry(NameSound.WOMAN_ANGRY, NameSound.MAN_ANGRY);
    }

    void UpdateGuestIconState(int band)
    {
        // Read before the state changes, because the leaving animation belongs to the old band:
        // going from Sad up to Angry plays Sad's Flinch, then loops Angry.
        var left = currentSatisfyStateState;
        string? leaving =
            currentState == -1 ? null
            : band > currentState ? left.nextAnim
            : left.prevAnim;
        currentState = band;
        iconGuest.Loop(currentSatisfyStateState.idleAnim, after: leaving);

        (counterLosing, countWrongLine) = (0, 0);
        // Has to come before BecomeAngry, which sets two of these flags again.
        isStartCountingLosing = isStartedCountWrongLine = isTriggerWrongLine = false;
        if (band == allSatisfyState.Count - 1)
            BecomeAngry();
        else if (band == allSatisfyState.Count - 2 && isInputDown)
            Cry(NameSound.WOMAN_OUCH, NameSound.MAN_OUCH);
    }

    void BecomeAngry()
    {
        if (!isShowedTut)
            TutorialManager.Instance.CheckShowTutorialHurt();
        isShowedTut = IsGuestAngry = true;
        ShowWarningPanel.Instance.TriggerHurt();
        // With the wrong-line rule at 0 the cry comes now; at 1 it waits for JoltTheNeedle, a
        // second into full pain.
        if (Remote.isEnableWrongLineHurt == 0)
            Cry(NameSound.WOMAN_ANGRY, NameSound.MAN_ANGRY);
        isStartCountingLosing = Remote.DisableFailDuringPlay == 0;
        isStartedCountWrongLine = HurtsTheLine;
    }
}
