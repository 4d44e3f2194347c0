/*
 * Launches the game with a given served config and checks which values reach Remote, what Store
 * keeps under "rc_" keys and what is logged. Stored values and written files carry over from one
 * Launch to the next within a test, so the order matters: an early launch fills the cache, and a
 * later one shows what survives a refusal or a failed service. RemoteField.AllOf looks fields up
 * by name, which lets the theory rows give them as strings.
 */
namespace SteadyHand.Tests;

public sealed class RemoteConfigTests : CoreTest
{
    [Fact]
    public void BadValuesAreSkippedAndTheRestApply()
    {
        // 4294967301 is 2^32 + 5, so cutting it to 32 bits would give a believable 5; the field
        // must stay at 100 instead. isUseHardTut is served as 1 but is also listed in
        // NewUserParams, and is expected to stay 0.
        Launch(
            """
            {"brokenSettings": "[1]", "AmountUndoFree": "many", "SpeedMax": "NaN", "levelIntervalCheckNetwork": 0, "nobody": 1,
             "coinBonusSettings": {"OneStar": 7, "TwoStar": "x"}, "SpeedBonus": 0.75, "AmountCoinToUndo": 4294967301,
             "NewUserParams": "isEnableCMP,isUseHardTut", "isUseHardTut": 1}
            """
        );

        Assert.Equal(1, EndsOfLoading);
        // The good values stand after bad ones in the file, so they arrive only if a refusal does
        // not end the reading.
        Assert.Equal((7, 0.75f, 100), (Remote.coinBonusOneStar, Remote.SpeedBonus, Remote.AmountCoinToUndo));
        // coinBonusTwoStar keeps 100 although OneStar of the same object was taken: the members of
        // a nested object are judged one by one.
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

    /// <summary>
    /// Cut to 32 bits, 4294967296 would become 0 and -2147483649 would become 2147483647, both of
    /// which look like ordinary numbers. The other two rows are names for lists that are built
    /// below.
    /// </summary>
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
        // This launch takes good values, so that the next one has something other than the
        // built-in value to fall back on.
        Launch(cached.ToJsonString());

        var served = new System.Text.Json.Nodes.JsonObject();
        // Attributes hold only constants, so long texts are named in the row and made here. Plain
        // rows are parsed, which serves them as JSON numbers and not as strings.
        served[key] = value switch
        {
            "10000 slots" => $"[{string.Join(',', Enumerable.Repeat(slot, 10_000))}]",
            "100000 levels" => string.Join(',', Enumerable.Repeat("7", 100_000)),
            _ => System.Text.Json.Nodes.JsonNode.Parse(value),
        };
        Launch(served.ToJsonString());

        Assert.Equal($"{cached[key]}", RemoteField.AllOf(Remote)[key].Text);
        AssertLogged($"Invalid key: {key}");
        // The refused list of 100,000 levels is 199,999 characters long, so a log line that quoted
        // it whole would break this limit.
        Assert.All(Logged, line => Assert.InRange(line.Message.Length, 0, 1000));
    }

