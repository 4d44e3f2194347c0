/*
 * Holds the names by which AudioAssistant looks up clips in its data; a name without an entry
 * there brings no sound.
 */
namespace SteadyHand.Game.Core;

public enum NameMusic
{
    /// <summary>
    /// Passed to PlayMusic to ask for silence; it does not become the current track.
    /// </summary>
    None,
    Menu,
    Level_Select,
    Game_Play,
}

/// <summary>The sound of a tool in use.</summary>
public enum NameLoop
{
    None,
    Gun,
    Creaming,
    Clearing,
    ColorGun,
    HammerGun,
    LazerGun,
    Razor,
}

public enum NameSound
{
    NONE,
    UI_Touch,
    START_POLISH,
    PLAY_CLICK,
    STARS,
    INTRO,
    CHOOSE_COLOR,
    MAN_OUCH,
    MAN_ANGRY,
    WOMAN_OUCH,
    WOMAN_ANGRY,
    DONE_STEP_LINE,
    OUTTRO,
    ITEM_ORDER,
    DONE_BUTTON,
    DONE_STEP_COLOR,
    SHOW_BUTTON_DONE,
    CLICK_CONFIRM,
    START_ZOOM_IN,
    WOW,
    CONFETTI,
}
