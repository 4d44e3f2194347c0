/*
 * Keeps a shared star array, null until set, and answers 0 replays for every id.
 */
namespace SteadyHand.Game.Meta;

public sealed partial class StarShow
{
    public static float[]? AllStarState;
}

public sealed partial class UI_ChooseLevel
{
    public static int GetTimeReplayTattoo(int id) => 0;
}
