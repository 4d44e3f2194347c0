/*
 * Gives callers tracking methods with empty bodies, so a call to one sends and stores nothing, and
 * names player properties as string constants.
 */
namespace SteadyHand.Game.Analytics;

public static partial class TrackingConstants
{
    public static void LogResourcesIncome(string location, string manner, string type, string name, int value) { }

    public static void LogResourcesOutcome(string location, string reward, string type, int value) { }

    public static void LogWithUINameNButtonName(string eventName, string uiName, string buttonName) { }

    public static void SetUserProperty(string name, int value) { }
}

public static partial class UserProperties
{
    /// <summary>
    /// Each value here repeats its constant's name. SetUserProperty identifies a property by the
    /// string, so renaming only the constant changes nothing in the reports, while editing the
    /// string starts a separate property.
    /// </summary>
    public const string game_count = "game_count",
        last_level = "last_level",
        level_max = "level_max";
    public const string total_watched_inter_ads = "total_watched_inter_ads",
        total_watched_reward_ads = "total_watched_reward_ads";
    public const string total_gem_income = "total_gem_income",
        total_gem_outcome = "total_gem_outcome";
}

public sealed partial class CustomException
{
    public static void Fire(string name, string log) { }
}

public sealed partial class TrackingTimePlay
{
    public static void OnDaysPass(int day) { }
}
