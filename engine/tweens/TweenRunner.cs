namespace Velmora.Engine;

/// <summary>Advances a world's tweens, oldest first.</summary>
internal sealed class TweenRunner : IStepSystem
{
    private readonly WorldClock _clock = World.Current.Clock;
    private readonly List<Tween> _tweens = [];

    public StepPhase Phase => StepPhase.Tweens;

    public void Add(Tween tween) => _tweens.Add(tween);

    /// <summary>A snapshot, so that callbacks may make and end tweens while it is walked. None allocates nothing.</summary>
    public IReadOnlyList<Tween> Of(object? target)
    {
        List<Tween>? found = null;
        foreach (var tween in _tweens)
        {
            if (!tween.IsNested && !tween.IsKilled && (target == null || target.Equals(tween.Target)))
            {
                (found ??= []).Add(tween);
            }
        }

        return found ?? (IReadOnlyList<Tween>)[];
    }

    public void Outrank(ValueTween later)
    {
        foreach (var tween in _tweens)
        {
            tween.GiveWayTo(later);
        }
    }

    public void Step()
    {
        // Tweens that a callback makes begin in the next step.
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            if (_tweens[i] is { IsNested: false, IsKilled: false } tween)
            {
                Advance(tween);
            }
        }

        _tweens.RemoveAll(static tween => tween.IsNested || tween.IsKilled);
    }

    private void Advance(Tween tween)
    {
        try
        {
            tween.Advance(tween.Unscaled ? _clock.UnscaledDelta : _clock.Delta);
        }
        catch (Exception exception)
        {
            tween.Kill();
            Journal.Exception(exception);
        }
    }
}
