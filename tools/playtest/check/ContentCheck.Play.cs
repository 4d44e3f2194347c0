namespace SteadyHand.Playtest;

// The tables as the game builds them under the built-in values or a preset, and what a player meets in them.
sealed partial class ContentCheck
{
    const string DaysFile = $"tables/{ContentDefaults.DaysTable}.json";

    /// <summary>What a new player gets, so its first levels are what every player first meets.</summary>
    const string NewPlayersPreset = "remote-config/default.json";

    /// <summary>Among them, every kind of level and a shave, so that none comes as a surprise later.</summary>
    const int FirstLevels = 12;

    /// <summary>Coins that a player earns a level without a single ad, and who buys the cheapest thing on sale.</summary>
    const int ModestEarnings = 90;

    Node? tablesNode;

    /// <param name="preset">Null for the built-in values.</param>
    void CheckBuiltTables(string? preset)
    {
        // The game's queries ask the living instance.
        tablesNode?.Destroy();
        tablesNode = Stage.Spawn(new Node());
        var tables = new DefaultDataManager { Values = remote };
        var refused = new List<string>();
        void Refused(LogLevel level, string message)
        {
            if (level == LogLevel.Error)
                refused.Add(message);
        }
        Log.Written += Refused;
        try
        {
            tablesNode.Add(tables);
        }
        finally
        {
            Log.Written -= Refused;
        }
        // A broken built-in table is named where it is read.
        if (preset is not null)
            refused.Where(reason => !reason.StartsWith("content/")).ToList().ForEach(reason => Fault(preset, reason));

        CheckDays(preset, tables);
        if (preset is null)
            CheckGenres(tables);
        else
            CheckSpecialLevels(preset, tables);
        if (preset == NewPlayersPreset)
        {
            CheckFirstLevels(preset, tables);
            CheckWaysToGetItems(tables);
            CheckPrices(tables);
        }
    }

    /// <summary>Each level list that may be played is played in days, and every level of it belongs to one.</summary>
    void CheckDays(string? preset, DefaultDataManager tables)
    {
        var fields = RemoteField.AllOf(remote);
        string[] keys =
        [
            nameof(remote.LevelSortData),
            nameof(remote.LevelSortDataGenreTwo),
            nameof(remote.LevelSortDataGenreThree),
        ];
        bool ownDays = remote.listAllLevelEachDay != ContentDefaults.Days;
        // A preset that sends neither days nor levels plays the built-in ones, which are checked already.
        if (preset is not null && !ownDays && keys.All(key => fields[key].Text == ""))
            return;
        string days = ownDays ? $"{preset}: {nameof(remote.listAllLevelEachDay)}" : DaysFile;
        var counts = remote.listAllLevelEachDay.Split(',').Select(piece => int.TryParse(piece, out int n) ? n : 0);
        if (counts.Any(count => count < 1))
        {
            Fault(days, "every day holds one level or more.");
            return;
        }
        int sum = counts.Sum();

        var lists = keys.Where(key => fields[key].Text != "")
            .Select(key =>
                (
                    $"{preset}: {key}",
                    (Func<LevelSortData[]>)(() => JsonHelper.ReadTable<LevelSortData>(fields[key].Text))
                )
            )
            .DefaultIfEmpty(("tables/levels/order.json", () => JsonHelper.ReadBuiltIn<LevelSortData>("levels/order")));
        foreach (var (list, read) in lists)
        {
            LevelSortData[] rows = [];
            if (!Reading(list, () => rows = read()))
                continue;
            var played = rows.Where(level => level.isAvailable).Select(level => level.idLevel).Distinct().ToList();
            if (preset is null)
                ExpectNamesApart(list, rows);
            if (sum < played.Count)
                Fault(
                    days,
                    $"the days hold {sum} levels, and {list} has {played.Count}: {Listed("level", played.Skip(sum))} in no day."
                );
            else if (sum > played.Count)
                Fault(
                    days,
                    $"the days hold {sum} levels, and {list} has only {played.Count}, so the last day never ends."
                );
        }
        Expect(tables.allLevelEachDay.Sum() == sum, days, "the game cannot read these days.");
    }

    /// <summary>The authoring command ApplyId finds a level's design by the level's name.</summary>
    void ExpectNamesApart(string list, LevelSortData[] rows)
    {
        var named = rows.Where(level => level.levelName is { Length: > 0 });
        foreach (var twins in named.GroupBy(level => level.levelName).Where(name => name.Count() > 1))
            Fault(
                list,
                $"levels {string.Join(", ", twins.Select(level => level.idLevel))} have one name, {twins.Key}."
            );
    }

    /// <summary>The genres are the collection and the day's new shapes, so each tattoo that is played is in one.</summary>
    void CheckGenres(DefaultDataManager tables)
    {
        var tattoos = tables
            .allAvailableSortData.Select(level => level.idLevel)
            .Where(id => catalogue.GetLevelMode(id) == LevelMode.Tattoo);
        var inGenres = tables
            .allLevelGenreData.SelectMany(genre => genre.allLevelInThisGenre)
            .Select(level => level.idLevel);
        foreach (int id in tattoos.Except(inGenres))
            Fault("tables/levels/genres.json", $"level {id} is played, but is in no genre.");
        foreach (int id in inGenres.Except(tattoos))
            Fault(
                "tables/levels/genres.json",
                $"level {id} is in a genre, but is no tattoo of tables/levels/order.json."
            );
        foreach (var twins in inGenres.CountBy(id => id).Where(id => id.Value > 1))
            Fault("tables/levels/genres.json", $"level {twins.Key} is in {twins.Value} genres.");
    }

