/*
 * Answers the dependency check with a task that is already complete, so code awaiting it carries
 * on without a pause.
 */
namespace SteadyHand.Services;

public enum AnalyticsReadiness
{
    Available,
    Unavailable,
}

public sealed class PendingAnalytics
{
    public Task<AnalyticsReadiness> CheckDependencies() => Task.FromResult(AnalyticsReadiness.Available);
}

public static partial class Outside
{
    public static PendingAnalytics Analytics { get; } = new();
}
