namespace Velmora.Engine;

/// <summary>
/// Names one component, for a world's state that keeps track of one, and reads as empty once it is destroyed. It holds the
/// component weakly: a living one is held by its node, and a destroyed one, of a screen that was left, would keep that
/// whole screen in memory.
/// </summary>
public sealed class ComponentSlot<T>
    where T : Component
{
    private readonly WeakReference<T?> _held = new(null);

    public T? Value
    {
        get => _held.TryGetTarget(out var component) ? component.OrNull() : null;
        set => _held.SetTarget(value);
    }
}
