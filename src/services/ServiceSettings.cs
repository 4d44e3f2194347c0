using System.Text.Json;

namespace SteadyHand.Services;

/// <summary>
/// services.json: how the local services behave. A key may be a path, like <c>ads.banner</c>. A value of the wrong
/// form is logged, and that key alone takes its default.
/// </summary>
public sealed class ServiceSettings(JsonElement? root)
{
    public static ServiceSettings Read(string path) => new(JsonFile.ReadObject(path));

    public bool Flag(string key, bool fallback) =>
        Get(
            key,
            fallback,
            value => value.ValueKind is JsonValueKind.True or JsonValueKind.False ? value.GetBoolean() : null
        );

    public float Number(string key, float fallback) =>
        Get(key, fallback, value => value.ValueKind is JsonValueKind.Number ? value.GetSingle() : null);

    public string Text(string key, string fallback) =>
        Find(key) switch
        {
            null => fallback,
            { ValueKind: JsonValueKind.String } text => text.ToString(),
            { } other => Reject(key, other, fallback),
        };

    /// <summary>"no-fill" chooses the member <c>NoFill</c>.</summary>
    public T Choice<T>(string key, T fallback)
        where T : struct, Enum =>
        Get(
            key,
            fallback,
            value =>
                Enum.TryParse(value.ToString().Replace("-", ""), ignoreCase: true, out T choice)
                && Enum.IsDefined(choice)
                    ? choice
                    : null
        );

    T Get<T>(string key, T fallback, Func<JsonElement, T?> read)
        where T : struct => Find(key) is { } value ? read(value) ?? Reject(key, value, fallback) : fallback;

    static T Reject<T>(string key, JsonElement value, T fallback)
    {
        Log.Error($"services.json: {key} cannot be {value.GetRawText()}; it stays {fallback}.");
        return fallback;
    }

    JsonElement? Find(string key) =>
        key.Split('.')
            .Aggregate(
                root,
                (parent, name) =>
                    parent is { ValueKind: JsonValueKind.Object } members && members.TryGetProperty(name, out var child)
                        ? child
                        : null
            );
}
