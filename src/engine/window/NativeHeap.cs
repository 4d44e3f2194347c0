using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace SteadyHand.Engine;

/// <summary>A software renderer keeps its textures on the C library's heap, and compiles its shaders as it goes.</summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;
    const int Megabyte = 1024 * 1024;
    const int DontNeed = 4;
    static readonly TimeSpan TidyEvery = TimeSpan.FromSeconds(5);

    static delegate* unmanaged[Cdecl]<nuint, int> trim;
    static delegate* unmanaged[Cdecl]<nint, nuint, int, int> advise;
    static (nint Start, nuint Length)[] compilerCode = [];
    static long lastTidied = Stopwatch.GetTimestamp();
    static int isTidying;

    /// <summary>Left alone, glibc stops giving large blocks back, and each level's pictures leave holes behind.</summary>
    public static void GiveBackLargeBlocks()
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
        if (NativeLibrary.TryGetExport(library, "malloc_trim", out address))
            trim = (delegate* unmanaged[Cdecl]<nuint, int>)address;
        if (NativeLibrary.TryGetExport(library, "madvise", out address))
            advise = (delegate* unmanaged[Cdecl]<nint, nuint, int, int>)address;
    }

    /// <summary>Once the driver is known, and so its compiler loaded.</summary>
    public static void Drawing(bool isSoftware)
    {
        if (advise is null || !isSoftware)
            return;
        try
        {
            compilerCode = [.. CodeOf("/libLLVM")];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The renderer's compiler could not be found: {exception.Message}");
        }
    }

    /// <summary>Now and then, and off the main thread, gives back memory that is resident but idle.</summary>
    public static void TidyNowAndThen()
    {
        if (trim is null || Stopwatch.GetElapsedTime(lastTidied) < TidyEvery)
            return;
        lastTidied = Stopwatch.GetTimestamp();
        if (Interlocked.Exchange(ref isTidying, 1) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(
                _ =>
                {
                    try
                    {
                        Tidy();
                    }
                    catch (Exception exception)
                    {
                        // It only saves memory: a system that will not have it tidied is left alone.
                        trim = null;
                        Log.Fault(exception);
                    }
                    Volatile.Write(ref isTidying, 0);
                },
                null
            );
    }

    static void Tidy()
    {
        // The renderer's textures, meshes and compiled shaders come and go with each screen. The holes that they leave
        // inside a heap stay resident, as glibc only trims a heap's top by itself.
        trim(0);

        // The compiler behind the software renderer runs only while it makes a new shader, but every page of its code
        // that it has run stays resident: some 50 MB. Code pages are never written, so the system reads them back from
        // the file, which it still caches, when the compiler is next at work.
        foreach (var (start, length) in compilerCode)
            advise(start, length, DontNeed);
    }

    /// <summary>Where the code of a library lies.</summary>
    internal static IEnumerable<(nint Start, nuint Length)> CodeOf(string library)
    {
        foreach (string line in File.ReadLines("/proc/self/maps"))
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (
                fields is not [var range, "r-xp", _, _, _, var path]
                || !path.Contains(library, StringComparison.Ordinal)
            )
                continue;
            int dash = range.IndexOf('-');
            nint start = nint.Parse(range.AsSpan(0, dash), NumberStyles.HexNumber);
            nint end = nint.Parse(range.AsSpan(dash + 1), NumberStyles.HexNumber);
            yield return (start, (nuint)(end - start));
        }
    }
}
