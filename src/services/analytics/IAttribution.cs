namespace SteadyHand.Services;

/// <summary>Hears which campaign, if any, brought the player here. The texts are JSON or an error message.</summary>
public interface IConversionListener
{
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);
}

/// <summary>The attribution service that follows installs and uninstalls.</summary>
public interface IInstallAttribution
{
    string DeviceId { get; }

    void Start(string developerKey, string appId, IConversionListener listener, bool isDebug);

    void SendEvent(string name, IReadOnlyDictionary<string, string>? values = null);

    void ReportAdRevenue(
        string source,
        string mediation,
        string currency,
        double revenue,
        IReadOnlyDictionary<string, string> values
    );

    void SetUninstallToken(string token);
}

/// <summary>The attribution service that passes what it hears on to advertising partners.</summary>
public interface IPartnerAttribution
{
    Task<string> GetDeviceId();

    void SetPartnerSharing(bool isEnabled);

    void TrackEvent(string name, IReadOnlyDictionary<string, string> partnerValues);

    void TrackAdRevenue(string source, double revenue, string currency, string network, string unit, string placement);
}
