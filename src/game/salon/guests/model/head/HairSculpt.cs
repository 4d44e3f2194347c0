using static SteadyHand.Engine.Solid;
using static SteadyHand.Game.Salon.HeadSculpt;

namespace SteadyHand.Game.Salon;

/// <summary>Hair and beards, sculpted lock by lock round the head's centre. The ears always stay free.</summary>
sealed partial class HairSculpt
{
    /// <summary>Where hair grows: above a line from the brow, over the ear, down to the nape.</summary>
    public static readonly Solid Scalp = Region(p => (Hairline(p.Z) - p.Y) / 3.5f);

    /// <summary>Where a beard grows: under the cheeks and ahead of the ears.</summary>
    public static readonly Solid Jaw = Region(p => Math.Max((p.Y - BeardLine(p.X)) / 2, 0.035f - p.Z));

    readonly Hairdo hairdo;
    readonly HeadSculpt head;
    readonly Clay clay;

    public HairSculpt(Hairdo hairdo, HeadSculpt head)
    {
        (this.hairdo, this.head) = (hairdo, head);
        // The seed inside the skull gives even a bald head something to mesh.
        clay = new Clay(hairdo.Color).Add(Ball(default, 0.02f));
        Style();
        GrowBeard();
    }

    public Solid Solid => clay.Solid;

    Color Band => hairdo.Band ?? Palette.Gold;

    public Shape ToShape() => clay.ToShape(0.01f, 4000).Where(v => head.Mask.Distance(v.Position) > -0.05f).With(Dye);

    static float Hairline(float z) =>
        -0.17f + 0.205f * Maths.SmoothStep(-0.1f, -0.01f, z) + 0.1f * Maths.SmoothStep(0.07f, 0.16f, z);

    static float BeardLine(float x) => -0.085f + 0.1f * Maths.SmoothStep(0.15f, 0.235f, MathF.Abs(x));

    // Hair lightens away from the scalp, which picks the locks out; dyed tips do so boldly.
    Vertex Dye(Vertex v)
    {
        if (v.Color != hairdo.Color)
            return v;
        float reach = Maths.SmoothStep(0.025f, 0.15f, head.Mask.Distance(v.Position));
        var color = Color.Lerp(v.Color, hairdo.Tips ?? v.Color.Lighter(0.1f), reach);
        float sheen = Maths.SmoothStep(0.8f, 1, Vector3.Dot(v.Normal, new(0.2f, 0.75f, 0.63f)));
        return v with { Color = color.Lighter(0.14f * sheen) };
    }

    void Cap(float thickness = 0.022f) => clay.Add(Skull.Grown(thickness).Trim(Scalp, 0.01f));

    /// <summary>A lock that swells and ends in a point, along (degrees round, degrees up, lift) over the skull.</summary>
    void Lock(float radius, params (float Round, float Up, float Lift)[] way)
    {
        var path = Spline.Through([.. way.Select(p => new Vector3(p.Round, p.Up, p.Lift))], 4);
        Tress(radius, Array.ConvertAll(path, p => Polar(p.X, p.Y, p.Z)));
    }

    void Tress(float radius, Vector3[] path, float blend = 0.01f) =>
        clay.Add(
            Strand(path, t => 0.009f + (radius - 0.009f) * MathF.Pow(Math.Max(0, float.SinPi(0.2f + 0.8f * t)), 0.8f)),
            blend
        );

    void Tress(float radius, params (float X, float Y, float Z)[] way) => Tress(radius, Spline.Through(way));

    void Tie(Vector3 at, float radius, float tilt, float roll = 0) =>
        clay.Add(Ring(radius, 0.018f).Turned(tilt, 0, roll).At(at), paint: Band);

    /// <summary>A ball of tight curls.</summary>
    void Curls(Vector3 centre, float radius, int count, float curl, Func<Vector3, bool>? where = null)
    {
        for (int i = 0; i < count; i++)
        {
            float up = 1 - (2 * i + 1f) / count;
            var at = centre + (Vector2.UnitX.Rotated(i * 137.5f) * MathF.Sqrt(1 - up * up)).WithZ(up) * radius;
            if (where?.Invoke(at) != false)
                clay.Add(Ball(at, curl * (1 + 0.12f * MathF.Sin(i * 2.1f))), 0.018f);
        }
    }

    /// <summary>Two curtains from a parting, drawn back over the ears.</summary>
    void Parting(float at)
    {
        foreach (int side in Bone.Sides)
        {
            Lock(
                0.045f,
                (at, 47, 0.005f),
                (at / 2 + side * 38, 33, 0.012f),
                (side * 68, 12, 0.008f),
                (side * 74, -10, 0)
            );
            Lock(0.045f, (at, 66, 0.008f), (side * 58, 48, 0.014f), (side * 92, 24, 0.01f), (side * 120, 4, 0));
        }
    }

    void Fringe(float low, float sweep = 0)
    {
        for (int i = -2; i <= 2; i++)
            Lock(
                0.043f,
                (i * 14 - sweep, 68, 0),
                (i * 21, 44, 0.018f),
                (i * 23 + sweep, low - 2 * Math.Abs(i), 0.012f)
            );
    }

    void GrowBeard()
    {
        if (hairdo.Beard is Beard.None or Beard.Stubble)
            return;
        var mouth = Egg(new(0, -0.118f, 0.2f), new(0.078f, 0.056f, 0.11f));
        if (hairdo.Beard is Beard.Full or Beard.Long)
            clay.Add(
                head.Mask.Grown(0.02f)
                    .Join(Egg(new(0, -0.19f, 0.11f), new(0.14f, 0.085f, 0.1f)), 0.04f)
                    .Trim(Jaw, 0.02f)
                    .Cut(mouth, 0.015f)
            );
        if (hairdo.Beard is Beard.Long)
            for (int i = -2; i <= 2; i++)
                Tress(
                    0.046f,
                    (i * 0.058f, -0.205f + 0.012f * i * i, 0.15f - 0.008f * i * i),
                    (i * 0.058f, -0.25f + 0.012f * i * i, 0.18f - 0.008f * i * i),
                    (i * 0.04f, -0.34f + 0.02f * i * i, 0.2f - 0.006f * i * i)
                );
        if (hairdo.Beard is Beard.Goatee)
            Tress(0.034f, (0, -0.2f, 0.125f), (0, -0.225f, 0.145f), (0, -0.265f, 0.17f));
        float curl = hairdo.Beard is Beard.Moustache ? 0.035f : -0.02f;
        foreach (int side in Bone.Sides)
            Tress(
                hairdo.Beard is Beard.Goatee ? 0.014f : 0.021f,
                (side * 0.012f, -0.083f, 0.214f),
                (side * 0.055f, -0.094f, 0.208f),
                (side * 0.09f, -0.094f + curl / 4, 0.196f),
                (side * 0.106f, -0.094f + curl, 0.19f)
            );
    }
}
