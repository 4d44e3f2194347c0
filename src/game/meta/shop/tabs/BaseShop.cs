/*
 * Runs one shop tab: it turns an item table into cells, keeps track of the chosen one, and handles
 * buying, claiming and equipping. Init must come first, as it stores the UI_Shop and builds the
 * cells. Each choice goes through OnClickAElement, which sets the buttons and the preview. A
 * purchase or claim ends in Equip, which writes the player's slot, refreshes the cells and chooses
 * the current one again. A cell and its table row share one index, so the table must keep its
 * order after Init.
 */
using static SteadyHand.Game.Analytics.TrackingConstants;

namespace SteadyHand.Game.Meta;

/// <summary>One tab of the shop: its cells, which lie under its node, and all that is done to the chosen item.</summary>
/// <param name="slot">The player's value that holds the equipped item of this kind.</param>
/// <param name="visibleCount">A remote table may list more items than this version has models for.</param>
public abstract class BaseShop(ShopItemType catalogue, USER_DATA_BASIC slot, int visibleCount) : Component
{
    /// <summary>
    /// The same -1 that FindIndex returns for no match, so OpeningIndex can go straight to
    /// OnClickAElement.
    /// </summary>
    const int NoCell = -1;
    const float DealSeconds = 0.2f;
    const float DealStagger = 0.02f;

    public readonly ShopItemType catalogue = catalogue;

    readonly List<ShopElement> allElements = [];
    int currentBeChooseIndex = NoCell;
    UI_Shop uiShop = null!;

    /// <summary>
    /// Null for NoCell and for an index past the end, which saves callers a range check.
    /// </summary>
    public ShopElement? ChosenCell => allElements.ElementAtOrDefault(currentBeChooseIndex);

    protected static DefaultDataManager Tables => DefaultDataManager.Instance;
    protected static UserProfileController Player => UserProfileController.Instance;

    protected abstract ShopItemData[] allItemData { get; }

    /// <summary>The cell that is chosen when the tab opens: the equipped item's, if it has one.</summary>
    protected virtual int OpeningIndex => allElements.FindIndex(cell => cell.id == GetIdItemEquipping());

    protected virtual float PreviewScale => 1;

    /// <summary>
    /// Valid only while a cell is chosen, because NoCell would index outside the array.
    /// </summary>
    ShopItemData Chosen => allItemData[currentBeChooseIndex];

    public virtual void Init(UI_Shop uiShop)
    {
        this.uiShop = uiShop;
        // With a count of 5 and a table of 8, rows 5 to 7 get no cell. Each pass has its own index
        // variable, so each click handler keeps its own row.
        foreach (var (index, item) in allItemData.Take(visibleCount).Index())
        {
            var cell = ShopElementLayout.Build();
            cell.Init(item.id, () => OnClickAElement(index));
            cell.SetImageIcon(GetAvatarIcon(item.indexPrefab), GetAvatarShadow(item.indexPrefab));
            Node.Add(cell.Node);
            allElements.Add(cell);
        }
    }

    public void OnChangeToThisShop()
    {
        // The choice comes before the dealing because the delays below are measured from the
        // chosen cell.
        OnClickAElement(OpeningIndex);

        // Dealt out one by one, which also spreads the cost of their icons over as many frames.
        foreach (var (index, cell) in allElements.Index())
        {
            // A pop-in left from an earlier opening would compete with the new one for the same
            // node.
            Tween.StopAll(cell.Node);
            // With cell 3 chosen, it starts at once, cells 2 and 4 after 0.02 s and cell 0 after
            // 0.06 s. With none chosen the index is -1, so the cells follow from the first
            // onwards.
            cell.Node.PopIn(DealSeconds).Delayed(DealStagger * Math.Abs(index - currentBeChooseIndex));
        }
    }

    public void OnRefreshThisShop() => OnClickAElement(currentBeChooseIndex);

    public virtual void RefreshElements()
    {
        // Zip ends with the shorter list, so table rows without a cell are passed over.
        foreach (var (cell, item) in allElements.Zip(allItemData))
        {
            // The lock state goes first, because SetRankItem reads it back to pick the background.
            cell.SetUnlockState(IsUnlock(item.id) || IsReachLevelUnlock(item));
            cell.SetRankItem(item.shopItemRarity);
            cell.SetOwnedState(IsUnlock(item.id));
            cell.SetBeEquippedState(item.id == GetIdItemEquipping());
            cell.SetTerms(item);
        }
    }

    public Node GetElementRect(int index) => allElements.AtClamped(index).Node;

    public void OnClickAElement(int index)
    {
        // The old cell loses its mark before the index moves, since ChosenCell depends on that
        // index.
        ChosenCell?.SetBeChoosingState(false);
        currentBeChooseIndex = index;
        // Reached when the equipped item has no cell here; returning keeps Chosen from being read.
        if (ChosenCell is not { } cell)
        {
            uiShop.ShowNoItem();
            return;
        }
        LogWithItemIdAndType(shop_select_items, cell.id, catalogue);
        cell.SetBeChoosingState(true);
        ShowButtons(Chosen);
        ShowPreviewItem(Chosen);
        LogWithUINameNButtonName(bc_shop_select_items, "shop", $"button_item_{Chosen.nameItem}");
    }

