using System.Runtime.InteropServices;

namespace SteadyHand.Engine;

/// <summary>A software renderer keeps its textures on the C library's heap.</summary>
static class NativeHeap
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;
    const int Megabyte = 1024 * 1024;

    /// <summary>Left alone, glibc stops giving large blocks back, and each level's pictures leave holes behind.</summary>
    public static unsafe void GiveBackLargeBlocks()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libc.so.6", out nint library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out nint address)
        )
            return;
        var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)address;
        setOption(MapThreshold, Megabyte);
        // What one frame takes and frees must stay, or it would be faulted in anew on every frame.
        setOption(TrimThreshold, 8 * Megabyte);
    }
}
