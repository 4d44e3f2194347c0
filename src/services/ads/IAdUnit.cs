namespace SteadyHand.Services;

public enum AdEdge
{
    Top,
    Bottom,
}

/// <param name="Network">Who won the auction.</param>
/// <param name="Micros">What one impression pays, in millionths of <paramref name="Currency"/>.</param>
public sealed record ServedAd(
    string Unit,
    string Format,
    string Network,
    long Micros,
    string Currency,
    string Placement,
    string Response
)
{
    public double Revenue => Micros / 1e6;
}

public sealed record AdFailure(string Unit, int Code, string Message);

/// <summary>One place for ads of one format. Every notice comes on the main thread, on a later frame than its cause.</summary>
public interface IAdUnit
{
    event Action<ServedAd>? Loaded;
    event Action<AdFailure>? LoadFailed;
    event Action<ServedAd>? Clicked;
    event Action<ServedAd>? Paid;

    bool IsLoaded { get; }

    /// <summary>Sent along with every load from now on.</summary>
    IDictionary<string, string> Extras { get; }

    /// <summary>Gives up the ad that is loaded, if any, and asks for a new one.</summary>
    void Load();
}

/// <summary>While one of these shows, it takes all input and the game's clock stands still.</summary>
public interface IFullScreenAd : IAdUnit
{
    event Action<ServedAd>? Shown;
    event Action<ServedAd, AdFailure>? ShowFailed;

    /// <summary>Only for a rewarded ad that ran to its end; it comes before <see cref="Closed"/>.</summary>
    event Action<ServedAd>? Rewarded;
    event Action<ServedAd>? Closed;

    /// <summary>Uses up the loaded ad.</summary>
    void Show();
}

/// <summary>An ad that shares the screen with the game. It starts hidden.</summary>
public interface IAdView : IAdUnit
{
    /// <summary>It grew beyond its own place.</summary>
    event Action<ServedAd>? Expanded;
    event Action<ServedAd>? Collapsed;

    AdEdge Edge { get; set; }
    string Placement { get; set; }

    /// <summary>The loaded ad opens expanded, until the player folds it away.</summary>
    bool IsCollapsible { get; }

    /// <summary>Loads an ad unless it has one, and from then on replaces it every so often.</summary>
    void StartRefreshing();

    /// <summary>Appears now, or as soon as an ad has loaded.</summary>
    void Show();

    void Hide();

    /// <summary>Hides it, drops its ad and stops refreshing.</summary>
    void Destroy();
}
