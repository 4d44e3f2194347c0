namespace SteadyHand.Game.Ads;

// The prize is stored before anything is shown, so that it survives quitting during the ad.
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
        foreach (var slot in slots)
            if (
                slot.items.ItemType is { } type
                && DefaultDataManager.Instance.GetNewItemToUnlock(type) is not -1 and var id
            )
                slot.items.amount = id;
    }

    IEnumerator<Wait> CoRewardUser(Action onDone)
    {
        canvasAllButton.SetActive(false);
        var prize = allReward.ElementAtOrDefault(currentIndex)?.items;
        if (prize is { ItemType: not null } && !UserProfileController.Instance.IsOwnThisItem(prize.amount))
            yield return Wait.For(PresentItem(prize.amount));
        else
        {
            if (prize?.Currency is { } currency)
                AddCurrency(currency, prize.amount);
            else if (prize?.ItemType is not null)
                AddCurrency(
                    USER_DATA_BASIC.COIN,
                    RewardContent.CoinsForOwned(DefaultDataManager.Instance.GetItemType(prize.amount))
                );
            yield return Wait.Seconds(AfterPrizeSeconds);
        }
        onDone();
    }

    internal IEnumerator<Wait> PresentItem(int id)
    {
        UserProfileController.Instance.UnlockItem(id);
        imgReward.Sprite = ResourceManager.Instance.GetItemSpriteIconById(id);
        yield return Wait.Seconds(ItemDelaySeconds);

        objReward.Node.SetActive(true);
        objReward.FadeTo(1, ItemFadeSeconds);
        AudioAssistant.Shot(NameSound.WOW);
        bool isClaimed = false;
        btnClaimReward.Clicked += () => isClaimed = true;
        yield return Wait.Until(() => isClaimed);
        btnClaimReward.Node.SetActive(false);
    }

    void AddCurrency(USER_DATA_BASIC type, int amount)
    {
        UserProfileController.Instance.UpdateBaseItem(type, amount, "smartAdsBreak", "reward");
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
