/*
 * Checks when an interstitial may interrupt play: which interval applies at a saved level, and
 * what a trigger point does when the level, the interval or the ad supply stands in the way.
 * OpenSalon boots the play scene with a chosen ad outcome, and PassTriggerPoint asks for an ad and
 * returns the running totals of requests and of callbacks run.
 */
namespace SteadyHand.Tests;

public class PacingTests : LevelTest
{
    const string Requested = "USER_PROPERTIES_KEY_SAVE_TOTAL_WATCHED_ADS_COUNT";

    int wentOn;

    /// <summary>
    /// The cases sit on the edges of the bands: up to 4 gives the first interval, 5 to 20 the
    /// second, and 21 the third.
    /// </summary>
    [Theory]
    [InlineData(4, 31)]
    [InlineData(5, 22)]
    [InlineData(20, 22)]
    [InlineData(21, 43)]
    public void TheIntervalFollowsTheSavedLevel(int savedLevel, int seconds)
    {
        Prepare(""" "intervalTime5FirstLevel": 31, "intervalTimeLevel6To20": 22, "intervalTimeAfterLevel21": 43 """);
        Player.UpdateBaseItem(USER_DATA_BASIC.CURRENT_LEVEL, savedLevel);
        new GameManager().UpdateIntervalTimeInterAds();
        Assert.Equal(seconds, GameManager.intervalShowInterAds);
    }

    [Fact]
    public void AnInterstitialWaitsForItsLevelAndItsIntervalAndPlayAlwaysGoesOn()
    {
        OpenSalon("fill");
        Seconds(25);
        Assert.Equal((0, 1), PassTriggerPoint());

        Remote.levelStartShowAds = 99;
        Seconds(6);
        Assert.Equal((0, 2), PassTriggerPoint());

        // 31 seconds have now passed, so only the level held the ad back. The request count rises
        // at once, but the callback waits until the ad is closed.
        Remote.levelStartShowAds = 0;
        Assert.Equal((1, 2), PassTriggerPoint());
        Until(() => Sees("btnCloseAd"));
        Tap("btnCloseAd");
        Assert.Equal(3, wentOn);

        // Closing the ad is followed by a fresh wait: 25 seconds are too few for a second request,
        // yet play goes on.
        Seconds(25);
        Assert.Equal((1, 4), PassTriggerPoint());
    }

    [Fact]
    public void AMissingAdUsesUpTheIntervalOnlyAtTheEndOfALevel()
    {
        OpenSalon("no-fill");
        Seconds(31);
        PassTriggerPoint();
        // Both calls log a missing ad, so the first one did not restart the interval.
        Assert.Equal((0, 2), PassTriggerPoint());
        Assert.Equal(2, Sent(TrackingConstants.fullads_show_notready).Count);

        // This call logs the third missing ad itself and restarts the interval, so the trigger
        // point after it logs nothing.
        Game.CheckShowIntervalIntertitialAtEndGame(isShowCollapseAds: false);
        PassTriggerPoint();
        Assert.Equal(3, Sent(TrackingConstants.fullads_show_notready).Count);
    }

    void OpenSalon(string interstitial)
    {
        Boot(
            $$"""{ "ads": { "interstitial": "{{interstitial}}" } }""",
            """{ "levelStartShowAdsAtEndGame": 0, "isEnableDailyReward": -1 }"""
        );
        Finish(Catalogue.SetUpLevelData());
        Stage.Load(PlayScene.Build());
        Frames(2);
    }

    (int Requested, int WentOn) PassTriggerPoint()
    {
        Game.CheckShowIntervalInterstitial(TrackingLocation.Replay, false, false, () => wentOn++);
        return (Store.GetInt(Requested), wentOn);
    }
}