    /// <summary>One row for each kind of meaning a field declares; the first of a kind was seen in the field.</summary>
    [Theory]
    [InlineData("amountAdsWatchToClaimComboTool", "-3", false)]
    [InlineData("amountAdsWatchToClaimComboTool", "0", false)]
    [InlineData("amountAdsWatchToClaimComboTool", "4", true)]
    [InlineData("isEnableUndoStep", "-1", false)]
    [InlineData("isEnableUndoStep", "2", false)]
    [InlineData("isEnableUndoStep", "1", true)]
    [InlineData("isEnableLuckySpin", "-1", true)]
    [InlineData("levelStartShowAds", "-2", false)]
    [InlineData("intervalTimeCollapse", "-30", false)]
    [InlineData("isEnableAdsBreak", "5", false)]
    [InlineData("delayTimeWaitForAOA", "-0.5", false)]
    [InlineData("delayTimeWaitForAOA", "2.5", true)]
    [InlineData("listStarsByPage", "\"0,-20,2147483648\"", false)]
    [InlineData("listStarsByPage", "\"0,10,25\"", true)]
    [InlineData("listIndexGuestOrderToShow", "\"-1,999,0\"", false)]
    [InlineData("listIndexGuestOrderToShow", "the last guest", true)]
    [InlineData("listIndexGuestOrderToShow", "past the last guest", false)]
    [InlineData("guestRarityByIndex", "\"0,3\"", false)]
    [InlineData("listAllLevelEachDay", "\"3,0,2\"", false)]
    [InlineData("onAndOffTimeCollapse", "\"3,2,1\"", false)]
    [InlineData("arrayPositionShowMrec", "\"1,1,2\"", false)]
    [InlineData("listAllExtraColor", "\"red,blue\"", false)]
    [InlineData("listAllExtraColor", "\"#FF0000,#00F\"", true)]
    [InlineData("ServerCheckInternet", "\"file:///etc/hostname\"", false)]
    [InlineData("ServerCheckInternet", "\"https://example.org/\"", true)]
    [InlineData("MediationDataSegment", "a long segment", false)]
    [InlineData("dataLuckySpin", "25 slots", false)]
    [InlineData("TattooGunData", "2 MB", false)]
    [InlineData("coinBonusSettings", "{\"OneStar\": -5}", false)]
    public void AValueIsTakenOnlyForWhatItsFieldCanMeanAndOnlyATakenOneIsCached(string key, string served, bool isTaken)
    {
        string slot =
            $"{System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(Folders.Content("tables/lucky-wheel.json")))![0]}";
        // Rows are put into the JSON as they stand, which is why string rows bring their own
        // quotes. Tables are serialized once more because their fields hold JSON as text. The
        // guest rows follow GuestTemplate.All: with Count guests, the index Count - 1 is taken and
        // Count is refused.
        string json = served switch
        {
            "a long segment" => $"\"{new string('s', 300)}\"",
            "25 slots" => System.Text.Json.JsonSerializer.Serialize(
                $"[{string.Join(',', Enumerable.Repeat(slot, 25))}]"
            ),
            "2 MB" => System.Text.Json.JsonSerializer.Serialize(
                $"[{{\"id\": 1, \"nameItem\": \"{new string('n', 2 << 20)}\"}}]"
            ),
            "the last guest" => $"\"{GuestTemplate.All.Count - 1}\"",
            "past the last guest" => $"\"{GuestTemplate.All.Count}\"",
            _ => served,
        };
        // coinBonusSettings is a group and not a field: its OneStar lands in coinBonusOneStar,
        // which is also the name that the log gives.
        string field = key == "coinBonusSettings" ? "coinBonusOneStar" : key;
        string before = RemoteField.AllOf(new RemoteConfig())[field].Text;

        Launch($$"""{"{{key}}": {{json}}}""");

        string now = RemoteField.AllOf(Remote)[field].Text;
        // A row marked as taken must serve something other than the built-in value, or it fails
        // here even though the value was accepted.
        if (isTaken)
            Assert.NotEqual(before, now);
        else
        {
            Assert.Equal(before, now);
            AssertLogged($"Invalid key: {field}");
        }
        // Nothing is served this time, so a taken value can only come back from the cache, and a
        // refused one must not come back at all.
        Launch();
        Assert.Equal(now, RemoteField.AllOf(Remote)[field].Text);
    }

    [Fact]
    public void EveryFieldSaysWhatItCanMeanAndItsDefaultMeansIt()
    {
        var fields = RemoteField.AllOf(new RemoteConfig()).Values.ToList();
        // The count has to be changed along with the fields, which makes whoever adds one look at
        // its meaning too.
        Assert.Equal(149, fields.Count);
        // Refusal gives null for a value that is accepted. A field without a meaning fails at the
        // type check before that.
        Assert.All(
            fields,
            field => Assert.Null(Assert.IsAssignableFrom<MeaningAttribute>(field.Meaning).Refusal(field.Value))
        );
    }

