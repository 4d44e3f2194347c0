/*
 * Plays two attribution services by writing their calls to a ReportLog, each under its own service
 * name. Their device ids come from a DeviceRecord, and the install service also answers its
 * conversion listener. Text maps from callers pass through AsReportValues to become report
 * parameters.
 */
namespace SteadyHand.Services;

public sealed class LocalInstallAttribution(ReportLog reports, DeviceRecord device, bool isOnline) : IInstallAttribution
{
    const string Service = "install-attribution";

    /// <summary>
    /// The service name is also the key of the stored id, so changing it would both rename the
    /// reports and give the device a new id.
    /// </summary>
    public string DeviceId => device.Id(Service);

    /// <summary>
    /// Logs the start under the app id; the developer key is left out of the report. The listener
    /// gets one answer for each call, and which one depends on the isOnline given at construction.
    /// </summary>
    public void Start(string developerKey, string appId, IConversionListener listener, bool isDebug)
    {
        reports.Add(Service, "start", appId, [new("debug", isDebug.ToString())]);
        // The answer goes through MainThread.Post instead of being given directly, so the caller
        // need not be ready for it in the middle of its own call.
        MainThread.Post(() =>
        {
            if (isOnline)
                listener.onConversionDataSuccess("""{"status":"organic"}""");
            else
                listener.onConversionDataFail("No network");
        });
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, string>? values = null) =>
        reports.Add(Service, "event", name, [.. values.AsReportValues()]);

    /// <summary>
    /// Revenue stays a double so that the log writes it as a JSON number, where the others become
    /// texts. The caller's own values follow the three fixed ones.
    /// </summary>
    public void ReportAdRevenue(
        string source,
        string mediation,
        string currency,
        double revenue,
        IReadOnlyDictionary<string, string> values
    ) =>
        reports.Add(
            Service,
            "ad-revenue",
            source,
            [
                new("mediation", mediation),
                new("currency", currency),
                new("revenue", revenue),
                .. values.AsReportValues(),
            ]
        );

    // That a token came is worth noting; the token itself does not belong in a log.
    public void SetUninstallToken(string token) => reports.Add(Service, "setting", "uninstall-token", []);
}

public sealed class LocalPartnerAttribution(ReportLog reports, DeviceRecord device) : IPartnerAttribution
{
    const string Service = "partner-attribution";

    /// <summary>
    /// Waits for the next frame and then reads the id, making and storing one if there is none yet.
    /// </summary>
    public Task<string> GetDeviceId() => device.FetchId(Service);

    public void SetPartnerSharing(bool isEnabled) =>
        reports.Add(Service, "setting", "partner-sharing", [new("value", isEnabled.ToString())]);

    public void TrackEvent(string name, IReadOnlyDictionary<string, string> partnerValues) =>
        reports.Add(Service, "event", name, [.. partnerValues.AsReportValues()]);

    public void TrackAdRevenue(
        string source,
        double revenue,
        string currency,
        string network,
        string unit,
        string placement
    ) =>
        reports.Add(
            Service,
            "ad-revenue",
            source,
            [
                new("revenue", revenue),
                new("currency", currency),
                new("network", network),
                new("unit", unit),
                new("placement", placement),
            ]
        );
}

file static class TextMaps
{
    /// <summary>
    /// An extension method may be called on null, so SendEvent can pass on its optional map
    /// unchecked; null gives an empty sequence.
    /// </summary>
    public static IEnumerable<ReportValue> AsReportValues(this IReadOnlyDictionary<string, string>? texts) =>
        texts?.Select(pair => new ReportValue(pair.Key, pair.Value)) ?? [];
}
