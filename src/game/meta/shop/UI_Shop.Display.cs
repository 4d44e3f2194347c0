/*
 * Turns the state of the chosen item into what the showcase and the button row show. The equip
 * button's states all pass through ShowEquipButton, which first puts that button and the claim
 * button back to a known state, so any departure from it has to come after that call.
 * SetWayToBuyItem remembers the way and the id, and SetPrice depends on them, so it must run
 * first. Models and locked pictures are left to shopPreviewItemManager, names and figures to
 * uiStatPanel.
 */
namespace SteadyHand.Game.Meta;

// How the tabs show their chosen item on the showcase and the buttons.
public sealed partial class UI_Shop
{
    static readonly Color SelectedColor = new(0.32f, 0.37f, 0.73f);
    static readonly Color LockedColor = new(0.3f, 0.3f, 0.3f);

    internal Node objBoughtItem = null!;
    internal Node objNotBoughtItem = null!;
    internal Button btnEquip = null!;
    internal Button btnWatchAdsToClaim = null!;
    internal Button btnBuyByCoin = null!;
    internal Button btnWatchAdsToGainCoin = null!;
    internal Button btnBuyByWatchAds = null!;
    internal Sprite[] sprAllAura = [];
    internal Image imgAura = null!;
    internal CanvasGroup canvasItemStat = null!;
    internal UIStatPanel uiStatPanel = null!;
    internal ShopPreviewItemManager shopPreviewItemManager = null!;

    /// <summary>
    /// Kept because the ad handlers need them later: when a rewarded ad ends, they decide which
    /// item is counted or unlocked, so they must still describe the chosen item then.
    /// </summary>
    int cachedCurrentId;
    ShopWayToBuyItem cachedShopWayToBuyItem;

    /// <summary>An item that is not for sale counts as owned here: its one button says where to get it.</summary>
    public void SetOwningState(bool isOwn)
    {
        objBoughtItem.SetActive(isOwn);
        objNotBoughtItem.SetActive(!isOwn);
    }

    /// <summary>With no item chosen there is nothing to show and nothing to press.</summary>
    public void ShowNoItem()
    {
        objBoughtItem.SetActive(false);
        objNotBoughtItem.SetActive(false);
        SetStateActiveStatPanel(false);
        shopPreviewItemManager.ShowNothing();
    }

    public void SetIsCurrentEquip(bool isEquip)
    {
        if (isEquip)
            ShowState(nameof(StringHelper.SELECTED), StringHelper.SELECTED, SelectedColor);
        else
            ShowEquipButton(isLive: true, Color.White).Translate(StringHelper.SELECT);
    }

    public void SetWinLevelToUnlock(bool isCached)
    {
        ShowState("PLAY_TO_UNLOCK", "Play to unlock", Palette.Ink);
        // ShowState has just shown the equip button and hidden the claim button, so these lines
        // must follow it. An item already earned swaps the notice for the claim button; otherwise
        // the notice stays.
        btnEquip.Node.SetActive(!isCached);
        btnWatchAdsToClaim.Node.SetActive(isCached);
    }

    public void SetUnlockAtLevel() => ShowState(nameof(StringHelper.LOCKED), StringHelper.LOCKED, LockedColor);

    public void SetDailyReward() => ShowState("DAILY_REWARD", "DAILY REWARD", Palette.Ink);

    public void SetLuckySpin() => ShowState("LUCKY_SPIN", "LUCKY SPIN", Palette.Ink);

    public void SetWayToBuyItem(ShopWayToBuyItem way, int id)
    {
        (cachedShopWayToBuyItem, cachedCurrentId) = (way, id);
        // An item sold for coins gets two buttons, one to pay and one to earn coins with an ad.
        // Any other way gets the single ad button.
        btnBuyByCoin.Node.SetActive(way == ShopWayToBuyItem.COIN);
        btnWatchAdsToGainCoin.Node.SetActive(way == ShopWayToBuyItem.COIN);
        btnBuyByWatchAds.Node.SetActive(way != ShopWayToBuyItem.COIN);
        // SetPrice writes nothing for this way, since one ad is enough and there is no count to
        // show, so the label is set here.
        if (way == ShopWayToBuyItem.NEW_STYLE_WATCH_ADS)
            LabelOf(btnBuyByWatchAds).Translate("Ads");
    }

    public void SetPrice(int price)
    {
        // For an item paid for in ads the price is a number of ads: with 2 watched and a price of
        // 5 the label reads "2/5".
        if (cachedShopWayToBuyItem == ShopWayToBuyItem.COIN)
            LabelOf(btnBuyByCoin).Text = $"{price}";
        else if (cachedShopWayToBuyItem == ShopWayToBuyItem.WATCH_ADS)
            LabelOf(btnBuyByWatchAds).Text = $"{PlayerPrefManager.GetAmountAdsWatched(cachedCurrentId)}/{price}";
    }

    public void SetStateActiveStatPanel(bool isActive) => canvasItemStat.SetActive(isActive);

    public void PlayAura(int index) => imgAura.Sprite = sprAllAura.AtClamped(index);

    public void SetUpDataItem(ShopItemData item)
    {
        uiStatPanel.SetUpItemType(item.shopItemRarity, item.speed, item.tipBonus, item.nameItem);
        uiStatPanel.SetFiguresShown(item.shopItemType is not (ShopItemType.TRAIL_FX or ShopItemType.LAZER_GUN));
    }

    /// <summary>
    /// The scale matters just for an unlocked item. A locked one is shown by its icon and the level
    /// that opens it, so no model is loaded for it.
    /// </summary>
    public void RequestShowPreviewItem(ShopItemData item, bool isUnlocked, float scale)
    {
        if (isUnlocked)
        {
            shopPreviewItemManager.RequestShowPreviewItem(item, scale);
            return;
        }
        uiStatPanel.SetUpNotAvailableItem();
        shopPreviewItemManager.RequestShowNotAvailablePreviewItem(item);
    }

    public void CelebrateUnlock()
    {
        AudioAssistant.Shot(NameSound.WOW);
        shopPreviewItemManager.fxUnlock.Play();
    }

    void ShowState(string key, string english, Color color) =>
        ShowEquipButton(isLive: false, color).TranslateKey(key, english);

    /// <summary>
    /// Returns the label so that the caller can set the words, which differ for each state, after
    /// the colours and the tone are in place.
    /// </summary>
    Label ShowEquipButton(bool isLive, Color textColor)
    {
        btnWatchAdsToClaim.Node.SetActive(false);
        btnEquip.Node.SetActive(true);
        btnEquip.Interactable = isLive;
        btnEquip.SetTone(isLive ? Tone.Go : Tone.Paper);

        // Dark lettering would drown in its ink outline.
        var label = LabelOf(btnEquip);
        (label.Color, label.OutlineColor) = (textColor, isLive ? Palette.Ink : Color.White);
        return label;
    }

    static Label LabelOf(Button button) => button.Node.Require<Label>();
}
