using System.Collections.Concurrent;

namespace Velmora.Engine;

/// <summary>Runs work off the main thread and brings results back to it at the start of a step.</summary>
public sealed class BackgroundWork
{
    private readonly bool _waits;
    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly List<(Task Work, Action Done)> _running = [];
    private readonly CancellationTokenSource _stopping = new();

    internal BackgroundWork(bool waits) => _waits = waits;

    /// <summary>Whether any work runs whose result has not been handed over yet.</summary>
    public bool IsBusy => _running.Count > 0;

    /// <summary>Cancelled when the world is disposed.</summary>
    public CancellationToken Stopping => _stopping.Token;

    /// <summary>Queues a call for the main thread, from any thread.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Hands the result over no earlier than the next step. A failure is logged instead.</summary>
    public void Run<T>(Func<T> work, Action<T> done) => Track(Task.Run(work), done);

    public void Run(Action work) => Track(Task.Run(work));

    public void Track<T>(Task<T> work, Action<T> done) => _running.Add((work, () => done(work.GetAwaiter().GetResult())));

    public void Track(Task work) => _running.Add((work, () => work.GetAwaiter().GetResult()));

    internal void Deliver()
    {
        if (_running.Count > 0)
        {
            DeliverFinished();
        }

        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var action); left--)
        {
            Journal.Guard(action);
        }
    }

    internal void Stop() => _stopping.Cancel();

    private void DeliverFinished()
    {
        foreach (var job in _running.ToArray())
        {
            if (_waits)
            {
                Task.WaitAny(job.Work);
            }

            if (job.Work.IsCompleted)
            {
                _running.Remove(job);
                Journal.Guard(job.Done);
            }
        }
    }
}
