namespace SteadyHand.Engine;

/// <summary>Names an asset and knows how to make it. It is made for the first load and kept until the last release.</summary>
public sealed class AssetReference
{
    readonly Func<Task<object?>> make;
    Task<object?>? making;
    int holders;

    internal AssetReference(string key, string group, Func<Task<object?>> make) =>
        (Key, Group, this.make) = (key, group, make);

    public string Key { get; }
    public string Group { get; }
    public bool IsLoaded => making is { IsCompletedSuccessfully: true };

    /// <summary>The size of the file behind it, if it has one.</summary>
    public long Bytes { get; set; }

    /// <summary>The load fails if the asset cannot be made or is no <typeparamref name="T"/>.</summary>
    public AssetHandle<T> Load<T>()
    {
        holders++;
        if (making is null or { IsFaulted: true } or { IsCanceled: true })
            making = make();
        return new AssetHandle<T>(this, Cast(making));

        static async Task<T> Cast(Task<object?> asset) => (T)(await asset)!;
    }

    public override string ToString() => Key;

    internal void Release()
    {
        if (--holders == 0)
            making = null;
    }
}

/// <summary>One hold on an asset. It can be awaited, or yielded in a sequence.</summary>
public sealed class AssetHandle<T>(AssetReference reference, Task<T> task)
{
    bool isReleased;

    public Task<T> Task => task;
    public bool IsDone => task.IsCompleted;
    public bool HasFailed => IsDone && !task.IsCompletedSuccessfully;

    /// <summary>Null until the load has succeeded.</summary>
    public T? Result => task.IsCompletedSuccessfully ? task.Result : default;

    public static implicit operator Wait(AssetHandle<T> handle) => handle.Task;

    public System.Runtime.CompilerServices.TaskAwaiter<T> GetAwaiter() => task.GetAwaiter();

    /// <summary>Releasing twice is harmless.</summary>
    public void Release()
    {
        if (!isReleased)
            reference.Release();
        isReleased = true;
    }
}
