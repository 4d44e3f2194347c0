/*
 * Accepts a tattoo's id and step, and returns without storing either.
 */
namespace SteadyHand.Game.Salon;

public static partial class BigTattooManager
{
    public static void SetStepReachedOfThisTattoo(int id, int step) { }
}
