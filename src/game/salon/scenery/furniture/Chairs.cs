/*
 * Models the seats as props: a soft floor shadow plus solid shapes, which convert implicitly to a
 * prop's toon-lit layer when added to it. Reclining and Throne differ in the colours and the
 * ornament they pass to Recliner, while Plain shares its pedestal, arms and angle of recline but
 * has its own seat and back. Lengths are in room units, with y rising from the floor and negative
 * z towards the viewer. Parts are shaped round their own origin, turned, and then moved, so the
 * order of those calls decides what they pivot on.
 */
using static SteadyHand.Engine.Shapes;
using static SteadyHand.Game.Salon.Kit;
using static SteadyHand.Game.Salon.RoomStyle;

namespace SteadyHand.Game.Salon;

/// <summary>The three ages of the tattoo chair, and the lounge's seats.</summary>
static class Chairs
{
    /// <summary>
    /// Degrees about the x axis. Plain and Recliner both use it, so their backs lean equally.
    /// </summary>
    const float Recline = 17;

    public static Prop Plain(RoomStyle style) =>
        Prop.Shadow(0.75f, 0.75f)
        + Group(
            Pedestal(style.Metal),
            Cushion(0.58f, 0.17f, 0.58f, style.Main).At(0, 0.45f),
            Group(
                    Cushion(0.52f, 0.5f, 0.15f, style.Main).At(0, 0.34f),
                    Post(0.025f, 0, 0.2f).Paint(style.Metal).At(0.13f, 0).Mirrored()
                )
                .Turned(Recline, 0, 0)
                .At(0, 0.47f, 0.24f),
            Arms(style.Metal, style.Wood)
        );

    public static Prop Reclining(RoomStyle style) => Recliner(style.Main, Cream, style.Metal, Shape.Empty);

    /// <summary>
    /// Reads only IsArched from the style; the metal and piping are gold in both rooms. The u
    /// suffixes on the leather colours are needed, since a conditional between two int literals
    /// would not convert to uint.
    /// </summary>
    public static Prop Throne(RoomStyle style)
    {
        // Half a crown, mirrored about x = 0 into three points. The jewels are placed by hand on
        // its tips: the crown sits at 0.86, so its middle tip is at 0.86 + 0.3 = 1.16 and the
        // jewel at 1.17. Move one and the other must follow.
        var crown = Outline.Of((0, 0), (0.2f, 0), (0.26f, 0.24f), (0.12f, 0.13f), (0, 0.3f)).Mirrored();
        var gilding = Group(
            Extrude(
                    Outline
                        .Of((0, -0.02f), (0.34f, -0.02f), (0.43f, 0.62f), (0.24f, 0.86f), (0, 0.9f))
                        .Mirrored()
                        .Rounded(0.1f, 2),
                    0.08f,
                    0.03f
                )
                .Paint(Gold)
                .At(0, 0, 0.08f),
            Extrude(crown, 0.06f, 0.015f).Paint(Color.Hex(0xF5A623), Color.Hex(0xFFE680)).At(0, 0.86f, 0.07f),
            Sphere(0.04f, 7).Paint(Coral).At(0, 1.17f, 0.07f),
            Sphere(0.035f, 7).Paint(Sky).At(0.26f, 1.11f, 0.07f).Mirrored()
        );
        return Recliner(style.IsArched ? 0xF0569Au : 0xE03E5Au, Gold, Gold, gilding);
    }

    public static Prop Bench(RoomStyle style) =>
        Prop.Shadow(1.35f, 0.55f)
        + Group(
            Legs(1, 0.3f, 0.38f, style.Wood),
            Block(1.25f, 0.07f, 0.44f, 0.03f, style.Wood).At(0, 0.4f),
            Post(0.025f, 0.4f, 0.85f).Paint(style.Wood).At(0.48f, 0, 0.21f).Mirrored(),
            Block(1.25f, 0.13f, 0.05f, 0.02f, style.Wood).At(0, 0.63f, 0.18f).Row(2, 0, 0.18f),
            Pillow(style.Second).At(-0.35f, 0.6f, 0.06f)
        );

