/*
 * Builds the collection dialog and hands its parts to the fields of UI_ChooseLevel. The cells are
 * made first, one for each place on a page, then each is set in a pocket of a three-column grid.
 * Last, the panel is found by name, resized and moved under a node that can make room for a
 * banner.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Meta;

static class CollectionLayout
{
    const float CellWidth = 264;
    const float CellHeight = 320;

    [Screen(UICanvasKey.CHOOSE_LEVEL)]
    static Node Build(UI_ChooseLevel screen)
    {
        // Made into a stored collection before the dialog, because the grid below reads the same
        // cells. A lazy query would build new ones at each pass, and the screen would then update
        // cells that nobody sees.
        screen.allElement = [.. Enumerable.Range(0, UI_ChooseLevel.CellsPerPage).Select(Cell)];
        // One badge for each type, in the order of the enum's values, with null where a type has
        // none. A type's number matches its index only while the enum counts up from 0 without
        // gaps.
        screen.allIconLevelType = Array.ConvertAll(Enum.GetValues<LevelTypeByGameDesign>(), DesignCard.BadgeOf);
        var dialog = Theme.Dialog(
            "COLLECTION",
            out screen.btnClose,
            Theme.Counter("star", out screen.txtTotalStars),
            Grid(3, CellWidth, CellHeight, [.. screen.allElement.Select(Pocket)]).Gap(20),
            NativeAdHolder.Build(out screen.nativeAdHolder, 832, 300).As(out screen.objNativeAds),
            Group(
                    Theme.IconButton("previous", Tone.Calm, out screen.btnPrev, 116).Pin(Anchor.Left),
                    Theme.Heading("", 56).As(out screen.txtAmountPage),
                    Theme.IconButton("next", Tone.Calm, out screen.btnNext, 116).Pin(Anchor.Right)
                )
                .Size(520, 130),
            Row(Theme.Body("Finish a tattoo and it will be kept here.").Width(560))
                .Padded(50)
                .On(Skins.Card(Tone.Paper))
                .CenterOn(Anchor.Center)
                .As(out screen.objEmpty),
            RewardButton
                .Build("UNLOCK", out screen.btnWatchAds, out screen.watchAdsObject)
                .CenterOn(Anchor.Center)
                .As(out screen.objLock)
        );
        var panel = dialog
            .Find(Theme.PanelName)!
            .Width(960)
            .Gap(26)
            .Padded(new Edges(64, 116, 64, 60))
            .CenterOn(Anchor.Center, 0, 30);

        // The panel is too tall to stand whole above an open collapsible banner.
        var room = Group().With(new BannerLift(shrink: 0.8f));
        // The panel leaves the dialog for the room, and the room then goes into the dialog, so the
        // lift works on a node of its own and the panel keeps its own placement.
        panel.SetParent(room);
        return dialog.With(room);
    }

    // An album's empty pockets show how much there is still to collect.
    static Node Pocket(LevelChooseElement cell) =>
        Theme.Well(Theme.Icon("skin/sparkle", 90).Tinted(Palette.Tan), cell.Node);

    static LevelChooseElement Cell(int place)
    {
        // The crown is handed out twice: objType is the node to switch on and off, imgType the
        // picture to swap. It is only the first picture, which SetType replaces.
        var cell = new LevelChooseElement();
        var card = Theme.Card(
            Tone.Paper,
            Group(
                    Theme.Picture((Sprite?)null, 216, 216).Pin(Anchor.Top, 0, -18).As(out cell.imgPreview),
                    DesignCard.Stars(62, out cell.objStars).Pin(Anchor.Bottom, 0, 24)
                )
                .As(out cell.objUnlocked),
            Theme.Icon("lock", 120).As(out cell.objLocked),
            Theme.Icon("crown", 80).CenterOn(Anchor.TopRight, -26, -24).As(out cell.objType).As(out cell.imgType)
        );
        // Places count from 0 and names from 1, so place 0 is "design1". Adding the cell here is
        // what gives it the Node that Pocket reads.
        return Theme.Tappable(card, out _).Named($"design{place + 1}").Add(cell);
    }
}
