/*
 * Builds lamps and signs by layering props: solid stands and rims, bright surfaces shown in their
 * own colours, and hazy halos for the light around them. For lettering, Word fetches each letter's
 * lines from Strokes, scales and spaces them, and passes them to Neon, which draws every line
 * twice, as a pale tube and as a fading ribbon from Glow. Signs are modelled against a wall at z =
 * 0 with the viewer on the negative side, so the small z offsets decide what covers what.
 */
using static SteadyHand.Engine.Shapes;
using static SteadyHand.Game.Salon.Kit;
using static SteadyHand.Game.Salon.RoomStyle;

namespace SteadyHand.Game.Salon;

/// <summary>Lamps and neon. None really lights the room: each is bright in itself and wears a halo.</summary>
static class Lights
{
    /// <summary>
    /// The neon colours are given at full strength for the glow. Neon lightens them by 0.72 for the
    /// tube itself, so one change here alters both.
    /// </summary>
    const uint HotPink = 0xFF4FA3;
    const uint Cyan = 0x35E6F2;
    const uint Board = 0x33245C;

    public static Prop SmallSign(RoomStyle style) =>
        Prop.Of(
            Signboard(0.92f, 0.42f, style.IsArched ? 0.2f : 0.07f, style.IsArched ? Cream : style.Wood),
            Word("INK", 0.2f, Cyan).At(0.13f, 0),
            Neon(HotPink, Loop(Outline.Heart(0.24f))).At(-0.25f, 0)
        );

    public static Prop BigSign(RoomStyle style)
    {
        // Three feathers, each shorter than the last: half-lengths 0.17, 0.14 and 0.11, turned 28,
        // 0 and -28 degrees. Each is moved outwards before it is turned, so they fan out from a
        // common root. The steps of 0.004 in z keep overlapping feathers from lying in one plane.
        var wing = Repeat(
            3,
            i =>
                Ellipsoid(0.17f - 0.03f * i, 0.055f, 0.02f, 8)
                    .At(0.12f - 0.02f * i, 0)
                    .Turned(0, 0, 28 - 28 * i)
                    .At(0, 0, 0.004f * i)
        );
        return Prop.Of(
            Signboard(1.36f, 0.56f, style.IsArched ? 0.26f : 0.12f, Gold),
            Neon(Cyan, Loop(Outline.Rectangle(1.22f, 0.42f).Rounded(style.IsArched ? 0.2f : 0.09f))),
            Word("TATTOO", 0.21f, HotPink),
            Group(
                    wing.Paint(Cream).At(0.08f, 0).Mirrored(),
                    Extrude(Outline.Heart(0.24f), 0.07f, 0.025f).Paint(Coral).At(0, 0, -0.02f)
                )
                .At(0, 0.33f, -0.08f),
            Prop.Halo(1, Color.Hex(HotPink).WithAlpha(0.5f)).At(0, 0, -0.015f)
        );
    }

    /// <summary>
    /// The stand ends at 1.25, inside the shade that spans 1.2 to 1.5, so its open top is hidden.
    /// </summary>
    public static Prop FloorLamp(RoomStyle style) =>
        Prop.Of(
            Stand(style.Wood, 1.25f),
            Prop.Shining(
                Lathe(Outline.Of((0.21f, 1.2f), (0.12f, 1.5f), (0, 1.5f)), 14)
                    .Paint(Color.Hex(0xFFF6CF), Color.Hex(0xFFC86B))
            ),
            Prop.Halo(0.45f, Lamplight.WithAlpha(0.8f)).At(0, 1.3f, 0.05f)
        );

