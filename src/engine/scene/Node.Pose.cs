/*
 * Holds a node's local position, rotation and scale and derives its place in the world from them
 * and its parents. Setters store local values and mark the cached world matrix stale, here and
 * down the tree; nothing is computed until WorldMatrix is read, which rebuilds the parent's matrix
 * first if need be. World-space setters convert to local values and go through the same local
 * setters.
 */
namespace SteadyHand.Engine;

// Space: x right, y up, z away from the viewer.
public sealed partial class Node
{
    Quaternion localRotation = Quaternion.Identity;
    /// <summary>
    /// Null once the rotation is set as a quaternion; LocalEuler then works the angles out on its
    /// next read and keeps them.
    /// </summary>
    Vector3? localEuler = Vector3.Zero;
    Matrix4x4 world;
    bool worldIsStale = true;

    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where a layout put this node. <see cref="LocalPosition"/> is added to it, so the two never fight.</summary>
    public Vector3 LayoutOffset
    {
        get;
        set => Change(ref field, value);
    }

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            localEuler = null;
            InvalidateWorld();
        }
    }

    /// <summary>Degrees, each read back in [0, 360).</summary>
    public Vector3 LocalEuler
    {
        get => localEuler ??= localRotation.ToEuler();
        set
        {
            // This setter clears localEuler, so the angles must be stored after it. Setting 370
            // degrees reads back as 10.
            LocalRotation = Maths.Euler(value);
            localEuler = Maths.WrapAngles(value);
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        // WorldMatrix adds LayoutOffset back: with a parent-space x of 5 and an offset of 2,
        // LocalPosition.X becomes 3.
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - LayoutOffset;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        // Undoes the parent's turn, so that the getter's product gives back the value.
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Maths.Euler(value);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (worldIsStale)
            {
                // Vectors multiply from the left, so scale applies first, then rotation,
                // translation and lastly the parent.
                world = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                world.Translation = LocalPosition + LayoutOffset;
                if (Parent is not null)
                    world *= Parent.WorldMatrix;
                worldIsStale = false;
            }
            return ref world;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A node scaled to nothing has no inside: every point is then its origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public Node At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    public Node At(Vector3 localPosition)
    {
        LocalPosition = localPosition;
        return this;
    }

    public Node Turned(float x, float y, float z)
    {
        LocalEuler = new Vector3(x, y, z);
        return this;
    }

    public Node Scaled(float scale) => Scaled(scale, scale, scale);

    public Node Scaled(float x, float y, float z = 1)
    {
        LocalScale = new Vector3(x, y, z);
        return this;
    }

    void SetWorldPose(Matrix4x4 pose)
    {
        if (Parent is not null && Matrix4x4.Invert(Parent.WorldMatrix, out var toParent))
            pose *= toParent;
        LocalPosition = pose.Translation - LayoutOffset;
        // A matrix that cannot be decomposed, such as a sheared one, changes only the position.
        if (Matrix4x4.Decompose(pose, out var scale, out var rotation, out _))
            (LocalScale, LocalRotation) = (scale, rotation);
    }

    void Change(ref Vector3 part, Vector3 value)
    {
        if (part == value)
            return;
        part = value;
        InvalidateWorld();
    }

    void InvalidateWorld()
    {
        // Reading a child's matrix refreshes its parent's too, so below a stale node all is stale
        // already and the walk can stop.
        if (worldIsStale)
            return;
        worldIsStale = true;
        foreach (var child in children)
            child.InvalidateWorld();
    }
}
