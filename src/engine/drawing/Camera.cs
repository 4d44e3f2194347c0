namespace SteadyHand.Engine;

/// <summary>Looks along its node's +z. Screen points are pixels of <see cref="Display"/>, or of the target.</summary>
public sealed class Camera : Component
{
    /// <summary>No camera draws this layer: renderers on it are drawn by their canvas.</summary>
    public const int InterfaceLayer = 5;

    static readonly List<Camera> active = [];

    /// <summary>The active camera that was marked <see cref="IsMain"/>, or else the lowest that draws to the screen.</summary>
    public static Camera? Main =>
        active.Find(camera => camera.IsMain) ?? ByDepth().Find(camera => camera.Target is null);

    public bool IsMain { get; set; }
    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Degrees from the bottom of a perspective view to its top.</summary>
    public float FieldOfView { get; set; } = 60;
    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 200;

    /// <summary>A camera of greater depth draws later, over the others.</summary>
    public int Depth { get; set; }

    /// <summary>A bit for each <see cref="Node.Layer"/> that is drawn.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>What the view is cleared to; with null, earlier cameras show through.</summary>
    public Color? Background { get; set; }
    public Lighting Lighting { get; set; } = Lighting.Default;

    /// <summary>
    /// Under an orthographic camera that draws to the screen, everything before the first renderer of this sorting
    /// order or above (its outermost group's order, if it has one) is kept as one picture, and drawn again only where
    /// it changes. What moves over it then costs that picture and itself, not every layer beneath.
    /// </summary>
    public int? KeepsUnder { get; set; }

    public RenderTexture? Target
    {
        get;
        set
        {
            field?.Camera = null;
            field = value;
            field?.Camera = this;
        }
    }

    /// <summary>The target is drawn only when it is read or the camera goes off, not on every frame.</summary>
    public bool RendersOnDemand { get; set; }

    public Vector2 PixelSize => Target?.Size ?? Display.Size;
    public float Aspect => PixelSize.X / PixelSize.Y;

    internal View View => new(Pose, Projection, PixelSize, Lighting);

    // Without the node's scale, which would distort the view.
    Matrix4x4 Pose => Matrix4x4.CreateFromQuaternion(Node.Rotation) with { Translation = Node.Position };

    // Left-handed projections are all that it takes to turn our z, which runs away from the viewer, into OpenGL's.
    Matrix4x4 Projection =>
        Orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);

    /// <summary>x and y run from 0 to 1 across the view; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Node.Position, Quaternion.Inverse(Node.Rotation));
        return (local.XY() / SizeAt(local.Z) + new Vector2(0.5f)).WithZ(local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Vector3.Transform(((point.XY() - new Vector2(0.5f)) * SizeAt(point.Z)).WithZ(point.Z), Pose);

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * PixelSize.WithZ(1);

    public Vector3 ScreenToWorld(Vector2 point, float distance = 0) =>
        ViewportToWorld((point / PixelSize).WithZ(distance));

    public Ray ScreenToRay(Vector2 point)
    {
        var start = ScreenToWorld(point, Near);
        return new Ray(start, Vector3.Normalize(ScreenToWorld(point, Far) - start));
    }

    /// <summary>Draws into <see cref="Target"/> now, whether or not the camera is switched on.</summary>
    public void Render() => Graphics.RenderToTarget(this);

    /// <summary>The active cameras, in the order in which they draw.</summary>
    internal static List<Camera> ByDepth()
    {
        // A stable sort, and free when nothing has changed.
        for (int i = 1; i < active.Count; i++)
        for (int j = i; j > 0 && active[j - 1].Depth > active[j].Depth; j--)
            (active[j - 1], active[j]) = (active[j], active[j - 1]);
        return active;
    }

    internal bool Sees(Node node) => ((LayerMask & ~(1 << InterfaceLayer)) >> node.Layer & 1) != 0;

    protected override void OnEnable() => active.Add(this);

    protected override void OnDisable()
    {
        active.Remove(this);
        // A fast run may have drawn none of the frames in which the camera was on.
        if (!IsDestroyed)
            Render();
    }

    Vector2 SizeAt(float distance) =>
        new Vector2(2 * Aspect, 2)
        * (Orthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));
}
