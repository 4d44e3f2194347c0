namespace SteadyHand.Engine;

/// <summary>Short-lived objects that are switched off and reused instead of destroyed. They live under the pool's node.</summary>
public sealed class Pool<T>(Func<T> template) : Component
    where T : Component
{
    readonly List<T> members = [];

    public T Spawn(Vector3 position)
    {
        members.RemoveAll(member => member.IsDestroyed);
        var spawned = members.Find(member => !member.Node.ActiveSelf);
        if (spawned is null)
        {
            members.Add(spawned = template());
            Node.Add(spawned.Node.SetActive(false));
        }
        spawned.Node.Position = position;
        spawned.Node.SetActive(true);
        return spawned;
    }

    /// <summary>A member may equally switch its own node off.</summary>
    public void Despawn(T member) => member.Node.SetActive(false);

    public void DespawnAll() => members.ForEach(Despawn);
}
