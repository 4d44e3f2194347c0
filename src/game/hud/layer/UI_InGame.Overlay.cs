/*
 * Runs the controls and meters shown during a level: confirm, undo and replay, the polishing
 * meter, the reference picture and the way to the end screen. StartOverlay subscribes once to the
 * game's events, and those events then drive the rest: OnRestartLevel sets the layout for the
 * mode, OnBackStep and OnStartPolishing adjust it, and OnCompleteLevel clears it and opens the end
 * screen. The player's choices go out through static events, whose listeners are dropped at each
 * start, so they have to be added anew for every play. The camera asks UncoveredScreen and
 * ConfirmTop for the space that the controls leave free.
 */
namespace SteadyHand.Game.Hud;

// The layer during a level.
public sealed partial class UI_InGame
{
    /// <summary>
    /// How long a won level stays in view before the end screen opens; a lost one does not wait.
    /// </summary>
    const float AdmiringSeconds = 2.5f;

    public CanvasGroup canvasBtnReplay = null!;
    public CanvasGroup canvasGroupNormalTattooGameplay = null!;
    public CanvasGroup canvasBigTattooGameplay = null!;
    public CanvasGroup canvasOffers = null!;
    public Button btnConfirm = null!;
    public Button btnReplay = null!;
    public Button btnGoToShopInGame = null!;
    public Button btnBackHomeBigTattoo = null!;
    public Node rectButtonReplay = null!;
    public Node parentButtonReplayActive = null!;
    public Node parentButtonReplayNotActive = null!;
    public Node objImageRef = null!;
    public Image imgReference = null!;
    public Image imgSideAvatar = null!;
    public Label txtLevel = null!;
    public Node objProcessPolishing = null!;

    public Slider sldPolishing = null!;
    public Label txtPolishingPercent = null!;
    public Image imgPolishIcon = null!;
    public ToggleAutoPolishing toggleAutoPolishing = null!;
    public PiercingManagerUI objSpecialMode = null!;
    public SatisfactionManager satisfyManager = null!;
    public TutorialManager tutorialManager = null!;
    public UndoButton undoButton = null!;
    public SpecialChooseController specialChooseController = null!;
    public NewSpecialChooseController newSpecialChooseController = null!;
    public GameplayProgressController gameplayProgressController = null!;
    public StepProcessController stepProcessController = null!;
    public HappyBarController happyBarController = null!;
    public FeedbackPlayer feedbackPlayer = null!;
    public ShuffleChildOnEnable shuffleChildOnEnable = null!;

    /// <summary>Carries the jewel's index. Forgets its listeners whenever play starts.</summary>
    public static event Action<int>? OnUserChoosePiercing;

    /// <summary>Forgets its listeners whenever play starts, and at every undo.</summary>
    public static event Action? OnClickConfirmButton;

    /// <summary>The hint over the confirm button, which a rubbed tool keeps above as it does the button.</summary>
    Node confirmCaption = null!;

    /// <summary>
    /// Looked up at each read, so an item equipped since the last level shows its own icon.
    /// </summary>
    static Sprite? sprSpray => EquippedIcon(USER_DATA_BASIC.CURRENT_SPRAY_FOAM);
    static Sprite? sprFoam => EquippedIcon(USER_DATA_BASIC.CURRENT_CLEAN_PAD);

    /// <summary>
    /// Showing the button also ends the polishing display, so meter and toggle give way to it.
    /// Hiding takes only the button and its hint away and does not bring the meter back;
    /// UpdateIconPolishing does that.
    /// </summary>
    public void SetStateButtonConfirm(bool isShown)
    {
        btnConfirm.Node.SetActive(isShown);
        if (!isShown)
        {
            tutorialManager.objConfirmTut.SetActive(false);
            return;
        }
        // Stands in for the usual cue of something new on screen, and is skipped on the way out,
        // so the many calls that merely tidy up stay silent.
        AudioAssistant.Shot(NameSound.SHOW_BUTTON_DONE);
        toggleAutoPolishing.SetActive(false);
        objProcessPolishing.SetActive(false);
        tutorialManager.ShowConfirm();
    }

    public void SetStateShowUndoButton(bool isShown) => undoButton.SetStateActive(isShown);

