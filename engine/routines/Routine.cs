namespace Velmora.Engine;

/// <summary>
/// A method that waits across steps. It may yield null (one step), a <see cref="Wait"/>, any <see cref="IWait"/>
/// such as another routine or a tween, or an enumerator, which runs in its place.
/// </summary>
public sealed class Routine : IWait
{
    private readonly WorldClock _clock;
    private readonly Stack<IEnumerator> _calls = new();
    private object? _awaited;
    private long _waitingSinceFrame;
    private double _dueTime;

    internal Routine(IEnumerator body, WorldClock clock)
    {
        _clock = clock;
        _calls.Push(body);
    }

    public bool IsDone { get; private set; }

    private bool IsDue => _clock.Frame > _waitingSinceFrame && _awaited switch
    {
        Wait.Span span => span.Now(_clock) >= _dueTime,
        IWait wait => wait.IsDone,
        _ => true,
    };

    public void Stop() => IsDone = true;

    internal void Resume(bool first = false)
    {
        try
        {
            if (first || (!IsDone && IsDue))
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Journal.Exception(exception);
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone && _calls.TryPeek(out var call))
        {
            if (!call.MoveNext())
            {
                _calls.Pop();
            }
            else if (call.Current is IEnumerator nested)
            {
                _calls.Push(nested);
            }
            else
            {
                BeginWait(call.Current);
                return;
            }
        }

        Stop();
    }

    private void BeginWait(object? awaited)
    {
        _awaited = awaited;
        _waitingSinceFrame = _clock.Frame;
        if (awaited is Wait.Span span)
        {
            _dueTime = span.Now(_clock) + span.Seconds - WorldClock.Tolerance;
        }
    }
}
