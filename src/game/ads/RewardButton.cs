using System.Runtime.CompilerServices;

namespace SteadyHand.Game.Ads;

public static class RewardButton
{
    /// <summary>A pill with the ad icon. Its click is the screen's to bind, to <see cref="WatchAdsObject.TriggerWatchAds"/>.</summary>
    /// <param name="freeOnceAs">An id of its own makes the button free the first time that it is presented.</param>
    public static Node Build(
        string text,
        out Button button,
        out WatchAdsObject watchAds,
        Tone? tone = null,
        string? freeOnceAs = null,
        [CallerArgumentExpression(nameof(button))] string name = ""
    ) => Theme.AdButton(text, tone ?? Tone.Ad, out button, name).WithWatchAds(out watchAds, freeOnceAs);

    /// <summary>The same for a button of any other look.</summary>
    public static Node WithWatchAds(this Node button, out WatchAdsObject watchAds, string? freeOnceAs = null)
    {
        watchAds = new WatchAdsObject { id = freeOnceAs ?? "", shouldFreeFirstTime = freeOnceAs is not null };
        if (watchAds.shouldFreeFirstTime)
            watchAds.objFreeFirstTime = button.Add(
                Theme
                    .Tag("FREE", Tone.Warn)
                    .CenterOn(Anchor.TopRight, -60, -4)
                    .Turned(0, 0, -8)
                    .Hidden()
                    .Named("objFreeFirstTime")
            );
        return button.With(watchAds);
    }
}
