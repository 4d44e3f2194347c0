/*
 * Makes the extras worn on the head and sets them in place round the head's centre. Of picks a
 * builder by kind; the builders work round their own origin, and Of then turns and moves the
 * result. Hats go through Worn, which lifts them to the brow line and tips them back, while
 * ornaments are set on the skull by HeadSculpt.Polar. Turning comes before the move to a Polar
 * point, as turning afterwards would swing the piece round the head.
 */
using static SteadyHand.Engine.Shapes;

namespace SteadyHand.Game.Salon;

/// <summary>Hats, glasses and ornaments, round the head's centre.</summary>
static class Headwear
{
    /// <summary>
    /// A kind without an arm throws, so callers may pass only extras that belong on the head.
    /// </summary>
    public static Shape Of(Garment<Extra> extra) =>
        extra.Kind switch
        {
            Extra.Glasses => Frames(extra.Color, 0.064f).At(0, FaceDrawing.EyeY, 0.225f),
            Extra.Shades => Shades(extra),
            Extra.Headband => Worn(Brim(extra.Color, 0.018f).Scaled(0.86f, 1.6f, 0.83f).At(0, 0.025f, 0.004f)),
            Extra.SailorHat => Worn(
                Dome(extra.Color, 0.15f).Scaled(0.8f, 1, 0.8f)
                    + Cone(0.2f, 0.235f, 0.085f, 0.012f, 20).At(0, 0.035f).Paint(extra.Color)
                    + Torus(0.236f, 0.012f, 20, 5).At(0, 0.075f).Paint(extra.Accent),
                roll: -12,
                raise: 0.045f
            ),
            Extra.CowboyHat => Worn(CowboyHat(extra), raise: 0.02f),
            Extra.Crown => Crown(extra, 7).Turned(-4, 0, -10).At(0.02f, 0.235f, 0.01f),
            Extra.Tiara => Crown(extra, 9).Scaled(1.05f, 0.8f, 1).Turned(12, 0, 0).At(0, 0.235f, 0.04f),
            Extra.Flower => Flower(extra).Turned(65, 38, 0).At(HeadSculpt.Polar(52, 32, 0.075f)),
            Extra.Bow => Bow(extra).Scaled(1.1f).Turned(-20, -20, 24).At(HeadSculpt.Polar(-48, 52, 0.08f)),
            Extra.FestiveHat => Worn(FestiveHat(extra)),
            Extra.Antlers => Antler().Paint(extra.Color, extra.Accent).At(HeadSculpt.Polar(75, 58, 0.01f)).Mirrored(),
            _ => throw new ArgumentException($"{extra.Kind} is not worn on the head."),
        };

    /// <summary>
    /// The warp pinches the loop at the knot and widens it outwards: half height at x = 0, about
    /// 2.06 times at x = 0.12. It must come before Mirrored, since a negative x would shrink the
    /// factor below zero and turn the loop over.
    /// </summary>
    public static Shape Bow(Garment<Extra> extra) =>
        Ellipsoid(0.06f, 0.034f, 0.024f, 10)
            .At(0.06f, 0)
            .Warped(p => p with { Y = p.Y * (0.5f + 13 * p.X) })
            .Mirrored()
            .Paint(extra.Color) + Sphere(0.026f, 8).At(0, 0, 0.01f).Paint(extra.Accent);

    /// <summary>Sets a hat on the head, tipped back to keep the brows in view.</summary>
    static Shape Worn(Shape hat, float roll = 0, float raise = 0) =>
        hat.At(0, 0.095f + raise).Turned(-13, 0, roll).At(0, 0, 0.012f);

    /// <summary>
    /// Half a ball, open below. Its radii of 0.246 and 0.24 clear the skull's 0.228 and 0.21 before
    /// the caller scales it.
    /// </summary>
    static Shape Dome(Color color, float height) =>
        Lathe(Outline.Arc(1, 0, 90, 6), 20).Scaled(0.246f, height, 0.24f).Paint(color.Darker(0.1f), color);

    /// <summary>
    /// Slightly narrower from front to back, as the skull is.
    /// </summary>
    static Shape Brim(Color color, float thickness) => Torus(0.232f, thickness, 22, 6).Scaled(1, 1, 0.97f).Paint(color);

    /// <summary>
    /// Builds one half and mirrors it. The bridge starts at x = 0 so the halves meet there, and it
    /// ends on the rim at EyeX - radius, 0.026 for glasses. The arm runs from the outer rim back to
    /// z = -0.22, which is beside the ear once glasses are moved 0.225 forwards.
    /// </summary>
    static Shape Frames(Color color, float radius) =>
        Group(
                Torus(radius, 0.0075f, 18, 5).Turned(90, 14, 0).At(FaceDrawing.EyeX, 0, -0.01f),
                Rod(new(0, 0.012f, 0.006f), new(FaceDrawing.EyeX - radius, 0.006f, 0.004f), 0.006f, 5),
                Tube(
                    Spline.Through(
                        (FaceDrawing.EyeX + radius, 0.01f, -0.027f),
                        (0.215f, 0.018f, -0.1f),
                        (0.236f, 0.024f, -0.22f)
                    ),
                    0.006f,
                    4
                )
            )
            .Mirrored()
            .Paint(color);

