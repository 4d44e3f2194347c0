/*
 * Names the values reported about a player, such as counts, totals and current equipment.
 * Identifier and text are the same here, so a rename that changes both also changes what is
 * reported.
 */
namespace SteadyHand.Game.Analytics;

// csharpier-ignore
public static class UserProperties
{
    public const string game_count = "game_count";
    public const string last_level = "last_level";
    public const string level_max = "level_max";
    public const string total_watched_inter_ads = "total_watched_inter_ads";
    public const string total_watched_reward_ads = "total_watched_reward_ads";
    public const string total_star_catalog = "total_star_catalog";
    public const string total_tattoo_catalog = "total_tattoo_catalog";
    public const string current_tattoo_gun = "current_tattoo_gun";
    public const string current_foam_spray = "current_foam_spray";
    public const string current_sponge = "current_sponge";
    public const string current_effect = "current_effect";
    public const string time_in_app = "time_in_app";
    /// <summary>
    /// Extends the text of time_in_app, so telling the two apart needs an exact match.
    /// </summary>
    public const string time_in_app_no_ads = "time_in_app_no_ads";
    public const string total_gem_income = "total_gem_income";
    public const string total_gem_outcome = "total_gem_outcome";
}
