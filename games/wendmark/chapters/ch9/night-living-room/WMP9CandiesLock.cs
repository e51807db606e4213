namespace Wendmark;

/// <summary>
/// The candy board on the coffee table: a candy picked, then an arrow, slides it until something stops it. Both reds in
/// the red holes and both greens in the green ones open it; one in a hole of the other colour starts the board again.
/// Until the green cube is in its socket the candies lie in the wrong holes, under the glass.
/// </summary>
public sealed class WMP9CandiesLock : LockBase
{
    private const string CubeIn = "WMUse9ZROOM21GreenCube";
    private const string WrongHole = "1106";
    private const float StepSeconds = 0.15f;
    private const float GatherSeconds = 2;
    private const float FadeSeconds = 1;
    private static readonly int[] WrongHoles = [6, 36, 0, 40];
    private static readonly int[] SolvedHoles = [0, 40, 6, 36];

    public enum ChunkType
    {
        ChunkTypeNull,
        ChunkTypeWall,
        ChunkTypeGreen,
        ChunkTypeRed,
        ChunkTypeGreenHole,
        ChunkTypeRedHole,
    }

    /// <summary>The board at the start, row by row.</summary>
    public int[] m_initKey = [];

    public int[] m_myKey = [];

    public int Row = 7;

    public int List = 7;

    /// <summary>A place for each cell, where a candy on it is drawn.</summary>
    public Image[] m_ChunkImage = [];

    /// <summary>The candies; trigger i is candy i.</summary>
    public WMP9CandiesChunk[] m_chunkInfo = [];

    public int m_chooseIndex = -1;

    [Required] public Image m_directionImage = null!;

    /// <summary>The arrows up, down, left and right.</summary>
    public Image[] m_touchDirections = [];

    public bool isMove;

    private CandyBoard Board => new(m_myKey, Row);

    public override void CloseInit()
    {
        base.CloseInit();
        m_myKey = new int[m_initKey.Length];
        Array.ForEach(m_chunkInfo, candy => candy.Init());
        InitChunk();
    }

    public void InitChunk()
    {
        isMove = false;
        m_myKey = [.. m_initKey];
        HideDirection();
        var cubeIn = Locks.GetOpreationData(CubeIn);
        foreach (var (index, candy) in m_chunkInfo.Index())
        {
            Tweens.Kill(candy.m_candiesImage.Node);
            candy.RestIndex();
            candy.m_candiesImage.Node.AnchoredPosition = CellPlace(cubeIn ? candy.m_index : WrongHoles[index]);
        }
    }

    /// <summary>The candies slide from the holes to their cells.</summary>
    public void MoveCandies()
    {
        foreach (var candy in m_chunkInfo)
        {
            candy.m_candiesImage.Node.TweenAnchoredMove(CellPlace(candy.m_index), GatherSeconds);
        }
    }

    public override void Btn_TriggerClick(int index)
    {
        var candy = m_chunkInfo[index];
        if (isMove)
        {
            return;
        }

        // A candy home in its hole stays there; it only shakes.
        if (CandyBoard.IsHole(candy.m_index))
        {
            candy.m_candiesImage.Node.Refuse();
            return;
        }

        Locks.PlaySound(nameof(SoundName.button));
        if (candy.m_index == m_chooseIndex)
        {
            HideDirection();
        }
        else
        {
            m_chooseIndex = candy.m_index;
            ShowDirection(m_chooseIndex);
        }
    }

    public void ShowDirection(int cell)
    {
        m_directionImage.Node.SetActive(true);
        m_directionImage.Node.AnchoredPosition = CellPlace(cell);
        foreach (var (direction, arrow) in m_touchDirections.Index())
        {
            arrow.Node.SetActive(Board.Next(cell, direction) >= 0);
        }
    }

    public void HideDirection()
    {
        m_chooseIndex = -1;
        m_directionImage.Node.SetActive(false);
    }

    public int GetChunkIndex(int cell) => Array.FindIndex(m_chunkInfo, candy => candy.m_index == cell);

    public void OnClickDirections(int direction)
    {
        var candy = GetChunkIndex(m_chooseIndex);
        if (candy >= 0)
        {
            Locks.PlaySound(nameof(SoundName.button));
            TouchMove(direction, candy);
        }
    }

    /// <summary>Slides a candy: the path comes from the rule, and each step lands on the board as its move ends.</summary>
    public void TouchMove(int direction, int candy)
    {
        var chunk = m_chunkInfo[candy];
        var path = new CandyBoard([.. m_myKey], Row).Slide(chunk.m_index, direction);
        if (path.Count == 0)
        {
            isMove = false;
            return;
        }

        isMove = true;
        HideDirection();
        var slide = Tweens.Sequence().SetTarget(this);
        foreach (var cell in path)
        {
            slide.Append(chunk.m_candiesImage.Node.TweenAnchoredMove(CellPlace(cell), StepSeconds).SetEase(Ease.Linear));
            slide.AppendCallback(() => Land(chunk, cell));
        }

        slide.OnComplete(() => isMove = false);
    }

    public bool IsComplete() => Board.IsComplete;

    public bool IsFaile() => Board.IsFailed;

    public override void LockOpen()
    {
        if (m_LockOpend)
        {
            return;
        }

        foreach (var (index, candy) in m_chunkInfo.Index())
        {
            Tweens.Kill(candy.m_candiesImage.Node);
            candy.m_candiesImage.Node.AnchoredPosition = CellPlace(SolvedHoles[index]);
            candy.m_candiesImage.Hide(FadeSeconds);
        }

        Running.BlockInput(true);
        OpenAfter(FadeSeconds, () =>
        {
            Running.BlockInput(false);
            base.LockOpen();
        });
    }

    public override void LockReset() => InitChunk();

    private void Land(WMP9CandiesChunk candy, int cell)
    {
        m_myKey[cell] = candy.IsRed ? CandyBoard.Red : CandyBoard.Green;
        m_myKey[candy.m_index] = CandyBoard.Empty;
        candy.m_index = cell;
        if (IsComplete())
        {
            Tweens.Kill(this);
            LockOpen();
        }
        else if (IsFaile())
        {
            Tweens.Kill(this);
            ShowTop(WrongHole);
            InitChunk();
        }
    }

    private Vector2 CellPlace(int cell) => m_ChunkImage[cell].Node.AnchoredPosition;
}
