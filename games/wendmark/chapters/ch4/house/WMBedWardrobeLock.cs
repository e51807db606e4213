namespace Wendmark;

/// <summary>
/// The wardrobe's inner panel, a snake on a walled grid: four buttons steer the head, food makes it grow and turn round,
/// and it opens when the head reaches the finish with all the food eaten. Stuck, or at the finish too soon, it starts
/// again. The rule is decided at the tap; the pictures follow, and a step first ends the move before it with its eating
/// and its end, so that none is ever lost.
/// </summary>
public sealed class WMBedWardrobeLock : LockMazeBase
{
    private const string TailTemplate = "WMTailInfo";
    private const float StepSeconds = 0.1f;
    private const float EatenFadeSeconds = 1;

    /// <summary>The body, neck first.</summary>
    public List<WMTailInfo> bodyList = [];

    /// <summary>Not read.</summary>
    public Vector2 headPos;

    /// <summary>Not read.</summary>
    public Image? m_bodyImage;

    /// <summary>Where the segments are made.</summary>
    [Required] public Node m_gridObject = null!;

    /// <summary>The cells that hold food.</summary>
    public int[] m_eatIndex = [];

    /// <summary>Per food, eaten.</summary>
    public bool[] m_isEat = [];

    public Image[] m_eatImage = [];

    /// <summary>The head's cell after the last step: where a segment grows when it ate there.</summary>
    public int m_addBodyIndex;

    /// <summary>The tail's cell before the last step: where the head jumps after eating.</summary>
    public int m_headIndex;

    private SnakeBoard Board => field ??= new SnakeBoard(m_MazeInfos, m_ColDount, m_initIndex, m_FinishIndex, m_eatIndex);

    private CellGrid Grid => new(m_ColDount, m_RegionPos, m_OffsetDis);

    public override void CloseInit()
    {
        base.CloseInit();
        m_isEat = Board.Eaten;
        ShowStart();
    }

    public override void LockReset() => ShowStart();

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        FinishMoves();
        var oldPosition = m_ItemImage.Node.AnchoredPosition;
        var oldCell = Board.Head;
        var step = Board.Step(index);
        if (step == SnakeStep.Refused)
        {
            return;
        }

        Tweens.Kill(m_ItemImage.Node);
        m_ItemImage.Node.TweenAnchoredMove(Grid.PositionOf(Board.Target), StepSeconds);
        MoveAnim(oldPosition, oldCell, () => EndStep(step));
    }

    /// <summary>Puts every segment away and lays the two of the start below the start cell.</summary>
    public void Add2Body()
    {
        bodyList.ForEach(segment => segment.Node.Destroy());
        bodyList.Clear();
        AddBody();
        AddBody();
    }

    /// <summary>A segment one row below the last, or below the start cell when there is none.</summary>
    public void AddBody() => AddBody((bodyList.Count == 0 ? m_initIndex : bodyList[^1].m_gridIndex) + m_ColDount);

    /// <summary>A segment on the cell, at the end of the body.</summary>
    public void AddBody(int cell)
    {
        var template = new TemplateCache(AssetBundleManager.Instance, GameManager.GetChapterPrefab()).Get(TailTemplate);
        var segment = template.Instantiate(m_gridObject).Require<WMTailInfo>();
        segment.m_gridIndex = cell;
        segment.Node.LocalScale = Vector2.One;
        segment.Node.AnchoredPosition = Grid.PositionOf(cell);
        bodyList.Add(segment);
    }

    /// <summary>The body follows the head: each segment to the one ahead, the neck to where the head was.</summary>
    public void MoveAnim(Vector2 oldHeadPosition, int oldHeadCell, Action then)
    {
        if (bodyList.Count == 0)
        {
            return;
        }

        m_addBodyIndex = Board.Target;
        m_headIndex = bodyList[^1].m_gridIndex;
        for (var index = bodyList.Count - 1; index > 0; index--)
        {
            var (segment, ahead) = (bodyList[index], bodyList[index - 1]);
            segment.m_gridIndex = ahead.m_gridIndex;
            segment.Node.TweenAnchoredMove(ahead.Node.AnchoredPosition, StepSeconds);
        }

        bodyList[0].m_gridIndex = oldHeadCell;
        bodyList[0].Node.TweenAnchoredMove(oldHeadPosition, StepSeconds).OnComplete(then);
    }

    /// <summary>True when a segment lies on the cell.</summary>
    public bool isInGrid(int cell) => bodyList.Exists(segment => segment.m_gridIndex == cell);

    /// <summary>True when the cell holds food not yet eaten.</summary>
    public bool isCanEat(int cell) => Array.IndexOf(m_eatIndex, cell) is >= 0 and var meal && !m_isEat[meal];

    /// <summary>The food on the cell fades away.</summary>
    public void SetEatOver(int cell)
    {
        if (m_eatImage.ElementAtOrDefault(Array.IndexOf(m_eatIndex, cell)) is { } picture)
        {
            picture.TweenAlpha(0, EatenFadeSeconds);
        }
    }

    /// <summary>It grew and turned round: the tail is the neck now, a segment lies on the food, the head is where the tail was.</summary>
    public void EatBal()
    {
        bodyList.Reverse();
        AddBody(m_addBodyIndex);
        SetItemPoint(m_headIndex);
    }

    /// <summary>Starts again when the head can go nowhere off the finish.</summary>
    public void CanReset()
    {
        if (Board.IsStuck && Board.Head != m_FinishIndex)
        {
            LockReset();
        }
    }

    /// <summary>Puts the head on a cell at once.</summary>
    public override void SetItemPoint(int cell)
    {
        Tweens.Kill(m_ItemImage.Node);
        m_ItemImage.Node.AnchoredPosition = Grid.PositionOf(cell);
    }

    // The pictures catch up with what the step decided: eaten, started again, or open.
    private void EndStep(SnakeStep step)
    {
        switch (step)
        {
            case SnakeStep.Ate:
                SetEatOver(m_addBodyIndex);
                EatBal();
                break;
            case SnakeStep.Restarted:
                LockReset();
                break;
            case SnakeStep.Solved:
                LockOpen();
                break;
        }
    }

    private void FinishMoves()
    {
        Tweens.Complete(m_ItemImage.Node);
        bodyList.ToList().ForEach(segment => Tweens.Complete(segment.Node));
    }

    // The start of a try: the board and the pictures alike, every food back at once.
    private void ShowStart()
    {
        Board.Reset();
        SetItemPoint(m_initIndex);
        Add2Body();
        foreach (var picture in m_eatImage)
        {
            Tweens.Kill(picture);
            picture.Alpha = 1;
        }
    }
}
