namespace SteadyHand.Engine;

/// <summary>
/// The settings: integers, reals and texts by key. It is a dictionary in memory; <see cref="Flush"/> has the changes
/// written at the end of the frame in one transaction, so a kill leaves the state of some whole frame.
/// </summary>
public static class Store
{
    const float RetrySeconds = 2;

    static readonly HashSet<string> changed = [];
    static readonly HashSet<string> misread = [];
    static Dictionary<string, object> values = [];
    static StoreFile? file;
    static bool isFlushDue;
    static bool isFailing;
    static float retryTime;

    public static IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>The last commit failed, and none has succeeded since: what the player does now may be lost.</summary>
    public static bool CannotSave => isFailing;

    /// <summary>The name under which a record that could not be read was kept, when nothing could take its place.</summary>
    public static string? LostAs => file?.Kept;

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) =>
        values.GetValueOrDefault(key) is long n and >= int.MinValue and <= int.MaxValue
            ? (int)n
            : Missing(key, fallback);

    public static float GetFloat(string key, float fallback = 0) =>
        values.GetValueOrDefault(key) switch
        {
            double real when float.IsFinite((float)real) => (float)real,
            long whole => whole,
            _ => Missing(key, fallback),
        };

    public static string GetString(string key, string fallback = "") =>
        values.GetValueOrDefault(key) as string ?? Missing(key, fallback);

    public static void SetInt(string key, int value) => Set(key, (long)value);

    public static void SetFloat(string key, float value) => Set(key, (double)value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key)
    {
        if (values.Remove(key))
            changed.Add(key);
    }

    public static void Flush() => isFlushDue = true;

    /// <summary>
    /// Loads the file; with null, starts an empty store that is never written. A store that lacks
    /// <paramref name="wholeMark"/> is not yet worth a spare copy.
    /// </summary>
    internal static void Open(string? path, string? wholeMark = null)
    {
        file?.Dispose();
        (file, values) = path is null ? (null, []) : StoreFile.Open(path, wholeMark);
        changed.Clear();
        misread.Clear();
        (isFlushDue, isFailing, retryTime) = (false, false, 0);
    }

    /// <summary>Writes every change, flushed or not.</summary>
    internal static void Close()
    {
        Commit();
        Open(null);
    }

    internal static void EndFrame()
    {
        if (isFlushDue && Clock.UnscaledTime >= retryTime)
            Commit();
    }

    static void Commit()
    {
        try
        {
            if (changed.Count > 0)
                file?.Write(changed, values);
            if (isFailing)
                Log.Info("The settings can be saved again.");
            changed.Clear();
            isFlushDue = isFailing = false;
        }
        catch (IOException failure)
        {
            if (!isFailing)
                Log.Error($"The settings could not be saved, and will be tried again: {failure.Message}");
            (isFailing, retryTime) = (true, Clock.UnscaledTime + RetrySeconds);
        }
    }

    static void Set(string key, object value)
    {
        if (value.Equals(values.GetValueOrDefault(key)))
            return;
        values[key] = value;
        changed.Add(key);
    }

    static T Missing<T>(string key, T fallback)
    {
        if (Has(key) && misread.Add(key))
            Log.Warning($"The stored value of '{key}' is of the wrong kind; using '{fallback}'.");
        return fallback;
    }
}
