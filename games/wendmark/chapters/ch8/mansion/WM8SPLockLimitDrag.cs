using System.Globalization;

namespace Wendmark;

/// <summary>Which cells count as a cell's neighbours, as the template sets them.</summary>
public sealed class WM8SPLockClickPoint : Component
{
    public int[] NextIndex = [];
}

/// <summary>A cell of the locker's board under the finger: a press starts drawing, an entry draws on.</summary>
public sealed class WM8SPLimitButton : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    public WM8SPLockLimitDrag? m_Lock { get; set; }

    public int ItemIndex;

    public void OnPointerDown(PointerEvent pointer) => m_Lock?.KeyDown(this);

    public void OnPointerUp(PointerEvent pointer)
    {
    }

    public void OnPointerEnter(PointerEvent pointer) => m_Lock?.KeyEnter(this);

    public void OnPointerExit(PointerEvent pointer)
    {
    }
}

/// <summary>A drawn segment of a coloured path: its picture points right from its pivot and spans one cell.</summary>
public sealed class WMSPLimitLine : Component
{
    [Required] public Image m_image = null!;
}

/// <summary>
/// The pool locker's lid: a 5 x 5 board with four coloured start cells. Each colour's path is drawn from cell to cell
/// and may cover only as many cells as its counter allows; the locker opens when the board's colours match its
/// answer.
/// </summary>
public sealed class WM8SPLockLimitDrag : LockBase
{
    private const string Looked = "M16LimitDragLook";
    private const int Columns = 5;
    private const int FirstColour = 2;

    private static readonly PathColour[] Colours = [new(2, 6, 4), new(3, 10, 8), new(4, 18, 4), new(5, 20, 6)];

    /// <summary>The board at the start: 0 free, 1 blocked, 2 to 5 the colours' start cells.</summary>
    public int[] m_Key = [];

    /// <summary>The colours the board must show.</summary>
    public int[] m_UnlockKey = [];

    /// <summary>The counters of yellow, purple, blue and red.</summary>
    public Text[] m_Text = [];

    public int[] m_TextNumber = [4, 8, 4, 6];

    /// <summary>A free cell, a blocked one, then yellow, purple, blue and red.</summary>
    public Sprite[] m_Sprites = [];

    public Color[] m_lineColor = [];

    /// <summary>The segment that is copied for each step of a path.</summary>
    [Required] public WMSPLimitLine m_line = null!;

    /// <summary>Where the segments go.</summary>
    [Required] public Node parent = null!;

    public PathBoard? Board { get; private set; }

    public WM8SPLockClickPoint[] m_PointNextIndex { get; private set; } = [];

    public WM8SPLimitButton[] m_LimitButton { get; private set; } = [];

    public bool IsKeyDown => Board?.Drawing != null;

    private readonly Dictionary<int, List<Node>> _segments = Colours.ToDictionary(colour => colour.Value, _ => new List<Node>());

    public override void Init(params string[] parameters)
    {
        m_PointNextIndex = [.. m_Triggers.Select(trigger => trigger.GetComponent<WM8SPLockClickPoint>()!)];
        m_LimitButton = [.. m_Triggers.Select(trigger => trigger.GetComponent<WM8SPLimitButton>()!)];
        Board = new PathBoard(m_Key, [.. m_PointNextIndex.Select(point => point.NextIndex)], Colours);
        base.Init(parameters);
    }

    public override void CloseInit()
    {
        base.CloseInit();
        Refresh();
    }

    public override void OpenInit()
    {
        base.OpenInit();
        ShowAnswer();
    }

    public override void LockOpen()
    {
        base.LockOpen();
        ShowAnswer();
    }

    public override void LockReset()
    {
        Board?.Reset();
        ClearSegments();
        Refresh();
    }

    public void KeyDown(WM8SPLimitButton button)
    {
        if (Board is not { } board || m_LockOpend)
        {
            return;
        }

        var colour = board.Cells[button.ItemIndex];
        var lost = board.Press(button.ItemIndex);
        if (lost > 0)
        {
            DropSegments(colour, lost);
        }

        Refresh();
    }

    public void KeyEnter(WM8SPLimitButton button)
    {
        if (Board is not { Drawing: { } colour } board || m_LockOpend)
        {
            return;
        }

        var from = board.End;
        var before = board.PathOf(colour).Count;
        switch (board.Enter(button.ItemIndex))
        {
            case PathStep.Grew:
                AddSegment(colour, from, button.ItemIndex);
                break;
            case PathStep.Back:
                DropSegments(colour, before - board.PathOf(colour).Count);
                break;
        }

        Refresh();
        OpenIf(board.Matches(m_UnlockKey));
    }

    protected override void OnStart()
    {
        GameDataManager.SaveOperationData(Looked);
        foreach (var (cell, button) in m_LimitButton.Index())
        {
            button.m_Lock = this;
            button.ItemIndex = cell;
        }

        Refresh();
    }

    protected override void OnUpdate()
    {
        if (Input.PointerReleased && IsKeyDown)
        {
            Board?.Release();
        }
    }

    private void ShowAnswer()
    {
        Board?.ShowAnswer(m_UnlockKey);
        ClearSegments();
        Refresh();
    }

    private void AddSegment(int colour, int from, int to)
    {
        var segment = m_line.Node.Clone(parent);
        segment.SetActive(true);
        segment.LocalScale = Vector2.One;
        segment.AnchoredPosition = m_Triggers[from].Node.AnchoredPosition;
        segment.SetAsFirstSibling();
        segment.Rotation = PathBoard.SegmentAngle(from, to, Columns) ?? 0;
        segment.GetComponent<WMSPLimitLine>()!.m_image.Color = m_lineColor[colour - FirstColour];
        _segments[colour].Add(segment);
    }

    private void DropSegments(int colour, int count)
    {
        var segments = _segments[colour];
        for (; count > 0 && segments.Count > 0; count--)
        {
            segments[^1].Destroy();
            segments.RemoveAt(segments.Count - 1);
        }
    }

    private void ClearSegments()
    {
        foreach (var colour in _segments.Keys)
        {
            DropSegments(colour, _segments[colour].Count);
        }
    }

    private void Refresh()
    {
        if (Board is not { } board)
        {
            return;
        }

        foreach (var (i, colour) in Colours.Index().Where(pair => pair.Index < m_Text.Length))
        {
            m_TextNumber[i] = m_LockOpend ? 0 : board.Remaining(colour.Value);
            m_Text[i].Value = m_TextNumber[i].ToString(CultureInfo.InvariantCulture);
        }

        foreach (var (cell, trigger) in m_Triggers.Index())
        {
            var value = board.Cells[cell];
            if (value >= 0 && value < m_Sprites.Length)
            {
                trigger.Sprite = m_Sprites[value];
            }
        }
    }
}
