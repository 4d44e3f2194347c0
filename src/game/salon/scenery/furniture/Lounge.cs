/*
 * Builds the waiting area's props from primitive shapes and keeps no state between calls. Floor
 * pieces stand on y 0 with their front towards negative z, while the guitar and the clock are
 * built around their own origin. The private helpers for cartons, books and the trophy put their
 * foot at y 0, so callers place them at the height of the surface below. Those heights are written
 * out by hand, so moving a surface means moving what stands on it.
 */
using static SteadyHand.Engine.Shapes;
using static SteadyHand.Game.Salon.Kit;
using static SteadyHand.Game.Salon.RoomStyle;

namespace SteadyHand.Game.Salon;

/// <summary>What keeps guests happy while they wait.</summary>
static class Lounge
{
    /// <summary>
    /// The upper carton starts at 0.42, the height of the lower one, and the plant at 0.42 + 0.3 =
    /// 0.72.
    /// </summary>
    public static Prop Boxes() =>
        Prop.Shadow(0.7f, 0.55f)
        + Group(
            Carton(0.56f, 0.42f),
            Carton(0.4f, 0.3f).Turned(0, 18, 0).At(0.02f, 0.42f),
            Plants.Bushy(Coral).At(0.02f, 0.72f)
        );

    /// <summary>
    /// Boards start at 0.08 and step by 0.375. Half a thickness of 0.0225 puts the first top at
    /// 0.1025, so books at 0.1, 0.475, 0.85 and 1.225 sink 0.0025 into their boards and show no
    /// gap.
    /// </summary>
    public static Prop Bookshelf(RoomStyle style) =>
        Prop.Shadow(0.8f, 0.45f)
        + Group(
            Block(0.05f, 1.6f, 0.32f, 0.02f, style.Wood).At(0.31f, 0.8f).Mirrored(),
            Box(0.6f, 1.55f, 0.02f).Paint(Color.Hex(style.Wood).Darker(0.3f)).At(0, 0.8f, 0.14f),
            Box(0.6f, 0.045f, 0.3f).Paint(style.Wood).At(0, 0.08f).Row(5, 0, 0.375f),
            Books(8, 0).At(-0.24f, 0.1f),
            Books(5, 1).At(-0.04f, 0.475f),
            Books(4, 2).At(-0.24f, 0.85f),
            Trophy().At(0.15f, 0.85f, -0.04f),
            Books(7, 3).At(-0.24f, 1.225f),
            Plants.Bushy(style.Main).At(0, 1.6f)
        );

    /// <summary>
    /// The table's surface is at 0.35 + 0.03 = 0.38, and the things on it are placed from there:
    /// the cup's centre is at 0.38 + 0.045 = 0.425. Inks needs at least five entries, as i + 3
    /// reaches 4.
    /// </summary>
    public static Prop CoffeeTable(RoomStyle style) =>
        Prop.Of(
            Laid(
                Oval(0.95f, 0.7f, style.IsArched ? 0x4CC4BCu : 0xFFCB57u),
                Oval(0.85f, 0.6f, Cream),
                Oval(0.78f, 0.53f, style.IsArched ? 0x9BE3DAu : 0xFFE29Au)
            ),
            Prop.Shadow(0.8f, 0.55f),
            Legs(0.52f, 0.28f, 0.33f, style.IsArched ? Gold : style.Wood),
            Cylinder(0.3f, 0.06f, 0.025f, 18)
                .Scaled(1.5f, 1, 1)
                .Paint(style.IsArched ? Cream : style.Wood)
                .At(0, 0.35f),
            Repeat(
                2,
                i => Box(0.22f, 0.025f, 0.26f).Paint(Inks[i + 3]).Turned(0, 25 * i, 0).At(-0.2f, 0.39f + 0.025f * i)
            ),
            Group(Cylinder(0.045f, 0.09f, 0, 9), Torus(0.03f, 0.009f, 8, 4).Turned(90, 0, 0).At(0.05f, 0))
                .Paint(Coral)
                .At(0.05f, 0.425f, -0.14f),
            Plants.Flowers(Sky).At(0.22f, 0.38f, 0.05f)
        );

