using static SteadyHand.Game.Core.USER_DATA_BASIC;
using static SteadyHand.Game.Ui.StringHelper;

namespace SteadyHand.Game.Core;

/// <summary>Owns the player's record: every change is stored at once, reported and announced.</summary>
public sealed partial class UserProfileController : SingletonMonoBehavior<UserProfileController>
{
    const string IncomeKey = "KEY_SAVE_PROPERTIES_INCOME_COIN";
    const string OutcomeKey = "KEY_SAVE_PROPERTIES_OUTCOME_COIN";

    public DataPlayer Data { get; } = new();

    public int GetBaseItem(USER_DATA_BASIC type) => type == TOTAL_STAR ? GetTotalStar() : Data[type];

    /// <summary>Adds to an amount, and sets anything else. Nothing is refused: a spender tests the balance first.</summary>
    public void UpdateBaseItem(
        USER_DATA_BASIC type,
        int quantity,
        string location = UNKNOWN,
        string manner = UNKNOWN,
        string reward = UNKNOWN
    )
    {
        Data[type] = IsAmount(type) ? Sum(Data[type], quantity) : quantity;
        // Stored before anybody hears of it, so that a failing listener cannot lose the change.
        PlayerPrefManager.SetDataUserSimple(type, Data[type]);
        if (type == COIN)
            ReportCoins(quantity, location, manner, reward);
        EventManager.Instance?.UpdateData(type);
    }

    public bool IsOwnThisItem(int id) => Data.allItemOwned.Contains(id);

    public void UnlockItem(int id, string location = UNKNOWN, string manner = UNKNOWN)
    {
        Data.allItemOwned.Add(id);
        PlayerPrefManager.SetStateOwned(id);
        if (UI_Shop.IsCachedItem(id))
            UI_Shop.DeleteKey(id);
        Store.Flush();

        var item = DefaultDataManager.Instance.GetItemDataById(id);
        if (GET_ITEM_TYPE(item.shopItemType) is not UNKNOWN and var resourceType)
            TrackingConstants.LogResourcesIncome(location, manner, resourceType, item.nameItem, 1);
    }

    /// <summary>Only guns, sprays, sponges and trails can be changed; anything else is left as it is.</summary>
    public void Equip(int id)
    {
        USER_DATA_BASIC? slot = Tables.GetItemType(id) switch
        {
            ShopItemType.GUN => CURRENT_ITEM_ID,
            ShopItemType.FOARM_SPRAY => CURRENT_SPRAY_FOAM,
            ShopItemType.CLEANER => CURRENT_CLEAN_PAD,
            ShopItemType.TRAIL_FX => CURRENT_TRAIL_FX,
            _ => null,
        };
        if (slot is not null)
            UpdateBaseItem(slot.Value, id);
    }

    public bool IsPlayedThisLevel(int id) => Data.allLevelSaved.ContainsKey(id);

    public int GetStarLevelPlayed(int id) => Data.allLevelSaved.GetValueOrDefault(id, PlayerPrefManager.NotPlayed);

    public int GetTotalStar() => Data.allLevelSaved.Values.Sum();

    public int GetTotalLevelPlayed() => Data.allLevelSaved.Count;

    /// <summary>
    /// Stars never go down. Without <paramref name="isInstantUpdate"/> only the store changes, so the result is safe
    /// while the end screen still shows the old totals.
    /// </summary>
    public void SetPlayedLevel(int id, int star, bool isInstantUpdate = true)
    {
        int best = Math.Max(star, StoredStars(id));
        PlayerPrefManager.SetPlayedThisLevel(id, best);
        if (isInstantUpdate)
            Data.allLevelSaved[id] = best;
    }

    /// <summary>A replay of an earlier level does not advance. Deferred, it changes the store alone.</summary>
    public void GoNextLevel(int lastLvlPlay, bool shouldInstantUpdate = true)
    {
        if (lastLvlPlay < Data.currentLevelReach)
            return;
        int next = Data.currentLevelReach + 1;
        if (shouldInstantUpdate)
            UpdateBaseItem(CURRENT_LEVEL, next);
        else
            PlayerPrefManager.SetDataUserSimple(CURRENT_LEVEL, next);
        TrackingConstants.SetUserProperty(UserProperties.level_max, next);
    }

    public int GetLevelDecorate(DecorType type) => Data.allCurrentLevelDecorate[(int)type];

    public void SetLevelDecorate(DecorType type, int level)
    {
        Data.allCurrentLevelDecorate[(int)type] = level;
        PlayerPrefManager.SetDecorData((int)type, level);
        Store.Flush();
        EventManager.Instance?.UpgradeDecorate(type);
    }

    public bool IsUnlockedAtThisDay(int inputDay) =>
        DefaultDataManager.Instance.GetDayByIndexLevel(Data.currentLevelReach) >= inputDay;

    protected override void OnQuit() => UpdateBaseItem(TIME_PLAY_SAVED, Sum(Data.counterTimePlay, (int)Clock.Time));

    static bool IsAmount(USER_DATA_BASIC type) =>
        type is COIN or DAY_PLAY or TOTAL_STAR or UNDO_AMOUNT or SPIN_FREE or DECOR_INTERIOR or DAILY_TICKET;

    static int Sum(int total, long change) => int.CreateSaturating(total + change);

    static void ReportCoins(int quantity, string location, string manner, string reward)
    {
        var (key, property) =
            quantity > 0
                ? (IncomeKey, UserProperties.total_gem_income)
                : (OutcomeKey, UserProperties.total_gem_outcome);
        int lifetime = Sum(Store.GetInt(key), Math.Abs((long)quantity));
        Store.SetInt(key, lifetime);
        TrackingConstants.SetUserProperty(property, lifetime);

        if (quantity > 0)
            TrackingConstants.LogResourcesIncome(location, manner, RESOURCE_TYPE_CASH, "coin", quantity);
        else if (quantity < 0)
            TrackingConstants.LogResourcesOutcome(location, reward, RESOURCE_TYPE_CASH, -quantity);
    }
}
