namespace SteadyHand.Game.Core;

/// <summary>A component of which only one lives at a time; a second copy destroys its own node.</summary>
public abstract class SingletonMonoBehavior<T> : Component
    where T : SingletonMonoBehavior<T>
{
    static T? _instance;

    /// <summary>
    /// The living instance. Before its creation and after its destruction this is null, though not declared so, as
    /// nearly every caller runs in between; the others ask <see cref="Exists"/> or use <c>?.</c>.
    /// </summary>
    public static T Instance => Exists ? _instance! : null!;

    public static bool Exists => _instance is { IsDestroyed: false };

    /// <summary>An override calls this first, and stops if it then finds itself <c>IsDestroyed</c>.</summary>
    protected override void OnCreate()
    {
        if (Exists)
            Node.Destroy();
        else
            _instance = (T)this;
    }
}