    public static Prop Aquarium(RoomStyle style)
    {
        // Left unpainted so that one outline serves both fish. The nose points towards negative x.
        var fish = Flat(
            Outline.Of(
                (-0.075f, 0),
                (-0.035f, 0.042f),
                (0.02f, 0.03f),
                (0.05f, 0.006f),
                (0.09f, 0.04f),
                (0.09f, -0.04f),
                (0.05f, -0.006f),
                (0.02f, -0.03f),
                (-0.035f, -0.042f)
            )
        );
        var eye = Oval(0.009f, 0.009f, Ink, 6).At(-0.042f, 0.008f, -0.002f);
        // Drawn around the middle of the tank's front, smaller z being nearer the viewer: the sand
        // at 0 hides the roots of the weeds at 0.002. The negative x scale turns the second fish
        // round, and its eye follows because it was added first.
        var life = Group(
            Repeat(
                5,
                i =>
                    Oval(0.022f, 0.09f + 0.07f * Patterns.Noise(i, 5), 0x2DB872, 8)
                        .Turned(0, 0, 10 - 20 * (i % 2))
                        .At(0.04f * i + (i < 3 ? -0.27f : 0.1f), -0.07f, 0.002f)
            ),
            Quad(0.66f, 0.07f).Paint(0xFFE2A8).At(0, -0.195f),
            (fish.Paint(0xFF8A3D) + eye).At(0.08f, 0.1f, -0.002f),
            (fish.Paint(Gold) + eye).Scaled(-0.8f, 0.8f, 1).At(-0.06f, -0.04f, -0.002f),
            Oval(0.014f, 0.014f, 0xFFFFFF, 6).At(-0.05f, 0.12f).Row(2, -0.03f, 0.05f)
        );
        // The tank is 0.32 deep, so its front is at -0.16. The scene at -0.168 has to stay ahead
        // of that, or the box covers it.
        return Prop.Of(
            Prop.Shadow(0.8f, 0.5f),
            Legs(0.54f, 0.26f, 0.12f, style.Metal),
            Block(0.72f, 0.24f, 0.38f, 0.03f, style.Main).At(0, 0.22f),
            Block(0.72f, 0.06f, 0.38f, 0.025f, Ink).At(0, 0.82f),
            Prop.Shining(
                    Box(0.66f, 0.46f, 0.32f).Paint(Color.Hex(0x2B9FE6), Color.Hex(0x9BF0F5)),
                    life.At(0, 0, -0.168f)
                )
                .At(0, 0.57f),
            Prop.Halo(0.7f, Tint(Sky, 0.4f).WithAlpha(0.5f)).At(0, 0.65f, 0.1f)
        );
    }

    /// <summary>
    /// The body's front is at -0.18 and the face layers step outwards from it: panel -0.183, disc
    /// -0.186, centre -0.189. Keep the steps, or it is unclear which layer shows.
    /// </summary>
    public static Prop Jukebox(RoomStyle style) =>
        Prop.Of(
            Prop.Shadow(0.7f, 0.5f),
            Extrude(Arch(0.3f, 0), 0.36f, 0.04f).Paint(style.IsArched ? Plum : 0xB5533Fu),
            Prop.Shining(
                Tube(Line(Arch(0.25f, 0.1f)), 0.034f, 5)
                    .Paint(Color.Hex(0xFF6FA8), Color.Hex(0xFFE66B))
                    .At(0, 0, -0.18f),
                Tube(Line(Arch(0.19f, 0.1f)), 0.018f, 4).Paint(0x7CF2F0).At(0, 0, -0.185f),
                Flat(Arch(0.17f, 0.66f)).Paint(0xFFF3CF).At(0, 0, -0.183f),
                Oval(0.11f, 0.11f, Ink, 14).At(0, 0.8f, -0.186f),
                Oval(0.04f, 0.04f, Coral, 8).At(0, 0.8f, -0.189f),
                Quad(0.3f, 0.4f).Paint(Ink).At(0, 0.3f, -0.183f)
            ),
            Box(0.018f, 0.4f, 0.02f).Paint(Gold).At(-0.1f, 0.3f, -0.19f).Row(5, 0.05f, 0),
            Repeat(5, i => Box(0.045f, 0.06f, 0.04f).Paint(Inks[i]).At(0.058f * (i - 2), 0.58f, -0.19f)),
            Prop.Halo(0.7f, Tint(Pink, 0.3f).WithAlpha(0.6f)).At(0, 0.75f, 0.1f)
        );

