/*
 * Owns the three audio sources and restores their saved settings when the component is created.
 * Effects come in through Shot, which hands the name to TryPlay; that drops a name already in the
 * mix buffer, and OnLateUpdate empties the buffer every few frames. The tool loop works
 * differently: ChooseLoopType only sets the clip, and callers reach the source through
 * GetGunSource.
 */
namespace SteadyHand.Game.Core;

/// <summary>Plays everything that the game sounds: the music, the effects, and the loop of the tool in use.</summary>
public sealed partial class AudioAssistant(AudioAssistantData audioData) : SingletonMonoBehavior<AudioAssistant>
{
    const string KEY_SFX_VOLUME = "SFX Volume";

    /// <summary>What one frame counts for in the fades and the mix buffer, whatever the frame rate.</summary>
    const float timeUnScaleDentaTime = 0.02f;

    const float mixBufferClearDelay = 0.05f;
    const int HammerGunId = 2;

    /// <summary>The effects of the last few frames; the same one again would only be louder.</summary>
    readonly List<NameSound> mixBuffer = [];

    readonly AudioSource sfx = new();
    readonly AudioSource loopSource = new() { Loop = true };
    float mixBufferAge;

    public static AudioAssistant instance => Instance;

    /// <summary>The effects are switched off.</summary>
    public bool sfx_mode { get; private set; }

    public AudioSource GetGunSource => loopSource;

    public float sfxVolume
    {
        get => StoredVolume(KEY_SFX_VOLUME, DataConfig.MUSIC_VOLUME_MAX);
        // One assignment changes both sources and the stored value, so effects and tool loop share
        // a volume.
        set => Store.SetFloat(KEY_SFX_VOLUME, sfx.Volume = loopSource.Volume = value);
    }

    /// <summary>
    /// Does nothing while no assistant is alive.
    /// </summary>
    public static void Shot(NameSound name) => Instance?.TryPlay(name);

    public void ChooseLoopType(NameLoop loopType)
    {
        // Both gun loops give way to the hammer's when the chosen item is the hammer gun.
        if (
            loopType is NameLoop.Gun or NameLoop.ColorGun
            && UserProfileController.Instance.Data.currentIdItemChoosing == HammerGunId
        )
            loopType = NameLoop.HammerGun;
        // A kind without an entry or without clips leaves the source with no clip.
        loopSource.Clip = Utils.GetRandom(audioData.loops.Find(loop => loop.name == loopType)?.clips);
    }

    public void MuteSFX()
    {
        SetEffectsOff(!sfx_mode);
        PlayerPrefsX.SetBool(StringHelper.SFX, sfx_mode);
        Store.Flush();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The base has just destroyed the node of a second copy, which must not go on to touch the
        // settings.
        if (IsDestroyed)
            return;
        Node.With(music).With(sfx).With(loopSource);
        music.Mute = mute = PlayerPrefsX.GetBool(StringHelper.MUSIC_MUTE);
        ChangeMusicVolume(musicVolume);
        sfxVolume = StoredVolume(KEY_SFX_VOLUME, DataConfig.MUSIC_VOLUME_MAX);
        SetEffectsOff(PlayerPrefsX.GetBool(StringHelper.SFX));
        Outside.Haptics.Enabled = HapticButton.IsOn;
    }

    protected override void OnLateUpdate()
    {
        // Counts 0.02, 0.04, 0.06, so the buffer empties on every third frame. An effect added
        // just before that is blocked for less time than one added just after.
        mixBufferAge += timeUnScaleDentaTime;
        if (mixBufferAge < mixBufferClearDelay)
            return;
        mixBuffer.Clear();
        mixBufferAge = 0;
    }

    static float StoredVolume(string key, float usual) => Math.Clamp(Store.GetFloat(key, usual), 0, 1);

    void SetEffectsOff(bool isOff) => sfx.Mute = loopSource.Mute = sfx_mode = isOff;

    /// <summary>
    /// False if the name is still in the buffer, or has no entry or no clips; only a played name
    /// enters the buffer.
    /// </summary>
    internal bool TryPlay(NameSound name)
    {
        if (
            mixBuffer.Contains(name)
            || audioData.sounds.Find(sound => sound.name == name) is not { clips.Count: > 0 } found
        )
            return false;
        mixBuffer.Add(name);
        sfx.PlayOneShot(Chance.Pick(found.clips));
        return true;
    }
}
