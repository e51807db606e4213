namespace Wendmark;

/// <summary>
/// The cabinet's shape board: pieces dragged from the tray snap onto free cells where their whole box fits; every piece
/// at its own cell solves it. A tip stays over the board until Oren's page has been read.
/// </summary>
public sealed class WMA3C1ChunkIteLock : LockBase
{
    // The strip where a dropped piece stays on the board; outside it, the piece goes back to the tray.
    private const float StripLeft = 250;
    private const float StripRight = 460;
    private const float StripBottom = -200;
    private const float Snap = 24;
    private const float LightSeconds = 0.5f;
    private const string PageRead = "WMPaperTouchPaper";
    private const string NoPlan = "S10707";
    private const string OrenHasThePlan = "S10709";
    private const string NoPlanAgain = "937";
    private const string PlanAgain = "960";

    public int m_SizeX = 4;

    public int m_SizeY = 4;

    /// <summary>A cell's side.</summary>
    public float m_GridSize = 50;

    public WMA3C1ChunkItem[] m_AllItems = [];

    /// <summary>1 where a piece covers the cell, by column then row.</summary>
    public int[,] m_CheckBoard { get; private set; } = new int[0, 0];

    /// <summary>Hidden once the page has been read.</summary>
    public Image? m_showTipsImage;

    /// <summary>Faded in on solving.</summary>
    public Image? m_lightImage;

    /// <summary>Where a piece lies whose top left cell is the board's.</summary>
    public Vector2 m_RPos;

    public float minX;

    public float maxX;

    public float minY;

    public float maxY;

    /// <summary>The piece being dragged.</summary>
    public Node? m_trans { get; private set; }

    public override void Init(params string[] parameters)
    {
        if (parameters.Length > 0)
        {
            m_BagItemName = parameters[0];
        }

        m_CheckBoard = new int[m_SizeX, m_SizeY];
        Array.ForEach(m_AllItems, piece => piece.Init(this));
        Input.MultiTouchEnabled = false;
        base.Init(parameters);
    }

    public override void Open()
    {
        base.Open();
        if (Locks.GetOpreationData(PageRead))
        {
            m_showTipsImage?.Node.SetActive(false);
        }
    }

    /// <summary>The tip: Mira has no plan, or, once Oren has read the page, he has.</summary>
    public void TouchTips()
    {
        var read = Locks.GetOpreationData(PageRead);
        if (!Locks.StartChat(read ? OrenHasThePlan : NoPlan, save: true))
        {
            ShowTop(read ? PlanAgain : NoPlanAgain);
        }
    }

    public void DragBegin(WMA3C1ChunkItem piece)
    {
        if (m_LockOpend)
        {
            return;
        }

        m_trans = piece.Node;
        m_trans.SetAsLastSibling();
        ResetBoard(piece);
    }

    public void DragMove(WMA3C1ChunkItem piece, Vector2 moved)
    {
        if (m_LockOpend || m_trans != piece.Node)
        {
            return;
        }

        var at = m_trans.AnchoredPosition + (moved / UIRoot.Instance.m_screenMovescale);
        m_trans.AnchoredPosition = new Vector2(Math.Clamp(at.X, minX, maxX), Math.Clamp(at.Y, minY, maxY));
    }

    public void DragEnd(WMA3C1ChunkItem piece)
    {
        if (m_LockOpend || m_trans != piece.Node)
        {
            return;
        }

        m_trans = null;
        if (piece.m_itemType == 1)
        {
            piece.Node.SetAsFirstSibling();
        }

        Locks.PlaySound("button");
        Drop(piece);
        SetBoard(piece);
        if (m_AllItems.All(item => item.IsCorrect()))
        {
            LockOpen();
        }
    }

    /// <summary>Whether the piece fits with its top left cell on this one: its whole box on the board, its cells free.</summary>
    public bool IsPutIn(int index, WMA3C1ChunkItem piece)
    {
        var (column, row) = (index % m_SizeX, index / m_SizeX);
        for (var i = 0; i < piece.m_SizeX; i++)
        {
            for (var j = 0; j < piece.m_SizeY; j++)
            {
                if (column + i >= m_SizeX || row + j >= m_SizeY)
                {
                    return false;
                }

                if (piece.Covers(i, j) && m_CheckBoard[column + i, row + j] == 1)
                {
                    return false;
                }
            }
        }

        return true;
    }

    public void SetBoard(WMA3C1ChunkItem piece) => Mark(piece, 1);

    public void ResetBoard(WMA3C1ChunkItem piece) => Mark(piece, 0);

    /// <summary>Makes every trigger picture white; for the template.</summary>
    public void SetLight() => Array.ForEach(m_Triggers, trigger => trigger.Color = Color.White);

