/*
 * Plays a configuration server whose conduct is fixed by a FetchBehaviour. FetchAndActivate waits,
 * then fails, reports throttling, or replaces Values and LastFetch together if the minimum
 * interval has passed. Values is empty until the first successful fetch and survives failed or
 * throttled ones.
 */
using System.Text.Json;

namespace SteadyHand.Services;

public enum FetchBehaviour
{
    Ok,
    Slow,
    Fail,
    Throttled,
}

/// <summary>Serves the data folder's remote-config.json or, without a usable one, a shipped preset.</summary>
public sealed class LocalRemoteConfig(string? preset, FetchBehaviour behaviour) : IRemoteConfigService
{
    const string DefaultPreset = "default";

    // Longer than the boot is willing to wait.
    const float SlowSeconds = 5;
    static readonly TimeSpan ThrottleTime = TimeSpan.FromHours(1);

    TimeSpan minimumInterval = TimeSpan.FromHours(12);

    public static IEnumerable<string> Presets =>
        Directory
            .GetFiles(Folders.Content("remote-config"), "*.json")
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Order();

    public FetchInfo LastFetch { get; private set; }
    public IReadOnlyList<(string Key, string Text)> Values { get; private set; } = [];

    public Task SetMinimumFetchInterval(TimeSpan interval)
    {
        minimumInterval = interval;
        return MainThread.NextFrame();
    }

    public async Task FetchAndActivate()
    {
        await Latency.Seconds(behaviour == FetchBehaviour.Slow ? SlowSeconds : 0);
        if (behaviour == FetchBehaviour.Fail || !Outside.Device.IsOnline)
        {
            // Only the status changes: the time of the last success stays, so a failure does not
            // put off the next real fetch.
            LastFetch = LastFetch with { Status = FetchStatus.Failure };
            throw new IOException("The configuration server cannot be reached.");
        }

        // Throttling keeps the old values and does not throw, so callers learn of it from
        // LastFetch. Otherwise the interval decides: before any success FetchTime is the year 1,
        // so the first fetch passes, while a second one 3 hours later falls short of the default
        // 12 and changes nothing.
        if (behaviour == FetchBehaviour.Throttled)
            LastFetch = LastFetch with { Status = FetchStatus.Throttled, ThrottledUntil = Clock.Now + ThrottleTime };
        else if (Clock.Now - LastFetch.FetchTime >= minimumInterval)
        {
            var served = JsonFile.ReadObject(Folders.Data("remote-config.json")) ?? ReadPreset();
            // Strings lose their quotes and numbers keep their spelling, so 1.50 stays "1.50", but
            // a JSON true becomes "True". If neither source gives an object, the list is empty.
            Values = served?.EnumerateObject().Select(member => (member.Name, member.Value.ToString())).ToList() ?? [];
            LastFetch = new FetchInfo(FetchStatus.Success, Clock.Now);
        }
    }

    JsonElement? ReadPreset()
    {
        string name = preset ?? DefaultPreset;
        // A misspelt preset is logged with the list of valid names and does not stop the fetch.
        if (!Presets.Contains(name))
        {
            Log.Error(
                $"There is no preset '{name}', so '{DefaultPreset}' is served. Try: {string.Join(", ", Presets)}."
            );
            name = DefaultPreset;
        }
        return JsonFile.ReadObject(Folders.Content($"remote-config/{name}.json"));
    }
}
