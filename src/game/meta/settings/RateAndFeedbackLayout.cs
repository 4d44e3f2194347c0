/*
 * Builds the rating dialog with its two pages, one for the stars and one for written feedback.
 * Both pages sit in the same dialog, and ShowPage in UI_RateAndFeedback keeps one of them visible.
 * The number of stars comes from MostStars, which also sizes the arrays that Star fills.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Meta;

static class RateAndFeedbackLayout
{
    const float Width = 772;
    /// <summary>
    /// Also the height of the feedback input, so changing it resizes both pages.
    /// </summary>
    const float StarSize = 140;

    [Screen(UICanvasKey.RATE_N_FEEDBACK)]
    static Node Build(UI_RateAndFeedback screen) =>
        Theme.Dialog(
            "RATE US",
            Tone.Warn,
            out screen.btnClose,
            Theme
                .Card(
                    Tone.Calm,
                    Theme.Glow(520, Palette.Paper.WithAlpha(0.7f)).Height(380),
                    Theme.Icon("heart", 120).CenterOn(Anchor.Center, -270, 50).Turned(0, 0, 16),
                    Theme.Icon("heart", 84).CenterOn(Anchor.Center, 280, 90).Turned(0, 0, -14),
                    Theme.Icon("sparkle", 96).CenterOn(Anchor.Center, 250, -70),
                    Theme.Picture(GuestPortrait.Of(0), 380, 380).Pin(Anchor.Bottom, 0, 14)
                )
                .Size(Width, 400),
            Column(
                    Theme.Heading("Enjoying the salon?", 58).Size(Width, 76),
                    Row([.. Enumerable.Range(0, UI_RateAndFeedback.MostStars).Select(index => Star(screen, index))])
                        .Gap(8),
                    // The button covers the hint once there is something to send.
                    Group(Theme.Caption("Tap a star", 42).Width(440), Theme.Button("RATE", Tone.Go, out screen.btnRate))
                        .Size(Width, 156)
                )
                .As(out screen.objRate),
            Column(
                    Theme.Heading("What could we do better?", 54).Size(Width, 76),
                    Theme.Input("Write here...", out screen.inputField).Size(Width, StarSize),
                    Theme.Button("SEND", Tone.Go, out screen.btnOnClickFeedback)
                )
                .As(out screen.objFeedback)
        );

    /// <summary>
    /// The filled star lies on the empty one, and only the filled one goes into allStars. Hiding it
    /// therefore uncovers the empty star, and its parent is what SweepStars bounces. Names count
    /// from one: index 0 becomes btnStar1.
    /// </summary>
    static Node Star(UI_RateAndFeedback screen, int index) =>
        Theme.Tappable(
            Theme.Icon("star-empty", StarSize).With(screen.allStars[index] = Theme.Icon("star", StarSize)),
            out screen.allStarButtons[index],
            $"btnStar{index + 1}"
        );
}
