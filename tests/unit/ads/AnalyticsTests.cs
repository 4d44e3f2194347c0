/*
 * Checks which events the tracking code sends, with which values, in what order and how often. The
 * tests call the tracking classes after Boot and read the result back through Sent and Reports. A
 * second Boot stands for a new launch of the same installation: the statics are forgotten, but the
 * store and the report file stay, so later counts cover the launches together. The last test
 * writes to a ReportLog directly to check how it rotates.
 */
namespace SteadyHand.Tests;

public sealed class AnalyticsTests : AdsTest
{
    [Fact]
    public void TheSinkTypesValuesAndDropsEmptyOnes()
    {
        Boot();
        AnalyticHelper.LogEvent(
            "probe",
            [
                ("int", 5),
                ("long", 6L),
                ("float", 1.5f),
                ("bool", true),
                ("enum", ShopItemType.GUN),
                ("nan", double.NaN),
                ("empty", ""),
                ("null", null),
                ("", 1),
            ]
        );
        // Nine pairs go in and six come out: an empty text, a null and an empty name are dropped.
        // Numbers stay numbers, a bool and an enum become their names, and NaN becomes text
        // because JSON has no number for it.
        Assert.Equal(["""{"int":5,"long":6,"float":1.5,"bool":"True","enum":"GUN","nan":"NaN"}"""], Sent("probe"));
    }

    [Fact]
    public void AFailureInsideTheSinkBecomesANonFatalReport()
    {
        Boot();
        // The handler throws while the event is being logged. The event must still arrive once,
        // and the exception must end up as a report instead of reaching the caller.
        AnalyticHelper.OnLogEvent += () => throw new InvalidOperationException("boom");
        TrackingConstants.Log("probe");
        Assert.Single(Sent("probe"));
        Assert.Matches(
            "LogEvent:probe: .*boom.*\"stack\":\"LogEvent:probe\"",
            Assert.Single(Reports("non-fatal")).Params
        );
    }

    [Fact]
    public void OneTimeEventsAreSentOncePerInstallation()
    {
        // That the key exists is enough to block the event, even with a value of 0.
        Store.SetInt("PrefixOnetimeEvent_blocked", 0);
        for (int launch = 0; launch < 2; launch++)
        {
            Boot();
            TrackingConstants.LogOneTimeEvent("once");
            TrackingConstants.LogOneTimeEvent("blocked");
            TrackingConstants.LogGameFinish(1.5f, "line");
            // The pair of name and level counts as one event: "a" is new only in the first launch,
            // while "b0" and "b1" are new in theirs, which makes the three sent below.
            Assert.Equal(launch == 0, TrackingConstants.LogOneTimeWithLevelName("named", "a"));
            Assert.True(TrackingConstants.LogOneTimeWithLevelName("named", $"b{launch}"));
        }
        Assert.Equal((1, 0, 3), (Sent("once").Count, Sent("blocked").Count, Sent("named").Count));
        // Each launch finishes a game, but the event goes out for the first alone.
        Assert.Equal(["""{"playtime":"1.5","mode":"line"}"""], Sent("FTUE_game_end"));
        Assert.True(Store.Has("FTUE_game_end"));
    }

    [Fact]
    public void LoadsAndMissingAdsReportTheStoredLevelAndShowsTheRecordsLevel()
    {
        Boot();
        // Without the instant update the stored level goes to 2 while the user's record stays at
        // 1, which lets the asserts tell the two sources apart.
        GameManager.LevelUpUser(isInstantUpdate: false);
        TrackingConstants.FullAdsRequest();
        TrackingConstants.FullAdsRequestSuccess();
        TrackingConstants.FullAdsRequestFailed();
        TrackingConstants.FullAdsNotReady("Win");
        TrackingConstants.FullAdsShow("Win", "House Bidder");

        string[] names =
        [
            "fullads_request",
            "fullads_request_success",
            "fullads_request_failed",
            "fullads_show_notready",
        ];
        // Last picks the event sent by this test, as loading ads during the boot may have reported
        // requests of its own.
        Assert.All(names, name => Assert.Contains("\"user_level\":\"2\"", Sent(name).Last()));
        Assert.Contains("\"user_level\":\"1\"", Sent("fullads_show").Last());
    }

    [Fact]
    public void ShowsAreNumberedUpToEachLimit()
    {
        Boot();
        // Twelve rounds make 12 full ads, 12 videos and 24 in total, enough to pass the limits of
        // 10, 6 and 15.
        for (int i = 0; i < 12; i++)
        {
            TrackingConstants.FullAdsShow("Win", "House");
            TrackingConstants.VideoAdsShow("shop", "House");
        }
        var shows = Reports().Select(report => report.Name).Where(name => name.Contains("ads_show")).ToList();
        // A show sends its plain event, then the shared total and then its own number, so the
        // video's first show is already the second in total.
        Assert.Equal(
            ["fullads_show", "totalads_show_1", "fullads_show_1", "videoads_show", "totalads_show_2"],
            shows[..5]
        );

        // The numbers only rise, so the last event of a kind carries its highest one.
        string Highest(string kind) => shows.Last(name => name.StartsWith(kind + "_show_")).Split('_')[^1];
        Assert.Equal(("10", "6", "15"), (Highest("fullads"), Highest("videoads"), Highest("totalads")));
    }

