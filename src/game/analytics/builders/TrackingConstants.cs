namespace SteadyHand.Game.Analytics;

/// <summary>
/// The analytics vocabulary, and one builder for each shape of event, so that no caller names a parameter itself.
/// </summary>
public static partial class TrackingConstants
{
    /// <summary>The level being played is the very first one.</summary>
    public static bool isTutLevel;

    /// <summary>Events can precede the player's record, so the store stands in until it has loaded.</summary>
    static int PlayerLevel => PlayerValue(USER_DATA_BASIC.CURRENT_USER_LEVEL);

    static int CurrentLevel => PlayerValue(USER_DATA_BASIC.CURRENT_LEVEL);

    static (string, object?) UserLevel => (PARAM_CURRENT_LEVEL, PlayerLevel.ToString());

    /// <summary>A win raises the stored level before the record hears of it, and loads report the stored one.</summary>
    static (string, object?) StoredUserLevel =>
        (PARAM_CURRENT_LEVEL, PlayerPrefManager.GetDataUserSimple(USER_DATA_BASIC.CURRENT_USER_LEVEL, 0).ToString());

    public static void Log(string key, EventParams? param = null) => AnalyticHelper.LogEvent(key, param);

    public static void SetUserProperty(string name, int value) => AnalyticHelper.SetUserProperty(name, value);

    public static void SetUserProperty(string name, bool value) => AnalyticHelper.SetUserProperty(name, value);

    public static void SetUserProperty(string name, string value) => AnalyticHelper.SetUserProperty(name, value);

    public static void LogSkipVip() => CountUp(KEY_SAVE_TIME_SKIP_VIP);

    public static void UpdatePropertiesLevelPlayed() =>
        SetUserProperty(UserProperties.game_count, CountUp(KEY_SAVE_ALL_LEVEL_PLAYED_COUNT));

    public static int GetCounterValue(string keyName) => Store.GetInt(keyName, 0);

    public static void SetCounterValue(string keyName, int value) => Store.SetInt(keyName, value);

    /// <summary>Adds one to a stored count and returns the new count.</summary>
    public static int CountUp(string keyName)
    {
        int count = GetCounterValue(keyName) + 1;
        SetCounterValue(keyName, count);
        return count;
    }

    static int PlayerValue(USER_DATA_BASIC value) =>
        UserProfileController.Exists
            ? UserProfileController.Instance.GetBaseItem(value)
            : PlayerPrefManager.GetDataUserSimple(value, 0);

    static (string, object?) NameOfLevel(int progressIndex) =>
        (PARAM_LEVEL_NAME, ResourceManager.Exists ? ResourceManager.Instance.GetLevelName(progressIndex) : null);
}