    public void OnClickEquip() => Equip(Chosen.id);

    public void OnClickBuyByCoin()
    {
        LogWithItemIdAndCurrencyTypeAndType(shop_buy_items_click, Chosen.id, CURRENCY_COIN, catalogue);
        if (Player.Data.coin < Chosen.price)
        {
            UICanvasPopup.OpenPopupNotHaveCoin();
            return;
        }
        string kind = StringHelper.GET_ITEM_TYPE(Chosen.shopItemType);
        // The price goes in as a negative change. A balance equal to the price has passed the
        // check above and ends at zero.
        Player.UpdateBaseItem(USER_DATA_BASIC.COIN, -Chosen.price, TrackingLocation.Shop, reward: kind);
        UnlockItem("buy", isUnlockByCoin: true);
    }

    public void OnClickWatchAdsToBuy(UI_Shop.ShopWatchAdsTarget target)
    {
        // This only logs the click; it neither plays the ad nor unlocks anything. An ad watched
        // for coins is not an attempt to get the item, so it is left out.
        if (target != UI_Shop.ShopWatchAdsTarget.ToGetCoin)
            LogWithItemIdAndCurrencyTypeAndType(shop_buy_items_click, Chosen.id, CURRENCY_ADS, catalogue);
    }

    /// <summary>What is bought or claimed is equipped at once.</summary>
    public void UnlockItem(string manner, bool isUnlockByCoin = false)
    {
        // Ownership is recorded before OnClickEquip, whose refresh asks IsUnlock how to draw the
        // cell and which buttons to show.
        Player.UnlockItem(Chosen.id, TrackingLocation.Shop, manner);
        LogBuySuccessItem(Chosen.id, Chosen.shopItemType);
        LogWithItemIdAndCurrencyTypeAndLocationAndType(
            shop_buy_items_success,
            Chosen.id,
            isUnlockByCoin ? CURRENCY_COIN : CURRENCY_ADS,
            TrackingLocation.Shop,
            catalogue
        );
        OnClickEquip();
        uiShop.CelebrateUnlock();
    }

    protected virtual Sprite? GetAvatarIcon(int index) => ResourceManager.Instance.GetAccessoriesIconByIndex(index);

    /// <summary>The icon of a chosen cell.</summary>
    protected virtual Sprite? GetAvatarShadow(int index) => GetAvatarIcon(index);

    protected int GetIdItemEquipping() => Player.GetBaseItem(slot);

    protected void Equip(int id)
    {
        // The slot is written first, because both calls below compare item ids with it.
        Player.UpdateBaseItem(slot, id);
        RefreshElements();
        OnRefreshThisShop();
    }

    static bool IsUnlock(int id) => Player.IsOwnThisItem(id);

    static bool IsReachLevelUnlock(ShopItemData item) => Player.Data.currentLevelReach >= item.unlockAtLevel;

    void ShowButtons(ShopItemData item)
    {
        bool isOwned = IsUnlock(item.id);
        // The end-screen bar also earns shop items when no other is left, and an earned item costs one ad.
        bool isEarned = !isOwned && UI_Shop.IsCachedItem(item.id);
        bool isForSale = !isOwned && !isEarned && item.whereToUnlock == WhereToUnlock.SHOP && IsReachLevelUnlock(item);
        // True here means no more than "not for sale", so locked items and prizes count as well as
        // owned ones. For example, a SHOP item for level 10 seen at level 7 is not for sale, fits
        // none of the middle branches and ends at SetUnlockAtLevel.
        uiShop.SetOwningState(!isForSale);
        if (isForSale)
        {
            uiShop.SetWayToBuyItem(item.shopWayToBuyItem, item.id);
            uiShop.SetPrice(item.price);
        }
        else if (isOwned)
            uiShop.SetIsCurrentEquip(item.id == GetIdItemEquipping());
        else if (isEarned || item.whereToUnlock == WhereToUnlock.WIN_LEVEL)
            uiShop.SetWinLevelToUnlock(isEarned);
        else if (item.whereToUnlock == WhereToUnlock.DAILY_REWARD)
            uiShop.SetDailyReward();
        else if (item.whereToUnlock == WhereToUnlock.LUCKY_SPIN)
            uiShop.SetLuckySpin();
        else
            uiShop.SetUnlockAtLevel();
    }

    void ShowPreviewItem(ShopItemData item)
    {
        bool hasStats = RemoteConfig.Instance.isEnableGunStat == 1;
        uiShop.SetStateActiveStatPanel(hasStats);
        if (hasStats)
        {
            uiShop.SetUpDataItem(item);
            uiShop.PlayAura((int)item.shopItemRarity);
        }
        // The same test as in RefreshElements, so the preview and the cell agree on whether the
        // item is locked.
        uiShop.RequestShowPreviewItem(item, IsUnlock(item.id) || IsReachLevelUnlock(item), PreviewScale);
    }
}
