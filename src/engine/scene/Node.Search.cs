namespace SteadyHand.Engine;

// Searches go in tree order and include what is switched off, but never what is destroyed.
public sealed partial class Node
{
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T found && !component.IsDestroyed)
                return found;
        return null;
    }

    /// <summary>For a component whose absence would be a mistake in the template.</summary>
    public T Require<T>()
        where T : class =>
        GetInChildren<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    public T? GetInChildren<T>()
        where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
            found = children[i].GetInChildren<T>();
        return found;
    }

    public List<T> GetAllInChildren<T>()
        where T : class => [.. Tree().SelectMany(node => node.components).Where(c => !c.IsDestroyed).OfType<T>()];

    /// <summary>The first descendant of that name, at any depth.</summary>
    public Node? Find(string descendantName) => Tree().Skip(1).FirstOrDefault(node => node.Name == descendantName);

    /// <summary>This node and all its descendants.</summary>
    public IEnumerable<Node> Tree()
    {
        var ahead = new Stack<Node>([this]);
        while (ahead.TryPop(out var node))
        {
            if (node.IsDestroyed)
                continue;
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--)
                ahead.Push(node.children[i]);
        }
    }

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsInside(Node ancestor) => this == ancestor || Parent?.IsInside(ancestor) == true;
}
