namespace SteadyHand.Engine;

/// <summary>One playing of a clip. The main thread sets its controls; the device's thread reads them as it mixes.</summary>
sealed class Playback(AudioClip clip, float scale)
{
    // Every change of level is spread over 8 ms: a jump would click.
    const float GainStep = 1 / (0.008f * Synth.Rate);

    public volatile float Volume = 1;
    public volatile float Pitch = 1;
    public volatile bool Loops;
    public volatile bool IsPaused;
    public volatile bool IsStopped;

    float lastSeen = Clock.UnscaledTime;
    double position;
    float gain;

    /// <summary>Seconds into the clip by the engine's clock.</summary>
    public float Time { get; private set; }

    /// <summary>Main thread. False once the clip has run out.</summary>
    public bool FollowClock()
    {
        if (!IsPaused)
            Time += (Clock.UnscaledTime - lastSeen) * Pitch;
        lastSeen = Clock.UnscaledTime;
        if (Loops)
            Time %= clip.Seconds;
        return Time < clip.Seconds;
    }

    /// <summary>Device thread. Adds the next stretch to the mix; false once there is no more.</summary>
    public bool MixInto(Span<Vector2> mix)
    {
        // Music may as well come in late, but an effect would no longer match what is on screen.
        if (clip.Samples is not { } samples)
            return Loops && !IsStopped;

        bool isHalted = IsStopped || IsPaused;
        float wanted = isHalted ? 0 : Volume * scale;
        int length = clip.FrameCount;
        if (position == 0 && !Loops)
            gain = wanted;
        foreach (ref var frame in mix)
        {
            gain = Maths.MoveTowards(gain, wanted, GainStep);
            if (isHalted && gain == 0)
                return !IsStopped;
            int index = (int)position;
            var (here, next) = (Read(samples, index), Read(samples, (index + 1) % length));
            frame += Vector2.Lerp(here, next, (float)(position - index)) * gain;
            position += Pitch;
            if (position < length)
                continue;
            if (!Loops)
                return false;
            position %= length;
        }
        return true;
    }

    static Vector2 Read(short[] samples, int frame) =>
        new Vector2(samples[2 * frame], samples[2 * frame + 1]) / short.MaxValue;
}
