/*
 * Builds the language dialog around an empty column, and the rows with flag, name and tick that
 * UI_Localization puts into it.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Meta;

static class LocalizationLayout
{
    [Screen(UICanvasKey.LOCALIZE)]
    static Node Build(UI_Localization screen) =>
        Theme.Dialog("LANGUAGE", out screen.btnClose, Column().Gap(20).As(out screen.parent));

    /// <summary>
    /// The code picks the flag image and names the button; the name label stays empty until the
    /// caller fills it.
    /// </summary>
    public static LanguageElement Language(string code)
    {
        var row = new LanguageElement();
        var card = Theme.Card(
            Tone.Paper,
            Theme.Picture($"flags/{code}", 128, 96).Pin(Anchor.Left, 36, 5),
            Theme.Heading("", 54).Pin(Anchor.Left, 196, 5).As(out row.txtName),
            Theme.Icon("check-green", 88).Pin(Anchor.Right, -34, 5).As(out row.objChosen)
        );
        return Theme
            .Tappable(card.Size(772, 150).As(out row.imgBG), out row.btnOnClick, $"btnLanguage_{code}")
            .Add(row);
    }
}
