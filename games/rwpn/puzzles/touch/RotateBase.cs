namespace RWPN;

/// <summary>A disc that is turned by dragging, and must be let go within an angle window.</summary>
public class RotateBase : Component, IDragHandler, IEndDragHandler
{
    /// <summary>Where the window begins, in degrees anticlockwise.</summary>
    public int m_MinAngle;

    /// <summary>Where the window ends.</summary>
    public int m_MaxAngle;

    private Action? m_SuccessCallBack;

    public Image m_RotateImage => Node.Require<Image>();

    /// <summary>The degrees by which one step of a drag turns a dial.</summary>
    public static float TurnOf(PointerEvent pointer) => pointer.Delta.X + (pointer.Delta.Y / 2);

    public void Init(Action onSuccess) => m_SuccessCallBack = onSuccess;

    public void OnDrag(PointerEvent pointer) => Node.Rotate(TurnOf(pointer));

    public void OnEndDrag(PointerEvent pointer)
    {
        if (Node.Rotation >= m_MinAngle && Node.Rotation <= m_MaxAngle)
        {
            m_RotateImage.RaycastTarget = false;
            m_SuccessCallBack?.Invoke();
        }
    }
}
