namespace SteadyHand.Game.Meta;

// What is remembered from one visit, and one day, to the next.
public sealed partial class UI_DailyReward
{
    public const int TicketsADay = 9;

    const string KEY_SAVE_DAY_USER_STAY_AT_GAME = "DailyReward_KEY_SAVE_DAY_USER_STAY_AT_GAME";
    const string KEY_SAVE_COUNTER_CLICKED_AT_TICKET = "DailyReward_KEY_SAVE_COUNTER_CLICKED_AT_TICKET";
    const string KEY_SAVE_STATE_OPEN_OF_ALL_TICKET_SLOT = "DailyReward_KEY_SAVE_STATE_OPEN_OF_ALL_TICKET_SLOT_{0}";
    const string KEY_SAVE_TUT_DAILY_REWARD = "DailyReward_KEY_SAVE_TUT_DAILY_REWARD";
    const int LastStayDay = 6;
    const int TicketsEachMorning = 2;

    public static Action? OnCloseDailyReward;

    static UserProfileController Player => UserProfileController.Instance;
    static int Tickets => Player.Data.dailyTicketAmount;
    static int StayDay => Math.Clamp(Store.GetInt(KEY_SAVE_DAY_USER_STAY_AT_GAME), 0, LastStayDay);
    static int OpenedToday => Math.Clamp(Store.GetInt(KEY_SAVE_COUNTER_CLICKED_AT_TICKET), 0, TicketsADay);

    /// <summary>A ticket can be opened now.</summary>
    public static bool IsAllowNotifyDailyReward() => Tickets > 0 && OpenedToday < TicketsADay;

    /// <summary>The board opens by itself only for a player who has come back.</summary>
    public static bool IsAllowShowDailyReward() => StayDay != 0 && IsAllowNotifyDailyReward();

    public static void OnNextDayCome(int days)
    {
        // A clock set back is no new day.
        if (days <= 0)
            return;
        Store.SetInt(KEY_SAVE_DAY_USER_STAY_AT_GAME, Math.Clamp(StayDay + days, 0, LastStayDay));
        for (int turn = 0; turn < TicketsADay; turn++)
            Store.Delete(TurnKey(turn));
        Store.Delete(KEY_SAVE_COUNTER_CLICKED_AT_TICKET);
        if (Tickets < TicketsEachMorning)
            Player.UpdateBaseItem(USER_DATA_BASIC.DAILY_TICKET, TicketsEachMorning - Tickets);
    }

    static string TurnKey(int turn) => string.Format(KEY_SAVE_STATE_OPEN_OF_ALL_TICKET_SLOT, turn);
}
