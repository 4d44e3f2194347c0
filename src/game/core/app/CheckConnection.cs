/*
 * Probes the page at start and on regained focus, and keeps the latest result. OnStart takes the
 * address from RemoteConfig, so the configuration must be loaded by then.
 */
namespace SteadyHand.Game.Core;

/// <summary>Probes a web page, for devices that report no network although they have one.</summary>
public sealed class CheckConnection : SingletonMonoBehavior<CheckConnection>
{
    public const string DefaultUrl = "https://example.com/";

    string url = DefaultUrl;
    bool thereIsConnection;
    Routine? coChecking;

    /// <summary>
    /// Either yes is enough; while a probe runs, the device's word decides alone.
    /// </summary>
    public bool IsHaveInternetConnection() => thereIsConnection || Outside.Device.IsOnline;

    public void RecheckInternet()
    {
        // Stops waiting for the previous probe, whose late reply could otherwise overwrite the new
        // result.
        coChecking?.Stop();
        thereIsConnection = false;
        var probe = Outside.Http.Get(url);
        coChecking = After(probe, () => thereIsConnection = probe.Result.Error is null);
    }

    protected override void OnStart()
    {
        // An empty or missing address keeps DefaultUrl.
        if (RemoteConfig.Instance.ServerCheckInternet is { Length: > 0 } remote)
            url = remote;
        RecheckInternet();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            RecheckInternet();
    }
}
