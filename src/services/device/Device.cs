using System.Runtime.InteropServices;

namespace SteadyHand.Services;

/// <summary>What the machine says of itself and of this build.</summary>
public sealed record Device
{
    public const string ApplicationId = "games.steadyhand.salon";

    static readonly int InstalledMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public string AppVersion { get; init; } = typeof(Device).Assembly.GetName().Version!.ToString(3);
    public string Model { get; init; } = $"{RuntimeInformation.OSDescription} {RuntimeInformation.OSArchitecture}";
    public int MemoryMegabytes { get; init; } = InstalledMegabytes;
    public int Processors { get; init; } = Environment.ProcessorCount;
    public string GraphicsName { get; init; } = "";

    /// <summary>OpenGL has no portable way to ask, so this is the share that integrated graphics usually get.</summary>
    public int GraphicsMegabytes { get; init; } = InstalledMegabytes / 4;

    /// <summary>The shading language that the renderer asks for, 3.3, times ten.</summary>
    public int ShaderLevel { get; init; } = 33;

    /// <summary>Whether it reports a network; that says nothing of what can be reached.</summary>
    public bool IsOnline { get; init; } = true;
}
