/*
 * Presents an item or a new feature and lets the player claim or decline it. ItemUnlockManager
 * first shows the layer, which resets it, and then calls SetUpItem or SetUpImageFeature, so the
 * setup must come after ShowLayer. A claim goes through OnClickWatchVid, straight on or by way of
 * an ad, to ShowNewItem; a refusal goes through OnClickSkip to the shop. Both paths end in Close,
 * and idItem, isFreeClaim and isNewProgression steer them.
 */
using static SteadyHand.Game.Analytics.TrackingConstants;

namespace SteadyHand.Game.Meta;

/// <summary>Offers a newly earned tool: for an ad, or free from a VIP. One that is declined waits in the shop.</summary>
public sealed class UI_UnlockItem : AbsUICanvas
{
    const float SkipDelay = 2;
    const float LingerSeconds = 1;
    const float RevealedScale = 1.3f;

    public Image imgItem = null!;
    public Plate rarityBanner = null!;
    public Label txtTitle = null!,
        txtItemName = null!,
        txtStats = null!;
    public Button btnClaim = null!,
        btnNoThanks = null!;
    public CanvasGroup buttonGroup = null!,
        board = null!;
    public Node objStats = null!,
        objShopIcon = null!,
        objFreeClaim = null!,
        objAdsClaim = null!;
    public Node fxItemStored = null!,
        fxNewItem = null!;
    public Idle tweenAnimation = null!;
    public Sprite sprBox = Theme.Art("gift");
    public Action<int>? OnUserBoughtItem;

    /// <summary>
    /// The item's own icon, kept aside while the gift box may be showing, for the reveal and for
    /// the flight to the shop.
    /// </summary>
    Sprite? sprTempItem;
    int idItem;
    bool isFreeClaim,
        isNewProgression;

    public UI_UnlockItem() => isAllowBack = false;

    ShopItemData Item => DefaultDataManager.Instance.GetItemDataById(idItem);

    public override void StartLayer()
    {
        base.StartLayer();
        btnClaim.Clicked += OnClickWatchVid;
        btnNoThanks.Clicked += OnClickSkip;
    }

    /// <summary>
    /// Undoes what the last showing left behind, such as a hidden board or button group. The
    /// refusal starts hidden and is offered only after SkipDelay.
    /// </summary>
    public override void ShowLayer()
    {
        AudioAssistant.Shot(NameSound.DONE_STEP_LINE);
        txtTitle.Translate("NEW ITEM!");
        isNewProgression = false;
        buttonGroup.SetActive(true);
        board.SetActive(true);
        foreach (var node in (Node[])[btnNoThanks.Node, objShopIcon, objStats, fxItemStored])
            node.SetActive(false);
        fxNewItem.SetActive(true);
        SetStateFreeClaim(ItemUnlockManager.IsVipGift);
        After(SkipDelay, OpenSkippButton);
    }

    public override void Close()
    {
        base.Close();
        fxNewItem.SetActive(false);
        // The callback belongs to one showing, so whoever opens the layer must set it again each
        // time.
        OnUserBoughtItem = null;
    }

    public void SetUpItem(int id)
    {
        idItem = id;
        sprTempItem = ResourceManager.Instance.GetItemSpriteIconById(id);
        ShowPicture(RemoteConfig.Instance.reEnableItemUnlockNotShowBox == 1 ? sprTempItem : sprBox);
    }

    /// <summary>
    /// A feature has no item to unlock, so the claim is made free, overriding the state that
    /// ShowLayer chose.
    /// </summary>
    public void SetUpImageFeature(Sprite picture)
    {
        isNewProgression = true;
        ShowPicture(picture);
        SetStateFreeClaim(true);
    }

    public void SetStateFreeClaim(bool isFree)
    {
        isFreeClaim = isFree;
        btnClaim.SetTone(isFree ? Tone.Go : Tone.Ad);
        objFreeClaim.SetActive(isFree);
        objAdsClaim.SetActive(!isFree);
    }

    public void OpenSkippButton()
    {
        // Checked when the delay ends, not when it starts, so a feature set up in between gets no
        // refusal button either.
        if (!isFreeClaim)
            btnNoThanks.Node.PopIn();
    }

    public void OnClickWatchVid()
    {
        const string Location = TrackingLocation.Reward;
        // Comes first because idItem is not set for a feature and may still hold an earlier item.
        if (isNewProgression)
        {
            ShowNewItem();
            return;
        }
        LogWithOnlyId(ending_reward_item_click, $"{idItem}");
        if (isFreeClaim)
        {
            // A free claim takes the same path as a finished ad, so unlocking, equipping and the
            // reveal happen in one place.
            OnWatchAdsDone(true, Location, new());
            return;
        }
        VideoAdsClick(Location);
        // Being offline is only logged here; whether to go on is decided by the availability check
        // below.
        if (!IsOnline)
            VideoAdsClickNoInternet(Location);
        if (!AdsManager.Instance.IsRewardedAvailable())
        {
            VideoAdsShowNotReady(Location);
            UICanvasPopup.OpenPopupAdsNotReady();
            return;
        }
        VideoAdsShowReady(Location);
        TattooAdsManagerInitializer.lastLocation = Location;
        AdsManager.Instance.ShowRewardAds(OnWatchAdsDone, Location);
    }

