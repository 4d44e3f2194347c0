using System.Text.Json;

namespace SteadyHand.Game.Core;

/// <summary>Reads each table from the remote configuration, and from what is built in when the remote text is no good.</summary>
sealed class TableSource(RemoteConfig remote)
{
    static readonly RemoteConfig BuiltIn = new();

    public RemoteConfig Remote => remote;

    /// <summary>The remote table under <paramref name="key"/>, else content/tables/<paramref name="name"/>.json.</summary>
    public T[] Table<T>(string? key, string name, Func<T[], bool>? isUsable = null)
    {
        if (key is null || Text(remote, key) is not { Length: > 0 } text)
            return JsonHelper.ReadBuiltIn<T>(name);
        try
        {
            var rows = JsonHelper.ReadTable<T>(text);
            return rows.Length > 0 && isUsable?.Invoke(rows) != false
                ? rows
                : throw new JsonException("The game cannot run on these rows.");
        }
        catch (JsonException error)
        {
            Reject(key, error.Message);
            return JsonHelper.ReadBuiltIn<T>(name);
        }
    }

    /// <summary>A comma list in which every piece must be an integer.</summary>
    public List<int> Strict(string key, bool needsComma = false, bool mayBeEmpty = true)
    {
        string text = Text(remote, key);
        if (needsComma ? !text.Contains(',') : text.Length == 0 && mayBeEmpty)
            return [];
        if (!Pieces(text).Contains(null))
            return Lenient(key);
        Reject(key, "It must be whole numbers between commas.");
        return [.. Pieces(Text(BuiltIn, key)).OfType<int>()];
    }

    /// <summary>A comma list in which a piece that is no integer is skipped.</summary>
    public List<int> Lenient(string key) => [.. Pieces(Text(remote, key)).OfType<int>()];

    /// <summary>A lenient list that the game divides by, so it must hold numbers above zero.</summary>
    public List<int> Counts(string key)
    {
        if (Lenient(key) is { Count: > 0 } counts && counts.All(count => count is > 0 and <= short.MaxValue))
            return counts;
        Reject(key, "It must be counts from 1 up.");
        return [.. Pieces(Text(BuiltIn, key)).OfType<int>()];
    }

    /// <summary>A comma list in which the position matters, so a piece that is no integer stands as 0.</summary>
    public List<int> Positional(string key, bool needsComma = false) =>
        Text(remote, key) is var text && (!needsComma || text.Contains(','))
            ? [.. Pieces(text).Select(piece => piece ?? 0)]
            : [];

    /// <summary>Items refer to colours by position, so a piece that is no colour stands as white.</summary>
    public List<Color> Colors(string key)
    {
        string[] pieces = Text(remote, key).Split(',');
        if (!pieces.Any(piece => Color.TryParse(piece, out _)))
        {
            if (pieces is not [""])
                Reject(key, "It holds no colour.");
            pieces = Text(BuiltIn, key).Split(',');
        }
        return [.. pieces.Select(piece => Color.TryParse(piece, out var color) ? color : Color.White)];
    }

    static string Text(RemoteConfig config, string key) =>
        (string)typeof(RemoteConfig).GetField(key)!.GetValue(config)!;

    static IEnumerable<int?> Pieces(string text) =>
        text.Split(',').Select(piece => int.TryParse(piece, out int number) ? number : (int?)null);

    void Reject(string key, string reason)
    {
        LogUtils.LogError(
            nameof(DefaultDataManager),
            $"The remote {key} is ignored and the built-in one applies. {reason}"
        );
        remote.Refuse(key);
    }
}
