/*
 * Plays the test scenes in a child process, driven by a short script of taps and waits, and then
 * looks at the log and the analytics events of that run. Settings are written before Run, which
 * starts the game, and results are read after it.
 */
namespace SteadyHand.GameTests;

public sealed class TestSceneTests : GameTest
{
    [Fact]
    public void TheAdPanelShowsAdsAndTheDebugger()
    {
        Run(
            "TestAds",
            """
            until btnCloseAd
            tap btnCloseAd
            wait 2
            tap "Show Rewarded Video"
            until btnCloseAd
            tap btnCloseAd
            wait 1
            tap "Show MAX Debugger"
            until MediationDebugger/interstitial
            """
        );
        // The \w after "Mediation:" demands that some network is named.
        Assert.Matches(@"\[TestAds\] - Reward completed!: True - Mediation: \w", LastLog());
    }

    [Fact]
    public void WithNoAdsToShowTheAdPanelSaysSo()
    {
        Write(
            "services.json",
            """{ "ads": { "interstitial": "no-fill", "appOpen": "no-fill", "rewarded": "show-fails" } }"""
        );
        Run(
            "TestAds",
            """
            wait 2
            tap "Show Interstitial"
            tap "Show Rewarded Video"
            wait 1
            tap "Show Banner Co Top"
            """
        );
        // With (?s) the dots also match line breaks, so the three messages must come in this
        // order, with any other lines between them.
        Assert.Matches(
            "(?s)Interstitial Ad is not available!.*Reward completed!: False.*Show Replacement Banner",
            LastLog()
        );
    }

    [Fact]
    public void TheSegmentAndTheTestEventsReachAnalytics()
    {
        Configure("""{ "MediationDataSegment": "regulars" }""");
        Run("TestMediationDataSegment", "wait 3");
        Assert.Contains("Key: regulars - Value: 1", LastLog());
        // The segment's value is itself the name of the event.
        Assert.Single(Events("regulars"));

        Run("TestFirebase", "wait 2\ntap \"Log Message\"\ntap \"Fire Event\"\ntap \"Log Device Info\"");
        // Single throws when there is no such event and also when there are two, so a repeated
        // report fails here too.
        Assert.Equal("hello", $"{Events("Log").Single()!["message"]}");
        Assert.Equal("hello", $"{Events("test_event").Single()!["msg"]}");
        Assert.Single(Events("DeviceInfo"));
    }

    /// <summary>
    /// These scenes have no log check of their own: a case passes when the process succeeds with
    /// its script.
    /// </summary>
    [Theory]
    [InlineData("MaxValidation", "until MediationDebugger/btnClose")]
    [InlineData("TestVox", "press 0.5 0.5\nmove 0.2 0.4 1")]
    [InlineData("TestHitPiant", "press 0.5 0.5\nuntil \"[TestHitPiant] - <0, 0>\"")]
    public void TheOtherScenesRun(string scene, string script) => Run(scene, script);

    void Run(string scene, string script)
    {
        using var game = new Launched(
            "dotnet",
            [Launched.PlaytestDll, "run", "--data", Data, "--scene", scene],
            script
        );
        game.Succeed();
    }
}
