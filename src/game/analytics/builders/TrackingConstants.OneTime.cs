namespace SteadyHand.Game.Analytics;

// Events that are sent once per installation.
public static partial class TrackingConstants
{
    public static void LogOneTimeEvent(string eventName, EventParams? param = null)
    {
        if (IsFirst(eventName))
            Log(eventName, param);
    }

    public static void LogOneTimeWithLevel(string eventName)
    {
        if (IsFirst(eventName))
            Log(eventName, [UserLevel, NameOfLevel(CurrentLevel)]);
    }

    public static void LogOneTimeEventWithMode(string eventName) =>
        LogOneTimeEvent(eventName, [(PARAM_MODE, BaseLevel.lastMode)]);

    public static void LogOneTimeEndTut(int amountStar) =>
        LogOneTimeEvent(FTUE_end_tutorial, [(PARAM_STAR, amountStar.ToString())]);

    public static void LogOneTimePassTut(int amountStar) =>
        LogOneTimeEvent(FTUE_finish_tutorial, [(PARAM_STAR, amountStar.ToString())]);

    public static void LogOneTimePlayLevel10Th() =>
        LogOneTimeEvent(FTUE_play_time_10th, [(SKIP_VIP_TIME, GetCounterValue(KEY_SAVE_TIME_SKIP_VIP))]);

    /// <summary>Once for each level name; true if this call sent it.</summary>
    public static bool LogOneTimeWithLevelName(string eventName, string levelName) =>
        LogOnceForValue(eventName, PARAM_LEVEL_NAME, levelName);

    public static void LogOneTimeGameModeStart(string mode) => LogOnceForValue(FTUE_game_start, PARAM_MODE, mode);

    public static void LogGameFinish(float playTime, string? lastMode)
    {
        // This guard is in players' saves under the bare name, without the prefix.
        if (Claim(FTUE_game_end))
            Log(FTUE_game_end, [(PARAM_PLAYTIME, playTime.ToString()), (PARAM_MODE, lastMode)]);
    }

    static bool LogOnceForValue(string eventName, string parameter, string value)
    {
        bool isFirst = Claim(string.Format(PREFIX_ONETIME_EVENT_TWO_PARAM, eventName, value));
        if (isFirst)
            Log(eventName, [(parameter, value)]);
        return isFirst;
    }

    static bool IsFirst(string eventName) => Claim(string.Format(PREFIX_ONETIME_EVENT, eventName));

    /// <summary>The guard is set before the event goes, so an event that fails is lost rather than repeated.</summary>
    static bool Claim(string guardKey)
    {
        if (Store.Has(guardKey))
            return false;
        Store.SetInt(guardKey, 1);
        return true;
    }
}
