/*
 * Sells the tools that the current day unlocks, for coins or an advert. ShowLayer discards the
 * last visit's cells and asks Offer for one per item not yet owned. Both ways of paying end in
 * Grant, which unlocks the item, hides its cell and closes the screen after the last one.
 */
using static SteadyHand.Game.Analytics.TrackingConstants;

namespace SteadyHand.Game.Meta;

/// <summary>Offers the tools that the current day unlocks, each for coins or for an ad.</summary>
public sealed class UI_DayComplete : AbsUICanvas
{
    public const int Price = 500;

    /// <summary>
    /// Seconds before the refusal button may appear.
    /// </summary>
    const float SkipDelay = 2;

    public Func<ShopItemData, DayCompleteElement> elementPrefab = null!;
    public Node transfParent = null!;
    public Button btnNoThanks = null!,
        btnNext = null!;

    readonly List<DayCompleteElement> cells = [];

    static UserProfileController Player => UserProfileController.Instance;
    static DefaultDataManager Tables => DefaultDataManager.Instance;

    public override void StartLayer()
    {
        base.StartLayer();
        btnNext.Clicked += Close;
        btnNoThanks.Clicked += () =>
        {
            LogOneTimeEvent(FTUE_day_complete_skip_v2);
            Close();
        };
    }

    public override void ShowLayer()
    {
        LogOneTimeEvent(FTUE_day_complete_v2);
        cells.ForEach(cell => cell.Node.SetActive(false).Destroy());
        // Grant looks through this list for offers still open, so cells of an earlier visit must
        // not remain.
        cells.Clear();
        foreach (
            int id in Tables.GetAllDataUnlockAtThisDay(Tables.GetDayByIndexLevel(Player.Data.currentLevelReach)) ?? []
        )
            if (!Player.IsOwnThisItem(id))
                Offer(Tables.GetItemDataById(id));

        // With nothing to sell, the player can go straight on.
        btnNext.Node.SetActive(cells.Count == 0);
        btnNoThanks.Node.SetActive(false);
        // The state is checked when the delay ends: a purchase made in the meantime has already
        // shown btnNext, and the refusal then stays hidden.
        After(SkipDelay, () => btnNoThanks.Node.SetActive(!btnNext.Node.ActiveSelf));
    }

    /// <summary>
    /// The local handlers capture this cell and item, so each offer pays for and grants its own
    /// tool.
    /// </summary>
    void Offer(ShopItemData item)
    {
        var cell = elementPrefab(item);
        transfParent.Add(cell.Node);
        cells.Add(cell);
        cell.btnBuy.Clicked += BuyWithCoins;
        cell.btnWatchAds.Clicked += BuyWithAd;

        void BuyWithCoins()
        {
            LogWithCurrentLevelAndItemName(day_complete_item_click, item.nameItem);
            // Exactly 500 coins are enough; with 499 the popup opens and nothing is charged.
            if (Player.Data.coin < Price)
            {
                UICanvasPopup.OpenPopupNotHaveCoin();
                return;
            }
            Player.UpdateBaseItem(USER_DATA_BASIC.COIN, -Price, TrackingLocation.ContentUnlock, reward: item.nameItem);
            Grant(cell, item, CURRENCY_COIN);
        }

        void BuyWithAd()
        {
            LogWithCurrentLevelAndItemName(day_complete_item_click, item.nameItem);
            cell.watchAdsObject.TriggerWatchAds(OnWatchAdsDone, TrackingLocation.ContentUnlock);
        }

        void OnWatchAdsDone(bool isDone)
        {
            if (isDone)
                Grant(cell, item, CURRENCY_ADS);
        }
    }

    /// <summary>
    /// Expects payment to be settled: the coins are already taken or the advert has been watched.
    /// </summary>
    void Grant(DayCompleteElement cell, ShopItemData item, string mode)
    {
        Player.UnlockItem(item.id, TrackingLocation.ContentUnlock, mode);
        LogOneTimeEvent(FTUE_day_complete_buy_v2);
        LogDayCompleteUnlockItem(
            StringHelper.GET_ITEM_TYPE(item.shopItemType),
            ResourceManager.Instance.GetLevelName(GameManager.lastLevelPlay),
            mode
        );
        AudioAssistant.Shot(NameSound.CLICK_CONFIRM);
        cell.Node.SetActive(false);
        // After one purchase, going on replaces refusing, even while other offers remain.
        btnNoThanks.Node.SetActive(false);
        btnNext.Node.SetActive(true);
        if (!cells.Exists(other => other.Node.ActiveSelf))
            Close();
    }
}

public sealed class DayCompleteElement : Component
{
    public Button btnBuy = null!,
        btnWatchAds = null!;
    public WatchAdsObject watchAdsObject = null!;
}
