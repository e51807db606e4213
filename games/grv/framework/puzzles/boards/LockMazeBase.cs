namespace GRV;

/// <summary>A marker steered through a maze by four triggers: up, down, left and right. Every step is saved.</summary>
public class LockMazeBase : LockBase
{
    /// <summary>The marker.</summary>
    [Required] public Image m_ItemImage = null!;

    /// <summary>The cells, row by row. The marker starts on the first.</summary>
    public MazePointInfo[] m_MazeInfos = [];

    /// <summary>Cells in a row.</summary>
    public int m_ColDount;

    /// <summary>The cell to reach.</summary>
    public int m_FinishIndex;

    /// <summary>The anchored position of cell 0.</summary>
    public Vector2 m_RegionPos;

    /// <summary>The distance between columns and between rows.</summary>
    public Vector2 m_OffsetDis;

    /// <summary>Whether the marker is brought from the bag. The triggers work without it.</summary>
    public bool m_NeedToSet;

    /// <summary>The button that takes the marker.</summary>
    public Image? m_SetTrigger;

    /// <summary>The item that is the marker.</summary>
    [Names(ContentKind.Item)] public string m_SetItemName = "";

    /// <summary>Shown as it stands when the marker is not at hand.</summary>
    public string m_SetFloatingTextId = "";

    private int m_NowIndex;

    private string PositionKey => m_OpreationName + "Pos";

    private string SetItemKey => m_OpreationName + "SetItem";

    public override void OpenInit()
    {
        ShowMarker();
        GoTo(m_FinishIndex, atOnce: true);
        base.OpenInit();
    }

    public override void CloseInit()
    {
        if (m_NeedToSet && IsDo(SetItemKey))
        {
            ShowMarker();
        }
        else if (m_NeedToSet && m_SetTrigger?.GetComponent<Button>() is { } button)
        {
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(Btn_SetItem);
        }

        GoTo(Math.Clamp(GetInt(PositionKey), 0, m_MazeInfos.Length - 1), atOnce: true);
        base.CloseInit();
    }

    public override void LockOpen()
    {
        ShowMarker();
        if (m_NowIndex != m_FinishIndex)
        {
            GoTo(m_FinishIndex, atOnce: false);
        }

        base.LockOpen();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (!Maze.Step(ref m_NowIndex, index, m_MazeInfos, m_ColDount))
        {
            return;
        }

        SoundManager.PlayClick();
        GoTo(m_NowIndex, atOnce: false);
        SaveInt(PositionKey, m_NowIndex);
        if (m_NowIndex == m_FinishIndex)
        {
            LockOpen();
        }
    }

    public void Btn_SetItem()
    {
        if (Bag.IsSelect(m_SetItemName))
        {
            SaveDo(SetItemKey);
            Bag.UseItem(true);
            m_ItemImage.Show();
            m_SetTrigger?.RaycastTarget = false;
        }
        else if (m_SetFloatingTextId != "")
        {
            UIRoot.Instance.ShowTopText(m_SetFloatingTextId);
        }
    }

    private void ShowMarker()
    {
        m_SetTrigger?.RaycastTarget = false;
        m_ItemImage.Visiable();
    }

    private void GoTo(int cell, bool atOnce)
    {
        m_NowIndex = cell;
        m_ItemImage.Node.MoveTo(new CellGrid(m_ColDount, m_RegionPos, m_OffsetDis).PositionOf(cell), atOnce);
    }
}
