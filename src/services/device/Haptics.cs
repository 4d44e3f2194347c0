namespace SteadyHand.Services;

public interface IHaptics
{
    bool IsSupported { get; }

    /// <summary>The player's switch; while it is off nothing plays.</summary>
    bool Enabled { get; set; }

    /// <summary>A steady vibration; amplitude and frequency run from 0 to 1.</summary>
    void PlayConstant(float amplitude, float frequency, float seconds);
}

public readonly record struct Vibration(float Amplitude, float Frequency, float Seconds);

/// <summary>A desktop has no motor, so vibrations are only counted.</summary>
public sealed class RecordedHaptics : IHaptics
{
    public bool IsSupported => true;
    public bool Enabled { get; set; } = true;
    public int Count { get; private set; }
    public Vibration Last { get; private set; }

    public void PlayConstant(float amplitude, float frequency, float seconds)
    {
        if (Enabled)
            (Count, Last) = (Count + 1, new Vibration(amplitude, frequency, seconds));
    }
}
