/*
 * Refreshes the consent status at the start, loads a form if one is available, and shows it while
 * the status is Required. Closing the form without an error loads the next one and checks the
 * status again, so the loop ends once the status changes or a step fails. ReloadPrivacyOption uses
 * the same loading but reports to its listener instead of showing anything.
 */
namespace SteadyHand.Game.Analytics;

/// <summary>Shows the consent form until a player who must answer it has done so.</summary>
public sealed class GDPRManager : Component
{
    /// <summary>Told, after <see cref="ReloadPrivacyOption"/>, whether there is a choice to review.</summary>
    public Action<bool>? onLoadedFormDone;

    IConsentForm? _consentForm;

    public static bool IsConsentReady => Outside.Consent.Status is ConsentStatus.Required or ConsentStatus.Obtained;

    public void LoadConsentForm() =>
        LoadForm(() =>
        {
            if (Outside.Consent.Status == ConsentStatus.Required)
                ShowConsentForm();
        });

    /// <summary>
    /// Does nothing until a form has loaded. The reload afterwards also leaves a new form ready for
    /// a later review.
    /// </summary>
    public void ShowConsentForm() =>
        _consentForm?.Show(error =>
        {
            if (Succeeded(error))
                LoadConsentForm();
        });

    public void ReloadPrivacyOption()
    {
        Log.Info("Showing privacy options form.");
        LoadForm(() => onLoadedFormDone?.Invoke(IsConsentReady));
    }

    protected override void OnStart() =>
        Outside.Consent.Update(
            isUnderAge: false,
            error =>
            {
                if (Succeeded(error) && Outside.Consent.IsFormAvailable)
                    LoadConsentForm();
            }
        );

    void LoadForm(Action onLoaded) =>
        Outside.Consent.LoadForm(
            (form, error) =>
            {
                if (!Succeeded(error))
                    return;
                _consentForm = form;
                onLoaded();
            }
        );

    static bool Succeeded(string? error)
    {
        if (error is not null)
            Log.Error(error);
        return error is null;
    }
}