    public void OnWatchAdsDone(bool isShouldReward, string location, AdNetwork.AdInfo info)
    {
        // An ad that earns no reward leaves the buttons as they are, so the player can try again
        // or decline.
        if (!isShouldReward)
            return;
        var kind = Item.shopItemType;
        UserProfileController.Instance.UnlockItem(idItem, "unlock_item", "reward_ads");
        UserProfileController.Instance.Equip(idItem);

        // Swaps the box for the real icon, and stops the sway before the turn is reset, as a
        // running Idle would tilt it again.
        imgItem.Sprite = sprTempItem;
        tweenAnimation.Enabled = false;
        imgItem.Node.Scaled(RevealedScale).Turned(0, 0, 0);
        ShowStats(Item);

        LogWithItemIdAndCurrencyTypeAndLocationAndType(
            shop_buy_items_success,
            idItem,
            CURRENCY_ADS,
            "unlockItem",
            kind
        );
        LogBuySuccessItem(idItem, kind);
        LogWithOnlyId(ending_reward_item_success, $"{idItem}");
        OnUserBoughtItem?.Invoke(idItem);
        ShowNewItem();
    }

    public void ShowNewItem()
    {
        txtTitle.TranslateKey(nameof(StringHelper.TITLE_CONGRATULATION), StringHelper.TITLE_CONGRATULATION);
        buttonGroup.SetActive(false);
        btnNoThanks.Node.SetActive(false);
        AudioAssistant.Shot(NameSound.CLICK_CONFIRM);
        // Switched off and on again so that the effects start afresh, since ShowLayer has already
        // made them active.
        fxNewItem.SetActive(false).SetActive(true);
        // One trip out and one back: a claimed item goes from 1.3 to 1.2 and returns, while a
        // feature's picture starts from 1.
        imgItem.Node.ScaleTo(1.2f, 0.4f).Looped(2, yoyo: true);
        After(LingerSeconds, Close);
    }

    public void OnClickSkip()
    {
        LogWithOnlyId(ending_reward_item_skip, $"{idItem}");
        // Only an item earned by winning levels, and not yet waiting in the shop, is added and
        // seen flying there. Others just close the layer.
        if (Item.whereToUnlock != WhereToUnlock.WIN_LEVEL || UI_Shop.IsCachedItem(idItem))
        {
            Close();
            return;
        }
        UI_Shop.AddItem(idItem);
        objShopIcon.SetActive(true);
        board.SetActive(false, isHaveAnim: true);
        GlobalCurrency
            .Instance.ShowCurrency(
                GlobalCurrency.CurrencyType.ITEM,
                imgItem.Node.Position,
                objShopIcon.Position,
                OnStored
            )
            .SetImage(sprTempItem);

        // Runs when the flight arrives, so the layer stays open until the item has visibly reached
        // the shop.
        void OnStored()
        {
            fxItemStored.SetActive(true);
            After(LingerSeconds, Close);
        }
    }

    /// <summary>
    /// Restores the scale and the sway, both of which a previous reveal changed.
    /// </summary>
    void ShowPicture(Sprite? picture)
    {
        imgItem.Sprite = picture;
        imgItem.Node.Scaled(1);
        tweenAnimation.Enabled = true;
    }

    void ShowStats(ShopItemData item)
    {
        objStats.SetActive(
            RemoteConfig.Instance.isEnableGunStat == 1
                && item.shopItemType is not (ShopItemType.TRAIL_FX or ShopItemType.LAZER_GUN)
        );
        txtItemName.Translate(item.nameItem);
        // The fixed number format keeps the decimal sign independent of the device's language, and
        // a whole value drops its decimals: a speed of 2 reads "2", one of 1.5 reads "1.5".
        txtStats.Text = string.Create(
            StringHelper.Numbers,
            $"{Translation.Of("SPEED")} {item.speed:0.#}\n{Translation.Of("TIPS")} +{item.tipBonus:0.#}%"
        );
        rarityBanner.Enabled = item.shopItemRarity > ShopItemRarity.COMMON;
        // Indexed by the rarity's number, even for common items whose banner is off, so the table
        // needs an entry for each rarity in order.
        rarityBanner.Color = DataConfig.RARITY_COLOR[(int)item.shopItemRarity];
    }
}
