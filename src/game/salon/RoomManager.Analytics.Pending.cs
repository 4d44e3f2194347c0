/*
 * Holds one guest name for the whole program, "Default" until another is assigned.
 */
namespace SteadyHand.Game.Salon;

public sealed partial class RoomManager
{
    public static string LastGuestName = "Default";
}
