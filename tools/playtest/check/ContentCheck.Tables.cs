/*
 * Checks the content tables, first with the built-in values and then once for each preset.
 * CheckPreset fills a fresh remote configuration from its file and calls CheckTables, which runs
 * each table's text through the row check given in Tables and then hands over to CheckBuiltTables.
 * Afterwards CheckPreset goes through the preset's comma-separated id lists. Reading wraps each
 * text, so one that cannot be parsed becomes a fault and the next is still checked.
 */
namespace SteadyHand.Playtest;

sealed partial class ContentCheck
{
    /// <summary>In order: a table refers only to those above it.</summary>
    // csharpier-ignore
    Table[] Tables =>
    [
        Rows<ShopItemData>("items/guns",                CheckItem,      nameof(remote.TattooGunData)),
        Rows<ShopItemData>("items/line-colors",         CheckItem,      nameof(remote.itemLineColorData)),
        Rows<ShopItemData>("items/sprays",              CheckItem,      nameof(remote.ItemAccessoriesData)),
        Rows<ShopItemData>("items/lasers",              CheckItem),
        Rows<ShopItemData>("items/razors",              CheckItem),
        Rows<ShopItemData>("items/sponges",             CheckItem,      nameof(remote.ItemCleanPadData)),
        Rows<ShopItemData>("items/trails",              CheckItem,      nameof(remote.ItemTrailData)),
        Rows<LevelSortData>("levels/order",             CheckLevel,     nameof(remote.LevelSortData), nameof(remote.LevelSortDataGenreTwo), nameof(remote.LevelSortDataGenreThree)),
        Rows<LevelSortData>("levels/big-tattoos",       CheckBigTattoo, nameof(remote.BigLevelSortData)),
        Rows<LevelPackData>("levels/packs",             CheckPack,      nameof(remote.dataPackLevelNewLogicChooseLevel)),
        Rows<LevelGenreData>("levels/genres",           CheckGenre),
        Rows<LevelPlayNewLogicData>("levels/scripted",  CheckScripted),
        Rows<SpinWheelReward>("lucky-wheel",            CheckSlot,      nameof(remote.dataLuckySpin)),
        Rows<SpinWheelReward>("ad-break-reel",          CheckSlot,      nameof(remote.dataSmartAdsbreak)),
        Rows<VipLevelData>("vip-rewards",               CheckVipReward),
        Rows<MysteryBoxData>("mystery-boxes"),
        Rows<DecorUpgradeData>("decor-prices"),
        Rows<DailyRewardDataByDay>("daily-tickets"),
    ];

    /// <summary>
    /// A table without a row check is still parsed, so malformed text is a fault there too. Each
    /// row gets the same name for its table, so a row check has to say in its reason which row it
    /// means.
    /// </summary>
    static Table Rows<T>(string name, Action<string, T>? checkRow = null, params string[] remoteKeys) =>
        new(
            $"tables/{name}.json",
            remoteKeys,
            (where, text) => Array.ForEach(JsonHelper.ReadTable<T>(text), row => checkRow?.Invoke(where, row))
        );

    /// <param name="preset">Its tables stand in for the built-in ones.</param>
    void CheckTables(string? preset = null)
    {
        (items, genreCount) = ([], 0);
        // Each run counts afresh. If 6 genres were left over from the run before, the count would
        // reach 12, and a scripted level asking for genre 9 would pass.
        var fields = RemoteField.AllOf(remote);
        foreach (var table in Tables)
        {
            // An empty text means that nothing was sent under that key. The level order has three
            // keys, and each one sent is checked as a table of its own.
            var sent = table.RemoteKeys.Where(key => fields[key].Text != "").ToList();
            foreach (string key in sent)
                Reading($"{preset}: {key}", () => table.Check($"{preset}: {key}", fields[key].Text));
            // The built-in file is read only if none of the table's keys was sent. Tables without
            // keys are therefore read again for every preset, which also restores the genre count.
            if (sent.Count == 0)
                Reading(table.File, () => table.Check(table.File, File.ReadAllText(Folders.Content(table.File))));
        }
        CheckBuiltTables(preset);
    }

    void CheckPreset(string file)
    {
        Expect(file.StartsWith("remote-config/"), file, "a preset is a file of remote-config.");
        // A new configuration keeps the values of the preset before from leaking into this one.
        // The fields are taken from that same object, so parsing into them below changes what
        // CheckTables sees.
        var fields = RemoteField.AllOf(remote = new RemoteConfig());
        // A value that cannot be parsed costs only itself, but a file that is not valid JSON
        // throws out of this method, and CheckPresets records it as one fault for the whole
        // preset.
        foreach (var value in JsonFile.ParseObject(File.ReadAllText(Folders.Content(file))).EnumerateObject())
        {
            if (fields.TryGetValue(value.Name, out var field))
                Reading($"{file}: {value.Name}", () => field.Parse(value.Value.ToString()));
            else
                Fault(file, $"there is no remote value called {value.Name}.");
        }
        // Has to follow the loop, because the texts set there decide which tables replace the
        // built-in ones.
        CheckTables(file);

        Each(nameof(remote.listAllVipLevel), (where, id) => ExpectDesign(where, id));
        Each(nameof(remote.listAllLevelHasRedoStep), (where, id) => ExpectDesign(where, id));
        Each(nameof(remote.listAllLevelHasShavingStep), (where, id) => ExpectDesign(where, id));
        Each(nameof(remote.listAllMainLevelCustomMode), (where, id) => ExpectDesign(where, id, DesignKind.Tattoo));
        Each(nameof(remote.listAllSideLevelCustomMode), (where, id) => ExpectDesign(where, id, DesignKind.Side));
        Each(nameof(remote.listIdItemsComboTool), (where, id) => ExpectItem(where, id));
        Each(nameof(remote.listIndexGuestOrderToShow), ExpectGuest);
        // Fewer rarities than guests is allowed. Empty pieces do not count, so "1,,2" has two.
        int rarities = remote.guestRarityByIndex.Split(',', StringSplitOptions.RemoveEmptyEntries).Length;
        Expect(
            rarities <= GuestTemplate.All.Count,
            $"{file}: {nameof(remote.guestRarityByIndex)}",
            $"it has {rarities} rarities for {GuestTemplate.All.Count} guests."
        );

        // For "12,,x" it checks 12, skips the empty piece and reports 'x'.
        void Each(string key, Action<string, int> expect)
        {
            foreach (string piece in fields[key].Text.Split(',', StringSplitOptions.RemoveEmptyEntries))
            {
                if (int.TryParse(piece, out int id))
                    expect($"{file}: {key}", id);
                else
                    Fault($"{file}: {key}", $"'{piece}' is no id.");
            }
        }
    }

    /// <param name="Check">Takes what to call the table in a fault, and its text.</param>
    sealed record Table(string File, string[] RemoteKeys, Action<string, string> Check);
}
