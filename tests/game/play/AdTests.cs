/*
 * Plays levels with ads that open between steps, pay a prize or fail to work. The remote settings
 * decide when an ad is due, while services.json, filled by EveryFormat, decides how the ads
 * behave. Each script goes on to the end of the level and back to the lobby, so the events and the
 * stored level show whether the ad got in the way.
 */
namespace SteadyHand.GameTests;

public sealed class AdTests : GameTest
{
    // Long enough in the lobby for the first interstitial to be due.
    const string IntoALevel = "levels 0\nwait 31\ntap btnPlay\nuntil playing";

    /// <summary>A services.json in which every kind of ad behaves so.</summary>
    internal static string EveryFormat(string behaviour)
    {
        // Each name becomes one JSON pair, so "silent" gives "rewarded": "silent", "interstitial":
        // "silent" and so on, all inside one "ads" object.
        var formats = "rewarded interstitial appOpen banner mrec collapsible native audio bidding".Split(' ');
        string ads = string.Join(", ", formats.Select(format => $"\"{format}\": \"{behaviour}\""));
        return $$"""{ "ads": { {{ads}} } }""";
    }

    [Fact]
    public void AnInterstitialBetweenStepsStopsTheClockAndPlayGoesOn()
    {
        Configure("""{ "levelStartShowAds": 0, "intervalTime5FirstLevel": 30, "shouldShowAdsAtLineStep": 1 }""");
        // The ad is left open for 200, and the script never taps its close button, so the second
        // "play careful" has to get past it.
        Play($"{IntoALevel}\nplay careful until btnCloseAd\nwait 200\nplay careful\nuntil ending\nlevels 0");

        Assert.Equal("DoneLineStep", $"{Events("fullads_finish")[0]!["location"]}");
        var win = Assert.Single(Events("level_win"))!;
        Assert.Equal(3, (int)win["star"]!);
        // A clock that ran on behind the ad would report 200 or more.
        Assert.InRange((double)win["playtime"]!, 1, 199);
    }

    [Fact]
    public void AnAdBreakPaysItsPrizeShowsItsAdAndHandsTheLevelBack()
    {
        Configure(
            """{ "levelStartShowAds": 0, "dataSmartAdsbreak": [{ "items": { "rewardType": 0, "amount": 777 } }] }""",
            "everything"
        );
        Play($"{IntoALevel}\nplay careful until UI_SMART_ADS_BREAK\nplay careful\nuntil ending\nlevels 0");

        // The amount is the one configured above, which tells the prize from the level's own pay.
        Assert.Contains(Events("resource_income"), income => (int)income!["resource_value"]! == 777);
        Assert.Equal("SmartAdsBreak", $"{Events("fullads_finish")[0]!["location"]}");
        Assert.Single(Events("level_win"));
    }

    [Theory]
    [InlineData("no-fill")]
    [InlineData("silent")]
    [InlineData("show-fails")]
    public void ALevelIsFinishedThoughNoAdWorks(string behaviour)
    {
        Write("services.json", EveryFormat(behaviour));
        Configure("""{ "levelStartShowAds": 0, "levelStartShowCollapse": 0 }""", "everything");

        // The second launch is the one that waits for an app-open ad.
        Play("levels 0");
        Play($"{IntoALevel}\nplay careful\nuntil ending\nlevels 0");

        // The game did reach the point of asking for a full-screen ad, so the missing impressions
        // come from the failing ads and not from a level without any.
        Assert.NotEmpty(Events("fullads_click"));
        Assert.Empty(Events("ad_impression"));
        Assert.Equal(1, StoredInt("keyDataUserCURRENT_LEVEL"));
    }
}
