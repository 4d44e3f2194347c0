/*
 * Builds the nodes of the shop cells and holds the skins and materials that the cells share. Build
 * puts each part into a field of a new ShopElement as the tree is made, and NoTrail does the same
 * with the two off-button fields of ShopTrailFx. As the materials are static, changing one while
 * the game runs would show on all the cells that use it.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Meta;

static class ShopElementLayout
{
    const float Radius = 36;

    /// <summary>By rarity.</summary>
    public static readonly Skin[] sprBGUnlocked =
    [
        Skins.Card(Tone.Paper, Radius),
        Skins.Card(new(Color.Hex(0xE2F5FF), Tone.Ad.Light, Tone.Ad.Main), Radius),
        Skins.Card(new(Color.Hex(0xF6E6FF), Color.Hex(0xD6B2FF), Palette.Plum), Radius),
    ];

    public static readonly Skin sprBGNotUnlock = Skins.Card(Tone.Off, Radius);

    public static readonly Material shadowMat = new(Shader.Silhouette);

    // What is not yet owned keeps some colour, or the shelves would tempt nobody.
    public static readonly Material shaderGrayScale = new(
        new Shader(
            "faded",
            "vec4 shade() { vec4 c = base(); return vec4(mix(vec3(dot(c.rgb, vec3(.3, .59, .11))), c.rgb, .7), c.a); }"
        )
    );

    public static ShopElement Build()
    {
        var cell = new ShopElement();
        // The locked background is only a start, until SetRankItem picks the right one. The ring
        // reaches 6 beyond the card, and its corner radius grows by the same 6, to 42, so that the
        // two curves stay parallel.
        var card = Theme.Surface(
            sprBGNotUnlock,
            Theme.Surface(Skins.Ring(Palette.Leaf, Radius + 6, 12)).Fill(-6).Hidden().As(out cell.imgBorder),
            Group(
                    Icon().As(out cell.imgIcon),
                    Icon().Hidden().As(out cell.imgIconHighlight),
                    Column(cell.allStars = Stars(40)).Gap(-6).Pin(Anchor.TopLeft, 12, -12),
                    Footer(
                            Theme.Picture(sprite: null, 50, 50).As(out cell.imgTerms),
                            Theme.Title("", 34).As(out cell.txtTerms)
                        )
                        .As(out cell.objTerms)
                )
                .As(out cell.objUnlocked),
            Group(
                    Icon().Tinted(Tone.Off.Lip).As(out cell.imgIconLocked),
                    Footer(Theme.Icon("lock", 44), Theme.Title("", 28).As(out cell.txtUnlockAtDay))
                )
                .As(out cell.objLocked),
            Tick().As(out cell.objBeEquip)
        );
        // With the silhouette shader and the tint, the locked face gives away the item's shape but
        // not its colours.
        cell.imgIconLocked.Material = shadowMat;
        // The component goes on the tappable node around the card, so cell.Node is the whole
        // button. That is the node BaseShop puts on the shelf and animates.
        return Theme.Tappable(card.As(out cell.imgBG), out cell.btnOnClick).Add(cell);
    }

    /// <summary>The first cell among the trails.</summary>
    public static Node NoTrail(ShopTrailFx trails) =>
        Theme.Tappable(
            Theme.Surface(
                sprBGUnlocked[0],
                Theme.Picture("shop/no-trail", 124, 124).CenterOn(Anchor.Center, 0, 28),
                Theme.Heading("OFF", 38).Size(190, 50).Pin(Anchor.Bottom, 0, 20),
                Tick().As(out trails.objBeChoosenOff)
            ),
            out trails.btnOffTrail
        );

    /// <summary>
    /// One star for each skin in sprBGUnlocked, three now, so a skin added for a new rarity also
    /// brings its star.
    /// </summary>
    public static Node[] Stars(float size) => [.. sprBGUnlocked.Select(_ => Theme.Icon("star", size))];

    /// <summary>
    /// The size is given as 0 because Fill takes it from the parent, less these edges.
    /// </summary>
    static Node Icon() => Theme.Picture(sprite: null, 0, 0).Fill(new Edges(8, 2, 8, 22));

    static Node Tick() => Theme.Icon("check-green", 76).Pin(Anchor.BottomRight, -8, 18);

    static Node Footer(Node icon, Node text)
    {
        // The width limit keeps a long translation from stretching the footer across the card. The
        // text node must carry a Label.
        text.Require<Label>().MaxWidth = 140;
        return Row(icon, text)
            .Gap(4)
            .Height(52)
            .Padded(new Edges(8, 0, 16, 0))
            .On(Skins.Flat(Palette.Dusk.WithAlpha(0.6f)))
            .Pin(Anchor.Bottom, 0, 18);
    }
}
