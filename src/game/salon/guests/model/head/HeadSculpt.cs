using static SteadyHand.Engine.Solid;

namespace SteadyHand.Game.Salon;

/// <summary>A head round its own centre. Every skull is the same size, so any hair or hat fits any guest.</summary>
sealed class HeadSculpt
{
    public static readonly Vector3 Radii = new(0.228f, 0.22f, 0.21f);
    public static readonly Solid Skull = Egg(default, Radii);

    static readonly Vector3 EarPlace = new(0.242f, -0.04f, 0.012f);
    const float EarTurn = 18;

    readonly GuestLook look;

    public HeadSculpt(GuestLook look)
    {
        this.look = look;
        var face = look.Face;
        Mask = Skull.Join(Egg(new(0, -0.075f, 0.022f), new(0.208f * face.Cheeks, 0.142f, 0.182f)), 0.04f);
        if (face.Chin > 0)
            Mask = Mask.Join(
                Block(new(0, -0.13f - 0.012f * face.Chin, 0.055f), new(0.2f + 0.09f * face.Chin, 0.17f, 0.25f), 0.08f),
                0.04f
            );
        var nose = Egg(Mask.Hit(new(0, -0.052f, 1), -Vector3.UnitZ), new Vector3(0.027f, 0.021f, 0.024f) * face.Nose);
        var ear = Egg(default, new(0.048f, 0.06f, 0.026f))
            .Cut(Egg(new(0.006f, 0.006f, 0.026f), new(0.025f, 0.033f, 0.021f)), 0.012f);
        Solid = Mask.Join(nose, 0.014f).Join(ear.Turned(0, EarTurn, -10).At(EarPlace).Mirrored(), 0.012f);
    }

    /// <summary>The smooth surface that the features are drawn on: no nose, no ears.</summary>
    public Solid Mask { get; }

    public Solid Solid { get; }

    /// <summary>A point on or over the skull, by degrees round from the nose and up from the ears.</summary>
    public static Vector3 Polar(float round, float up, float lift = 0) =>
        Vector3.Transform(Vector3.UnitZ, Maths.Euler(-up, round, 0)) * (Radii + new Vector3(lift));

    public Shape ToShape()
    {
        var clay = new Clay(look.Skin).Add(Solid);
        if (look.Hair.Style is HairStyle.Mohawk or HairStyle.Sweep or HairStyle.FlatTop)
            clay.Paint(
                HairSculpt.Scalp,
                Color.Lerp(look.Skin, look.Hair.Style == HairStyle.Mohawk ? Palette.Ink : look.Hair.Color, 0.4f)
            );
        return clay.ToShape(0.008f, 1700).With(Complexion);
    }

    Vertex Complexion(Vertex v)
    {
        var color = Color.Lerp(v.Color, v.Color * new Color(1.04f, 0.66f, 0.68f), Flush(v.Position));
        float stubble =
            look.Hair.Beard == Beard.Stubble
                ? Maths.SmoothStep(0.008f, -0.02f, HairSculpt.Jaw.Distance(v.Position))
                : 0;
        return v with { Color = Color.Lerp(color, look.Hair.Color, 0.3f * stubble) };
    }

    /// <summary>How rosy the skin is: on the cheeks, the tip of the nose and the ears.</summary>
    float Flush(Vector3 p)
    {
        p.X = MathF.Abs(p.X);
        float cheek = Maths.SmoothStep(0.075f, 0.01f, Vector3.Distance(p, new(0.14f, -0.072f, 0.168f)));
        return Math.Max(
            cheek * (look.IsFemale ? 0.75f : 0.5f),
            Maths.SmoothStep(0.002f, 0.03f, Mask.Distance(p)) * 0.4f
        );
    }
}
