/// <summary>The lazy <c>Instance</c> of a manager component: added on first use, and again after it was destroyed.</summary>
public static class Hosted<T>
    where T : Component, new()
{
    /// <summary>The instance, if there is a living one. It makes none.</summary>
    public static T? Existing => World.Current.State<State>().Instance.OrNull();

    /// <summary>The instance, on the node that <paramref name="host"/> gives when one has to be made.</summary>
    public static T On(Func<Node> host) => Existing ?? Adopted(host().AddComponent<T>());

    /// <summary>The instance, on a root node of its own that outlives changes of scene.</summary>
    public static T OnPersistent(string nodeName) => Existing ?? On(() => new Node(nodeName) { Persistent = true });

    /// <summary>Makes a component that came from a template the instance; null forgets the present one.</summary>
    public static void Adopt(T? instance) => World.Current.State<State>().Instance = instance;

    private static T Adopted(T instance)
    {
        Adopt(instance);
        return instance;
    }

    private sealed class State
    {
        private readonly ComponentSlot<T> _slot = new();

        public T? Instance
        {
            get => _slot.Value;
            set => _slot.Value = value;
        }
    }
}