    public static Prop Sofa(RoomStyle style)
    {
        // The arched back has five upright rolls that are tallest in the middle. Each step
        // outwards shortens a roll by 0.09 and lowers its centre by half of that, which keeps the
        // feet level: 0.66 - 0.39 and 0.57 - 0.3 both give 0.27. The square back is one cushion,
        // mirrored; at 0.6 wide and 0.29 off centre, the two overlap by 0.02 and leave no gap.
        var back = style.IsArched
            ? Repeat(
                5,
                i =>
                    Capsule(0.15f, 0.78f - 0.09f * Math.Abs(i - 2), 9)
                        .Scaled(1, 1, 0.7f)
                        .Paint(Color.Hex(style.Second).Darker(0.1f), Tint(style.Second, 0.15f))
                        .At(0.245f * (i - 2), 0.66f - 0.045f * Math.Abs(i - 2), 0.22f)
            )
            : Cushion(0.6f, 0.56f, 0.22f, style.Second).Turned(8, 0, 0).At(0.29f, 0.68f, 0.22f).Mirrored();
        return Prop.Shadow(1.6f, 0.85f)
            + Group(
                Legs(1.1f, 0.5f, 0.14f, style.IsArched ? Gold : style.Wood),
                Block(1.25f, 0.18f, 0.66f, 0.05f, style.Second).At(0, 0.21f),
                Cushion(1.14f, 0.17f, 0.6f, style.Second).At(0, 0.37f, -0.05f),
                Cushion(0.2f, 0.48f, 0.7f, style.Second).At(0.63f, 0.37f).Mirrored(),
                back,
                Pillow(Gold).At(-0.35f, 0.6f, 0.02f),
                Extrude(Outline.Heart(0.36f), 0.11f, 0.045f)
                    .Paint(style.IsArched ? Cream : Coral)
                    .Turned(15, 0, -12)
                    .At(0.33f, 0.6f, 0.02f)
            );
    }

    /// <summary>
    /// The profile falls from 0.26 at the shoulder to 0.22 on the axis, so the top sags. The star
    /// is added after the body is painted and so keeps its own colour.
    /// </summary>
    public static Prop Beanbag(RoomStyle style) =>
        Prop.Shadow(0.7f, 0.65f)
        + Group(
                Lathe(Outline.Of((0.2f, 0), (0.32f, 0.06f), (0.33f, 0.17f), (0.24f, 0.26f), (0, 0.22f)).Smooth(2), 14),
                Ellipsoid(0.26f, 0.26f, 0.14f, 12).Turned(18, 0, 0).At(0, 0.3f, 0.17f)
            )
            .Paint(Color.Hex(style.Accent).Darker(0.15f), Tint(style.Accent, 0.2f))
        + Extrude(Outline.Star(0.15f, 0.085f), 0.07f, 0.025f).Paint(Cream).Turned(25, 0, 10).At(0, 0.37f, 0);

    /// <summary>
    /// Anything in behindBack is given in the back's own coordinates, with y = 0 at the hinge, and
    /// leans with it. Pass Shape.Empty for none.
    /// </summary>
    static Prop Recliner(uint leather, uint piping, uint metal, Shape behindBack)
    {
        // The three rolls are 0.2 high but 0.185 apart, so each overlaps the next by 0.015 and no
        // piping shows between them.
        var back = Group(
            Block(0.6f, 0.62f, 0.1f, 0.05f, piping).At(0, 0.3f, 0.05f),
            Block(0.54f, 0.2f, 0.17f, 0.08f, leather).At(0, 0.12f).Row(3, 0, 0.185f),
            Cushion(0.36f, 0.2f, 0.17f, leather).At(0, 0.73f),
            behindBack
        );
        return Prop.Shadow(0.8f, 1.15f).At(0, 0, -0.14f)
            + Group(
                Pedestal(metal),
                Block(0.64f, 0.1f, 0.6f, 0.045f, piping).At(0, 0.39f),
                Cushion(0.58f, 0.17f, 0.6f, leather).At(0, 0.48f, -0.01f),
                back.Turned(Recline, 0, 0).At(0, 0.52f, 0.26f),
                Group(Cushion(0.5f, 0.13f, 0.44f, leather), Block(0.54f, 0.06f, 0.46f, 0.03f, piping).At(0, -0.06f))
                    .Turned(-42, 0, 0)
                    .At(0, 0.34f, -0.47f),
                Arms(metal, Ink)
            );
    }

    static Shape Pedestal(uint metal) =>
        Lathe(Outline.Of((0.31f, 0), (0.3f, 0.04f), (0.2f, 0.075f), (0.09f, 0.11f), (0.06f, 0.18f), (0.06f, 0.38f)), 14)
            .Paint(metal);

    /// <summary>
    /// One arm is built at x = 0, moved out to 0.33 and only then mirrored; mirrored first, both
    /// arms would land on the same side.
    /// </summary>
    static Shape Arms(uint metal, uint pad) =>
        Group(
                Post(0.02f, 0.42f, 0.68f).Paint(metal).At(0, 0, -0.1f).Row(2, 0, 0, 0.22f),
                Block(0.11f, 0.07f, 0.42f, 0.035f, pad).At(0, 0.69f)
            )
            .At(0.33f, 0)
            .Mirrored();

    static Shape Pillow(uint color) => Block(0.32f, 0.32f, 0.12f, 0.06f, color).Turned(16, 0, 10);
}
