/*
 * Holds the HUD together: it starts the palette, lobby, overlay and fades, and switches between
 * them as the game's state changes. StartLayer runs the Start methods, subscribes and enters the
 * cut scene; from then on OnGameStateChange picks EnterLobby, EnterCutScene or EnterPlay. Each of
 * these sets the widgets it shares with the others, since the one before may have left them either
 * way. EnableLayer brings the badges up to date when the player returns from another screen, where
 * no change of state would do it.
 */
namespace SteadyHand.Game.Hud;

/// <summary>The screen under all others in the play scene: the lobby between levels, and the overlay during one.</summary>
public sealed partial class UI_InGame : AbsUICanvas, IElementController
{
    public CanvasGroup objLobby = null!;
    public CanvasGroup objPlay = null!;
    public CanvasGroup canvasAllContentWithoutRoomImage = null!;
    public CanvasGroup canvasSetting = null!;
    public Button btnSetting = null!;
    public Node objCoinShow = null!;
    public Node rectAudioAds = null!;
    public Node rectAudioAdsAtHome = null!;
    public Node objNativeAds = null!;
    public NativeAdHolder nativeAdsHolder = null!;
    public EmojiLayer emojiLayer = null!;

    /// <summary>
    /// Matches the EnterCutScene call that ends StartLayer, and lasts until the first change of
    /// state.
    /// </summary>
    GameState currentGameState = GameState.CutScene;

    public UI_InGame() => (layerAnimType, isGameLayer) = (AnimType.None, true);

    /// <summary>
    /// These shortcuts fetch the instance at each use and keep none, so they can be read only once
    /// it exists.
    /// </summary>
    static GameManager Game => GameManager.Instance;
    static RoomManager Room => RoomManager.Instance;
    static RemoteConfig Remote => RemoteConfig.Instance;
    static ResourceManager Catalogue => ResourceManager.Instance;
    static DefaultDataManager Tables => DefaultDataManager.Instance;
    static UserProfileController Player => UserProfileController.Instance;
    /// <summary>
    /// Counts from 0: the first level is 0, and labels add 1.
    /// </summary>
    static int SavedLevel => Player.GetBaseItem(USER_DATA_BASIC.CURRENT_LEVEL);

    /// <summary>
    /// The palette's cells have to exist before the events are wired, as their handlers walk
    /// through the cells. The cut scene comes last, when each part it hides has been set up.
    /// </summary>
    public override void StartLayer()
    {
        base.StartLayer();
        Game.RegisterHud(this);
        StartPalette();
        StartLobby();
        StartOverlay();
        StartFades();

        Game.onGametStateChange += OnGameStateChange;
        Game.onStateEnableDecorModeChange += OnDecorModeChangeState;
        Game.onUserCantReplayOrSettingNow += OnUserChoosingTattoo;
        Game.onSpecialColorChooseStateChange += OnUserChoosingTattoo;
        EnterCutScene();
    }

    public override void ShowLayer()
    {
        // 0 turns audio ads off, 1 puts them at the lobby's place, and other values at the one
        // used in play. Without an initialised manager nothing is created.
        if (Remote.isEnableLogicShowAudioAds != 0 && AudioAdsManager.Instance is { IsInited: true } audioAds)
            audioAds.CreateAds(Remote.isEnableLogicShowAudioAds == 1 ? rectAudioAdsAtHome : rectAudioAds);
    }

    /// <summary>An icon that plays on from one state into the next moves to the place that this one keeps clear.</summary>
    void PlaceAudioAd(Node place)
    {
        if (Remote.isEnableLogicShowAudioAds != 0)
            AudioAdsManager.LendPlace(place);
    }

    public override void EnableLayer()
    {
        base.EnableLayer();
        // Coming back to the lobby does not run EnterLobby, so the day and the ads are renewed
        // here; DisableLayer had hidden the ads.
        if (currentGameState == GameState.Lobby)
        {
            ShowDay(txtDayCount, Tables.GetDayByIndexLevel(SavedLevel));
            Game.OnLobbyNativeAdsVisible(true);
        }
        // Back from a screen, every badge says what is true now: the screen may have been the one it pointed at.
        objNotiLuckySpin.SetActive(UILuckySpin.IsAvailableFreeSpin());
        if (Remote.isEnableBigTattooMode == 1)
            bigTattooButton.RefreshState();
        undoButton.Refresh();
    }

