/*
 * Builds potted plants and cut flowers, all from a few turned profiles and one bent leaf. Pot and
 * Frond do the shared work: a plant sets a pot at the origin, then repeats fronds with a tilt and
 * a turn that depend on the index. Methods that return a Shape take a plain colour and bring no
 * shadow, so other furniture can carry them on top.
 */
using static SteadyHand.Engine.Shapes;
using static SteadyHand.Game.Salon.Kit;
using static SteadyHand.Game.Salon.RoomStyle;

namespace SteadyHand.Game.Salon;

static class Plants
{
    /// <summary>
    /// In degrees. Successive leaves turned by this much spread out without stacking: the first
    /// four point to 0, 137.5, 275 and 52.5.
    /// </summary>
    const float GoldenAngle = 137.5f;

    static readonly Color Deep = Color.Hex(0x23955A);
    static readonly Color Fresh = Color.Hex(0x86E06C);

    /// <summary>
    /// Leaves go from low and wide to high and upright: i 0 has reach 0.14, height 0.42 and tilt
    /// -62, i 9 has 0.041, 0.654 and -12.5.
    /// </summary>
    public static Prop Tall(RoomStyle style) =>
        Prop.Shadow(0.5f, 0.5f)
        + Group(
            Pot(0.19f, 0.34f, style.IsArched ? Cream : Gold),
            Repeat(
                10,
                i =>
                {
                    // The stem's last point and the frond's foot both use this pair, which keeps
                    // them joined. The turn about the pot comes last.
                    var (reach, height) = (0.14f - 0.011f * i, 0.42f + 0.026f * i);
                    return Group(
                            Tube(
                                    [new(0, 0.28f, 0), new(0, height - 0.08f, -reach * 0.4f), new(0, height, -reach)],
                                    0.011f,
                                    4
                                )
                                .Paint(Deep),
                            Frond(0.38f, style.IsArched ? 0.085f : 0.125f)
                                .Turned(-62 + 5.5f * i, 0, 0)
                                .At(0, height, -reach)
                        )
                        .Turned(0, GoldenAngle * i, 0);
                }
            )
        );

    /// <summary>
    /// Leaves start at 0.13, below the soil at 0.96 * 0.16 = 0.154, so their feet are hidden.
    /// </summary>
    public static Shape Bushy(uint pot) =>
        Pot(0.1f, 0.16f, pot)
        + Repeat(8, i => Frond(0.28f, 0.05f).Turned(-55 + 6 * i, GoldenAngle * i, 0).At(0, 0.13f));

    /// <summary>
    /// The arm's tube starts on the trunk's axis, which hides the joint on both mirrored sides.
    /// </summary>
    public static Prop Cacti(RoomStyle style) =>
        Group(
            Pot(0.075f, 0.11f, style.Main),
            Group(
                    Capsule(0.045f, 0.26f, 8).At(0, 0.2f),
                    Tube(Line((0, 0.17f), (0.07f, 0.18f), (0.08f, 0.25f)), 0.023f, 6).Mirrored()
                )
                .Paint(Deep, Fresh),
            Group(
                    Pot(0.06f, 0.08f, style.Accent),
                    Sphere(0.058f, 8).Paint(Deep, Fresh).At(0, 0.115f),
                    Sphere(0.022f, 5).Paint(Pink).At(0.01f, 0.18f)
                )
                .At(0.2f, 0)
        );

    /// <summary>The origin is the foot of the pot; its cord runs up out of sight.</summary>
    public static Prop Trailing(RoomStyle style) =>
        Group(
            Pot(0.14f, 0.17f, style.Accent),
            Post(0.006f, 0.15f, 3).Paint(Cream),
            Repeat(6, i => Frond(0.2f, 0.055f).Turned(-45, 60 * i, 0).At(0, 0.14f)),
            Repeat(
                4,
                vine =>
                    Repeat(
                            3 + vine * 2 % 3,
                            i =>
                                Frond(0.13f, 0.045f, 2)
                                    .Turned(0, 0, i % 2 == 0 ? 150 : 210)
                                    .At(0, 0.18f - 0.085f * i, -0.15f - 0.004f * i)
                        )
                        .Turned(0, 42 * vine - 63, 0)
            )
        );

    /// <summary>
    /// Stems tilt by -22, 0 and 22 degrees about a point 0.1 up, inside the vase, so they fan out
    /// through its neck.
    /// </summary>
    public static Shape Flowers(uint vase) =>
        Lathe(Outline.Of((0.04f, 0), (0.062f, 0.05f), (0.05f, 0.11f), (0.028f, 0.15f), (0.036f, 0.17f)), 8).Paint(vase)
        + Repeat(
            3,
            i =>
                Group(
                        Post(0.006f, 0, 0.2f).Paint(Deep),
                        Ellipsoid(0.036f, 0.046f, 0.036f, 6).Paint(i == 1 ? Gold : Coral).At(0, 0.22f)
                    )
                    .Turned(0, 0, 22 * i - 22)
                    .At(0, 0.1f)
        );

    /// <summary>
    /// The soil disc is wider than the opening, 0.9 against 0.85 of the radius, and lies just under
    /// the rim, so no gap shows around it.
    /// </summary>
    static Shape Pot(float radius, float height, uint color) =>
        Lathe(
                Outline.Of(
                    (radius * 0.7f, 0),
                    (radius * 0.95f, height * 0.75f),
                    (radius * 1.08f, height * 0.78f),
                    (radius * 1.08f, height),
                    (radius * 0.85f, height)
                ),
                10
            )
            .Paint(Color.Hex(color).Darker(0.12f), Color.Hex(color))
        + Oval(radius * 0.9f, radius * 0.9f, 0x6B4538, 10).Turned(90, 0, 0).At(0, height * 0.96f);

    // Grows upwards from the origin, folded along its rib and curling towards the viewer.
    static Shape Frond(float length, float halfWidth, int segments = 5) =>
        Quad(2, 1, 2, segments)
            .At(0, 0.5f)
            .Paint(p => Color.Lerp(Deep, Fresh, p.Y * 0.6f + 0.35f * (1 - MathF.Abs(p.X))))
            .Warped(p =>
            {
                // Here p.X runs from -1 to 1 and p.Y from 0 to 1. The power moves the widest point
                // down to about 0.4 of the length, and the 0.02 keeps the ends from shrinking to
                // nothing. The clamp matters because a slightly negative p.Y would make Pow return
                // NaN. Below, the square of p.Y brings the tip forward by 0.3 of the length.
                float across = p.X * halfWidth * (0.02f + float.SinPi(MathF.Pow(Maths.Clamp01(p.Y), 0.75f)));
                return new Vector3(across, p.Y * length, 0.3f * MathF.Abs(across) - 0.3f * length * p.Y * p.Y);
            })
            .TwoSided();
}
