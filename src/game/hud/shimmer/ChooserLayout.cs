/*
 * Builds the two pickers for special colours: the small panel over the palette and the full tray
 * shown for the whole level. Each Build creates its controller first and then fills its fields
 * while the nodes are put together. Both make their cells from Bottle, and hand the controller a
 * delegate so that it can create them in Init.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Hud;

public static class ShimmerChooserLayout
{
    public static Node Build(out SpecialChooseController chooser)
    {
        chooser = new SpecialChooseController
        {
            elementPrefab = () => Bottle(new SpecialColorChooseElement(), 160, Color.White),
        };
        // The icon is flipped upside down and becomes anchorTransform, which SetBoardPosition
        // lines up with the palette cell.
        var panel = Theme
            .Surface(
                Skins.Dialog,
                Theme
                    .Icon("ending/needle", 80)
                    .CenterOn(Anchor.Bottom, 0, -18)
                    .Scaled(1, -1)
                    .As(out chooser.anchorTransform),
                Scroll(Axis.Horizontal, Row().Gap(16).Padded(14).As(out chooser.transfParent))
                    .Fill(new Edges(140, 14, 140, 26))
                    .As(out chooser.scrollRect),
                Theme.IconButton("previous", Tone.Vip, out chooser.btnPrev, 100).Pin(Anchor.Left, 30, 4),
                Theme.IconButton("next", Tone.Vip, out chooser.btnNext, 100).Pin(Anchor.Right, -30, 4)
            )
            .Named("specialChooser")
            .Size(820, 240)
            .Pin(Anchor.Bottom, 0, 380)
            .Blocking()
            .With(new CanvasGroup(), out chooser.canvasGroup)
            .With(chooser);
        // Hidden through the canvas group and not by switching off the node, the same way
        // SetStateActive opens and closes it.
        chooser.canvasGroup.SetActive(false);
        return SafeArea.Around(panel);
    }

    /// <summary>
    /// Generic so that the caller gets its own cell type back, while the fields filled here belong
    /// to the base class. The bottle takes 84% of the card: 134.4 for a size of 160.
    /// </summary>
    internal static T Bottle<T>(T cell, float size, Color ink)
        where T : SpecialColorChooseElement
    {
        var card = Theme.Well(
            InkBottle.Build(size * 0.84f, ink).As(out cell.imgShowSpecialColor),
            Theme.Surface(Skins.Ring(Palette.Leaf, 44)).Hidden().As(out cell.objBeChoose)
        );
        return Theme.Tappable(card.Size(size), out _).Add(cell);
    }
}

public static class NewShimmerChooserLayout
{
    const float BottleSize = 230;

    public static Node Build(out NewSpecialChooseController chooser)
    {
        chooser = new NewSpecialChooseController { elementPrefab = () => Cell(Color.White) };
        // Needs the controller, because it takes the colour from there. The colour is read once,
        // so changing toShowColor later does not reach this bottle.
        chooser.defaultElement = Cell(chooser.toShowColor);
        var tray = ChoiceTray.Build(
            Theme.Ribbon("SPECIAL COLOR", Tone.Vip),
            BottleSize,
            out chooser.scrollRect,
            out chooser.transfParent,
            Theme
                .Button("Next", Tone.Go, out chooser.btnNext)
                .WithWatchAds(out chooser.watchAdsObject)
                .With(Theme.AdBadge(100).As(out chooser.objWatchAds))
        );
        // Added here so that the plain bottle stands before the special ones, which Init appends
        // to the same row.
        chooser.transfParent.Add(chooser.defaultElement.Node);
        // The controller sits on the hidden node itself, and its SetStateActive compares against
        // that node's active state.
        return tray.Named("newSpecialChooser").Hidden().With(chooser);
    }

    /// <summary>
    /// The FREE tag starts visible, and Init then calls SetFree on each cell to keep it only on the
    /// plain one.
    /// </summary>
    static NewSpecialColorChooseElement Cell(Color ink)
    {
        var cell = ShimmerChooserLayout.Bottle(new NewSpecialColorChooseElement(), BottleSize, ink);
        cell.Node.With(
            Theme.AdBadge().Hidden().As(out cell.objWatchAds),
            Theme.Tag("FREE", Tone.Go, 32).CenterOn(Anchor.Bottom).As(out cell.objFree)
        );
        return cell;
    }
}
