/*
 * Builds the panel on which a custom tattoo is put together: two design strips and a confirm
 * button. `Build` creates the controller, lets the layout fill its fields through `out`
 * parameters, and then attaches it to the finished node; `Strip` does the same for each scroll
 * controller. The button and strips are not connected to the panel's controller here, so the
 * caller has to run its `Init`.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Hud;

// The guest's skin has the middle of the view, with a strip above it and one below.
public static class CustomChooserLayout
{
    const float Cell = CustomModeScrollController.CellSize;

    // A main design is drawn small, to leave room for its frame.
    const float MainZoom = 1.7f;

    public static Node Build(out ChooseTattooCustomModeController panel)
    {
        panel = new ChooseTattooCustomModeController();
        var node = SafeArea
            .Around(
                Strip("MAIN DESIGN", Tone.Vip, MainZoom, out panel.scrollMain)
                    .Named("scrollMain")
                    .Pin(Anchor.Top, 0, -180),
                Strip("SIDE DESIGN", Tone.Calm, zoom: 1, out panel.scrollSide)
                    .Named("scrollSide")
                    .Pin(Anchor.Bottom, 0, 210),
                Theme.Button("LET'S DO IT!", Tone.Go, out panel.btnNext).Pin(Anchor.Bottom, 0, 30)
            )
            .Named("customChooser")
            .With(new CanvasGroup(), out panel.canvasGroup);
        // The panel starts hidden, until the controller's `SetActive(true)` shows it.
        panel.canvasGroup.SetActive(false);
        return node.With(panel);
    }

    static Node Strip(string title, Tone tone, float zoom, out CustomModeScrollController strip)
    {
        // The strip gets a factory instead of a node, because the scroller makes cells when it
        // needs them; the lambda carries the zoom along.
        strip = new CustomModeScrollController { customCellViewPrefab = () => DesignCell(zoom) };
        // The scroller is three cells wide, 768 by 256, so the design at rest has a neighbour on
        // each side, and the ring of 252 marks the middle one. The controller is attached last,
        // because its `OnCreate` subscribes to both arrow buttons, which must be set by then.
        return Theme
            .Surface(
                Skins.Dialog,
                Group()
                    .Size(3 * Cell, Cell)
                    .Pin(Anchor.Center, 0, 2)
                    .With(new SnapScroller { Loops = true }, out strip.scroller),
                Theme.Surface(Skins.Ring(tone.Main, 44, 12)).Size(Cell - 4).Pin(Anchor.Center, 0, 4),
                Theme.Tag(title, tone, 40).CenterOn(Anchor.Top, 0, 6),
                Theme.IconButton("previous", tone, out strip.btnPrev, 112).CenterOn(Anchor.Left, 10),
                Theme.IconButton("next", tone, out strip.btnNext, 112).CenterOn(Anchor.Right, -10)
            )
            .Size(920, 340)
            .Blocking()
            .With(strip);
    }

    /// <summary>
    /// The tile is 256 - 24 = 232 wide, which leaves 24 between neighbours. At zoom 1 the picture
    /// of 204 fits inside it; at 1.7 it is drawn about 347 wide, to make up for a small main
    /// design.
    /// </summary>
    static Node DesignCell(float zoom)
    {
        var cell = new ChooseTattooCustomModeElement();
        return Theme
            .Surface(
                Skins.Flat(Palette.Sand, 36),
                Theme.Picture((Sprite?)null, 204, 204).Scaled(zoom).As(out cell.imgLevel)
            )
            .Size(Cell - 24)
            .With(cell);
    }
}
