/*
 * Gives levels their start and end: InitLevel does nothing unless a subclass overrides it, and
 * DestroyLevel takes the whole node, not only the component.
 */
namespace SteadyHand.Game.Gameplay;

public abstract partial class BaseLevel : Component
{
    public virtual void InitLevel() { }

    public void DestroyLevel() => Node.Destroy();
}

public sealed partial class Level : BaseLevel
{
    public void AddRedoStep() { }

    public void AddShavingStep() { }
}

public sealed partial class LevelManager : SingletonMonoBehavior<LevelManager>
{
    public void AddLevel(BaseLevel level) { }

    public void ReleaseCacheLevel() { }
}
