/*
 * Runs the ticket board, where the prize depends on the day and on how many tickets were opened
 * today, not on the slot tapped. StartLayer wires the slots and buttons, and ShowLayer rebuilds
 * the opened slots from the store. A tap reaches OnClickIndex, which pays, records the ticket,
 * shows the prize and refreshes the counters; a watched ad adds a ticket instead. StayDay and
 * OpenedToday are read from the store at each use, so the order of reads and writes in
 * OnClickIndex matters.
 */
using static SteadyHand.Game.Analytics.TrackingConstants;

namespace SteadyHand.Game.Meta;

/// <summary>A board of closed slots, each of which a ticket opens.</summary>
public sealed partial class UI_DailyReward : AbsUICanvas, IElementController
{
    const int CoinsForOwnedGun = 500;
    const int CoinsForOwnedItem = 300;

    internal DailyRewardElement[] allDailyRewardElements = [];
    internal Button btnClose = null!;
    internal Button btnCloseBackground = null!;
    internal Button btnWatchAds = null!;
    internal WatchAdsObject watchAdsObject = null!;
    internal Label txtTicketRemaining = null!;
    internal Image imgBigPrice = null!;
    internal Label txtBigPrice = null!;
    internal Node objAvailable = null!;
    internal Node objNotAvailable = null!;
    internal Node objAllOpened = null!;
    internal FloatingPrize floatingPrize = null!;

    readonly DailyRewardDataByDay[] allDayReward = JsonHelper.ReadBuiltIn<DailyRewardDataByDay>("daily-tickets");
    readonly List<ShopItemData> listAllItemDailyReward = DefaultDataManager.Instance.ListAllItemDailyReward();

    /// <summary>
    /// The row for the player's current day. AtClamped keeps a table shorter than the range of
    /// StayDay usable.
    /// </summary>
    DailyRewardData[] currentDay => allDayReward.AtClamped(StayDay).rewardType;

    public override void StartLayer()
    {
        base.StartLayer();
        // The index given to a slot must be its place in the array, since ShowOpened uses the
        // stored index to find the slot again.
        foreach (var (index, slot) in allDailyRewardElements.Index())
            slot.Init(this, index);
        btnWatchAds.Clicked += OnClickWatchAds;
        btnClose.Clicked += Close;
        btnCloseBackground.Clicked += Close;
    }

    public override void ShowLayer()
    {
        base.ShowLayer();
        // Advertises the last listed gun that the player lacks, which is also the one that Pay
        // would give. If all are owned it falls back to the last gun, and with no gun listed the
        // layout's gift stays.
        if ((NewItem(ShopItemType.GUN) ?? ItemsOf(ShopItemType.GUN).LastOrDefault()) is { } gun)
        {
            imgBigPrice.Sprite = ResourceManager.Instance.GetItemSpriteIconById(gun.id);
            txtBigPrice.Translate(gun.nameItem);
        }
        RestoreSlots();
        RefreshTickets();
        Report(daily_ticket_show_popup, FTUE_daily_ticket_show);
    }

    public override void Close()
    {
        base.Close();
        Report(daily_ticket_close, FTUE_daily_ticket_close);
        OnCloseDailyReward?.Invoke();
    }

    // Ticket, prize and slot are all stored in this one frame, so quitting neither loses nor doubles the prize.
    public void OnClickIndex(int index)
    {
        // Tickets or turns may have run out while closed slots can still be tapped, so the
        // condition is checked again here.
        if (!IsAllowNotifyDailyReward())
            return;
        // Set before RefreshTickets runs below, so that a newcomer's first ticket makes the close
        // buttons available.
        Store.SetInt(KEY_SAVE_TUT_DAILY_REWARD, 1);
        Report(daily_ticket_click_claim, FTUE_daily_ticket_claim);

        // The turn is read before the counter moves, and it selects both the prize and the store
        // key. For the third ticket of the day, opened on slot 7, turn is 2: entry 2 is paid, key
        // 2 remembers slot 7, and the counter becomes 3.
        int turn = OpenedToday;
        var ticket = Pay(index, currentDay.AtClamped(turn));
        Store.SetString(TurnKey(turn), $"{ticket}");
        Store.SetInt(KEY_SAVE_COUNTER_CLICKED_AT_TICKET, turn + 1);
        Player.UpdateBaseItem(USER_DATA_BASIC.DAILY_TICKET, -1);

        ShowOpened(ticket).Reveal();
        if (ticket.Kind == DailyRewardType.Coin)
            floatingPrize.Show(USER_DATA_BASIC.COIN, ticket.Value, allDailyRewardElements[index].Node);
        else
            AudioAssistant.Shot(NameSound.WOW);
        RefreshTickets();
    }

    void OnClickWatchAds() => watchAdsObject.TriggerWatchAds(OnWatchAdsDone, TrackingLocation.DailyReward);

