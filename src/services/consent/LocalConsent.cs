/*
 * Plays the consent service, and is its own form. The usual order is Update, then LoadForm, then
 * Show, which opens ConsentForm and stores the answer in the DeviceRecord. Status is worked out
 * afresh at each read from the configured behaviour, the stored answer and whether the last Update
 * succeeded.
 */
namespace SteadyHand.Services;

/// <summary>What <c>"consent"</c> in services.json says of the place where the player is.</summary>
enum ConsentBehaviour
{
    Required,
    NotRequired,
    Fail,
}

sealed class LocalConsent(ServiceHost host, DeviceRecord device, ConsentBehaviour behaviour) : IConsent, IConsentForm
{
    const string AnswerKey = "consent";
    const string Personalised = "personalised";
    const string Plain = "plain";

    bool isUpdated;

    /// <summary>
    /// The order matters: a stored answer counts before isUpdated is looked at, so a returning
    /// player is Obtained even before Update or without a network. A stored text other than the two
    /// known ones counts as no answer.
    /// </summary>
    public ConsentStatus Status =>
        behaviour == ConsentBehaviour.NotRequired ? ConsentStatus.NotRequired
        : device[AnswerKey] is Personalised or Plain ? ConsentStatus.Obtained
        : isUpdated ? ConsentStatus.Required
        : ConsentStatus.Unknown;

    /// <summary>
    /// Does not look at the stored answer, so the form can be loaded again by a player who wants to
    /// change it.
    /// </summary>
    public bool IsFormAvailable => isUpdated && behaviour == ConsentBehaviour.Required;
    /// <summary>
    /// A refusal also counts as Obtained: it is stored as "plain", and ads may still be requested.
    /// </summary>
    public bool CanRequestAds => Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    public void Update(bool isUnderAge, Action<string?> onDone) =>
        MainThread.Post(() =>
        {
            // Each update decides anew, so one made offline withdraws the form that an earlier one
            // made available.
            isUpdated = behaviour != ConsentBehaviour.Fail && Outside.Device.IsOnline;
            onDone(isUpdated ? null : "The consent information could not be fetched.");
        });

    public void LoadForm(Action<IConsentForm?, string?> onLoaded) =>
        MainThread.Post(() =>
            onLoaded(IsFormAvailable ? this : null, IsFormAvailable ? null : "There is no consent form to show.")
        );

    public void Show(Action<string?> onDismissed) =>
        ConsentForm.Open(
            host,
            isAccepted =>
            {
                // The answer is stored before onDismissed runs, so the callback already finds
                // Status at Obtained.
                string answer = device[AnswerKey] = isAccepted ? Personalised : Plain;
                Outside.Reports.Add("consent", "answer", answer, []);
                onDismissed(null);
            }
        );
}
