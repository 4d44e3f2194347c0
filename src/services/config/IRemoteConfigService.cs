namespace SteadyHand.Services;

public enum FetchStatus
{
    Pending,
    Success,
    Failure,
    Throttled,
}

public readonly record struct FetchInfo(
    FetchStatus Status,
    DateTime FetchTime = default,
    DateTime ThrottledUntil = default
);

public interface IRemoteConfigService
{
    FetchInfo LastFetch { get; }

    /// <summary>The active keys, in the server's order. Every value is a text, as it came.</summary>
    IReadOnlyList<(string Key, string Text)> Values { get; }

    /// <summary>A fetch within this time of the last successful one leaves the values as they are.</summary>
    Task SetMinimumFetchInterval(TimeSpan interval);

    /// <summary>Faults if the server could not be asked; <see cref="LastFetch"/> has the outcome either way.</summary>
    Task FetchAndActivate();
}
