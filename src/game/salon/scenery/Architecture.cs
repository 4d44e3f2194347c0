/*
 * Models the fixed parts of the salon out of simple shapes, in an arched or a straight variant as
 * the RoomStyle asks. Shell puts the whole together: each helper builds its piece round an origin
 * of its own, and Shell moves it to its place on the floor plan. DoorLeaf stands apart from Shell
 * and gives one leaf. Smaller z is nearer to the viewer, so the small negative offsets throughout
 * decide which flat layer covers which.
 */
using static SteadyHand.Engine.Shapes;
using static SteadyHand.Game.Salon.FloorPlan;
using static SteadyHand.Game.Salon.RoomStyle;

namespace SteadyHand.Game.Salon;

/// <summary>What no upgrade changes: the window, the door and the street beyond it, the pillar and the picture frames.</summary>
static class Architecture
{
    const float WindowWidth = 0.92f;
    const float WindowHeight = 1.25f;

    static readonly Color Sunlight = Color.Hex(0xFFF6C8);

    /// <summary>
    /// The hazy strip at the end is a shadow lying on the floor along the back wall, 0.5 deep. Its
    /// height of -0.002 keeps it above the boards, which lie at -0.02.
    /// </summary>
    public static Prop Shell(RoomStyle style) =>
        Prop.Of(
            Casement(style).At(Window.X, Window.Y, Back),
            Sunbeam(),
            Doorway(style).At(DoorX, 0, Back),
            Street().At(DoorX, 0, Back),
            Column().At(Pillar - 0.06f, 0, Back),
            Prop.Of(Pictures.Select((picture, i) => Frame(style, picture.Size, i).At(picture.X, picture.Y, Back))),
            Prop.Hazy(
                Quad(Right - Left, 0.5f)
                    .Paint(Palette.Shadow(0), Palette.Shadow(0.2f))
                    .Turned(90, 0, 0)
                    .At((Left + Right) / 2, -0.002f, Back - 0.25f)
            )
        );

    /// <summary>The left leaf, hinged at the origin.</summary>
    public static Prop DoorLeaf(RoomStyle style)
    {
        const float Width = DoorWidth / 2;
        const float Rail = 0.085f;
        float kick = style.IsArched ? 0.42f : 0.85f;
        // What the solid lower panel leaves free: 1.95 - 0.42 = 1.53 in an arched room and 1.1 in
        // a straight one. The straight door's two crossbars stand at 0.3 and 0.6 of this height
        // above the panel.
        float glass = DoorHeight - kick;
        // The second upright ends 0.006 short of the leaf's width, which leaves a fine gap where
        // the two leaves meet.
        var wood = Group(
            Box(Rail, DoorHeight, 0.06f).At(Rail / 2, DoorHeight / 2).Row(2, Width - Rail - 0.006f, 0),
            Box(Width - 2 * Rail, kick, 0.05f).At(Width / 2, kick / 2),
            Box(Width - 2 * Rail, 0.11f, 0.05f).At(Width / 2, DoorHeight - 0.055f),
            style.IsArched
                ? Shape.Empty
                : Box(Width - Rail, 0.035f, 0.04f).At(Width / 2, kick + glass * 0.3f).Row(2, 0, glass * 0.3f)
        );
        var handle = style.IsArched ? Capsule(0.02f, 0.42f, 6) : Sphere(0.042f, 8);
        return Prop.Of(
            wood.Paint(style.Main),
            Box(Width - 0.24f, kick - 0.28f, 0.08f, 0.02f)
                .Paint(Color.Hex(style.Main).Lighter(0.22f))
                .At(Width / 2, kick / 2),
            handle.Paint(Gold).At(Width - 0.055f, 0.95f, -0.065f),
            Prop.Hazy(
                Quad(Width - Rail, glass)
                    .Paint(Color.White.WithAlpha(0.08f), Color.White.WithAlpha(0.4f))
                    .At(Width / 2, kick + glass / 2)
            )
        );
    }

