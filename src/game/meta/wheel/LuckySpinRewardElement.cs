namespace SteadyHand.Game.Meta;

/// <summary>The picture on one slot of the wheel.</summary>
public sealed class LuckySpinRewardElement : Component
{
    const int HeapOfCoins = 100;

    internal Image imgAvatar = null!;
    internal Image imgCurrency = null!;
    internal Node objMoney = null!;
    internal Label txtAmount = null!;

    /// <summary>Names an item's kind, since a picture alone (a trail of gold coins) can pass for an amount.</summary>
    internal Label txtKind = null!;

    public void Show(RewardContent prize)
    {
        bool isTicket = prize.rewardType == MysteryRewardType.DAILY_TICKET;
        bool isItem = prize.rewardType is MysteryRewardType.GUN or MysteryRewardType.TRAIL_FX;
        imgAvatar.Sprite = isItem ? ResourceManager.Instance.GetItemSpriteIconById(prize.amount) : null;
        objMoney.SetActive(isTicket || prize.rewardType == MysteryRewardType.COIN);
        imgCurrency.Sprite = Theme.Art(
            isTicket ? "ticket"
            : prize.amount >= HeapOfCoins ? "coins"
            : "coin"
        );
        txtAmount.Text = isTicket ? $"x{prize.amount}" : $"{prize.amount}";
        txtKind.Node.SetActive(isItem);
        if (isItem)
            txtKind.Translate(prize.rewardType == MysteryRewardType.GUN ? "TOOL" : "TRAIL");
    }
}
