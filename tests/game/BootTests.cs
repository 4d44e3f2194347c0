/*
 * Boots the game with slow, failing, offline or unparsable service settings; each case passes only
 * if the script still reaches the lobby.
 */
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
}
