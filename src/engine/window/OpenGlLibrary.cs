/*
 * Resolves an OpenGL function's name to its address, first from the exports of the platform's own
 * library, loaded once, then through the driver's lookup call.
 */
using System.Runtime.InteropServices;

namespace SteadyHand.Engine;

static class OpenGlLibrary
{
    /// <summary>
    /// A constant, so that DllImport can take it and X11 can test for the library without
    /// triggering the load below.
    /// </summary>
    public const string OnLinux = "libGL.so.1";

    static readonly nint library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : OnLinux
    );

    /// <summary>What the library does not export itself, the driver has.</summary>
    public static nint AddressOf(string function) =>
        NativeLibrary.TryGetExport(library, function, out nint address) ? address
        : OperatingSystem.IsWindows() ? wglGetProcAddress(function)
        : glXGetProcAddressARB(function);

    [DllImport("opengl32.dll")]
    static extern nint wglGetProcAddress(string function);

    [DllImport(OnLinux)]
    static extern nint glXGetProcAddressARB(string function);
}
