namespace Wendmark;

/// <summary>
/// The spare bed: numbered pillows slide over the slatted frame through empty cells, past bolted slats, and settle into
/// whole cells; the third row must read 5 4 3 2 1 from the left. A drag that has just taken a cell does not give it
/// back until the finger turns, so a slow drag settles where it is going.
/// </summary>
public sealed class WMCommonRoomBedLock : LockBase
{
    private const float SnapFrom = 10;
    private const int GoalRow = 2;
    private const float TargetSlide = 310;
    private const float TargetSeconds = 1;
    private static readonly int[] Goal = [5, 4, 3, 2, 1];

    /// <summary>Columns of the frame.</summary>
    public int m_SizeX;

    /// <summary>Rows of the frame.</summary>
    public int m_SizeY;

    /// <summary>From one cell to the next, in layout units.</summary>
    public float m_GridSize;

    /// <summary>The slats bolted in place.</summary>
    public WMCommonRoomBedItem[] m_barrierItem = [];

    public WMCommonRoomBedItem? m_TargetItem;

    public int m_TargetX;

    public int m_TargetY;

    public WMCommonRoomBedItem[] m_AllItems { get; private set; } = [];

    /// <summary>The frame by column and row: 0 for an empty cell, else the key of what stands there.</summary>
    public int[,] m_CheckBoard { get; private set; } = new int[0, 0];

    public float minX { get; private set; }

    public float maxX { get; private set; }

    public float minY { get; private set; }

    public float maxY { get; private set; }

    private Vector2 m_regionPos;

    public override void Init(params string[] parameters)
    {
        if (parameters.Length > 0)
        {
            m_BagItemName = parameters[0];
        }

        m_CheckBoard = new int[m_SizeX, m_SizeY];
        m_AllItems = [.. m_Triggers.Select(trigger => trigger.Node.Require<WMCommonRoomBedItem>())];
        foreach (var piece in m_AllItems)
        {
            piece.Init(this);
            Write(piece);
        }

        Array.ForEach(m_barrierItem, Write);
        Input.MultiTouchEnabled = false;
        base.Init(parameters);
    }

    public override void LockReset()
    {
        m_CheckBoard = new int[m_SizeX, m_SizeY];
        foreach (var piece in m_AllItems)
        {
            piece.InitPoint();
            Write(piece);
        }

        Array.ForEach(m_barrierItem, Write);
    }

    public void DragBegin(WMCommonRoomBedItem piece)
    {
        m_regionPos = piece.Node.AnchoredPosition;
        if (piece.m_MoveType != 1)
        {
            SetMinMaxX(piece);
        }

        if (piece.m_MoveType != 0)
        {
            SetMinMaxY(piece);
        }
    }

    public void DragMove(WMCommonRoomBedItem piece, float deltaX, float deltaY)
    {
        var scale = UIRoot.Instance.m_screenMovescale;
        var (dx, dy) = (deltaX / scale, deltaY / scale);
        var at = piece.Node.AnchoredPosition;
        if (piece.m_MoveType == 0)
        {
            piece.Node.AnchoredPosition = at with { X = Math.Clamp(at.X + dx, minX, maxX) };
            return;
        }

        if (piece.m_MoveType == 1)
        {
            piece.Node.AnchoredPosition = at with { Y = Math.Clamp(at.Y + dy, minY, maxY) };
            return;
        }

        SetPoxX(piece, dx);
        SetMinMaxX(piece);
        SetPoxY(piece, dy);
        SetMinMaxY(piece);
        piece.Node.AnchoredPosition = new Vector2(Math.Clamp(at.X + dx, minX, maxX), Math.Clamp(at.Y + dy, minY, maxY));
    }

    public void DragEnd(WMCommonRoomBedItem piece)
    {
        piece.Node.AnchoredPosition = piece.m_point;
        OpenIf(Goal.Index().All(cell => m_CheckBoard[cell.Index, GoalRow] == cell.Item));
    }

    /// <summary>The horizontal bounds: as far as the empty cells of its row reach on either side.</summary>
    public void SetMinMaxX(WMCommonRoomBedItem piece)
    {
        var left = FreeRun(piece.m_PosX - 1, -1, column => m_CheckBoard[column, piece.m_PosY], m_SizeX);
        var right = FreeRun(piece.m_PosX + piece.m_SizeX, 1, column => m_CheckBoard[column, piece.m_PosY], m_SizeX);
        minX = piece.m_point.X - (m_GridSize * left);
        maxX = piece.m_point.X + (m_GridSize * right);
    }

