/*
 * ChangeGameState is the hinge of the class: it tells listeners of a new state, and on entering
 * Lobby it starts the routine that chooses the next level. OnStart prepares the interface, sound
 * and tuning, then begins with either that routine or an immediate first level. The chosen level
 * and the way it was started are held in static fields, which the loading, ending, VIP and
 * tracking code share.
 */
namespace SteadyHand.Game.Gameplay;

/// <summary>The play scene's controller: it owns the game state and the road from lobby to level and back.</summary>
public sealed partial class GameManager : SingletonMonoBehavior<GameManager>, IInputListener
{
    /// <summary>No level, where an index or an id is expected.</summary>
    public const int None = -1;

    const float LobbyMusicVolume = 0.45f;
    const int SnowTrailId = 120;
    const int DefaultTrailId = 119;

    /// <summary>
    /// Decides whether a finished level moves progress on: PassLevel acts only on NormalPlay.
    /// </summary>
    public static SourceStartLastGame SourceStartLastGame;

    /// <summary>The progress index of the level last started.</summary>
    public static int lastLevelPlay;

    /// <summary>The progress index of the chosen level; <see cref="None"/> from each return until the next choice.</summary>
    public static int nextLevelToPlay = None;
    /// <summary>
    /// Keeps its value after a return to the lobby, unlike nextLevelToPlay, and so tells a first
    /// visit from a later one.
    /// </summary>
    public static int nextIdLevelToPlay = None;
    public static int nextIDSideLevelToPlay = None;
    public static int idLineColorRequest = None;
    public static string firebaseInstanceTokenId = "";
    public static string lastLocationPlay = "not_set";
    public static bool isBigTattooLevel;

    public UI_InGame ingameUI = null!;
    public Node objCMPManager = null!;
    public GameState currentState;
    public LevelMode currentLevelMode = LevelMode.Tattoo;
    public GuestGender CurrentGuestGender;

    public static int GetLastestPickLevel => lastLevelPlay;

    static RemoteConfig Remote => RemoteConfig.Instance;
    static UserProfileController Player => UserProfileController.Instance;
    static DefaultDataManager Tables => DefaultDataManager.Instance;
    static ResourceManager Catalogue => ResourceManager.Instance;
    static RoomManager Room => RoomManager.Instance;
    static int SavedLevel => Player.GetBaseItem(USER_DATA_BASIC.CURRENT_LEVEL);
    static int PlayerLevel => Player.GetBaseItem(USER_DATA_BASIC.CURRENT_USER_LEVEL);

    public void ChangeGameState(GameState newState)
    {
        // Setting the current state again does nothing, so listeners aren't told twice and no
        // second lobby routine starts.
        if (newState == currentState)
            return;
        // Stored before the event is raised, so that listeners reading currentState see the new
        // one. The lobby routine starts after they have been told.
        currentState = newState;
        onGametStateChange?.Invoke(newState);
        if (newState == GameState.Lobby)
            Run(CalculateForNextLevel());
    }

    public void SetGuestGender(GuestGender gender) => CurrentGuestGender = gender;

    protected override void OnCreate()
    {
        base.OnCreate();
        // If the base call left this instance destroyed, the dots are not set up for it.
        if (IsDestroyed)
            return;
        transfXDot.Init();
        transfTargetDot.Init();
    }

    protected override void OnStart()
    {
        // Comes first because the routines started below use ingameUI.
        RegisterHud(UICanvasController.Instance.GetLayer<UI_InGame>()!);
        AudioAssistant.Instance.PlayMusic(NameMusic.Menu, 0.3f);
        // Has to precede the choice of a level, which depends on isEnableGachaMode.
        ApplyRemoteConfigVariable();
        AudioAssistant.Instance.ChangeMusicVolume(LobbyMusicVolume);
        AdsManager.Instance.ShowBanner();
        lastTimeShowInter = Clock.Time;
        AdsManager.Instance.MaxTryAppOpenAd = Remote.maxTryTimeAOA;

        // The lobby is skipped only at progress 0 with the remote switch on. A level asked for
        // from outside needs the normal route, since CalculateForNextLevel is what picks up the
        // request.
        bool skipsFirstLobby = Remote.isEnableInstantPlayFirstLevel == 1 && SavedLevel == 0 && LevelAskedFor is null;
        Run(skipsFirstLobby ? PlayFirstLevelAtOnce() : CalculateForNextLevel());

        LevelEarnings.PayPromised();
        TrackArrival();
        DressForTheHoliday();
        if (Remote.isEnableCMP == 1)
            objCMPManager.SetActive(true);
        // The shift is added to the position set in the scene, so running this again would move
        // the outline further.
        sprPreviewOutline.Node.Scaled(0.7f).LocalPosition += Vector3.UnitY * 0.85f;
    }

    static void DressForTheHoliday()
    {
        // Only a player still on the default trail is switched to the snow one, so a trail picked
        // by hand stays.
        if (Remote.isEnableNoelTheme != 1 || Player.GetBaseItem(USER_DATA_BASIC.CURRENT_TRAIL_FX) != DefaultTrailId)
            return;
        Player.UnlockItem(SnowTrailId);
        Player.UpdateBaseItem(USER_DATA_BASIC.CURRENT_TRAIL_FX, SnowTrailId);
    }
}
