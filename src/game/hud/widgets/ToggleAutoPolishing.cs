/*
 * Switches automatic polishing on and off, and keeps the choice both in the static
 * isActivePolishing and in the saved preferences. OnCreate loads the choice and hides the button,
 * and SetActive shows it later. A click flips the choice, saves it, redraws the switch and tells
 * the listeners.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Hud;

/// <summary>Lets the spray and the sponge work by themselves.</summary>
public sealed class ToggleAutoPolishing : Component
{
    const string KEY_ON_OFF_AUTO_POLISHING = "KEY_ON_OFF_AUTO_POLISHING";
    const string KEY_AUTO_POLISHING_SHOW_TUT = "KEY_AUTO_POLISHING_SHOW_TUT";

    public static bool isActivePolishing;

    readonly Sprite sprOn = Theme.Art("hud/switch-on");
    readonly Sprite sprOff = Theme.Art("hud/switch-off");
    Button btnOnClick = null!;
    Image imgAvatar = null!;
    CanvasGroup canvasGroup = null!;

    public static event Action<bool>? OnAutoPolishStateChange;

    public static Node Build()
    {
        var toggle = new ToggleAutoPolishing();
        var face = Column(
                Theme.Title("AUTO", 36).Size(150, 46),
                Theme.Picture(toggle.sprOff, 150, 84).As(out toggle.imgAvatar)
            )
            .Gap(0)
            .Size(150, 134);
        return Group(Theme.Tappable(face, out toggle.btnOnClick, "btnAutoPolish"))
            .Size(150, 134)
            .Fadeable()
            .With(toggle);
    }

    public void SetActive(bool isActive)
    {
        canvasGroup.SetActive(isActive);
        if (!isActive || Store.Has(KEY_AUTO_POLISHING_SHOW_TUT))
            return;
        // Stored before the pointer is shown, so the hint comes up only the first time the button
        // is shown.
        Store.SetInt(KEY_AUTO_POLISHING_SHOW_TUT, 1);
        GlobalTutorial.Instance.PointToPosition(imgAvatar.Node);
    }

    protected override void OnCreate()
    {
        canvasGroup = Node.Require<CanvasGroup>();
        // The event is static and would carry handlers over from an earlier toggle. Whatever
        // subscribed before this point is dropped too, so subscribe after the toggle is created.
        OnAutoPolishStateChange = null;
        // A negative remote value keeps polishing off whatever was saved, and leaves the saved
        // choice untouched.
        isActivePolishing =
            RemoteConfig.Instance.isEnableAutoPolishing >= 0 && PlayerPrefsX.GetBool(KEY_ON_OFF_AUTO_POLISHING);
        btnOnClick.Clicked += OnClickToggle;
        Redraw();
        SetActive(false);
    }

    void OnClickToggle()
    {
        // Logged before the flip: a value of true here means that this click turns it off.
        TrackingConstants.LogWithCurrentLevel(
            isActivePolishing ? TrackingConstants.auto_polish_off_click : TrackingConstants.auto_polish_on_click
        );
        isActivePolishing = !isActivePolishing;
        PlayerPrefsX.SetBool(KEY_ON_OFF_AUTO_POLISHING, isActivePolishing);
        Redraw();
        TutorialManager.Instance.HideAll();
        // Raised last, so listeners find the new value already set and saved.
        OnAutoPolishStateChange?.Invoke(isActivePolishing);
    }

    void Redraw() => imgAvatar.Sprite = isActivePolishing ? sprOn : sprOff;
}
