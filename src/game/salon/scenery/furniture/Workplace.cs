/*
 * Builds the working area's furniture, floor coverings, curtains and cat from primitive shapes,
 * each method returning a finished piece and keeping no state. Blocks and boxes are placed by
 * their centre, so a surface lies half a thickness above the height given, and the things on it
 * are placed by their foot at that level. PaperRoll and Bell are small shared pieces with their
 * foot at the origin. RoomStyle supplies colours, and for the counter it also chooses the shape of
 * the front.
 */
using static SteadyHand.Engine.Shapes;
using static SteadyHand.Game.Salon.Kit;
using static SteadyHand.Game.Salon.RoomStyle;

namespace SteadyHand.Game.Salon;

/// <summary>What stands round the chair: desks, inks, the rug and the cat.</summary>
static class Workplace
{
    /// <summary>
    /// The top's surface is at 0.66 + 0.035 = 0.695, where the bottles and the roll stand. The
    /// legs, 0.64 high, end inside the top, so no gap shows.
    /// </summary>
    public static Prop InkTable(RoomStyle style) =>
        Prop.Shadow(1, 0.5f)
        + Group(
            Legs(0.74f, 0.26f, 0.64f, style.Wood),
            Block(0.95f, 0.07f, 0.4f, 0.025f, style.Wood).At(0, 0.66f),
            Bottles(4).At(-0.2f, 0.695f),
            PaperRoll().At(0.3f, 0.695f)
        );

    /// <summary>
    /// One drawer at x 0.25 becomes a column of three at 0.24, 0.43 and 0.62, and mirroring makes
    /// six. Bottles stand on the worktop at 0.79 and on the wall shelf at 1.2 + 0.02 = 1.22.
    /// </summary>
    public static Prop InkCabinet(RoomStyle style) =>
        Prop.Shadow(1.2f, 0.55f)
        + Group(
            Legs(0.9f, 0.3f, 0.14f, style.Metal),
            Block(1.08f, 0.62f, 0.42f, 0.04f, style.Second).At(0, 0.43f),
            Block(1.14f, 0.06f, 0.48f, 0.025f, Cream).At(0, 0.76f),
            Group(Box(0.46f, 0.16f, 0.02f).Paint(Tint(style.Second, 0.3f)), Box(0.14f, 0.028f, 0.06f).Paint(Gold))
                .At(0.25f, 0.24f, -0.215f)
                .Row(3, 0, 0.19f)
                .Mirrored(),
            Bottles(7).At(-0.16f, 0.79f, -0.06f),
            PaperRoll().At(0.4f, 0.79f),
            Box(1.04f, 0.04f, 0.16f).Paint(Cream).At(0, 1.2f, 0.14f),
            Bottles(10, 3).At(0, 1.22f, 0.12f)
        )
        + Prop.WallShadow(1.04f, 0.08f).At(0, 1.18f, 0.25f);

    /// <summary>
    /// The four dark strips are centred on the front face at -0.22, so half of their depth stands
    /// out as seams. The top's surface is at 0.72.
    /// </summary>
    public static Prop Desk(RoomStyle style) =>
        Prop.Shadow(0.8f, 0.6f)
        + Group(
            Block(0.66f, 0.66f, 0.44f, 0.03f, style.Wood).At(0, 0.33f),
            Box(0.012f, 0.62f, 0.01f)
                .Paint(Color.Hex(style.Wood).Darker(0.25f))
                .At(-0.2f, 0.33f, -0.22f)
                .Row(4, 0.133f, 0),
            Block(0.76f, 0.06f, 0.52f, 0.025f, Cream).At(0, 0.69f),
            Bell().At(-0.22f, 0.72f, -0.1f),
            Plants.Flowers(style.Second).At(0.04f, 0.72f, 0.05f)
        );

