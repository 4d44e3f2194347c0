namespace SteadyHand.Engine;

/// <summary>
/// Plays one clip at a time, and any number of one-shots over it. What it reports follows the engine's clock and
/// never the device, so the game behaves the same with or without one.
/// </summary>
public sealed class AudioSource : Component
{
    const float LowestPitch = 0.1f;
    const float HighestPitch = 4;

    readonly List<Playback> playbacks = [];
    Playback? current;

    /// <summary>Changing the clip stops the one that is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field)
                StopClip();
            field = value;
            value?.Prepare();
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    /// <summary>The speed of play: 2 is an octave up.</summary>
    public float Pitch
    {
        get;
        set => field = value > LowestPitch ? Math.Min(value, HighestPitch) : LowestPitch;
    } = 1;

    public bool Loop { get; set; }

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute { get; set; }

    /// <summary>Whether <see cref="Clip"/> is playing; one-shots do not count.</summary>
    public bool IsPlaying => current is { IsPaused: false };

    /// <summary>Seconds into <see cref="Clip"/>.</summary>
    public float Time => current?.Time ?? 0;

    /// <summary>Plays the clip from its start, or goes on from a pause.</summary>
    public void Play()
    {
        if (current is { IsPaused: true })
            current.IsPaused = false;
        else
        {
            StopClip();
            current = Start(Clip, 1, Loop);
        }
    }

    public void PlayOneShot(AudioClip clip, float scale = 1) => Start(clip, scale, false);

    public void Pause() => current?.IsPaused = true;

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        foreach (var playback in playbacks)
            playback.IsStopped = true;
        playbacks.Clear();
        current = null;
    }

    protected override void OnDisable() => Stop();

    // The window may get no frames while it is in the background.
    protected override void OnPause(bool isPaused) => playbacks.ForEach(ApplySettings);

    protected override void OnLateUpdate()
    {
        current?.Loops = Loop;
        for (int i = playbacks.Count - 1; i >= 0; i--)
        {
            var playback = playbacks[i];
            ApplySettings(playback);
            if (playback.FollowClock())
                continue;
            // The device runs a little behind the clock, so it is left to finish the sound by itself.
            playbacks.RemoveAt(i);
            if (playback == current)
                current = null;
        }
    }

    Playback? Start(AudioClip? clip, float scale, bool loops)
    {
        if (clip is null || !Enabled || !Node.IsActive)
            return null;
        var playback = new Playback(clip, scale) { Loops = loops };
        ApplySettings(playback);
        playbacks.Add(playback);
        clip.Prepare();
        AudioDevice.Mixer?.Add(playback);
        return playback;
    }

    void ApplySettings(Playback playback)
    {
        playback.Volume = Mute || !Stage.HasFocus ? 0 : Volume;
        playback.Pitch = Pitch;
    }

    void StopClip()
    {
        if (current is null)
            return;
        current.IsStopped = true;
        playbacks.Remove(current);
        current = null;
    }
}