    /// <summary>A level is at most one of VIP, redo and shave, and each is a tattoo.</summary>
    void CheckSpecialLevels(string preset, DefaultDataManager tables)
    {
        (string Key, IEnumerable<int> Ids)[] lists =
        [
            (nameof(remote.listAllVipLevel), tables.allIdLevelVip),
            (nameof(remote.listAllLevelHasRedoStep), tables.allLevelBeChoseToBeRedoLevel),
            (nameof(remote.listAllLevelHasShavingStep), tables.allLevelBeChoseToBeShavingLevel),
        ];
        foreach (var (key, ids) in lists)
        {
            foreach (int id in ids.Where(id => catalogue.GetLevelMode(id) != LevelMode.Tattoo))
                Fault($"{preset}: {key}", $"level {id} is a piercing, and only a tattoo can be that.");
            foreach (var (other, otherIds) in lists.SkipWhile(list => list.Key != key).Skip(1))
            foreach (int id in ids.Intersect(otherIds))
                Fault($"{preset}: {key}", $"level {id} is in {other} too.");
        }
    }

    void CheckFirstLevels(string preset, DefaultDataManager tables)
    {
        var first = tables.allAvailableSortData.Take(FirstLevels).Select(level => level.idLevel).ToList();
        foreach (var kind in Enum.GetValues<LevelTypeByGameDesign>().Except(first.Select(tables.GetLevelType)))
            Fault(
                preset,
                $"the first {FirstLevels} levels have no {kind} level, which a new player should meet early."
            );
        Expect(first.Exists(tables.IsThisLevelHasShaving), preset, $"the first {FirstLevels} levels have no shave.");
    }

    void CheckWaysToGetItems(DefaultDataManager tables)
    {
        const string Items = "tables/items";
        var wheelItems = tables.ListAllItemLuckySpin();
        int trailSlots = tables.allSpinRewardData.Count(slot => slot.items.rewardType == MysteryRewardType.TRAIL_FX);
        int wheelTrails = wheelItems.Count(item => item.shopItemType == ShopItemType.TRAIL_FX);
        // The wheel moves on to the next gun once one is won, but a trail slot always shows the same trail.
        Expect(
            trailSlots == wheelTrails,
            "tables/lucky-wheel.json",
            $"it has {trailSlots} trail slots, and {wheelTrails} trails are won on it."
        );
        foreach (
            var item in wheelItems.Where(item => item.shopItemType is not (ShopItemType.GUN or ShopItemType.TRAIL_FX))
        )
            Fault(Items, $"item {item.id} is won on the wheel, which gives only guns and trails.");
        foreach (
            var item in tables.ListAllItemDailyReward().Where(item => item.shopItemType == ShopItemType.FOARM_SPRAY)
        )
            Fault(Items, $"item {item.id} is a spray, which the daily tickets do not give.");
        foreach (var item in tables.dicCacheAllItemData.Values.Where(item => !item.isDefaultItem))
        {
            if (item.shopItemType > ShopItemType.TRAIL_FX)
                Fault(Items, $"item {item.id} is a {item.shopItemType}, which nobody can get but as a starting item.");
            else if (item.unlockAtLevel >= tables.allAvailableSortData.Count)
                Fault(
                    Items,
                    $"item {item.id} unlocks at level {item.unlockAtLevel}, and there are {tables.allAvailableSortData.Count}."
                );
        }
    }

    /// <summary>Something new is on sale every few levels, for a player who earns a little and watches no ads.</summary>
    void CheckPrices(DefaultDataManager tables)
    {
        var wares = tables
            .dicCacheAllItemData.Values.Where(item =>
                item
                    is {
                        isDefaultItem: false,
                        whereToUnlock: WhereToUnlock.SHOP,
                        shopWayToBuyItem: ShopWayToBuyItem.COIN
                    }
            )
            .Select(item => (item.price, item.unlockAtLevel))
            .Concat(
                JsonHelper
                    .ReadBuiltIn<DecorUpgradeData>("decor-prices")
                    .SelectMany(decor => decor.priceByLevel)
                    .Select(price => (price, unlockAtLevel: 0))
            )
            .Order()
            .ToList();

        for (int level = 1, coins = 0, lastPurchase = 0; level <= tables.allAvailableSortData.Count; level++)
        {
            coins += ModestEarnings;
            if (wares.FindIndex(ware => ware.price <= coins && ware.unlockAtLevel <= level) is >= 0 and int cheapest)
            {
                (coins, lastPurchase) = (coins - wares[cheapest].price, level);
                wares.RemoveAt(cheapest);
            }
            if (level - lastPurchase >= 3 + level / 20)
            {
                Fault(
                    "tables/items",
                    $"a player who earns {ModestEarnings} coins a level can buy nothing from level {lastPurchase} to {level}."
                );
                return;
            }
        }
    }

    static string Listed(string noun, IEnumerable<int> ids) =>
        ids.ToList() is [int one] ? $"{noun} {one} is" : $"{noun}s {string.Join(", ", ids)} are";
}
