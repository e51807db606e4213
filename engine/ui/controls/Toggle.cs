namespace Velmora.Engine;

/// <summary>A switch that a tap turns on or off.</summary>
public class Toggle : Control, IPointerClickHandler
{
    /// <summary>Shown while the switch is on.</summary>
    public Graphic? Checkmark;

    /// <summary>Raised with the new state, by a tap or by code.</summary>
    public EventList<bool> OnValueChanged = new();

    private bool _isOn;

    /// <summary>The state.</summary>
    [Field]
    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn != value)
            {
                SetWithoutNotify(value);
                OnValueChanged.Invoke(value);
            }
        }
    }

    public void SetWithoutNotify(bool isOn)
    {
        _isOn = isOn;
        Checkmark?.Enabled = isOn;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
        {
            IsOn = !IsOn;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetWithoutNotify(_isOn);
    }
}
