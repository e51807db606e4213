namespace Velmora.Engine;

/// <summary>Something to operate: it can be unusable, and tints its graphic while it is pressed or unusable.</summary>
public abstract class Control : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>The graphic that shows the state; the node's own when unset.</summary>
    public Graphic? TargetGraphic;

    /// <summary>The tint while pressed.</summary>
    public Color PressedTint = new(0.82f, 0.82f, 0.82f);

    /// <summary>The tint while unusable.</summary>
    public Color DisabledTint = new(0.7f, 0.7f, 0.7f, 0.6f);

    private bool _isPressed;

    /// <summary>Off, the control ignores taps but still stops them.</summary>
    [Field]
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    /// <summary>True when neither the control nor a group above it is switched off.</summary>
    public bool IsUsable => Interactable && IsActiveAndEnabled && GroupsAllow();

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        _isPressed = IsUsable;
        ShowState();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        _isPressed = false;
        ShowState();
    }

    protected override void OnEnable() => ShowState();

    protected override void OnDisable()
    {
        _isPressed = false;
        Tint(Color.White);
    }

    private bool GroupsAllow()
    {
        for (var node = Node; node is not null; node = node.Parent)
        {
            if (node.GetComponent<CanvasGroup>() is { Enabled: true, Interactable: false })
            {
                return false;
            }
        }

        return true;
    }

    private void ShowState()
    {
        if (IsActiveAndEnabled)
        {
            var usableTint = _isPressed ? PressedTint : Color.White;
            Tint(Interactable ? usableTint : DisabledTint);
        }
    }

    private void Tint(Color tint) => (TargetGraphic ?? Node.GetComponent<Graphic>())?.StateTint = tint;
}