    public static Prop RingLamp(RoomStyle style)
    {
        // The ring is built upright round the origin so that it can be scaled and tilted about its
        // own centre before it is moved to the end of the arm. The bright tube reaches z = -0.042
        // - 0.032 = -0.074, beyond the dark rim's -0.058, and so shows on the viewer's side.
        var ring = Prop.Of(
            Torus(0.19f, 0.058f, 18, 5).Paint(Ink).Turned(90, 0, 0),
            Prop.Shining(Torus(0.19f, 0.032f, 18, 4).Paint(0xFFF7CC).Turned(90, 0, 0).At(0, 0, -0.042f)),
            Prop.Halo(0.5f, Lamplight.WithAlpha(0.85f)).At(0, 0, 0.05f)
        );
        // The arm starts at 1.1, where the stand ends, and the sphere there covers the joint.
        return Prop.Of(
            Stand(Ink, 1.1f),
            Tube(
                    Spline.Through(
                        (0, 1.1f, 0),
                        (0, 1.55f, 0),
                        (0.2f, 1.9f, -0.1f),
                        (0.55f, 1.94f, -0.2f),
                        (0.74f, 1.78f, -0.26f)
                    ),
                    0.02f,
                    6
                )
                .Paint(style.Metal),
            Sphere(0.042f, 7).Paint(style.Main).At(0, 1.1f),
            ring.Scaled(0.9f).Turned(-18, 12, 0).At(0.8f, 1.6f, -0.3f)
        );
    }

    /// <summary>Swags of bulbs and flags along the wall, from the origin in both directions.</summary>
    public static Prop Garland()
    {
        const int Bulbs = 21;
        return Prop.Of(
            Tube(Spline.Of(Bulbs * 2, Wire), 0.008f, 3).Paint(Ink),
            Prop.Of(
                Enumerable
                    .Range(0, Bulbs)
                    .Select(i =>
                    {
                        // The half step centres the lamps and flags on the wire: with 21 of them,
                        // number 10 sits at t = 0.5, which is x = 0.
                        var at = Wire((i + 0.5f) / Bulbs);
                        // Flags take the odd numbers, so i / 2 counts them: 1, 3 and 5 give inks
                        // 0, 1 and 2, and 15 gives 7, which wraps round to the first.
                        var flag = Flat(Outline.Of((-0.085f, 0), (0, -0.2f), (0.085f, 0)))
                            .Paint(Inks[i / 2 % Inks.Length]);
                        var bulb =
                            Prop.Shining(Sphere(0.042f, 6).Paint(0xFFFBE0)) + Prop.Halo(0.17f, Color.Hex(0xFFE27A));
                        return (i % 2 == 0 ? bulb.At(0, -0.04f) : Prop.Shining(flag)).At(at.X, at.Y);
                    })
            )
        );

        // Takes t from 0 to 1 over a width of 3.9. The absolute sine makes three equal swags, with
        // y = 0 at each third and the lowest point, -0.2, midway between: t = 1/6 gives (-1.3,
        // -0.2).
        static Vector3 Wire(float t) => new((t - 0.5f) * 3.9f, -0.2f * MathF.Abs(float.SinPi(3 * t)), 0);
    }

    /// <summary>
    /// The origin is the hub, with the rod rising 3 units above it, so unlike the lamps on stands
    /// it has to be placed at its hanging height. One arm, bulb and crystal are modelled and
    /// repeated six times around the axis.
    /// </summary>
    public static Prop Chandelier() =>
        Prop.Of(
            Group(
                    Post(0.012f, 0, 3),
                    Sphere(0.07f, 8),
                    Tube(Spline.Through((0, 0, 0), (0.2f, -0.12f, 0), (0.38f, -0.06f, 0), (0.42f, 0.06f, 0)), 0.016f, 4)
                        .Around(6)
                )
                .Paint(Gold),
            Prop.Shining(Sphere(0.08f, 8).Paint(Color.Hex(0xFFE9A8), Color.White).At(0.42f, 0.12f).Around(6)),
            Lathe(Outline.Of((0, -0.08f), (0.035f, 0), (0, 0.04f)), 4)
                .Faceted()
                .Paint(0xBDEBFF)
                .At(0.26f, -0.19f)
                .Around(6),
            Prop.Halo(0.9f, Lamplight.WithAlpha(0.75f)).At(0, 0.05f, 0.1f)
        );

    /// <summary>Glass tubes bent along the lines, just in front of a sign's board.</summary>
    public static Prop Neon(uint color, params Vector3[][] lines) =>
        Prop.Of(
                Prop.Shining(lines.Select(line => Tube(line, 0.013f, 4).Paint(Tint(color, 0.72f)))),
                Prop.Hazy(lines.Select(line => Glow(line, Color.Hex(color))))
            )
            .At(0, 0, -0.075f);