    [Fact]
    public void OnlyTheFirstThreeReturnsAreReportedAndEachRunCountsOnce()
    {
        // The first run is no return and reports nothing, the next three add one each, and the
        // fifth adds none. The second call within a run must not count again.
        for (int run = 0; run < 5; run++)
        {
            Boot();
            TrackingSessionPlay.TrackingSessionComeback();
            TrackingSessionPlay.TrackingSessionComeback();
            Assert.Equal(Math.Min(run, 3), Reports().Count(report => report.Name.StartsWith("user_session_")));
        }
    }

    [Fact]
    public void ADoubleTapIsOneClick()
    {
        Boot();
        // The taps come at 0, 0.3 and 0.6 seconds. The second is dropped and the third counts, so
        // the pause is measured from the last click that counted, not from the last tap.
        for (int tap = 0; tap < 3; tap++)
        {
            TrackingConstants.VideoAdsClick("shop");
            Seconds(0.3f);
        }
        Assert.Equal(2, Sent("videoads_click").Count);
    }

    [Fact]
    public void TheServicesAreToldOneAnothersIdsAndKeepThemBetweenRuns()
    {
        Boot();
        Boot();
        var mappings = Sent("mapping_id");
        // Demands exactly two events, one for each boot, with the same ids in both.
        Assert.Equal([mappings[0], mappings[0]], mappings);
        Assert.Matches("""^{"appsflyer_id":".+","adid":".+","idfa":".+","idfv":".+"}$""", mappings[0]);

        // The other service gets the ids the opposite way round: the mediation's user id and the
        // stored analytics id.
        string ids =
            $$"""{"idfv":"{{Outside.Mediation.UserId}}","user_pseudo_id":"{{Store.GetString("_user_pseudo_id")}}"}""";
        Assert.Equal([("mapping_id", ids), ("mapping_id", ids)], Reports(service: "partner-attribution"));
    }

    [Fact]
    public void TheRemoteSegmentReachesTheMediationAndBecomesAnEvent()
    {
        Boot(remote: """{"MediationDataSegment": "whales"}""");
        // One remote value has two effects: the mediation is given it as the user's segment, and
        // analytics gets an event of that name.
        Assert.Equal("whales", Outside.Mediation.UserSegment);
        Assert.Single(Sent("whales"));
    }

    [Theory]
    [InlineData(1, 2, 1)]
    [InlineData(1, 3, 0)]
    public void AThirdLaunchCountsOnlyWithoutALongGap(int firstGap, int secondGap, int sent)
    {
        // The gaps add up, so the launches fall on days 0, 1 and 3 in the first case, which is
        // reported, and on days 0, 1 and 4 in the second, which is not.
        foreach (int gap in (int[])[0, firstGap, secondGap])
        {
            // The clock must move before Boot, so that the launch happens on the new day.
            Now = Now.AddDays(gap);
            Boot();
            Stage.Spawn(AdsScene.PlayTimeTracker());
            TrackingSessionPlay.TrackingSessionComeback();
            TrackingSessionPlay.TrackingSessionComeback();
            Frames();
        }
        Assert.Equal(sent, Sent("FTUE_user_2days_3times").Count);
        Assert.Equal(
            ["user_session_first_back", "user_session_second_back"],
            Reports().Select(report => report.Name).Where(name => name.StartsWith("user_session"))
        );
    }

    [Theory]
    [InlineData("required", true)]
    [InlineData("not-required", false)]
    [InlineData("fail", false)]
    public void ConsentIsAskedOnceAndCanBeReviewed(string region, bool isAsked)
    {
        for (int launch = 0; launch < 2; launch++)
        {
            Boot($$"""{"consent": "{{region}}"}""");
            Stage.Spawn(AdsScene.Consent()).SetActive(true);
            Seconds(1);
            // Back must not close the question: it has to be there still on the next line. In the
            // second launch the stored answer keeps it away.
            Back();
            Assert.Equal(isAsked && launch == 0, Sees("btnDeclineConsent"));
            if (isAsked && launch == 0)
                Tap("btnDeclineConsent");
        }

        Stage.Spawn(
            new Node()
                .With(new Canvas())
                .With(Theme.Button("PRIVACY", Tone.Calm, out var btnPrivacy).With(new GDPRButton()))
        );
        Seconds(1);
        Assert.Equal(isAsked, Sees(nameof(btnPrivacy)));
        // Called directly and not by a tap, because the button is hidden where consent is not
        // required, and even then no form may open.
        btnPrivacy.OnClick();
        Assert.Equal(isAsked, Sees("btnAcceptConsent"));
    }

    [Fact]
    public void AFullReportFileIsRotatedWithoutLosingTheNewestLines()
    {
        var log = new ReportLog(Folders.Data("reports.jsonl"), rotateAtBytes: 1000);
        for (int i = 0; i < 100; i++)
        {
            log.Add("test", "event", $"n{i}", []);
            // Flushing after each line lets the file pass its limit many times over the loop.
            log.Flush();
        }
        // The rotated file holds the older lines, so reading it first keeps the order in which
        // they were written.
        string[] kept =
        [
            .. File.ReadLines(Folders.Data("reports.1.jsonl")),
            .. File.ReadLines(Folders.Data("reports.jsonl")),
        ];
        Assert.InRange(kept.Length, 10, 25);
        // What is kept must be an unbroken run up to the newest line: with 20 lines left, the
        // first is n80 and the last n99. The quotes keep n8 from matching n80.
        Assert.All(kept.Index(), line => Assert.Contains($"\"n{100 - kept.Length + line.Index}\"", line.Item));
    }
}
