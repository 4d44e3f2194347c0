namespace SteadyHand.Engine;

/// <summary>A value that changes over a sound's seconds.</summary>
public delegate float Curve(float t);

/// <summary>Makes one note, held for some seconds; it may ring on for longer.</summary>
public delegate float[] Instrument(float hertz, float seconds);

/// <summary>Makes mono sounds as arrays of samples. The synthesiser shares no state, so it is safe on any thread.</summary>
public static class Synth
{
    // Nothing soft reaches 16 kHz, and music at this rate takes a third less memory and time.
    public const int Rate = 32000;

    const float FadeInSeconds = 0.001f;
    const float FadeOutSeconds = 0.012f;

    public static int Count(float seconds) => (int)Math.Round((double)seconds * Rate);

    /// <summary>Samples the signal in order, so it may keep state, and rounds off both ends.</summary>
    public static float[] Render(float seconds, Curve signal)
    {
        var sound = new float[Count(seconds)];
        for (int i = 0; i < sound.Length; i++)
            sound[i] = signal((float)i / Rate) * EdgeGain(i, sound.Length);
        return sound;
    }

    internal static float EdgeGain(int index, int length) =>
        Math.Min(1, Math.Min(index / (FadeInSeconds * Rate), (length - 1 - index) / (FadeOutSeconds * Rate)));
}
