/*
 * Drives the shop screen, where currentCatalogue picks the tab that receives the presses on the
 * shared buttons. StartLayer wires the buttons and hands this screen to each tab; ShowLayer then
 * refreshes the tabs, lays out the current one and may start the tutorial. Ads run in two steps:
 * the pressed button stores its target in shopWatchAdsTarget, and OnWatchAdsDone reads it to
 * decide what the player gets. Progress towards an item paid for in ads is counted in CountAd.
 */
using static SteadyHand.Game.Analytics.TrackingConstants;

namespace SteadyHand.Game.Meta;

/// <summary>Four tabs of tools, which share one showcase and one row of buttons.</summary>
public sealed partial class UI_Shop : FullViewScreen
{
    public enum ShopWatchAdsTarget
    {
        ToGetCoin,
        ToClaimItem,
        ToGainAdsCount,
    }

    public const int CoinsForAnAd = 500;

    /// <summary>
    /// The index is shared: tab i has its button at i in allButtonCatalogue and its content at i in
    /// allObjectCatalogue, so the three must keep the same order and length.
    /// </summary>
    internal readonly BaseShop[] allShop = [new ShopGun(), new ShopFoarmSpray(), new ShopCleanPad(), new ShopTrailFx()];
    internal readonly Button[] allButtonCatalogue = new Button[4];
    internal readonly Node[] allObjectCatalogue = new Node[4];
    internal ScrollView scrollRect = null!;
    internal Button btnClose = null!;
    internal Button btnLeft = null!;
    internal Button btnRight = null!;
    internal Button btnComboTool = null!;
    internal WatchAdsObject watchAdsObject = null!;

    int currentCatalogue;
    /// <summary>
    /// One handler serves the three ad buttons when an ad ends, so the pressed button leaves its
    /// purpose here.
    /// </summary>
    ShopWatchAdsTarget shopWatchAdsTarget;

    static RemoteConfig Remote => RemoteConfig.Instance;
    static DefaultDataManager Tables => DefaultDataManager.Instance;
    static UserProfileController Player => UserProfileController.Instance;
    static bool IsComboOnOffer => Remote.isEnableComboTool == 1 && !IsUnlockAllItemInCombo();

    BaseShop currentShop => allShop[currentCatalogue];

    /// <summary>
    /// An empty combo list counts as fully owned, since All is true when there is nothing to test,
    /// and so no offer is made.
    /// </summary>
    public static bool IsUnlockAllItemInCombo() => Tables.allItemComboTool.All(Player.IsOwnThisItem);

    public override void StartLayer()
    {
        base.StartLayer();
        btnClose.Clicked += Close;
        btnLeft.Clicked += OnClickLeft;
        btnRight.Clicked += OnClickRight;
        btnEquip.Clicked += OnClickEquip;
        btnBuyByCoin.Clicked += OnClickBuyByCoin;
        btnComboTool.Clicked += OnClickComboTool;
        btnComboTool.Node.SetActive(IsComboOnOffer);
        BindAd(btnWatchAdsToGainCoin, ShopWatchAdsTarget.ToGetCoin, TrackingLocation.Shop_coin);
        BindAd(btnWatchAdsToClaim, ShopWatchAdsTarget.ToClaimItem, TrackingLocation.Shop_claimItem);
        BindAd(btnBuyByWatchAds, ShopWatchAdsTarget.ToGainAdsCount, TrackingLocation.Shop_claimItem);
        foreach (var (index, shop) in allShop.Index())
        {
            shop.Init(this);
            // The index is a new variable on each pass, so each handler keeps the number of its
            // own tab.
            allButtonCatalogue[index].Clicked += () => OnClickCatalogue(index);
        }
        // Must come before the first preview, because trails are given this sorting order when
        // they are spawned.
        shopPreviewItemManager.Init(canvas.SortingOrder);

        void BindAd(Button button, ShopWatchAdsTarget target, string location) =>
            button.Clicked += () =>
            {
                shopWatchAdsTarget = target;
                OnClickWatchAds(location);
            };
    }

    public override void ShowLayer()
    {
        base.ShowLayer();
        LogWithCurrentLevelAndLevelName(shop_show);

        // Levels have been played and prizes won since the last visit.
        RefreshElements();
        UpdateLayoutCatalogue();
        if (Remote.isUseHardTut == 1)
            Run(CheckShowTut());
    }

