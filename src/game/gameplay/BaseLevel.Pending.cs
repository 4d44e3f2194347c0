/*
 * Keeps one string shared by every level, null until assigned.
 */
namespace SteadyHand.Game.Gameplay;

public abstract partial class BaseLevel
{
    public static string? lastMode;
}
