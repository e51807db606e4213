namespace Velmora.Kit.Steps;

/// <summary>A button that keeps firing while it is held.</summary>
public class RepeatButton : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    /// <summary>Off, holding does nothing.</summary>
    public bool interactable = true;

    /// <summary>Fires only once for each press.</summary>
    public bool invokeOnce;

    /// <summary>Seconds of holding before it fires.</summary>
    public float interval = 1;

    /// <summary>Raised by the press.</summary>
    public EventList onClickDown = new();

    /// <summary>Raised in every step of the hold.</summary>
    public EventList onPress = new();

    /// <summary>Raised on leaving the button, and on letting go.</summary>
    public EventList onRelease = new();

    /// <summary>Leaving the button keeps it held; only letting go releases it.</summary>
    public bool isLoosen;

    /// <summary>Shows <see cref="m_touchImage"/>'s second picture while held and its first once let go.</summary>
    public bool isTouchImage;

    public Sprite[] m_touchImage = [];

    private bool hadInvoke;
    private bool isPointerDown;
    private float recordTime;

    public Vector2 position { get; private set; }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        isPointerDown = true;
        recordTime = Time.Now;
        position = pointer.Position;
        onClickDown.Invoke();
        ShowHeld(true);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        isPointerDown = false;
        hadInvoke = false;
        position = pointer.Position;
        onRelease.Invoke();
        ShowHeld(false);
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (isPointerDown && !KeepsHoldOnExit)
        {
            OnPointerUp(pointer);
        }
    }

    public void RemoveAddListener()
    {
        onClickDown.RemoveAllListeners();
        onPress.RemoveAllListeners();
        onRelease.RemoveAllListeners();
    }

    protected override void OnUpdate()
    {
        if (interactable && isPointerDown && !(invokeOnce && hadInvoke) && PressIsDue())
        {
            onPress.Invoke();
            hadInvoke = true;
        }
    }

    protected override void OnDisable() => isPointerDown = false;

    protected virtual bool KeepsHoldOnExit => isLoosen;

    protected virtual bool SwapsPicture => isTouchImage;

    /// <summary>Whether this step of the hold fires <see cref="onPress"/>.</summary>
    protected virtual bool PressIsDue() => Time.Now - recordTime > interval;

    private void ShowHeld(bool held)
    {
        if (SwapsPicture && m_touchImage.ElementAtOrDefault(held ? 1 : 0) is { } picture)
        {
            Node.Require<Image>().Sprite = picture;
        }
    }
}
