/*
 * Judges whether the device is weak and lists its hardware figures as text.
 */
namespace SteadyHand.Game.Core;

public static class DeviceHelper
{
    const int LowEndDevice_Memory = 2048;
    const int LowEndDevice_Processor = 3;
    const int LowEndDevice_GraphicMemory = 128;

    /// <summary>
    /// One limit is enough, and the limits themselves count: 8192 MB of memory and 8 processors
    /// with 128 MB of graphics memory is still low-end.
    /// </summary>
    public static bool IsLowEnd() =>
        Outside.Device
            is { MemoryMegabytes: <= LowEndDevice_Memory }
                or { Processors: <= LowEndDevice_Processor }
                or { GraphicsMegabytes: <= LowEndDevice_GraphicMemory };

    public static Dictionary<string, string> GetDeviceDetails() =>
        new()
        {
            ["IsLowEnd"] = IsLowEnd() ? "true" : "false",
            ["DeviceModel"] = Outside.Device.Model,
            ["Memory"] = $"{Outside.Device.MemoryMegabytes}",
            ["Processor"] = $"{Outside.Device.Processors}",
            ["Graphics"] = $"{Outside.Device.GraphicsMegabytes}",
            ["Shader"] = $"{Outside.Device.ShaderLevel}",
        };
}
