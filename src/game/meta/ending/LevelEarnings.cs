namespace SteadyHand.Game.Meta;

/// <summary>What a won level pays.</summary>
public static class LevelEarnings
{
    public const string Location = "end_game";
    public const int UsualFee = 100;

    const string PromisedKey = "UI_Endgame_KEY_SAVE_COINS_PROMISED";
    const int FeeOfUnlistedVip = 350;

    static readonly float[] starMultipleValue = [0, 0.2f, 0.5f, 1];

    /// <summary>What the guest pays for flawless work, before tips.</summary>
    public static int Fee => Game.IsVipLevel ? Game.currentVipLevel?.amountCoinGift ?? FeeOfUnlistedVip : UsualFee;

    /// <summary>The coins of the last win.</summary>
    public static int LastPay { get; private set; }

    public static bool IsByStarBars => GameManager.IsUseProgressionFeature && Remote.isDisableEndingProgression == 0;

    public static int HappyCoins => (int)(HappyBarController.happyBarValue * 100);

    static GameManager Game => GameManager.Instance;
    static RemoteConfig Remote => RemoteConfig.Instance;
    static DefaultDataManager Tables => DefaultDataManager.Instance;

    public static int BaseCoins(int stars, bool isByStarBars) =>
        GameManager.isEnableGachaMode ? Tables.GetAmountMoneyGiftByGuestRarity()
        : isByStarBars ? StarShow.GetTotalRewardByStar()
        : Remote.isEnableHappyBar == 1 ? HappyCoins
        : Remote.isEnableGunStat == 1
            ? (int)(Fee * (starMultipleValue.AtClamped(stars) + Tables.GetCurrentTotalPercentTipBonus))
        : Game.IsVipLevel ? Fee
        : stars switch
        {
            0 => 0,
            1 => Remote.coinBonusOneStar,
            2 => Remote.coinBonusTwoStar,
            _ => Remote.coinBonusThreeStar,
        };

    /// <summary>Stores what a win pays. The purse shows it only when the end screen has counted it out.</summary>
    public static void Bank(int stars)
    {
        Promise(LastPay = BaseCoins(stars, IsByStarBars));
        GiveGuestTokens();
    }

    /// <summary>In gacha mode the rarer guests leave a token as well.</summary>
    static void GiveGuestTokens()
    {
        if (!GameManager.isEnableGachaMode)
            return;
        if (Tables.GetCurrentGuestRarity() == ShopItemRarity.RARE)
            UserProfileController.Instance.UpdateBaseItem(USER_DATA_BASIC.DAILY_TICKET, 1);
        else if (Tables.GetCurrentGuestRarity() == ShopItemRarity.EPIC)
            UserProfileController.Instance.UpdateBaseItem(USER_DATA_BASIC.DECOR_INTERIOR, 1);
    }

    /// <summary>Stores coins that an animation will pay, so that quitting before it ends does not lose them.</summary>
    public static void Promise(int coins)
    {
        Store.SetInt(PromisedKey, int.CreateSaturating(Math.Max(0L, Store.GetInt(PromisedKey)) + coins));
        Store.Flush();
    }

    /// <summary>The promise and the purse change in one frame, and so in one commit.</summary>
    public static void PayPromised()
    {
        int coins = Store.GetInt(PromisedKey);
        Store.Delete(PromisedKey);
        if (coins > 0)
            UserProfileController.Instance.UpdateBaseItem(USER_DATA_BASIC.COIN, coins, Location, "level_complete");
    }
}
