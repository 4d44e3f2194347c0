namespace SteadyHand.Game.Meta;

public sealed partial class UI_DailyReward
{
    public static void OnNextDayCome(int day) { }
}
