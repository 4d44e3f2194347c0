/*
 * Drives the setting buttons for music, effects and vibration. The base class hooks the button's
 * click when it is created: a click calls the subclass's Flip, then Refresh shows the node that
 * matches IsSwitchedOn. Enabling the component refreshes too, which picks up changes made while it
 * was hidden. The state itself lives in AudioAssistant or the saved preferences, not in the
 * switch.
 */
namespace SteadyHand.Game.Core;

/// <summary>A button that flips a setting, and shows one of two nodes for its state. It shares a node with the button.</summary>
public abstract class SettingSwitch(Node objOn, Node objOff) : Component
{
    protected abstract bool IsSwitchedOn { get; }

    /// <summary>
    /// Must have changed the state by the time it returns, because Refresh reads IsSwitchedOn
    /// straight after.
    /// </summary>
    protected abstract void Flip();

    protected static void Report(string eventName, string buttonName) =>
        TrackingConstants.LogWithUINameNButtonName(eventName, StringHelper.UI_SETTING, buttonName);

    protected override void OnCreate() =>
        Node.Require<Button>().Clicked += () =>
        {
            Flip();
            Refresh();
        };

    protected override void OnEnable() => Refresh();

    void Refresh()
    {
        objOn.SetActive(IsSwitchedOn);
        objOff.SetActive(!IsSwitchedOn);
    }
}

public enum TypeVolumeButton
{
    MUSIC,
    SFX,
}

public sealed class MuteButton(TypeVolumeButton typeVolumeButton, Node objOn, Node objOff)
    : SettingSwitch(objOn, objOff)
{
    /// <summary>
    /// Inverted, since the assistant's flags are true when the sound is off. It needs a living
    /// AudioAssistant.
    /// </summary>
    protected override bool IsSwitchedOn =>
        !(typeVolumeButton == TypeVolumeButton.SFX ? AudioAssistant.Instance.sfx_mode : AudioAssistant.Instance.mute);

    protected override void Flip()
    {
        AudioAssistant.Shot(NameSound.UI_Touch);
        if (typeVolumeButton == TypeVolumeButton.SFX)
        {
            AudioAssistant.Instance.MuteSFX();
            Report(TrackingConstants.bc_setting_sound, "btnSound");
        }
        else
        {
            AudioAssistant.Instance.MuteMusic();
            Report(TrackingConstants.bc_setting_music, "btnMusic");
        }
    }
}

public sealed class HapticButton(Node objOn, Node objOff) : SettingSwitch(objOn, objOff)
{
    const string StateKey = "KEY_SAVE_STATE_HAPTIC_BUTTON";

    /// <summary>
    /// Vibration counts as on until a choice has been saved.
    /// </summary>
    public static bool IsOn => PlayerPrefsX.GetBool(StateKey, true);

    protected override bool IsSwitchedOn => IsOn;

    protected override void Flip()
    {
        PlayerPrefsX.SetBool(StateKey, !IsOn);
        Store.Flush();
        // IsOn reads the preference again, so this takes the value just stored.
        Outside.Haptics.Enabled = IsOn;
        Report(TrackingConstants.bc_setting_haptic, "btnHaptic");
    }
}
