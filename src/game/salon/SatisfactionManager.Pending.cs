/*
 * Holds one time value for the whole program, 0 until assigned.
 */
namespace SteadyHand.Game.Salon;

public sealed partial class SatisfactionManager
{
    public static float timeTreatAsFail;
}
