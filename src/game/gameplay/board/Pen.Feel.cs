/*
 * Drives the gun's looping sound, its pitch, the haptic pulses and the sore mark. Pen's tick calls
 * Hum after the move, and Hum does nothing unless the loop is playing, so SetStateLoopSound also
 * decides whether pitch changes and repeated pulses happen. Silence stops the figure and the sound
 * together on a restart, a finish or a quit.
 */
namespace SteadyHand.Game.Gameplay;

// What the player hears and feels of the tool.
public sealed partial class Pen
{
    const float WorkingPitch = 1.05f;
    const float PitchPerTick = 0.3f;
    const float PulseInterval = 0.12f;
    const float PulseSeconds = 0.02f;

    public static float penVibrateInsentity = 0.08f;

    readonly Node objHurt = new Node("objHurt").With(Flourishes.Soreness()).SetActive(false);
    float counterHaptic;

    static bool isSupportHaptic => Outside.Haptics.IsSupported;
    static AudioSource tattooGunSound => AudioAssistant.Instance.GetGunSource;

    public void TriggerStartStopVibrate() => Pulse(RemoteConfig.Instance.vibrateStartStop);

    /// <summary>Sets the tool's figure working, or stops it.</summary>
    public void SetStateHaptic(bool isInUse)
    {
        if (isInUse)
            currentPenObject?.StartUse();
        else
            currentPenObject?.StopUse();
    }

    public void SetStateLoopSound(bool isPlaying)
    {
        if (isPlaying)
        {
            tattooGunSound.Play();
            return;
        }
        tattooGunSound.Stop();
        // Stopping the sound also hides what ShowTutHurt showed.
        objHurt.SetActive(false);
    }

    public void ShowTutHurt() => objHurt.SetActive(true);

    static void Pulse(float amplitude) => Outside.Haptics.PlayConstant(amplitude, 0, PulseSeconds);

    void Silence()
    {
        SetStateHaptic(false);
        SetStateLoopSound(false);
    }

    /// <summary>The gun strains a little while it moves.</summary>
    void Hum()
    {
        if (currentPenType is not (PenType.OUTLINE or PenType.COLOR) || !tattooGunSound.IsPlaying)
            return;
        // The tip counts as still when its last two points lie within 0.00001 units. Going from 1
        // to 1.05 takes one tick, as the step of 0.3 is wider than the gap.
        float targetPitch = Vector2.DistanceSquared(penVector, oldPenVector) < 1e-10f ? 1 : WorkingPitch;
        tattooGunSound.Pitch = Maths.MoveTowards(tattooGunSound.Pitch, targetPitch, PitchPerTick);
        if (!isSupportHaptic || (counterHaptic -= Clock.Delta) > 0)
            return;
        // The countdown starts afresh here, so pulses come about 0.12 seconds apart.
        counterHaptic = PulseInterval;
        Pulse(penVibrateInsentity);
    }
}
