/*
 * Gives several partial classes static callbacks, a shared polishing flag and methods that do
 * nothing or answer false, so callers run without effect. The callbacks are static and null until
 * assigned, so raise them with `?.Invoke`, and a subscriber stays referenced until it removes
 * itself.
 */
namespace SteadyHand.Game.Hud;

public sealed partial class InputController
{
    public static Action? OnInputUp;
}

public sealed partial class UI_InGame
{
    public static Action? OnClickConfirmButton;
    public static Action<int>? OnUserChoosePallete;
}

public sealed partial class ToggleAutoPolishing
{
    public static bool isActivePolishing;
    public static Action<bool>? OnAutoPolishStateChange;
}

public sealed partial class HappyBarController : SingletonMonoBehavior<HappyBarController>
{
    public void UpdateStateGuest(GuestSatisfyState state) { }
}

public sealed partial class TutorialManager : SingletonMonoBehavior<TutorialManager>
{
    public static bool AllowShowTutRewardAdsColor() => false;

    public static bool IsNotShowedTutSpecialColor() => false;

    public static void SaveShowTutSpecialColor() { }

    public bool ShouldEnableHandPointTattoo() => false;

    public void ShowTapToPlay() { }

    public void ShowInfinityMove() { }
}
