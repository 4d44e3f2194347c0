namespace SteadyHand.Engine;

/// <summary>
/// A scene object: a place in a tree that carries components. A tree is built and wired while it is loose; its
/// components only come to life once it hangs in a scene and is switched on.
/// </summary>
public sealed partial class Node(string name = "")
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool isSceneRoot;

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The layer, 0 to 31, that cameras and queries filter by. Unless set, it is the parent's.</summary>
    public int Layer
    {
        get => ownLayer ?? Parent?.Layer ?? 0;
        set => ownLayer = value;
    }
    int? ownLayer;

    /// <summary>This node's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In a scene and switched on, as is every ancestor.</summary>
    public bool IsActive { get; private set; }

    /// <summary>True from the call of <see cref="Destroy"/> on.</summary>
    public bool IsDestroyed { get; private set; }

    public string Path => Parent is null or { isSceneRoot: true } ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    public Node SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
        return this;
    }

    /// <summary>Attaches a component and returns it.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.RefreshActivity();
        return component;
    }

    /// <summary>Adopts a child and returns the child.</summary>
    public Node Add(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Attaches a component and returns this node, for building a tree in one expression.</summary>
    public Node With(Component component) => Add(component).Node;

    public Node With<T>(T component, out T field)
        where T : Component => (field = Add(component)).Node;

    public Node With(params ReadOnlySpan<Node> newChildren)
    {
        foreach (var child in newChildren)
            child.SetParent(this);
        return this;
    }

    /// <summary>Moves the node to the end of another's children; with null, out of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        var world = keepWorldPose ? WorldMatrix : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        InvalidateWorld();
        if (keepWorldPose)
            SetWorldPose(world);
        if (parent is { IsDestroyed: true })
            Destroy();
        RefreshActivity();
    }

    /// <summary>Switches the tree off now and takes it apart at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed();
        RefreshActivity();
        Stage.DestroyLater(this);
    }

    public override string ToString() => Path;

    internal static Node SceneRoot(string name) => new(name) { isSceneRoot = true, IsActive = true };

    internal void Remove(Component component) => components.Remove(component);

    internal void Dismantle()
    {
        foreach (var component in components.ToArray())
            component.Dismantle();
        foreach (var child in children.ToArray())
            child.Dismantle();
        Parent?.children.Remove(this);
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }

    void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;

        // The whole tree changes before any component hears of it, so that a parent finds its children awake.
        int first = Stage.Pending.Count;
        SpreadActivity();
        for (int i = first; i < Stage.Pending.Count; i++)
            Stage.Pending[i].RefreshActivity();
        Stage.Pending.RemoveRange(first, Stage.Pending.Count - first);
    }

    bool ShouldBeActive => ActiveSelf && !IsDestroyed && (isSceneRoot || Parent is { IsActive: true });

    void SpreadActivity()
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        Stage.Pending.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity();
    }
}
