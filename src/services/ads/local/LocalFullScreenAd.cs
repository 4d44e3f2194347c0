/*
 * Turns a loaded ad into a screen over the game and passes that screen's events on as notices
 * about the same ad. Show takes the ad out of the unit first, so even a failed attempt uses it up
 * and another Load is needed.
 */
namespace SteadyHand.Services;

sealed class LocalFullScreenAd(LocalNetwork network, string unit, AdFormat format)
    : LocalAdUnit(network, unit, format),
        IFullScreenAd
{
    public event Action<ServedAd>? Shown;
    public event Action<ServedAd, AdFailure>? ShowFailed;
    public event Action<ServedAd>? Rewarded;
    public event Action<ServedAd>? Closed;

    public void Show()
    {
        if (Ad is not { } ad)
            return;
        // This clears Ad, so everything below works with the local copy.
        Discard();
        if (Behaviour == AdBehaviour.ShowFails || FullScreenAdScreen.IsShowing)
        {
            MainThread.Post(() => ShowFailed?.Invoke(ad, ShowFailure));
            return;
        }

        // It covers the game at once, so that a second tap cannot slip through before the notice.
        bool isRewarded = Format == AdFormat.Rewarded;
        var screen = FullScreenAdScreen.Open(Host, Creative, Format.Seconds, isRewarded);
        screen.Clicked += () => Click(ad);
        screen.Closed += ranToTheEnd =>
        {
            if (isRewarded && ranToTheEnd)
                Rewarded?.Invoke(ad);
            Closed?.Invoke(ad);
        };
        MainThread.Post(() =>
        {
            Shown?.Invoke(ad);
            Pay(ad);
        });
    }
}
