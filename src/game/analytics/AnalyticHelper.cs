namespace SteadyHand.Game.Analytics;

/// <summary>The sink that every analytics event passes. Game code calls the builders of <see cref="TrackingConstants"/>.</summary>
public sealed class AnalyticHelper : FastSingleton<AnalyticHelper>
{
    const string _deviceInfo = "DeviceInfo";
    const string _levelPrefix = "new_lvup";

    /// <summary>Raised after each event has been handed over.</summary>
    public static event Action? OnLogEvent;

    /// <summary>Never throws: a failure to report is itself reported, and play goes on.</summary>
    public static void LogEvent(string eventName, EventParams? param = null)
    {
        try
        {
            var typed = new List<ReportValue>(param?.Count ?? 0);
            foreach (var (name, value) in param ?? [])
                if (!string.IsNullOrEmpty(name) && Typed(value) is { } sent)
                    typed.Add(new(name, sent));
            Outside.Analytics.LogEvent(eventName, typed);
            OnLogEvent?.Invoke();
        }
        catch (Exception exception)
        {
            CustomException.Fire("LogEvent:" + eventName, exception.ToString());
        }
    }

    public static EventParams CreateParam(string name, object? value) => [(name, value)];

    public static EventParams CreateParam(string name1, object? value1, string name2, object? value2) =>
        [(name1, value1), (name2, value2)];

    public static EventParams CreateParam(
        string name1,
        object? value1,
        string name2,
        object? value2,
        string name3,
        object? value3
    ) => [(name1, value1), (name2, value2), (name3, value3)];

    public static void SetUserProperty(string name, string value) => Outside.Analytics.SetUserProperty(name, value);

    public static void SetUserProperty(string name, int value) => SetUserProperty(name, value.ToString());

    public static void SetUserProperty(string name, bool value) => SetUserProperty(name, value.ToString());

    public static void FireString(string name, EventParams data) => LogEvent(name, data);

    public static void FireDeviceDetail() =>
        FireString(_deviceInfo, [.. DeviceHelper.GetDeviceDetails().Select(pair => (pair.Key, (object?)pair.Value))]);

    public static void LogScreen(string screenName, string? screenClass = null) =>
        LogEvent(
            IAnalytics.ScreenViewEvent,
            [
                (IAnalytics.ScreenNameParameter, screenName),
                (IAnalytics.ScreenClassParameter, screenClass?.ToLowerInvariant()),
            ]
        );

    public static void LogLevel(int level, EventParams? param = null) => LogEvent($"{_levelPrefix}_{level}", param);

    // No build is made for staff, or for a store that forbids the service.
    public static bool IsAdmin() => false;

    public static bool IsChina() => false;

    /// <summary>The value as the service takes it, or null when there is nothing to send.</summary>
    static object? Typed(object? value) =>
        value switch
        {
            double or long => value,
            float real => (double)real,
            int whole => (long)whole,
            _ => value?.ToString() is { Length: > 0 } text ? text : null,
        };
}
