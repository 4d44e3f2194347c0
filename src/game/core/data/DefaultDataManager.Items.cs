using static SteadyHand.Game.Core.ShopItemType;

namespace SteadyHand.Game.Core;

public sealed partial class DefaultDataManager
{
    public ShopItemData[] AllTattooGun = [];
    public ShopItemData[] AllLineColorData = [];
    public ShopItemData[] AllSprayBottleData = [];
    public ShopItemData[] AllLazerGunData = [];
    public ShopItemData[] AllRazorGunData = [];
    public ShopItemData[] AllCleanPadData = [];
    public ShopItemData[] AllTrailFxData = [];

    /// <summary>Every item by id, in the order of the tables above; the first record of an id wins.</summary>
    public readonly OrderedDictionary<int, ShopItemData> dicCacheAllItemData = [];

    /// <summary>The ids in the combo offer.</summary>
    public List<int> allItemComboTool = [];

    public float GetCurrentGunOutline => Gun.speed != 0 ? Gun.speed : RemoteConfig.Instance.outlinePenSpeed;
    public float GetColorBonusSpeed => Gun.colorBonusSpeed;
    public float GetCurrentFoarmSpeed => Spray.speed;
    public float GetCurrentCleanPadSpeed => Sponge.speed;

    /// <summary>As a fraction.</summary>
    public float GetCurrentTotalPercentTipBonus => (Gun.tipBonus + Spray.tipBonus + Sponge.tipBonus) / 100;

    ShopItemData Gun => GetItemDataById(Player.Data.currentIdItemChoosing);
    ShopItemData Spray => GetItemDataById(Player.Data.currentIdSprayBottle);
    ShopItemData Sponge => GetItemDataById(Player.Data.currentIdFoarmClean);

    public ShopItemData GetItemDataById(int id) => dicCacheAllItemData.GetValueOrDefault(id);

    public bool IsCurrentVersionGameHasThisItem(int id) => dicCacheAllItemData.ContainsKey(id);

    public ShopItemType GetItemType(int id) => GetItemDataById(id).shopItemType;

    /// <summary>The item's place in the shop's table of its kind, or 0.</summary>
    public int GetIndexOfItemDataByItem(int id)
    {
        var table = GetItemType(id) switch
        {
            GUN => AllTattooGun,
            FOARM_SPRAY => AllSprayBottleData,
            CLEANER => AllCleanPadData,
            TRAIL_FX => AllTrailFxData,
            _ => [],
        };
        return Math.Max(0, Array.FindIndex(table, item => item.id == id));
    }

    public ShopItemData GetGunDataByIndex(int index) => AllTattooGun.AtClamped(index);

    public List<ShopItemData> ListAllItemLuckySpin() => ItemsFrom(WhereToUnlock.LUCKY_SPIN);

    public List<ShopItemData> ListAllItemDailyReward() => ItemsFrom(WhereToUnlock.DAILY_REWARD);

    /// <summary>An item of that kind for the player to win, or -1.</summary>
    public int GetNewItemToUnlock(ShopItemType type) =>
        PickUnowned(item => item.shopItemType == type && item.unlockAtLevel <= Player.Data.currentUserLevel);

    /// <summary>An item of any kind but a laser for the player to win, or -1.</summary>
    public int GetNewRandomItemToUnlock(int lastItemId = -1) => PickUnowned(item => MayBeWon(item, lastItemId));

    /// <summary>Those that <see cref="GetNewRandomItemToUnlock"/> would choose among now, without drawing a chance.</summary>
    public IEnumerable<int> ItemsThatMayBeWon(int lastItemId = -1) =>
        Unowned(item => MayBeWon(item, lastItemId)).Select(item => item.id);

    bool MayBeWon(ShopItemData item, int lastItemId) =>
        item.shopItemType != LAZER_GUN && item.id != lastItemId && item.unlockAtLevel <= Player.Data.currentLevelReach;

    /// <summary>Frees the models of the tools that are not equipped.</summary>
    public void ReleaseAllRefNotUsing()
    {
        var (data, assets) = (Player.Data, ResourceManager.Instance);
        int[] equipped =
        [
            data.currentIdItemChoosing,
            data.currentTrailFx,
            data.currentIdSprayBottle,
            data.currentIdFoarmClean,
        ];

        // A line colour has no model: its index is into the palette, and would name somebody else's.
        foreach (
            var item in dicCacheAllItemData.Values.Where(item =>
                item.shopItemType != LINE_COLOR && !equipped.Contains(item.id)
            )
        )
        {
            AddressableManager.ClearAsset(assets.GetItemARInShop(item.indexPrefab, item.shopItemType));
            if (item.shopItemType == GUN)
                AddressableManager.ClearAsset(assets.GetColorGunAR(item.indexPrefab));
        }
        AddressableManager.ClearAsset(assets.trailFxPreview);
    }

    void BuildItems(TableSource source)
    {
        AllTattooGun = Read(nameof(RemoteConfig.TattooGunData), "guns");
        AllLineColorData = Read(nameof(RemoteConfig.itemLineColorData), "line-colors");
        AllSprayBottleData = Read(nameof(RemoteConfig.ItemAccessoriesData), "sprays");
        AllLazerGunData = Read(null, "lasers");
        AllRazorGunData = Read(null, "razors");
        AllCleanPadData = Read(nameof(RemoteConfig.ItemCleanPadData), "sponges");
        AllTrailFxData = Read(nameof(RemoteConfig.ItemTrailData), "trails");
        allItemComboTool = source.Positional(nameof(RemoteConfig.listIdItemsComboTool));

        ShopItemData[] Read(string? key, string name)
        {
            var items = source.Table<ShopItemData>(key, $"items/{name}", rows => rows.All(IsSound));
            foreach (var item in items)
                dicCacheAllItemData.TryAdd(item.id, item);
            return items;
        }
    }

    static bool IsSound(ShopItemData item) =>
        item is { price: >= 0, speed: 0 or (>= 0.1f and <= 50) }
        && item is { colorBonusSpeed: >= 0 and <= 10, tipBonus: >= 0 and <= 1000 }
        && Enum.IsDefined(item.shopItemType)
        && Enum.IsDefined(item.shopItemRarity)
        && Enum.IsDefined(item.shopWayToBuyItem)
        && Enum.IsDefined(item.whereToUnlock);

    List<ShopItemData> ItemsFrom(WhereToUnlock place) =>
        [.. dicCacheAllItemData.Values.Where(item => item.whereToUnlock == place)];

    // What can only be won comes before what could also be bought.
    int PickUnowned(Func<ShopItemData, bool> isWanted) =>
        Unowned(isWanted) is [_, ..] items ? Chance.Pick(items).id : -1;

    /// <summary>Those that <see cref="GetNewItemToUnlock"/> would choose among now, without drawing a chance.</summary>
    public IEnumerable<int> ItemsThatMayBeOffered(ShopItemType type) =>
        Unowned(item => item.shopItemType == type && item.unlockAtLevel <= Player.Data.currentUserLevel)
            .Select(item => item.id);

    List<ShopItemData> Unowned(Func<ShopItemData, bool> isWanted)
    {
        foreach (var place in (WhereToUnlock[])[WhereToUnlock.WIN_LEVEL, WhereToUnlock.SHOP])
            if (ItemsFrom(place).FindAll(item => isWanted(item) && !Player.IsOwnThisItem(item.id)) is [_, ..] items)
                return items;
        return [];
    }
}
