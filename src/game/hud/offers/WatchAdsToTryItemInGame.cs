/*
 * Offers a locked item during play and, once an ad is watched, unlocks and equips it.
 * Level.OnSuggestItem leads to ShouldSuggestItem, which picks the item and shows the button; a
 * click leads through the ad to OnWatchAdsDone. The trail version changes only which item type is
 * asked for and when, and shares everything else.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Hud;

/// <summary>Offers the next tool of the kind in use for an ad, and puts it straight into the player's hand.</summary>
public class WatchAdsToTryItemInGame : Component
{
    /// <summary>
    /// Is what GetNewItemToUnlock answers when there is nothing to offer.
    /// </summary>
    const int NoItem = -1;
    const float Side = 140;

    Button btnClick = null!;
    Image imgThumbnail = null!;
    WatchAdsObject watchAdsObject = null!;
    ParticleEmitter fxShow = null!;
    CanvasGroup canvasGroup = null!;
    int currentId = NoItem;
    ShopItemType shopItemType;

    /// <summary>
    /// The caller passes the instance in, so the base offer and the trail offer share this layout.
    /// The canvas group is not filled here; OnCreate fetches it from the node.
    /// </summary>
    public static Node Build(WatchAdsToTryItemInGame offer, string name)
    {
        var picture = Theme.Picture(sprite: null, Side * 0.86f, Side * 0.86f).As(out offer.imgThumbnail);
        return Group(
                Theme
                    .Button(picture, Tone.Paper, out offer.btnClick, 40, name)
                    .Fill()
                    .WithWatchAds(out offer.watchAdsObject),
                Theme.AdBadge(62),
                Theme.Nameplate("TRY", 100, 38).At(0, 8),
                new Node("fxShow").With(offer.fxShow = HudEffects.Glints(Side / 2)).Hidden()
            )
            .Size(Side, Side + Skins.Lip)
            .Fadeable()
            .With(offer);
    }

    public virtual void ShouldSuggestItem(ShopItemType type)
    {
        currentId = DefaultDataManager.Instance.GetNewItemToUnlock(type);
        if (currentId == NoItem)
        {
            DisableButton();
            return;
        }

        shopItemType = type;
        canvasGroup.SetActive(true);
        imgThumbnail.Sprite = ResourceManager.Instance.GetItemSpriteIconById(currentId);
        // Glints already running are left alone, so a repeated suggestion swaps the picture
        // without restarting them.
        if (fxShow.Node.ActiveSelf)
            return;
        fxShow.Node.SetActive(true);
        fxShow.Play();
    }

    /// <summary>
    /// Leaves currentId as it was; only a new suggestion changes it.
    /// </summary>
    public void DisableButton()
    {
        canvasGroup.SetActive(false);
        fxShow.Stop();
        fxShow.Node.SetActive(false);
    }

    protected override void OnCreate()
    {
        // Must come before DisableButton, which uses the group.
        canvasGroup = Node.Require<CanvasGroup>();
        DisableButton();
        btnClick.Clicked += OnClickTryItem;
        Level.OnSuggestItem += ShouldSuggestItem;
    }

    protected override void OnStart()
    {
        var game = GameManager.Instance;
        game.onGameComplete += (_, _) => DisableButton();
        game.onGameForceQuitToMainMenu += DisableButton;
        game.onHideSuggestItem += DisableButton;
    }

    /// <summary>
    /// The event is static and outlives this component, so without this it would go on calling a
    /// destroyed offer.
    /// </summary>
    protected override void OnDestroy() => Level.OnSuggestItem -= ShouldSuggestItem;

    void OnClickTryItem()
    {
        Report(TrackingConstants.try_item_click);
        watchAdsObject.TriggerWatchAds(OnWatchAdsDone, TrackingLocation.TryItem);
    }

    void OnWatchAdsDone(bool isDone)
    {
        if (!isDone)
            return;
        Report(TrackingConstants.try_item_success);
        // Unlocking goes before equipping, so the item is owned by the time it is put in hand.
        UserProfileController.Instance.UnlockItem(currentId, StringHelper.UI_NAME_GAMEPLAY, "try_item");
        UserProfileController.Instance.Equip(currentId);
        DisableButton();
    }

    void Report(string eventName) =>
        TrackingConstants.LogTryItem(eventName, currentId.ToString(), shopItemType.ToString());
}

/// <summary>Offers a trail for as long as a gun is on offer.</summary>
public sealed class WatchAdsToTryTrailInGame : WatchAdsToTryItemInGame
{
    /// <summary>
    /// A GUN suggestion becomes a request for TRAIL_FX, and any other type hides the trail offer.
    /// With the setting at 0 nothing is done, and the button stays hidden as OnCreate left it.
    /// </summary>
    public override void ShouldSuggestItem(ShopItemType type)
    {
        if (RemoteConfig.Instance.isEnableTryTrail == 0)
            return;
        if (type == ShopItemType.GUN)
            base.ShouldSuggestItem(ShopItemType.TRAIL_FX);
        else
            DisableButton();
    }
}
