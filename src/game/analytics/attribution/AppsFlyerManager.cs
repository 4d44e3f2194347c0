/*
 * Starts install attribution and feeds it from two events. OnStart subscribes to both and then
 * starts the service with this object as its conversion listener. When Firebase reports ready, the
 * message token is fetched and MappingUserIdTracking begins exchanging ids. Each paid impression
 * raised through AdsEvents is passed on as ad revenue. MappingUserIdTracking also uses this class
 * for its logging and for the enableAdjustMapping switch.
 */
using System.Text.Json;

namespace SteadyHand.Game.Analytics;

/// <summary>Starts install attribution, and tells it of every paid impression and of the message token.</summary>
public sealed class AppsFlyerManager : SingletonMonoBehavior<AppsFlyerManager>, IConversionListener
{
    const string LogPrefix = "[AppsFlyerManager] ";

    public string appsFlyerKey = "";
    public bool isDebug;

    /// <summary>Whether partner attribution takes part in the mapping of ids.</summary>
    public bool enableAdjustMapping = true;

    /// <summary>
    /// The conversion callbacks only trace; no game state depends on their answers.
    /// </summary>
    public void onConversionDataSuccess(string conversionData) => Trace($"onConversionDataSuccess {conversionData}");

    public void onConversionDataFail(string error) => Trace($"onConversionDataFail {error}");

    public void onAppOpenAttribution(string attributionData) => Trace($"onAppOpenAttribution {attributionData}");

    public void onAppOpenAttributionFailure(string error) => Trace($"onAppOpenAttributionFailure {error}");

    /// <summary>Logs only while <see cref="isDebug"/> is on.</summary>
    internal void Trace(string message, IReadOnlyDictionary<string, string>? values = null)
    {
        // The dictionary is serialised inside the check, so with isDebug off a call costs no JSON
        // work.
        if (isDebug)
            Log.Info(LogPrefix + message + (values is null ? "" : " " + JsonSerializer.Serialize(values)));
    }

    /// <summary>
    /// Not tied to isDebug, unlike Trace, so failures reach the log in every configuration.
    /// </summary>
    internal static void Complain(string message) => Log.Error(LogPrefix + message);

    protected override void OnCreate()
    {
        base.OnCreate();
        // The base call can leave this object destroyed, and only a surviving one may move under
        // the persistent stage.
        if (!IsDestroyed)
            Node.SetParent(Stage.Persistent);
    }

    protected override void OnStart()
    {
        FirebaseSDK.Instance.OnFirebaseReady += OnFirebaseReady;
        AdsEvents.OnAdImpressionSuccess += OnAdImpressionSuccess;
        if (isDebug && appsFlyerKey == "")
            Complain("Kiểm tra lại các giá trị iosAppId/appsFlyerKey/appId/");
        Outside.InstallAttribution.Start(appsFlyerKey, Device.ApplicationId, this, isDebug);
    }

    /// <summary>
    /// The event is static and would otherwise keep a destroyed manager reachable and still
    /// reporting revenue.
    /// </summary>
    protected override void OnDestroy() => AdsEvents.OnAdImpressionSuccess -= OnAdImpressionSuccess;

    void OnFirebaseReady()
    {
        // The token request is not awaited, so a slow answer does not hold up the id mapping
        // started next.
        AwaitMessageToken().Forget();
        MappingUserIdTracking.Instance.StartTracking();
    }

    static async Task AwaitMessageToken() => OnTokenReceived(await Outside.Identity.GetMessageToken());

    static void OnTokenReceived(string token) => Outside.InstallAttribution.SetUninstallToken(token);

    void OnAdImpressionSuccess(AdNetwork.AdImpressionData paid)
    {
        var values = new Dictionary<string, string> { ["ad_unit"] = paid.UnitName, ["ad_type"] = paid.Format };
        // The placement key is left out when there is none, rather than sent blank.
        if (paid.Placement != "")
            values["placement"] = paid.Placement;
        Outside.InstallAttribution.ReportAdRevenue(
            paid.Source,
            AdsValues.AD_PLATFORM_APPLOVIN,
            paid.Currency,
            paid.Revenue,
            values
        );
        Trace($"TrackRevenue {paid.Source} {paid.Revenue} {paid.Currency}", values);
    }
}
