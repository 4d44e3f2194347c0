/*
 * Holds the current guest, null until one is assigned, and answers with no piercing pattern and
 * step 0.
 */
namespace SteadyHand.Game.Salon;

public sealed partial class RoomManager
{
    public Guest? currentGuest;

    public CameraFocusPattern? GetPiercingPattern() => null;
}

public static partial class BigTattooManager
{
    public static int GetLastStepReachedOfThisTattoo(int id) => 0;

    public static void SetTotalStepOfThisTattoo(int id, int totalStep) { }
}
