/*
 * Answers that no free spin is available, and ignores a new day.
 */
namespace SteadyHand.Game.Meta;

public sealed partial class UILuckySpin
{
    public static void OnNextDayCome(int day) { }

    public static bool IsAvailableFreeSpin() => false;
}
