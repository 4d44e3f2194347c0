namespace SteadyHand.Game.Salon;

/// <summary>The salon round the play view: its camera, its two styles, and the one guest who is in it.</summary>
public sealed partial class RoomManager : SingletonMonoBehavior<RoomManager>
{
    public const int RoomLayer = 0;

    /// <summary>A layer of their own lets guests be left out of the picture while the player decorates.</summary>
    public const int GuestLayer = 6;

    const int layerNormal = 1 << RoomLayer | 1 << GuestLayer;
    const int layerInDecor = 1 << RoomLayer;
    const float DesignAspect = 9f / 16;
    const float NativeAdDelay = 0.5f;

    /// <summary>The guest who left last.</summary>
    public static string LastGuestName = "Default";

    public Camera roomCamera = null!;
    public Camera guestCamera = null!;
    public CameraLookAtTarget cineCam = null!;
    public FeedbackPlayer feedbackPlayer = null!;
    public Node guestPiercingPos = null!;
    public Node objOldRoom = null!;
    public Node objNewRoom = null!;
    public Node objNativeAds = null!;

    NativeAdHolder? lobbyAdSlot;
    Routine? coStartChangeNativeAds;
    bool isActivatingNativeAds = true;

    public event Action? onStartZoomIn;
    public event Action? onStartFadingInToGame;
    public event Action? onStartFadingInToEndGame;
    public event Action? onStartFadingInToLobby;
    public event Action? onDoneZoomOut;
    public event Action? onChairBrokeScreen;
    public event Action? onStartDeepFocus;
    public event Action? onStopDeepFocus;

    /// <summary>True as the camera sets off for the other side of the room, false when it is there.</summary>
    public event Action<bool>? onStartChangeCamPosAtDecorate;

    /// <summary>True when a guest is on the way, false when the guest has walked in.</summary>
    public event Action<bool>? onStartGuestMovingToRoom;

    static RemoteConfig Remote => RemoteConfig.Instance;
    static GameManager Controller => GameManager.Instance;

    public void SetStateVisibleCamera(bool isOn) => roomCamera.Enabled = isOn;

    public void OnReplay() => onStartFadingInToGame?.Invoke();

    public void ChangeCameraToEndgame()
    {
        RandomRoomImage();
        onStartFadingInToEndGame?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsDestroyed)
            return;
        bool isNewRoom = Remote.isEnableNewRoom == 1;
        objNewRoom.SetActive(isNewRoom);
        objOldRoom.SetActive(!isNewRoom);
        lobbyAdSlot = isNewRoom ? null : objNativeAds.Require<NativeAdHolder>();
        SetUpCamera();
    }

    protected override void OnStart()
    {
        RandomRoomImage();
        Controller.onGameComplete += OnGameComplete;
        Controller.onStateEnableDecorModeChange += OnDecorModeChangeState;
        Controller.onLobbyNativeAdsVisible += OnLobbyNativeAdsChangeState;
        UI_Decorate.OnDraggingDecorate = OnDraggingDecoRoom;
        objNativeAds.SetActive(lobbyAdSlot is not null && Remote.isEnableNativeAds == 1);
    }

    protected override void OnLateUpdate()
    {
        float halfHeight =
            MathF.Tan(float.DegreesToRadians(GetCurrentCamSize) / 2) * Math.Max(1, DesignAspect / roomCamera.Aspect);
        roomCamera.FieldOfView = guestCamera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(halfHeight));
        ShareOutLayers();
    }

    // While the view is still and nothing stands in front of the guest, a second camera draws the guest over the room.
    // The room's picture can then be kept from frame to frame, which halves the cost of the lobby.
    void ShareOutLayers()
    {
        bool isStill = Vector3.Distance(Eye.Position, defaultCamPos) < 1e-3f && GetCurrentCamSize == defaultFOV;
        guestCamera.Enabled = roomCamera.Enabled && isStill && !isDecorating && currentGuest is { HasWalkedIn: true };
        roomCamera.LayerMask = isDecorating || guestCamera.Enabled ? layerInDecor : layerNormal;
    }

    void OnLobbyNativeAdsChangeState(bool isVisible)
    {
        coStartChangeNativeAds?.Stop();
        if (lobbyAdSlot is { } slot && isVisible != isActivatingNativeAds)
            coStartChangeNativeAds = After(NativeAdDelay, Change);

        void Change()
        {
            isActivatingNativeAds = isVisible;
            if (!isVisible)
            {
                slot.DisableAd();
                return;
            }
            slot.ReenableAd();
            slot.FetchAd();
        }
    }
}
