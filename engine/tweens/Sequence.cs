/*
 * Plays tweens and callbacks from a list of entries kept in order of start. The runner skips
 * nested tweens, so the sequence alone drives them: the base class turns time into progress, Show
 * turns it back into a time, and Proceed or Retreat moves the entries. Each entry's Reached flag
 * makes a callback run once per pass.
 */
namespace Velmora.Engine;

/// <summary>Tweens and callbacks on one time line.</summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> _entries = [];
    private float _lastStart;

    internal Sequence() => Ease = Ease.Linear;

    // A playing sequence may itself destroy a node that it has finished with, so it only dies on reaching a lost one.
    internal override bool HasLostTarget =>
        base.HasLostTarget || (!IsPlaying && _entries.Exists(static entry => entry.Tween is { HasLostTarget: true }));

    /// <summary>
    /// The start is taken before Insert lengthens Duration, and Join reuses it.
    /// </summary>
    public Sequence Append(Tween tween) => Insert(_lastStart = Duration, tween);

    /// <summary>Adds a tween that starts with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float at, Tween tween)
    {
        tween.IsNested = true;
        // An endless tween plays once here, as its infinite Total would make Duration infinite.
        tween.Loops = Math.Max(tween.Loops, 1);
        // The delay becomes part of the start, because MoveTo does not wait for it; set it before
        // inserting.
        return Add(new Entry(at + tween.Delay, tween, null));
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float at, Action callback) => Add(new Entry(at, null, callback));

    internal override void GiveWayTo(ValueTween later)
    {
        foreach (var entry in _entries)
        {
            entry.Tween?.GiveWayTo(later);
        }
    }

    private protected override void Show(float progress, bool backwards, Callbacks callbacks)
    {
        // Incremental progress includes earlier legs: 2.25 gives 2 and leaves 0.25. Rounding up
        // keeps 2 as the end of the second leg, not the start of a third.
        var legsBefore = LoopType == LoopType.Incremental && progress > 1 ? MathF.Ceiling(progress - 1) : 0;
        var time = (progress - legsBefore) * Duration;
        if (backwards)
        {
            Retreat(time);
        }
        else
        {
            // The huge time makes every entry reach its end despite rounding.
            Proceed(progress == 1 ? double.MaxValue : time, callbacks == Callbacks.All ? Callbacks.All : Callbacks.None);
        }
    }

    private protected override void BeginLegAgain() => Retreat(0);

    private Sequence Add(Entry entry)
    {
        // Goes after entries of equal start, so they run in the order added. Proceed relies on
        // this sorting to stop at the first later entry.
        _entries.Insert(_entries.FindLastIndex(other => other.Start <= entry.Start) + 1, entry);
        Duration = Math.Max(Duration, entry.Start + (float)(entry.Tween?.Total ?? 0));
        return this;
    }

    private void Proceed(double time, Callbacks callbacks)
    {
        // A callback may kill or move the sequence, which changes Jumps and ends this walk.
        var jump = Jumps;
        for (var i = 0; i < _entries.Count && jump == Jumps && _entries[i].Start <= time + WorldClock.Tolerance; i++)
        {
            var entry = _entries[i];
            var reached = !entry.Reached;
            entry.Reached = true;
            if (entry.Tween is { IsDone: false } tween)
            {
                Move(tween, time - entry.Start, backwards: false, callbacks);
            }
            else if (reached && callbacks == Callbacks.All)
            {
                Journal.Guard(entry.Callback);
            }
        }
    }

    private void Retreat(double time)
    {
        // Runs last to first, so where tweens share a value, the earliest one's start is restored
        // last.
        for (var i = _entries.Count - 1; i >= 0 && !IsKilled; i--)
        {
            var entry = _entries[i];
            var local = time - entry.Start;
            // Tweens that ended before this time keep their end values. The second test catches a
            // tween of zero length standing at its start.
            if (entry is { Reached: true, Tween: { IsKilled: false } tween } && (local < tween.Total || local <= 0))
            {
                Move(tween, local, backwards: true, Callbacks.None);
            }

            // Going back to the start or before it lets the callback run again.
            entry.Reached &= local > 0;
        }
    }

    private void Move(Tween tween, double time, bool backwards, Callbacks callbacks)
    {
        // One lost target ends the whole sequence, and the kill also stops the loop that called
        // this.
        if (IsLost(tween.Target))
        {
            Kill();
        }
        else
        {
            tween.MoveTo(time, backwards, callbacks);
        }
    }

    private sealed record Entry(float Start, Tween? Tween, Action? Callback)
    {
        public bool Reached { get; set; }
    }
}
