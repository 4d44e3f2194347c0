/*
 * Builds the showcase window and fills the fields through which UI_Shop, ShopPreviewItemManager
 * and UIStatPanel later change it. The stand carries the aura, the pedestal, the item or its
 * locked picture, and the unlock sparkles; the labels and the combo button are a separate group.
 * GrowsWithHeight scales the stand alone when the window is resized. What hangs under Spot is
 * measured in model units, and the rest in design units.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Meta;

/// <summary>The shop's window: the chosen item over a pedestal, with its name above and its figures beside it.</summary>
static class ShowcaseLayout
{
    const float Height = 920;

    /// <summary>Design units to one unit of a model.</summary>
    const float ModelScale = 118;
    /// <summary>
    /// Shared by the aura, the item and the locked picture, so that they stay in line when it
    /// changes. The locked picture and its lock sit 24 higher, at -46.
    /// </summary>
    const float ModelLevel = -70;

    public static Node Build(UI_Shop shop)
    {
        // PlayAura picks from this array by index, so the order is a rule: common at 0, rare at 1,
        // epic at 2.
        shop.sprAllAura = [Theme.Art("shop/aura-common"), Theme.Art("shop/aura-rare"), Theme.Art("shop/aura-epic")];
        // Made before the tree, because the nodes below are stored in its fields as they are
        // built. The waypoints are in model units: -2.4 is about 283 design units left of the
        // middle.
        var preview = shop.shopPreviewItemManager = new ShopPreviewItemManager
        {
            waypointFx = [new(-2.4f, -1.4f, 0), new(-1.3f, -0.6f, 0), new(-0.3f, -1.4f, 0), new(0.6f, -0.6f, 0)],
        };
        // The aura picture is kept twice: as an Image, so PlayAura can change its sprite, and as a
        // Node, so the preview manager can hide it. The pivot at the bottom makes the stand grow
        // upwards from the floor when it is scaled.
        var stand = Group(
                Theme
                    .Picture(shop.sprAllAura[0], 900, 900)
                    .CenterOn(Anchor.Center, 0, ModelLevel)
                    .As(out shop.imgAura)
                    .As(out preview.objAura),
                Theme.Picture("shop/pedestal", 480, 157).Pin(Anchor.Bottom, 0, 56),
                Spot().With(new Node().As(out preview.spinningBoard)).As(out preview.objPreviewAvailable),
                Locked(preview).As(out preview.objPreviewNotAvailable),
                Spot().With(Sparkles(), out preview.fxUnlock)
            )
            .Size(Canvas.DesignSize.X, Height)
            .Pin(Anchor.Bottom)
            .Pivot(Anchor.Bottom)
            .With(preview);
        // Kept out of the stand, so that its scaling does not reach the words or the combo button.
        var labels = Group(
            Stats(shop.uiStatPanel = new UIStatPanel()).Fadeable().As(out shop.canvasItemStat),
            ComboButton(shop).CenterOn(Anchor.Right, -130, -130)
        );
        // The wallpaper is 1240 tall against a design height of 920, which leaves some to show as
        // the window grows. Clipped cuts off what sticks out.
        return Group(
                Theme.Picture("shop/wallpaper", 1440, 1240).Pin(Anchor.Bottom),
                stand,
                labels.Width(Canvas.DesignSize.X)
            )
            .Clipped()
            .With(new GrowsWithHeight(stand));
    }

    /// <summary>Where the item floats, measured in a model's units.</summary>
    static Node Spot() => Space().CenterOn(Anchor.Center, 0, ModelLevel).Scaled(ModelScale);

    static Node Locked(ShopPreviewItemManager preview)
    {
        var picture = Theme.Picture(sprite: null, 400, 400).As(out preview.imgPreviewNotAvailable).Tinted(Palette.Dusk);
        preview.imgPreviewNotAvailable.Material = ShopElementLayout.shadowMat;
        return Group(
            picture.CenterOn(Anchor.Center, 0, ModelLevel + 24),
            Theme.Icon("lock", 130).CenterOn(Anchor.Center, 0, ModelLevel + 24),
            Plaque(Theme.Title("", 44).As(out preview.txtReachLevelToUnlock)).Pin(Anchor.Bottom, 0, 112)
        );
    }

    /// <summary>
    /// Speed and tips are grouped under objFigures, so they can be hidden together while the name,
    /// stars and rarity stay. The fixed height and the top alignment hold the stars in place when
    /// that happens.
    /// </summary>
    static Node Stats(UIStatPanel panel) =>
        Group(
                Plaque(Theme.Title("", 58).As(out panel.txtItemName)).Pin(Anchor.Top, 0, -204),
                Column(
                        Row(panel.allObjectStars = ShopElementLayout.Stars(58)).Gap(0),
                        Theme
                            .Surface(
                                Skins.Flat(Palette.Shadow(0.7f)),
                                Theme.Title("", 38).Fill(new Edges(14, 0)).As(out panel.txtRarity)
                            )
                            .Size(230, 54),
                        Column(
                                Figure("bolt", "SPEED", Theme.Title("", 46).As(out panel.txtSpeed)),
                                Figure("coin", "TIPS", Theme.Title("", 46).As(out panel.txtMoneyBonus))
                            )
                            .Gap(14)
                            .As(out panel.objFigures)
                    )
                    .Gap(8)
                    .Height(380)
                    .Aligned(Anchor.Top)
                    .Pin(Anchor.Left, 30, -90)
            )
            .With(panel);

    static Node Plaque(Node words)
    {
        // The plaque is as wide as its words plus 44 on each side, so this cap keeps a long name
        // to 720 + 88 = 808.
        words.Require<Label>().MaxWidth = 720;
        return Row(words).Padded(new Edges(44, 2, 44, 10)).On(Skins.Flat(Palette.Dusk.WithAlpha(0.85f)));
    }

    static Node Figure(string icon, string caption, Node value) =>
        Theme
            .Surface(
                Skins.Flat(Palette.Dusk.WithAlpha(0.55f), 30),
                Theme.Icon(icon, 76).CenterOn(Anchor.Left, 48),
                Theme
                    .Heading(caption, 26)
                    .Tinted(Tone.Vip.Light.Lighter(0.5f))
                    .Size(136, 36)
                    .Pin(Anchor.TopRight, -10, -10),
                value.Size(136, 60).Pin(Anchor.BottomRight, -10, 10)
            )
            .Size(236, 116);

    static Node ComboButton(UI_Shop shop) =>
        Theme.FeatureButton("gift", "COMBO", Tone.Warn, out shop.btnComboTool, 176).With(Theme.AdBadge(72));

    /// <summary>
    /// Sizes and speeds are in model units because the emitter hangs under Spot: a size of 0.4 is
    /// about 47 design units. Each sparkle swells from nothing and shrinks away again.
    /// </summary>
    static ParticleEmitter Sparkles() =>
        new()
        {
            Sprite = Theme.Art("trails/sparkle"),
            Burst = 28,
            Colors = [Palette.Gold, Color.White, Palette.Sky],
            Lifetime = (0.6f, 1),
            Speed = (4, 9),
            Drag = 2.5f,
            Size = (0.4f, 0.8f),
            SizeOverLife = [0, 1, 1, 0],
        };

    sealed class GrowsWithHeight(Node stand) : Component, IResizeHandler
    {
        const float Largest = 1.25f;

        /// <summary>
        /// At a height of 1012 the stand is scaled by 1.1, and at 690 it shrinks to 0.75. A height
        /// of 1380 would give 1.5 and is held at 1.25.
        /// </summary>
        public void OnResize(Vector2 size) => stand.Scaled(Math.Min(Largest, size.Y / Height));
    }
}
