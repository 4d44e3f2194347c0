/*
 * Decides what the item slots offer, pays a prize and shows what was paid. ResolveItemSlots must
 * run before the slots are drawn or a prize is picked, because it writes the item ids into the
 * rewards themselves. Pay then returns the reward that was really given, which may differ from the
 * slot's, and Present has to be handed that result so that the player sees what the account
 * received.
 */
namespace SteadyHand.Game.Meta;

public sealed partial class UILuckySpin
{
    const float ItemDelaySeconds = 0.5f;
    const float ItemFadeSeconds = 0.3f;

    internal readonly SpinWheelReward[] spinWheelRewards = Tables.allSpinRewardData;
    internal LuckySpinRewardElement[] listImageReward = [];
    internal Wheel wheel = null!;
    internal FloatingPrize floatingPrize = null!;
    internal CanvasGroup prizePanel = null!;
    internal Image imgPrize = null!;
    internal Label txtPrize = null!;

    static DefaultDataManager Tables => DefaultDataManager.Instance;
    static UserProfileController Player => UserProfileController.Instance;

    /// <summary>Every gun slot offers the next gun that the player lacks, and each trail slot a trail of its own.</summary>
    void ResolveItemSlots()
    {
        // A lookup gives an empty sequence for a type that is missing, so a table without guns or
        // trails does not throw here.
        var items = Tables.ListAllItemLuckySpin().ToLookup(item => item.shopItemType, item => item.id);
        var (guns, trails) = (items[ShopItemType.GUN], new Queue<int>(items[ShopItemType.TRAIL_FX]));
        // For item rewards, amount holds an item id. With guns 3, 5 and 8 and only 3 owned, each
        // gun slot offers 5; with all owned it falls back to 8, which Pay turns into coins. Trails
        // are handed out in list order, and a slot left over when they run out keeps the amount it
        // had.
        foreach (var prize in spinWheelRewards.Select(slot => slot.items))
            if (prize.rewardType == MysteryRewardType.GUN)
                prize.amount = guns.FirstOrDefault(id => !Player.IsOwnThisItem(id), guns.LastOrDefault());
            else if (prize.rewardType == MysteryRewardType.TRAIL_FX && trails.TryDequeue(out int trail))
                prize.amount = trail;
    }

    /// <summary>Returns what was really paid: coins stand in for an item that is owned, or that does not exist.</summary>
    static RewardContent Pay(RewardContent prize)
    {
        switch (prize.rewardType)
        {
            case MysteryRewardType.COIN or MysteryRewardType.DAILY_TICKET:
                Player.UpdateBaseItem(prize.Currency!.Value, prize.amount, TrackingLocation.LuckySpin, "reward");
                break;
            case MysteryRewardType.GUN or MysteryRewardType.TRAIL_FX:
                int coins = RewardContent.CoinsForOwned(prize.ItemType!.Value);
                // The second call gets a coin reward and so ends in the first case, which means
                // this recurses only once. Its result is returned, so Present shows coins and not
                // the item.
                if (Player.IsOwnThisItem(prize.amount) || !Tables.IsCurrentVersionGameHasThisItem(prize.amount))
                    return Pay(new RewardContent(MysteryRewardType.COIN, coins));
                Player.UnlockItem(prize.amount);
                break;
        }
        return prize;
    }

    /// <summary>
    /// Coins and tickets start their flight and end the routine without a wait. For an item the
    /// picture and name are set while the panel is still hidden, and the routine ends as the fade
    /// starts.
    /// </summary>
    internal IEnumerator<Wait> Present(RewardContent won, Node slot)
    {
        if (won.rewardType is MysteryRewardType.COIN or MysteryRewardType.DAILY_TICKET)
            floatingPrize.Show(won.Currency!.Value, won.amount, slot);
        else if (won.rewardType is MysteryRewardType.GUN or MysteryRewardType.TRAIL_FX)
        {
            imgPrize.Sprite = ResourceManager.Instance.GetItemSpriteIconById(won.amount);
            txtPrize.Translate(Tables.GetItemDataById(won.amount).nameItem);
            yield return Wait.Seconds(ItemDelaySeconds);
            // Set before the panel is activated, or it would appear at its former alpha before
            // fading in.
            prizePanel.Alpha = 0;
            prizePanel.Node.SetActive(true);
            prizePanel.FadeTo(1, ItemFadeSeconds);
            AudioAssistant.Shot(NameSound.WOW);
        }
    }
}
