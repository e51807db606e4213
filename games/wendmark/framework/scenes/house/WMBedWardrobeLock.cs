namespace Wendmark;

/// <summary>
/// The wardrobe's inner panel, a snake on a walled grid: four buttons steer the head, food makes it grow and turn round,
/// and it opens when the head reaches the finish with all the food eaten. Stuck, or at the finish too soon, it starts
/// again. A step ends the move before it at once, so none of its checks is ever lost.
/// </summary>
public sealed class WMBedWardrobeLock : LockMazeBase
{
    private const string TailTemplate = "WMTailInfo";
    private const float StepSeconds = 0.1f;
    private const float EatenFadeSeconds = 1;

    public List<WMTailInfo> bodyList { get; } = [];

    /// <summary>Where the segments are made.</summary>
    [Required] public Node m_gridObject = null!;

    /// <summary>The cells that hold food.</summary>
    public int[] m_eatIndex = [];

    public Image[] m_eatImage = [];

    public int m_initIndex;

    private SnakeBoard Board => field ??= new SnakeBoard(m_MazeInfos, m_ColDount, m_initIndex, m_FinishIndex, m_eatIndex);

    private CellGrid Grid => new(m_ColDount, m_RegionPos, m_OffsetDis);

    public bool[] m_isEat => Board.Eaten;

    public override void CloseInit()
    {
        base.CloseInit();
        Board.Reset();
        ShowBoard();
    }

    public override void LockReset()
    {
        Board.Reset();
        ShowBoard();
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        FinishMoves();
        var step = Board.Step(index);
        switch (step)
        {
            case SnakeStep.Refused:
                return;
            case SnakeStep.Moved:
                Slither();
                break;
            case SnakeStep.Ate:
                ShowEaten();
                ShowBoard();
                break;
            case SnakeStep.Restarted:
                ShowBoard();
                break;
            case SnakeStep.Solved:
                Slither();
                LockOpen();
                break;
        }
    }

    /// <summary>True when a segment lies on the cell.</summary>
    public bool isInGrid(int cell) => Board.Body.Contains(cell);

    private void FinishMoves()
    {
        Tweens.Complete(m_ItemImage.Node);
        bodyList.ForEach(segment => Tweens.Complete(segment.Node));
    }

    // The head and every segment glide one cell on.
    private void Slither()
    {
        m_ItemImage.Node.TweenAnchoredMove(Grid.PositionOf(Board.Head), StepSeconds);
        MatchSegments();
        foreach (var (segment, cell) in bodyList.Zip(Board.Body))
        {
            segment.m_gridIndex = cell;
            segment.Node.TweenAnchoredMove(Grid.PositionOf(cell), StepSeconds);
        }
    }

    // Everything at its cell at once: after eating, a restart or the set-up.
    private void ShowBoard()
    {
        m_ItemImage.Node.AnchoredPosition = Grid.PositionOf(Board.Head);
        MatchSegments();
        foreach (var (segment, cell) in bodyList.Zip(Board.Body))
        {
            segment.m_gridIndex = cell;
            segment.Node.AnchoredPosition = Grid.PositionOf(cell);
        }

        foreach (var (meal, picture) in m_eatImage.Index())
        {
            if (!Board.Eaten[meal])
            {
                Tweens.Kill(picture);
                picture.Alpha = 1;
            }
        }
    }

    private void ShowEaten()
    {
        foreach (var (meal, picture) in m_eatImage.Index())
        {
            if (Board.Eaten[meal] && picture.Alpha >= 1)
            {
                picture.TweenAlpha(0, EatenFadeSeconds);
            }
        }
    }

    // As many segment nodes as the body has cells.
    private void MatchSegments()
    {
        while (bodyList.Count > Board.Body.Count)
        {
            bodyList[^1].Node.Destroy();
            bodyList.RemoveAt(bodyList.Count - 1);
        }

        while (bodyList.Count < Board.Body.Count)
        {
            var template = new TemplateCache(AssetBundleManager.Instance, GameManager.GetChapterPrefab()).Get(TailTemplate);
            var segment = template.Instantiate(m_gridObject).Require<WMTailInfo>();
            segment.Node.LocalScale = Vector2.One;
            bodyList.Add(segment);
        }
    }
}
