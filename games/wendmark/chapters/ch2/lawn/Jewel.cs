namespace Wendmark;

/// <summary>
/// A cell of the garden game table: tapped to choose it, and a second time to let it go; or dragged towards a neighbour
/// to swap with it.
/// </summary>
public sealed class Jewel : Component, IPointerClickHandler, IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const string SelectName = "Select";

    // How far a drag must go before it means a neighbour, in screen units.
    private const float DragReach = 24;

    /// <summary>The frame shown while it is chosen.</summary>
    public Image? m_selectImage;

    /// <summary>The jewel it began with.</summary>
    public JewelPicture? jewelChild;

    /// <summary>Its row and column.</summary>
    public (int Row, int Column) locationJewel;

    public bool isSelected;

    /// <summary>The head stands here: it cannot be chosen.</summary>
    public bool m_noMove;

    /// <summary>The board it lies on.</summary>
    public JewelsMazeManager? Board { get; set; }

    public int Index => locationJewel.Column + (JewelsMazeManager.Size * locationJewel.Row);

    /// <summary>The jewel it holds now, if any.</summary>
    /// <remarks>Read for every cell each time the board is judged, so it walks the children without an enumerator.</remarks>
    public JewelPicture? Picture
    {
        get
        {
            var children = Node.Children;
            for (var index = 0; index < children.Count; index++)
            {
                if (children[index].Name == JewelPicture.NodeName)
                {
                    return children[index].GetComponent<JewelPicture>();
                }
            }

            return null;
        }
    }

    public void Setup(JewelsMazeManager board, int row, int column)
    {
        Board = board;
        locationJewel = (row, column);
        m_selectImage = Node.Children.FirstOrDefault(child => child.Name == SelectName)?.GetComponent<Image>();
        jewelChild = Picture;
        ShowFrame(false);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Board is not { canSelect: true } board || m_noMove)
        {
            return;
        }

        board.Tapped(this);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
    }

    public void OnDrag(PointerEvent pointer)
    {
    }

    /// <summary>A drag swaps the cell with its neighbour on the side the drag went, rows counting downwards.</summary>
    public void OnEndDrag(PointerEvent pointer)
    {
        var moved = pointer.Position - pointer.PressPosition;
        if (Board is not { canSelect: true } board || m_noMove || moved.Length() < DragReach)
        {
            return;
        }

        var step = Math.Abs(moved.X) > Math.Abs(moved.Y) ? (0, Math.Sign(moved.X)) : (-Math.Sign(moved.Y), 0);
        board.Dragged(this, step);
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (!m_noMove && !isSelected)
        {
            ShowFrame(false);
        }
    }

    public void Select(bool selected)
    {
        isSelected = selected;
        ShowFrame(selected);
        if (selected)
        {
            Node.SetAsLastSibling();
        }
    }

    private void ShowFrame(bool shown)
    {
        if (m_selectImage is { } frame && frame.Node.ActiveSelf != shown)
        {
            frame.Node.SetActive(shown);
        }
    }
}
