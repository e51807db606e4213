namespace Velmora.Kit.Locks;

/// <summary>A token steered through a maze by four triggers: up, down, left, right. Its cell is saved.</summary>
public abstract class LockMazeBase : LockBase
{
    private const float StepSeconds = 0.1f;

    /// <summary>The token.</summary>
    [Required] public Image m_ItemImage = null!;

    /// <summary>The cells, row by row.</summary>
    public MazePointInfo[] m_MazeInfos = [];

    /// <summary>The number of columns.</summary>
    public int m_ColDount;

    /// <summary>The goal.</summary>
    public int m_FinishIndex;

    /// <summary>The position of cell 0.</summary>
    public Vector2 m_RegionPos;

    /// <summary>The distance between cells.</summary>
    public Vector2 m_OffsetDis;

    /// <summary>The token must first be brought from the bag.</summary>
    public bool m_NeedToSet;

    /// <summary>The button that takes it.</summary>
    public Image? m_SetTrigger;

    /// <summary>The token as an item.</summary>
    [Names(ContentKind.Item)] public string m_SetItemName = "";

    /// <summary>Shown at the top without that item.</summary>
    [Names(ContentKind.Text)] public string m_SetFloatingTextId = "";

    /// <summary>Lies over the triggers until the token is placed, so that they cannot be pressed before.</summary>
    public Image? m_SetCover;

    private int m_NowIndex;

    /// <summary>Where the token stands until it has been moved.</summary>
    protected virtual int StartCell => 0;

    private CellGrid Grid => new(m_ColDount, m_RegionPos, m_OffsetDis);

    private string CellKey => m_OpreationName + "Pos";

    private string PlacedKey => m_OpreationName + "SetItem";

    public override void CloseInit()
    {
        if (m_NeedToSet && Locks.GetOpreationData(PlacedKey))
        {
            ShowPlaced();
        }
        else if (m_NeedToSet)
        {
            m_SetTrigger?.GetComponent<Button>()?.OnClick.AddListener(Btn_SetItem);
        }

        m_NowIndex = Math.Clamp(Locks.GetMissionData(CellKey, StartCell), 0, m_MazeInfos.Length - 1);
        m_ItemImage.Node.AnchoredPosition = Grid.PositionOf(m_NowIndex);
        base.CloseInit();
    }

    public override void OpenInit()
    {
        ShowPlaced();
        m_ItemImage.Node.AnchoredPosition = Grid.PositionOf(m_FinishIndex);
        base.OpenInit();
    }

    public override void LockOpen()
    {
        m_ItemImage.Node.TweenAnchoredMove(Grid.PositionOf(m_FinishIndex), StepSeconds);
        base.LockOpen();
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        if (Maze.Step(ref m_NowIndex, index, m_MazeInfos, m_ColDount))
        {
            m_ItemImage.Node.MoveTo(Grid.PositionOf(m_NowIndex), atOnce: false);

            // The goal first: a token saved on it with the lock still shut would have to leave and come back.
            OpenIf(m_NowIndex == m_FinishIndex);
            Locks.SaveMissionData(CellKey, m_NowIndex);
        }
        else
        {
            RefuseStep();
        }
    }

    /// <summary>Answers a step into a wall; nothing, unless the game says otherwise.</summary>
    protected virtual void RefuseStep()
    {
    }

    /// <summary>Puts the token on a cell at once, its slide ended first, as a game's reset does.</summary>
    protected void PlaceToken(int cell)
    {
        m_NowIndex = cell;
        m_ItemImage.Node.MoveTo(Grid.PositionOf(cell), atOnce: true);
        Locks.SaveMissionData(CellKey, cell);
    }

    public void Btn_SetItem()
    {
        if (Locks.Bag.SelectedName != m_SetItemName)
        {
            ShowTop(m_SetFloatingTextId);
            return;
        }

        Locks.Bag.UseItem(destroy: true);

        Locks.SaveOperationData(PlacedKey);
        m_ItemImage.Show();
        m_SetTrigger?.RaycastTarget = false;
        m_SetCover?.Hide(RaycastTarget: false);
    }

    private void ShowPlaced()
    {
        m_SetTrigger?.RaycastTarget = false;
        m_SetCover?.InVisiable(RaycastTarget: false);
        m_ItemImage.Visiable();
    }
}
