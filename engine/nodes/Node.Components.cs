namespace Velmora.Engine;

public sealed partial class Node
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Adds a component; on an active node it is created and enabled before this returns.</summary>
    public T AddComponent<T>()
        where T : Component, new() => Attach(new T());

    public Component AddComponent(Type type) => Attach((Component)Activator.CreateInstance(type, nonPublic: true)!);

    public T GetOrAddComponent<T>()
        where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>For a component that the template must have: its absence is an error that names the node.</summary>
    public T Require<T>()
        where T : class => GetComponent<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public List<T> GetComponents<T>()
        where T : class => [.. _components.OfType<T>()];

    /// <summary>The first on this node or below it.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => Below<T>(includeInactive).FirstOrDefault();

    /// <summary>All on this node and below it, parents first. This node counts whether it is active or not.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class => [.. Below<T>(includeInactive)];

    /// <summary>The nearest on this node or above it.</summary>
    public T? GetComponentInParent<T>()
        where T : class => GetComponent<T>() ?? Parent?.GetComponentInParent<T>();

    internal void Detach(Component component) => _components.Remove(component);

    private IEnumerable<T> Below<T>(bool includeInactive) =>
        Subtree(includeInactive).SelectMany(node => node._components).OfType<T>();

    private T Attach<T>(T component)
        where T : Component
    {
        component.Node = this;
        _components.Add(component);
        component.CreateIfActive();
        component.RefreshEnabled();
        return component;
    }
}