    static Prop Doorway(RoomStyle style)
    {
        // From the middle of the doorway to the middle of a post, 0.54. The fanlight takes it as
        // its radius, so the arch ends above the posts.
        const float Half = DoorWidth / 2 + 0.04f;
        var posts = Box(0.1f, DoorHeight + 0.04f, 0.14f, 0.025f).At(Half, DoorHeight / 2).Mirrored();
        var lintel = Box(2 * Half + (style.IsArched ? 0.1f : 0.22f), 0.12f, 0.18f, 0.03f).At(0, DoorHeight + 0.05f);
        Prop frame = (posts + lintel).Paint(Cream);
        if (!style.IsArched)
            return frame;
        var arch = Outline.Arc(Half, 0, 180, 12);
        // The three bars fan out from the middle of the lintel at -45, 0 and 45 degrees. The glass
        // lies behind them and the gold half disc in front.
        var fanlight = Prop.Of(
            Tube(Kit.Line(arch), 0.052f, 6).Paint(Cream),
            Repeat(3, i => Box(0.025f, Half, 0.03f).At(0, Half / 2).Turned(0, 0, 45 * i - 45)).Paint(Cream),
            Prop.Shining(
                Flat(arch).Paint(Color.Hex(0xD5F3FF), Color.Hex(0x8AD4FF)).At(0, 0, 0.01f),
                Flat(Outline.Arc(0.17f, 0, 180)).Paint(Gold).At(0, 0, -0.02f)
            )
        );
        return frame + fanlight.At(0, DoorHeight + 0.08f, -0.04f);
    }

    static Prop Street()
    {
        uint[] fronts = [0xFFD98C, 0xFFB3B0, 0xB9A5F0];
        var houses = Repeat(
            3,
            i =>
            {
                // The remainder mixes the heights: 1.37, 1.59 and 1.15 from left to right.
                float height = 1.15f + 0.22f * ((i + 1) % 3);
                return Group(
                        Flat(Outline.Of((-0.3f, 0), (0.3f, 0), (0.3f, height), (0, height + 0.22f), (-0.3f, height)))
                            .Paint(fronts[i]),
                        Quad(0.12f, 0.17f)
                            .Paint(0xFFFDF5)
                            .At(-0.12f, height - 0.52f, -0.01f)
                            .Row(2, 0.24f, 0)
                            .Row(2, 0, 0.3f)
                    )
                    .At(0.62f * i - 0.35f, 0, 1.5f);
            }
        );
        // From back to front come the sky at 1.6, the houses at 1.5 and the bushes at 1.4. Each
        // bush is 0.004 nearer than the one before, as they overlap and would flicker in a single
        // plane. The pavement is 1.6 deep round 0.8, so it runs from the doorway to the foot of
        // the sky.
        return Prop.Shining(
            Quad(3.4f, 2.8f).Paint(Color.Hex(0xEAFAFF), Color.Hex(0x7CCFFF)).At(0.4f, 1.3f, 1.6f),
            houses,
            Patterns
                .Dot(0.3f)
                .Paint(Color.Hex(0x49B565), Color.Hex(0x8FE07A))
                .At(-0.7f, 0.2f, 1.4f)
                .Row(7, 0.38f, 0, -0.004f),
            Quad(3.4f, 1.6f).Paint(0xFFEFD2).Turned(90, 0, 0).At(0.4f, Boards, 0.8f)
        );
    }

    // The origin is the middle of the sill.
    static Prop Casement(RoomStyle style)
    {
        const float Half = WindowWidth / 2;
        // The height at which the straight sides of an arched window pass into the half circle:
        // 1.25 + 0.1 - 0.46 = 0.89. Its top is then at 1.35, a little above the straight window's
        // 1.25.
        float spring = WindowHeight + 0.1f - Half;
        // The points run from the lower right over the top to the lower left. The arc goes from 0
        // to 180 degrees, the same way round, so it joins both sides without crossing.
        var edge = style.IsArched
            ? new Outline([
                new(Half, 0),
                .. Outline.Arc(Half, 0, 180, 12).Points.Select(p => p + new Vector2(0, spring)),
                new(-Half, 0),
            ])
            : Outline.Of((Half, 0), (Half, WindowHeight), (-Half, WindowHeight), (-Half, 0));
        var frame = style.IsArched
            ? Tube(Kit.Line(edge), 0.05f, 6)
            : Box(0.09f, WindowHeight, 0.12f, 0.02f).At(Half, WindowHeight / 2).Mirrored()
                + Box(WindowWidth + 0.2f, 0.11f, 0.16f, 0.03f).At(0, WindowHeight);
        var bars =
            Box(0.03f, style.IsArched ? spring + Half : WindowHeight, 0.03f)
                .At(0, style.IsArched ? (spring + Half) / 2 : WindowHeight / 2)
            + Box(WindowWidth, 0.03f, 0.03f).At(0, style.IsArched ? spring : WindowHeight * 0.52f);
        // The clip value is positive beyond 0.46 on either side, and what lies there is cut away,
        // so a view can't show past the frame. The sea reaches 0.455 and just fits.
        var view = Group(
                style.IsArched ? Skyline() : Seaside(),
                Cloud().At(0.2f, 0.8f, -0.004f),
                Patterns.Dot(0.13f, 16).Paint(0xFFE66B).At(-0.17f, 1, -0.004f)
            )
            .Clipped(v => MathF.Abs(v.Position.X) - Half);
        return Prop.Of(
            Group(frame, bars, Box(WindowWidth + 0.24f, 0.07f, 0.3f, 0.03f)).Paint(Cream).At(0, 0, -0.06f),
            Prop.Shining(Flat(edge).Paint(Color.Hex(0xE6FAFF), Color.Hex(0x5FC0FF)), view).At(0, 0, -0.025f),
            Prop.Halo(0.42f, Sunlight).At(-0.17f, 1, -0.04f),
            Prop.WallShadow(WindowWidth + 0.2f, 0.14f).At(0, -0.03f)
        );
    }