    /// <summary>The vertical bounds; the layout's y grows upwards, the rows downwards.</summary>
    public void SetMinMaxY(WMCommonRoomBedItem piece)
    {
        var up = FreeRun(piece.m_PosY - 1, -1, row => m_CheckBoard[piece.m_PosX, row], m_SizeY);
        var down = FreeRun(piece.m_PosY + piece.m_SizeY, 1, row => m_CheckBoard[piece.m_PosX, row], m_SizeY);
        maxY = piece.m_point.Y + (m_GridSize * up);
        minY = piece.m_point.Y - (m_GridSize * down);
    }

    public void SetPoxX(WMCommonRoomBedItem piece, float delta)
    {
        var cells = CellsMoved(piece.Node.AnchoredPosition.X - m_regionPos.X, delta);
        if (cells == 0)
        {
            piece.m_point = m_regionPos;
            return;
        }

        var from = piece.m_PosX;
        m_regionPos.X = Math.Clamp(m_regionPos.X + (cells * m_GridSize), minX, maxX);
        piece.m_PosX = Math.Clamp(from + cells, 0, m_SizeX - piece.m_SizeX);
        if (!TryTake(piece, from, piece.m_PosY))
        {
            piece.m_PosX -= cells;
            m_regionPos.X = Math.Clamp(m_regionPos.X - (cells * m_GridSize), minX, maxX);
        }

        piece.m_point = m_regionPos;
    }

    public void SetPoxY(WMCommonRoomBedItem piece, float delta)
    {
        var cells = CellsMoved(piece.Node.AnchoredPosition.Y - m_regionPos.Y, delta);
        if (cells == 0)
        {
            piece.m_point = m_regionPos;
            return;
        }

        var from = piece.m_PosY;
        m_regionPos.Y = Math.Clamp(m_regionPos.Y + (cells * m_GridSize), minY, maxY);
        piece.m_PosY = Math.Clamp(from - cells, 0, m_SizeY - piece.m_SizeY);
        if (!TryTake(piece, piece.m_PosX, from))
        {
            piece.m_PosY += cells;
            m_regionPos.Y = Math.Clamp(m_regionPos.Y - (cells * m_GridSize), minY, maxY);
        }

        piece.m_point = m_regionPos;
    }

    public bool IsBarrier(int column, int row) => m_barrierItem.Any(slat => slat.m_PosX == column && slat.m_PosY == row);

    /// <summary>Slides the chosen pillow out once it stands on its cell, then solves.</summary>
    public void ChargeOpen()
    {
        if (m_TargetItem is not { } target || target.m_PosX != m_TargetX || target.m_PosY != m_TargetY)
        {
            return;
        }

        UIRoot.Instance.SetTouchRaycastTarget(true);
        target.Node.TweenLocalMoveX(TargetSlide, TargetSeconds).OnComplete(() =>
        {
            base.LockOpen();
            UIRoot.Instance.SetTouchRaycastTarget(false);
        });
    }

    public void SetLight() => Array.ForEach(m_Triggers, trigger => trigger.Color = Color.White);

    private static int FreeRun(int start, int step, Func<int, int> cell, int size)
    {
        var count = 0;
        for (var index = start; index >= 0 && index < size && cell(index) <= 0; index += step)
        {
            count++;
        }

        return count;
    }

    // Whole cells from the cell's point, rounded away from zero once 10 units are passed. A snap against the way this
    // drag event goes is the piece still catching up with the cell it has just taken, and is left alone.
    private int CellsMoved(float offset, float delta)
    {
        if (Math.Abs(offset) < SnapFrom)
        {
            return 0;
        }

        var cells = (int)(offset > 0 ? MathF.Ceiling(offset / m_GridSize) : MathF.Floor(offset / m_GridSize));
        return Math.Sign(cells) == Math.Sign(delta) ? cells : 0;
    }

    private bool TryTake(WMCommonRoomBedItem piece, int fromColumn, int fromRow)
    {
        var (column, row) = (piece.m_PosX, piece.m_PosY);
        if (IsBarrier(column, row) || m_CheckBoard[column, row] != 0)
        {
            return false;
        }

        m_CheckBoard[fromColumn, fromRow] = 0;
        m_CheckBoard[column, row] = piece.m_itemkey;
        return true;
    }

    private void Write(WMCommonRoomBedItem piece) => m_CheckBoard[piece.m_PosX, piece.m_PosY] = piece.m_itemkey;
}
