namespace SteadyHand.Services;

public enum AnalyticsReadiness
{
    Available,
    Unavailable,
}

/// <param name="Value">A <c>long</c>, a <c>double</c> or a <c>string</c>.</param>
public readonly record struct ReportValue(string Name, object Value);

/// <summary>Events, user properties and crash reports.</summary>
public interface IAnalytics
{
    const string ScreenViewEvent = "screen_view";
    const string ScreenNameParameter = "screen_name";
    const string ScreenClassParameter = "screen_class";

    Task<AnalyticsReadiness> CheckDependencies();

    void LogEvent(string name, IReadOnlyList<ReportValue> parameters);

    void SetUserProperty(string name, string value);

    void RecordNonFatal(Exception exception);
}
