/*
 * Gives the day strip, the VIP guest and the ending screens fixed behaviour: the VIP guest is
 * never free, and reloading the strip or opening an ending has no effect.
 */
namespace SteadyHand.Game.Meta;

public static class DayStripLayout
{
    /// <summary>
    /// The strip is attached to an empty node and handed out; dayCounter is not used.
    /// </summary>
    public static Node Build(out UIProgressDay strip, Node? dayCounter) =>
        new Node().With(new UIProgressDay(), out strip);
}

public sealed class UIProgressDay : Component
{
    public void ReloadProgressDay(bool isAnimated) { }

    public void UpdateStateDayObject() { }
}

public static class VipGuestLayout
{
    public static Node Build(Button btnPlay) => new();
}

public sealed partial class UIVipGuest
{
    public static bool IsAllowFree() => false;
}

public sealed partial class UI_ChooseLevel
{
    public static bool isTestLevel;
}

public sealed partial class UI_Endgame
{
    public static void OpenEndGame(bool isWin, int star) { }
}

public sealed class UI_Endgame_BigTattoo
{
    public static void Open(bool isWin) { }
}
