/*
 * Lays out the general popup: a picture that starts hidden, a text, and a row of two buttons, with
 * every text empty. ScreenTemplates finds Build by its attribute and calls it once for each new
 * screen, whose fields the out arguments fill.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Ui;

static class UICanvasPopupLayout
{
    [Screen(UICanvasKey.POPUP)]
    static Node Build(UICanvasPopup screen) =>
        Theme
            .Dialog(
                "",
                close: out screen.btnClose,
                Theme.Picture(sprite: null, 240, 240).As(out screen.imgIcon).Hidden(),
                Column(Theme.Body("", 52).As(out screen.txtInfo)).Padded(new Edges(0, 16)),
                Row(
                        Theme.Button("", Tone.Warn, out screen.btnNotOk).Width(370).As(out screen.txtBtCancel),
                        Theme.Button("", Tone.Go, out screen.btnOk).Width(370).As(out screen.txtBtOk)
                    )
                    .As(out screen.gButtonGroup)
            )
            .As(out screen.txtTitle);
}
