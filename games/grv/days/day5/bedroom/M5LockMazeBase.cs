namespace GRV;

/// <summary>A square maze in two phases: a magnet glides over the walls to a ball, and then has to lead it round them.</summary>
public sealed class M5LockMazeBase : LockBase
{
    private const string CaughtKey = "MoveRight";
    private const int BallEntry = 4;
    private const float JumpSeconds = 0.5f;
    private const float TurnGreenSeconds = 0.4f;

    /// <summary>The marker.</summary>
    [Required] public Image m_ItemImage = null!;

    /// <summary>The marker once it holds the ball.</summary>
    [Required] public Sprite m_greenSprite = null!;

    /// <summary>The four triggers, up, down, left and right, shown once the magnet is set in.</summary>
    [Required] public Node m_controllerObject = null!;

    /// <summary>The ball, until it is caught.</summary>
    [Required] public Node m_CenterRedGo = null!;

    /// <summary>The cells, row by row.</summary>
    public MazePointInfo[] m_MazeInfos = [];

    /// <summary>Cells in a row, and rows.</summary>
    public int m_ColDount;

    /// <summary>The first cell and the last.</summary>
    public int m_InitIndex, m_FinishIndex;

    /// <summary>The cells from which the magnet jumps to the ball. The fifth is the ball's own.</summary>
    public int[] m_moveIndex = [];

    /// <summary>The anchored position of cell 0, and the distance between cells.</summary>
    public Vector2 m_RegionPos, m_OffsetDis;

    /// <summary>Whether the magnet is brought from the bag.</summary>
    public bool m_NeedToSet;

    /// <summary>The button that takes the magnet.</summary>
    [Required] public Image m_SetTrigger = null!;

    /// <summary>The magnet.</summary>
    [Names(ContentKind.Item)] public string m_SetItemName = "";

    /// <summary>Shown as it stands when the magnet is not at hand.</summary>
    public string m_SetFloatingTextId = "";

    private int m_NowIndex;
    private bool m_isMoveRight;

    private string PositionKey => m_OpreationName + "Pos";

    private string SetItemKey => m_OpreationName + "SetItem";

    private Vector2 Place => new CellGrid(m_ColDount, m_RegionPos, m_OffsetDis).PositionOf(m_NowIndex);

    public override void OpenInit()
    {
        ShowFinished();
        base.OpenInit();
    }

    public override void CloseInit()
    {
        if (m_NeedToSet && IsDo(SetItemKey))
        {
            ShowController();
            if (IsDo(CaughtKey))
            {
                HoldBall();
                m_ItemImage.Sprite = m_greenSprite;
            }
        }
        else if (m_NeedToSet)
        {
            m_ItemImage.InVisiable();
            var socket = m_SetTrigger.Node.GetOrAddComponent<Button>();
            socket.OnClick.RemoveAllListeners();
            socket.OnClick.AddListener(Btn_SetItem);
        }

        m_NowIndex = Math.Clamp(GetInt(PositionKey, m_InitIndex), 0, m_MazeInfos.Length - 1);
        m_ItemImage.Node.MoveTo(Place, atOnce: true);
        base.CloseInit();
    }

    public override void LockOpen()
    {
        if (m_NowIndex != m_FinishIndex)
        {
            ShowFinished();
        }

        base.LockOpen();
    }

    public override void Btn_TriggerClick(int index)
    {
        SoundManager.PlayClick();
        if (m_isMoveRight)
        {
            Lead(index);
        }
        else
        {
            Glide((DirType)index);
        }
    }

    public bool isMoveComplete() => m_moveIndex.Contains(m_NowIndex);

    public void Btn_SetItem()
    {
        if (Bag.IsSelect(m_SetItemName))
        {
            SaveDo(SetItemKey);
            Bag.UseItem(true);
            ShowController();
        }
        else if (m_SetFloatingTextId != "")
        {
            UIRoot.Instance.ShowTop(m_SetFloatingTextId);
        }
    }

    private void Glide(DirType direction)
    {
        var (column, row) = direction.From(m_NowIndex % m_ColDount, m_NowIndex / m_ColDount);
        if (Math.Min(column, row) < 0 || Math.Max(column, row) >= m_ColDount)
        {
            return;
        }

        m_NowIndex = (row * m_ColDount) + column;
        if (isMoveComplete())
        {
            JumpToBall();
        }
        else
        {
            m_ItemImage.Node.MoveTo(Place, atOnce: false);
        }
    }

    private void JumpToBall()
    {
        m_NowIndex = m_moveIndex[BallEntry];
        SaveInt(PositionKey, m_NowIndex);
        SaveDo(CaughtKey);
        HoldBall();
        Tweens.Complete(m_ItemImage.Node);
        m_ItemImage.Node.TweenAnchoredMove(Place, JumpSeconds);
        DelayStart(TurnGreenSeconds, () => m_ItemImage.Sprite = m_greenSprite);
    }

    private void Lead(int direction)
    {
        if (!Maze.Step(ref m_NowIndex, direction, m_MazeInfos, m_ColDount))
        {
            return;
        }

        m_ItemImage.Node.MoveTo(Place, atOnce: false);
        SaveInt(PositionKey, m_NowIndex);
        if (m_NowIndex == m_FinishIndex)
        {
            LockOpen();
        }
    }

    private void HoldBall()
    {
        m_isMoveRight = true;
        m_CenterRedGo.SetActive(false);
    }

    private void ShowController()
    {
        m_SetTrigger.RaycastTarget = false;
        m_controllerObject.SetActive(true);
        m_ItemImage.Visiable();
    }

    private void ShowFinished()
    {
        ShowController();
        HoldBall();
        m_ItemImage.Sprite = m_greenSprite;
        m_NowIndex = m_FinishIndex;
        m_ItemImage.Node.MoveTo(Place, atOnce: true);
    }
}
