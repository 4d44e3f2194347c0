namespace SteadyHand.Game.Gameplay;

/// <summary>Holds one copy of a template at a time. However the loads overtake each other, the last wish wins.</summary>
sealed class Outfit
{
    int changes;

    public Node? Worn { get; private set; }

    public void TakeOff()
    {
        changes++;
        Worn?.Destroy();
        Worn = null;
    }

    /// <summary>The new copy, or null if it was no longer wanted by the time it had loaded.</summary>
    public async Task<Node?> Change(AssetReference template, Node parent)
    {
        TakeOff();
        int change = changes;
        var build = await AddressableManager.LoadAsset<Func<Node>>(template);
        return change == changes && !parent.IsDestroyed ? Worn = parent.Add(build()) : null;
    }
}
