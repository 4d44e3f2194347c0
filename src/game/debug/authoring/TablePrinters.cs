using System.Text.Json;

namespace SteadyHand.Game.Debugging;

/// <summary>Prints levels a row to a line, with every key, as a starting point for a remote table.</summary>
public sealed class Test(IEnumerable<LevelSortData> allLevelData)
{
    static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    public void ShowVox() =>
        Log.Error(string.Concat(allLevelData.Select(level => JsonSerializer.Serialize(level, WithFields) + ",\n")));
}

public static class TestJsonHelper
{
    public static LevelGenreData[] TryParseData() => JsonHelper.ReadBuiltIn<LevelGenreData>("levels/genres");

    public static void TryToJson() => Log.Error(JsonHelper.ToJson(TryParseData()));
}
