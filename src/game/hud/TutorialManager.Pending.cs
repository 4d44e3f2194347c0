/*
 * Adds a static method with an empty body, so calling it changes nothing.
 */
namespace SteadyHand.Game.Hud;

public sealed partial class TutorialManager
{
    public static void SuccessTutClickRewardAdsColor() { }
}
