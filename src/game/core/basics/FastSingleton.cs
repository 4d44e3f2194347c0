namespace SteadyHand.Game.Core;

/// <summary>A single instance that stays reachable after its node is gone, and can make itself on demand.</summary>
public abstract class FastSingleton<T> : Component
    where T : FastSingleton<T>, new()
{
    static bool _instantiated;

    /// <summary>Null only before the first one is created.</summary>
    public static T Instance { get; private set; } = null!;

    /// <summary>The instance, found or made first if none is alive.</summary>
    public static T instanceSafe
    {
        get
        {
            if (!_instantiated)
                Register(Stage.Find<T>() ?? Stage.Spawn(new Node(typeof(T).FullName!)).Add(new T()));
            return Instance;
        }
    }

    protected override void OnCreate()
    {
        if (Instance is null or { IsDestroyed: true })
            Register((T)this);
        else if (Instance != this)
        {
            Log.Warning($"Singleton {typeof(T).FullName} is already exists.");
            Node.Destroy();
        }
    }

    protected override void OnDestroy() => _instantiated &= Instance != this;

    static void Register(T instance) => (Instance, _instantiated) = (instance, true);
}
