/*
 * Keeps the level ids and location in statics, which outlive any one manager.
 */
namespace SteadyHand.Game.Gameplay;

public sealed partial class GameManager : SingletonMonoBehavior<GameManager>
{
    public static int nextIdLevelToPlay = -1;
    public static int lastLevelPlay;
    public static string lastLocationPlay = "not_set";

    public bool IsVipLevel => false;
}
