/*
 * Holds static mode flags; Board reads isBigTattooLevel to double its size.
 */
namespace SteadyHand.Game.Gameplay;

public sealed partial class GameManager
{
    public static bool isEnableGachaMode;
    public static bool isBigTattooLevel;
}
