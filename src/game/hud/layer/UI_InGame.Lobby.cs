/*
 * Runs the lobby: its buttons open the other screens and log the taps, and remote settings, saved
 * level and game mode decide which of them are up. StartLobby wires them once from StartLayer;
 * after that the game state drives the code, EnterLobby on the way in and LeaveLobby on the way
 * out. EnterLobby first resets what a level or an earlier visit left behind, then applies the
 * unlock rules again through RefreshFeatures and RefreshGachaButton. Both read the saved level
 * afresh, so a newly reached level shows its unlocks at the next entry.
 */
using static SteadyHand.Game.Analytics.TrackingConstants;

namespace SteadyHand.Game.Hud;

// The layer between levels: the ways into the other screens.
public sealed partial class UI_InGame
{
    public readonly List<ParticleEmitter> allFxButtons = [];
    public CanvasGroup canvasAllButtonCanBeDisable = null!;
    public Button btnGoToShop = null!;
    public Button btnChangeTattoo = null!;
    public Button btnCollection = null!;
    public Button btnDecorate = null!;
    public Button btnAchievement = null!;
    public Button btnBigLevelTattoo = null!;
    public Button btnDailyReward = null!;
    public Button btnLuckySpin = null!;
    public Button btnGachaSwitchBackToVip = null!;
    public WatchAdsObject watchAdsToChangeGacha = null!;
    public Node objNotiLuckySpin = null!;
    public Node objDayProgress = null!;
    public Node objBannerRedo = null!;
    public Node objBannerPiercing = null!;
    public Label txtDayCount = null!;
    public UIProgressDay uiProgressDay = null!;
    public BigTattooButton bigTattooButton = null!;
    public ChooseTattooAndPositionController chooseTattooAndPositionController = null!;

    /// <summary>
    /// Reads CURRENT_USER_LEVEL, a different slot from the CURRENT_LEVEL behind SavedLevel: 1 gives
    /// false, 2 gives true.
    /// </summary>
    static bool HasFinishedALevel => Player.GetBaseItem(USER_DATA_BASIC.CURRENT_USER_LEVEL) > 1;

    public void RefreshButton()
    {
        canvasAllButtonCanBeDisable.SetActive(HasFinishedALevel);
        RefreshGachaButton();
        if (Remote.isUseProgressionFeatureOrNot == 1)
            uiProgressDay.UpdateStateDayObject();
    }

    /// <summary>
    /// EnterLobby hides both banners, so they have to be switched on after the lobby is entered.
    /// </summary>
    public void EnableBannerRedo() => objBannerRedo.SetActive(!GameManager.isEnableGachaMode);

    public void EnableBannerPiercing() => objBannerPiercing.SetActive(true);

    public void OnOpenDecorate() => Open(UICanvasKey.COLLAPSE_BREAK);

    public void OpenTest() => Open(UICanvasKey.SMART_ADS_BREAK);

    /// <summary>A threshold below zero switches its feature off.</summary>
    static bool HasReached(int threshold) => threshold >= 0 && SavedLevel >= threshold;

    static void Open(UICanvasKey key) => UICanvasController.Instance.ShowLayer(key);

    static void OpenAndReport(UICanvasKey key, string everyTime, string firstTime)
    {
        Open(key);
        LogWithCurrentLevel(everyTime);
        LogOneTimeWithLevel(firstTime);
    }

    /// <summary>
    /// To be called once: the handlers are added and not removed here, so a second call would make
    /// each tap act twice.
    /// </summary>
    void StartLobby()
    {
        btnPlay.Clicked += OnClickPlay;
        btnSetting.Clicked += OnClickSetting;
        btnGoToShop.Clicked += OnClickGoToShop;
        btnDecorate.Clicked += OnClickDecorate;
        btnCollection.Clicked += OnClickCollection;
        btnBigLevelTattoo.Clicked += OnClickGallery;
        btnLuckySpin.Clicked += () =>
            OpenAndReport(UICanvasKey.LUCKY_SPIN, lucky_spin_click_icon, FTUE_lucky_spin_click_icon);
        btnDailyReward.Clicked += () =>
            OpenAndReport(UICanvasKey.DAILY_REWARD, daily_ticket_click_icon, FTUE_daily_ticket_click_icon);
        btnChangeTattoo.Clicked += () => Room.ChangeGuestTattooPos();
        btnGachaSwitchBackToVip.Clicked += OnClickSwitchToVip;

        btnAchievement.Node.SetActive(false);
        // Has to come before RefreshFeatures below, which can show this button but does not hide
        // it.
        btnBigLevelTattoo.Node.SetActive(false);
        bigTattooButton.Init();
        chooseTattooAndPositionController.Init();
        if (Remote.isEnableCustomTattoo == 1)
            chooseTattooCustomModeController.Init();
        RefreshFeatures();
    }

