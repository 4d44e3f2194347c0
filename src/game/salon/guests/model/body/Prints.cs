/*
 * Turns a pattern into a distance function, negative where the second colour goes, which
 * `BodySculpt.Wear` limits to the garment. Repeating patterns are built from `Bars` and `Tile`,
 * while the star and heart are measured from the emblem's place and kept to the front.
 */
namespace SteadyHand.Game.Salon;

/// <summary>The patterns on cloth, each as the region that takes the second colour.</summary>
static class Prints
{
    /// <summary>
    /// Multiplying two bars is negative where just one of them is, which makes a chequerboard; 40
    /// brings the tiny product back to the scale of a distance.
    /// </summary>
    public static Solid Of(Pattern pattern, Vector3 emblemAt) =>
        Solid.Region(
            pattern switch
            {
                Pattern.Stripes => p => Bars(p.Y, 0.056f),
                Pattern.Checks => p => Bars(p.Y, 0.11f) * Bars(p.X + 0.027f, 0.11f) * 40,
                Pattern.Zigzag => p => Bars(p.Y + Bars(p.X, 0.08f), 0.085f) + 0.005f,
                Pattern.Dots => p => Tile(p, 0.07f).Length() - 0.016f,
                Pattern.Flowers => p => Petals(Tile(p, 0.105f), 0.027f, 0.008f),
                Pattern.Star => p => Math.Max(Star((p - emblemAt).XY(), 0.05f), -p.Z),
                Pattern.Heart => p => Math.Max(Heart((p - emblemAt).XY(), 0.036f), -p.Z),
                _ => _ => 1,
            }
        );

    static float Bars(float along, float period) => MathF.Abs(Maths.Repeat(along, period) - period / 2) - period / 4;

    /// <summary>From the nearest point of a staggered grid that is wrapped round the trunk.</summary>
    static Vector2 Tile(Vector3 p, float period)
    {
        float row = MathF.Floor(p.Y / period);
        // The angle keeps the pattern advancing at the sides, where x hardly changes.
        float across = 0.65f * p.X + 0.06f * MathF.Atan2(p.X, MathF.Abs(p.Z));
        return new Vector2(Maths.Repeat(across + row * period / 2, period), p.Y - row * period)
            - new Vector2(period / 2);
    }

    static float Petals(Vector2 p, float radius, float depth) =>
        p.Length() - radius - depth * MathF.Cos(5 * MathF.Atan2(p.X, p.Y));

    static float Star(Vector2 p, float radius)
    {
        float fromTip = MathF.Abs(Maths.Repeat(float.RadiansToDegrees(MathF.Atan2(p.X, p.Y)) + 36, 72) - 36);
        // Measures from the straight edge through the tip; the notches fall about 0.0235 from the
        // centre when the tips are at 0.05.
        return Vector2.Dot(
            Vector2.UnitX.Rotated(fromTip) * p.Length() - Vector2.UnitX * radius,
            Vector2.UnitX.Rotated(66)
        );
    }

    static float Heart(Vector2 p, float radius) =>
        new Vector2(p.X * 0.9f, (p.Y + 0.008f) * 1.15f - 0.62f * MathF.Abs(p.X)).Length() - radius;
}
