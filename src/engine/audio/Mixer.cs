using System.Collections.Concurrent;

namespace SteadyHand.Engine;

/// <summary>Sums all that is playing. It runs on the device's thread, so a stalled frame leaves no gap.</summary>
sealed class Mixer
{
    const float Ceiling = 0.95f;
    const float Recovery = 1 / (0.15f * Synth.Rate);

    readonly ConcurrentQueue<Playback> arrivals = new();
    readonly List<Playback> playing = new(64);
    float gain = 1;

    public void Add(Playback playback) => arrivals.Enqueue(playback);

    public void Fill(Span<Vector2> mix)
    {
        while (arrivals.TryDequeue(out var playback))
            playing.Add(playback);
        mix.Clear();
        for (int i = playing.Count - 1; i >= 0; i--)
            if (!playing[i].MixInto(mix))
                playing.RemoveAt(i);
        Limit(mix);
    }

    // When sounds pile up the whole mix ducks at once and comes back slowly, which keeps the waves' shape.
    void Limit(Span<Vector2> mix)
    {
        foreach (ref var frame in mix)
        {
            gain += (1 - gain) * Recovery;
            float peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            if (peak * gain > Ceiling)
                gain = Ceiling / peak;
            frame *= gain;
        }
    }
}