    /// <param name="isFoaming">The foam is on, and the sponge has its turn.</param>
    public void UpdateIconPolishing(bool isFoaming)
    {
        objProcessPolishing.SetActive(true);
        imgPolishIcon.Sprite = isFoaming ? sprFoam : sprSpray;
        // Each half of the polishing counts from zero, so the meter must not keep the value of the
        // one before.
        UpdateProgressPolishing(0);
        OfferAutoPolishing();
    }

    public void UpdateProgressPolishing(float value)
    {
        sldPolishing.Value = value;
        txtPolishingPercent.ShowPercent(value);
    }

    /// <summary>
    /// Sets picture and tint together, so a tint left by an earlier picture does not colour the new
    /// one.
    /// </summary>
    public void SetPreviewImage(Sprite? sprite, Color color) =>
        (imgReference.Sprite, imgReference.Color) = (sprite, color);

    public void SetPreviewSideImage(Sprite? sprite) => imgSideAvatar.Sprite = sprite;

    public void ShowNewSpecialColorBoardChoose() => newSpecialChooseController.SetStateActive(true);

    /// <summary>
    /// Relays the jewel's index to the listeners; with none the call does nothing.
    /// </summary>
    public void OnChoosePiercing(int index, Vector3 position = default) => OnUserChoosePiercing?.Invoke(index);

    /// <summary>
    /// Icons from models are taken the first time they are shown, a stall of several milliseconds each: those that
    /// the next level may show are taken now, one a frame, while the loading screen or the lobby waits.
    /// </summary>
    public static void DevelopIconsOfTheNextLevel()
    {
        var tables = DefaultDataManager.Instance;
        // The polishing step's icons, the tools it may offer to try, and the end screen's meter.
        ShopItemType[] offered =
        [
            ShopItemType.FOARM_SPRAY,
            ShopItemType.CLEANER,
            ShopItemType.GUN,
            ShopItemType.TRAIL_FX,
        ];
        // Two parts depend on the setup: the unlock icons on a remote flag, and the jewels on a
        // piercing level. The mode can be asked only once a GameManager exists, so that test comes
        // first.
        IEnumerable<Sprite?> icons =
        [
            sprSpray,
            sprFoam,
            .. offered.SelectMany(tables.ItemsThatMayBeOffered).Select(Catalogue.GetItemSpriteIconById),
            .. (Remote.reEnableItemUnlockNotShowBox == 1 ? ItemUnlockManager.IconsItMayShow() : []),
            .. (GameManager.Exists && Game.currentLevelMode == LevelMode.Piercing ? Catalogue.allJewelIcon : []),
        ];
        // Not in the flight that PLAY starts: a picture not taken by then waits to be shown.
        static bool IsWaiting() => !GameManager.Exists || Game.currentState == GameState.Lobby;
        // One item may turn up in several of the lists; Distinct asks for its picture once.
        foreach (var icon in icons.Distinct())
            ModelPicture.DevelopAhead(icon, IsWaiting);
    }

    static Sprite? EquippedIcon(USER_DATA_BASIC slot) => Catalogue.GetItemSpriteIconById(Player.GetBaseItem(slot));

    /// <summary>
    /// To be called once, from StartLayer. The events are added to and not released here, while the
    /// three hooks set with a plain assignment hold one handler each and replace whatever was
    /// there.
    /// </summary>
    void StartOverlay()
    {
        // OnClickConfirm plays its own sound, so the button's is switched off to avoid two at
        // once.
        btnConfirm.IsSilent = true;
        btnConfirm.Clicked += OnClickConfirm;
        btnReplay.Clicked += OnClickReplay;
        btnGoToShopInGame.Clicked += OnClickGoToShop;
        btnBackHomeBigTattoo.Clicked += () => Ask("Back to room?", "YES", hasCloseButton: false, LeaveBigTattoo);

        Game.onGameStart += OnRestartLevel;
        // The ending has a pause in it, so it runs as a routine and does not block the event.
        Game.onGameComplete += (isWin, star) => Run(OnCompleteLevel(isWin, star));
        Game.onLoadedLevelWithIndex += _ => OnUserChoosedLevel();
        Game.onStartUndo += OnBackStep;
        Game.onStartPolishing += OnStartPolishing;
        Game.onUserChoseALevelByNewLogic += ShowReference;
        // This and the next line bind to the objects held now; putting another object in the field
        // later would not move the subscription.
        Game.onFeedBack += feedbackPlayer.Play;
        Game.onGameplayStepUpdate += gameplayProgressController.SetDoneState;
        Game.onGameForceQuitToMainMenu += HideStepWidgets;
        PolishingStepAction.onUpdateProcess = UpdateProgressPolishing;
        GameplayCameraManager.uncoveredScreen = UncoveredScreen;
        GameplayCameraManager.confirmTop = ConfirmTop;
        // Found by name, so the node under the confirm hint has to go on being called "caption";
        // ConfirmTop reads it.
        confirmCaption = tutorialManager.objConfirmTut.Find("caption")!;

        tutorialManager.Init();
        satisfyManager.Init();
        undoButton.Init(this);
        happyBarController.Init();
        happyBarController.SetStateActive(Remote.isEnableHappyBar == 1);
    }