    // Pushed up on the hair, so that the eyes can still act.
    static Shape Shades(Garment<Extra> extra) =>
        (
            Frames(extra.Color, 0.066f)
            + Ellipsoid(0.066f, 0.066f, 0.01f, 12)
                .Turned(0, 14, 0)
                .At(FaceDrawing.EyeX, 0, -0.01f)
                .Mirrored()
                .Paint(Palette.Ink, extra.Accent)
        )
            .Scaled(1, 0.78f, 1)
            .At(0, 0, 0.292f)
            .Turned(-42, 0, 0);

    /// <summary>
    /// The outline runs out under the brim, back over it and up the crown. The warp lifts only what
    /// lies beyond 0.2 to either side, by 3.2 * 0.18 * 0.18 = 0.104 at x = 0.38, so the brim curls
    /// up at the sides and stays level at front and back.
    /// </summary>
    static Shape CowboyHat(Garment<Extra> extra) =>
        Lathe(
                Outline.Of(
                    (0.1f, -0.01f),
                    (0.3f, -0.01f),
                    (0.38f, -0.006f),
                    (0.385f, 0.012f),
                    (0.3f, 0.012f),
                    (0.22f, 0.014f),
                    (0.2f, 0.15f),
                    (0.15f, 0.22f),
                    (0.08f, 0.2f),
                    (0, 0.18f)
                ),
                22
            )
            .Warped(p => p with { Y = p.Y + 3.2f * MathF.Pow(Math.Max(0, MathF.Abs(p.X) - 0.2f), 2), Z = p.Z * 0.92f })
            .Paint(extra.Color)
        + Torus(0.214f, 0.014f, 22, 5).Scaled(1, 1.8f, 0.92f).At(0, 0.04f).Paint(extra.Accent)
        + Extrude(Outline.Star(0.045f, 0.022f), 0.014f).At(0, 0.1f, 0.198f).Paint(Palette.Gold);

    /// <summary>
    /// One spike with its two beads is made, leaned outwards and moved to the front rim before
    /// Around repeats it. Around must come last, so that the copies circle the crown's axis and not
    /// the spike's own.
    /// </summary>
    static Shape Crown(Garment<Extra> extra, int points) =>
        Cone(0.12f, 0.135f, 0.06f, 0.008f, 14).Paint(extra.Color)
        + (
            (Cone(0.05f, 0, 0.11f, 0, 4).Scaled(1, 1, 0.3f) + Sphere(0.015f, 5).At(0, 0.052f)).Paint(
                extra.Color.Lighter(0.1f)
            ) + Sphere(0.017f, 5).At(0, -0.075f, 0.008f).Paint(extra.Accent)
        )
            .Turned(12, 0, 0)
            .At(0, 0.075f, 0.136f)
            .Around(points);

    /// <summary>
    /// A petal reaches from z = 0.002 to 0.09, so five of them meet at the centre. The flower lies
    /// flat, facing up, until Of turns it outwards.
    /// </summary>
    static Shape Flower(Garment<Extra> extra) =>
        Ellipsoid(0.032f, 0.014f, 0.044f, 8).At(0, 0, 0.046f).Around(5).Paint(extra.Color)
        + Sphere(0.022f, 8).At(0, 0.01f).Paint(extra.Accent);

    /// <summary>
    /// The bend grows with the square of the height above 0.08 and turns about (0, 0.1): the tip at
    /// 0.46 swings 520 * 0.38 * 0.38 = 75 degrees and lands near (0.35, 0.19). The bobble is placed
    /// there by hand, so changing the bend or the height means moving it too.
    /// </summary>
    static Shape FestiveHat(Garment<Extra> extra) =>
        Lathe(Outline.Of((0.235f, 0), (0.215f, 0.1f), (0.14f, 0.22f), (0.06f, 0.34f), (0.01f, 0.46f)).Smooth(3), 16)
            .Warped(p =>
                (p.XY() - new Vector2(0, 0.1f)).Rotated(-520 * MathF.Pow(Math.Max(0, p.Y - 0.08f), 2)).WithZ(p.Z)
                + new Vector3(0, 0.1f, 0)
            )
            .Paint(extra.Color)
        + (Brim(extra.Accent, 0.046f).At(0, 0.03f) + Sphere(0.056f, 10).At(0.36f, 0.18f)).Paint(extra.Accent);

    /// <summary>
    /// Rooted at the origin and leaning towards +x; Of moves it to one side and mirrors it. The two
    /// prongs start on or near the main beam's curve, so they have to follow if its points change.
    /// </summary>
    static Shape Antler() =>
        Tube(
            Spline.Through((0, 0, 0), (0.04f, 0.1f, 0), (0.12f, 0.18f, 0), (0.14f, 0.27f, 0)),
            t => 0.024f - 0.008f * t,
            6
        )
        + Rod(new(0.04f, 0.1f, 0), new(0, 0.19f, 0), 0.017f, 6)
        + Rod(new(0.1f, 0.16f, 0), new(0.2f, 0.17f, 0), 0.016f, 6);
}
