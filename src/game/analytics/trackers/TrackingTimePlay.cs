/*
 * Sets timers for the playtime milestones at each start and counts launches in the store, so the
 * count outlives a run. OnDaysPass has to come before OnStart, or a long gap would also erase the
 * launch just counted.
 */
namespace SteadyHand.Game.Analytics;

/// <summary>The first-run funnel's milestones of time: minutes played in one run, and launches close together.</summary>
public sealed class TrackingTimePlay : Component
{
    const string KEY_SAVE_HOW_MANY_TIME_USER_COMEBACK_GAME =
        "TrackingTimePlay_KEY_SAVE_HOW_MANY_TIME_USER_COMEBACK_GAME";
    const int LaunchesInASeries = 3;
    const int LongestGapDays = 2;
    const float SessionSeconds = 10;
    const float Minute = 60;

    /// <param name="day">Calendar days since the launch before this one.</param>
    public static void OnDaysPass(int day)
    {
        // A gap of 2 days keeps the series; 3 days ends it.
        if (day > LongestGapDays)
            Store.Delete(KEY_SAVE_HOW_MANY_TIME_USER_COMEBACK_GAME);
    }

    protected override void OnStart()
    {
        After(3 * Minute, () => TrackingConstants.LogOneTimeWithLevel(TrackingConstants.FTUE_user_playtime_3mins));
        After(5 * Minute, () => TrackingConstants.LogOneTimeWithLevel(TrackingConstants.FTUE_user_playtime_5mins));
        After(SessionSeconds, () => Outside.InstallAttribution.SendEvent(TrackingConstants.af_session));

        // The first and second launches stop here. The third reports and clears the count, so the
        // next launch is 1 again.
        if (TrackingConstants.CountUp(KEY_SAVE_HOW_MANY_TIME_USER_COMEBACK_GAME) < LaunchesInASeries)
            return;
        TrackingConstants.LogOneTimeWithLevel(TrackingConstants.FTUE_user_2days_3times);
        Store.Delete(KEY_SAVE_HOW_MANY_TIME_USER_COMEBACK_GAME);
    }
}