    /// <summary>Between the lowest of the meters and the highest of the controls that are up.</summary>
    Rect? UncoveredScreen()
    {
        // Null tells the camera that no overlay is up, as distinct from a screen with nothing
        // covered.
        if (!objPlay.Node.IsActive)
            return null;
        // Starts from the whole height and narrows it, with y growing upwards. On a screen 1000
        // high, meters whose lower edges lie at 900 and 850 bring the top to 850, and controls
        // whose upper edges lie at 120 and 200 raise the bottom to 200, leaving 200 to 850.
        var (bottom, top) = (0f, (float)Display.Height);
        foreach (
            var above in (ReadOnlySpan<Node>)
                [objImageRef, satisfyManager.Node, stepProcessController.Node, rectButtonReplay]
        )
            if (above.IsActive && above.Get<Box>() is { } box)
                top = Math.Min(top, box.ScreenRect.Y);
        foreach (var below in (ReadOnlySpan<Node>)[btnConfirm.Node, objProcessPolishing, objChoosePallete])
            if (below.IsActive && below.Get<Box>() is { } box)
                bottom = Math.Max(bottom, box.ScreenRect.Max.Y);
        return Rect.Between(new Vector2(0, bottom), new Vector2(Display.Width, top));
    }

    /// <summary>
    /// The highest upper edge of the button and its caption: 180 and 240 give 240, and with the
    /// caption hidden 180. Null when the overlay is down or neither part is shown.
    /// </summary>
    float? ConfirmTop()
    {
        float? top = null;
        if (objPlay.Node.IsActive)
            foreach (var part in (ReadOnlySpan<Node>)[btnConfirm.Node, confirmCaption])
                if (part.IsActive && part.Get<Box>() is { } box)
                    top = Math.Max(top ?? 0, box.ScreenRect.Max.Y);
        return top;
    }

    /// <summary>
    /// A level without a reference picture keeps the one already shown.
    /// </summary>
    void ShowReference(int idLevel) =>
        SetPreviewImage(Catalogue.GetRefImageLevel(idLevel) ?? imgReference.Sprite, Color.White);

    /// <summary>
    /// The saved level counts from 0, so without the progression feature level 0 is shown as 1;
    /// with it, the table gives the day instead.
    /// </summary>
    void OnUserChoosedLevel()
    {
        ShowDay(txtLevel, GameManager.IsUseProgressionFeature ? Tables.GetDayByIndexLevel(SavedLevel) : SavedLevel + 1);
        txtLevel.Node.SetActive(true);
    }

    /// <summary>
    /// Runs at every start, replays included. Whatever listens to the choice events has to
    /// subscribe after this, or its handler is dropped with those of the last play.
    /// </summary>
    void OnRestartLevel()
    {
        (OnUserChoosePiercing, OnUserChoosePallete, OnClickConfirmButton) = (null, null, null);
        rewardIndex = NoCell;
        // Comes before the layout below, since it also hides the step display, which a tattoo
        // level may then show again.
        HideStepWidgets();
        specialChooseController.SetStateActive(false);

        bool isTattoo = Game.currentLevelMode == LevelMode.Tattoo;
        txtLevel.Node.SetActive(true);
        objImageRef.SetActive(isTattoo);
        objSpecialMode.Node.SetActive(!isTattoo);
        satisfyManager.SetStateActive(isTattoo);
        // Needs both: the mode has to be tattoo and the bar itself has to be activating.
        happyBarController.SetVisible(isTattoo && happyBarController.isActivating);
        // A piercing's panel shows its own steps, and nothing there reports a percent: the bar would stand at 0.
        stepProcessController.SetActive(isTattoo && Remote.isEnableProcessStep == 1);

        // The first level has only what it teaches.
        btnGoToShopInGame.Node.SetActive(isTattoo && HasFinishedALevel);
        canvasOffers.SetActive(isTattoo && HasFinishedALevel);
    }

