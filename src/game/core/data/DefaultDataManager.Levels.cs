namespace SteadyHand.Game.Core;

// A level is reached through three numbers. The player's progress index is a place in the level list; the entry there
// has the level's id; and the id maps to a template index, which selects the design.
public sealed partial class DefaultDataManager
{
    const string SurveyKey = "DefaultData_KEY_SAVE_RESULT_SURVEY";
    const int PackSize = 3;

    /// <summary>The level list.</summary>
    public List<LevelSortData> allAvailableSortData = [];

    public List<LevelSortData> allNotAvailableSortData = [];
    public LevelIdAndIndex[] allLevelIdMapWithIndex = [];

    /// <summary>The map's lines by level id, less the levels that the list takes out of play.</summary>
    public readonly Dictionary<int, LevelIdAndIndex> dictCacheAllLevelById = [];

    /// <summary>Every line of the template table, with its design where it could be read.</summary>
    public IReadOnlyList<LevelSource> LevelSources { get; private set; } = [];

    public LevelSortData[] allBigTattooLevelData = [];
    public LevelPackData[] allDefaultLevelPackData = [];
    public LevelGenreData[] allLevelGenreData = [];

    /// <summary>The scripted levels.</summary>
    public LevelPlayNewLogicData[] allLevelPlayNewLogicDatas = [];

    /// <summary>Chooses a level list (x) and which of its first two levels opens it (y), from the next launch on.</summary>
    public static void SetSurveyResultLevelData(Int2 result) => Store.SetString(SurveyKey, $"{result.x}.{result.y}");

    public bool IsHaveThisLevel(int id) => dictCacheAllLevelById.ContainsKey(id);

    /// <summary>The template index, or -1.</summary>
    public int GetIndexOfLevelById(int idLevel) =>
        dictCacheAllLevelById.TryGetValue(idLevel, out var line)
            ? line.indexLevel
            : Array.FindIndex(allLevelIdMapWithIndex, other => other.idLevel == idLevel);

    /// <summary>The progress index, or 0.</summary>
    public int GetIndexOfLevel(int id) => Math.Max(0, allAvailableSortData.FindIndex(level => level.idLevel == id));

    public bool IsOutOfLevel(int index) =>
        allAvailableSortData.ElementAtOrDefault(index) is not { } level || !IsHaveThisLevel(level.idLevel);

    public string GetLevelNameById(int id) =>
        allAvailableSortData.Find(level => level.idLevel == id)?.levelName ?? "NoName";

    public LevelSortData? GetBigTattooLevelDataById(int id) =>
        Array.Find(allBigTattooLevelData, level => level.idLevel == id);

    public bool IsOutOfLevelNewLogic(int index) => index >= allLevelPlayNewLogicDatas.Length;

    public LevelPlayNewLogicData GetNewLevelLogicDataByIndex(int index) =>
        allLevelPlayNewLogicDatas[Math.Max(0, index) % allLevelPlayNewLogicDatas.Length];

    public LevelTypeByGameDesign GetLevelTypeByNewLogicGameplay(int index) =>
        GetNewLevelLogicDataByIndex(index).GetLevelTarget switch
        {
            LevelTarget.VipTattoo => LevelTypeByGameDesign.Vip,
            LevelTarget.Redo => LevelTypeByGameDesign.Redo,
            _ => LevelTypeByGameDesign.Tattoo,
        };

    public LevelGenreData GetDataGenreByIndex(int index) => allLevelGenreData[index];

    public int GetIndexGenreOfLevel(int id) =>
        Math.Max(0, Array.FindIndex(allLevelGenreData, genre => PlaceIn(genre, id) >= 0));

    public int GetIndexTattooOfLevel(int id) => Math.Max(0, PlaceIn(allLevelGenreData[GetIndexGenreOfLevel(id)], id));

