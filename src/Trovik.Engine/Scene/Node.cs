namespace Trovik.Engine;

/// <summary>
/// A place in the scene tree, with the components that give it looks and behaviour. A node is built apart from the
/// tree and comes to life when it is added to a live parent. This file holds the tree; geometry is beside it.
/// </summary>
public sealed partial class Node(string name = "") : IElement
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _isRoot;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The node's own switch. Switching it off ends the routines of the node and of all below it.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True when this node and all above it are active and part of the running scene.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    Node IElement.Node => this;

    /// <summary>Makes the element this node's last child, keeping its local layout.</summary>
    public T Add<T>(T child) where T : IElement => Insert(_children.Count, child);

    public T Insert<T>(int index, T child) where T : IElement
    {
        var node = child.Node;
        node.Parent?._children.Remove(node);
        node.Parent = this;
        _children.Insert(Math.Min(index, _children.Count), node);
        node.Refresh();
        return child;
    }

    /// <summary>Ends the node and all below it, at once. Destroying it again does nothing.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        var doomed = Descendants().ToList();
        foreach (var node in doomed)
            node.IsDestroyed = true;
        Refresh();
        Parent?._children.Remove(this);
        foreach (var component in doomed.SelectMany(node => node._components).ToList())
            component.NotifyDestroyed();
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest <typeparamref name="T"/> on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public IEnumerable<T> GetInChildren<T>() => Descendants().SelectMany(node => node._components).OfType<T>();

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Descendants() => _children.SelectMany(child => child.Descendants()).Prepend(this);

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => Path;

    internal void BecomeRoot()
    {
        _isRoot = true;
        Refresh();
    }

    internal void Attach(Component component)
    {
        _components.Add(component);
        if (IsLive)
            Run.Current.Lifecycle.Enlist(component);
    }

    private bool ShouldLive => Active && !IsDestroyed && (_isRoot || Parent?.IsLive == true);

    private void Refresh()
    {
        if (IsLive == ShouldLive)
            return;

        // The whole subtree changes before any component hears of it, and children hear first, so that a
        // component finds its parts ready.
        var changed = new List<Node>();
        MarkLive(changed);
        foreach (var node in changed)
        {
            if (!node.IsLive)
                Run.Current.Routines.StopAll(node);
            for (var i = 0; i < node._components.Count; i++)
                node._components[i].Refresh();
        }
    }

    private void MarkLive(List<Node> changed)
    {
        if (IsLive == ShouldLive)
            return;
        IsLive = ShouldLive;
        foreach (var child in _children)
            child.MarkLive(changed);
        changed.Add(this);
    }
}
