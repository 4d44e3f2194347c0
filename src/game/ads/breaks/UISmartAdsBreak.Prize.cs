/*
 * Pays for the slot that was drawn and then shows the player what was won. ValidateReward prepares
 * the item slots before the reel is filled. Pay credits the profile at once and returns the prize
 * actually given, and CoRewardUser presents that result rather than the slot, so coins paid in
 * place of an owned item are shown as coins. An item waits for its claim button, while a currency
 * amount only rises for a moment; the callback then leads on to an ad or to closing.
 */
namespace SteadyHand.Game.Ads;

// The prize is stored before anything is shown, so that it survives quitting during the spin or the ad.
public sealed partial class UISmartAdsBreak
{
    const float AfterPrizeSeconds = 0.3f;
    const float RiseSeconds = 0.5f;
    const float RiseHeight = 40;
    const float ItemDelaySeconds = 0.5f;
    const float ItemFadeSeconds = 0.3f;

    internal CanvasGroup objReward = null!;
    internal Image imgReward = null!;
    internal Button btnClaimReward = null!;
    internal Label txtAmountReward = null!;
    internal Image imgAmountReward = null!;

    /// <summary>The amount and its icon, which rise together.</summary>
    internal Node toRewardPos = null!;
    internal Node moneyFlyPos = null!;

    /// <summary>Swaps the item in each item slot for one that the player lacks, where there is one.</summary>
    static void ValidateReward(IEnumerable<SpinWheelReward> slots)
    {
        // In an item slot, amount holds an item id, not a count. When GetNewItemToUnlock returns
        // -1 the slot keeps the id it had, which the player may already own; Pay covers that case.
        foreach (var slot in slots)
            if (
                slot.items.ItemType is { } type
                && DefaultDataManager.Instance.GetNewItemToUnlock(type) is not -1 and var id
            )
                slot.items.amount = id;
    }

    static void AddCurrency(USER_DATA_BASIC type, int amount) =>
        UserProfileController.Instance.UpdateBaseItem(type, amount, "smartAdsBreak", "reward");

    /// <summary>Returns what was paid, which is coins in place of an item that the player has.</summary>
    RewardContent? Pay(int slot)
    {
        var player = UserProfileController.Instance;
        var prize = allReward.ElementAtOrDefault(slot)?.items;
        // A new RewardContent replaces the local variable only, so the slot in allReward keeps its
        // item while the coins go through the currency branch below.
        if (prize?.ItemType is not null && player.IsOwnThisItem(prize.amount))
            prize = new(
                MysteryRewardType.COIN,
                RewardContent.CoinsForOwned(DefaultDataManager.Instance.GetItemType(prize.amount))
            );
        if (prize?.Currency is { } currency)
            AddCurrency(currency, prize.amount);
        else if (prize?.ItemType is not null)
            player.UnlockItem(prize.amount);
        // Null when the index is outside allReward, in which case nothing was credited.
        return prize;
    }

    /// <summary>
    /// A null prize still gets the short wait and onDone, so the break moves on even when there is
    /// nothing to present.
    /// </summary>
    IEnumerator<Wait> CoRewardUser(RewardContent? won, Action onDone)
    {
        canvasAllButton.SetActive(false);
        if (won?.ItemType is not null)
            yield return Wait.For(PresentItem(won.amount));
        else
        {
            if (won?.Currency is { } currency)
                PresentCurrency(currency, won.amount);
            // The rise is not awaited: onDone runs after 0.3 s, while the amount needs 0.5 s to
            // finish moving.
            yield return Wait.Seconds(AfterPrizeSeconds);
        }
        onDone();
    }

    internal IEnumerator<Wait> PresentItem(int id)
    {
        imgReward.Sprite = ResourceManager.Instance.GetItemSpriteIconById(id);
        yield return Wait.Seconds(ItemDelaySeconds);

        objReward.Node.SetActive(true);
        objReward.FadeTo(1, ItemFadeSeconds);
        AudioAssistant.Shot(NameSound.WOW);
        // Pay has already unlocked the item, so the press only ends the wait below.
        bool isClaimed = false;
        btnClaimReward.Clicked += () => isClaimed = true;
        yield return Wait.Until(() => isClaimed);
        btnClaimReward.Node.SetActive(false);
    }

    void PresentCurrency(USER_DATA_BASIC type, int amount)
    {
        AudioAssistant.Shot(NameSound.STARS);
        txtAmountReward.Text = string.Format(StringHelper.PLUS_NUMBER, amount);
        imgAmountReward.Sprite = ResourceManager.Instance.GetCurrencyType(type);
        toRewardPos
            .SetActive(true)
            .MoveLocalTo(new Vector3(0, RiseHeight, 0), RiseSeconds)
            .Then(() =>
            {
                toRewardPos.SetActive(false);
                if (type == USER_DATA_BASIC.COIN)
                    GlobalCurrency.Instance.ShowCurrency(
                        GlobalCurrency.CurrencyType.COIN,
                        moneyFlyPos.Position,
                        totalTime: 1,
                        countMoneyAfter: 1.4f
                    );
            });
    }
}
