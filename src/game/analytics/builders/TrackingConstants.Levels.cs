/*
 * Builds the events for level progress, colour choices, endings and resources. Most methods only
 * choose an event name and a parameter list; start and retry share LogLevelBegun, and win and fail
 * share LogLevelEnded, so each pair keeps the same parameters. Several values are not arguments
 * but are read from GameManager and RoomManager when the event is built. That state must therefore
 * be up to date before the call.
 */
namespace SteadyHand.Game.Analytics;

// Levels and resources. A `level` is a progress index; an `idLevel` is the level's id.
public static partial class TrackingConstants
{
    /// <summary>
    /// The last player level, inclusive, for which the start and finish events with a number in
    /// their name are sent.
    /// </summary>
    const int LastNumberedPlayerLevel = 30;

    /// <summary>
    /// Taken from GameManager, not from the level argument beside it in the level events, so it
    /// follows nextIdLevelToPlay as it stands at the call.
    /// </summary>
    static (string, object?) TattooId => (PARAM_TATTOO_ID, GameManager.nextIdLevelToPlay);
    static (string, object?) PreviousGuest => (PARAM_GUEST_NAME, RoomManager.LastGuestName);
    static (string, object?) StartedFrom => (PARAM_LOCATION, GameManager.lastLocationPlay);
    /// <summary>
    /// Exists is tested before Instance is touched; with no GameManager the guest is reported as
    /// normal.
    /// </summary>
    static (string, object?) GuestKind =>
        (PARAM_TYPE, GameManager.Exists && GameManager.Instance.IsVipLevel ? "vip" : "normal");

    public static void LogLevelStart(int level, string mode, string location, string levelName) =>
        LogLevelBegun(level_start, level, mode, location, levelName);

    public static void LogLevelRetry(int level, string mode, string location, string levelName) =>
        LogLevelBegun(level_retry, level, mode, location, levelName);

    public static void LogLevelWin(
        int level,
        string mode,
        string location,
        float playTime,
        string levelName,
        int totalStar,
        int totalMoney
    ) => LogLevelEnded(level_win, level, mode, location, playTime, levelName, totalStar, totalMoney);

    public static void LogLevelFail(
        int level,
        string mode,
        string location,
        float playTime,
        string levelName,
        int totalStar,
        int totalMoney
    ) => LogLevelEnded(level_fail, level, mode, location, playTime, levelName, totalStar, totalMoney);

    /// <summary>
    /// Carries a play time but no location, stars or money, so it uses neither of the shared level
    /// builders.
    /// </summary>
    public static void LogLevelReplay(int level, string mode, float playTime, string levelName) =>
        Log(
            level_replay,
            [
                (PARAM_LEVEL, level),
                (PARAM_MODE, mode),
                (PARAM_PLAYTIME, playTime),
                (PARAM_LEVEL_NAME, levelName),
                TattooId,
                UserLevel,
            ]
        );

    public static void LogGameStartLevelX(int level)
    {
        // PlayerLevel decides both whether the event goes and the number in its name; the level
        // argument only supplies the level name. At PlayerLevel 30 the event is sent with 30
        // filled in, and at 31 nothing is sent, whichever level is played.
        if (PlayerLevel <= LastNumberedPlayerLevel)
            Log(
                string.Format(game_start_level_x, PlayerLevel),
                [UserLevel, NameOfLevel(level), PreviousGuest, StartedFrom, GuestKind]
            );
    }

    public static void LogGameFinishLevelX(int level)
    {
        // The limit matches LogGameStartLevelX, so a start and its finish are both numbered unless
        // PlayerLevel passes 30 in between.
        if (PlayerLevel <= LastNumberedPlayerLevel)
            Log(
                string.Format(game_finish_level_x, PlayerLevel),
                [UserLevel, NameOfLevel(level), PreviousGuest, GuestKind, StartedFrom]
            );
    }

    public static void LogGameOverUIShow(int level) => Log(ending_show, [UserLevel, NameOfLevel(level)]);

    public static void LogReplayEnding(string levelName) =>
        Log(game_replay_ending, [UserLevel, (PARAM_LEVEL_NAME, levelName)]);

    public static void LogClickNextEnding(string levelName) =>
        Log(game_next_ending, [UserLevel, (PARAM_LEVEL_NAME, levelName)]);

    public static void LogGameFail(float timelineLevel) => Log(game_fail, [UserLevel, (PARAM_PLAYTIME, timelineLevel)]);

    /// <param name="level">-1 for the current level.</param>
    public static void LogReplay(string eventName, string mode, int level = -1) =>
        Log(eventName, [UserLevel, NameOfLevel(level == -1 ? CurrentLevel : level), (PARAM_MODE, mode)]);

