/*
 * Holds two static VIP flags, both false until other code sets them.
 */
namespace SteadyHand.Game.Meta;

public sealed partial class UIGachaMode
{
    public static bool IsVipGuest;
    public static bool IsSureRollVip;
}