    void EnterLobby()
    {
        objPlay.SetActive(false);
        objLobby.SetActive(true, isHaveAnim: true);
        objCoinShow.SetActive(true);
        imgSideAvatar.Node.SetActive(false);
        btnSetting.Node.SetActive(true);
        // LeaveLobby switches it off, so each entry has to switch it back on.
        btnChangeTattoo.Interactable = true;
        btnChangeTattoo.Node.SetActive(Game.currentLevelMode == LevelMode.Tattoo);
        allFxButtons.ForEach(fx => fx.Play());
        objBannerRedo.SetActive(false);
        objBannerPiercing.SetActive(false);
        objDayProgress.SetActive(true);
        satisfyManager.SetStateActive(true);
        objImageRef.SetActive(true);
        Game.OnLobbyNativeAdsVisible(true);
        DevelopIconsOfTheNextLevel();
        ShowDay(txtDayCount, Tables.GetDayByIndexLevel(SavedLevel));

        RefreshFeatures();
        if (Remote.isEnableBigTattooMode == 1)
            bigTattooButton.RefreshState();
        uiProgressDay.ReloadProgressDay(false);
        RefreshGachaButton();
        CheckConnection.Instance.RecheckInternet();
        // The routine this starts goes on until LeaveLobby stops it or its hints are used up.
        if (Remote.isEnableSuggestTattoo == 1)
            CheckForSuggestClickChangeTattooPos();
    }

    /// <summary>
    /// EnterCutScene also calls this at start-up, before the lobby was ever entered, hence the null
    /// check on the routine.
    /// </summary>
    void LeaveLobby()
    {
        objLobby.SetActive(false);
        btnChangeTattoo.Interactable = false;
        allFxButtons.ForEach(fx => fx.Stop());
        coShowingTut?.Stop();
    }

    void RefreshFeatures()
    {
        // Flag and level are separate settings here, while each of the three below folds both into
        // one number.
        if (Remote.isEnableBigTattooMode == 1 && SavedLevel >= Remote.levelStartShowBigTattoo)
            btnBigLevelTattoo.Node.SetActive(true);
        // The setting is itself the level to reach: 3 shows the button from saved level 3 on, 0
        // from the start, and -1 hides it.
        btnDecorate.Node.SetActive(HasReached(Remote.isEnableFeatureDecorate));
        btnLuckySpin.Node.SetActive(HasReached(Remote.isEnableLuckySpin));
        btnDailyReward.Node.SetActive(HasReached(Remote.isEnableDailyReward));
    }

    /// <summary>
    /// Three things must hold together: gacha mode is on, the current level is not a VIP one, and
    /// the table answers -1 for a guest at the saved level.
    /// </summary>
    void RefreshGachaButton() =>
        btnGachaSwitchBackToVip.Node.SetActive(
            GameManager.isEnableGachaMode && !Game.IsVipLevel && Tables.GetIndexGuestToShowAtThisLevel(SavedLevel) == -1
        );

    static void OnClickSetting()
    {
        Open(UICanvasKey.SETTING);
        TrackingSessionPlay.TrackingSessionComeback();
        // The button is up in the lobby and during play alike, so the state decides which screen
        // name is reported.
        LogWithUINameNButtonName(
            bc_setting,
            Game.currentState == GameState.Lobby ? StringHelper.UI_NAME_MAIN_MENU : StringHelper.UI_NAME_GAMEPLAY,
            "btn_setting"
        );
    }

    /// <summary>
    /// Serves the lobby's button, the one inside a level, and the tap on the shop spotlight.
    /// </summary>
    static void OnClickGoToShop()
    {
        Open(UICanvasKey.SHOP);
        LogWithCurrentLevelAndLevelName(shop_btn_click);
        TrackingSessionPlay.TrackingSessionComeback();
        LogOneTimeEvent(FTUE_click_shop);
        LogWithUINameNButtonName(bc_shop, StringHelper.UI_NAME_MAIN_MENU, "btnShop");
    }

    static void OnClickDecorate()
    {
        OpenAndReport(UICanvasKey.DECORATE, decor_btn_click, FTUE_click_decor_mode);
        LogOneTimeEvent(FTUE_click_decor_v2);
    }

    static void OnClickCollection()
    {
        // Set before the layer opens, so that a value left from earlier does not carry over into
        // it.
        UI_ChooseLevel.isTestLevel = false;
        Open(UICanvasKey.CHOOSE_LEVEL);
        LogOneTimeEvent(FTUE_click_colection);
        LogWithCurrentLevel(catalog_icon_click);
    }

    static void OnClickGallery()
    {
        Open(UICanvasKey.BIG_TATTOO);
        LogWithCurrentLevel(gallery_icon_click);
    }

    /// <summary>
    /// The tap is logged at once, but the guest changes only in OnWatchAdsDone, and only when that
    /// receives true.
    /// </summary>
    void OnClickSwitchToVip()
    {
        LogWithCurrentLevel(gacha_normal_client_play_vip);
        LogOneTimeWithLevel(FTUE_click_btn_vip_upgrad_rewardads);
        watchAdsToChangeGacha.TriggerWatchAds(OnWatchAdsDone, TrackingLocation.GachaMode);
    }

    static void OnWatchAdsDone(bool isDone)
    {
        if (isDone)
            Game.SwitchToVipGuestGacha();
    }
}
