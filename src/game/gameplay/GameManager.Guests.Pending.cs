/*
 * Declares the current guest's gender and the events by which others follow the game's progress.
 */
namespace SteadyHand.Game.Gameplay;

#pragma warning disable CS0067
public sealed partial class GameManager
{
    public GuestGender CurrentGuestGender;

    public event Action<bool, int>? onGameComplete;
    public event Action<LevelMode>? onCurrentLevelModeChange;
    public event Action<VipLevelData>? onRequestVipLevel;

    public void PlayHeartAnim() { }
}
