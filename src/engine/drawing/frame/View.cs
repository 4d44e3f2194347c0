namespace SteadyHand.Engine;

/// <summary>How world space falls on a surface for one pass of drawing.</summary>
readonly record struct View
{
    // Models in the interface are as deep as they are wide, and measured in pixels.
    const float InterfaceDepth = 8000;

    readonly float focalPixels;

    public View(in Matrix4x4 eye, in Matrix4x4 projection, Vector2 size, Lighting lighting)
    {
        Matrix4x4.Invert(eye, out var toEye);
        (Eye, ToClip, Size, Lighting) = (eye, toEye * projection, size, lighting);
        IsPerspective = projection.M44 == 0;
        focalPixels = projection.M22 * size.Y / 2 * Axis(toEye, 1).Length();
    }

    public Matrix4x4 Eye { get; }
    public Matrix4x4 ToClip { get; }
    public Vector2 Size { get; }
    public Lighting Lighting { get; }
    public bool IsPerspective { get; }

    public Vector3 Right => Axis(Eye, 0).Normalized();
    public Vector3 Up => Axis(Eye, 1).Normalized();
    public Vector3 Forward => Axis(Eye, 2).Normalized();

    /// <summary>A view whose space, once moved by the matrix, is the pixels of the surface.</summary>
    public static View OfPixels(Vector2 size, in Matrix4x4 toPixels)
    {
        Matrix4x4.Invert(toPixels, out var eye);
        var flat = Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            0,
            size.X,
            0,
            size.Y,
            -InterfaceDepth,
            InterfaceDepth
        );
        return new View(eye, flat, size, Lighting.Default);
    }

    public static Vector3 Axis(in Matrix4x4 matrix, int index) => matrix[index].AsVector3();

    public float DistanceTo(Vector3 point) => Vector3.Dot(point - Eye.Translation, Forward);

    public float PixelsPerUnitAt(Vector3 point) =>
        IsPerspective ? focalPixels / Math.Max(0.01f, DistanceTo(point)) : focalPixels;

    /// <summary>False for a point behind the eye.</summary>
    public bool TryProject(Vector3 point, out Vector2 pixel)
    {
        var clip = Vector4.Transform(point, ToClip);
        pixel = (clip.AsVector2() / clip.W + Vector2.One) / 2 * Size;
        return clip.W > 0;
    }

    /// <summary>The pixels that a box can touch.</summary>
    public PixelBox Cover(Bounds bounds)
    {
        var whole = new Rect(0, 0, Size.X, Size.Y);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        int cornersBehind = 0;
        for (int i = 0; i < 8; i++)
        {
            if (!TryProject(bounds.Min + bounds.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2), out var pixel))
                cornersBehind++;
            (min, max) = (Vector2.MinNative(min, pixel), Vector2.MaxNative(max, pixel));
        }
        return cornersBehind == 8
            ? default
            : PixelBox.Nearest(cornersBehind > 0 ? whole : Rect.Between(min, max).Grown(1.5f).Intersect(whole));
    }
}
