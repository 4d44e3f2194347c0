namespace SteadyHand.Playtest;

/// <summary>Closes ads and popups and declines offers, like a player who only wants to get on.</summary>
sealed class Interruptions(Driver driver)
{
    // The first of these that can be tapped is tapped.
    static readonly string[] WaysOut =
    [
        "btnCloseAd",
        "btnAcceptConsent",
        "btnTapToContinue",
        "btnClaimReward",
        // A prize of the wheel: its claim costs nothing, unlike that of an unlocked item.
        "UI_LUCKY_SPIN/btnClaim",
        "btnNoThanks",
        "btnClose",
        "UI_HARD_TUT/btnClick",
        "btnNotNow",
        "uiSurvey/btnNext",
        // The ticket board has no close button until a first ticket has been opened.
        "btnTicket0",
    ];

    /// <summary>True if something stood in the way, whether or not it could be closed yet.</summary>
    public bool DismissOne() => WaysOut.Any(driver.TryTap) || Clock.IsHeld;
}
