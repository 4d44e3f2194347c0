/*
 * Checks shop items and the rewards that refer to them. CheckItem files each item under its id and
 * looks for its template and icon, and CheckSlot and CheckVipReward then look their prizes up
 * through ExpectItem. The items must therefore be filed before the rewards are checked, or good
 * ids are reported as missing.
 */
namespace SteadyHand.Playtest;

sealed partial class ContentCheck
{
    Dictionary<int, ShopItemData> items = [];

    /// <summary>The built-in values, with those of the preset being checked laid over them.</summary>
    RemoteConfig remote = new();

    void CheckItem(string where, ShopItemData item)
    {
        // The first item with an id keeps it; a second is reported, and the rest of its checks
        // still run.
        Expect(items.TryAdd(item.id, item), where, $"two items have the id {item.id}.");
        ExpectPhrase(where, item.nameItem);
        int index = item.indexPrefab;
        // Only a trail may have its index in the list of trail effects, and a trail must.
        bool isTrail = catalogue.objectsTrailFx.ElementAtOrDefault(index) is not null;
        var (hasTemplate, hasIcon) = item.shopItemType switch
        {
            ShopItemType.GUN => (
                Has(catalogue.allRefGunsPrefab) && Has(catalogue.allRefColorGunsPrefab),
                Has(catalogue.allGunIcon) && Has(catalogue.allGunIconHighlight)
            ),
            ShopItemType.LINE_COLOR => (Has(remote.listAllLineColor.Split(',')), catalogue.sprLineColor is not null),
            var type => (
                Has(catalogue.allRefAccessoriesPrefab) && isTrail == (type == ShopItemType.TRAIL_FX),
                Has(catalogue.allItemIcon)
            ),
        };
        Expect(hasTemplate, where, $"item {item.id} has no template of its kind at indexPrefab {index}.");
        Expect(hasIcon, where, $"item {item.id} has no icon at indexPrefab {index}.");

        // An index below zero or past the end gives null here, so it is reported rather than
        // thrown.
        bool Has(IEnumerable<object> list) => list.ElementAtOrDefault(index) is not null;
    }

    void CheckSlot(string where, SpinWheelReward slot)
    {
        // For these four kinds the amount holds an item id. Other kinds give null and are not
        // looked up.
        ShopItemType? type = slot.items.rewardType switch
        {
            MysteryRewardType.GUN => ShopItemType.GUN,
            MysteryRewardType.TRAIL_FX => ShopItemType.TRAIL_FX,
            MysteryRewardType.CLEAN_PAD => ShopItemType.CLEANER,
            MysteryRewardType.SPRAY_CAN => ShopItemType.FOARM_SPRAY,
            _ => null,
        };
        if (type is not null)
            ExpectItem(where, slot.items.amount, type);
    }

    void CheckVipReward(string where, VipLevelData reward)
    {
        // A negative id means that the level gives no item.
        if (reward.idItemGift >= 0)
            ExpectItem(where, reward.idItemGift);
    }

    void ExpectItem(string where, int id, ShopItemType? type = null)
    {
        if (!items.TryGetValue(id, out var item))
            Fault(where, $"there is no item {id}.");
        else if (type is not null)
            Expect(item.shopItemType == type, where, $"item {id} is a {item.shopItemType}, not a {type}.");
    }
}
