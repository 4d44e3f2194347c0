using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace SteadyHand.Engine;

/// <summary>The speakers. The host opens them before the first scene and closes them last; unopened, the game is silent.</summary>
public static unsafe class AudioDevice
{
    static AudioStream stream;
    static Timer? nowhere;

    public static bool IsOpen => Mixer is not null;

    internal static Mixer? Mixer { get; set; }

    public static void Open()
    {
        if (IsOpen)
            return;
        Hush("libasound.so.2", "snd_lib_error_set_handler");
        Hush("libjack.so.0", "jack_set_error_function");
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no sound device, so the game runs silent.");
            return;
        }
        Mixer = new Mixer();
        stream = Raylib.LoadAudioStream(Synth.Rate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Synthesises and mixes as for speakers, and throws the sound away: for measuring what it costs.</summary>
    public static void OpenUnheard()
    {
        const int BlocksPerSecond = 50;

        var block = new Vector2[Synth.Rate / BlocksPerSecond];
        Mixer = new Mixer();
        // On a busy machine a timer may call again before the last call is done; a device never does.
        nowhere = new Timer(
            _ =>
            {
                lock (block)
                    Mixer?.Fill(block);
            },
            null,
            0,
            1000 / BlocksPerSecond
        );
    }

    public static void Close()
    {
        if (!IsOpen)
            return;
        if (nowhere is null)
        {
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        }
        nowhere?.Dispose();
        (Mixer, nowhere) = (null, null);
    }

    // Linux's sound libraries print pages of complaints while they look for a card that is not there.
    static void Hush(string library, string setErrorHandler)
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad(library, out nint handle)
            && NativeLibrary.TryGetExport(handle, setErrorHandler, out nint setter)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, void>)setter)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => Mixer?.Fill(new Span<Vector2>(buffer, (int)frames));
}
