/*
 * Forwards a request for an interstitial, with its optional callback, to AdsManager.
 */
namespace SteadyHand.Game.Gameplay;

public sealed partial class GameManager
{
    public void RequestShowInter(string location, Action? onDoneAction = null) =>
        AdsManager.Instance.RequestShowInterstitial(location, onDoneAction);
}
