/// <summary>
/// Runs delayed calls and named routines for others. A call outlives whoever asked for it, and ends with the runner's node.
/// </summary>
public abstract class DelayRunner : Component
{
    private readonly Dictionary<string, Routine> m_Coroutines = [];

    /// <summary>Starts a routine in place of the one running under the same name.</summary>
    public void AddCoroutine(string name, IEnumerator action)
    {
        RemoveCoroutine(name);
        m_Coroutines[name] = StartRoutine(action);
    }

    public void RemoveCoroutine(string name)
    {
        if (m_Coroutines.Remove(name, out Routine? routine))
        {
            routine.Stop();
        }
    }

    /// <summary>Stops the named routines only.</summary>
    public void RemoveAllCoroutine() => m_Coroutines.Keys.ToList().ForEach(RemoveCoroutine);

    /// <summary>Calls on the next frame, whatever the count.</summary>
    public void DelayStart(int Frame, Action? Action) => StartRoutine(Delay(Frame, Action));

    /// <summary>Calls after a span of scaled game time.</summary>
    public void DelayStart(float Time, Action? Action) => StartRoutine(Delay(Time, Action));

    public void DelayAction(float Time, Action? Action) => DelayStart(Time, Action);

    /// <summary>The one-frame routine, not started.</summary>
    public IEnumerator Delay(int Frame, Action? Action) => After(Wait.Frame, Action);

    /// <summary>The timed routine, not started.</summary>
    public IEnumerator Delay(float Time, Action? Action) => After(Wait.Seconds(Time), Action);

    private static IEnumerator After(object? wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }
}
