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

    /// <summary>The item that is worn, or on its way.</summary>
    public int currentIdItem { get; private set; } = -1;
    public Node? transfCurrentSkin => Skin.Worn;

    /// <summary>Where the skin hangs, if not on the figure itself.</summary>
    public Node? Holder { get; init; }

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

    /// <summary>Leans the tool as a wrist would, the further it is from the middle of the view.</summary>
    protected virtual void UpdatePen()
    {
        var lean = GameplayCameraManager.Instance.GetPositionRelateToCamera(Node.Position.XY()) * multipleRotateValue;
        Node.LocalEuler = defaultRotateValue + new Vector3(0, lean.X, lean.Y);
    }

    protected override void OnLateUpdate()
    {
        if (isInited && GameplayCameraManager.Exists)
            UpdatePen();
    }

    // A tool put away in mid-stroke must not come back still running.
    protected override void OnDisable() => StopUse();

    protected override void OnDestroy() => EventManager.Instance?.OnUserDataAssetChange -= OnUserDataChange;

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
        OnSkinWorn(skin);
        ShowUse();
    }
}

/// <summary>The piercing tools are not for sale, so their models are part of the figure.</summary>
public sealed class VirtualPenPiercing(ObjectPenUsingType kind) : VirtualPenObject(kind);
