/*
 * Models a guest's body from simple solids blended into one clay, with each piece tied to the bone
 * that moves it. The constructor adds the trunk, then arms, hands and legs for both sides, keeps
 * the bare result in `Solid`, and finally paints the navel and the clothes. `Front` and `Round`
 * cast rays at the trunk alone, so arms and legs never get in their way. Sizes come from the
 * guest's `Physique` and positions from `Anatomy`, so the two must belong to the same guest.
 */
using static SteadyHand.Engine.Solid;

namespace SteadyHand.Game.Salon;

/// <summary>A guest from the neck to the ankles, as one piece of clay.</summary>
sealed partial class BodySculpt
{
    readonly GuestLook look;
    readonly Physique build;
    readonly Anatomy anatomy;
    readonly Solid trunk;

    /// <summary>
    /// The order matters. `Front` needs `trunk`, so the navel comes after `AddTrunk`; `Solid` is
    /// read before any paint, when the limbs are complete; and `Dress` goes last so that cloth is
    /// painted over the skin and navel.
    /// </summary>
    public BodySculpt(GuestLook look, Anatomy anatomy)
    {
        (this.look, build, this.anatomy) = (look, look.Build, anatomy);
        Clay = new Clay(look.Skin) { JointSoftness = 0.045f };
        trunk = AddTrunk();
        foreach (int side in Bone.Sides)
        {
            AddArm(side);
            AddHand(side);
            AddLeg(side);
        }
        Solid = Clay.Solid;
        Navel = Front(0, anatomy.NavelY);
        Clay.Paint(Egg(Navel, new(0.009f, 0.013f, 0.03f)), look.Skin * new Color(0.8f, 0.6f, 0.58f));
        Dress();
    }

    public Clay Clay { get; }
    public Solid Solid { get; }
    public Vector3 Navel { get; }

    /// <summary>The point of the trunk's front at that place.</summary>
    public Vector3 Front(float x, float y) => trunk.Hit(new(x, y, 0.6f), -Vector3.UnitZ);

    /// <summary>The point of the trunk that lies that many degrees round from the front.</summary>
    public Vector3 Round(float degrees, float y)
    {
        var outwards = Vector3.Transform(Vector3.UnitZ, Maths.Euler(0, degrees, 0));
        // The ray starts 0.6 from the spine and runs inwards, so it meets the outer surface first.
        return trunk.Hit(Vector3.UnitY * y + outwards * 0.6f, -outwards);
    }

    Solid AddTrunk()
    {
        var (hip, belly, broad) = (anatomy.HipY, build.Belly, build.Shoulders);
        // Half the depth of the chest: 0.108 for a build of 1, and 0.108 + 0.007 + 0.012 = 0.127
        // for shoulders of 1.2 and a belly of 1.4. The additions below use it to sit on the
        // chest's front.
        float deep = 0.108f + 0.035f * (broad - 1) + 0.03f * (belly - 1);
        Clay.Add(
                Egg(new(0, hip + 0.04f, -0.016f), new(0.16f * build.Hips, 0.108f, 0.108f * MathF.Sqrt(build.Hips))),
                bone: Bone.Hips
            )
            .Add(
                Egg(
                    new(0, hip + 0.175f, 0.008f + 0.05f * (belly - 1)),
                    new(0.135f * belly, 0.15f + 0.04f * (belly - 1), 0.108f * belly)
                ),
                0.05f,
                bone: Bone.Hips
            )
            .Add(Egg(new(0, anatomy.ChestY - 0.01f, 0), new(0.155f * broad, 0.15f, deep)), 0.05f, bone: Bone.Chest)
            .Add(
                Limb(new(0, hip + 0.46f, -0.012f), anatomy.On(Bone.UpperArm(1), -0.02f), 0.055f, 0.05f).Mirrored(),
                0.04f,
                bone: Bone.Chest
            )
            .Add(
                Limb(new(0, anatomy.NeckY, -0.005f), new(0, anatomy.NeckY + 0.07f, 0), 0.054f * broad, 0.054f * broad),
                0.03f,
                bone: Bone.Head
            );
        // Chest muscle is modelled only on a bare chest, so a top changes the clay itself as well
        // as the paint.
        if (look.IsFemale)
            Clay.Add(
                Egg(new(0.052f * broad, anatomy.ChestY - 0.008f, deep - 0.036f), new(0.068f, 0.058f, 0.058f))
                    .Mirrored(),
                0.035f,
                bone: Bone.Chest
            );
        else if (build.Muscle > 0 && look.Top.Kind == TopCut.None)
            Clay.Add(
                Egg(
                        new(0.062f * broad, anatomy.ChestY + 0.015f, deep - 0.045f),
                        new(0.085f * broad, 0.07f, 0.042f + 0.018f * build.Muscle)
                    )
                    .Mirrored(),
                0.02f,
                bone: Bone.Chest
            );
        return Clay.Solid;
    }

