namespace SteadyHand.Game.Salon;

/// <summary>
/// The measurements that both rooms share, in metres. The guest stands at the origin with the work place behind; the
/// lounge lies to the left, beyond the pillar.
/// </summary>
static class FloorPlan
{
    public const float Left = -6;
    public const float Right = 3;
    public const float Front = -3.8f;
    public const float Back = 2.4f;
    public const float Top = 5.6f;
    public const float Cornice = 3.9f;
    public const float Pillar = -2;

    /// <summary>The boards lie a little low, which leaves room for rugs under everybody's shadow.</summary>
    public const float Boards = -0.02f;

    public const float DoorX = 1.14f;
    public const float DoorWidth = 1;
    public const float DoorHeight = 1.95f;

    public static readonly Vector3 Window = new(-1.2f, 1.05f, Back);
    public static readonly Vector3 Poster = new(DoorX, 2.5f, Back - 0.1f);

    public static readonly Picture[] SmallPictures =
    [
        new(-0.27f, 1.97f, 0.46f),
        new(0.27f, 1.97f, 0.46f),
        new(-2.48f, 2.15f, 0.42f),
        new(-2.48f, 1.63f, 0.42f),
    ];

    public static readonly Picture BigPicture = new(-3.33f, 1.8f, 1.05f);

    /// <summary>From out of sight on the pavement, through the door and clear of its leaves. In world units.</summary>
    public static readonly Vector3[] WayIn =
    [
        ToWorld(DoorX + 1.05f, 0, Back + 0.6f),
        ToWorld(DoorX + 0.15f, 0, Back + 0.35f),
        ToWorld(DoorX - 0.15f, 0, Back - 0.7f),
    ];

    public static IEnumerable<Picture> Pictures => SmallPictures.Append(BigPicture);

    public static Vector3 ToWorld(float x, float y, float z) =>
        new Vector3(x, y, z) * Guest.Metre + new Vector3(0, Guest.FloorY, 0);

    /// <summary>A square frame on the back wall.</summary>
    public readonly record struct Picture(float X, float Y, float Size);
}
