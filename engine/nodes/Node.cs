namespace Velmora.Engine;

/// <summary>
/// A named place in the tree, with a rectangle and components. To set a subtree up before any of it wakes,
/// make its root inactive, and activate it last.
/// </summary>
public sealed partial class Node : WorldObject
{
    private readonly List<Node> _children = [];
    private bool _dying;

    public Node(string name, Node? parent = null, bool active = true)
    {
        World = parent?.World ?? World.Current;
        Name = name;
        Parent = parent;
        Siblings.Add(this);
        ActiveSelf = active;
        ActiveInHierarchy = ShouldBeActive;
    }

    public override World World { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public string Layer { get; set; } = "";

    /// <summary>Whether this root node outlives a change of scene.</summary>
    public bool Persistent { get; set; }

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    /// <summary>In drawing order: the last lies on top.</summary>
    public IReadOnlyList<Node> Children => _children;

    public bool ActiveSelf { get; private set; }

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The names from the root down to here, joined by slashes.</summary>
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
            {
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            }
        }
    }

    private List<Node> Siblings => Parent?._children ?? World.RootList;

    private bool ShouldBeActive => ActiveSelf && !_dying && (Parent?.ActiveInHierarchy ?? true);

    /// <summary>The first active node of the current world with this name, or this path below any node.</summary>
    public static Node? FindActive(string path)
    {
        var names = path.Split('/', 2);
        return World.Current.Roots
            .SelectMany(root => root.Subtree())
            .Where(node => node.Name == names[0])
            .Select(node => names.Length == 1 ? node : node.Find(names[1]))
            .FirstOrDefault(node => node is { ActiveInHierarchy: true });
    }

    /// <summary>A child by its name, or a descendant by a path of names; active or not.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var name in path.Split('/'))
        {
            node = node?._children.Find(child => child.Name == name);
        }

        return node;
    }

    /// <summary>This node and, parents first, all below it.</summary>
    public List<Node> Subtree(bool includeInactive = true)
    {
        var nodes = new List<Node>();
        Collect(nodes, includeInactive);
        return nodes;
    }

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActive();
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Moves this node under another, as its last child, keeping its place on screen or else its local layout.</summary>
    public void SetParent(Node? parent, bool keepPlace = true)
    {
        if (IsDestroyed || parent == Parent)
        {
            return;
        }

        if (parent != null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{Path} cannot go below itself.");
        }

        var place = new Placement(this);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        if (keepPlace)
        {
            place.Restore(this);
        }

        RefreshActive();
    }

    /// <summary>Copies this subtree. References between its nodes and components lead to the copies.</summary>
    public Node Clone(Node? parent = null) => new NodeCloner().Clone(this, parent);

    public override void DestroyNow()
    {
        if (_dying)
        {
            return;
        }

        _dying = true;
        RefreshActive();
        var nodes = Subtree();
        foreach (var component in nodes.SelectMany(node => node._components).ToList())
        {
            component.DestroyNow();
        }

        nodes.ForEach(node => node._dying = node.IsDestroyed = true);
        Siblings.Remove(this);
    }

    public override string ToString() => Path;

    private void Collect(List<Node> nodes, bool includeInactive)
    {
        nodes.Add(this);
        foreach (var child in _children)
        {
            if (includeInactive || child.ActiveSelf)
            {
                child.Collect(nodes, includeInactive);
            }
        }
    }

    // The whole subtree changes first, and all of it is created before any is enabled, so no hook sees it half done.
    private void RefreshActive()
    {
        if (ActiveInHierarchy == ShouldBeActive)
        {
            return;
        }

        var active = ShouldBeActive;
        var nodes = Subtree(includeInactive: false);
        nodes.ForEach(node => node.ActiveInHierarchy = active);
        var components = nodes.SelectMany(node => node._components).ToList();
        if (active)
        {
            World.FindState<PicturesSwitchedOn>()?.Announce(components);
        }

        components.ForEach(active ? component => component.CreateIfActive() : component => component.StopAllRoutines());
        components.ForEach(component => component.RefreshEnabled());
    }
}