    /// <summary>Past the table a pack is made up, from unplayed levels while there are any.</summary>
    public LevelPackData GetLevelPackData(int currentLevel)
    {
        if (currentLevel < allDefaultLevelPackData.Length)
            return allDefaultLevelPackData.AtClamped(currentLevel);
        var ids = allAvailableSortData.ConvertAll(level => level.idLevel);
        var pack = ids.FindAll(id => !Player.IsPlayedThisLevel(id));
        Utils.Shuffle(pack);
        while (pack.Count < PackSize)
            pack.Add(Chance.Pick(ids));
        return new LevelPackData([.. pack.Take(PackSize)]);
    }

    static int PlaceIn(LevelGenreData genre, int id) =>
        Array.FindIndex(genre.allLevelInThisGenre, level => level.idLevel == id);

    void BuildLevels(TableSource source)
    {
        allLevelIdMapWithIndex = JsonHelper.ReadBuiltIn<LevelIdAndIndex>("levels/templates");
        foreach (var line in allLevelIdMapWithIndex)
            dictCacheAllLevelById.TryAdd(line.idLevel, line);
        // A tattoo whose design cannot be read is out of play: no list may offer it, or a guest would ask for it.
        LevelSources = LevelSource.ReadAll();
        foreach (var level in LevelSources.Where(level => level.Mode == LevelMode.Tattoo && level.DesignPath is null))
            dictCacheAllLevelById.Remove(level.Id);

        BuildLevelList(source);
        allBigTattooLevelData =
        [
            .. source
                .Table<LevelSortData>(
                    nameof(RemoteConfig.BigLevelSortData),
                    "levels/big-tattoos",
                    rows => rows.All(level => IsHaveThisLevel(level.idLevel))
                )
                .Where(level => IsHaveThisLevel(level.idLevel)),
        ];
        allDefaultLevelPackData =
        [
            .. source
                .Table<LevelPackData>(
                    nameof(RemoteConfig.dataPackLevelNewLogicChooseLevel),
                    "levels/packs",
                    rows => rows.All(pack => pack.allIdLevel is [_, _, ..])
                )
                .Select(pack => new LevelPackData([.. pack.allIdLevel.Where(IsHaveThisLevel)])),
        ];
        allLevelGenreData = JsonHelper.ReadBuiltIn<LevelGenreData>("levels/genres");
        foreach (var genre in allLevelGenreData)
            genre.allLevelInThisGenre = [.. genre.allLevelInThisGenre.Where(level => IsHaveThisLevel(level.idLevel))];
        allLevelPlayNewLogicDatas = JsonHelper.ReadBuiltIn<LevelPlayNewLogicData>("levels/scripted");
        BuildLevelKinds(source);
    }

    void BuildLevelList(TableSource source)
    {
        string[] answers =
            source.Remote.isEnableSurvey == 1 && Store.Has(SurveyKey) ? Store.GetString(SurveyKey).Split('.') : ["0"];
        string? key = answers[0] switch
        {
            "0" => nameof(RemoteConfig.LevelSortData),
            "1" => nameof(RemoteConfig.LevelSortDataGenreTwo),
            "2" => nameof(RemoteConfig.LevelSortDataGenreThree),
            _ => null,
        };
        var levels = source.Table<LevelSortData>(key, "levels/order", HasPlayableLevel);

        allAvailableSortData =
        [
            .. levels
                .Where(level => level.isAvailable && IsHaveThisLevel(level.idLevel))
                .DistinctBy(level => level.idLevel),
        ];
        allNotAvailableSortData = [.. levels.Where(level => !level.isAvailable)];
        foreach (var level in allNotAvailableSortData)
            dictCacheAllLevelById.Remove(level.idLevel);
        if (answers is [_, "1", ..] && allAvailableSortData.Count >= 2)
            allAvailableSortData.Reverse(0, 2);
    }

    bool HasPlayableLevel(LevelSortData[] levels) =>
        levels
            .GroupBy(level => level.idLevel)
            .Any(entries => IsHaveThisLevel(entries.Key) && entries.All(level => level.isAvailable));
}
