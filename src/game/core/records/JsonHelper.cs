using System.Text.Json;

namespace SteadyHand.Game.Core;

/// <summary>Reads and writes tables: JSON arrays of records, keyed by field name, with enumerations as numbers.</summary>
public static class JsonHelper
{
    static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
    };
    static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    /// <summary>Reads <c>{"Items": [...]}</c>; null if the object has no items.</summary>
    /// <exception cref="JsonException">The text is not that.</exception>
    public static T[]? FromJson<T>(string json) => JsonSerializer.Deserialize<Wrapper<T>>(json, Compact)?.Items;

    /// <summary>Reads a bare array.</summary>
    /// <exception cref="JsonException">The text is not an array of such records.</exception>
    public static T[] ReadTable<T>(string text) =>
        FromJson<T>("{\"Items\":" + text + "}") is { } rows && rows.All(row => row is not null)
            ? rows
            : throw new JsonException("The table, or a row of it, is null.");

    /// <summary>Reads content/tables/<paramref name="name"/>.json.</summary>
    public static T[] ReadBuiltIn<T>(string name) =>
        ReadTable<T>(File.ReadAllText(Folders.Content($"tables/{name}.json")));

    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        JsonSerializer.Serialize(new Wrapper<T>(array), prettyPrint ? Indented : Compact);

    sealed record Wrapper<T>(T[]? Items);
}