    void OnWatchAdsDone(bool isReward)
    {
        if (!isReward)
            return;
        Player.UpdateBaseItem(USER_DATA_BASIC.DAILY_TICKET, 1);
        Report(daily_ticket_rewardads, FTUE_daily_ticket_rewardads);
        RefreshTickets();
    }

    /// <summary>
    /// Gives the prize and returns what was really given, so a replacement is stored and later
    /// restored as coins. If every listed gun is owned, for example, a gun entry pays 500 coins and
    /// is recorded as a Coin ticket of 500.
    /// </summary>
    OpenedTicket Pay(int slot, DailyRewardData entry)
    {
        return entry.RewardType switch
        {
            DailyRewardType.Coin => Coins(entry.GetAmount),
            DailyRewardType.CleanPadOrSprayCan => Item(ShopItemType.CLEANER) ?? Coins(CoinsForOwnedItem),
            DailyRewardType.TrailFx => Item(ShopItemType.TRAIL_FX) ?? Coins(CoinsForOwnedItem),
            DailyRewardType.Gun => Item(ShopItemType.GUN) ?? Coins(CoinsForOwnedGun),
            _ => new(slot, entry.RewardType, -1),
        };

        OpenedTicket Coins(int amount)
        {
            Player.UpdateBaseItem(USER_DATA_BASIC.COIN, amount, TrackingLocation.DailyReward, "reward");
            return new(slot, DailyRewardType.Coin, amount);
        }

        // Returns null when nothing of this type is left to win, before anything is reported or
        // unlocked, so that the caller can pay coins instead.
        OpenedTicket? Item(ShopItemType type)
        {
            if (NewItem(type) is not { } item)
                return null;
            if (type == ShopItemType.GUN)
                Report(daily_ticket_claim_bigprize, FTUE_daily_ticket_claim_bigprize);
            Player.UnlockItem(item.id);
            return new(slot, entry.RewardType, item.id);
        }
    }

    /// <summary>
    /// The cast to a nullable lets LastOrDefault answer null when nothing matches; the plain struct
    /// would give a default item that looks real.
    /// </summary>
    IEnumerable<ShopItemData?> ItemsOf(ShopItemType type) =>
        listAllItemDailyReward.Where(item => item.shopItemType == type).Cast<ShopItemData?>();

    ShopItemData? NewItem(ShopItemType type) =>
        ItemsOf(type).LastOrDefault(item => !Player.IsOwnThisItem(item!.Value.id));

    /// <summary>
    /// Closes every slot, then opens those recorded today. The keys are numbered by turn, and each
    /// stored ticket names its own slot, so the loop runs over turns and not over slots.
    /// </summary>
    void RestoreSlots()
    {
        Array.ForEach(allDailyRewardElements, slot => slot.RefreshState());
        for (int turn = 0; turn < OpenedToday; turn++)
        {
            string text = Store.GetString(TurnKey(turn));
            if (OpenedTicket.Parse(text) is { } ticket)
                ShowOpened(ticket);
            else
                Engine.Log.Warning($"The stored ticket '{text}' cannot be read; its slot stays closed.");
        }
    }

    /// <summary>
    /// Shared by a fresh opening and a restored one. The animation is left to the caller, so
    /// restored slots appear already turned.
    /// </summary>
    DailyRewardElement ShowOpened(OpenedTicket ticket)
    {
        var slot = allDailyRewardElements[ticket.Slot];
        bool isCoins = ticket.Kind == DailyRewardType.Coin;
        slot.SetOpen(isCoins ? null : ResourceManager.Instance.GetItemSpriteIconById(ticket.Value));
        if (isCoins)
            slot.SetText(ticket.Value);
        return slot;
    }

    /// <summary>
    /// Must follow each change of tickets or turns. With 0 tickets and 4 turns used, the ad button
    /// and the out-of-tickets hint show; with 9 turns used, only the hint for tomorrow does,
    /// whatever tickets remain.
    /// </summary>
    void RefreshTickets()
    {
        bool isDone = OpenedToday >= TicketsADay;
        bool canOpen = IsAllowNotifyDailyReward();
        txtTicketRemaining.Translate("Ticket remaining : {0}", Tickets);
        btnWatchAds.Node.SetActive(!isDone);
        objAllOpened.SetActive(isDone);
        objAvailable.SetActive(canOpen);
        objNotAvailable.SetActive(!canOpen && !isDone);

        // A newcomer is kept here until they have tried a ticket, provided that they can.
        btnCloseBackground.Interactable = Store.Has(KEY_SAVE_TUT_DAILY_REWARD) || !canOpen;
        btnClose.Node.SetActive(btnCloseBackground.Interactable);
    }

    static void Report(string eventName, string firstTimeEvent)
    {
        LogWithCurrentLevel(eventName);
        LogOneTimeWithLevel(firstTimeEvent);
    }
}
