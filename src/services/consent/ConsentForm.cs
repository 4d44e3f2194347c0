/*
 * Presents the consent question with two buttons of equal width and passes the choice to
 * onAnswered. Open returns while the form is still up, so whatever depends on the answer belongs
 * in the callback.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Services;

/// <summary>The question about data. It has no way out but an answer, and either answer is as easy to give.</summary>
static class ConsentForm
{
    public static void Open(ServiceHost host, Action<bool> onAnswered)
    {
        var dialog = Theme.Dialog(
            "YOUR PRIVACY",
            Tone.Calm,
            Theme.Picture("ads/shield", 250, 250),
            Theme.Body("May we use what you do in the game to choose your ads?", 50),
            Theme.Caption("You play the same game either way, and can change your mind in the settings."),
            Row(
                Theme.Button("NO, THANKS", Tone.Calm, out var btnDeclineConsent).Width(372),
                Theme.Button("ALLOW", Tone.Go, out var btnAcceptConsent).Width(372)
            )
        );
        // The catcher gets no action here, since leaving by the back key would leave the question
        // unanswered.
        var screen = host.Present("ConsentForm", ServiceOrder.Dialog, dialog, new BackKeyCatcher());
        btnDeclineConsent.Clicked += () => Answer(false);
        btnAcceptConsent.Clicked += () => Answer(true);

        // Both buttons end here. The screen goes first, so that the callback may present another
        // one without this form still in place.
        void Answer(bool isAccepted)
        {
            screen.Destroy();
            onAnswered(isAccepted);
        }
    }
}
