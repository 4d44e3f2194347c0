namespace SteadyHand.Game.Gameplay;

public enum ObjectPenUsingType
{
    Tattoo,
    Foam,
    Cleaner,
    PiercingTick,
    Piercing,
    WearingPiercing,
    LazerRemoveTattoo,
    Razor,
}

/// <summary>What the player sees of the pen: a tool with its tip at this node, dressed in the equipped item.</summary>
public abstract class VirtualPenObject(ObjectPenUsingType objectPenUsingType) : Component
{
    const float multipleRotateValue = 5;
    const float RestingHeight = 0.2f;
    const float PressedLength = 0.9f;
    const float PressSeconds = 0.1f;

    /// <summary>How close to the right edge of the view a turned figure may come.</summary>
    const float EdgeMargin = 0.25f;

    /// <summary>The share of the figure's reach over which a turn eases in, so that it never starts with a jerk.</summary>
    const float TurnEasing = 0.35f;

    readonly USER_DATA_BASIC? dataToCheck = objectPenUsingType switch
    {
        ObjectPenUsingType.Tattoo => USER_DATA_BASIC.CURRENT_ITEM_ID,
        ObjectPenUsingType.Foam => USER_DATA_BASIC.CURRENT_SPRAY_FOAM,
        ObjectPenUsingType.Cleaner => USER_DATA_BASIC.CURRENT_CLEAN_PAD,
        ObjectPenUsingType.LazerRemoveTattoo => USER_DATA_BASIC.CURRENT_LAZER_GUN,
        ObjectPenUsingType.Razor => USER_DATA_BASIC.CURRENT_RAZOR,
        _ => null,
    };

    Vector3 defaultRotateValue;
    float defaultYScaleGun;
    bool isInited;
    Renderer[] figureParts = [];

    /// <summary>The item that is worn, or on its way.</summary>
    public int currentIdItem { get; private set; } = -1;
    public Node? transfCurrentSkin => Skin.Worn;

    /// <summary>Where the skin hangs, if not on the figure itself.</summary>
    public Node? Holder { get; init; }

    /// <summary>
    /// A figure that stands beside its tip turns about the upright near the right edge of the view, until it stands on
    /// the tip's other side, rather than leave the screen.
    /// </summary>
    public bool TurnsFromEdge { get; init; }

    /// <summary>
    /// The room that the figure needs around its tip as it was last posed, in world units. One that turns from the
    /// edge needs none beside the tip.
    /// </summary>
    public Rect Extent { get; private set; }

    protected bool IsInUse { get; private set; }

    Outfit Skin { get; } = new();

    public void Init()
    {
        if (isInited)
            return;
        isInited = true;
        Initialized();
    }

    public void SetActive(bool isActive) => Node.SetActive(isActive);

    public void StartUse() => SetInUse(true);

    public void StopUse() => SetInUse(false);

    protected virtual void Initialized()
    {
        defaultRotateValue = Node.LocalEuler;
        EventManager.Instance.OnUserDataAssetChange += OnUserDataChange;
        ApplyUpdateSkin().Forget();
    }

    protected virtual AssetReference SkinAt(int indexPrefab) => ResourceManager.Instance.GetAccessoriesAR(indexPrefab);

    protected virtual void OnSkinWorn(Node skin) { }

    /// <summary>Shows the tool at work or at rest.</summary>
    protected virtual void ShowUse() { }

    /// <summary>Presses the tool onto the skin, or lifts it.</summary>
    protected void UpdatePosItem(bool isUse)
    {
        if (transfCurrentSkin is not { } skin)
            return;
        Tween.StopAll(skin);
        skin.MoveLocalTo(skin.LocalPosition with { Y = isUse ? 0 : RestingHeight }, PressSeconds);
        skin.ScaleTo(skin.LocalScale with { Y = defaultYScaleGun * (isUse ? PressedLength : 1) }, PressSeconds);
    }

