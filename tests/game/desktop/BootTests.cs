namespace SteadyHand.GameTests;

public sealed class BootTests : GameTest
{
    [Theory]
    [InlineData("""{ "analyticsStarts": false }""")]
    [InlineData("""{ "remoteFetch": "slow" }""")]
    [InlineData("""{ "remoteFetch": "fail", "online": false }""")]
    [InlineData("not JSON")]
    public void TheLobbyIsReachedWhateverTheServicesDo(string services)
    {
        Write("services.json", services);
        Play("until lobby");
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsPlayedAndSaysSo()
    {
        Play("levels 1");
        string[] locked = [Data, Path.Combine(Data, "logs")];
        // Immutable, which holds for the owner of the files too.
        Chattr("+i", locked);
        string seen;
        try
        {
            seen = Play("levels 0\nwait 1\ntree\nlevels 1\ntree");
        }
        finally
        {
            Chattr("-i", locked);
        }

        Assert.Contains("\"Progress can't be saved\"", seen);
        Assert.Contains("\"This run keeps no log\"", seen);
        Assert.Equal(1, StoredInt("keyDataUserCURRENT_LEVEL"));
        Assert.DoesNotContain("saved\"", Play("levels 0\nwait 1\ntree"));

        static void Chattr(string change, string[] paths)
        {
            using var tool = new Launched("chattr", [change, .. paths]);
            Assert.Equal(0, tool.Finish().ExitCode);
        }
    }

    [Fact]
    public void AnObsoleteVersionStopsAtTheUpdatePopup()
    {
        Configure("""{ "minVersionAllow": "99.0.0" }""");
        Assert.Contains("sliderProgress", Play("until UI_POPUP/btnOk\nwait 10\ntree"));
        Assert.Empty(Events("FTUE_loading_start"));
    }

    [Fact]
    public void TheAppOpenAdWaitsForTheSecondLaunch()
    {
        Configure("""{ "isImproveLogicAOA": 0 }""");
        Play("until lobby");
        Play("until btnCloseAd\ntap btnCloseAd\nuntil lobby");
    }
}
