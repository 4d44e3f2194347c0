namespace SteadyHand.Engine;

/// <summary>Every asset by key. A key's first folder, like <c>guns</c> in <c>guns/3</c>, is its group.</summary>
public static class Assets
{
    static readonly Dictionary<string, AssetReference> all = [];

    /// <summary>Defines an asset, or redefines its key. <paramref name="make"/> starts on the main thread.</summary>
    public static AssetReference Define<T>(string key, Func<Task<T>> make) =>
        all[key] = new AssetReference(key, key.Split('/')[0], async () => await make());

    /// <summary>
    /// Defines a template: an asset that is a <c>Func&lt;Node&gt;</c>. The slow half runs once, on a worker; every copy
    /// is then built from what it gave.
    /// </summary>
    public static AssetReference DefineTemplate<T>(string key, Func<T> prepare, Func<T, Node> build) =>
        Define<Func<Node>>(
            key,
            async () =>
            {
                var prepared = await Workers.Run(prepare);
                return () => build(prepared);
            }
        );

    /// <summary>Defines a template that needs no slow work.</summary>
    public static AssetReference DefineTemplate(string key, Func<Node> build) =>
        Define(key, () => Task.FromResult(build));

    /// <summary>An unknown key gives a reference whose loads fail.</summary>
    public static AssetReference Find(string key) =>
        all.GetValueOrDefault(key)
        ?? new AssetReference(
            key,
            "",
            () => Task.FromException<object?>(new KeyNotFoundException($"There is no asset '{key}'."))
        );

    /// <summary>The bytes that fetching the group would still have to read.</summary>
    public static async Task<long> SizeToFetch(string group)
    {
        await MainThread.NextFrame();
        return Members(group).Where(asset => !asset.IsLoaded).Sum(asset => asset.Bytes);
    }

    /// <summary>Everything ships with the game, so fetching a group is making its assets, which then stay ready.</summary>
    public static GroupFetch Fetch(string group) =>
        new([.. Members(group).Select(asset => asset.Load<object?>().Task)]);

    static IEnumerable<AssetReference> Members(string group) => all.Values.Where(asset => asset.Group == group);
}

public sealed class GroupFetch(Task[] loads)
{
    public Task Task { get; } = Task.WhenAll(loads);

    public float Progress => loads.Length == 0 ? 1 : loads.Count(load => load.IsCompleted) / (float)loads.Length;
}
