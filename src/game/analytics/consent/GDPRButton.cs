/*
 * Hides the button whenever it is enabled, then asks GDPRManager to load the form and shows the
 * button if the answer is true. A click opens the form that was loaded.
 */
namespace SteadyHand.Game.Analytics;

/// <summary>Goes on the settings screen's privacy button, which it shows only to a player with a choice to review.</summary>
public sealed class GDPRButton : Component
{
    Button _privacyButton = null!;
    CanvasGroup canvasGroup = null!;
    GDPRManager? manager;

    protected override void OnCreate()
    {
        _privacyButton = Node.Require<Button>();
        canvasGroup = Node.Get<CanvasGroup>() ?? Node.Add(new CanvasGroup());
        _privacyButton.Clicked += UpdatePrivacyButton;
    }

    protected override void OnEnable()
    {
        // Hidden first, because a failed load brings no callback and must leave the button hidden.
        UpdateButtonShowState(false);
        manager ??= Stage.Find<GDPRManager>();
        if (manager is null)
        {
            Log.Error("Cant find GDPR Manager");
            return;
        }
        // Assigned, not added, so enabling again does not stack handlers.
        manager.onLoadedFormDone = OnLoadedForm;
        manager.ReloadPrivacyOption();
    }

    void OnLoadedForm(bool isReady) => UpdateButtonShowState(isReady);

    void UpdateButtonShowState(bool isShow)
    {
        _privacyButton.Interactable = canvasGroup.Interactable = isShow;
        canvasGroup.Alpha = isShow ? 1 : 0;
    }

    void UpdatePrivacyButton() => manager?.ShowConsentForm();
}
