namespace SteadyHand.Game.Salon;

/// <summary>Eases its node round to face a target.</summary>
public sealed class CameraLookAtTarget : Component
{
    const float Eagerness = 10;

    bool isFollow;
    Node? target;
    Vector3 offset;

    public void SetTarget(Node? node) => target = node;

    public void ChangeOffset(Vector3 value) => offset = value;

    public void SetStateFollow(bool follows) => (isFollow, offset) = (follows, follows ? offset : Vector3.Zero);

    protected override void OnLateUpdate()
    {
        if (!isFollow || target is not { IsDestroyed: false })
            return;
        var facing = Maths.LookRotation(target.Position + offset - Node.Position);
        // A share that compounds over time, so that the camera eases round alike at any frame rate.
        Node.Rotation = Quaternion.Slerp(Node.Rotation, facing, 1 - MathF.Exp(-Eagerness * Clock.Delta));
    }
}

/// <summary>Drags another node along with its own.</summary>
public sealed class FollowThisObject(Node targetTransform, Vector3 offset) : Component
{
    bool isActive = true;

    public void SetActiveState(bool follows) => isActive = follows;

    protected override void OnLateUpdate()
    {
        if (isActive)
            targetTransform.Position = Node.Position + offset;
    }
}

/// <summary>Stretches a backdrop over the whole view of an orthographic camera.</summary>
public sealed class BackgroundSkinAutoMatchWithCamera(Camera referenceCamera) : Component
{
    /// <summary>The scale at which the backdrop is one unit square.</summary>
    public Vector2 defaultScaleValue = new(0.22099447f, 0.49382713f);

    protected override void OnUpdate()
    {
        var view = new Vector2(referenceCamera.Aspect, 1) * 2 * referenceCamera.OrthographicSize;
        Node.LocalScale = (defaultScaleValue * view).WithZ(1);
    }
}
