/*
 * Answers no whenever it is asked whether the rating may be shown.
 */
namespace SteadyHand.Game.Meta;

public sealed partial class UI_RateAndFeedback
{
    public static bool IsAvailableForShowRate() => false;
}
