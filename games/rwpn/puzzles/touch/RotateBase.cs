namespace RWPN;

/// <summary>A disc that is turned by dragging, and must be let go within an angle window.</summary>
public class RotateBase : Component, IDragHandler, IEndDragHandler
{
    // Too near the pivot, a small move turns through a large angle.
    private const float DeadCentre = 8;

    /// <summary>Where the window begins, in degrees anticlockwise.</summary>
    public int m_MinAngle;

    /// <summary>Where the window ends.</summary>
    public int m_MaxAngle;

    private Action? m_SuccessCallBack;

    public Image m_RotateImage => Node.Require<Image>();

    public void Init(Action onSuccess) => m_SuccessCallBack = onSuccess;

    /// <summary>The disc turns with the finger: by the angle that the step of the drag sweeps about its pivot.</summary>
    public void OnDrag(PointerEvent pointer)
    {
        var pivot = Node.ToWorld(Vector2.Zero);
        var (from, to) = (pointer.Position - pointer.Delta - pivot, pointer.Position - pivot);
        if (from.Length() >= DeadCentre && to.Length() >= DeadCentre)
        {
            // Screen y is up, so an anticlockwise sweep is positive, as the disc's rotation is.
            var swept = MathF.Atan2((from.X * to.Y) - (from.Y * to.X), Vector2.Dot(from, to));
            Node.Rotate(swept * 180 / MathF.PI);
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (Node.Rotation >= m_MinAngle && Node.Rotation <= m_MaxAngle)
        {
            m_RotateImage.RaycastTarget = false;
            m_SuccessCallBack?.Invoke();
        }
    }
}