    /// <summary>
    /// Takes a level id, not a progress index. The index looked up from it and the step are both
    /// raised by one for the report, so index 4 and step 0 are sent as 5 and 1. The tattoo id is
    /// the argument itself here, where the other level events read it from GameManager.
    /// </summary>
    public static void LogSelectColor(
        int idLevel,
        int step,
        string location,
        bool isRightColor,
        bool isRightColorAds,
        bool isSpecialColor,
        bool isSpecialColorAds,
        string type
    ) =>
        Log(
            select_color,
            [
                (PARAM_LEVEL, DefaultDataManager.Instance.GetIndexOfLevel(idLevel) + 1),
                (PARAM_LEVEL_NAME, DefaultDataManager.Instance.GetLevelNameById(idLevel)),
                (PARAM_STEP, step + 1),
                (PARAM_MODE, "normal"),
                (PARAM_TATTOO_ID, idLevel),
                (PARAM_LOCATION, location),
                ("is_right_color", isRightColor),
                ("right_color_is_ads", isRightColorAds),
                ("is_special_color", isSpecialColor),
                ("special_color_is_ads", isSpecialColorAds),
                (PARAM_TYPE, type),
            ]
        );

    /// <summary>
    /// The level and the multiplier are sent as text and the stars as a number. AnalyticHelper
    /// keeps that difference, so dropping a ToString would change the parameter's type in the
    /// reports.
    /// </summary>
    public static void LogActionLevelComplete(string buttonName, int levelPass, int multiplier, int star) =>
        Log(
            action_level_complete,
            [
                (PARAM_BUTTON, buttonName),
                (PARAM_LEVEL, levelPass.ToString()),
                (PARAM_MULTIPLE, multiplier.ToString()),
                (PARAM_STAR, star),
            ]
        );

    /// <summary>
    /// The session type is itself the event name, so each distinct value becomes a separate event.
    /// </summary>
    public static void LogSessionComeback(string sessionType) =>
        Log(sessionType, [UserLevel, NameOfLevel(CurrentLevel)]);

    /// <summary>
    /// The value is sent as given; income and outcome are told apart by the event name, not by a
    /// sign.
    /// </summary>
    public static void LogResourcesIncome(
        string location,
        string manner,
        string resourceType,
        string resourceName,
        int resourceValue
    ) =>
        Log(
            resource_income,
            [
                (PARAM_LOCATION, location),
                (PARAM_MANNER, manner),
                (PARAM_RESOURCE_TYPE, resourceType),
                (PARAM_RESOURCE_NAME, resourceName),
                (PARAM_RESOURCE_VALUE, resourceValue),
            ]
        );

    /// <summary>
    /// Names a reward where income names a manner, and has no resource name.
    /// </summary>
    public static void LogResourcesOutcome(string location, string reward, string resourceType, int resourceValue) =>
        Log(
            resource_outcome,
            [
                (PARAM_LOCATION, location),
                (PARAM_REWARD, reward),
                (PARAM_RESOURCE_TYPE, resourceType),
                (PARAM_RESOURCE_VALUE, resourceValue),
            ]
        );

    // The level marks its stages through these three; no dashboard asks for them at present.

    public static void LogStartDrawLine(int index) { }

    public static void LogStartColorSelect(int stage) { }

    public static void LogDoneStage(string? mode, int stage) { }

    /// <summary>
    /// Has no play time or result, since start and retry are both sent before there is one.
    /// </summary>
    static void LogLevelBegun(string eventName, int level, string mode, string location, string levelName) =>
        Log(
            eventName,
            [
                (PARAM_LEVEL, level),
                (PARAM_MODE, mode),
                (PARAM_LOCATION, location),
                (PARAM_LEVEL_NAME, levelName),
                TattooId,
                UserLevel,
            ]
        );

    /// <summary>
    /// The event name alone tells a win from a loss, so a failed level also reports the stars and
    /// money it is given.
    /// </summary>
    static void LogLevelEnded(
        string eventName,
        int level,
        string mode,
        string location,
        float playTime,
        string levelName,
        int stars,
        int money
    ) =>
        Log(
            eventName,
            [
                (PARAM_LEVEL, level),
                (PARAM_MODE, mode),
                (PARAM_LOCATION, location),
                (PARAM_PLAYTIME, playTime),
                (PARAM_LEVEL_NAME, levelName),
                TattooId,
                (PARAM_STAR, stars),
                (PARAM_TOTAL_RECEIVED_MONEY, money),
                UserLevel,
            ]
        );
}
