/*
 * Says which guest comes at a level and how much money a guest gives. BuildGuests reads the order
 * and the rarities from the configuration; the current guest's index in ResourceManager then
 * selects the rarity, and that the gift.
 */
namespace SteadyHand.Game.Core;

public sealed partial class DefaultDataManager
{
    /// <summary>The guests of the first levels, by progress index.</summary>
    public List<int> orderShowGuestByLevel = [];

    /// <summary>By guest index; empty outside gacha mode.</summary>
    public List<ShopItemRarity> listRarityGuest = [];

    /// <summary>-1 where the guest is left to chance.</summary>
    public int GetIndexGuestToShowAtThisLevel(int indexLevel) =>
        indexLevel >= 0 && indexLevel < orderShowGuestByLevel.Count ? orderShowGuestByLevel[indexLevel] : -1;

    /// <summary>
    /// An index outside the list, as with the empty list outside gacha mode, gives the enum's zero
    /// value instead of throwing.
    /// </summary>
    public ShopItemRarity GetCurrentGuestRarity() =>
        listRarityGuest.ElementAtOrDefault(ResourceManager.Instance.currentGuestIndex);

    /// <summary>
    /// A rarity without its own amount gives 100.
    /// </summary>
    public int GetAmountMoneyGiftByGuestRarity() =>
        GetCurrentGuestRarity() switch
        {
            ShopItemRarity.COMMON => 70,
            ShopItemRarity.RARE => 150,
            ShopItemRarity.EPIC => 350,
            _ => 100,
        };

    void BuildGuests(TableSource source)
    {
        orderShowGuestByLevel = source.Lenient(nameof(RemoteConfig.listIndexGuestOrderToShow));
        // The cast accepts a number that names no rarity; such a guest falls to the default gift.
        if (source.Remote.isEnableGachaMode == 1)
            listRarityGuest = source
                .Lenient(nameof(RemoteConfig.guestRarityByIndex))
                .ConvertAll(number => (ShopItemRarity)number);
    }
}
