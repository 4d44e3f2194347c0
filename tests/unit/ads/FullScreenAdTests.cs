/*
 * Drives interstitials, app-open ads and the time kept in ads through a booted game in simulated
 * time. A test boots with JSON that sets how the ad networks behave, moves time on with Seconds,
 * and judges by callbacks, sent events or what is on screen. The completion callbacks add to one
 * counter, so it tells how often the game was let go on, with or without an ad.
 */
namespace SteadyHand.Tests;

public sealed class FullScreenAdTests : AdsTest
{
    int done;

    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 60)]
    public void AnInterstitialKeepsItsDistanceFromTheLastAd(bool afterRewarded, int distance)
    {
        Boot();
        if (afterRewarded)
            Ads.ShowRewardAds(null);
        else
            Ads.RequestShowInterstitial("Win");
        Seconds(3.1f);
        Tap("btnCloseAd");

        // The distance runs from the close: counted from the show, 3.1 + 29 s would already pass
        // 30 and the request would not be refused.
        Seconds(distance - 1);
        // A refused request returns false but still runs its callback at once, or the game would
        // wait for an ad that never comes.
        Assert.False(Ads.RequestShowInterstitial("Win", () => done++));
        Assert.Equal(1, done);

        Seconds(2);
        Assert.True(Ads.RequestShowInterstitial("Win", () => done++));
        Back();
        Assert.Equal(1, done);
        Seconds(1);
        Tap("btnCloseAd");
        Assert.Equal(2, done);
    }

    [Theory]
    [InlineData("no-fill")]
    [InlineData("silent")]
    [InlineData("show-fails")]
    public void AnInterstitialThatCannotShowLetsTheGameGoOn(string behaviour)
    {
        Boot($$$"""{"ads": {"interstitial": "{{{behaviour}}}"}}""");
        Ads.RequestShowInterstitial("Win", () => done++);
        // Leaves room for a late second callback, which would make the count 2.
        Seconds(10);
        Assert.Equal(1, done);
        Assert.Empty(Sent("fullads_finish"));
    }

    [Theory]
    [InlineData(true, "Two_Slow", "Two_Slow")]
    [InlineData(false, "Disconnect", "Disconnect Disconnect Disconnect")]
    public void LoadsThatAreNeverAnsweredAreReported(bool isOnline, string interstitial, string rewarded)
    {
        Boot("""{"ads": {"interstitial": "silent", "rewarded": "silent"}}""");
        Outside.Device = Outside.Device with { IsOnline = isOnline };
        List<string> interstitialErrors = [],
            rewardedErrors = [];
        AdsEvents.Interstitial.OnAdLoadFailed += error => interstitialErrors.Add(error.Message);
        AdsEvents.Rewarded.OnRewardedAdLoadFailed += error => rewardedErrors.Add(error.Message);
        Seconds(50);
        Assert.Equal(
            (interstitial, rewarded),
            (string.Join(' ', interstitialErrors), string.Join(' ', rewardedErrors))
        );
    }

    /// <summary>
    /// Each row that is not greeted differs from the first in one value, so that value alone is the
    /// cause.
    /// </summary>
    [Theory]
    [InlineData(40, 25, 0, "{}", true)]
    [InlineData(40, 25, 3, """{"ads": {"appOpenFromSecondNetwork": true}}""", true)]
    [InlineData(40, 25, 0, """{"ads": {"imageInsteadOfAppOpen": true}}""", true)]
    [InlineData(6, 25, 0, "{}", false)]
    [InlineData(40, 15, 0, "{}", false)]
    [InlineData(10, 25, 0, "{}", false)]
    [InlineData(40, 25, 2, "{}", false)]
    [InlineData(40, 25, 0, """{"ads": {"appOpen": "no-fill"}}""", false)]
    public void AReturnIsGreetedOnlyAfterEnoughPlayAndAbsence(
        int played,
        int away,
        int rule,
        string services,
        bool greets
    )
    {
        Boot(services, $$"""{"isImproveLogicAOA": {{rule}}}""");
        Seconds(played);
        Stage.SetFocus(false);
        for (int frame = 0; frame < away * 60; frame++)
        {
            // The calendar clock is moved by hand with each frame, so the absence passes on both.
            Now = Now.AddSeconds(FrameSeconds);
            Frames();
        }
        Stage.SetFocus(true);
        Seconds(6);
        Assert.Equal(greets, Sees("btnCloseAd"));
    }

    [Fact]
    public void TimeInAnAdCountsOnlyTowardsTheTotal()
    {
        Boot();
        Ads.RequestShowInterstitial("Win");
        Seconds(10);
        Tap("btnCloseAd");
        TrackingConstants.Log("probe");

        // Splitting {"value":"12"} at the quotes gives {, value, :, 12 and }, so index 3 is the
        // number.
        double Last(string property) =>
            double.Parse(Reports("user-property").Last(set => set.Name == property).Params.Split('"')[3]);
        Assert.InRange(Last("time_in_app") - Last("time_in_app_no_ads"), 9.9, 10.3);
    }
}
