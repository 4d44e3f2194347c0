using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace SteadyHand.Game.Core;

/// <summary>Reads and writes tables: JSON arrays of records, keyed by field name, with enumerations as numbers.</summary>
public static partial class JsonHelper
{
    // The built-in tables' readers are written ahead; any other record is looked at when it is first read.
    static readonly JsonSerializerOptions Compact = Format(
        JsonTypeInfoResolver.Combine(BuiltInTables.Default, new DefaultJsonTypeInfoResolver())
    );
    static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    /// <summary>The built-in tables' readers, written ahead, and nothing else.</summary>
    internal static IJsonTypeInfoResolver WrittenAhead => BuiltInTables.Default;

    internal static JsonSerializerOptions Format(IJsonTypeInfoResolver readers) =>
        new()
        {
            IncludeFields = true,
            IgnoreReadOnlyProperties = true,
            RespectNullableAnnotations = true,
            TypeInfoResolver = readers,
        };

    /// <summary>Reads <c>{"Items": [...]}</c>; null if the object has no items.</summary>
    /// <exception cref="JsonException">The text is not that.</exception>
    public static T[]? FromJson<T>(string json) => JsonSerializer.Deserialize<Wrapper<T>>(json, Compact)?.Items;

    /// <summary>Reads a bare array.</summary>
    /// <exception cref="JsonException">The text is not an array of such records.</exception>
    public static T[] ReadTable<T>(string text) =>
        FromJson<T>("{\"Items\":" + text + "}") is { } rows && rows.All(row => row is not null)
            ? rows
            : throw new JsonException("The table, or a row of it, is null.");

    /// <summary>
    /// Reads content/tables/<paramref name="name"/>.json. A damaged file is named in the log, and its records that
    /// can be read are used: a salon with some of its tools is better than an empty one.
    /// </summary>
    public static T[] ReadBuiltIn<T>(string name)
    {
        string file = $"tables/{name}.json";
        string text = File.ReadAllText(Folders.Content(file));
        try
        {
            return ReadTable<T>(text);
        }
        catch (JsonException error)
        {
            var rows = WholeRows<T>(text);
            Log.Error(
                $"content/{file}, line {error.LineNumber + 1}: {error.Message} Only {rows.Length} of its records are used."
            );
            return rows;
        }
    }

    /// <summary>The records of an array that each read alone, up to where the text stops making sense.</summary>
    static T[] WholeRows<T>(string text)
    {
        byte[] bytes = System.Text.Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip });
        List<T> rows = [];
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray)
                return [];
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                int start = (int)reader.TokenStartIndex;
                reader.Skip();
                var row = bytes.AsSpan(start, (int)reader.BytesConsumed - start);
                try
                {
                    if (JsonSerializer.Deserialize<T>(row, Compact) is { } whole)
                        rows.Add(whole);
                }
                catch (JsonException)
                {
                    // One bad record; the next may be sound.
                }
            }
        }
        catch (JsonException)
        {
            // The rest is cut off or garbled.
        }
        return [.. rows];
    }

    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        JsonSerializer.Serialize(new Wrapper<T>(array), prettyPrint ? Indented : Compact);

    internal sealed record Wrapper<T>(T[]? Items);

    /// <summary>
    /// Left to reflection, reading a table the first time costs more than all later reads of it: each field's reader
    /// is built and compiled while the loading bar or the lobby waits.
    /// </summary>
    [JsonSourceGenerationOptions(
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true
    )]
    [JsonSerializable(typeof(Wrapper<int>))]
    [JsonSerializable(typeof(Wrapper<ShopItemData>))]
    [JsonSerializable(typeof(Wrapper<LevelSortData>))]
    [JsonSerializable(typeof(Wrapper<LevelGenreData>))]
    [JsonSerializable(typeof(Wrapper<LevelIdAndIndex>))]
    [JsonSerializable(typeof(Wrapper<LevelPackData>))]
    [JsonSerializable(typeof(Wrapper<LevelPlayNewLogicData>))]
    [JsonSerializable(typeof(Wrapper<LevelSource.Line>))]
    [JsonSerializable(typeof(Wrapper<VipLevelData>))]
    [JsonSerializable(typeof(Wrapper<SpinWheelReward>))]
    [JsonSerializable(typeof(Wrapper<MysteryBoxData>))]
    [JsonSerializable(typeof(Wrapper<DecorUpgradeData>))]
    [JsonSerializable(typeof(Wrapper<DailyRewardDataByDay>))]
    sealed partial class BuiltInTables : JsonSerializerContext;
}
