/*
 * Runs the settings screen, both in the lobby and over a level. StartLayer wires the buttons and
 * hides those the remote settings switch off, while ShowLayer and OnLateUpdate keep the button
 * groups in step with the game's state. Home and replay act on the GameManager first and then
 * close the screen.
 */
using static SteadyHand.Game.Analytics.TrackingConstants;

namespace SteadyHand.Game.Meta;

public sealed class UI_Setting : AbsUICanvas
{
    internal Button btnClose = null!;
    internal Button btnMainMenu = null!;
    internal Button btnReplay = null!;
    internal Button btnLanguage = null!;
    internal Button btnChangeAdsPolicy = null!;
    internal Node groupPlayingButton = null!;
    internal Node groupNotPlayingButton = null!;
    internal NativeAdHolder objNativeAds = null!;

    static RemoteConfig Remote => RemoteConfig.Instance;
    static GameManager Game => GameManager.Instance;
    static bool IsInLobby => Game.currentState == GameState.Lobby;

    public override void StartLayer()
    {
        base.StartLayer();
        btnClose.Clicked += Close;
        btnMainMenu.Clicked += OnClickMainMenu;
        btnReplay.Clicked += OnClickReplay;
        btnLanguage.Clicked += () => UICanvasController.Instance.ShowLayer(UICanvasKey.LOCALIZE);
        // Any value but 0 shows the language button, while the two below need exactly 1.
        btnLanguage.Node.SetActive(Remote.isEnableLocalize != 0);
        btnChangeAdsPolicy.Node.SetActive(Remote.isEnableCMP == 1);
        objNativeAds.Node.SetActive(Remote.isEnableNativeAdsAtEndGame == 1);
    }

    public override void ShowLayer()
    {
        base.ShowLayer();
        ShowButtonsForState();
        string screenName = IsInLobby ? StringHelper.UI_NAME_MAIN_MENU : StringHelper.UI_NAME_GAMEPLAY;
        LogWithScreenNameNUIName(pa_setting, screenName, "no_ads");
        // The button also sits inside groupPlayingButton, so it appears only when a level is being
        // played and it is not a big tattoo.
        btnReplay.Node.SetActive(!GameManager.isBigTattooLevel);
    }

    public override void OnLayerOpenDone()
    {
        base.OnLayerOpenDone();
        // In the lobby the ad is asked for at each opening, but over a level only when the remote
        // setting is 1.
        if (IsInLobby || Remote.isEnableMRECPopupAds == 1)
            ScreenOpeningAd.Show(TrackingLocation.Setting);
    }

    public override void Close()
    {
        base.Close();
        AudioAssistant.Shot(NameSound.UI_Touch);
    }

    // The level runs on behind this screen, and one that has ended can be neither left nor restarted.
    protected override void OnLateUpdate()
    {
        // Checked only while the screen takes input, so the groups do not swap during the moments
        // when it does not.
        if (canvasGroup.Interactable)
            ShowButtonsForState();
    }

    /// <summary>
    /// Tests for Playing rather than for the lobby: a level that has ended is neither, and gets the
    /// version row instead of buttons that would act on it.
    /// </summary>
    void ShowButtonsForState()
    {
        groupPlayingButton.SetActive(Game.currentState == GameState.Playing);
        groupNotPlayingButton.SetActive(Game.currentState != GameState.Playing);
    }

    void OnClickMainMenu()
    {
        Game.ForceBackToMainMenu();
        Close();
    }

    void OnClickReplay()
    {
        // Taken before RestartGame, so the log reports the time of the run being given up and not
        // of the new one.
        float playTime = Game.GetLastPlayTime;
        GameManager.lastLocationPlay = TrackingLocation.Replay;
        Game.RestartGame();
        Game.CheckShowIntervalInterstitial(TrackingLocation.Replay, isShowCollapseAds: false, isShowAdsBreak: false);

        var catalogue = ResourceManager.Instance;
        int level = GameManager.lastLevelPlay;
        // No level has been passed yet, so this replay is also logged as one of the tutorial.
        if (UserProfileController.Instance.Data.currentLevelReach == 0)
            LogOneTimeEventWithMode(FTUE_replay_tutorial);
        // The mode is looked up by nextIdLevelToPlay and the name by lastLevelPlay; the two are
        // separate values and must not be swapped.
        LogLevelReplay(
            level,
            catalogue.GetLevelModeName(GameManager.nextIdLevelToPlay),
            playTime,
            catalogue.GetLevelName(level)
        );
        Close();
    }
}