    public static Prop Counter(RoomStyle style)
    {
        // Nine posts of radius 0.05 stand 0.09 apart, so they overlap into one fluted front. The
        // other style gets two bands, at 0.2 and 0.62, slightly deeper than the body so that they
        // show.
        var front = style.IsArched
            ? Post(0.05f, 0.08f, 0.74f)
                .Paint(Color.Hex(style.Second).Darker(0.1f), Tint(style.Second, 0.2f))
                .At(-0.36f, 0, -0.235f)
                .Row(9, 0.09f, 0)
            : Box(0.85f, 0.07f, 0.52f).Paint(Cream).At(0, 0.2f).Row(2, 0, 0.42f);
        // Built around its own foot and set on the counter below.
        var till = Group(
            Block(0.28f, 0.13f, 0.26f, 0.03f, style.Main).At(0, 0.065f),
            Block(0.24f, 0.19f, 0.1f, 0.03f, Cream).Turned(15, 0, 0).At(0, 0.21f, 0.05f),
            Box(0.04f, 0.03f, 0.02f).Paint(Cream).At(-0.07f, 0.08f, -0.13f).Row(3, 0.07f, 0)
        );
        // The lit screen goes through Prop.Shining, so it is not part of the till. It repeats the
        // till's x of 0.07 and its 15 degree tilt in the counter's coordinates: move the till and
        // the screen has to move with it.
        return Prop.Of(
            Prop.Shadow(1, 0.7f),
            Block(0.84f, 0.76f, 0.5f, 0.06f, style.Second).At(0, 0.38f),
            Block(0.96f, 0.07f, 0.62f, 0.035f, style.IsArched ? Cream : style.Wood).At(0, 0.79f),
            Box(0.86f, 0.08f, 0.58f, 0.03f).Paint(style.IsArched ? Gold : Ink).At(0, 0.04f),
            front,
            Extrude(Outline.Star(0.15f, 0.075f), 0.04f, 0.012f).Paint(Gold).At(-0.08f, 0.42f, -0.29f),
            till.At(0.07f, 0.82f, 0.03f),
            Prop.Shining(Quad(0.17f, 0.08f).Paint(0x9BF5C8).Turned(15, 0, 0).At(0.07f, 1.065f, 0.028f)),
            Bell().At(-0.03f, 0.825f, -0.22f),
            Plants.Flowers(Cream).At(0.35f, 0.825f)
        );
    }

    /// <summary>
    /// One post and one wheel become four: Row copies them 0.26 back and Mirrored to the other
    /// side. Trays are centred at 0.16, 0.42 and 0.68, so their surfaces are 0.035 higher, and what
    /// stands on them sinks in by 0.005.
    /// </summary>
    public static Prop Trolley(RoomStyle style) =>
        Prop.Shadow(0.55f, 0.45f)
        + Group(
            Post(0.014f, 0.06f, 0.7f).Paint(style.Metal).At(0.2f, 0, -0.13f).Row(2, 0, 0, 0.26f).Mirrored(),
            Sphere(0.04f, 6).Paint(Ink).At(0.2f, 0.04f, -0.13f).Row(2, 0, 0, 0.26f).Mirrored(),
            Block(0.46f, 0.07f, 0.32f, 0.025f, style.Accent).At(0, 0.16f).Row(3, 0, 0.26f),
            Box(0.26f, 0.045f, 0.2f).Paint(Cream).At(0, 0.22f).Row(2, 0.015f, 0.05f),
            Bottles(4, 2).Scaled(0.9f).At(0, 0.45f, -0.05f),
            Bottles(2).At(-0.1f, 0.71f),
            Group(Post(0.022f, 0, 0.14f).Paint(style.Metal), Block(0.12f, 0.09f, 0.06f, 0.02f, Coral).At(0.025f, 0.17f))
                .Turned(0, 0, -15)
                .At(0.08f, 0.71f)
        );

    /// <summary>
    /// The dots are tipped by 90 degrees for Around and tipped back afterwards, so the ring ends in
    /// the same plane as the ovals. Its dots are centred on the first oval's edge, which makes a
    /// scalloped border.
    /// </summary>
    public static Prop Rug(RoomStyle style) =>
        Laid(
            Patterns
                .Dot(0.11f, 10)
                .At(0, 0.8f)
                .Turned(90, 0, 0)
                .Around(24)
                .Turned(-90, 0, 0)
                .Paint(style.IsArched ? Plum : 0xE8566A),
            Oval(0.8f, 0.8f, style.IsArched ? 0xA77BEBu : 0xFF7D78u),
            Oval(0.68f, 0.68f, Cream),
            Oval(0.62f, 0.62f, style.IsArched ? Pink : 0x35BDB5u),
            Flat(Outline.Star(0.56f, 0.36f, 10)).Paint(0xFFDF8A),
            Oval(0.3f, 0.3f, Cream)
        );

    /// <summary>
    /// The second rectangle is 0.12 smaller both ways, which leaves an even border of 0.06.
    /// </summary>
    public static Prop Doormat(RoomStyle style) =>
        Laid(
            Flat(Outline.Rectangle(0.85f, 0.5f).Rounded(0.1f)).Paint(style.IsArched ? Plum : 0x1F9A9Au),
            Flat(Outline.Rectangle(0.73f, 0.38f).Rounded(0.07f)).Paint(0xFFE2A8),
            Flat(Outline.Heart(0.3f)).Paint(Coral)
        );

