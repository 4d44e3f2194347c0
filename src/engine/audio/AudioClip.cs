namespace SteadyHand.Engine;

/// <summary>
/// A sound and the recipe that makes it. Its length is known at once; its samples are synthesised on a worker, and
/// only when there is a device to hear them.
/// </summary>
public sealed class AudioClip
{
    readonly Action<Tape> record;
    readonly bool isSeamless;
    volatile short[]? samples;
    bool isOrdered;

    AudioClip(string name, float seconds, bool isSeamless, Action<Tape> record)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(Synth.Count(seconds), 1, nameof(seconds));
        (Name, Seconds) = (name, seconds);
        (this.isSeamless, this.record) = (isSeamless, record);
    }

    public string Name { get; }
    public float Seconds { get; }

    /// <summary>Whether its end runs into its beginning.</summary>
    public bool IsSeamless => isSeamless;

    internal int FrameCount => Synth.Count(Seconds);

    /// <summary>Left and right in turn; null until the clip has been synthesised.</summary>
    internal short[]? Samples => samples;

    /// <summary>A sound that begins and ends in silence.</summary>
    public static AudioClip Once(string name, float seconds, Action<Tape> record) => new(name, seconds, false, record);

    /// <summary>A sound whose end runs into its beginning.</summary>
    public static AudioClip Seamless(string name, float seconds, Action<Tape> record) =>
        new(name, seconds, true, record);

    /// <summary>Has the clip synthesised ahead of its first use, so that it is heard on time.</summary>
    public void Prepare()
    {
        if (isOrdered || !AudioDevice.IsOpen)
            return;
        isOrdered = true;
        Workers.Run(() =>
        {
            try
            {
                Synthesise();
            }
            catch (Exception exception)
            {
                Log.Fault(exception, this);
            }
        });
    }

    /// <summary>Left and right in turn, synthesised now on this thread if they are not yet.</summary>
    public short[] Heard() => samples ?? Synthesise();

    public override string ToString() => Name;

    internal short[] Synthesise()
    {
        var tape = new Tape(Seconds, isSeamless);
        record(tape);
        return samples = tape.ToSamples();
    }
}
