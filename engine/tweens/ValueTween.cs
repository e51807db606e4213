namespace Velmora.Engine;

/// <summary>A tween of one thing. It asks for its writer when it starts, so that it takes its start value then.</summary>
internal sealed class ValueTween : Tween
{
    private readonly Func<Action<float>> _begin;
    private Action<float>? _write;
    private bool _outranked;
    private bool _resting = true;

    public ValueTween(float duration, Func<Action<float>> begin)
    {
        Duration = Math.Max(duration, 0);
        _begin = begin;
    }

    /// <summary>What of the target it changes. Of two running tweens with the same, only the later one writes.</summary>
    public string? Property { get; set; }

    internal override void GiveWayTo(ValueTween later) =>
        _outranked |= later != this && later.Target == Target && later.Property == Property;

    private protected override void Show(float progress, bool backwards, Callbacks callbacks)
    {
        if (HasLostTarget)
        {
            Kill();
            return;
        }

        _write ??= _begin();
        if (_resting)
        {
            TakeOver();
        }

        _resting = Loops == 1 && progress == (backwards ? 0 : 1);
        if (!_outranked)
        {
            _write(progress);
        }
    }

    private void TakeOver()
    {
        _outranked = false;
        if (Property != null)
        {
            World.Current.State<TweenRunner>().Outrank(this);
        }
    }
}