    /// <summary>
    /// Acts in one case: the combo button is still showing but the offer has ended, as after a
    /// claim in the dialog. The tools became owned outside the tabs, so the cells and the current
    /// tab have to catch up.
    /// </summary>
    public override void EnableLayer()
    {
        base.EnableLayer();
        if (!btnComboTool.Node.ActiveSelf || IsComboOnOffer)
            return;
        btnComboTool.Node.SetActive(false);
        RefreshElements();
        RefreshCurrentShop();
    }

    public override void Close()
    {
        base.Close();
        // Ends the tutorial routine, which may still be waiting for a tap or for the dialog to
        // close.
        StopAllRoutines();
        AudioAssistant.Shot(NameSound.UI_Touch);
        Tables.ReleaseAllRefNotUsing();
    }

    public void RefreshElements() => Array.ForEach(allShop, shop => shop.RefreshElements());

    public void RefreshCurrentShop() => currentShop.OnRefreshThisShop();

    void OnClickCatalogue(int index)
    {
        currentCatalogue = index;
        LogShopSelectType(currentShop.catalogue);
        UpdateLayoutCatalogue();
        LogWithUINameNButtonName(bc_shop_tab, "shop", $"catalog_{currentShop.catalogue}");
    }

    /// <summary>
    /// Adding the length first keeps the remainder from going negative: from tab 0, (0 + 4 - 1) % 4
    /// gives 3, the last tab.
    /// </summary>
    void OnClickLeft() => OnClickCatalogue((currentCatalogue + allShop.Length - 1) % allShop.Length);

    void OnClickRight() => OnClickCatalogue((currentCatalogue + 1) % allShop.Length);

    void UpdateLayoutCatalogue()
    {
        for (int i = 0; i < allShop.Length; i++)
        {
            bool isCurrent = i == currentCatalogue;
            // The open tab's own button is dead, so tapping it cannot log the same choice again.
            allButtonCatalogue[i].Interactable = !isCurrent;
            allButtonCatalogue[i].SetTone(isCurrent ? Tone.Reward : Tone.Paper);
            allObjectCatalogue[i].SetActive(isCurrent);
        }
        // The new content has to be in place before Reveal scrolls to a cell inside it. With no
        // chosen cell there is nothing to scroll to.
        scrollRect.Content = allObjectCatalogue[currentCatalogue];
        currentShop.OnChangeToThisShop();
        if (currentShop.ChosenCell is { } cell)
            scrollRect.Reveal(cell.Node);
    }

    void OnClickEquip() => currentShop.OnClickEquip();

    void OnClickBuyByCoin()
    {
        currentShop.OnClickBuyByCoin();
        LogOneTimeEvent(FTUE_buy_item);
    }

    void OnClickWatchAds(string location)
    {
        currentShop.OnClickWatchAdsToBuy(shopWatchAdsTarget);
        watchAdsObject.TriggerWatchAds(OnWatchAdsDone, location);
    }

    void OnWatchAdsDone(bool isReward)
    {
        if (!isReward)
            return;
        // A counted item and a NEW_STYLE_WATCH_ADS item share one button and therefore one target,
        // so the cached way to buy has to tell them apart: the second unlocks after a single ad,
        // the first goes to CountAd.
        if (shopWatchAdsTarget == ShopWatchAdsTarget.ToGetCoin)
        {
            Player.UpdateBaseItem(USER_DATA_BASIC.COIN, CoinsForAnAd, TrackingLocation.Shop, "reward_ads");
            FloatingPrize.ShowerCoins(btnWatchAdsToGainCoin.Node);
        }
        else if (
            shopWatchAdsTarget == ShopWatchAdsTarget.ToClaimItem
            || cachedShopWayToBuyItem == ShopWayToBuyItem.NEW_STYLE_WATCH_ADS
        )
            currentShop.UnlockItem("reward_ads");
        else
            CountAd();
    }

    void CountAd()
    {
        // With a price of 3 and 1 ad stored, this ad stores 2. The next makes 3, which is no
        // longer below the price, so the item is unlocked and the count is not written.
        int watched = PlayerPrefManager.GetAmountAdsWatched(cachedCurrentId) + 1;
        if (watched < Tables.GetItemDataById(cachedCurrentId).price)
            PlayerPrefManager.SetStateAdsWatched(cachedCurrentId, watched);
        else
            currentShop.UnlockItem("ads_stack");
        // Flushed at once, so that an ad already watched is not lost if the game is killed.
        Store.Flush();
        RefreshCurrentShop();
    }

    static void OnClickComboTool()
    {
        UICanvasController.Instance.ShowLayer(UICanvasKey.COMBO_TOOL);
        LogWithCurrentLevel(combo_tools_click_icon);
    }
}
