namespace Velmora.Engine;

/// <summary>A value between two bounds; unusable, it serves as a progress bar.</summary>
public class Slider : TrackControl
{
    /// <summary>Grows along its parent with the value; a filled image is filled instead.</summary>
    public Node? Fill;

    /// <summary>The value at the start of the track.</summary>
    public float MinValue;

    /// <summary>The value at the end of the track.</summary>
    public float MaxValue = 1;

    /// <summary>Rounds the value.</summary>
    public bool WholeNumbers;

    private float _value;

    /// <summary>The value, kept between the bounds.</summary>
    [Field]
    public float Value
    {
        get => Math.Clamp(WholeNumbers ? MathF.Round(_value) : _value, MinValue, MaxValue);
        set
        {
            var before = Value;
            _value = value;
            if (Value != before)
            {
                OnValueChanged.Invoke(Value);
            }
        }
    }

    protected override void MoveTo(float share) => Value = float.Lerp(MinValue, MaxValue, share);

    protected override void OnLateUpdate()
    {
        var share = MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;
        Span(Handle, share, share);
        if (Fill?.GetComponent<Image>() is { FillMethod: not FillMethod.None } image)
        {
            image.FillAmount = share;
        }
        else
        {
            Stretch(Fill, 0, share);
        }
    }
}
