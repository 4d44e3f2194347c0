/*
 * Draws the ids from a DeviceRecord, each under a key of its own, so they differ from one another
 * and are kept between runs. Renaming a key would give the installation a new id.
 */
namespace SteadyHand.Services;

public sealed class LocalIdentity(DeviceRecord device) : IIdentity
{
    public string DeviceId => device.Id("device");
    public string? AdvertisingId => device.Id("advertising");

    public Task<string> GetAppInstanceId() => device.FetchId("appInstance");

    public Task<string> GetInstallationToken() => device.FetchId("installation");

    public Task<string> GetMessageToken() => device.FetchId("messages");
}