    /// <summary>
    /// The sea's upper edge is at 0.36, level with the top of the hull, so the boat sits in the
    /// water. The sails start slightly higher.
    /// </summary>
    static Shape Seaside() =>
        Group(
            Quad(WindowWidth - 0.01f, 0.36f).Paint(Color.Hex(0x5EDBD8), Color.Hex(0x2E9FE0)).At(0, 0.18f, -0.002f),
            Flat(Outline.Of((0, 0), (0.13f, 0), (0, 0.22f))).Paint(0xFFFFFF).At(0.2f, 0.37f, -0.004f),
            Flat(Outline.Of((-0.015f, 0), (-0.015f, 0.17f), (-0.09f, 0))).Paint(Coral).At(0.2f, 0.37f, -0.004f),
            Flat(Outline.Of((-0.1f, 0), (-0.06f, -0.05f), (0.1f, -0.05f), (0.14f, 0)))
                .Paint(Ink)
                .At(0.2f, 0.36f, -0.004f)
        );

    static Shape Skyline() =>
        Repeat(
            5,
            i =>
            {
                // Noise gives the same value on every run, so the skyline doesn't change. Heights
                // lie between 0.3 and 0.66; even the lowest house has room for its three rows of
                // windows, the last of which ends 0.27 or so below the roof.
                float height = 0.3f + 0.36f * Patterns.Noise(i, 3);
                return Group(
                        Quad(0.18f, height).Paint(i % 2 == 0 ? 0x8FA8F0u : 0xB9BDF7u).At(0, height / 2),
                        Quad(0.035f, 0.045f)
                            .Paint(0xFFF6D0)
                            .At(-0.038f, height - 0.07f, -0.002f)
                            .Row(2, 0.076f, 0)
                            .Row(3, 0, -0.09f)
                    )
                    .At(0.18f * (i - 2), 0, -0.002f);
            }
        );

    /// <summary>
    /// The clip cuts off everything below -0.05, which gives the puffs a common flat base.
    /// </summary>
    static Shape Cloud() =>
        Group(Patterns.Dot(0.085f), Patterns.Dot(0.06f).At(0.1f, -0.02f).Mirrored())
            .Clipped(v => -0.05f - v.Position.Y);

    // Four panes of light on the floor, slanting towards the guest.
    static Prop Sunbeam() =>
        Prop.Hazy(
            Prop.Blur(0.44f, 0.72f, 0.03f, Sunlight.WithAlpha(0.42f))
                .Row(2, 0.5f, 0)
                .Row(2, 0, 0.8f)
                .With(v => v with { Position = v.Position - Vector3.UnitX * v.Position.Y * 0.35f })
                .Turned(90, 0, 0)
                .At(Window.X + 0.35f, -0.001f, -0.35f)
        );

    /// <summary>
    /// The shadow is centred on the floor line and twice the room's height, so its upper half
    /// covers the full column. The second block lands at the height of the cornice.
    /// </summary>
    static Prop Column() =>
        Prop.WallShadow(0.36f, 2 * Top)
        + Group(
                Box(0.26f, Top, 0.3f, 0.03f).At(0, Top / 2),
                Box(0.34f, 0.2f, 0.38f, 0.03f).At(0, 0.08f).Row(2, 0, Cornice - 0.08f)
            )
            .Paint(Cream);

    static Prop Frame(RoomStyle style, float size, int index)
    {
        // The index follows FloorPlan.Pictures, where the big picture comes last. With four
        // colours its index 4 wraps round to the first, style.Wood; an arched room has a single
        // colour for all.
        uint[] colors = style.IsArched ? [Gold] : [style.Wood, Ink, style.Main, style.Wood];
        return Prop.Of(
            Extrude(Outline.Rectangle(size, size).Rounded(style.IsArched ? 0.09f : 0.02f, 2), 0.04f, 0.012f)
                .Paint(colors[index % colors.Length])
                .At(0, 0, -0.024f),
            Prop.Shining(
                Flat(Outline.Rectangle(size - 0.07f, size - 0.07f).Rounded(style.IsArched ? 0.06f : 0))
                    .Paint(0xFFF9EE)
                    .At(0, 0, -0.047f)
            ),
            Prop.WallShadow(size, size)
        );
    }
}
