namespace SteadyHand.Game.Core;

/// <summary>A tool, trail effect or line colour. An id that no table holds reads as the all-zero record.</summary>
public record struct ShopItemData
{
    /// <summary>Unique over all item tables together.</summary>
    public int id;

    /// <summary>Its place among the guns, among the accessories, or in the line-colour palette.</summary>
    public int indexPrefab;

    /// <summary>Coins, or the number of ads to watch.</summary>
    public int price;

    public int unlockAtLevel;

    /// <summary>The first day is 1.</summary>
    public int unlockAtDay;

    public WhereToUnlock whereToUnlock;
    public ShopItemType shopItemType;
    public ShopItemRarity shopItemRarity;

    public string nameItem
    {
        readonly get => field ?? "";
        set;
    }

    /// <summary>A gun with 0 draws at the remote <c>outlinePenSpeed</c>.</summary>
    public float speed;

    public float colorBonusSpeed;

    /// <summary>In percent.</summary>
    public float tipBonus;

    public ShopWayToBuyItem shopWayToBuyItem;
    public bool isDefaultItem;
}
