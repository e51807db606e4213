/*
 * Keeps an event's bound calls and run-time listeners in two arrays, which are replaced and never
 * changed in place, so a raise under way finishes over the arrays it took. The two event classes
 * add typed methods over the shared base. Their Invoke passes Raise a static lambda that casts
 * each listener back to its delegate type.
 */
namespace Velmora.Engine;

/// <summary>An event with calls bound by a template, which run first, and listeners added at run time.</summary>
public abstract class EventListBase
{
    private BoundCall[] _bound = [];
    private Delegate[] _listeners = [];

    public IReadOnlyList<BoundCall> BoundCalls => _bound;

    public int BoundCount => _bound.Length;

    public void Bind(BoundCall call) => _bound = [.. _bound, call];

    /// <summary>Drops the listeners added at run time; the bound calls stay.</summary>
    public void RemoveAllListeners() => _listeners = [];

    /// <summary>
    /// Creates the copy by runtime type, so a typed event stays typed; run-time listeners are left
    /// behind.
    /// </summary>
    internal EventListBase CopyBound(Func<object?, object?> remap)
    {
        var copy = (EventListBase)Activator.CreateInstance(GetType())!;
        foreach (var call in _bound)
        {
            copy.Bind(new BoundCall((WorldObject)remap(call.Target)!, call.Method, remap(call.Argument)));
        }

        return copy;
    }

    private protected void Add(Delegate listener) => _listeners = [.. _listeners, listener];

    /// <summary>
    /// Drops every equal listener: one added twice is gone after a single call.
    /// </summary>
    private protected void Remove(Delegate listener) => _listeners = [.. _listeners.Where(other => !other.Equals(listener))];

    private protected void Raise<T>(T value, Action<(Delegate Listener, T Value)> call)
    {
        // Taken before the bound calls run, so listeners they add or remove count only from the
        // next raise.
        var listeners = _listeners;
        foreach (var bound in _bound)
        {
            Journal.Guard<object?>(value, bound.Invoke);
        }

        foreach (var listener in listeners)
        {
            Journal.Guard((listener, value), call);
        }
    }
}

public class EventList : EventListBase
{
    public void AddListener(Action listener) => Add(listener);

    public void RemoveListener(Action listener) => Remove(listener);

    public void Invoke() => Raise<object?>(null, static call => ((Action)call.Listener)());
}

public class EventList<T> : EventListBase
{
    public void AddListener(Action<T> listener) => Add(listener);

    public void RemoveListener(Action<T> listener) => Remove(listener);

    public void Invoke(T value) => Raise(value, static call => ((Action<T>)call.Listener)(call.Value));
}
