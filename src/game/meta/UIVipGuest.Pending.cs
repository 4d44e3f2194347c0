/*
 * Answers no to every VIP guest roll; triggering the free counter changes nothing.
 */
namespace SteadyHand.Game.Meta;

public sealed partial class UIVipGuest
{
    public static bool IsAllowRollVipGuest() => false;

    public static void TriggerCounterFree() { }
}
