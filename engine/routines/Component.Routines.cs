namespace Velmora.Engine;

public abstract partial class Component
{
    private List<Routine>? _routines;

    /// <summary>
    /// Runs a routine to its first wait. It dies when the node is deactivated,
    /// and cannot start on an inactive one.
    /// </summary>
    public Routine StartRoutine(IEnumerator body)
    {
        var routine = new Routine(body, World.Clock);
        if (IsDestroyed || !Node.ActiveInHierarchy)
        {
            Journal.Warning($"{this} is inactive and cannot start a routine.");
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(other => other.IsDone);
        _routines.Add(routine);
        World.State<RoutineRunner>().Start(routine);
        return routine;
    }

    public void StopAllRoutines() => _routines?.ForEach(routine => routine.Stop());

    /// <summary>Calls once after a span of game time, even if the node is inactive by then, but not if it is destroyed.</summary>
    public void CallAfter(float seconds, Action action) => World.State<DelayedCalls>().Add(this, action, seconds, null);

    public void CallRepeating(float firstAfter, float interval, Action action) =>
        World.State<DelayedCalls>().Add(this, action, firstAfter, interval);

    /// <summary>Cancels this component's delayed and repeating calls of one method, or all of them.</summary>
    public void CancelCalls(Action? action = null) => World.State<DelayedCalls>().Cancel(this, action);

    public bool HasPendingCall(Action? action = null) => World.State<DelayedCalls>().Has(this, action);
}
