namespace Wendmark;

/// <summary>One marked passage between two neighbouring cells, which the line must run through.</summary>
public sealed class WMA2C1BallGrid
{
    public int origin;

    public int destination;
}

/// <summary>A cell of a board, which knows its neighbours.</summary>
public class WMA2CLockMoveBlank : Component
{
    public int m_Index { get; set; }

    public int m_Row { get; set; }

    public int m_Column { get; set; }

    public List<int> m_AdjacentIndex { get; } = [];

    public void ResetInfo()
    {
        m_AdjacentIndex.Clear();
        m_AdjacentIndex.AddRange(new StudLine(m_Column, m_Row).Neighbours(m_Index));
    }
}

/// <summary>A stud of the wiring board: a press starts or takes up the line, and a held finger entering it draws on.</summary>
public sealed class WMA2CLimitButton : WMA2CLockMoveBlank, IPointerDownHandler, IPointerEnterHandler
{
    public WMA2CLockDragNoCross? m_Lock { get; set; }

    /// <summary>1 on a start stud of the line, 0 elsewhere.</summary>
    public int m_BlankType { get; set; }

    public void OnPointerDown(PointerEvent pointer) => m_Lock?.KeyDown(this);

    public void OnPointerEnter(PointerEvent pointer) => m_Lock?.KeyEnter(this);
}

/// <summary>
/// The corridor's wiring board: one line drawn from the live stud through neighbouring studs, never twice through one,
/// and through every marked bridge, ending on the fire door's stud. Reaching that stud too soon wipes the line. In
/// chapter 6 the board is dead and does not open.
/// </summary>
public sealed class WMA2CLockDragNoCross : LockBase
{
    private const int Orange = 1;
    private const int Side = 5;
    private const float SpinSeconds = 1;
    private const string ChapterSixOver = "P6_2over";
    private const string Powered = "WMUse7XYFBrakeKnife";
    private const string DeadBoard = "S10626";
    private const string WrongEnd = "S10720";

    private static readonly Color OrangeTint = new(1, 0.4f, 0, 1);

    private readonly StudLine _line = new(Side, Side);

    /// <summary>The type of each stud; 1 marks a start.</summary>
    public int[] ResetKey { get; set; } = StartTypes();

    public int[] InitPointOrange { get; set; } = [20];

    public int[] DragInitPoint { get; } = new int[6];

    /// <summary>0 free, 1 held by the line, one a stud.</summary>
    public int[] m_Key { get; private set; } = [];

    public List<WMA2CLimitButton> m_LimitButton { get; } = [];

    public IReadOnlyList<int> m_ItemOrange => _line.Cells;

    public List<Node> m_LineOrange { get; } = [];

    public int m_BeforeSelect { get; private set; } = -1;

    public bool IsKeyDown { get; private set; }

    public int m_ColorIndex { get; private set; } = -1;

    /// <summary>Where the line must end.</summary>
    public int m_destinationIndex;

    /// <summary>The bridges.</summary>
    public WMA2C1BallGrid[] m_ballGrid = [];

    /// <summary>The marker at the line's end, one a stud.</summary>
    public Image[] m_ballImage = [];

    /// <summary>The lit dot of a stud the line has passed, one a stud.</summary>
    public Image[] m_lightDotImage = [];

    /// <summary>The lit look of a bridge run through, one a bridge.</summary>
    public Image[] m_lightAisleImage = [];

    /// <summary>The segment that is copied for each step of the line.</summary>
    [Required] public Node m_LineObject = null!;

    /// <summary>Where the copies go.</summary>
    [Required] public Node m_Parent = null!;

    /// <summary>The door's stud marker, which spins.</summary>
    public Image? m_destinationImage;

    /// <summary>The board's live look, once the breaker has its switch.</summary>
    public Node? m_electrifyImage;

    /// <summary>The dead board's cover, shown before that.</summary>
    public Image? m_showTipsImage;

    private static int[] StartTypes()
    {
        var types = new int[Side * Side];
        types[20] = 1;
        return types;
    }

    /// <summary>Opens only once the fire has broken out; before, the board only speaks.</summary>
    public override void Btn_Open()
    {
        if (GameDataManager.IsOverForChapter(ChapterSixOver))
        {
            base.Btn_Open();
            return;
        }

        Running.StartChat(DeadBoard, save: false);
    }

    public override void Open()
    {
        base.Open();
        if (GameDataManager.GetOpreationData(Powered))
        {
            m_electrifyImage?.SetActive(true);
            m_showTipsImage?.Node.SetActive(false);
        }
    }

    public override void CloseInit()
    {
        base.CloseInit();
        m_Key = new int[ResetKey.Length];
        m_LimitButton.Clear();
        foreach (var (index, trigger) in m_Triggers.Index())
        {
            var button = trigger.Node.Require<WMA2CLimitButton>();
            (button.m_Index, button.m_Row, button.m_Column) = (index, Side, Side);
            button.ResetInfo();
            button.m_Lock = this;
            button.m_BlankType = ResetKey[index];
            m_LimitButton.Add(button);
        }

        ShowLine(InitPointOrange[0]);
        m_destinationImage?.Node.TweenRotate(360, SpinSeconds, RotateMode.Added).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
    }

