namespace Game02;

/// <summary>A button that knows whether it is held; subclasses move their node while it is.</summary>
public class MoveBase : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>The node that the subclasses move.</summary>
    public Node? m_Magnet;

    /// <summary>The button, darkened while it is held.</summary>
    public Image? m_MyButton;

    /// <summary>How far the subclasses move it in a second.</summary>
    public float m_Speed = 0.2f;

    /// <summary>Whether the button is held.</summary>
    [Transient] public bool IsDown;

    public virtual void OnPointerDown(PointerEvent pointer) => Hold(true);

    public virtual void OnPointerUp(PointerEvent pointer) => Hold(false);

    private void Hold(bool down)
    {
        Velmora.Kit.Locks.LockGame.Current.PlayClick();
        m_MyButton?.Color = down ? Color.Black : Color.White;
        IsDown = down;
    }
}
