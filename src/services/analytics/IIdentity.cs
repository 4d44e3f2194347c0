namespace SteadyHand.Services;

/// <summary>The ids under which the outside services know this device and this installation.</summary>
public interface IIdentity
{
    string DeviceId { get; }

    /// <summary>Null when the player has opted out of it.</summary>
    string? AdvertisingId { get; }

    Task<string> GetAppInstanceId();

    Task<string> GetInstallationToken();

    /// <summary>The token at which push messages would reach this installation.</summary>
    Task<string> GetMessageToken();
}