    void AddArm(int side)
    {
        var (upper, fore, thick) = (Bone.UpperArm(side), Bone.Forearm(side), build.Limbs);
        float elbow = 0.058f * thick;
        var path = Spline.Of(5, t => anatomy.On(upper, 0, -t * Anatomy.UpperArmLength));
        // The muscle term reaches zero at t = 1, since 0.85 + 0.15 = 1, and the forearm's bulge is
        // zero at t = 0. Both strands therefore have exactly the radius `elbow` where they meet,
        // and no step shows. The upper arm's muscle peaks at about t = 0.41.
        Clay.Add(
            Strand(
                path,
                t => float.Lerp(0.068f * thick, elbow, t) + 0.011f * build.Muscle * float.SinPi(t * 0.85f + 0.15f)
            ),
            0.025f,
            bone: upper
        );
        path = Spline.Of(5, t => anatomy.On(fore, 0, -t * Anatomy.ForearmLength));
        Clay.Add(
            Strand(path, t => float.Lerp(elbow, WristRadius, t) + (0.007f + 0.005f * build.Muscle) * float.SinPi(t)),
            0.004f,
            bone: fore
        );
    }

    /// <summary>
    /// Shared with the outfit, whose wristbands must clear this radius; it is 0.044 for limbs of 1.
    /// </summary>
    public float WristRadius => 0.022f + 0.022f * build.Limbs;

    // The palm faces the thigh, and the thumb points ahead.
    void AddHand(int side)
    {
        var (hand, fingers) = (Bone.Hand(side), Bone.Fingers(side));
        // Hands vary less than the limbs do: limbs of 0.5 give 0.8. Lengths down the hand are not
        // scaled, because the bones there have fixed lengths.
        float size = 0.6f + 0.4f * build.Limbs;
        Clay.Add(anatomy.On(hand, Egg(new(0, -0.052f, 0), new(0.03f * size, 0.052f, 0.052f * size))), 0.02f, bone: hand)
            .Add(
                Limb(
                    anatomy.On(hand, -side * 0.008f, -0.035f, 0.03f * size),
                    anatomy.On(hand, -side * 0.022f, -0.07f, 0.072f * size),
                    0.021f * size,
                    0.0175f * size
                ),
                0.01f,
                bone: hand
            );
        for (int finger = -1; finger <= 1; finger++)
        {
            var knuckle = anatomy.On(fingers, 0, -0.012f, finger * 0.029f * size);
            // The middle finger is 0.01 longer, and the tips spread wider than the knuckles. The x
            // offset curls them towards the body on either side.
            var tip = anatomy.On(fingers, -side * 0.012f, finger == 0 ? -0.062f : -0.052f, finger * 0.038f * size);
            Clay.Add(Limb(knuckle, tip, 0.0195f * size, 0.018f * size), 0.004f, bone: fingers);
        }
    }

    void AddLeg(int side)
    {
        var (thigh, shin) = (Bone.Thigh(side), Bone.Shin(side));
        float thick = 0.3f + 0.7f * build.Limbs;
        // Thigh and shin share this radius at the knee, where both of their bulges are zero, so
        // the joint stays smooth.
        float knee = 0.07f * thick;
        var path = Spline.Of(4, t => anatomy.On(thigh, 0, -t * anatomy.ThighLength));
        Clay.Add(
            Strand(path, t => float.Lerp(0.06f * thick + 0.028f * build.Hips, knee, t) + 0.005f * float.SinPi(t)),
            0.015f,
            bone: thigh
        );
        // The small negative z bows the calf backwards and fades to nothing at knee and ankle.
        path = Spline.Of(5, t => anatomy.On(shin, 0, -t * anatomy.ShinLength, -0.006f * float.SinPi(t)));
        Clay.Add(Strand(path, t => float.Lerp(knee, 0.051f * thick, t) + 0.009f * float.SinPi(t)), 0.004f, bone: shin);
    }
}
