using System.Text.Json;

namespace SteadyHand.Services;

/// <summary>
/// services.json: how the local services behave. A key may be a path, like <c>ads.banner</c>. A value of the wrong
/// form is logged, and that key alone takes its default.
/// </summary>
public sealed class ServiceSettings(JsonElement? root)
{
    /// <summary>Members that hold settings of their own.</summary>
    static readonly string[] Groups = ["ads", "ids"];

    /// <summary>A group of the wrong kind is named at once, and not only when one of its settings is first asked for.</summary>
    public static ServiceSettings Read(string path)
    {
        var settings = new ServiceSettings(JsonFile.ReadObject(path));
        foreach (string group in Groups)
            settings.Find(group + ".*");
        return settings;
    }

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

    /// <summary>Groups that were found to be no group, each named in the log once.</summary>
    readonly HashSet<string> brokenGroups = [];

    JsonElement? Find(string key)
    {
        var found = root;
        string path = "";
        foreach (string name in key.Split('.'))
        {
            if (found is not { } parent)
                return null;
            if (parent.ValueKind != JsonValueKind.Object)
            {
                if (brokenGroups.Add(path))
                    Log.Error(
                        $"services.json: {path} must be an object of settings, not {Cut(parent.GetRawText())}; "
                            + "each of its settings takes its default."
                    );
                return null;
            }
            found = parent.TryGetProperty(name, out var child) ? child : null;
            path = path.Length == 0 ? name : $"{path}.{name}";
        }
        return found;
    }

    static string Cut(string text) => text.Length <= 80 ? text : text[..80] + "…";
}
