/*
 * Builds the catalogue screen and the cells that its steps fill in later. The steps share one
 * tray, with its title, scroll view and buttons, and each has a hidden row of its own in it. The
 * `out` parameters fill the fields of the screen, so the layout must be built before `StartLayer`
 * uses them.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Hud;

static class CatalogLayout
{
    const float CellWidth = 260;

    [Screen(UICanvasKey.CHOOSE_TATTOO_BEFORE_PLAY)]
    static Node Build(UI_ChooseTattooBeforePlay screen)
    {
        // The order must match `Steps` and `LineColorStep` in the screen, which look up a
        // catalogue by its step number.
        screen.allCatalogs = [new ChooseGenreCatalog(), new ChooseTattooCatalog(), new ChooseLineColorCatalog()];
        var tray = ChoiceTray.Build(
            Theme.Ribbon("", Tone.Warn).As(out screen.txtTitle),
            CellWidth,
            out screen.scrollRect,
            out var row,
            Theme.IconButton("back", Tone.Calm, out screen.btnBack),
            Theme
                .Button("Next", Tone.Go, out screen.btnNext)
                .WithWatchAds(out screen.watchAdsObject)
                .With(
                    Theme.AdBadge(100).As(out screen.objWatchAds),
                    Theme.Icon("lock", 90).CenterOn(Anchor.TopRight, -30, -14).As(out screen.objLocked)
                )
        );
        // Each row spaces its cells by the tray's own gap, so that they line up with its snap
        // step. For 260-wide cells, three fit in the view of 992, and the gap is (992 - 780) / 4 =
        // 53.
        row.With([
            .. screen.allCatalogs.Select(catalog => Row().Gap(ChoiceTray.GapFor(CellWidth)).Hidden().With(catalog)),
        ]);
        return tray;
    }

    /// <summary>
    /// A caption lifts the picture from 10 to 28 to make room beneath it.
    /// </summary>
    public static CatalogElement Cell(Sprite? picture, string caption)
    {
        var cell = new CatalogElement();
        var card = Theme.Well(
            Theme.Picture(picture, 210, 210).Pin(Anchor.Center, 0, caption == "" ? 10 : 28).As(out cell.imgAvatar),
            Theme.Heading(caption, 34).Size(230, 76).Pin(Anchor.Bottom, 0, 4).As(out cell.txtCaption),
            Theme.Surface(Skins.Ring(Palette.Leaf, 44, 12)).Hidden().As(out cell.objBeChoose),
            Theme.Icon("heart", 84).CenterOn(Anchor.TopLeft, 26, -22).Hidden().As(out cell.objGuestChoose),
            Theme.Icon("lock", 80).CenterOn(Anchor.TopRight, -26, -24).Hidden().As(out cell.objLocked),
            Theme.Tag("FREE", Tone.Go, 32).Pin(Anchor.Bottom, 0, 16).Hidden().As(out cell.objFree),
            Theme.AdBadge().Hidden().As(out cell.objWatchAds)
        );
        return Theme.Tappable(card.Size(CellWidth, 310), out _).WithWatchAds(out cell.watchAdsObject).Add(cell);
    }
}
