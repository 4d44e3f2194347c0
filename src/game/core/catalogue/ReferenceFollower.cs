/*
 * Keeps a callback from Initialized and runs it in OnDestroy with the reference and the node.
 * Without Initialized, destruction reports nothing.
 */
namespace SteadyHand.Game.Core;

/// <summary>Tells whoever made an object from a loaded template when that object is gone.</summary>
public sealed class ReferenceFollower : Component
{
    Action? onDestroyed;

    public enum Follower
    {
        AssetReference,
        StringPath,
    }

    public Follower Kind { get; private set; }

    /// <summary>
    /// A later call to either overload replaces the callback and the kind.
    /// </summary>
    public void Initialized(AssetReference reference, Action<AssetReference, Node>? destroyed) =>
        (Kind, onDestroyed) = (Follower.AssetReference, () => destroyed?.Invoke(reference, Node));

    public void Initialized(string reference, Action<string, Node>? destroyed) =>
        (Kind, onDestroyed) = (Follower.StringPath, () => destroyed?.Invoke(reference, Node));

    protected override void OnDestroy() => onDestroyed?.Invoke();
}
