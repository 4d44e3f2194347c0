/*
 * Brings the configuration up in two steps. Initialize lays the cached values, and with sync off
 * the local file, over the built-in ones; LoadRemoteConfig then fetches fresh values or ends at
 * once. Initialize has to come first, since it reads the switch that LoadRemoteConfig branches on.
 * Both ways finish in EndLoad, which tells the listeners. The static Loaded marks that end, and a
 * fetch that returns after it is dropped.
 */
namespace SteadyHand.Game.Core;

/// <summary>
/// Every tuning value and switch, as a public field named like its remote key. A field starts with its built-in value;
/// the cache of the last run is laid over that, and then either the local override file or a fresh fetch.
/// </summary>
public sealed partial class RemoteConfig : FastSingleton<RemoteConfig>
{
    const string LogTag = "RemoteConfig";
    const string EnableRemoteSyncKey = "EnableRemoteSync";

    /// <summary>Raised once in a run, however the loading went.</summary>
    public event Action? OnEndLoad;

    /// <summary>
    /// Raised just before EndLoad, and only when the fetch task faults; a cancelled or throttled
    /// fetch does not raise it.
    /// </summary>
    public event Action? OnLoadFailed;

    public static bool Loaded { get; private set; }

    public bool Initialized { get; private set; }
    public bool EnableRemoteSync { get; private set; }

    /// <summary>It loads its cache as its scene starts, without waiting for the analytics service.</summary>
    public bool _autoInitialization { get; init; }

    /// <summary>
    /// Only the stored switch changes here; EnableRemoteSync keeps its value until Initialize reads
    /// the store again.
    /// </summary>
    public static void SetEnableRemoteSync(bool enable)
    {
        PlayerPrefsX.SetBool(EnableRemoteSyncKey, enable);
        Store.Flush();
    }

    public static int[]? GetIntArray(string? value, char separator = ',', int[]? def = null)
    {
        try
        {
            // One bad item rejects the whole list: "1,x,3" gives def, not [1, 3]. Spaces around a
            // number are accepted.
            return string.IsNullOrEmpty(value) ? def : [.. value.Split(separator).Select(int.Parse)];
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            LogUtils.LogError(LogTag, $"ex: {RemoteField.Cut(value!)}--{error.Message}");
            return def;
        }
    }

    public void Initialize()
    {
        LoadFromPrefs();
        EnableRemoteSync = PlayerPrefsX.GetBool(EnableRemoteSyncKey, true);
        if (!EnableRemoteSync)
            ApplyLocalFile();
        (Initialized, Loaded) = (true, false);
    }

    public void LoadRemoteConfig()
    {
        if (EnableRemoteSync)
            Fetch(Outside.RemoteConfig).Forget();
        else
        {
            EndLoad();
            Warn("RemoteConfig Sync is disabled");
        }
    }

    public void EndLoad()
    {
        if (Loaded)
            return;
        // Set before the listeners run, so that a listener calling EndLoad returns at once instead
        // of raising the event again.
        Loaded = true;
        foreach (var listener in Delegate.EnumerateInvocationList(OnEndLoad))
        {
            // Each listener has its own try, so that one that throws is logged and the rest still
            // hear of the end.
            try
            {
                listener();
            }
            catch (Exception exception)
            {
                Error(exception.ToString());
                CustomException.Fire("OnLoaded Trigger", exception.ToString());
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Loaded is static and outlives an instance; it is cleared only when this object is the
        // singleton, so a duplicate leaves it alone.
        Loaded &= Instance != this;
    }

    protected override void OnStart()
    {
        if (_autoInitialization && !Initialized)
            Initialize();
    }

    static void Warn(string message) => LogUtils.LogWarning(LogTag, message);

    static void Error(string message) => LogUtils.LogError(LogTag, message);

    async Task Fetch(IRemoteConfigService service)
    {
        const ConfigureAwaitOptions WhateverTheOutcome =
            ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext;

        Warn("Fetching data admin...");
        await service.SetMinimumFetchInterval(TimeSpan.Zero).ConfigureAwait(WhateverTheOutcome);
        var fetch = service.FetchAndActivate();
        // The await does not throw, so the task itself has to be asked below whether it faulted or
        // was cancelled.
        await fetch.ConfigureAwait(WhateverTheOutcome);
        // EndLoad may have been called during the wait; its listeners have then run, and changing
        // values under them now would go unannounced.
        if (Loaded)
            return;

        if (fetch.IsFaulted)
        {
            Error("Fetch encountered an error.");
            OnLoadFailed?.Invoke();
        }
        else
            Warn(fetch.IsCanceled ? "Fetch canceled." : "Fetch completed successfully!");
        // Runs after a fault or cancellation too: the status of the service's last fetch decides
        // whether values are merged, not the task's outcome.
        TakeFetched(service);
        EndLoad();
    }

    void TakeFetched(IRemoteConfigService service)
    {
        switch (service.LastFetch.Status)
        {
            case FetchStatus.Pending:
                Error("Latest Fetch call still pending.");
                break;
            case FetchStatus.Throttled:
                Error($"Fetch throttled until {service.LastFetch.ThrottledUntil}");
                break;
            case FetchStatus.Failure:
                Error("Fetch failed for unknown reason");
                break;
            case FetchStatus.Success:
                MergeAllKeys(service.Values);
                // Must follow the merge, so that the next start loads the merged values from the
                // cache.
                SaveToPrefs();
                Warn($"Remote data loaded and ready (last fetch time {service.LastFetch.FetchTime}).");
                break;
        }
    }
}