    public static Prop Cat(RoomStyle style)
    {
        uint fur = style.IsArched ? 0x6B6088u : 0xF7A046u;
        // Modelled around its own centre, so the later tilt of 8 degrees turns ears, muzzle and
        // eyes together. Ears and eyes are made for one side, then mirrored once they are in
        // place.
        var head = Group(
            Ellipsoid(0.125f, 0.1f, 0.1f, 12).Paint(fur),
            Cone(0.048f, 0.004f, 0.09f, 0, 6)
                .Paint(Color.Hex(fur), Color.Hex(Pink))
                .Turned(0, 0, -22)
                .At(0.08f, 0.1f)
                .Mirrored(),
            Ellipsoid(0.05f, 0.033f, 0.03f, 8).Paint(Cream).At(0, -0.035f, -0.08f),
            Sphere(0.012f, 5).Paint(Coral).At(0, -0.015f, -0.108f),
            Tube(Line(Outline.Arc(0.022f, 10, 170, 4)), 0.006f, 4)
                .Paint(style.IsArched ? Cream : Ink)
                .Turned(0, -22, 0)
                .At(0.055f, 0, -0.092f)
                .Mirrored()
        );
        // Parts overlap to hide their joints: the body reaches 0.05 into the cushion, the head's
        // underside at 0.31 is below the body's top at 0.37, and the tail starts inside the body.
        return Prop.Shadow(0.55f, 0.5f)
            + Group(
                Cylinder(0.25f, 0.1f, 0.05f, 14).Paint(style.IsArched ? Gold : Plum).At(0, 0.05f),
                Ellipsoid(0.135f, 0.16f, 0.125f, 10).Paint(fur).At(0, 0.21f, 0.02f),
                Ellipsoid(0.07f, 0.09f, 0.05f, 8).Paint(Cream).At(0, 0.23f, -0.07f),
                Ellipsoid(0.04f, 0.03f, 0.05f, 6).Paint(Cream).At(0.05f, 0.12f, -0.11f).Mirrored(),
                Tube(
                        Spline.Through(
                            (0.08f, 0.13f, 0.08f),
                            (0.2f, 0.15f, 0.02f),
                            (0.21f, 0.27f, 0),
                            (0.25f, 0.33f, 0)
                        ),
                        0.028f,
                        6
                    )
                    .Paint(fur),
                head.Turned(0, 0, 8).At(0, 0.41f, -0.02f)
            );
    }

    /// <summary>Hung from the origin, the middle of the pole.</summary>
    public static Prop Curtains(RoomStyle style)
    {
        const float Drop = 1.5f;
        uint fabric = style.IsArched ? Gold : Coral;
        // One curtain, painted while p.Y still runs from -0.5 at the hem to 0.5 at the top, so the
        // colour lightens upwards whatever the warp does.
        var cloth = Quad(1, 1, 12, 6)
            .Paint(p => Color.Lerp(Color.Hex(fabric), Tint(fabric, 0.25f), p.Y + 0.5f))
            .Warped(p =>
            {
                // Widths from top to hem. The outer edge stays at x 0.56 and only the inner one
                // moves: 0.4 reaches in to 0.16, and 0.12 only to 0.44, the pinch that the tie
                // covers. The sine over 19 radians makes about three folds.
                float width = Clip.Keys(Maths.Clamp01(0.5f - p.Y), 0.4f, 0.3f, 0.12f, 0.2f);
                return new Vector3(0.56f - (0.5f - p.X) * width, (p.Y - 0.5f) * Drop, 0.025f * MathF.Sin(p.X * 19));
            });
        // The tie sits at -1.5 * 2 / 3 = -1, and its x of 0.5 is the middle of the pinched cloth.
        // Change the widths and it has to follow.
        return Group(
            cloth.Mirrored(),
            Box(0.15f, 0.05f, 0.08f, 0.02f).Paint(Gold).At(0.5f, -Drop * 2 / 3).Mirrored(),
            Post(0.02f, -0.58f, 0.58f).Turned(0, 0, 90).Paint(Gold).At(0, 0, -0.03f),
            Sphere(0.04f, 7).Paint(Gold).At(0.58f, 0, -0.03f).Mirrored()
        );
    }

    /// <summary>
    /// The gold core spans 0.19 to 0.25, so 0.05 of it shows above the paper.
    /// </summary>
    static Shape PaperRoll() =>
        Cylinder(0.06f, 0.2f, 0, 10).Paint(0xFFFFFF).At(0, 0.1f)
        + Cylinder(0.015f, 0.06f, 0, 5).Paint(Gold).At(0, 0.22f);

    static Shape Bell() =>
        Lathe(
                Outline.Of((0.07f, 0), (0.06f, 0.04f), (0.035f, 0.065f), (0.008f, 0.072f), (0.014f, 0.1f), (0, 0.105f)),
                9
            )
            .Paint(Gold);
}
