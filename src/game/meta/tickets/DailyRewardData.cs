namespace SteadyHand.Game.Meta;

/// <summary>Tables and saves hold these by number.</summary>
public enum DailyRewardType
{
    Coin,
    CleanPadOrSprayCan,
    Gun,
    TrailFx,
}

public sealed class DailyRewardData
{
    public DailyRewardType RewardType;
    public int min = 75;
    public int max = 150;

    public int GetAmount => Chance.Range(min, max);
}

/// <summary>One day's prizes, in the order that they are won whichever slots the player picks.</summary>
public sealed class DailyRewardDataByDay
{
    public DailyRewardData[] rewardType = [];
}

/// <param name="Value">Coins, or the item's id.</param>
readonly record struct OpenedTicket(int Slot, DailyRewardType Kind, int Value)
{
    /// <summary>Null for a text that <see cref="ToString"/> could not have written.</summary>
    public static OpenedTicket? Parse(string text) =>
        text.Split('_') is [var slotText, var kindText, var valueText]
        && int.TryParse(slotText, out int slot)
        && int.TryParse(kindText, out int kind)
        && int.TryParse(valueText, out int value)
        && slot is >= 0 and < UI_DailyReward.TicketsADay
            ? new(slot, (DailyRewardType)kind, value)
            : null;

    public override string ToString() => $"{Slot}_{(int)Kind}_{Value}";
}
