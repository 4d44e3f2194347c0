namespace SteadyHand.Engine;

/// <summary>Queries over the active <see cref="Area"/> and <see cref="HitSphere"/> components. Nothing here has mass.</summary>
public static class Physics
{
    public const int AllLayers = -1;

    internal static List<Area> Areas { get; } = [];
    internal static List<HitSphere> Spheres { get; } = [];

    /// <summary>The area under a world point; of several, the one switched on last.</summary>
    public static Area? AreaAt(Vector2 point, int layerMask = AllLayers)
    {
        for (int i = Areas.Count - 1; i >= 0; i--)
            if (IsOn(Areas[i], layerMask) && Areas[i].Contains(point))
                return Areas[i];
        return null;
    }

    /// <summary>The nearest sphere that the ray meets.</summary>
    public static HitSphere? Cast(Vector3 origin, Vector3 direction, int layerMask = AllLayers)
    {
        HitSphere? nearest = null;
        float shortest = float.MaxValue;
        foreach (var sphere in Spheres)
            if (
                IsOn(sphere, layerMask)
                && sphere.DistanceAlong(origin, direction.Normalized()) is { } d
                && d < shortest
            )
                (nearest, shortest) = (sphere, d);
        return nearest;
    }

    internal static void Tick()
    {
        for (int i = 0; i < Areas.Count; i++)
            if (Areas[i].IsProbe)
                Areas[i].FindContacts();
    }

    static bool IsOn(Component component, int layerMask) => (layerMask >> component.Node.Layer & 1) != 0;
}
