using System.Collections.Concurrent;
using System.Reflection;

namespace Velmora.Engine;

/// <summary>
/// Starts, updates and destroys a world's components. Only those that
/// override an update cost anything per step.
/// </summary>
internal sealed class LifeCycle
{
    private static readonly string[] UpdateHooks = ["OnFixedUpdate", "OnUpdate", "OnLateUpdate"];
    private static readonly ConcurrentDictionary<Type, bool> UpdatingTypes = new();

    private readonly Queue<Component> _starting = new();
    private readonly List<Component> _updating = [];
    private readonly Queue<WorldObject> _doomed = new();

    public void Enlist(Component component)
    {
        _starting.Enqueue(component);
        if (!component.IsListed && UpdatingTypes.GetOrAdd(component.GetType(), OverridesAnUpdate))
        {
            component.IsListed = true;
            _updating.Add(component);
        }
    }

    /// <summary>
    /// Destroys the thing at the end of the step. Its routines and delayed calls end at once, so that none of them runs
    /// later in this step, after what the destroying code has already taken down.
    /// </summary>
    public void Doom(WorldObject thing)
    {
        _doomed.Enqueue(thing);
        var components = thing switch
        {
            Node node => node.Subtree().SelectMany(member => member.Components),
            Component component => [component],
            _ => [],
        };
        foreach (var component in components)
        {
            component.StopAllRoutines();
            component.CancelCalls();
        }
    }

    public void Run(StepPhase phase, WorldClock clock)
    {
        switch (phase)
        {
            case StepPhase.FixedUpdate:
                for (var i = 0; i < clock.FixedStepsDue; i++)
                {
                    Update(static component => component.RaiseFixedUpdate());
                }

                break;
            case StepPhase.Update:
                Update(static component => component.RaiseUpdate());
                break;
            case StepPhase.LateUpdate:
                Update(static component => component.RaiseLateUpdate());
                break;
        }
    }

    public void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var thing))
        {
            thing.DestroyNow();
        }

        _updating.RemoveAll(static component => !(component.IsListed = component.IsActiveAndEnabled));
    }

    private static bool OverridesAnUpdate(Type type) => UpdateHooks.Any(hook =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component));

    private void Update(Action<Component> hook)
    {
        while (_starting.TryDequeue(out var component))
        {
            component.StartOnce();
        }

        for (var i = 0; i < _updating.Count; i++)
        {
            if (_updating[i].IsUpdating)
            {
                Journal.Guard(_updating[i], hook);
            }
        }
    }
}