    /// <summary>
    /// Clears the level's controls at once, so that nothing can be tapped during the pause, and
    /// only then waits, opens the end screen that fits the level and moves the camera.
    /// </summary>
    IEnumerator<Wait> OnCompleteLevel(bool isWin, int star)
    {
        HideStepWidgets();
        // The parts are of different types; the cast gives them the common one through which Node
        // is reached.
        foreach (var part in (Component[])[btnReplay, btnSetting, btnGoToShopInGame, txtLevel, objSpecialMode])
            part.Node.SetActive(false);
        objImageRef.SetActive(false);
        satisfyManager.SetStateActive(false);
        happyBarController.SetVisible(false);
        canvasBigTattooGameplay.SetActive(false);

        if (isWin)
            yield return Wait.Seconds(AdmiringSeconds);
        if (GameManager.isBigTattooLevel)
            UI_Endgame_BigTattoo.Open(isWin);
        else
            UI_Endgame.OpenEndGame(isWin, star);
        Room.ChangeCameraToEndgame();
    }

    /// <summary>
    /// The common clean-up for a start, an end and a forced quit. Parts already hidden may be
    /// hidden again, so it does not matter which step was under way.
    /// </summary>
    void HideStepWidgets()
    {
        HideChoices();
        undoButton.SetStateActive(false);
        objProcessPolishing.SetActive(false);
        stepProcessController.SetActive(false);
        toggleAutoPolishing.SetActive(false);
    }

    /// <summary>
    /// The part of the clean-up that an undo needs too: the undo button and the polishing meter are
    /// left alone, as a step back may still want them.
    /// </summary>
    void HideChoices()
    {
        SetStateButtonConfirm(false);
        SetStatePaletteChoose(false);
        tutorialManager.HideAll();
    }

    void OnBackStep()
    {
        HideChoices();
        // The step being undone must not answer the next confirm. The listeners of the palette and
        // the piercing stay.
        OnClickConfirmButton = null;
    }

    void OnStartPolishing()
    {
        satisfyManager.SetStateActive(false);
        OfferAutoPolishing();
    }

    /// <summary>
    /// Only ever shows the toggle; SetStateButtonConfirm(true) and HideStepWidgets take it away. It
    /// is called at each change of polishing icon too, so the offer returns after a confirm.
    /// </summary>
    void OfferAutoPolishing()
    {
        if (HasReached(Remote.isEnableAutoPolishing))
            toggleAutoPolishing.SetActive(true);
    }

    /// <summary>
    /// Listeners run first and the button is hidden last, so one that shows the button during the
    /// call will still find it hidden afterwards.
    /// </summary>
    void OnClickConfirm()
    {
        OnClickConfirmButton?.Invoke();
        AudioAssistant.Shot(NameSound.CLICK_CONFIRM);
        SetStateButtonConfirm(false);
    }

    static void OnClickReplay()
    {
        // Ends a press that is still held, so it does not reach into the new play.
        Game.ForceUserPointerUp();
        // Read before the restart, so that the log below gets the time of the play being left.
        float playTime = Game.GetLastPlayTime;
        GameManager.lastLocationPlay = "replay";
        Game.RestartGame();
        Game.CheckShowIntervalInterstitial(TrackingLocation.Replay, false, false);

        if (Player.Data.currentLevelReach == 0)
            TrackingConstants.LogOneTimeEventWithMode(TrackingConstants.FTUE_replay_tutorial);
        // The log needs a level to name; without one the restart still stands and only the report
        // is left out.
        if (Catalogue.currentLevel is null)
            return;
        int level = GameManager.lastLevelPlay;
        TrackingConstants.LogLevelReplay(
            level,
            Catalogue.GetLevelModeName(Catalogue.currentIdLevel),
            playTime,
            Catalogue.GetLevelName(level)
        );
    }

    /// <summary>
    /// Runs only after a YES to the question that StartOverlay ties to the home button.
    /// </summary>
    static void LeaveBigTattoo()
    {
        Game.ForceBackToMainMenu();
        Game.CheckShowIntervalInterstitial(TrackingLocation.BigTattooToHome, false, false);
    }
}
