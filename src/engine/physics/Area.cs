namespace SteadyHand.Engine;

/// <summary>A flat shape on a node, seen along z, for point queries and trigger contacts.</summary>
/// <param name="bounds">In the node's own space.</param>
/// <param name="covers">Which local points inside the bounds belong to the shape; without it, all do.</param>
public sealed class Area(Rect bounds, Func<Vector2, bool>? covers = null) : Component
{
    readonly List<Area> touching = [];
    readonly List<Area> met = [];

    public Rect Bounds { get; } = bounds;
    public string Tag { get; init; } = "";

    /// <summary>Contacts are looked for only between a probe and other areas, and only by their bounds.</summary>
    public bool IsProbe { get; init; }

    /// <summary>Raised on both areas, with the other one, on the tick that they begin to overlap.</summary>
    public event Action<Area>? Entered;

    public Rect WorldBounds =>
        Rect.Around(ToWorld(Bounds.Min), Vector2.Zero)
            .Including(ToWorld(Bounds.Max))
            .Including(ToWorld(new Vector2(Bounds.Min.X, Bounds.Max.Y)))
            .Including(ToWorld(new Vector2(Bounds.Max.X, Bounds.Min.Y)));

    public bool Contains(Vector2 worldPoint)
    {
        var local = Node.ToLocal(worldPoint.WithZ(Node.Position.Z)).XY();
        return Bounds.Contains(local) && covers?.Invoke(local) != false;
    }

    internal void FindContacts()
    {
        var mine = WorldBounds;
        met.Clear();
        foreach (var other in Physics.Areas)
            if (!other.IsProbe && mine.Overlaps(other.WorldBounds))
                met.Add(other);

        // A listener may switch areas off, so nobody is told until the search is over.
        foreach (var other in met)
            if (IsActive && other.IsActive && !touching.Contains(other))
                Announce(other);
        touching.Clear();
        if (IsActive)
            touching.AddRange(met);
    }

    protected override void OnEnable() => Physics.Areas.Add(this);

    protected override void OnDisable()
    {
        Physics.Areas.Remove(this);
        touching.Clear();
    }

    void Announce(Area other)
    {
        try
        {
            Entered?.Invoke(other);
            other.Entered?.Invoke(this);
        }
        catch (Exception exception)
        {
            Log.Fault(exception, this);
        }
    }

    Vector2 ToWorld(Vector2 local) => Node.ToWorld(local.WithZ(0)).XY();
}
