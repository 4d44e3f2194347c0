/*
 * Shows one item at a time: a model on a turning board, a trail that follows a path, or the icon
 * of a locked item with the level that opens it. Init must run first, as later spawns use the
 * rotation and sorting order it records. A request for the item already in currentId keeps the
 * model that is there; another id replaces it, and Clear forgets it. Models load asynchronously,
 * so SpawnItemToView has to check after the wait that its result is still wanted.
 */
namespace SteadyHand.Game.Meta;

/// <summary>Turns the chosen item's model on a board, or shows the shape of one that is still locked.</summary>
public sealed class ShopPreviewItemManager : Component
{
    const int NoItem = -1;
    /// <summary>
    /// One full turn takes 360 / 60 = 6 seconds, whatever the frame rate, since the step is
    /// multiplied by Clock.Delta.
    /// </summary>
    const float DegreesASecond = 60;

    /// <summary>Models stand on their tips, and at the shop's scales are this tall.</summary>
    const float ModelHeight = 3.6f;
    const float Lean = 14;

    internal Node spinningBoard = null!;
    internal Vector3[] waypointFx = [];
    internal Node objPreviewAvailable = null!;
    internal Node objPreviewNotAvailable = null!;
    internal Node objAura = null!;
    internal Image imgPreviewNotAvailable = null!;
    internal Label txtReachLevelToUnlock = null!;
    internal ParticleEmitter fxUnlock = null!;

    Node? currentPreview;
    /// <summary>
    /// The board's rotation at Init, put back for each new item so that it starts from the same
    /// angle however far the last one had turned.
    /// </summary>
    Quaternion cachedQuaternion;
    int currentId = NoItem;
    int orderLayer;
    bool shouldSpin;

    static ResourceManager Catalogue => ResourceManager.Instance;

    public void Init(int orderLayer) => (this.orderLayer, cachedQuaternion) = (orderLayer, spinningBoard.LocalRotation);

    public void RequestShowPreviewItem(ShopItemData item, float scale)
    {
        SetAvailableState(true);
        objAura.SetActive(item.shopItemType != ShopItemType.TRAIL_FX);
        if (item.id == currentId)
            return;
        // Set before the load starts, so that asking again for the same item meanwhile does not
        // begin a second load.
        currentId = item.id;
        SpawnItemToView(item, scale).Forget();
    }

    /// <summary>
    /// Leaves currentId and the spawned model alone. The model's board sits under
    /// objPreviewAvailable and is hidden with it, so returning to that item needs no new load.
    /// </summary>
    public void RequestShowNotAvailablePreviewItem(ShopItemData item)
    {
        SetAvailableState(false);
        objAura.SetActive(item.shopItemType != ShopItemType.TRAIL_FX);
        imgPreviewNotAvailable.Sprite = Catalogue.GetItemSpriteIconById(item.id);
        txtReachLevelToUnlock.TranslateKey(
            nameof(StringHelper.FORMAT_REACH_LEVEL_TO_UNLOCK),
            StringHelper.FORMAT_REACH_LEVEL_TO_UNLOCK,
            item.unlockAtLevel
        );
    }

    public void SetAvailableState(bool isAvailable)
    {
        objPreviewAvailable.SetActive(isAvailable);
        objPreviewNotAvailable.SetActive(!isAvailable);
    }

    public void ShowNothing()
    {
        // An empty board counts as available, which keeps the locked picture and its level text
        // out of sight.
        SetAvailableState(true);
        objAura.SetActive(false);
        Clear();
    }

    // The gun that carries a trail may have changed by the next visit.
    protected override void OnDisable() => Clear();

    protected override void OnLateUpdate()
    {
        if (shouldSpin)
            spinningBoard.LocalEuler += new Vector3(0, DegreesASecond * Clock.Delta, 0);
    }

    void Clear()
    {
        currentPreview?.Destroy();
        (currentPreview, currentId, shouldSpin) = (null, NoItem, false);
    }

    async Task SpawnItemToView(ShopItemData item, float scale)
    {
        // Each request has a holder of its own, so a model that arrives too late is destroyed with it.
        currentPreview?.Destroy();
        var holder = currentPreview = spinningBoard.Add(new Node("preview"));
        bool isTrail = item.shopItemType == ShopItemType.TRAIL_FX;
        var template = isTrail
            ? Catalogue.trailFxPreview!
            : Catalogue.GetItemARInShop(item.indexPrefab, item.shopItemType);
        var model = await AddressableManager.Instantiate(template, holder);
        // A newer request or Clear may have destroyed the holder during the wait. Going on would
        // reset the board and start it turning for an item that is no longer shown.
        if (holder.IsDestroyed)
            return;

        (spinningBoard.LocalRotation, shouldSpin) = (cachedQuaternion, !isTrail);
        model.Scaled(scale);
        if (model.Get<TrailFxPreview>() is { } trail)
        {
            trail.FollowPath(waypointFx);
            await trail.SetIndexFx(item.indexPrefab, orderLayer);
            return;
        }
        // The model's origin is at its tip, so lowering it by 3.6 / 2 = 1.8 puts its middle at the
        // holder's origin, the point about which it leans and turns.
        model.At(0, -ModelHeight / 2).Get<TattooGunSkin>()?.PlayPreview();
        // The lean goes on the holder, inside the board, so the board's own axis stays upright and
        // the model sweeps round at a slant.
        holder.Turned(0, 0, -Lean).Scaled(0.6f).ScaleTo(1, 0.25f).Eased(Ease.OutBack);
    }
}
