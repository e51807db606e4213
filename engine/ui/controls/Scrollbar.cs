namespace Velmora.Engine;

/// <summary>Shows and moves the visible part of a <see cref="ScrollView"/>.</summary>
public class Scrollbar : TrackControl
{
    /// <summary>The handle's share of the track.</summary>
    public float Size = 0.2f;

    private float _value;

    /// <summary>From 0 at the left or bottom to 1.</summary>
    [Field]
    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetWithoutNotify(value);
            if (_value != before)
            {
                OnValueChanged.Invoke(_value);
            }
        }
    }

    public void SetWithoutNotify(float value) => _value = Math.Clamp(value, 0, 1);

    protected override void MoveTo(float share)
    {
        if (Size < 1)
        {
            Value = (share - (Size / 2)) / (1 - Size);
        }
    }

    protected override void OnLateUpdate()
    {
        var start = _value * (1 - Size);
        Stretch(Handle, start, start + Size);
    }
}
