namespace Wendmark;

/// <summary>
/// The ball-maze box: a token walked through three maps in turn, carrying the striped pair of balls through each
/// map's barrier to its finish. A move first ends the one under way, so a quick tap never outruns the token.
/// </summary>
public sealed class WMA3C3BallGameLock : LockMazeBase
{
    private const int Maps = 3;
    private const float StepSeconds = 0.1f;
    private const float LineSeconds = 1;
    private const float LampSeconds = 0.5f;

    /// <summary>The balls of each map.</summary>
    public WMA3C3BallItem[] m_allBallItem = [];

    public WMA3C3BallItem[] m_allBallItem2 = [];

    public WMA3C3BallItem[] m_allBallItem3 = [];

    /// <summary>The cells of each map, row by row.</summary>
    public MazePointInfo[] m_MazeInfos1 = [];

    public MazePointInfo[] m_MazeInfos2 = [];

    public MazePointInfo[] m_MazeInfos3 = [];

    public int[] m_ballInitIndex = [0, 0, 0];

    public int[] m_finishIndexs = [];

    /// <summary>The cell of each map whose right wall the pair opens.</summary>
    public int[] m_gateIndexs = [3, 6, 10];

    /// <summary>The map under way; 3 once all are done.</summary>
    public int m_ballLevel;

    /// <summary>Each map's cell 0.</summary>
    public Vector2[] m_ballDeflectionPoint = [];

    public int[] m_ColDounts = [];

    /// <summary>Each map's barrier line.</summary>
    public Image[] lineImage = [];

    /// <summary>Each map's picture, with its balls.</summary>
    public Node[] m_mapImages = [];

    /// <summary>Each map's lamp, lit as it is finished.</summary>
    public Image[] m_lightImage = [];

    private BallMaze? _map;

    /// <summary>The map under way.</summary>
    public BallMaze? Map => _map;

    public override void CloseInit()
    {
        m_ballLevel = 0;
        InitMap();
        base.CloseInit();
        PlaceAt(m_ballInitIndex[0], atOnce: true);
    }

    /// <summary>The finished box: the last map on its tray and every lamp lit.</summary>
    public override void OpenInit()
    {
        m_ballLevel = Maps;
        foreach (var (map, picture) in m_mapImages.Index())
        {
            picture.SetActive(map == Maps - 1);
        }

        Array.ForEach(m_lightImage, lamp => lamp.Alpha = 1);
        base.OpenInit();
    }

    public WMA3C3BallItem[] getCurrAllBallItem() => m_ballLevel switch
    {
        1 => m_allBallItem2,
        2 => m_allBallItem3,
        _ => m_allBallItem,
    };

    private MazePointInfo[] CurrentCells => m_ballLevel switch
    {
        1 => m_MazeInfos2,
        2 => m_MazeInfos3,
        _ => m_MazeInfos1,
    };

    /// <summary>Shows the map under way, its balls and the token at their starts.</summary>
    public void InitMap()
    {
        var level = m_ballLevel;
        foreach (var (map, picture) in m_mapImages.Index())
        {
            picture.SetActive(map == level);
        }

        m_RegionPos = m_ballDeflectionPoint[level];
        m_ColDount = m_ColDounts[level];
        m_MazeInfos = CurrentCells;
        var balls = getCurrAllBallItem();
        foreach (var ball in balls)
        {
            ball.Init(PositionOf(ball.Cell));
        }

        _map = new BallMaze(m_MazeInfos, m_ColDount, balls, m_ballInitIndex[level], m_gateIndexs[level]);
        PlaceAt(_map.Cell, atOnce: true);
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        if (_map == null || FinishRunningMove())
        {
            return;
        }

        var moved = _map.Move(index);
        if (moved == BallMove.Refused)
        {
            return;
        }

        m_ItemImage.Node.TweenAnchoredMove(PositionOf(_map.Cell), StepSeconds).SetTarget(m_ItemImage.Node).OnComplete(FinishTest);
        foreach (var ball in getCurrAllBallItem())
        {
            ball.MoveTo(PositionOf(ball.Cell), StepSeconds);
        }

        if (moved == BallMove.Opened)
        {
            lineImage.ElementAtOrDefault(m_ballLevel)?.TweenAlpha(0, LineSeconds);
        }
    }

    public override void LockReset()
    {
        if (_map == null || m_ballLevel >= Maps)
        {
            return;
        }

        Tweens.Kill(m_ItemImage.Node);
        var balls = getCurrAllBallItem();
        _map.Reset([.. balls.Select(ball => ball.RestBall())]);
        foreach (var ball in balls)
        {
            ball.MoveTo(PositionOf(ball.Cell), 0);
        }

        PlaceAt(_map.Cell, atOnce: true);
    }

    // Ends the token's slide under way, and with it the finish test of that move; true when that finished the map.
    private bool FinishRunningMove()
    {
        var level = m_ballLevel;
        Tweens.Complete(m_ItemImage.Node);
        return m_ballLevel != level;
    }

    private void FinishTest()
    {
        if (_map == null || _map.Cell != m_finishIndexs[m_ballLevel])
        {
            return;
        }

        m_lightImage.ElementAtOrDefault(m_ballLevel)?.TweenAlpha(1, LampSeconds);
        m_ballLevel++;
        if (m_ballLevel < Maps)
        {
            InitMap();
        }
        else
        {
            _map = null;
            LockOpen();
        }
    }

    private Vector2 PositionOf(int cell) => new CellGrid(m_ColDount, m_RegionPos, m_OffsetDis).PositionOf(cell);

    private void PlaceAt(int cell, bool atOnce) => m_ItemImage.Node.MoveTo(PositionOf(cell), atOnce);
}
