namespace SteadyHand.Game.Core;

/// <summary>At each launch, tells the daily features how many calendar days have passed since the last one.</summary>
public sealed class TimeManager : SingletonMonoBehavior<TimeManager>
{
    const string KEY_TIME_MANAGER_SAVE_DAY = "KEY_TIME_MANAGER_SAVE_DAY";
    const string KEY_SAVE_FIRST_DAY = "KEY_TIME_MANAGER_SAVE_FIRST_DAY";

    public static DateTime GetNow => Clock.Now;

    public static bool IsStillInFirstDay() => !Store.Has(KEY_SAVE_FIRST_DAY);

    /// <summary>Negative if the device's clock was set back.</summary>
    internal static int DaysSinceLastStart() =>
        (GetNow.Date - PlayerPrefsX.GetDateTime(KEY_TIME_MANAGER_SAVE_DAY).Date).Days;

    protected override void OnStart()
    {
        int days = DaysSinceLastStart();
        TrackingTimePlay.OnDaysPass(days);
        if (days != 0)
            Store.SetInt(KEY_SAVE_FIRST_DAY, 1);
        UILuckySpin.OnNextDayCome(days);
        UI_DailyReward.OnNextDayCome(days);
        // A clock set back a day keeps the later day, or setting it right again would count as a new day. One that
        // was further ahead was wrong, and would hold every daily refill back until that date came round: today
        // takes its place, and later days count from here.
        if (days < -1)
            LogUtils.LogWarning(
                nameof(TimeManager),
                $"The last start was on {PlayerPrefsX.GetDateTime(KEY_TIME_MANAGER_SAVE_DAY):yyyy-MM-dd}, "
                    + $"{-days} days ahead of today. That clock was wrong, so today counts as the last day."
            );
        if (days != -1)
            PlayerPrefsX.SetDateTime(KEY_TIME_MANAGER_SAVE_DAY, GetNow);
        Store.Flush();
    }
}
