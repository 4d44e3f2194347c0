namespace SteadyHand.Tests;

public sealed class RemoteConfigTests : CoreTest
{
    [Fact]
    public void BadValuesAreSkippedAndTheRestApply()
    {
        Launch(
            """
            {"brokenSettings": "[1]", "AmountUndoFree": "many", "SpeedMax": "NaN", "levelIntervalCheckNetwork": 0, "nobody": 1,
             "coinBonusSettings": {"OneStar": 7, "TwoStar": "x"}, "SpeedBonus": 0.75, "AmountCoinToUndo": 4294967301,
             "NewUserParams": "isEnableCMP,isUseHardTut", "isUseHardTut": 1}
            """
        );

        Assert.Equal(1, EndsOfLoading);
        Assert.Equal((7, 0.75f, 100), (Remote.coinBonusOneStar, Remote.SpeedBonus, Remote.AmountCoinToUndo));
        Assert.Equal(
            (1, 5f, 5, 100, 0),
            (
                Remote.AmountUndoFree,
                Remote.SpeedMax,
                Remote.levelIntervalCheckNetwork,
                Remote.coinBonusTwoStar,
                Remote.isUseHardTut
            )
        );
        Assert.All(
            [
                "Invalid key: brokenSettings",
                "Invalid key: AmountUndoFree",
                "Invalid key: AmountCoinToUndo",
                "Key nobody",
            ],
            AssertLogged
        );
    }

    [Theory]
    [InlineData("AmountUndoFree", "4294967296")]
    [InlineData("percentThresholdOutline", "-2147483649")]
    [InlineData("dataLuckySpin", "10000 slots")]
    [InlineData("listAllVipLevel", "100000 levels")]
    public void AValuePastItsFieldIsRefusedAndTheCachedOneStays(string key, string value)
    {
        string wheel = File.ReadAllText(Folders.Content("tables/lucky-wheel.json"));
        string slot = System.Text.Json.Nodes.JsonNode.Parse(wheel)![0]!.ToJsonString();
        var cached = new System.Text.Json.Nodes.JsonObject
        {
            ["AmountUndoFree"] = 3,
            ["percentThresholdOutline"] = 40,
            ["dataLuckySpin"] = wheel,
            ["listAllVipLevel"] = "7,9",
        };
        Launch(cached.ToJsonString());

        var served = new System.Text.Json.Nodes.JsonObject();
        served[key] = value switch
        {
            "10000 slots" => $"[{string.Join(',', Enumerable.Repeat(slot, 10_000))}]",
            "100000 levels" => string.Join(',', Enumerable.Repeat("7", 100_000)),
            _ => System.Text.Json.Nodes.JsonNode.Parse(value),
        };
        Launch(served.ToJsonString());

        Assert.Equal($"{cached[key]}", RemoteField.AllOf(Remote)[key].Text);
        AssertLogged($"Invalid key: {key}");
        Assert.All(Logged, line => Assert.InRange(line.Message.Length, 0, 1000));
    }

    [Theory]
    [InlineData("""{"remoteFetch": "fail"}""", 11, "Fetch encountered an error.")]
    [InlineData("""{"remoteFetch": "throttled"}""", 11, "Fetch throttled until")]
    [InlineData("""{"online": false}""", 11, "Fetch failed")]
    [InlineData("""{"remoteSync": false}""", 11, "Sync is disabled")]
    [InlineData("""{"analyticsStarts": false}""", 11, "cannot start")]
    [InlineData("""{"remoteFetch": 9, "online": "maybe"}""", 22, "services.json: online")]
    [InlineData("""{"language": 7}""", 22, "services.json: language")]
    [InlineData("{oops", 22, "services.json")]
    public void LoadingEndsOnceHoweverTheServiceBehaves(string services, int price, string logged)
    {
        Launch("""{"AmountCoinToUndo": 11}""");
        Write("services.json", services);
        Launch("""{"AmountCoinToUndo": 22}""");

        Assert.Equal((1, price), (EndsOfLoading, Remote.AmountCoinToUndo));
        AssertLogged(logged);
    }

    [Theory]
    [InlineData("""{"AmountUndoFree": 9}""", 9)]
    [InlineData("not json", 2)]
    public void WithSyncOffTheLocalFileLiesOverTheCache(string file, int undos)
    {
        Launch("""{"AmountUndoFree": 2, "SpeedBonus": 0.5}""");
        Write("services.json", """{"remoteSync": false}""");
        Write("LocalConfig.json", file);
        Launch();
        Assert.Equal((undos, 0.5f), (Remote.AmountUndoFree, Remote.SpeedBonus));
    }

    [Theory]
    [InlineData("[1, 2]")]
    [InlineData("""{"minVersionAllow": "\ud800"}""")]
    public void AMalformedServedFileGivesWayToThePreset(string file)
    {
        Launch(file);
        Assert.Equal(1, Remote.isEnableUndoStep);
        AssertLogged("remote-config.json");
    }

    [Theory]
    [InlineData("1, 2,3", new[] { 1, 2, 3 })]
    [InlineData("1,,2", null)]
    [InlineData("1,", null)]
    public void IntegerListsAreAllOrNothing(string text, int[]? expected) =>
        Assert.Equal(expected, RemoteConfig.GetIntArray(text));
}
