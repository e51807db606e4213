/*
 * Holds components' calls until the world's clock reaches their due time. Cancelling only marks a
 * call as ended; each step runs what is due, then drops what is over. A destroyed owner's calls
 * are dropped without running.
 */
namespace Velmora.Engine;

/// <summary>A world's delayed and repeating calls.</summary>
internal sealed class DelayedCalls : IStepSystem
{
    private readonly WorldClock _clock = World.Current.Clock;
    private readonly List<Call> _calls = [];

    public StepPhase Phase => StepPhase.Routines;

    public void Add(Component owner, Action action, float delay, float? interval) =>
        _calls.Add(new Call(owner, action, interval, _clock.Frame) { Due = _clock.Time + delay });

    public void Cancel(Component owner, Action? action)
    {
        foreach (var call in Pending(owner, action))
        {
            call.Ended = true;
        }
    }

    public bool Has(Component owner, Action? action) => Pending(owner, action).Any();

    public void Step()
    {
        // By index, as an action may add calls meanwhile; the frame check leaves those for a later
        // step.
        for (var i = 0; i < _calls.Count; i++)
        {
            var call = _calls[i];
            if (!call.IsOver && _clock.Frame > call.Frame && _clock.Time >= call.Due - WorldClock.Tolerance)
            {
                // Set before the action runs, or it would overwrite a cancel made inside it.
                call.Ended = call.Interval == null;
                // Counted from the due time, so lateness does not add up: due at 1.0, every 0.5,
                // run at 1.2, next at 1.5.
                call.Due += call.Interval ?? 0;
                Journal.Guard(call.Action);
            }
        }

        _calls.RemoveAll(static call => call.IsOver);
    }

    private IEnumerable<Call> Pending(Component owner, Action? action) =>
        _calls.Where(call => !call.IsOver && call.Owner == owner && (action == null || call.Action == action));

    private sealed record Call(Component Owner, Action Action, float? Interval, long Frame)
    {
        public double Due { get; set; }

        public bool Ended { get; set; }

        public bool IsOver => Ended || Owner.IsDestroyed;
    }
}
