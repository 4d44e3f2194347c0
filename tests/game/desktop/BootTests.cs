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
