namespace SteadyHand.Services;

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

/// <summary>Finds out whether this player must be asked about their data, and asks. An error is a text; null is none.</summary>
public interface IConsent
{
    ConsentStatus Status { get; }
    bool IsFormAvailable { get; }
    bool CanRequestAds { get; }

    void Update(bool isUnderAge, Action<string?> onDone);

    /// <summary>Answers with the form, or else with an error.</summary>
    void LoadForm(Action<IConsentForm?, string?> onLoaded);
}

public interface IConsentForm
{
    void Show(Action<string?> onDismissed);
}
