/*
 * Builds the node tree of the design and spot picker and supplies its body pictures. Build creates
 * the controller first, then lets the tray fill its fields through out parameters. Cell is handed
 * over as a delegate, so the controller can make a fresh card for each choice.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Hud;

public static class PickModeLayout
{
    const float CellSize = 292;

    public static Node Build(out ChooseTattooAndPositionController picker)
    {
        picker = new ChooseTattooAndPositionController { elementPrefab = Cell };
        var tray = ChoiceTray.Build(
            Theme.Ribbon("", Tone.Calm).As(out picker.txtTitle),
            CellSize,
            out picker.scrollRect,
            out picker.transfParent,
            Theme.Button("Next", Tone.Go, out picker.btnNext)
        );
        // Only the tray inside is hidden and becomes objPanel. The controller sits on the outer
        // group, so its delayed clear does not depend on a node that closing the panel switches
        // off.
        return Group(tray.Hidden().As(out picker.objPanel)).Named("pickMode").With(picker);
    }

    /// <summary>A figure with that part of its body marked, on the left as the player sees it.</summary>
    internal static Sprite PictureOf(TattooPose pose) =>
        Theme.Art(
            pose switch
            {
                TattooPose.Hand or TattooPose.Elbow => "ending/spot-forearm",
                TattooPose.Shoulder or TattooPose.UpperShoulder => "ending/spot-shoulder",
                TattooPose.Lap or TattooPose.Lap1 => "ending/spot-thigh",
                TattooPose.Lap2 or TattooPose.Lap3 => "ending/spot-shin",
                TattooPose.Chest => "ending/spot-chest",
                _ => "ending/spot-belly",
            }
        );

    /// <summary>
    /// Runs once per choice. The ring and the crown start hidden, until SetBeChoose and
    /// SetActiveType show them.
    /// </summary>
    static ChooseLevelElement Cell()
    {
        var cell = new ChooseLevelElement();
        var card = Theme.Well(
            Theme.Picture((Sprite?)null, 250, 250).As(out cell.imgAvatar),
            Theme.Surface(Skins.Ring(Palette.Leaf, 44, 12)).Hidden().As(out cell.objBeChoose),
            Theme.Icon("crown", 84).CenterOn(Anchor.TopRight, -26, -24).Hidden().As(out cell.imgType)
        );
        return Theme.Tappable(card.Size(CellSize), out _).Add(cell);
    }
}