    // A ribbon along the line that fades to nothing at its edges.
    static Shape Glow(Vector3[] line, Color color) =>
        Quad(2, 1, 2, line.Length - 1)
            .With(v =>
            {
                // The quad has one row of vertices for each point of the line, so Uv.Y gives back
                // the point's index: with 15 points, 0.5 becomes 7. Rounding absorbs float error
                // that a plain cast would turn into the index below. A line needs at least two
                // points.
                int i = (int)MathF.Round(v.Uv.Y * (line.Length - 1));
                // The direction runs from the previous point to the next, which bends the ribbon
                // smoothly at corners. At either end the index is clamped, leaving the single
                // segment there.
                var ahead = (line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)]).XY().Normalized();
                // X is -1, 0 or 1 across the quad, so the ribbon reaches 0.05 to each side and its
                // middle column stays on the line. The 0.01 added to z below puts it just behind
                // the tube.
                var side = ahead.Rotated(-90) * v.Position.X * 0.05f;
                return v with
                {
                    Position = line[i] + side.WithZ(0.01f),
                    Color = color.WithAlpha(v.Position.X == 0 ? 0.95f : 0),
                };
            });

    /// <summary>
    /// Strokes knows just the letters A, I, K, N, O and T, and any other throws, so new wording may
    /// need new strokes first.
    /// </summary>
    static Prop Word(string letters, float height, uint color)
    {
        float pitch = height * 0.82f;
        return Neon(color, [.. letters.SelectMany((letter, i) => Strokes(letter).Select(stroke => Placed(stroke, i)))]);

        // Strokes are two units tall, hence height / 2. Subtracting half the last index centres
        // the word: TATTOO at height 0.21 has a pitch of 0.1722, so its first letter sits at -2.5
        // * 0.1722 = -0.43.
        Vector3[] Placed(Vector3[] stroke, int i) =>
            [.. stroke.Select(p => p * height / 2 + Vector3.UnitX * pitch * (i - (letters.Length - 1) / 2f))];
    }

    // Two units tall, round the origin.
    static Vector3[][] Strokes(char letter) =>
        letter switch
        {
            'A' => [Line((-0.65f, -1), (0, 1)), Line((0, 1), (0.65f, -1)), Line((-0.4f, -0.35f), (0.4f, -0.35f))],
            'I' => [Line((0.2f, -1), (0.2f, 1))],
            'K' => [Line((-0.5f, -1), (-0.5f, 1)), Line((0.55f, 1), (-0.5f, -0.2f)), Line((-0.15f, 0.15f), (0.6f, -1))],
            'N' => [Line((-0.6f, -1), (-0.6f, 1)), Line((-0.6f, 1), (0.5f, -1)), Line((0.5f, -1), (0.5f, 1))],
            'O' => [Loop(Outline.Oval(0.6f, 1, 14))],
            'T' => [Line((-0.6f, 1), (0.6f, 1)), Line((0, 1), (0, -1))],
            _ => throw new ArgumentException($"No neon has been bent for '{letter}'."),
        };

    /// <summary>
    /// Depths are stacked towards the viewer: the rim is centred at -0.03, the face lies at -0.055,
    /// and Neon puts its tubes at -0.075 with their glow at -0.065. Moving the face past those
    /// would hide the lettering.
    /// </summary>
    static Prop Signboard(float width, float height, float round, uint rim) =>
        Prop.Of(
            Extrude(Outline.Rectangle(width + 0.06f, height + 0.06f).Rounded(round + 0.03f, 4), 0.04f)
                .Paint(rim)
                .At(0, 0, -0.03f),
            Prop.Shining(Flat(Outline.Rectangle(width, height).Rounded(round, 4)).Paint(Board).At(0, 0, -0.055f)),
            Prop.WallShadow(width - round / 2, height + 0.04f)
        );

    /// <summary>
    /// The profile doesn't close at the top, so whatever stands on it has to cover the end at the
    /// given height.
    /// </summary>
    static Prop Stand(uint color, float height) =>
        Prop.Shadow(0.4f, 0.4f)
        + Lathe(Outline.Of((0.17f, 0), (0.16f, 0.035f), (0.022f, 0.07f), (0.02f, height)), 10).Paint(color);
}
