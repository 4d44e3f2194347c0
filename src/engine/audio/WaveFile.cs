namespace SteadyHand.Engine;

/// <summary>Clips as 16-bit stereo WAV files, which any player opens.</summary>
public static class WaveFile
{
    const int Channels = 2;
    const int BytesPerSample = 2;

    /// <param name="seconds">How much to write; a seamless clip comes round again to fill it, one that ends does not.</param>
    public static void Write(string path, AudioClip clip, float seconds)
    {
        short[] lap = clip.Heard();
        int frames = clip.IsSeamless ? Synth.Count(seconds) : lap.Length / Channels;
        int dataBytes = frames * Channels * BytesPerSample;
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(36 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)Channels);
        writer.Write(Synth.Rate);
        writer.Write(Synth.Rate * Channels * BytesPerSample);
        writer.Write((short)(Channels * BytesPerSample));
        writer.Write((short)(8 * BytesPerSample));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        for (int i = 0; i < frames * Channels; i++)
            writer.Write(lap[i % lap.Length]);
    }
}
