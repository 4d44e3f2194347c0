/*
 * Turns the polishing style off when the graphics name contains an entry of the remote list; until
 * CheckDevice runs, it counts as supported.
 */
namespace SteadyHand.Game.Core;

public static class DeviceChecker
{
    /// <summary>Whether the new polishing style may be used.</summary>
    public static bool IsSupportedGPU { get; private set; } = true;

    /// <summary>
    /// Blank entries must go: any name contains the empty string, so one stray comma would rule out
    /// every device.
    /// </summary>
    public static void CheckDevice() =>
        IsSupportedGPU = !RemoteConfig
            .Instance.listAllUnSupportDevice.Split(
                ',',
                StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries
            )
            .Any(Outside.Device.GraphicsName.Contains);
}
