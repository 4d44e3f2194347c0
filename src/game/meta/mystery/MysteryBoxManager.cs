namespace SteadyHand.Game.Meta;

/// <summary>The stars collected towards the current mystery box, and what that box holds.</summary>
public static class MysteryBoxManager
{
    const string StarsKey = "_MysteryBox_CurrentStar";
    const string IndexKey = "_MysteryBox_CurrentIndex";
    const string ItemKey = "_MysteryBox_KeySaveItem_Type_{0}";
    const int CoinsWhenNoItemIsLeft = 300;
    const int NoItem = -1;

    public static int CurrentStar => Math.Max(0, Store.GetInt(StarsKey));
    public static MysteryBoxData CurrentBox => DefaultDataManager.Instance.GetMysteryBoxData(Store.GetInt(IndexKey));
    public static bool IsFull => CurrentStar >= CurrentBox.starRequire;

    public static void AddStars(int amount) => Store.SetInt(StarsKey, CurrentStar + amount);

    /// <summary>Coins or an item. An item, once drawn, stays the one on offer until the player owns it.</summary>
    public static RewardContent GetPrize()
    {
        var box = CurrentBox;
        if (box.mysteryRewardType == MysteryRewardType.COIN)
            return new(MysteryRewardType.COIN, box.amountValue);
        string key = string.Format(ItemKey, box.skinItemType);
        int id = Store.GetInt(key, NoItem);
        if (id == NoItem || UserProfileController.Instance.IsOwnThisItem(id))
            Store.SetInt(key, id = DefaultDataManager.Instance.GetNewItemToUnlock(box.skinItemType));
        return id == NoItem ? new(MysteryRewardType.COIN, CoinsWhenNoItemIsLeft) : new(MysteryRewardType.SKIN, id);
    }

    /// <summary>Spends the stars and makes the prize safe at once: coins are paid, and an item waits in the shop.</summary>
    public static RewardContent Open()
    {
        var prize = GetPrize();
        AddStars(-CurrentBox.starRequire);
        Store.SetInt(IndexKey, Store.GetInt(IndexKey) + 1);
        if (prize.rewardType == MysteryRewardType.COIN)
            UserProfileController.Instance.UpdateBaseItem(USER_DATA_BASIC.COIN, prize.amount);
        else
            UI_Shop.AddItem(prize.amount);
        Store.Flush();
        return prize;
    }
}
