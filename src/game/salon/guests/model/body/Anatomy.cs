namespace SteadyHand.Game.Salon;

/// <summary>The bones by number. A side is 1 for the guest's own right and -1 for the left.</summary>
static class Bone
{
    public const int Hips = 0;
    public const int Chest = 1;
    public const int Head = 2;
    public const int Hair = 3;
    public const int Count = 18;

    public static readonly int[] Sides = [1, -1];

    public static int UpperArm(int side) => side > 0 ? 4 : 11;

    public static int Forearm(int side) => UpperArm(side) + 1;

    public static int Hand(int side) => UpperArm(side) + 2;

    public static int Fingers(int side) => UpperArm(side) + 3;

    public static int Thigh(int side) => UpperArm(side) + 4;

    public static int Shin(int side) => UpperArm(side) + 5;

    public static int Foot(int side) => UpperArm(side) + 6;
}

/// <summary>
/// Where a guest's joints lie in the pose that it is modelled in: in metres, feet at the origin, facing +z, and limbs
/// spread so that they do not melt into one another. A limb runs down its bone's y axis.
/// </summary>
sealed class Anatomy
{
    public const float UpperArmLength = 0.22f;
    public const float ForearmLength = 0.2f;
    public const float AnkleHeight = 0.085f;
    public const float ArmSpread = 46;
    const float LegSpread = 7;

    readonly Joint[] joints = new Joint[Bone.Count];

    public Anatomy(Physique build)
    {
        (ThighLength, ShinLength) = (0.28f * build.Legs, 0.235f * build.Legs);
        HipY = AnkleHeight + ThighLength + ShinLength;
        joints[Bone.Hips] = new(-1, new(0, HipY + 0.04f, 0));
        joints[Bone.Chest] = new(Bone.Hips, new(0, HipY + 0.22f, 0));
        joints[Bone.Head] = new(Bone.Chest, new(0, NeckY + 0.03f, 0));
        joints[Bone.Hair] = new(Bone.Head, HeadCentre + new Vector3(0, 0.1f, -0.1f));
        foreach (int side in Bone.Sides)
        {
            var shoulder = new Vector3(side * (0.165f * build.Shoulders + 0.02f * build.Limbs), HipY + 0.412f, -0.005f);
            joints[Bone.UpperArm(side)] = new(Bone.Chest, shoulder, side * ArmSpread);
            Continue(Bone.UpperArm(side), UpperArmLength);
            Continue(Bone.Forearm(side), ForearmLength);
            Continue(Bone.Hand(side), 0.075f);
            joints[Bone.Thigh(side)] = new(
                Bone.Hips,
                new(side * (0.048f * build.Hips + 0.045f * build.Limbs), HipY, 0),
                side * LegSpread
            );
            Continue(Bone.Thigh(side), ThighLength);
            Continue(Bone.Shin(side), ShinLength);
            joints[Bone.Foot(side)] = joints[Bone.Foot(side)] with { Roll = 0 };
        }

        void Continue(int bone, float length) => joints[bone + 1] = new(bone, On(bone, 0, -length), joints[bone].Roll);
    }

    public float ThighLength { get; }
    public float ShinLength { get; }
    public float HipY { get; }
    public float WaistY => HipY + 0.075f;
    public float NavelY => HipY + 0.165f;
    public float ChestY => HipY + 0.355f;
    public float NeckY => HipY + 0.51f;
    public Vector3 HeadCentre => new(0, NeckY + 0.235f, 0.012f);

    public int ParentOf(int bone) => joints[bone].Parent;

    /// <summary>From a bone's own space to the model's.</summary>
    public Matrix4x4 Frame(int bone) =>
        Matrix4x4.CreateRotationZ(float.DegreesToRadians(joints[bone].Roll))
        * Matrix4x4.CreateTranslation(joints[bone].Place);

    public Vector3 On(int bone, float x = 0, float y = 0, float z = 0) => Vector3.Transform(new(x, y, z), Frame(bone));

    /// <summary>Takes a solid from a bone's own space to the model's.</summary>
    public Solid On(int bone, Solid solid) => solid.Turned(0, 0, joints[bone].Roll).At(joints[bone].Place);

    public Vector3 ToBone(int bone, Vector3 point) =>
        Vector3.Transform(point - joints[bone].Place, Maths.Euler(0, 0, -joints[bone].Roll));

    readonly record struct Joint(int Parent, Vector3 Place, float Roll = 0);
}