    // Every piece goes to its cell, the light comes up, and the board opens a moment later; a drop in that moment may
    // ask again, and the base's solve-once keeps the drawer from giving twice.
    public override void LockOpen()
    {
        foreach (var piece in m_AllItems)
        {
            piece.SetPoint(piece.m_keyX, piece.m_keyY, CellPosition(piece.m_keyX, piece.m_keyY));
        }

        Tweens.Sequence().SetTarget(this)
            .AppendCallback(() => m_lightImage.Show(LightSeconds))
            .AppendInterval(LightSeconds * 2)
            .AppendCallback(base.LockOpen);
    }

    public override void LockReset()
    {
        m_CheckBoard = new int[m_SizeX, m_SizeY];
        Array.ForEach(m_AllItems, piece => piece.ResetPoint());
    }

    private Vector2 CellPosition(int column, int row) => m_RPos + new Vector2(m_GridSize * column, -m_GridSize * row);

    private void Drop(WMA3C1ChunkItem piece)
    {
        var at = piece.Node.AnchoredPosition;
        if (at.X <= StripLeft || at.X >= StripRight || at.Y < StripBottom)
        {
            piece.ResetPoint();
            return;
        }

        var offset = at - m_RPos;
        if (offset.X <= -Snap || offset.Y >= Snap)
        {
            piece.InitPoint();
            return;
        }

        var column = (int)Math.Floor((offset.X + Snap) / m_GridSize);
        var row = (int)Math.Floor((Snap - offset.Y) / m_GridSize);
        if (column >= m_SizeX || row >= m_SizeY || !IsPutIn(column + (row * m_SizeX), piece))
        {
            piece.InitPoint();
            return;
        }

        piece.SetPoint(column, row, CellPosition(column, row));
    }

    private void Mark(WMA3C1ChunkItem piece, int value)
    {
        if (piece.m_PosX < 0)
        {
            return;
        }

        for (var i = 0; i < piece.m_SizeX; i++)
        {
            for (var j = 0; j < piece.m_SizeY; j++)
            {
                var (column, row) = (piece.m_PosX + i, piece.m_PosY + j);
                if (piece.Covers(i, j) && column < m_SizeX && row < m_SizeY)
                {
                    m_CheckBoard[column, row] = value;
                }
            }
        }
    }
}

/// <summary>A piece of the shape board, dragged by one finger.</summary>
public sealed class WMA3C1ChunkItem : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const float NumberSeconds = 3;

    /// <summary>The board cell of its top left corner; -1 off the board.</summary>
    public int m_PosX = -1;

    public int m_PosY = -1;

    /// <summary>Its box, in cells.</summary>
    public int m_SizeX = 1;

    public int m_SizeY = 1;

    public int m_initPosX { get; private set; } = -1;

    public int m_initPosY { get; private set; } = -1;

    public Vector2 m_initPoint { get; private set; }

    public WMA3C1ChunkIteLock? m_Lock { get; private set; }

    /// <summary>Its place in the tray.</summary>
    public Vector2 m_point { get; private set; }

    /// <summary>0 a full box; any other a shape; 1 also lies behind the others once dropped.</summary>
    public int m_itemType;

    /// <summary>The shape, row by row.</summary>
    public bool[] m_grid = [];

    /// <summary>The cell of its top left corner in the answer.</summary>
    public int m_keyX;

    public int m_keyY;

    public Image? m_numberImage;

    public void Init(WMA3C1ChunkIteLock board)
    {
        m_Lock = board;
        m_initPoint = m_point = Node.AnchoredPosition;
        (m_initPosX, m_initPosY) = (m_PosX, m_PosY);
    }

    /// <summary>Whether the cell of its box belongs to the piece.</summary>
    public bool Covers(int column, int row) => m_itemType == 0 || m_grid.ElementAtOrDefault(column + (row * m_SizeX));

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (Input.TouchCount <= 1)
        {
            m_Lock?.DragBegin(this);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Input.TouchCount <= 1)
        {
            m_Lock?.DragMove(this, pointer.Delta);
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (Input.TouchCount <= 1)
        {
            m_Lock?.DragEnd(this);
        }
    }

    /// <summary>Back to where it lay before the drag.</summary>
    public void InitPoint()
    {
        (m_PosX, m_PosY) = (m_initPosX, m_initPosY);
        Node.AnchoredPosition = m_initPoint;
    }

    public void SetPoint(int column, int row, Vector2 position)
    {
        m_initPoint = position;
        (m_initPosX, m_initPosY) = (m_PosX, m_PosY) = (column, row);
        Node.AnchoredPosition = position;
    }

    /// <summary>Home to the tray, off the board.</summary>
    public void ResetPoint()
    {
        (m_initPosX, m_initPosY) = (-1, -1);
        m_initPoint = m_point;
        InitPoint();
    }

    public bool IsCorrect() => m_PosX == m_keyX && m_PosY == m_keyY;

    public void ShowNumber() => m_numberImage.Show(NumberSeconds);

    public void VisiableNumber() => m_numberImage.Visiable();
}
