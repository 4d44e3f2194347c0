using System.Text.Json;

namespace SteadyHand.Services;

/// <summary>
/// What the local services remember between runs: their ids, and the player's consent. It is kept apart from the
/// settings store because wiping the player's progress must not turn them into somebody else.
/// </summary>
public sealed class DeviceRecord(string path)
{
    readonly Dictionary<string, string> values = Read(path);

    public string? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            values[key] = value ?? "";
            Write();
        }
    }

    /// <summary>Made up on first use. Not drawn from <see cref="Chance"/>: no id may change how a run plays.</summary>
    public string Id(string key) => this[key] ??= Guid.NewGuid().ToString();

    public async Task<string> FetchId(string key)
    {
        await MainThread.NextFrame();
        return Id(key);
    }

    static Dictionary<string, string> Read(string path)
    {
        try
        {
            return JsonFile.IsThere(path)
                ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? []
                : [];
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot read {path}, so new ids are made: {failure.Message}");
            return [];
        }
    }

    void Write()
    {
        try
        {
            File.WriteAllText(path + ".new", JsonSerializer.Serialize(values));
            File.Move(path + ".new", path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot write {path}: {failure.Message}");
        }
    }
}
