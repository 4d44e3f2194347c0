namespace SteadyHand.Game.Core;

public enum MysteryRewardType
{
    COIN,
    SKIN,
    DECOR,
    NEW_FEATURE,
    UNLOCK_4_COLOR,
    UNLOCK_5_COLOR,
    DAILY_TICKET = 7,
    GUN,
    TRAIL_FX,
    CLEAN_PAD,
    SPRAY_CAN,
}

public enum MysteryRewardPrice
{
    FREE,
    ADS_REWARD,
}

public sealed class RewardContent(MysteryRewardType rewardType = default, int amount = 0)
{
    public MysteryRewardType rewardType = rewardType;

    /// <summary>How much of a currency, or the id of an item.</summary>
    public int amount = amount;

    /// <summary>The player's value that it adds to, if it is a currency.</summary>
    public USER_DATA_BASIC? Currency =>
        rewardType switch
        {
            MysteryRewardType.COIN => USER_DATA_BASIC.COIN,
            MysteryRewardType.DECOR => USER_DATA_BASIC.DECOR_INTERIOR,
            MysteryRewardType.DAILY_TICKET => USER_DATA_BASIC.DAILY_TICKET,
            _ => null,
        };

    /// <summary>The shelf of the shop that it comes from, if it is an item.</summary>
    public ShopItemType? ItemType =>
        rewardType switch
        {
            MysteryRewardType.GUN => ShopItemType.GUN,
            MysteryRewardType.TRAIL_FX => ShopItemType.TRAIL_FX,
            MysteryRewardType.CLEAN_PAD => ShopItemType.CLEANER,
            MysteryRewardType.SPRAY_CAN => ShopItemType.FOARM_SPRAY,
            _ => null,
        };

    /// <summary>What is paid in place of an item that the player has already.</summary>
    public static int CoinsForOwned(ShopItemType type) => type == ShopItemType.GUN ? 400 : 300;
}

/// <summary>A weighted slot of the lucky wheel or of the ad-break reel.</summary>
public sealed class SpinWheelReward
{
    public RewardContent items = new();
    public int probabilityNormal = 1;
    public int probabilityWatchAds = 1;

    /// <summary>Draws a slot, each with its weight's share of the chance.</summary>
    public static int GetRandomTarget(IReadOnlyList<SpinWheelReward> slots, bool isWatchedAds)
    {
        int[] weights = [.. slots.Select(slot => Math.Max(0, slot.GetProbability(isWatchedAds)))];
        long draw = Chance.Generator.NextInt64(weights.Sum(weight => (long)weight));
        return Math.Max(0, Array.FindIndex(weights, weight => (draw -= weight) < 0));
    }

    public int GetProbability(bool isRewarded) => isRewarded ? probabilityWatchAds : probabilityNormal;
}

public sealed class MysteryBoxData
{
    public int id;
    public int starRequire;
    public MysteryRewardType mysteryRewardType = MysteryRewardType.SKIN;
    public MysteryRewardPrice mysteryRewardPrice = MysteryRewardPrice.ADS_REWARD;
    public int amountValue = 1;
    public ShopItemType skinItemType;
}
