namespace kelvaro;

/// <summary>A stone of the stone table: tapped or dragged onto another, the two change places.</summary>
public sealed class ChessItem : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerClickHandler
{
    /// <summary>What the name of a stone's node starts with.</summary>
    public const string NamePrefix = "Chess";

    private static readonly Color Selected = new(0.5f, 0.5f, 0.5f, 1);

    public Image m_image { get; private set; } = null!;

    public Node m_Trans => Node;

    public Pop7_Table m_PopTable { get; private set; } = null!;

    /// <summary>
    /// Where its slot lies, in the table's own space: the close-up grows and moves as it opens, so a place on the screen
    /// taken before that would put a stone off its socket.
    /// </summary>
    public Vector2 m_RegionPos { get; set; }

    public Vector2 m_offset { get; private set; }

    /// <summary>1 for a white stone, 0 for a black one.</summary>
    public int m_Value { get; private set; }

    /// <summary>The slot it lies in.</summary>
    public int m_Index { get; set; }

    public void Init(Pop7_Table table, int value, int slot)
    {
        m_PopTable = table;
        m_Value = value;
        m_Index = slot;
        m_image = Node.Require<Image>();
        m_RegionPos = Node.LocalPosition;
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        m_RegionPos = Node.LocalPosition;
        m_offset = Node.LocalPosition - PointerOnTable(pointer);
        m_image.RaycastTarget = false;
        Node.SetAsLastSibling();
    }

    public void OnDrag(PointerEvent pointer) => Node.LocalPosition = PointerOnTable(pointer) + m_offset;

    public void OnEndDrag(PointerEvent pointer)
    {
        m_image.RaycastTarget = true;
        if (pointer.Hit is { } under && under.Name.StartsWith(NamePrefix, StringComparison.Ordinal)
            && under.GetComponent<ChessItem>() is { } other)
        {
            m_PopTable.Exchange(this, other);
            return;
        }

        Node.LocalPosition = m_RegionPos;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.IsDragging)
        {
            return;
        }

        if (m_PopTable.m_NowSelect is not { } selected)
        {
            m_PopTable.m_NowSelect = this;
            m_image.Color = Selected;
            return;
        }

        selected.m_image.Color = Color.White;
        m_PopTable.m_NowSelect = null;
        m_PopTable.Exchange(selected, this);
    }

    private Vector2 PointerOnTable(PointerEvent pointer) => Node.Parent?.ToLocal(pointer.Position) ?? pointer.Position;
}
