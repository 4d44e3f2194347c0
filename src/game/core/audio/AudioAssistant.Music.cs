/*
 * Runs the background music on one looping source. PlayMusic picks a clip and starts the CrossFade
 * routine, which fades the old clip out, swaps it and fades the new one in over later frames.
 * MuteMusic saves the switch and runs a tween of its own. Both write the volume of the same
 * source, and both stop their own predecessor first. The level they aim at is the stored
 * musicVolume.
 */
namespace SteadyHand.Game.Core;

public sealed partial class AudioAssistant
{
    const string KEY_MUSIC_VOLUME = "Music Volume";
    const float SwitchFadeSeconds = 1;

    readonly AudioSource music = new() { Loop = true };
    Routine? crossFade;
    Tween? switchFade;

    /// <summary>The music is switched off.</summary>
    public bool mute { get; private set; }

    public NameMusic currentTrack { get; private set; }

    public float musicVolume
    {
        get => StoredVolume(KEY_MUSIC_VOLUME, DataConfig.MUSIC_BG_VOLUME_MAX);
        set => Store.SetFloat(KEY_MUSIC_VOLUME, value);
    }

    /// <summary>Cross-fades to the track; <see cref="NameMusic.None"/> fades to silence.</summary>
    public void PlayMusic(NameMusic track, float delay = 0.3f, float delayStartFadeOut = 0)
    {
        // While the music is silenced with None, this still names the last real track.
        if (track != NameMusic.None)
            currentTrack = track;
        // A name without an entry gives null here, which CrossFade treats as silence.
        var clip = Utils.GetRandom(audioData.tracks.FindAll(entry => entry.name == track))?.track;

        // Left running, an earlier fade could end last and bring its own track back.
        crossFade?.Stop();
        crossFade = Run(CrossFade(clip, delay, delayStartFadeOut));
    }

    /// <summary>0 restores the usual volume.</summary>
    public void ChangeMusicVolume(float v = 0)
    {
        musicVolume = v > 0 ? v : DataConfig.MUSIC_BG_VOLUME_MAX;
        // Read back through the getter, so the source gets the value clamped to 0 to 1.
        music.Volume = musicVolume;
    }

    public void MuteMusic()
    {
        mute = !mute;
        PlayerPrefsX.SetBool(StringHelper.MUSIC_MUTE, mute);
        Store.Flush();

        // A fade-out that ran on would mute music that has been switched back on.
        switchFade?.Stop();
        // A fade on a muted source could not be heard, so the mute returns only when the tween
        // ends.
        music.Mute = false;
        float from = music.Volume;
        switchFade = Tween
            .Over(Node, SwitchFadeSeconds, done => music.Volume = float.Lerp(from, mute ? 0 : musicVolume, done))
            .Then(() => music.Mute = mute);
    }

    IEnumerator<Wait> CrossFade(AudioClip? clip, float delay, float pause)
    {
        // The delay is both the first level and the length: 0.3 falls by 0.02 a frame, about
        // fifteen frames. At 0 both loops are skipped.
        for (float level = delay; level > 0 && music.Clip is not null; level -= timeUnScaleDentaTime)
        {
            music.Volume = level * musicVolume;
            yield return Wait.Frame;
        }

        music.Clip = clip;
        if (clip is null)
        {
            music.Stop();
            yield break;
        }

        yield return Wait.Seconds(pause);
        if (!music.IsPlaying)
            music.Play();
        for (float level = 0; level < delay; level += timeUnScaleDentaTime)
        {
            music.Volume = level * musicVolume;
            yield return Wait.Frame;
        }
        music.Volume = musicVolume;
    }
}
