/*
 * Turns events, user properties and exceptions into entries of the shared ReportLog, all under one
 * service name and told apart by their kind. Logging does not depend on the readiness that
 * CheckDependencies reports.
 */
namespace SteadyHand.Services;

/// <param name="starts">False plays a device on which the service cannot run.</param>
public sealed class LocalAnalytics(ReportLog reports, bool starts) : IAnalytics
{
    const string Service = "analytics";

    public async Task<AnalyticsReadiness> CheckDependencies()
    {
        await MainThread.NextFrame();
        return starts ? AnalyticsReadiness.Available : AnalyticsReadiness.Unavailable;
    }

    public void LogEvent(string name, IReadOnlyList<ReportValue> parameters) =>
        reports.Add(Service, "event", name, parameters);

    public void SetUserProperty(string name, string value) =>
        reports.Add(Service, "user-property", name, [new("value", value)]);

    /// <summary>
    /// An exception that was never thrown has no stack trace, so an empty text is logged for it.
    /// </summary>
    public void RecordNonFatal(Exception exception) =>
        reports.Add(
            Service,
            "non-fatal",
            exception.GetType().Name,
            [new("message", exception.Message), new("stack", exception.StackTrace ?? "")]
        );
}