    /// <summary>
    /// The outline gives the right half, from x 0 at the bottom to x 0 at the top, and Mirrored
    /// adds the left. The lean comes after assembly, so all parts tilt together.
    /// </summary>
    public static Prop Guitar(RoomStyle style) =>
        Prop.Of(
                Extrude(
                        Outline
                            .Of(
                                (0, -0.22f),
                                (0.14f, -0.19f),
                                (0.19f, -0.07f),
                                (0.12f, 0.06f),
                                (0.14f, 0.16f),
                                (0, 0.23f)
                            )
                            .Smooth(2)
                            .Mirrored(),
                        0.06f,
                        0.015f
                    )
                    .Paint(style.Main),
                Box(0.05f, 0.5f, 0.03f).Paint(Ink).At(0, 0.33f, -0.035f),
                Box(0.085f, 0.12f, 0.04f, 0.015f).Paint(style.Wood).At(0, 0.62f, -0.035f),
                Oval(0.055f, 0.055f, Cream, 12).At(0, 0.02f, -0.033f),
                Box(0.13f, 0.025f, 0.02f).Paint(Ink).At(0, -0.11f, -0.035f)
            )
            .Turned(0, 0, -18)
            .At(0, 0, -0.05f);

    /// <summary>
    /// Ticks are moved out to 0.12 before they are turned, which carries them round the dial in
    /// steps of 30 degrees. Turned first, they would all stay at the top.
    /// </summary>
    public static Prop Clock(RoomStyle style) =>
        Group(
                Torus(0.17f, 0.03f, 18, 6).Paint(style.IsArched ? style.Second : style.Accent).Turned(90, 0, 0),
                Oval(0.17f, 0.17f, 0xFFFFFF, 18),
                Repeat(12, i => Quad(0.012f, 0.025f).At(0, 0.12f, -0.003f).Turned(0, 0, 30 * i)).Paint(Ink),
                Quad(0.02f, 0.09f).Paint(Ink).At(0, 0.035f, -0.006f).Turned(0, 0, 55),
                Quad(0.014f, 0.125f).Paint(Coral).At(0, 0.05f, -0.009f).Turned(0, 0, -60)
            )
            .At(0, 0, -0.04f) + Prop.Halo(0.3f, Palette.Shadow(0.9f)).At(0.015f, -0.03f, -0.02f);

    /// <summary>
    /// Goes up the right side, over a half circle centred at height 0.8 and down the left, so
    /// radius 0.3 peaks at 1.1. The foot must be below 0.8, or the sides fold back.
    /// </summary>
    static Outline Arch(float radius, float foot) =>
        new([
            new(radius, foot),
            .. Outline.Arc(radius, 0, 180, 10).Points.Select(p => p + new Vector2(0, 0.8f)),
            new(-radius, foot),
        ]);

    /// <summary>
    /// The strip is 0.01 deeper than the carton and ends at 0.505 of its height above the centre,
    /// so it stands slightly proud instead of sharing a face.
    /// </summary>
    static Shape Carton(float width, float height) =>
        Group(
                Block(width, height, 0.42f, 0.02f, 0xE0AC72),
                Box(0.09f, height * 0.4f, 0.43f).Paint(0xFFE9C4).At(0, height * 0.305f)
            )
            .At(0, height / 2);

    /// <summary>
    /// The shelf number shifts both the heights and the starting ink, so rows differ. The origin is
    /// under the middle of the first book, not of the row.
    /// </summary>
    static Shape Books(int count, int shelf) =>
        Repeat(
            count,
            i =>
            {
                float height = 0.2f + 0.09f * Patterns.Noise(i, shelf);
                return Box(0.06f, height, 0.2f)
                    .Paint(Inks[(i * 3 + shelf) % Inks.Length])
                    .At(0.066f * i, height / 2, -0.02f);
            }
        );

    /// <summary>
    /// The profile ends on the axis at 0.23, below the rim at 0.25, which leaves a shallow hollow.
    /// </summary>
    static Shape Trophy() =>
        Lathe(
                Outline.Of(
                    (0.06f, 0),
                    (0.05f, 0.03f),
                    (0.014f, 0.05f),
                    (0.014f, 0.1f),
                    (0.065f, 0.15f),
                    (0.08f, 0.25f),
                    (0, 0.23f)
                ),
                9
            )
            .Paint(Gold);
}
