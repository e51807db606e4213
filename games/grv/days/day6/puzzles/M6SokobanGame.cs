/*
 * Runs a box-pushing puzzle on a board of 5 by 7 cells. CreateBall lays it out from grid, which
 * never changes; from then on the pieces' own points in items say what stands where. Btn_Move
 * looks up the cell ahead of the red box, and then refuses the move, pushes a box through TryPush,
 * or wins by reaching the target. Btn_Reset throws the pieces away and lays the board out anew.
 */
namespace GRV;

/// <summary>A red box that pushes others aside, one at a time, on its way to the green target. This node is the board.</summary>
public sealed class M6SokobanGame : LockBase
{
    private const int Columns = 5;
    private const int Rows = 7;
    private const int Free = 0;

    /// <summary>The pattern of everything that stands on the board, switched off.</summary>
    [Required] public M6SokobanItem sokobanItem = null!;

    /// <summary>The pattern of a floor tile, switched off and anchored to the top left.</summary>
    [Required] public Image m_gridBg = null!;

    /// <summary>Holds the floor tiles.</summary>
    [Required] public Node m_GridBgParent = null!;

    private readonly List<M6SokobanItem> items = [];

    /// <summary>
    /// Row by row from the top left, with the numbers of M6SokobanItem's constants and 0 for a free
    /// cell. It needs one red box, as CreateItem keeps the last one it meets as the piece to move.
    /// </summary>
    private readonly int[] grid =
    [
        2, 0, 4, 0, 2,
        1, 1, 0, 1, 1,
        0, 1, 1, 1, 0,
        1, 0, 0, 0, 1,
        0, 1, 1, 1, 0,
        0, 0, 0, 0, 0,
        0, 0, 3, 0, 0,
    ];

    private M6SokobanItem m_MoveItem = null!;

    public void Btn_Move(int direction)
    {
        if (m_LockOpend)
        {
            return;
        }

        SoundManager.PlayClick();
        var next = ((DirType)direction).From(m_MoveItem.point.Column, m_MoveItem.point.Row);
        // A cell off the board holds no item, so this gives null there and the bounds must be
        // tested before null is taken as free.
        var ahead = ItemAt(next);
        if (!IsOnBoard(next))
        {
            Log.i("越界了!");
        }
        else if (ahead?.ID == M6SokobanItem.Target)
        {
            Log.i("游戏胜利");
            m_MoveItem.DoMove(next);
            LockOpen();
        }
        else if (ahead == null || TryPush(ahead, (DirType)direction))
        {
            m_MoveItem.DoMove(next);
        }
    }

    public void Btn_Reset()
    {
        RemoveAllChild(m_GridBgParent);
        items.ForEach(item => item.Node.Destroy());
        // Pieces left in the list would still be found by ItemAt and block their old cells.
        items.Clear();
        CreateBall();
    }

    public void Btn_Skip() => LockOpen();

    protected override void OnStart() => CreateBall();

    private static bool IsOnBoard((int Column, int Row) cell) => cell is ( >= 0 and < Columns, >= 0 and < Rows);

    private M6SokobanItem? ItemAt((int Column, int Row) cell) => items.Find(item => item.point == cell);

    /// <summary>
    /// Moves a box one cell on and tells whether it did. From the start, going up the middle
    /// column, the box at (2, 4) is pushed to (2, 3); the next push fails because (2, 2) holds
    /// another box. Walls fail by their ID, and a box cannot enter the target's cell, since that is
    /// occupied too.
    /// </summary>
    private bool TryPush(M6SokobanItem item, DirType direction)
    {
        var behind = direction.From(item.point.Column, item.point.Row);
        if (item.ID != M6SokobanItem.Box || !IsOnBoard(behind) || ItemAt(behind) != null)
        {
            return false;
        }

        item.DoMove(behind);
        return true;
    }

    private void CreateBall()
    {
        foreach (var (index, kind) in grid.Index())
        {
            // Index 32 gives column 2, row 6, where the red box starts.
            var cell = (index % Columns, index / Columns);
            if (kind != M6SokobanItem.Wall)
            {
                var tile = m_gridBg.Node.Clone(m_GridBgParent);
                tile.AnchoredPosition = M6SokobanItem.PositionOf(cell);
                tile.SetActive(true);
            }

            if (kind != Free)
            {
                // A new item has no cell of its own until DoMove sets both its point and its
                // position.
                CreateItem(index, kind).DoMove(cell);
            }
        }
    }

    private M6SokobanItem CreateItem(int index, int kind)
    {
        var item = sokobanItem.Node.Clone(Node).Require<M6SokobanItem>();
        item.index = index;
        item.ID = kind;
        item.Node.SetActive(true);
        items.Add(item);
        switch (kind)
        {
            case M6SokobanItem.Red:
                item.ShowRed();
                m_MoveItem = item;
                break;
            case M6SokobanItem.Target:
                item.ShowGreen();
                break;
            case M6SokobanItem.Wall:
                // Only the picture is hidden. The wall stays in items, and that is what blocks the
                // cell.
                item.HideBall();
                break;
            default:
                item.ShowBall();
                break;
        }

        return item;
    }
}
