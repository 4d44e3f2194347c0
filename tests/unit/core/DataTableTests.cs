/*
 * Checks how the game's data tables are built from shipped files and remote texts, and what the
 * lookups on them answer. A typical test passes a small remote JSON to Launch, which parses it
 * into the tables, and then compares lookups with values worked out by hand. Others feed malformed
 * texts, for which the built-in tables must apply, or compare the prepared JSON readers with
 * reflection. Random picks are tested by repeating them or by resetting the generator's seed.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace SteadyHand.Tests;

public sealed class DataTableTests : CoreTest
{
    /// <summary>
    /// Evaluated anew on each use, so it follows the tables of the latest launch.
    /// </summary>
    static IEnumerable<int> LevelIds => Tables.allAvailableSortData.Select(level => level.idLevel);

    [Theory]
    [InlineData("junk")]
    [InlineData("[]")]
    [InlineData("[null]")]
    [InlineData("-1,x")]
    [InlineData("""[{"idLevel": 999, "shopItemRarity": 9, "items": null}]""")]
    public void WithEveryRemoteTextMalformedTheBuiltInTablesApply(string garbage)
    {
        // Finds the text fields by reflection, so a string field added to RemoteConfig is covered
        // without a change here.
        var texts = typeof(RemoteConfig).GetFields().Where(field => field.FieldType == typeof(string));
        // An instance that no launch has touched still holds the built-in defaults to compare
        // with.
        var builtIn = new RemoteConfig();
        Launch(JsonSerializer.Serialize(texts.ToDictionary(field => field.Name, _ => garbage)));

        Assert.Equal(
            (
                JsonHelper.ReadBuiltIn<ShopItemData>("items/guns").Length,
                JsonHelper.ReadBuiltIn<LevelSortData>("levels/order").Length,
                JsonHelper.ReadBuiltIn<SpinWheelReward>("lucky-wheel").Length
            ),
            (Tables.AllTattooGun.Length, LevelIds.Count(), Tables.allSpinRewardData.Length)
        );
        Assert.Equal(JsonHelper.ReadBuiltIn<int>(ContentDefaults.DaysTable), Tables.allLevelEachDay);
        // Joining the parsed numbers must give back the default text, which also proves their
        // order.
        Assert.Equal(builtIn.starRequireForRoomDecor, string.Join(',', Tables.allStarRequireToUnlockRoomDecor));
        Assert.Equal(builtIn.listAllExtraColor.Split(',').Length, Tables.extraColors.Count);
        AssertLogged("TattooGunData is ignored");
    }

    /// <summary>
    /// The readers that are written ahead read every shipped file exactly as reflection does, and no shipped table is
    /// left without one. A reader written with different options, or a row type left out, fails here.
    /// </summary>
    [Fact]
    public void TheReadersWrittenAheadReadEveryShippedFileAsReflectionWould()
    {
        (string Table, Type Row)[] tables =
        [
            ("ad-break-reel", typeof(SpinWheelReward)),
            ("daily-tickets", typeof(DailyRewardDataByDay)),
            ("decor-prices", typeof(DecorUpgradeData)),
            ("items/guns", typeof(ShopItemData)),
            ("items/lasers", typeof(ShopItemData)),
            ("items/line-colors", typeof(ShopItemData)),
            ("items/razors", typeof(ShopItemData)),
            ("items/sponges", typeof(ShopItemData)),
            ("items/sprays", typeof(ShopItemData)),
            ("items/trails", typeof(ShopItemData)),
            ("levels/big-tattoos", typeof(LevelSortData)),
            ("levels/days", typeof(int)),
            ("levels/genres", typeof(LevelGenreData)),
            ("levels/order", typeof(LevelSortData)),
            ("levels/packs", typeof(LevelPackData)),
            ("levels/scripted", typeof(LevelPlayNewLogicData)),
            ("levels/templates", typeof(LevelIdAndIndex)),
            ("levels/templates", typeof(LevelSource.Line)),
            ("lucky-wheel", typeof(SpinWheelReward)),
            ("mystery-boxes", typeof(MysteryBoxData)),
            ("vip-rewards", typeof(VipLevelData)),
        ];
        // The two option sets differ only in the resolver, so a difference in what they read comes
        // from the prepared readers.
        var (ahead, reflection) = (
            JsonHelper.Format(JsonHelper.WrittenAhead),
            JsonHelper.Format(new DefaultJsonTypeInfoResolver())
        );
        foreach (var (table, row) in tables)
            ReadsAlike(
                "{\"Items\":" + File.ReadAllText(Folders.Content($"tables/{table}.json")) + "}",
                typeof(JsonHelper.Wrapper<>).MakeGenericType(row),
                ahead,
                reflection
            );

        ReadsAlike(
            File.ReadAllText(Folders.Content(Localisation.Table)),
            typeof(LanguageSheet[]),
            Localisation.TableFormat(Localisation.WrittenAhead),
            Localisation.TableFormat(new DefaultJsonTypeInfoResolver())
        );
        string[] guests = Directory.GetFiles(Folders.Content("guests"), "*.json");
        // Without this, an empty folder would let the loop below pass without reading a guest.
        Assert.NotEmpty(guests);
        foreach (string guest in guests)
            ReadsAlike(
                File.ReadAllText(guest),
                typeof(GuestLook),
                GuestTemplate.LookFormat(GuestTemplate.LooksWrittenAhead),
                GuestTemplate.LookFormat(new DefaultJsonTypeInfoResolver())
            );

        // Compares the list above with the folder, so a table added to the content but not to the
        // list fails. Separators are normalised for Windows, Distinct folds the two rows for
        // levels/templates, and languages.json is added because it was read separately above.
        Assert.Equal(
            Directory
                .GetFiles(Folders.Content("tables"), "*.json", SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(Folders.Content("tables"), path).Replace('\\', '/'))
                .Order(),
            tables.Select(entry => entry.Table + ".json").Append("languages.json").Distinct().Order()
        );

        static void ReadsAlike(string text, Type type, JsonSerializerOptions ahead, JsonSerializerOptions reflection)
        {
            object? expected = JsonSerializer.Deserialize(text, type, reflection);
            // Two nulls would count as alike below.
            Assert.NotNull(expected);
            // Both results are written out by reflection, so the texts can differ only through the
            // reading.
            Assert.Equal(
                JsonSerializer.Serialize(expected, type, reflection),
                JsonSerializer.Serialize(JsonSerializer.Deserialize(text, type, ahead), type, reflection)
            );
        }
    }

    [Fact]
    public void CommaListsEachFollowTheirOwnRule()
    {
        Launch(
            """
            {"listIdItemsComboTool": "10,x,102", "listAllLevelEachDay": "3,x,2", "arrayPositionShowMrec": "1",
             "listAllLevelHasRedoStep": "12", "listAllLevelHasShavingStep": "12,13", "listAllVipLevel": "7,999,3,7"}
            """
        );

        // The same bad entry "x" is kept as 0 here, where it holds its position, but is dropped
        // from the levels of each day below.
        Assert.Equal([10, 0, 102], Tables.allItemComboTool);
        Assert.Equal([3, 2], Tables.allLevelEachDay);
        Assert.False(Tables.IsAllowShowMRECAtThisPosition(PositionShowMREC.EraseOldTattoo));
        // Level 12 is in both lists, and only the shaving step applies to it.
        Assert.Equal((false, true), (Tables.IsThisLevelHasRedo(12), Tables.IsThisLevelHasShaving(12)));
        // The unknown level 999 is left out, and each call moves on to the next VIP level.
        Assert.Equal([7, 3, 7], Enumerable.Range(0, 3).Select(_ => Tables.GetCurrentVipTattooId()));
    }

    [Theory]
    [InlineData("4", new[] { 4 })]
    [InlineData("4,7", new[] { 4, 7 })]
    [InlineData("", new[] { 0 })]
    public void AVipLevelComesTwiceRunningOnlyForWantOfAnother(string list, int[] expected)
    {
        Launch($$"""{"listAllVipLevel": "{{list}}"}""");
        // The picks are random, so several rounds are drawn. With "4,7" each pair must hold both
        // levels, with "4" the same one comes twice, and an empty list gives 0.
        for (int round = 0; round < 5; round++)
            Assert.Equal(
                expected,
                new[] { Tables.GetRandomIdVipLevel(), Tables.GetRandomIdVipLevel() }.Distinct().Order()
            );
    }

    [Fact]
    public void TheSurveyPicksTheListWhichDropsRepeatsAndUnavailableLevels()
    {
        // Stored before the launch, because the survey's result decides which level list the
        // launch builds.
        Store.SetString("DefaultData_KEY_SAVE_RESULT_SURVEY", "1.1");
        Launch(
            """
            {"isEnableSurvey": 1, "LevelSortDataGenreTwo":
              [{"idLevel": 5}, {"idLevel": 6}, {"idLevel": 5}, {"idLevel": 9}, {"idLevel": 9, "isAvailable": false}]}
            """
        );

        // Of the two 5s the later one stays, which puts 6 first. The second 9 is marked
        // unavailable and goes, so the first 9 remains.
        Assert.Equal([6, 5, 9], LevelIds);
        // Asks for indexes -1 to 3. Only 0 and 1 count as inside, so index 2, the last of the
        // three levels, is already out.
        Assert.Equal([true, false, false, true, true], Enumerable.Range(-1, 5).Select(Tables.IsOutOfLevel));
        // The index given for level 9 is 8 and not its place in this list, which is 2. An unknown
        // id gives -1.
        Assert.Equal((8, -1), (Tables.GetIndexOfLevelById(9), Tables.GetIndexOfLevelById(999)));
    }

    [Fact]
    public void TheDayModelCountsFromOneAndEndsOnItsLastDay()
    {
        Launch("""{"listAllLevelEachDay": "3,3,3"}""");
        var indexes = Enumerable.Range(0, 10).ToList();

        // With three levels a day, indexes 0 to 2 are day 1, 3 to 5 day 2 and 6 to 8 day 3; index
        // 9 lies past the end and stays on day 3.
        Assert.Equal([1, 1, 1, 2, 2, 2, 3, 3, 3, 3], indexes.Select(Tables.GetDayByIndexLevel));
        Assert.Equal([2, 5, 8], indexes.Where(Tables.IsThisLevelLastLevelOfDay));
        // Index 4 is the second level of day 2, so one of that day's three levels lies behind it.
        Assert.Equal(1 / 3f, Tables.GetProcessThisLevelByDay(4));
    }

    [Fact]
    public void PrizesComeFromWhatCanOnlyBeWonThenFromTheShopThenRunOut()
    {
        Launch(
            """
            {"TattooGunData": [{"id": 1}, {"id": 2}, {"id": 3, "whereToUnlock": 1}, {"id": 4, "whereToUnlock": 1, "unlockAtLevel": 9},
                               {"id": 5, "whereToUnlock": 3}]}
            """
        );

        // Gun 3 can only be won and comes first, then gun 2 from the shop, then -1 for nothing
        // left. Gun 1 is owned from the start, gun 4 waits for a later level, and gun 5 is not
        // handed out.
        foreach (int expected in new[] { 3, 2, -1 })
        {
            Assert.Equal(expected, Tables.GetNewItemToUnlock(ShopItemType.GUN));
            Player.UnlockItem(expected);
        }
        Assert.Equal(Remote.outlinePenSpeed, Tables.GetCurrentGunOutline);
    }

    [Fact]
    public void WhatMayBeOfferedOrWonIsWhatThePickChoosesAmongAndAskingDrawsNoChance()
    {
        // Icons are taken ahead for these, so asking must never move the seeded generator.
        Launch(
            """
            {"TattooGunData": [{"id": 1, "whereToUnlock": 1}, {"id": 2, "whereToUnlock": 1}, {"id": 3, "whereToUnlock": 1},
                               {"id": 4, "whereToUnlock": 1, "unlockAtLevel": 9}, {"id": 5}, {"id": 6, "whereToUnlock": 3}]}
            """
        );
        (int Offered, int Won)[] Picks(bool asks)
        {
            // Both runs start from the same seed, so a draw made by the questions would shift the
            // picks that follow.
            Chance.Reset(7);
            return
            [
                .. Enumerable
                    .Range(0, 8)
                    .Select(round =>
                    {
                        // ToList forces the sequences to run; left unread, a lazy one would do no
                        // work and prove nothing.
                        if (asks)
                            _ = (
                                Tables.ItemsThatMayBeOffered(ShopItemType.GUN).ToList(),
                                Tables.ItemsThatMayBeWon(lastItemId: round).ToList()
                            );
                        return (Tables.GetNewItemToUnlock(ShopItemType.GUN), Tables.GetNewRandomItemToUnlock());
                    }),
            ];
        }

        var picks = Picks(asks: true);
        Assert.Equal(Picks(asks: false), picks);
        // If the same gun came up every round, the comparison above could not reveal a moved
        // generator.
        Assert.True(picks.Select(pick => pick.Offered).Distinct().Count() > 1, "the table gives the pick a choice");
        Assert.All(picks, pick => Assert.Contains(pick.Offered, Tables.ItemsThatMayBeOffered(ShopItemType.GUN)));
        Assert.All(picks, pick => Assert.Contains(pick.Won, Tables.ItemsThatMayBeWon()));

        // Once the won-only ones are owned, the shop's come next, as the pick's do.
        foreach (int id in (int[])[1, 2, 3])
            Player.UnlockItem(id);
        // Gun 4 is still held back by its level and gun 6 by where it is unlocked, which leaves
        // gun 5.
        Assert.Equal([5], Tables.ItemsThatMayBeOffered(ShopItemType.GUN));
        Assert.Equal(5, Tables.GetNewItemToUnlock(ShopItemType.GUN));
        // The item given last is left out, even when it would otherwise qualify.
        Assert.DoesNotContain(5, Tables.ItemsThatMayBeWon(lastItemId: 5));
    }

    [Fact]
    public void ANewPaletteColourAvoidsTheShownOnesButNeverHangs()
    {
        Launch("""{"listAllExtraColor": "#FF0000,#FF1010,#0000FF"}""");
        var (red, blue) = (Color.Hex(0xFF0000), Color.Hex(0x0000FF));

        // While red is shown, #FF1010 is too close to it to be picked, so blue is the only answer.
        Assert.All(Enumerable.Range(0, 10), _ => Assert.Equal(blue, Tables.GetRandomNewColor([red])));
        // No listed colour is far enough from both, so the search has to give up, and the log line
        // shows that it did.
        Tables.GetRandomNewColor([red, blue]);
        AssertLogged("why so many time try");
    }
}
