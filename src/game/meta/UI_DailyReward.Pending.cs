/*
 * Answers that the daily reward may not be shown, and ignores a new day.
 */
namespace SteadyHand.Game.Meta;

public sealed partial class UI_DailyReward
{
    public static bool IsAllowShowDailyReward() => false;

    public static void OnNextDayCome(int day) { }
}
