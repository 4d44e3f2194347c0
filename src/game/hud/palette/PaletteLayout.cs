/*
 * Builds the ink tray and the pots that go in it. Build makes a hidden tray with an empty
 * scrolling row, BuildCell makes one pot with its ColorPalleteElement, and WidthFor tells how wide
 * the tray should be for a number of pots. The pots are added through
 * hud.parentContentColorPallet.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Hud;

static class PaletteLayout
{
    /// <summary>
    /// Must match the uniform's name in the shader below, or the tint is not passed on.
    /// </summary>
    public const string GlitterTint = "_Color0";

    const float Cell = 122;
    const float CellGap = 8;
    const float Margin = 22;
    const float Height = 176;

    // Half a pot peeps out of a longer list, to say that it scrolls.
    const int MostCellsInView = 5;
    const float CellsInViewWhenScrolling = 4.6f;

    static readonly Skin Tray = Skins.Sticker(Tone.Paper);

    /// <summary>
    /// A bright band, narrowed by the cube, slides along the diagonal over the tint, which has 22
    /// per cent of a shifting rainbow mixed in. Alpha comes from the picture, so the glitter keeps
    /// the ink's outline.
    /// </summary>
    static readonly Shader Glitter = new(
        "glitter",
        """
        uniform vec4 _Color0;
        vec4 shade() {
            float sheen = pow(.5 + .5 * sin((uv.x + uv.y) * 7. - _Time * 4.), 3.);
            vec3 film = .5 + .5 * cos(6.283 * (uv.x - uv.y + _Time * .3 + vec3(0, .33, .67)));
            return vec4(mix(_Color0.rgb, film, .22) + sheen * .35, base().a);
        }
        """
    );

    public static Node Build(UI_InGame hud) =>
        Group(
                Theme
                    .Surface(
                        Tray,
                        Scroll(Axis.Horizontal, Pots().As(out hud.parentContentColorPallet))
                            .FillWidth(Margin / 2)
                            .As(out hud.scrollRectColorPallet)
                    )
                    .Blocking()
                    .As(out hud.objOldPalletBoard)
            )
            .Size(WidthFor(3), Height)
            .Hidden()
            .As(out hud.objChoosePallete);

    /// <summary>
    /// Each pot takes 130 with its gap, and the last gap is dropped. Three pots give 390 - 8 + 44 =
    /// 426 and five give 686; six or more all give 598 - 8 + 44 = 634.
    /// </summary>
    public static float WidthFor(int cells) =>
        (cells > MostCellsInView ? CellsInViewWhenScrolling : cells) * (Cell + CellGap) - CellGap + 2 * Margin;

    public static ColorPalleteElement BuildCell(int index)
    {
        var cell = new ColorPalleteElement();
        var glitter = Theme.Picture("hud/ink", Cell, Cell).As(out cell.imgSpecialColor);
        // Each pot gets a material of its own, so setting one tint leaves the others unchanged.
        cell.imgSpecialColor.Material = new Material(Glitter) { Blend = Blend.Alpha };
        var pot = Group(
            Theme.Picture("hud/pot", Cell, Cell).As(out cell.unChoosedObj),
            Theme.Picture("hud/pot-chosen", Cell + 16, Cell + 16).As(out cell.choosedObj).Hidden(),
            Theme.Picture("hud/ink", Cell, Cell).As(out cell.imgColor),
            Group(glitter, Theme.Icon("sparkle", 52).CenterOn(Anchor.BottomLeft, 26, 26).Pulsing(0.25f))
                .As(out cell.objSpecialColor)
                .Hidden(),
            Theme.Picture("hud/ink-shine", Cell, Cell),
            Theme.AdBadge(60).As(out cell.objVideoReward).Hidden(),
            Theme.Tag("FREE", Tone.Go, 28).CenterOn(Anchor.Top, 20, -8).As(out cell.objVideoRewardFree).Hidden()
        );
        // The component goes on the outer tappable node, so SetActiveState hides the whole pot.
        Theme.Tappable(Group(pot.Popping()).Size(Cell), out cell.btnOnClick).Named($"colorCell{index}").With(cell);
        cell.btnOnClick.IsSilent = true;
        return cell;
    }

    /// <summary>
    /// The side padding of 11 and the scroll's inset of 11 make up the Margin of 22 that WidthFor
    /// counts.
    /// </summary>
    static Node Pots() => Row().Gap(CellGap).Padded(new Edges(Margin / 2, 0, Margin / 2, 6));
}
