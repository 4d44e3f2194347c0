namespace SteadyHand.Game.Salon;

/// <summary>
/// A pose, told in degrees from standing straight, and the look on the face. A side is 1 for the guest's own right;
/// turns and leans are towards that side.
/// </summary>
sealed class Stance
{
    /// <summary>The entries after the bones: how far the whole figure is moved, and how it is turned.</summary>
    public const int Shift = Bone.Count;
    public const int Spin = Bone.Count + 1;

    public Vector3[] Angles { get; } = new Vector3[Bone.Count + 2];
    public Eyes Eyes { get; private set; }
    public Mouth Mouth { get; private set; }

    /// <summary>How far the arms must hang out to clear this body.</summary>
    public float ArmClearance { get; init; }

    public Stance Reset()
    {
        Array.Clear(Angles);
        foreach (int side in Bone.Sides)
            Arm(side, 0, 0, elbow: 14).Hand(side, curl: 22).Leg(side, 0, 2, twist: 8);
        return Face(Eyes.Open, Mouth.Smile);
    }

    public Stance Face(Eyes eyes, Mouth mouth)
    {
        (Eyes, Mouth) = (eyes, mouth);
        return this;
    }

    /// <param name="twist">Turns the crook of the arm outwards.</param>
    /// <param name="roll">Turns the thumb outwards.</param>
    public Stance Arm(int side, float forward, float outward, float elbow = 0, float twist = 0, float roll = 0) =>
        Set(Bone.UpperArm(side), -forward, side * twist, side * Math.Max(outward, ArmClearance))
            .Set(Bone.Forearm(side), -elbow, side * roll * 0.6f, 0)
            .Set(Bone.Hand(side), 0, side * roll * 0.4f, 0);

    public Stance Hand(int side, float curl, float flex = 0)
    {
        Angles[Bone.Hand(side)].Z = -side * flex;
        return Set(Bone.Fingers(side), 0, 0, -side * curl);
    }

    public Stance HandOnHip(int side) =>
        Arm(side, -8, 33 + 0.7f * ArmClearance, elbow: 84, twist: -72, roll: -20).Hand(side, curl: 85);

    /// <summary>The sole stays level unless the toe is pointed.</summary>
    public Stance Leg(int side, float forward, float outward, float knee = 0, float twist = 0, float toe = 0) =>
        Set(Bone.Thigh(side), -forward, side * twist, side * outward)
            .Set(Bone.Shin(side), knee, 0, 0)
            .Set(Bone.Foot(side), toe, side * twist, 0);

    public Stance Crouch(float depth) => Leg(1, depth, 5, 2 * depth, 12).Leg(-1, depth, 5, 2 * depth, 12);

    public Stance Hips(float bow = 0, float turn = 0, float lean = 0) => Bend(Bone.Hips, bow, turn, lean);

    public Stance Chest(float bow = 0, float turn = 0, float lean = 0) => Bend(Bone.Chest, bow, turn, lean);

    public Stance Head(float bow = 0, float turn = 0, float lean = 0) => Bend(Bone.Head, bow, turn, lean);

    /// <summary>In metres.</summary>
    public Stance Move(float across = 0, float up = 0, float ahead = 0) => Set(Shift, across, up, ahead);

    public Stance Turn(float degrees) => Set(Spin, 0, degrees, 0);

    // Bends add up, so that breathing can be laid over any pose.
    Stance Bend(int bone, float bow, float turn, float lean)
    {
        Angles[bone] += new Vector3(bow, turn, -lean);
        return this;
    }

    Stance Set(int entry, float x, float y, float z)
    {
        Angles[entry] = new(x, y, z);
        return this;
    }
}
