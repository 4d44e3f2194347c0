/*
 * Holds two static flags for the ending, both false until other code sets them.
 */
namespace SteadyHand.Game.Meta;

public sealed partial class UI_Endgame
{
    public static bool isLevelSelect,
        isReplay;
}
