/*
 * Checks that a rewarded ad answers its own request at most once, and that it holds the clock, the
 * pointer and the back key while it shows. Requests go through a WatchAdsObject whose callback
 * adds to one list, so the list shows both how many answers came and what they were. Some tests
 * change the ad unit's behaviour midway, to go from failing to loading without a second boot.
 */
namespace SteadyHand.Tests;

public sealed class RewardedAdTests : AdsTest
{
    readonly List<bool> answers = [];

    /// <summary>
    /// Looked up at each use, so it is the unit of the current mediation and not one kept from
    /// before the boot.
    /// </summary>
    static IFullScreenAd Unit => Outside.Mediation.Rewarded(AdIds.Rewarded);

    [Fact]
    public void AWatchedAdPaysOnceAndIsReportedUnderItsLocation()
    {
        Boot();
        Ask();
        Seconds(2.5f);
        Assert.False(Sees("btnCloseAd"));
        Seconds(0.6f);
        Tap("btnCloseAd");
        // A second reward event finds no request waiting, so the answers stay at one.
        Ads.RewardedVideoAdRewardedEvent(new());
        Seconds(1);

        Assert.Equal([true], answers);
        Assert.Equal(
            [
                """{"connection":"online","location":"shop","mediation":"House Bidder","accumulated_count":1,"user_level":"1"}""",
            ],
            Sent("videoads_finish")
        );
        Assert.Contains("\"location\":\"shop\"", Assert.Single(Sent("ad_impression")));
        Assert.Contains(("total_watched_reward_ads", """{"value":"1"}"""), Reports("user-property"));
        Assert.Single(Reports("ad-revenue", "install-attribution"));
        Assert.Single(Reports("ad-revenue", "partner-attribution"));
        Assert.True(Ads.IsRewardedAvailable());
    }

    [Fact]
    public void AnAdLeftEarlyPaysNothingAndTheNextOnePaysOnlyItsOwnRequest()
    {
        Boot();
        Ask();
        Seconds(2.5f);
        Tap("btnSkipAd");
        Seconds(5);
        // Leaving early gives no answer at all, not even false. The single true further down shows
        // that the abandoned callback was not kept for the next ad.
        Assert.Empty(answers);
        Assert.Empty(Sent("videoads_finish"));

        WatchToTheEnd();
        Assert.Equal([true], answers);
    }

    [Theory]
    [InlineData("no-fill", new bool[0], true)]
    [InlineData("silent", new bool[0], true)]
    [InlineData("show-fails", new[] { false }, false)]
    public void AFailurePaysNothingAndDoesNotEndRewardsForTheRun(string behaviour, bool[] expected, bool apologises)
    {
        Boot($$$"""{"ads": {"rewarded": "{{{behaviour}}}"}}""");
        Ask();
        Seconds(1);
        Ads.RewardedVideoAdRewardedEvent(new());
        Assert.Equal(expected, answers);
        Assert.Equal(apologises, Sees("\"Can't Get Ads!\""));
        Assert.False(Clock.IsHeld);

        SetBehaviour(Unit, AdBehaviour.Fill);
        // Long enough for an unanswered load to be given up and tried again.
        Seconds(55);
        WatchToTheEnd();
        Assert.Equal([.. expected, true], answers);
    }

    [Fact]
    public void ALoadThatKeepsFailingIsRetriedLessAndLessOftenUntilOneLoads()
    {
        Boot("""{"ads": {"rewarded": "no-fill"}}""");
        List<float> failures = [];
        AdsEvents.Rewarded.OnRewardedAdLoadFailed += _ => failures.Add(Clock.Time);
        // Pairs each failure with the next, so eight failures give seven gaps.
        float[] Gaps() => [.. failures.Zip(failures.Skip(1), (first, next) => MathF.Round(next - first))];

        // The first load failed during the boot, so the 5 s retry is the first seen here.
        Seconds(1000);
        Assert.Equal([10, 20, 40, 80, 160, 300, 300], Gaps());

        SetBehaviour(Unit, AdBehaviour.Fill);
        // The gaps add up to 910 s, so the next try, 300 s after the last failure, falls within
        // this wait and loads.
        Seconds(300);
        // The ad already loaded can still be watched, but the load after it fails. The gaps start
        // again at 5 s because a success resets the delay.
        SetBehaviour(Unit, AdBehaviour.NoFill);
        failures.Clear();
        WatchToTheEnd();
        Seconds(20);
        Assert.Equal([true], answers);
        Assert.Equal([5, 10], Gaps());
    }

    [Fact]
    public void TheAdHoldsTheClockAndTakesThePointerAndTheBackKey()
    {
        Boot();
        UICanvasPopup.OpenPopup("Behind", "the ad");
        Seconds(1);
        Ask();
        float time = Clock.Time;
        // Aimed at the popup under the ad. That popup is still there at the end, so neither this
        // tap nor the back key got through to it.
        Tap("btnClose");
        Back();
        Seconds(3);
        Assert.Equal(time, Clock.Time);
        Assert.Empty(answers);

        Back();
        Seconds(1);
        Assert.Equal([true], answers);
        Assert.True(Clock.Time > time);
        Assert.True(Sees("\"Behind\""));
    }

    [Fact]
    public void TheFreeUseIsSpentByBeingOffered()
    {
        Boot();
        var node = Stage.Spawn(RewardButton.Build("CLAIM", out _, out var button, freeOnceAs: "end"));
        button.OnRewardAdsShow(node);
        button.TriggerWatchAds(answers.Add, "Win");
        Assert.Equal([true], answers);
        Assert.Empty(Sent("videoads_click"));

        // The first offer used up the free turn, so this one opens a real ad, and no second answer
        // comes while it is showing.
        button.OnRewardAdsShow(node);
        button.TriggerWatchAds(answers.Add, "Win");
        Assert.Equal([true], answers);
        Assert.True(Ads.IsRewardedAdShowing);
    }

    [Fact]
    public void AButtonMayRewardAnywayWhenThereIsNoAd()
    {
        Boot("""{"online": false}""");
        Spawn(new WatchAdsObject { shouldRewardIfCantLoadAds = true }).TriggerWatchAds(answers.Add, "revive");
        Assert.Equal([true], answers);
        Assert.Contains("offline", Assert.Single(Sent("videoads_show_notready")));
    }

    void Ask() => Spawn(new WatchAdsObject()).TriggerWatchAds(answers.Add, TrackingLocation.Shop);

    void WatchToTheEnd()
    {
        Ask();
        Seconds(3.1f);
        Tap("btnCloseAd");
    }
}
