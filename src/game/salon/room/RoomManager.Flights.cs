namespace SteadyHand.Game.Salon;

// From the lobby to the guest's work spot, and back.
public sealed partial class RoomManager
{
    const float defaultFOV = 45;
    const float endFov = 25;
    const float ZoomSeconds = 0.5f;
    const float FadeSeconds = 0.3f;
    const float ExitSeconds = 5;
    const float ForcedExitSeconds = 3;

    // Where a flight ends, from the thing that it looks at: a head needs more of the view than a patch of skin.
    static readonly Vector3 BeforeTattoo = new(0, 0.035f, -0.22f);
    static readonly Vector3 BeforeHead = new(0, 0.02f, -0.58f);

    public Node topPoint = null!;
    public Node leftTempPos = null!;
    public Node rightTempPost = null!;

    Vector3 defaultCamPos;
    Quaternion defaultRotation;
    Routine? coJoinToGame;
    Tween? zoom;

    public bool IsDoneJoinToGame { get; private set; }

    /// <summary>The field of view on a 9:16 screen. A narrower one keeps that width and sees more height.</summary>
    public float GetCurrentCamSize { get; private set; } = defaultFOV;

    Node Eye => roomCamera.Node;

    /// <param name="isFromCustomTattoo">The camera is at the spot already.</param>
    public void StartJoinToGame(bool isInstant, bool isFromCustomTattoo)
    {
        IsDoneJoinToGame = false;
        coJoinToGame?.Stop();
        coJoinToGame = Run(
            isInstant ? CoInstantStartGoTattoo()
            : isFromCustomTattoo ? CoStartGoToPlayFromTattooPos()
            : FlyAndJoin()
        );

        IEnumerator<Wait> FlyAndJoin()
        {
            yield return Wait.For(CoSmoothTransitionToTattooPos(null));
            yield return Wait.For(CoStartGoToPlayFromTattooPos());
        }
    }

    /// <summary>Aims a little low, which lifts the spot clear of the design chooser.</summary>
    public void PointToTattooPosCustomMode(Action? onDone)
    {
        cineCam.ChangeOffset(new Vector3(0, -0.0065f, 0));
        Run(CoSmoothTransitionToTattooPos(onDone));
    }

    public IEnumerator<Wait> IEBackToLobby(bool isForce)
    {
        coJoinToGame?.Stop();
        var guest = currentGuest;
        if (guest is not null)
        {
            guest.Node.SetParent(Node);
            LastGuestName = guest.GetGuestName;
        }
        RandomRoomImage();
        onStartFadingInToLobby?.Invoke();
        yield return Wait.Frame;

        AudioAssistant.Shot(NameSound.OUTTRO);
        FlyBack(guest);
        Run(CoGuestMoveOut(isForce, false));
        yield return Wait.Seconds(isForce && !GameManager.isEnableGachaMode ? ForcedExitSeconds : ExitSeconds);
    }

    public Tween SmoothChangeCamSize(float fov, float seconds)
    {
        zoom?.Stop();
        return zoom = Tween.Value(Node, GetCurrentCamSize, fov, seconds, value => GetCurrentCamSize = value);
    }

    void SetUpCamera()
    {
        (defaultCamPos, defaultRotation, defaultZ) = (Eye.Position, Eye.Rotation, Eye.LocalPosition.Z);
        (roomCamera.LayerMask, guestCamera.LayerMask) = (layerNormal, 1 << GuestLayer);
    }

    IEnumerator<Wait> CoSmoothTransitionToTattooPos(Action? onDone)
    {
        yield return Wait.Frame;
        if (currentGuest is not { } guest || guest.GetPointTattooTransform() is not { } spot)
            yield break;
        guest.HideRequest();
        guest.OnComeToGameplay();
        AudioAssistant.Shot(NameSound.START_ZOOM_IN);
        onStartZoomIn?.Invoke();

        Tween.StopAll(Eye);
        PlaceTopPoint(guest, spot);
        Eye.MoveThrough([Eye.Position + new Vector3(0, 0, 0.1f), topPoint.Position], 1).Eased(Ease.Linear);
        yield return Wait.Seconds(0.6f);
        cineCam.SetTarget(spot);
        cineCam.SetStateFollow(true);
        yield return Wait.Seconds(0.7f);
        cineCam.SetStateFollow(false);
        SmoothChangeCamSize(endFov, ZoomSeconds);
        yield return Wait.Seconds(0.7f);
        onDone?.Invoke();
    }

    IEnumerator<Wait> CoStartGoToPlayFromTattooPos()
    {
        currentGuest?.StopHighLight();
        onStartFadingInToGame?.Invoke();
        yield return Wait.Seconds(FadeSeconds);
        roomCamera.Enabled = false;
        yield return Wait.For(HandOverToPlayView());
    }

    IEnumerator<Wait> CoInstantStartGoTattoo()
    {
        // The level shows the guest's skin, so it cannot begin without one.
        yield return Wait.While(() => isGuestExpected);
        GetCurrentCamSize = endFov;
        onStartFadingInToGame?.Invoke();
        yield return Wait.Seconds(FadeSeconds);
        yield return Wait.For(HandOverToPlayView());
    }

    IEnumerator<Wait> HandOverToPlayView()
    {
        if (Controller.currentLevelMode == LevelMode.Piercing && currentGuest is { } guest)
        {
            yield return Wait.Until(() => guest.HasWalkedIn);
            guest.Node.SetParent(guestPiercingPos);
        }
        yield return Wait.Frame;
        IsDoneJoinToGame = true;
    }

    void FlyBack(Guest? guest)
    {
        Tween.StopAll(Eye);
        cineCam.SetStateFollow(false);
        // The way back opens on the finished work, also after a level that began without a flight.
        if (!roomCamera.Enabled && guest?.GetPointTattooTransform() is { } spot)
        {
            PlaceTopPoint(guest, spot);
            (Eye.Position, Eye.Rotation) = (topPoint.Position, Maths.LookRotation(spot.Position - topPoint.Position));
        }
        roomCamera.Enabled = true;

        var swing = guest is { IsTweenRightSide: true } ? leftTempPos : rightTempPost;
        if (Eye.Position != defaultCamPos)
            Eye.MoveThrough(
                    [swing.Position, defaultCamPos with { Z = leftTempPos.Position.Z - 0.15f }, defaultCamPos],
                    1.5f
                )
                .Eased(Ease.InOutSine);
        Eye.TurnTo(defaultRotation, ZoomSeconds);
        SmoothChangeCamSize(defaultFOV, ZoomSeconds)
            .Then(() =>
            {
                cineCam.SetTarget(null);
                onDoneZoomOut?.Invoke();
            });
    }

    // Spots lie anywhere from the shin to the brow, and each is presented facing the viewer.
    void PlaceTopPoint(Guest guest, Node spot) =>
        topPoint.Position = spot.Position + (guest.currentMode == LevelMode.Piercing ? BeforeHead : BeforeTattoo);
}
