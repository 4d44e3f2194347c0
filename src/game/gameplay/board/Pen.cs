namespace SteadyHand.Game.Gameplay;

/// <summary>The tip of whatever tool is in hand. It moves on the physics tick; its node glides along between ticks.</summary>
public sealed partial class Pen : Component
{
    const float speedPenRest = 30;
    const float ArrivalDistance = 0.05f;

    /// <summary>Out of sight, to the lower right.</summary>
    public static readonly Vector2 PenRestPont = new(11.9f, -12.5f);

    public static Pen instance = null!;

    /// <summary>While it answers true the pen stays where it is: a tool coming in would show through the meters.</summary>
    public static Func<bool>? isHeldBack;

    /// <summary>Units a second, once the pen has arrived for work.</summary>
    public float speedPenDraw = 25;

    /// <summary>The tool figures, by <see cref="PenType"/>.</summary>
    VirtualPenObject[] penObjects = [];
    VirtualPenObject? currentPenObject;
    Vector2 penPointTarget = PenRestPont;
    Vector2 positionLastTick = PenRestPont;
    float speedPen = speedPenRest;
    bool shouldWait;
    bool isResting = true;
    bool hasMovedThisTick;
    bool keepsFigureClear;

    public event Action<bool>? onStateSpecialColorChange;

    /// <summary>Special colours cost nothing for the rest of this play.</summary>
    public static bool isSpecialUnlocked { get; private set; }

    public bool isEnableSpecialColor { get; private set; }
    public PenType currentPenType { get; private set; } = PenType.NONE;

    /// <summary>Where the tip is as of this tick. To put it elsewhere, use <see cref="InstantPointToPos"/>.</summary>
    public Vector2 Position { get; private set; } = PenRestPont;

    /// <summary>It stands where a step sent it, waiting for the finger.</summary>
    public bool IsReady => !isResting && !shouldWait && Position == penPointTarget;

    /// <summary>The figure of the tool in hand.</summary>
    public Node? PenPlaying => currentPenObject?.Node;

    /// <summary>The room that the tool in hand needs around its tip, in world units.</summary>
    public Rect Figure => currentPenObject?.Extent ?? default;

    public static Pen Build(Board board)
    {
        var pen = new Pen();
        var node = new Node("Pen").With(pen).With(pen.objHurt).At(PenRestPont.WithZ(0));
        pen.FitBrushes(board);
        pen.penObjects = [.. Enum.GetValues<PenType>().Where(type => type != PenType.NONE).Select(ToolFigures.Build)];
        node.With([.. pen.penObjects.Select(figure => figure.Node)]);
        return pen;
    }

    public void SwitchPen(PenType type)
    {
        if (type == currentPenType)
            return;
        currentPenType = type;
        foreach (var figure in penObjects)
            figure.SetActive(false);
        currentPaint = allPens.GetValueOrDefault(type);
        currentPenObject = penObjects.ElementAtOrDefault((int)type);
        currentPenObject?.SetActive(true);
    }

    /// <summary>Sends the pen to rest; the board takes no touches until it is back.</summary>
    public void PointToDrawPos()
    {
        // A big tattoo's view is wide enough to see the usual place.
        penPointTarget = GameManager.isBigTattooLevel ? PenRestPont * 2 : PenRestPont;
        (speedPen, shouldWait, isResting, keepsFigureClear) = (speedPenRest, false, true, false);
        GameManager.Instance?.SetStatePen(false);
    }

    /// <param name="shouldWait">Nothing may be drawn until the pen is there.</param>
    /// <param name="keepsFigureClear">
    /// A tool that is rubbed about keeps its whole figure above the controls, even those that come up after it stops.
    /// </param>
    public void PointToDrawPos(float x, float y, bool shouldWait, bool keepsFigureClear = false)
    {
        (this.shouldWait, isResting, this.keepsFigureClear) = (shouldWait, false, keepsFigureClear);
        penPointTarget = Reachable(new Vector2(x, y));
    }

    public void InstantPointToPos(float x, float y) =>
        Node.Position = (Position = positionLastTick = penPointTarget = new Vector2(x, y)).WithZ(0);

    public bool AllowDraw()
    {
        if (!shouldWait)
            return true;
        if (Vector2.Distance(Position, penPointTarget) >= ArrivalDistance)
            return false;
        (shouldWait, speedPen) = (false, speedPenDraw);
        GameManager.Instance.SetStatePen(true);
        CachedOldPen(penPointTarget.X, penPointTarget.Y);
        return true;
    }

    public void SlowdownSpeed() => speedPen = speedPenDraw;

    public void SetDrawPenSpeed(float speed) => speedPenDraw = speed;

    public void SetEnableSpecialColor(bool isEnabled)
    {
        isEnableSpecialColor = isEnabled;
        onStateSpecialColorChange?.Invoke(isEnabled);
    }

    public void UnlockSpecialColorForThisPlayTime()
    {
        isSpecialUnlocked = true;
        if (RemoteConfig.Instance.isEnableHappyBar == 1)
            HappyBarController.Instance.UpdateStateGuest(GuestSatisfyState.Happy);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        foreach (var figure in penObjects)
            figure.Init();
        var game = GameManager.Instance;
        game.onGameStart += OnLevelRestart;
        game.onGameComplete += OnGameComplete;
        game.onGameForceQuitToMainMenu += OnForceQuit;
        SetColorBrushSize(RemoteConfig.Instance.colorBrushSize);
    }

    protected override void OnTick()
    {
        if (keepsFigureClear && !isResting)
            penPointTarget = Reachable(penPointTarget);
        Move();
        hasMovedThisTick = false;
        Hum();
    }

    protected override void OnUpdate() =>
        Node.Position = Vector2.Lerp(positionLastTick, Position, Clock.TickBlend).WithZ(0);

    Vector2 Reachable(Vector2 point) =>
        GameplayCameraManager.Instance.VerifyPointByCameraSize(point, keepsFigureClear ? Figure : null);

    /// <summary>Once a tick. A stroke asks for it early, so that the ink is not a tick behind the finger.</summary>
    void Move()
    {
        if (hasMovedThisTick)
            return;
        (positionLastTick, hasMovedThisTick) = (Position, true);
        if (isHeldBack?.Invoke() == true)
            return;
        Position = Maths.MoveTowards(Position, penPointTarget, speedPen * Clock.TickSeconds);
    }

    void OnLevelRestart()
    {
        Silence();
        (currentPenType, isSpecialUnlocked) = (PenType.NONE, false);
        SetEnableSpecialColor(false);
    }

    void OnGameComplete(bool isWin, int stars) => OnForceQuit();

    void OnForceQuit()
    {
        Silence();
        PointToDrawPos();
    }
}