    /// <summary>
    /// Leans the tool as a wrist would, the further it is from the middle of the view, and turns it away from the right
    /// edge.
    /// </summary>
    protected virtual void UpdatePen()
    {
        var camera = GameplayCameraManager.Instance;
        var lean = camera.GetPositionRelateToCamera(Node.Position.XY()) * multipleRotateValue;
        var pose = defaultRotateValue + new Vector3(0, lean.X, lean.Y);
        Node.LocalEuler = pose;
        var upright = Measure();
        float turn = TurnsFromEdge ? TurnFor(camera.View.Max.X - Node.Position.X, upright) : 0;
        if (turn > 0)
        {
            Node.LocalEuler = pose + new Vector3(0, turn, 0);
            upright = Measure();
        }
        var box = upright.Rect;
        Extent = TurnsFromEdge ? Rect.Between(new(0, box.Min.Y), new(0, box.Max.Y)) : box;
    }

    /// <summary>
    /// The turn about the upright that keeps the figure within this room on the tip's right. A turn by a swings a point
    /// to x cos a + z sin a, so the figure's right side goes behind the tip. A quarter turn is the most it takes: seen
    /// edge on, the figure is only as wide as it is deep.
    /// </summary>
    public static float TurnFor(float room, Bounds figure)
    {
        float reach = figure.Max.X;
        if (reach <= 0)
            return 0;
        float share = (room - EdgeMargin - Math.Max(0, figure.Max.Z)) / reach;
        return float.RadiansToDegrees(MathF.Acos(Math.Clamp(EasedBelowOne(share), 0, 1)));

        // Never above the share or above 1, and smooth where the two meet.
        static float EasedBelowOne(float x) =>
            x <= 1 - TurnEasing ? x
            : x >= 1 + TurnEasing ? 1
            : x - (x - 1 + TurnEasing) * (x - 1 + TurnEasing) / (4 * TurnEasing);
    }

    protected override void OnLateUpdate()
    {
        if (isInited && GameplayCameraManager.Exists)
            UpdatePen();
    }

    // A tool put away in mid-stroke must not come back still running.
    protected override void OnDisable() => StopUse();

    protected override void OnDestroy() => EventManager.Instance?.OnUserDataAssetChange -= OnUserDataChange;

    /// <summary>The box of the figure's parts as they stand, from the tip.</summary>
    Bounds Measure()
    {
        if (figureParts.Length == 0)
            return default;
        var box = figureParts[0].Bounds;
        foreach (var part in figureParts.AsSpan(1))
            box = box.Including(part.Bounds);
        return box with { Center = box.Center - Node.Position };
    }

    void SetInUse(bool isInUse)
    {
        IsInUse = isInUse;
        ShowUse();
    }

    void OnUserDataChange(USER_DATA_BASIC type)
    {
        // A figure that was never shown gets no OnDestroy in which to stop listening.
        if (type == dataToCheck && !IsDestroyed)
            ApplyUpdateSkin().Forget();
    }

    async Task ApplyUpdateSkin()
    {
        if (dataToCheck is not { } slot || UserProfileController.Instance.GetBaseItem(slot) == currentIdItem)
            return;
        currentIdItem = UserProfileController.Instance.GetBaseItem(slot);
        var item = DefaultDataManager.Instance.GetItemDataById(currentIdItem);
        if (await Skin.Change(SkinAt(item.indexPrefab), Holder ?? Node) is not { } skin)
            return;
        defaultYScaleGun = skin.LocalScale.Y;
        figureParts =
        [
            .. skin.GetAllInChildren<Renderer>().Where(part => part is not (ParticleEmitter or TrailRenderer)),
        ];
        OnSkinWorn(skin);
        ShowUse();
    }
}

/// <summary>The piercing tools are not for sale, so their models are part of the figure.</summary>
public sealed class VirtualPenPiercing(ObjectPenUsingType kind) : VirtualPenObject(kind);
