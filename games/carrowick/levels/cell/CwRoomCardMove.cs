namespace Carrowick;

/// <summary>The punched card. It is done once it is dropped on its marks on the right page.</summary>
public sealed class CwRoomCardMove : OperationBase, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const int CipherPage = 3;

    /// <summary>Said when the card is let go on another page, whose marks are missing.</summary>
    private const string WrongPage = "CardWrongPage";

    /// <summary>The upper limits of a drag.</summary>
    public Vector2 m_MaxPos = new(240, 200);

    /// <summary>The lower limits of a drag.</summary>
    public Vector2 m_MinPos = new(-240, -200);

    /// <summary>Where it belongs.</summary>
    public Vector2 m_targetPoint;

    /// <summary>How far off a drop may be.</summary>
    public float m_excursion;

    private bool dragging;
    private bool isMove = true;

    /// <summary>The page that it lies on.</summary>
    public int page { get; set; }

    public override void Init()
    {
        if (IsDone)
        {
            Pin();
        }
    }

    public void OnBeginDrag(PointerEvent pointer) => dragging = isMove;

    public void OnDrag(PointerEvent pointer)
    {
        if (dragging)
        {
            MoveTo(pointer.Position);
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        dragging = false;
        var miss = Vector2.Abs(Node.AnchoredPosition - m_targetPoint);
        if (!isMove)
        {
            return;
        }

        if (page != CipherPage)
        {
            UIRoot.Instance.ShowTop(WrongPage);
        }
        else if (IsOnItsMarks(miss))
        {
            Finish();
        }
    }

    /// <summary>Lays the card in where the player put it, as a drop from the bag does; on its marks it is done at once.</summary>
    public void LayAt(Vector2 screenPoint)
    {
        MoveTo(screenPoint);
        if (page == CipherPage && IsOnItsMarks(Vector2.Abs(Node.AnchoredPosition - m_targetPoint)))
        {
            Finish();
        }
    }

    private bool IsOnItsMarks(Vector2 miss) => miss.X <= m_excursion && miss.Y < m_excursion;

    private void MoveTo(Vector2 screenPoint) =>
        Node.AnchoredPosition = Vector2.Clamp(Node.Parent!.ToLocal(screenPoint), m_MinPos, m_MaxPos);

    private void Finish()
    {
        Pin();
        CompleteTween();
        m_Value = 1;
    }

    private void Pin()
    {
        Node.AnchoredPosition = m_targetPoint;
        isMove = false;
    }
}
