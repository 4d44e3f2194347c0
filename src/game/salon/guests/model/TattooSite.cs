/*
 * Works out where a square picture sits on a guest's skin and cuts out the piece of body mesh that
 * carries it. `For` picks a bone, a height along it, an angle and a size from the pose, then walks
 * from the bone's axis out to the surface of the body's solid. What it stores describes a cylinder
 * touching the skin at that spot. `CutFrom` measures the mesh against that cylinder: `IsNear`
 * picks the vertices and `Unwrap` gives them picture coordinates, both by way of `FromAxis`.
 */
namespace SteadyHand.Game.Salon;

/// <summary>A place on the skin for a square picture, and how a picture wraps round the body there.</summary>
/// <param name="Centre">The middle of the picture, in the model's space.</param>
/// <param name="Round">Degrees that the place is turned from the front towards its own side.</param>
sealed record TattooSite(
    SpotPlace Place,
    int Bone,
    Vector3 Centre,
    Vector3 Normal,
    Vector3 Up,
    float Round,
    float Size,
    float Radius
)
{
    const float AboveSkin = 0.0015f;

    public static TattooSite For(SpotPlace place, GuestLook look, Anatomy anatomy, BodySculpt body)
    {
        int side = place.Side;
        // The record's own int `Bone` hides the class of that name here, so the class is reached
        // as `Salon.Bone`.
        var (upper, fore) = (Salon.Bone.UpperArm(side), Salon.Bone.Forearm(side));
        var (thigh, shin) = (Salon.Bone.Thigh(side), Salon.Bone.Shin(side));
        float arm = 0.135f * (0.3f + 0.7f * look.Build.Limbs);
        float belly = (place.IsBig ? 0.185f : 0.12f) * MathF.Pow(look.Build.Belly, 0.3f);
        float chest = (place.IsBig ? 0.19f : 0.14f) * look.Build.Shoulders;
        // csharpier-ignore
        var (bone, y, round, size) = place.Pose switch
        {
            TattooPose.Hand =>          (fore,             -0.125f,                      70, arm * 0.85f),
            TattooPose.Elbow =>         (fore,             -0.095f,                      25, arm),
            TattooPose.Shoulder =>      (upper,            -0.115f,                      50, arm * 1.1f),
            TattooPose.UpperShoulder => (upper,            -0.06f,                       70, arm * 1.1f),
            TattooPose.Lap =>           (thigh,            -anatomy.ThighLength * 0.76f, 10, 0.15f),
            TattooPose.Lap1 =>          (thigh,            -anatomy.ThighLength * 0.76f, 55, 0.15f),
            TattooPose.Lap2 =>          (shin,             -anatomy.ShinLength * 0.36f,  10, 0.135f),
            TattooPose.Lap3 =>          (shin,             -anatomy.ShinLength * 0.36f,  60, 0.135f),
            TattooPose.Chest =>         (Salon.Bone.Chest, 0.115f,                       0,  chest),
            TattooPose.Belly =>         (Salon.Bone.Hips,  0.135f,                       0,  belly),
            TattooPose.Belly1 =>        (Salon.Bone.Hips,  0.135f,                       40, belly),
            TattooPose.Belly2 =>        (Salon.Bone.Hips,  0.16f,                        60, belly),
            _ =>                        (Salon.Bone.Hips,  0.105f,                       55, belly),
        };
        var frame = anatomy.Frame(bone);
        var axis = anatomy.On(bone, 0, y);
        // The turn is made in the bone's own space and then carried to the model's, so the normal
        // stays at right angles to `Up`.
        var normal = Vector3.TransformNormal(Vector3.Transform(Vector3.UnitZ, Maths.Euler(0, side * round, 0)), frame);
        var centre = axis;
        // Distance is negative inside the body, so each step moves outwards from the axis by four
        // fifths of the distance read, and settles on the skin.
        for (int step = 0; step < 24; step++)
            centre -= normal * body.Solid.Distance(centre) * 0.8f;
        // A trunk is flatter than a cylinder round its spine.
        float radius = Vector3.Distance(centre, axis) * (bone is Salon.Bone.Chest or Salon.Bone.Hips ? 1.5f : 1);
        return new(place, bone, centre, normal, Vector3.TransformNormal(Vector3.UnitY, frame), round, size, radius);
    }

    /// <summary>The body's own triangles under the picture, so that the two bend exactly alike.</summary>
    public Shape CutFrom(Shape body) =>
        body.Where(IsNear)
            .With(v => v with { Position = v.Position + v.Normal * AboveSkin, Uv = Unwrap(v.Position) })
            .Clipped(v => -v.Uv.X)
            .Clipped(v => v.Uv.X - 1)
            .Clipped(v => -v.Uv.Y)
            .Clipped(v => v.Uv.Y - 1);

    Vector3 FromAxis(Vector3 p)
    {
        // `Centre - Normal * Radius` lies on the cylinder's axis; taking away the part along `Up`
        // leaves the arm from the axis to the point.
        var offset = p - Centre + Normal * Radius;
        return offset - Up * Vector3.Dot(offset, Up);
    }

    bool IsNear(Vertex v)
    {
        var outwards = FromAxis(v.Position);
        // The last two tests keep skin within about 127 degrees of the picture's middle, and
        // facing away from the axis.
        return MathF.Abs(outwards.Length() - Radius) < 0.055f
            && Vector3.Dot(outwards.Normalized(), Normal) > -0.6f
            && Vector3.Dot(outwards.Normalized(), v.Normal) > 0.1f;
    }

    Vector2 Unwrap(Vector3 p)
    {
        var outwards = FromAxis(p);
        float angle = MathF.Atan2(Vector3.Dot(outwards, Vector3.Cross(Normal, Up)), Vector3.Dot(outwards, Normal));
        // The angle times the radius is the arc length along the skin. With a size of 0.14, an arc
        // of 0.035 gives 0.5 + 0.25 = 0.75, and the picture ends at 0.07.
        return new Vector2(0.5f) + new Vector2(angle * Radius, Vector3.Dot(p - Centre, Up)) / Size;
    }
}
