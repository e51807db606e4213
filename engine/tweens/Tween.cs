namespace Velmora.Engine;

/// <summary>A change over time. It plays from the next tween phase on, whether its node is active or not.</summary>
public abstract class Tween : IWait
{
    private readonly TweenRunner _runner = World.Current.State<TweenRunner>();
    private double _waited;
    private int _leg;

    // Grows at every jump, so that a move notices that one of its own callbacks has taken the tween elsewhere.
    private int _jumps;

    private protected Tween() => _runner.Add(this);

    /// <summary>The length of one leg.</summary>
    public float Duration { get; private protected set; }

    /// <summary>
    /// What the tween is completed, killed and paused by. It dies with a node or a component, and a material with its graphic.
    /// </summary>
    public object? Target { get; internal set; }

    public bool IsPlaying { get; private set; } = true;

    public bool IsBackwards { get; private set; }

    public bool IsComplete { get; private set; }

    public bool IsKilled { get; private set; }

    public bool IsDone => IsComplete || IsKilled;

    public bool IsEndless => Loops < 0;

    public float Elapsed => (float)Position;

    internal double Position { get; private set; }

    internal bool HasStarted { get; private set; }

    internal bool IsNested { get; set; }

    internal Ease Ease { get; set; } = Ease.OutQuad;

    internal float Delay { get; set; }

    /// <summary>The number of legs; negative for ever.</summary>
    internal int Loops { get; set; } = 1;

    internal LoopType LoopType { get; set; }

    internal bool AutoKill { get; set; } = true;

    internal bool Unscaled { get; set; }

    internal Action? Started { get; set; }

    internal Action? Updated { get; set; }

    internal Action? LegEnded { get; set; }

    internal Action? Completed { get; set; }

    internal Action? Rewound { get; set; }

    internal double Total => Loops < 0 ? double.PositiveInfinity : (double)Duration * Loops;

    internal virtual bool HasLostTarget => IsLost(Target);

    private protected int Jumps => _jumps;

    public void Play() => IsPlaying = !IsKilled && (IsBackwards ? HasStarted && (Position > 0 || IsComplete) : !IsComplete);

    public void PlayForward()
    {
        IsBackwards = false;
        Play();
    }

    public void PlayBackwards()
    {
        IsBackwards = true;
        Play();
    }

    public void Pause() => IsPlaying = false;

    /// <summary>Goes back to the values with which it first started, and stays there.</summary>
    public void Rewind()
    {
        if (!IsKilled && HasStarted)
        {
            MoveTo(0, backwards: true, Callbacks.None);
        }

        _waited = 0;
        Pause();
    }

    public void Restart()
    {
        Rewind();
        PlayForward();
    }

    /// <summary>Jumps to the end. A finished or endless tween stays as it is.</summary>
    public void Complete(Callbacks callbacks = Callbacks.End)
    {
        if (!IsDone && !IsEndless)
        {
            Goto(Total, callbacks);
        }
    }

    public void Goto(double time, Callbacks callbacks = Callbacks.None)
    {
        if (!IsKilled)
        {
            _waited = Delay;
            MoveTo(time, backwards: time < Position, callbacks);
        }
    }

    public void Kill(bool complete = false)
    {
        if (complete)
        {
            Complete();
        }

        _jumps++;
        IsKilled = true;
        IsPlaying = false;
    }

    internal void Advance(double delta)
    {
        if (HasLostTarget)
        {
            Kill();
        }
        else if (IsPlaying && IsBackwards)
        {
            MoveTo(Position - delta, backwards: true, Callbacks.All);
        }
        else if (IsPlaying)
        {
            var waiting = Math.Clamp(Delay - _waited, 0, delta);
            _waited += waiting;
            if (_waited >= Delay - WorldClock.Tolerance)
            {
                MoveTo(Position + delta - waiting, backwards: false, Callbacks.All);
            }
        }
    }

    internal void MoveTo(double time, bool backwards, Callbacks callbacks)
    {
        var jump = ++_jumps;
        var ends = !backwards && time >= Total - WorldClock.Tolerance;
        var position = ends ? Total : time < WorldClock.Tolerance ? 0 : Math.Min(time, Total);
        var wasComplete = IsComplete;
        Begin(callbacks);
        if (jump != _jumps || !ShowLegs(position, ends, backwards, callbacks))
        {
            return;
        }

        Position = position;
        IsComplete = ends;
        Call(Updated, callbacks == Callbacks.All);
        if (jump != _jumps)
        {
            return;
        }

        if (ends && !wasComplete)
        {
            End(callbacks);
        }
        else if (backwards && position == 0)
        {
            IsPlaying = false;
            Call(Rewound, callbacks != Callbacks.None);
        }
    }

    /// <summary>Whether a target has died: a node, a component, or the material of a graphic.</summary>
    internal static bool IsLost(object? target) =>
        target is WorldObject { IsDestroyed: true } or Material { Owner.IsDestroyed: true };

    /// <summary>Tells every part of this tween that changes the same thing as the later one to leave it alone.</summary>
    internal abstract void GiveWayTo(ValueTween later);

    /// <summary>Shows a moment of a leg. The progress is eased, and counts earlier legs when they add up.</summary>
    private protected abstract void Show(float progress, bool backwards, Callbacks callbacks);

    private protected virtual void BeginLegAgain()
    {
    }

    private static void Call(Action? callback, bool wanted) => Journal.Guard(wanted ? callback : null);

    private void Begin(Callbacks callbacks)
    {
        if (!HasStarted)
        {
            HasStarted = true;
            Call(Started, callbacks == Callbacks.All);
        }
    }

    private void End(Callbacks callbacks)
    {
        IsPlaying = false;
        IsKilled = AutoKill && !IsNested;
        Call(LegEnded, callbacks == Callbacks.All);
        Call(Completed, callbacks != Callbacks.None);
    }

    private bool ShowLegs(double position, bool ends, bool backwards, Callbacks callbacks)
    {
        var jump = _jumps;
        var leg = ends ? Loops - 1 : Duration > 0 ? (int)((position + WorldClock.Tolerance) / Duration) : 0;
        leg = Loops < 0 ? leg : Math.Min(leg, Loops - 1);
        while (_leg < leg && jump == _jumps)
        {
            ShowLeg(1, backwards: false, callbacks);
            if (jump == _jumps)
            {
                NextLeg(callbacks);
            }
        }

        if (jump == _jumps)
        {
            _leg = leg;
            ShowLeg(ends ? 1 : Duration > 0 ? (float)((position / Duration) - leg) : 0, backwards, callbacks);
        }

        return jump == _jumps;
    }

    private void NextLeg(Callbacks callbacks)
    {
        _leg++;
        if (LoopType != LoopType.Yoyo)
        {
            BeginLegAgain();
        }

        Call(LegEnded, callbacks == Callbacks.All);
    }

    private void ShowLeg(float t, bool backwards, Callbacks callbacks)
    {
        var returning = LoopType == LoopType.Yoyo && _leg % 2 == 1;
        var progress = Ease.At(returning ? 1 - t : t) + (LoopType == LoopType.Incremental ? _leg : 0);
        Show(progress, backwards != returning, callbacks);
    }
}
