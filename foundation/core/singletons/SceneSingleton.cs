namespace Velmora.Core;

/// <summary>A component that is found or built on first use. Once destroyed it is never built again in this run.</summary>
public abstract class SceneSingleton<T> : Component, ISingleton
    where T : SceneSingleton<T>, new()
{
    /// <summary>After its destruction this is the destroyed component, which reads as absent.</summary>
    public static T Instance => Slot.Instance ??= SceneSingletonCreator.CreateSceneSingleton<T>();

    private static State Slot => World.Current.State<State>();

    public virtual void OnSingletonInit()
    {
    }

    public virtual void Dispose() => Node.Destroy();

    protected override void OnDestroy() => Slot.Instance ??= (T)this;

    private sealed class State
    {
        public T? Instance { get; set; }
    }
}

/// <summary>A scene singleton for a type with another base. It is built anew after its destruction.</summary>
public static class SceneSingletonProperty<T>
    where T : Component, ISingleton, new()
{
    public static T Instance => Slot.Instance = Slot.Instance.OrNull() ?? SceneSingletonCreator.CreateSceneSingleton<T>();

    private static State Slot => World.Current.State<State>();

    public static void Dispose()
    {
        Slot.Instance?.Node.Destroy();
        Slot.Instance = null;
    }

    private sealed class State
    {
        public T? Instance { get; set; }
    }
}

/// <summary>The node path on which a scene singleton is built.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SceneSingletonAttribute(string pathInHierarchy, bool dontDestroy = true) : Attribute
{
    public string PathInHierarchy { get; } = pathInHierarchy;

    /// <summary>Whether a root made for the path outlives a change of scene.</summary>
    public bool DontDestroy { get; } = dontDestroy;
}
