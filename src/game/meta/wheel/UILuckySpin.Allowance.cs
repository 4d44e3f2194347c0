namespace SteadyHand.Game.Meta;

// A free spin comes with each new day, and again five minutes after the last one, up to six a day.
public sealed partial class UILuckySpin
{
    const string KEY_SAVE_AMOUNT_FREE_SPIN_USED = "UILuckySpin_KEY_SAVE_AMOUNT_FREE_SPIN_USED";
    const string KEY_SAVE_LAST_TIME_SPIN = "UILuckySpin_KEY_SAVE_LAST_TIME_SPIN";
    const int FreeSpinsADay = 6;
    const int WaitSeconds = 300;

    static bool isHaveFreeSpin;

    static bool isStillHaveFreeSpinToday => Store.GetInt(KEY_SAVE_AMOUNT_FREE_SPIN_USED) < FreeSpinsADay;

    static double SecondsSinceFreeSpin => (Clock.Now - PlayerPrefsX.GetDateTime(KEY_SAVE_LAST_TIME_SPIN)).TotalSeconds;

    public static bool IsAvailableFreeSpin() =>
        isStillHaveFreeSpinToday && (!Store.Has(KEY_SAVE_LAST_TIME_SPIN) || SecondsSinceFreeSpin > WaitSeconds);

    public static void OnNextDayCome(int days)
    {
        // A free spin after the clock was wrong would wait until that time came round: it is taken as now.
        if (SecondsSinceFreeSpin < 0)
            PlayerPrefsX.SetDateTime(KEY_SAVE_LAST_TIME_SPIN, Clock.Now);
        if (days <= 0)
            return;
        isHaveFreeSpin = true;
        ClearAmountSpinUsed();
    }

    public static void UsedSpin()
    {
        isHaveFreeSpin = false;
        Store.SetInt(KEY_SAVE_AMOUNT_FREE_SPIN_USED, Store.GetInt(KEY_SAVE_AMOUNT_FREE_SPIN_USED) + 1);
        PlayerPrefsX.SetDateTime(KEY_SAVE_LAST_TIME_SPIN, Clock.Now);
        // A stock of free spins is never granted, and one below nothing would be an impossible save.
        if (UserProfileController.Instance.Data.freeSpin > 0)
            UserProfileController.Instance.UpdateBaseItem(USER_DATA_BASIC.SPIN_FREE, -1);
    }

    public static void ClearAmountSpinUsed() => Store.SetInt(KEY_SAVE_AMOUNT_FREE_SPIN_USED, 0);
}
