namespace SteadyHand.Game.Salon;

/// <summary>How guests carry themselves. Each move sets a stance for a time <c>t</c>, in seconds since it began.</summary>
static partial class Moves
{
    public static Stance Breathe(this Stance s, float t) =>
        s.Chest(bow: 1.3f * Beat(t, 0.32f), lean: 0.8f * Beat(t, 0.17f))
            .Head(bow: -1.2f * Beat(t - 0.3f, 0.32f), lean: 2 * Beat(t, 0.21f));

    /// <param name="swagger">From 0 for a plain walk to 1 for a strut.</param>
    public static Stance Walk(this Stance s, float t, float swagger)
    {
        const float Strides = 1.7f;
        float swing = Beat(t, Strides);
        foreach (int side in Bone.Sides)
        {
            float lifted = Math.Max(0, side * Beat(t + 0.25f / Strides, Strides));
            s.Leg(side, 26 * side * swing + 14 * lifted, 1, knee: 6 + 62 * lifted, toe: -18 * side * swing)
                .Arm(side, -(22 + 10 * swagger) * side * swing - 4, 14 + 8 * swagger, elbow: 30 - 10 * side * swing);
        }
        return s.Hips(turn: -7 * swing, lean: (2 + 3 * swagger) * swing)
            .Chest(bow: 3, turn: (13 + 6 * swagger) * swing, lean: -3 * swing)
            .Head(turn: -6 * swing);
    }

    public static Stance StormOff(this Stance s, float t) =>
        s.Walk(t * 1.15f, 1).Chest(bow: 10).Head(bow: 4).Hand(1, 95).Hand(-1, 95).Face(Eyes.Angry, Mouth.Frown);

    public static Stance Wave(this Stance s, float t, int side) =>
        s.Arm(side, 12, 74, elbow: 74 + 22 * Beat(t, 2.6f), twist: 76)
            .Hand(side, 0)
            .Chest(lean: -side * 4)
            .Head(lean: -side * 6)
            .Face(Eyes.Open, Mouth.Grin);

    /// <summary>Turns a spot to the viewer, who gets a proud look and sees the guest glance at it now and then.</summary>
    public static Stance Present(this Stance s, float t, TattooSite site)
    {
        int side = site.Place.Side;
        // A limb does part of the turning, and the body the rest.
        float away = -side * site.Round * 0.55f;
        float twist = -site.Round * 0.4f;
        switch (site.Place.Pose)
        {
            case TattooPose.Hand or TattooPose.Elbow:
                s.Arm(side, 4, 36, elbow: 16, twist, roll: 0).Hand(side, 80).HandOnHip(-side).Chest(lean: -side * 4);
                break;
            case TattooPose.Shoulder or TattooPose.UpperShoulder:
                s.Arm(side, 2, 22, elbow: 20, twist).Hand(side, 85).HandOnHip(-side).Chest(lean: -side * 3);
                break;
            case TattooPose.Lap or TattooPose.Lap1 or TattooPose.Lap2 or TattooPose.Lap3:
                s.Leg(side, 16, 13, knee: 16, twist, toe: 14)
                    .Arm(side, -6, 44, elbow: 18, twist: 30, roll: 45)
                    .Hand(side, 4)
                    .HandOnHip(-side)
                    .Hips(lean: side * 4)
                    .Chest(lean: -side * 3);
                break;
            default:
                away = -side * site.Round * 0.9f;
                s.Arm(side, -10, 42, elbow: 26, twist: 35, roll: 40)
                    .Hand(side, 4)
                    .HandOnHip(-side)
                    .Hips(bow: -2)
                    .Chest(bow: -4)
                    .Head(bow: 2);
                break;
        }
        float glance = Pulse(t % 6, 0.1f, 1.3f);
        return s.Turn(away)
            .Head(bow: 12 * glance, turn: -away * 0.75f + side * 16 * glance, lean: side * 5)
            .Face(
                t % 6 is > 3.4f and < 3.9f ? Eyes.Wink : Eyes.Open,
                t % 6 is > 2.8f and < 4.6f ? Mouth.Grin : Mouth.Smile
            );
    }

    /// <summary>Square to the viewer, with nothing in front of the face or the navel.</summary>
    public static Stance OfferFace(this Stance s, int side) => s.HandOnHip(side).Arm(-side, 0, 20, elbow: 16);

    /// <summary>From -1 to 1 and back, so many times a second.</summary>
    static float Beat(float t, float perSecond) => float.SinPi(2 * t * perSecond);

    /// <summary>1 between two times and 0 outside them, with soft ends.</summary>
    static float Pulse(float t, float from, float to) =>
        Maths.SmoothStep(from, from + 0.25f, t) * Maths.SmoothStep(to, to - 0.25f, t);
}
