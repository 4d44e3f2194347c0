/*
 * Builds the events for paid impressions and for banner and audio ads. The impression methods
 * differ in the event names they use and share Impression for their parameters, so a change there
 * reaches all of them. The remaining methods attach the connection state, a location, a type or a
 * mode to an event, mostly under a name the caller supplies. The connection state comes from
 * CheckConnection at the moment an event is built.
 */
namespace SteadyHand.Game.Analytics;

// Paid impressions, and the events of the formats that share the screen with the game.
public static partial class TrackingConstants
{
    /// <summary>Where the collapsible banner that is showing now was opened.</summary>
    public static string lastLocationCollapseAds = "";

    /// <summary>
    /// A property rather than a stored value, so each event gets the state at its own moment.
    /// </summary>
    static (string, object?) Connection => (ParameterName.Connection, UpdateNetWorkState());

    public static string UpdateNetWorkState() => IsOnline ? "online" : "offline";

    /// <summary>What the connectivity probe last found; false until it exists.</summary>
    public static bool IsOnline => CheckConnection.Exists && CheckConnection.Instance.IsHaveInternetConnection();

    public static void LogAdImpression(string adsName, string mode, double value, string currency, string location)
    {
        // One list serves both events, so their parameters cannot drift apart.
        var impression = Impression(adsName, mode, value, currency, location);
        Log(ad_impression, impression);
        Log(ad_impression_new, impression);
    }

    public static void LogAdImpressionMax(
        string adsName,
        string mode,
        double value,
        string currency,
        string location
    ) => Log(ad_impression_new2, Impression(adsName, mode, value, currency, location));

    public static void LogAdImpressionAdmob(
        string adsName,
        string mode,
        double value,
        string currency,
        string location
    ) => Log(ad_impression_admob, Impression(adsName, mode, value, currency, location));

    /// <summary>
    /// Takes no location and passes null for it. The second event shares its name with
    /// LogAdImpressionAdmob, so collapsible impressions are counted in that event too.
    /// </summary>
    public static void LogImpressionCollapseAds(string adsName, string mode, double value, string currency)
    {
        var impression = Impression(adsName, mode, value, currency, null);
        Log(ad_impression_collap, impression);
        Log(ad_impression_admob, impression);
    }

    public static void LogWithInternetConnection(string eventName) => Log(eventName, [Connection]);

    public static void LogWithInternetConnectionAndLocation(string eventName, string location) =>
        Log(eventName, [Connection, (PARAM_LOCATION, location)]);

    public static void LogWithInternetConnectionAndType(string eventName, string type) =>
        Log(eventName, [Connection, (PARAM_TYPE, type)]);

    /// <summary>
    /// The location is read from the shared field, which must already hold the opening place of the
    /// banner being clicked.
    /// </summary>
    public static void LogBannerCollapseClick(string type) =>
        Log(banner_collap_click, [(PARAM_LOCATION, lastLocationCollapseAds), (PARAM_TYPE, type)]);

    public static void LogAudioAds(string eventName, string? mode, string location) =>
        Log(eventName, [Connection, (PARAM_MODE, mode), (PARAM_LOCATION, location)]);

    /// <summary>
    /// The list order is the sending order. The revenue stays a double, which AnalyticHelper passes
    /// on as a number rather than text.
    /// </summary>
    static EventParams Impression(string network, string format, double revenue, string currency, string? location) =>
        [
            (PARAM_NETWORK, network),
            UserLevel,
            (PARAM_MODE, format),
            (PARAM_VALUE, revenue),
            (PARAM_CURRENCY, currency),
            (PARAM_LOCATION, location),
        ];
}
