namespace SteadyHand.Game.Core;

/// <summary>Shares one load of each asset among all who ask for it, until it is cleared or the scene changes.</summary>
public static class AddressableManager
{
    const float ProgressSeconds = 0.1f;

    static readonly Dictionary<string, AssetHandle<object?>> _prefabDict = [];
    static readonly Dictionary<string, List<Node>> _objectDict = [];
    static readonly Dictionary<string, Task<long>> _downloadableDict = [];
    static readonly Dictionary<string, GroupFetch> _downloadDict = [];

    public static void Initialize()
    {
        Stage.SceneUnloaded -= OnSceneUnload;
        Stage.SceneUnloaded += OnSceneUnload;
        ClearAllAssets();
        _objectDict.Clear();
        _downloadableDict.Clear();
        _downloadDict.Clear();
    }

    public static Task<T> LoadAsset<T>(AssetReference assetReference) => LoadAsset<T>(assetReference.Key);

    /// <summary>A failure is not remembered: the next call tries again.</summary>
    public static async Task<T> LoadAsset<T>(string key)
    {
        if (!_prefabDict.TryGetValue(key, out var handle) || handle.HasFailed)
        {
            handle?.Release();
            _prefabDict[key] = handle = Assets.Find(key).Load<object?>();
        }
        return (T)(await handle)!;
    }

    public static Task<Node> Instantiate(AssetReference assetReference, Node parent) =>
        Instantiate(assetReference.Key, parent);

    /// <summary>Builds a copy of a template under the parent. Destroying it is up to the caller.</summary>
    public static async Task<Node> Instantiate(string key, Node parent)
    {
        var template = await LoadAsset<Func<Node>>(key);
        var copy = parent.Add(template());
        _objectDict[key] = [.. CopiesOf(key), copy];
        return copy;
    }

    /// <summary>The living copies of a template, oldest first.</summary>
    public static IEnumerable<Node> CopiesOf(string key) =>
        _objectDict.GetValueOrDefault(key, []).Where(copy => !copy.IsDestroyed);

    public static void ClearAsset(AssetReference? assetReference)
    {
        if (assetReference is not null && _prefabDict.Remove(assetReference.Key, out var handle))
            handle.Release();
    }

    public static void ClearAllAssets()
    {
        foreach (var handle in _prefabDict.Values)
            handle.Release();
        _prefabDict.Clear();
    }

    public static Task<long> GetDownloadSize(string assetGroup) =>
        _downloadableDict.GetValueOrDefault(assetGroup) is { IsFaulted: false } query
            ? query
            : _downloadableDict[assetGroup] = Assets.SizeToFetch(assetGroup);

    /// <summary>Starts or joins the group's download. The callback gets the progress, and 1 only on success.</summary>
    public static async Task DownloadBundle(string assetGroup, Action<float>? downloadCallback = null)
    {
        if (_downloadDict.GetValueOrDefault(assetGroup) is not { Task.IsFaulted: false } download)
            _downloadDict[assetGroup] = download = Assets.Fetch(assetGroup);
        while (download.Progress < 1)
        {
            downloadCallback?.Invoke(download.Progress);
            for (float due = Clock.Time + ProgressSeconds; Clock.Time < due; )
                await MainThread.NextFrame();
        }
        await download.Task;
        downloadCallback?.Invoke(1);
    }

    /// <summary>Loads a scene's template and adds it to the running scene or, in mode 0, replaces that.</summary>
    public static async Task LoadSceneAsyncAdditive(
        string sceneName,
        int loadSceneMode = 1,
        bool activeAfterLoad = true
    )
    {
        var scene = (await LoadAsset<Func<Node>>(sceneName))();
        if (loadSceneMode == 0 && activeAfterLoad)
            Stage.Load(scene);
        else
            Stage.Spawn(scene.SetActive(activeAfterLoad));
    }

    static void OnSceneUnload() => ClearAllAssets();
}