    public override void DisableLayer()
    {
        base.DisableLayer();
        Game.OnLobbyNativeAdsVisible(false);
    }

    /// <summary>
    /// Asks before quitting, and only in the lobby; during a level or a cut scene the back button
    /// does nothing here.
    /// </summary>
    public override void ProcessBackButton()
    {
        if (isAllowBack && currentGameState == GameState.Lobby)
            Ask("Many guest waiting for tattoo, still leave us?.", "SURE", hasCloseButton: true, Stage.RequestQuit);
    }

    public void SetStateVisible(bool isVisible) => canvasGroup.SetActive(isVisible);

    public void SetActiveCanvasLobby(bool isActive) => objLobby.SetActive(isActive);

    /// <summary>Dims everything but the target, and says why at the other node.</summary>
    public void Spotlight(
        Node target,
        Node description,
        string text,
        Action? onTap,
        HardTutHighlightSize size = HardTutHighlightSize.Normal
    ) => UIHardTutPopup.EnableHighlightAtHere(target.ScreenPoint(), description.ScreenPoint(), text, onTap, size);

    static void Ask(string question, string yes, bool hasCloseButton, Action onYes) =>
        UICanvasPopup.OpenPopup(
            "OOPS!",
            question,
            yes,
            "NO",
            isYes =>
            {
                // NO needs no handler: the question just ends without the action.
                if (isYes)
                    onYes();
            },
            hasCloseButton
        );

    static void ShowDay(Label label, int day) =>
        label.TranslateKey("DAY_FORMAT", StringHelper.DAY_FORMAT_HOMEBASE, day);

    /// <summary>
    /// The new state is stored before its Enter method runs. A state other than these three is only
    /// remembered and leaves the widgets as they are.
    /// </summary>
    void OnGameStateChange(GameState state)
    {
        currentGameState = state;
        if (state == GameState.Lobby)
            EnterLobby();
        else if (state == GameState.CutScene)
            EnterCutScene();
        else if (state == GameState.Playing)
            EnterPlay();
    }

    /// <summary>
    /// Also called straight from StartLayer, so it has to work before the lobby was ever shown.
    /// </summary>
    void EnterCutScene()
    {
        objPlay.SetActive(false);
        LeaveLobby();
        btnSetting.Node.SetActive(false);
        btnReplay.Node.SetActive(false);
        objCoinShow.SetActive(true);
        ShowNativeAd(false);
    }

    void EnterPlay()
    {
        LeaveLobby();
        btnSetting.Node.SetActive(true);
        btnReplay.Node.SetActive(true);
        objCoinShow.SetActive(false);
        // Keeps the set order on the very first level and shuffles from saved level 1 on.
        shuffleChildOnEnable.Enabled = SavedLevel > 0;
        // Opposite conditions, so one of the two control sets is up and the other is down.
        canvasGroupNormalTattooGameplay.SetActive(!GameManager.isBigTattooLevel);
        canvasBigTattooGameplay.SetActive(GameManager.isBigTattooLevel);
        Game.OnLobbyNativeAdsVisible(false);
        ShowNativeAd(true);
        PlaceAudioAd(rectAudioAds);
    }

    void ShowNativeAd(bool isShown)
    {
        // With the feature off nothing is touched, so the piercing panel keeps its full height.
        if (Remote.isEnableNativeAdsAtEndGame != 1)
            return;
        // Its band lifts the safe areas, and with them the hints, the controls and the piercing panel's foot.
        objNativeAds.SetActive(isShown);
        // Gets the same flag as the ad, so that the panel shrinks and grows back together with it.
        objSpecialMode.ShrinkAboveAd(isShown);
        if (isShown)
            nativeAdsHolder.UnhideAd();
        else
            nativeAdsHolder.HideAd();
    }

    void OnDecorModeChangeState(bool isOn) => canvasAllContentWithoutRoomImage.SetActive(!isOn, isHaveAnim: true);

    /// <summary>
    /// Settings and replay go away together while the player chooses. It works on their canvas
    /// groups, apart from the buttons' own nodes, which the states switch.
    /// </summary>
    void OnUserChoosingTattoo(bool isChoosing)
    {
        canvasSetting.SetActive(!isChoosing);
        canvasBtnReplay.SetActive(!isChoosing);
    }
}