    [Fact]
    public void ARefusedValueCachedBeforeIsDroppedAndATableItsReaderRefusesIsNotKept()
    {
        // Both values go straight into the store, past the checks of a served file, as if they had
        // been cached under looser rules.
        Store.SetString("rc_TattooGunData", $"[{{\"id\": 1, \"nameItem\": \"{new string('n', 2 << 20)}\"}}]");
        Store.SetInt("rc_amountAdsWatchToClaimComboTool", -3);
        Launch("""{"ItemTrailData": [{"id": 1, "price": -5}]}""");

        // ItemTrailData is refused later than these two, by the reader of its table, and must then
        // be neither in the field nor in the store.
        Assert.Equal(("", 1), (Remote.TattooGunData, Remote.amountAdsWatchToClaimComboTool));
        Assert.Equal(17, Tables.AllTattooGun.Length);
        AssertLogged("The stored rc_TattooGunData is dropped");
        AssertLogged("ItemTrailData is ignored");
        Assert.Equal("", Remote.ItemTrailData);
        Assert.InRange(Store.GetString("rc_TattooGunData").Length, 0, 10);
        Assert.False(Store.Has("rc_ItemTrailData"));

        // A second start must be silent, which shows that the bad entries left the store and are
        // not refused anew each time. Without the clearing, the lines of the first start would
        // still be found.
        Logged.Clear();
        Launch();
        Assert.DoesNotContain(Logged, line => line.Message.Contains("is ignored") || line.Message.Contains("dropped"));
    }

    /// <summary>
    /// 11 is the cached price and 22 the newly served one. When fetching, syncing or starting
    /// fails, the cache wins; when services.json itself has a bad entry or cannot be read, the
    /// fault is logged and the fetch still goes through.
    /// </summary>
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
        // Written only after the first launch, which needs a working service to cache 11.
        Write("services.json", services);
        Launch("""{"AmountCoinToUndo": 22}""");

        Assert.Equal((1, price), (EndsOfLoading, Remote.AmountCoinToUndo));
        AssertLogged(logged);
    }

    [Fact]
    public void OnlyWhatDiffersFromTheBuiltInValueIsCachedSoThatALaterBuiltInOneArrives()
    {
        Launch("""{"AmountUndoFree": 2, "listAllLevelEachDay": "3,3"}""");
        Assert.Equal((2, "3,3"), (Store.GetInt("rc_AmountUndoFree"), Store.GetString("rc_listAllLevelEachDay")));

        // Serving the built-in text removes the cached "3,3". AmountUndoFree is not served now and
        // keeps its cached 2, while SpeedMax was never served and so has no entry.
        Launch($$"""{"listAllLevelEachDay": "{{new RemoteConfig().listAllLevelEachDay}}"}""");

        Assert.Equal(
            (2, false, false),
            (Store.GetInt("rc_AmountUndoFree"), Store.Has("rc_listAllLevelEachDay"), Store.Has("rc_SpeedMax"))
        );
        Assert.Equal(new RemoteConfig().listAllLevelEachDay, Remote.listAllLevelEachDay);
    }

    /// <summary>
    /// The file's 9 covers the cached 2, but SpeedBonus, which it does not name, still comes from
    /// the cache. An unreadable file leaves the cached 2.
    /// </summary>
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

    /// <summary>
    /// The first is valid JSON but not an object. The second is an object whose string holds half
    /// of a surrogate pair, which fails only when the text is decoded.
    /// </summary>
    [Theory]
    [InlineData("[1, 2]")]
    [InlineData("""{"minVersionAllow": "\ud800"}""")]
    public void AMalformedServedFileGivesWayToThePreset(string file)
    {
        Launch(file);
        // The built-in value is not 1, as the row that takes a served 1 for this field shows, so
        // this 1 comes from the preset.
        Assert.Equal(1, Remote.isEnableUndoStep);
        AssertLogged("remote-config.json");
    }

    /// <summary>
    /// Spaces around a number are allowed, but one empty element makes the whole result null, also
    /// after a trailing comma.
    /// </summary>
    [Theory]
    [InlineData("1, 2,3", new[] { 1, 2, 3 })]
    [InlineData("1,,2", null)]
    [InlineData("1,", null)]
    public void IntegerListsAreAllOrNothing(string text, int[]? expected) =>
        Assert.Equal(expected, RemoteConfig.GetIntArray(text));
}