    /// <summary>A press: on the start it begins a new line; on a stud of the line it takes the line up from there.</summary>
    public void KeyDown(WMA2CLimitButton cell)
    {
        if (m_LockOpend)
        {
            return;
        }

        if (cell.m_BlankType == Orange)
        {
            if (InitPointOrange.Contains(cell.m_Index))
            {
                ClearLine();
                _line.Start(cell.m_Index);
                m_Key[cell.m_Index] = Orange;
                DragInitPoint[0] = cell.m_Index;
                IsKeyDown = true;
                m_BeforeSelect = cell.m_Index;
                ShowLine(cell.m_Index);
            }

            m_ColorIndex = Orange;
        }
        else if (m_Key[cell.m_Index] == Orange)
        {
            CutBackTo(cell.m_Index);
            (m_ColorIndex, IsKeyDown, m_BeforeSelect) = (Orange, true, cell.m_Index);
        }
    }

    /// <summary>A held finger on a stud next to the line's end: the line grows into it, or is cut back to it.</summary>
    public void KeyEnter(WMA2CLimitButton cell)
    {
        if (!IsKeyDown || m_ColorIndex != Orange || !_line.AreNeighbours(m_BeforeSelect, cell.m_Index))
        {
            return;
        }

        var index = cell.m_Index;
        if (cell.m_BlankType != 0 && cell.m_BlankType != Orange)
        {
            return;
        }

        if (m_Key[index] != 0)
        {
            if (cell.m_BlankType != Orange || index == DragInitPoint[0])
            {
                m_BeforeSelect = index;
                CutBackTo(index);
                return;
            }

            DrawSegment(index);
            ShowLine(index);
            IsKeyDown = false;
            m_BeforeSelect = index;
            Judge();
            return;
        }

        DrawSegment(index);
        m_BeforeSelect = index;
        m_Key[index] = Orange;
        _line.Add(index);
        ShowLine(index);
        Judge();
    }

    protected override void OnUpdate()
    {
        if (IsKeyDown && Input.PointerReleased)
        {
            EndDrag();
        }
    }

    public override void LockReset()
    {
        ShowLine(InitPointOrange[0]);
        ClearLine();
        Array.ForEach(m_lightDotImage, dot => dot.InVisiable());
        Array.ForEach(m_lightAisleImage, bridge => bridge.InVisiable());
    }

    private int BridgesRun => m_ballGrid.Count(bridge => _line.Crosses(bridge.origin, bridge.destination));

    private void Judge()
    {
        if (m_BeforeSelect != m_destinationIndex)
        {
            return;
        }

        if (_line.Cells.Count == m_lightDotImage.Length && BridgesRun == m_lightAisleImage.Length)
        {
            LockOpen();
            return;
        }

        // The wipe also ends the drag: the finger would otherwise draw on from the door with no line behind it.
        LockReset();
        EndDrag();
        Running.StartChat(WrongEnd, save: false);
    }

    private void EndDrag() => (IsKeyDown, m_BeforeSelect, m_ColorIndex) = (false, -1, -1);

    private void ClearLine()
    {
        foreach (var cell in _line.Cells)
        {
            m_Key[cell] = 0;
        }

        m_LineOrange.ForEach(segment => segment.Destroy());
        m_LineOrange.Clear();
        _line.Clear();
    }

    private void CutBackTo(int cell)
    {
        foreach (var dropped in _line.CutBackTo(cell))
        {
            m_Key[dropped] = 0;
        }

        while (m_LineOrange.Count > Math.Max(0, _line.Cells.Count - 1))
        {
            m_LineOrange[^1].Destroy();
            m_LineOrange.RemoveAt(m_LineOrange.Count - 1);
        }

        if (_line.End >= 0)
        {
            ShowLine(_line.End);
        }
    }

    private void DrawSegment(int into)
    {
        var from = m_BeforeSelect;
        var segment = m_LineObject.Clone(m_Parent);
        segment.SetActive(true);
        segment.LocalScale = Vector2.One;
        segment.WorldPosition = m_Triggers[from].Node.WorldPosition;
        segment.Rotation = into == from + 1 ? 0 : from == into + 1 ? -180 : into == from + Side ? -90 : 90;
        segment.GetComponent<Image>()?.Color = OrangeTint;
        m_LineOrange.Add(segment);
    }

    // The end marker on the last stud, dots on the others, and each bridge lit that the line runs through.
    private void ShowLine(int end)
    {
        foreach (var (index, marker) in m_ballImage.Index())
        {
            Fades.Set(marker, index == end ? 1 : 0, "A stud's marker is missing.");
        }

        Array.ForEach(m_lightDotImage, dot => dot.InVisiable());
        foreach (var cell in _line.Cells.Take(Math.Max(0, _line.Cells.Count - 1)))
        {
            m_lightDotImage.ElementAtOrDefault(cell)?.Visiable();
        }

        foreach (var (index, bridge) in m_lightAisleImage.Index())
        {
            var grid = m_ballGrid.ElementAtOrDefault(index);
            Fades.Set(bridge, grid != null && _line.Crosses(grid.origin, grid.destination) ? 1 : 0, "A bridge is missing.");
        }
    }
}
