/*
 * Maps level indices, which count from 0, to days, and days to what they unlock. The level
 * arithmetic rests on allLevelEachDay, the number of levels in each day, whose running sums mark
 * where days begin. BuildDays fills that list and groups designs, line colours and tools by day
 * into two dictionaries, which the lookups then read. It needs the genres and items to be built
 * already.
 */
namespace SteadyHand.Game.Core;

// The level list is played in days, which count from 1. Everything past the last day belongs to it.
public sealed partial class DefaultDataManager
{
    public List<int> allLevelEachDay = [];

    /// <summary>The designs and line colours that unlock on each day.</summary>
    public Dictionary<int, List<NewLogicProcessUnlockData>> dicCacheProcessUnlock = [];

    /// <summary>The ids of the tools and trails that unlock on each day.</summary>
    public Dictionary<int, List<int>> dicCacheAllItemUnlockByDayProcess = [];

    /// <summary>
    /// Adds up days until their levels pass the index. With days of 3 and 4 levels, index 2 gives
    /// day 1, index 3 gives day 2, and so does index 50, as the list runs out. A negative index
    /// counts as 0; an empty list gives 0.
    /// </summary>
    public int GetDayByIndexLevel(int index)
    {
        int day = 0;
        for (int levels = 0; day < allLevelEachDay.Count && levels <= Math.Max(0, index); day++)
            levels += allLevelEachDay[day];
        return day;
    }

    /// <summary>
    /// Sums the days before this one: with 3 and 4 levels, day 1 starts at 0, day 2 at 3, and day 3
    /// would start at 7.
    /// </summary>
    public int GetFirstLevelIndexOfThisDay(int day) => allLevelEachDay.Take(day - 1).Sum();

    public int GetAmountLevelAtDay(int day) => allLevelEachDay.AtClamped(day - 1);

    /// <summary>
    /// True when the next index opens the next day: with 3 and 4 levels, for 2 and 6. Past the list
    /// it is false.
    /// </summary>
    public bool IsThisLevelLastLevelOfDay(int index) =>
        index + 1 == GetFirstLevelIndexOfThisDay(GetDayByIndexLevel(index) + 1);

    /// <summary>The share of its day that lies before this level.</summary>
    public float GetProcessThisLevelByDay(int indexLevel)
    {
        int day = GetDayByIndexLevel(indexLevel);
        // With days of 3 and 4 levels, index 5 gives (5 - 3) / 4 = 0.5; the cast keeps the
        // division from being a whole one.
        return (indexLevel - GetFirstLevelIndexOfThisDay(day)) / (float)GetAmountLevelAtDay(day);
    }

    public bool IsHaveContentItemUnlockAtThisDay(int day) => dicCacheAllItemUnlockByDayProcess.ContainsKey(day);

    /// <summary>
    /// Null, not an empty list, on a day that unlocks nothing.
    /// </summary>
    public List<int>? GetAllDataUnlockAtThisDay(int day) => dicCacheAllItemUnlockByDayProcess.GetValueOrDefault(day);

    public List<NewLogicProcessUnlockData>? GetAllProcessUnlockDataAtDay(int day) =>
        dicCacheProcessUnlock.GetValueOrDefault(day);

    /// <summary>
    /// Grouping makes no empty lists, so a day that is found has a first entry; any other day gives
    /// the shape with id 1.
    /// </summary>
    public NewLogicProcessUnlockData GetFirstDataOfDay(int day) =>
        GetAllProcessUnlockDataAtDay(day)?[0] ?? new(1, ProcessUnlockType.Shape);

    void BuildDays(TableSource source)
    {
        allLevelEachDay = source.Counts(nameof(RemoteConfig.listAllLevelEachDay));

        // A design's unlockAtLevel serves as its day number here.
        var shapes = allLevelGenreData
            .SelectMany(genre => genre.allLevelInThisGenre)
            .Select(level =>
                (level.unlockAtLevel, new NewLogicProcessUnlockData(level.idLevel, ProcessUnlockType.Shape))
            );
        var colors = AllLineColorData.Select(item =>
            (item.unlockAtDay, new NewLogicProcessUnlockData(item.id, ProcessUnlockType.LineColor))
        );
        var tools = dicCacheAllItemData
            .Values.Where(item => item.shopItemType is not (ShopItemType.LAZER_GUN or ShopItemType.LINE_COLOR))
            .Select(item => (item.unlockAtDay, item.id));
        // Shapes go before colours and grouping keeps that order, so GetFirstDataOfDay gives a
        // shape wherever the day has one.
        dicCacheProcessUnlock = ByDay(shapes.Concat(colors));
        dicCacheAllItemUnlockByDayProcess = ByDay(tools);
    }

    static Dictionary<int, List<T>> ByDay<T>(IEnumerable<(int Day, T Unlock)> unlocks) =>
        unlocks.GroupBy(entry => entry.Day, entry => entry.Unlock).ToDictionary(day => day.Key, day => day.ToList());
}
