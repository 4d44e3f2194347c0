namespace SteadyHand.Game.Gameplay;

/// <summary>Frames the work, finds the finger in the world, and keeps the camera that photographs the result.</summary>
public sealed partial class GameplayCameraManager(Camera gameCamera, Camera resultCamera)
    : SingletonMonoBehavior<GameplayCameraManager>
{
    const float standAspect = 9f / 16;
    const float FramingSeconds = 0.5f;
    const float MoveDelay = 0.03f;
    const int playingGameCamMask = Layers.PlayMask;
    const int notPlayingGameCamMask = 0;

    public static readonly CameraFocusPattern DesignPattern = Pattern(9.8f);

    /// <summary>How far from the origin the camera may follow a line.</summary>
    public static float maxRadiusDrawingCameraMoveFromRoot = 0.5f;

    public readonly CameraFocusPattern camerDefaultPattern = Pattern(10.2f);
    readonly CameraFocusPattern cameraWinPattern = Pattern(11.2f, y: -0.3f);
    readonly CameraFocusPattern cameraWinBigLevel = Pattern(20);
    readonly CameraFocusPattern camerMinPattern = Pattern(8.8f);
    readonly CameraFocusPattern cameraMaxPattern = Pattern(18);

    Tween? zoom;
    Tween? move;
    float cachedCameraBeforeSelectSpecial;
    Vector2 lastPositionCamDrawing;
    float lastMaxSizeOfDrawingBound;
    float narrowingAtFraming = 1;

    public Camera GameCamera => gameCamera;
    public Vector2 GetGameCameraPosition => transfMainCam.Position.XY();

    Node transfMainCam => gameCamera.Node;
    CameraFocusPattern WinPattern => GameManager.isBigTattooLevel ? cameraWinBigLevel : cameraWinPattern;

    float Narrowing => Math.Max(1, standAspect / gameCamera.Aspect);

    /// <summary>A screen narrower than 9:16 keeps the pattern's width instead of its height.</summary>
    public float SizeOf(CameraFocusPattern pattern) =>
        gameCamera.Aspect < standAspect ? pattern.horizontalSize / gameCamera.Aspect : pattern.orthorSize;

    public void HandleCamera() => HandleCamera(camerDefaultPattern);

    public void HandleCamera(CameraFocusPattern pattern) => Frame(SizeOf(pattern), pattern.position);

    public void HandleCamera(Rect bounds) => Frame(SizeAround(bounds), bounds.Center);

    /// <summary>Frames the pattern at once.</summary>
    public void CutTo(CameraFocusPattern pattern)
    {
        HandleCamera(pattern);
        zoom?.Complete();
        move?.Complete();
    }

    public void HandleCameraDrawingStep(Rect bounds)
    {
        var reach = new Vector2(maxRadiusDrawingCameraMoveFromRoot);
        var centre = Vector2.Clamp(bounds.Center, -reach, reach);
        float extent = Math.Max(bounds.Width, bounds.Height) / 2;
        float size = SizeAround(bounds);

        // With nowhere to move, a little zoom still tells the player that a new line has begun.
        float nudged = size * (extent > lastMaxSizeOfDrawingBound ? 1.1f : 0.9f);
        if (
            Vector2.Distance(centre, lastPositionCamDrawing) < 0.02f
            && Math.Abs(nudged - gameCamera.OrthographicSize) > 0.2f
        )
            size = nudged;
        (lastPositionCamDrawing, lastMaxSizeOfDrawingBound) = (centre, extent);
        Frame(size, centre);
    }

    public void ShowWin()
    {
        // A guest being pierced stands far from the board, where the win patterns look.
        if (GameManager.Instance.currentLevelMode == LevelMode.Piercing)
            ZoomTo(gameCamera.OrthographicSize * 0.9f, FramingSeconds).Eased(Ease.OutSine);
        else
            HandleCamera(WinPattern);
    }

    public void StartZoomOutForChooseSpecialColor()
    {
        cachedCameraBeforeSelectSpecial = gameCamera.OrthographicSize;
        ZoomTo(cachedCameraBeforeSelectSpecial * 1.1f, 1);
        MoveTo(GetGameCameraPosition - Vector2.UnitY * (gameCamera.Aspect < 0.57f ? 1.3f : 1), 1);
    }

    public void EndZoomOutFromChooseSpecialColor() => ZoomTo(cachedCameraBeforeSelectSpecial, 1);

    public void EnableMainCam(bool isPlaying) =>
        gameCamera.LayerMask = isPlaying ? playingGameCamMask : notPlayingGameCamMask;

    public Vector3 GetInputPosition() => gameCamera.ScreenToWorld(Input.Pointer);

    public Vector2 GetPositionRelateToCamera(Vector2 p) => p - GetGameCameraPosition;

    /// <summary>What the camera sees, in world units.</summary>
    public Rect View =>
        Rect.Around(GetGameCameraPosition, 2 * new Vector2(gameCamera.Aspect, 1) * gameCamera.OrthographicSize);

    /// <summary>
    /// The screen, in pixels, that the head-up layer leaves open between its meters above and its controls below;
    /// none when it covers nothing.
    /// </summary>
    public static Func<Rect?>? uncoveredScreen;

    /// <summary>The top, in pixels, of the confirm button and its hint while they are up; none while they are not.</summary>
    public static Func<float?>? confirmTop;

    /// <summary>The nearest point that is in view; in a tattoo, also between the meters and the controls.</summary>
    /// <param name="figure">
    /// The room that the tool needs around its tip: then all of it stays in view, and above the confirm button. It
    /// may go under the other controls, which are drawn over it, or a tool that hangs below its tip could not reach
    /// the design's foot.
    /// </param>
    public Vector2 VerifyPointByCameraSize(Vector2 p, Rect? figure = null)
    {
        var (min, max) = (View.Min, View.Max);
        if (figure is { } room && room.Width < max.X - min.X)
            (min.X, max.X) = (min.X - Math.Min(0, room.Min.X), max.X - Math.Max(0, room.Max.X));

        // A guest being pierced may have a spot anywhere the camera shows.
        if (GameManager.Instance?.currentLevelMode != LevelMode.Piercing && uncoveredScreen?.Invoke() is { } open)
        {
            float bottom = gameCamera.ScreenToWorld(open.Min).Y;
            if (figure is { } box && confirmTop?.Invoke() is { } done)
                bottom = Math.Max(bottom, gameCamera.ScreenToWorld(new Vector2(0, done)).Y - Math.Min(0, box.Min.Y));
            float top = gameCamera.ScreenToWorld(open.Max).Y;
            if (top > bottom)
                (min.Y, max.Y) = (Math.Clamp(bottom, min.Y, max.Y), Math.Clamp(top, min.Y, max.Y));
        }
        return Vector2.Clamp(p, min, max);
    }

    protected override void OnStart()
    {
        GameManager.Instance?.onGameStart += FitResultCamera;
        GameManager.Instance?.onStartComeFromLobbyToGameAfterLoadedLevel += StandBack;
    }

    protected override void OnEnable() => Display.Resized += KeepWidth;

    protected override void OnDisable() => Display.Resized -= KeepWidth;

    static CameraFocusPattern Pattern(float size, float y = 0) =>
        new CameraFocusPattern { orthorSize = size, position = new Vector2(0, y) }.Convert();

    /// <summary>The pen cannot leave the view, so on a narrow screen the whole width must still fit.</summary>
    float SizeAround(Rect bounds) =>
        Math.Clamp(
            Math.Max(bounds.Width * Narrowing, bounds.Height),
            SizeOf(camerMinPattern),
            SizeOf(cameraMaxPattern)
        );

    /// <summary>Unseen, so that a level does not open with a swoop from wherever the last one ended.</summary>
    void StandBack() => CutTo(WinPattern);

    void KeepWidth()
    {
        zoom?.Complete();
        gameCamera.OrthographicSize *= Narrowing / narrowingAtFraming;
        narrowingAtFraming = Narrowing;
    }

    void Frame(float size, Vector2 centre)
    {
        narrowingAtFraming = Narrowing;
        ZoomTo(size, FramingSeconds).Eased(Ease.OutSine);
        MoveTo(centre, FramingSeconds).Eased(Ease.OutSine);
    }

    Tween ZoomTo(float size, float seconds)
    {
        zoom?.Stop();
        return zoom = Tween.Value(
            Node,
            gameCamera.OrthographicSize,
            size,
            seconds,
            s => gameCamera.OrthographicSize = s
        );
    }

    Tween MoveTo(Vector2 centre, float seconds)
    {
        move?.Stop();
        return move = transfMainCam.MoveTo(centre.WithZ(transfMainCam.Position.Z), seconds).Delayed(MoveDelay);
    }
}
