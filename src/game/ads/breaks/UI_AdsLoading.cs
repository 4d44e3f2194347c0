/*
 * Shows a short countdown and then asks for an ad. OpenAdsBreakAtLocation stores the location and
 * opens the screen, ShowLayer starts the countdown, and its end calls ShowAds, which shows
 * whatever ad is available or just closes.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Ads;

/// <summary>The plain ad break: two seconds of warning, so that the ad does not catch a finger mid-stroke.</summary>
public sealed class UI_AdsLoading : UIBaseAdsBreak
{
    static readonly string[] contentLoading = ["Loading Ads.", "Loading Ads.."];
    /// <summary>
    /// Static, because the location is known before the screen is opened and is read only when the
    /// ad is asked for.
    /// </summary>
    static string lastLocation = "";

    Label txtLoading = null!;
    Routine? coLoading;

    public static void OpenAdsBreakAtLocation(string location, Action? onDoneAction)
    {
        lastLocation = location;
        Open(UICanvasKey.ADS_LOADING, onDoneAction);
    }

    public override void ShowLayer()
    {
        base.ShowLayer();
        coLoading?.Stop();
        coLoading = Run(CountDown());
    }

    public void ShowAds()
    {
        // Stops a countdown that is still running when ShowAds is called from outside, which would
        // otherwise ask for a second ad. At the countdown's own end nothing is left to stop.
        coLoading?.Stop();
        txtLoading.Node.SetActive(false);
        ShowAdThenClose(lastLocation);
    }

    IEnumerator<Wait> CountDown()
    {
        txtLoading.Node.SetActive(true);
        // Two texts at one second each make up the two seconds, so adding a text lengthens the
        // break.
        foreach (string text in contentLoading)
        {
            txtLoading.Translate(text);
            yield return Wait.Seconds(1);
        }
        ShowAds();
    }

    [Screen(UICanvasKey.ADS_LOADING)]
    static Node Build(UI_AdsLoading screen) =>
        Theme.Dialog(
            "AD BREAK",
            Tone.Ad,
            Theme.Picture("ads/cocoa", 380, 380).Bobbing(6),
            Theme.Heading("Rest your hand a moment", 52),
            Group(Theme.Caption("", 44).As(out screen.txtLoading)).Height(56)
        );
}
