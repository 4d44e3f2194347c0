/*
 * Shows the tools that are not guns at work and at rest. VirtualPenObject calls ShowUse when use
 * starts or stops, and again when a new skin has loaded; each class adds its own effect there. An
 * override has to call the base as well, or the skin's animation would not change.
 */
namespace SteadyHand.Game.Gameplay;

/// <summary>A tool that makes no ink. As it stands, the sponge.</summary>
public class VirtualAccessoryObject(ObjectPenUsingType kind) : VirtualPenObject(kind)
{
    const float speedAnimation = 5;
    const string workingKey = ToolMeshes.Working;

    /// <summary>
    /// Looked up afresh each time, since equipping another item replaces the skin; null until one
    /// has loaded.
    /// </summary>
    Animator? accessoryAnimation => transfCurrentSkin?.GetInChildren<Animator>();

    protected override void OnSkinWorn(Node skin) => accessoryAnimation?.Speed = speedAnimation;

    protected override void ShowUse() => accessoryAnimation?.Play(IsInUse ? workingKey : ToolMeshes.Idle);
}

/// <param name="targetTransform">Carried along where the foam lands.</param>
public sealed class VirtualFoamObject(ParticleEmitter fxfoarmSpray, Node targetTransform, Vector3 offset)
    : VirtualAccessoryObject(ObjectPenUsingType.Foam)
{
    protected override void ShowUse()
    {
        base.ShowUse();
        if (IsInUse)
            fxfoarmSpray.Play();
        else
            fxfoarmSpray.Stop();
    }

    protected override void UpdatePen()
    {
        base.UpdatePen();
        // Comes after the base has turned the figure, because the target hangs below it and would
        // be swung away from the tip.
        if (IsInUse)
            targetTransform.Position = Node.Position + offset;
    }
}

public sealed class VirtualLaserAccessoryObject(Node objLaser)
    : VirtualAccessoryObject(ObjectPenUsingType.LazerRemoveTattoo)
{
    protected override void ShowUse()
    {
        base.ShowUse();
        objLaser.SetActive(IsInUse);
    }
}

public sealed class VirtualRazorAccessoryObject(
    Area collRazor,
    ChildColliderListener childCollListener,
    ParticleEmitter fxHairDrop
) : VirtualAccessoryObject(ObjectPenUsingType.Razor)
{
    protected override void Initialized()
    {
        base.Initialized();
        childCollListener.onTriggerEnter2D = _ => fxHairDrop.Play();
    }

    protected override void ShowUse()
    {
        base.ShowUse();
        // Presses the razor down as well as animating it; without a loaded skin this does nothing.
        UpdatePosItem(IsInUse);
        collRazor.Enabled = IsInUse;
    }
}

/// <summary>Passes on the contacts of the area on its node.</summary>
public sealed class ChildColliderListener : Component
{
    public Action<Area>? onTriggerEnter2D;

    /// <summary>
    /// The handler is read at each contact, so the razor can set it later, in Initialized.
    /// </summary>
    protected override void OnCreate() => Node.Require<Area>().Entered += other => onTriggerEnter2D?.Invoke(other);
}
