/*
 * Runs a walk over a 3 by 5 board, from the bottom middle square to the top middle one. Open1
 * builds the squares once and shows map 0; OnUpdate then turns the clock's hand, and each full
 * turn brings in the next map. Btn_DirClick moves the marker's point at once while its picture
 * slides after it, and Arrive judges the landing. A nail leads to Lose, which blinks the marker
 * and restarts; the end square leads to Win and LockOpen.
 */
namespace GRV;

/// <summary>A walk across a board whose nails move on at every turn of a clock's hand.</summary>
public sealed class M7ChessGame : LockBase
{
    private const int Columns = 3;
    private const int Rows = 5;
    private const float Pitch = 128;
    private const float DegreesPerFrame = 1.5f;
    private const float FullStepRate = 150;
    private const float SlideSeconds = 0.5f;
    private const float BlinkSeconds = 1;
    private const int Blinks = 8;

    private static readonly Vector2 MarkerInset = new(4, -4);
    private static readonly (int Column, int Row) StartSquare = (1, 4), EndSquare = (1, 0);

    // Each lists its squares row by row, from the top.
    private static readonly int[] grid0 = [-1, 9, -1, 0, 1, 1, 0, 1, 1, 0, 0, 1, -1, 8, -1];
    private static readonly int[] grid1 = [-1, 9, -1, 1, 0, 0, 0, 1, 1, 0, 1, 0, -1, 8, -1];
    private static readonly int[] grid2 = [-1, 9, -1, 0, 0, 0, 1, 1, 0, 0, 0, 0, -1, 8, -1];
    private static readonly int[] grid3 = [-1, 9, -1, 1, 0, 0, 1, 1, 1, 0, 0, 0, -1, 8, -1];
    private static readonly int[] grid4 = [-1, 9, -1, 0, 0, 1, 0, 0, 1, 0, 0, 0, -1, 8, -1];
    /// <summary>
    /// In all five maps the corners are -1, index 1 is 9 and index 13 is 8, matching EndSquare (0 *
    /// 3 + 1) and StartSquare (4 * 3 + 1). A further map must keep to this and hold 15 values,
    /// because Zip stops at the shorter list.
    /// </summary>
    private static readonly int[][] Maps = [grid0, grid1, grid2, grid3, grid4];

    /// <summary>The marker, and the pattern of every square. Both are anchored by their top left corners.</summary>
    [Required] public M7ChessItem m_MoveItem = null!, ChessItem = null!;

    /// <summary>Holds the squares.</summary>
    [Required] public Node m_ChessItemParent = null!;

    /// <summary>The clock's hand.</summary>
    [Required] public Node m_ClockPointer = null!;

    private readonly List<M7ChessItem> itemList = [];
    /// <summary>
    /// Set as soon as a step onto a nail begins, and cleared by Open1; the map stands still in
    /// between.
    /// </summary>
    private bool gameIsDie;
    /// <summary>
    /// canChange goes false for good in Win, which stops both the clock and resets. canMove is
    /// false during a slide and after a loss, so presses made then are dropped.
    /// </summary>
    private bool canChange = true, canMove = true;
    private float valueCount;

    /// <summary>The map shown.</summary>
    public int mapID { get; private set; }

    private bool IsOnNail => SquareAt(m_MoveItem.point)?.ID == M7ChessItem.Nail;

    public void Open1()
    {
        if (itemList.Count == 0)
        {
            LayOut();
        }

        gameIsDie = false;
        ShowMap(0);
    }

    public void Close1() => m_ClockPointer.Rotation = 0;

    public void Btn_DirClick(int direction)
    {
        if (!canMove || m_LockOpend)
        {
            return;
        }

        var target = ((DirType)direction).From(m_MoveItem.point.Column, m_MoveItem.point.Row);
        // A null ID means that no square has this point, so the step would leave the board. A None
        // corner matches no case, and the press does nothing.
        switch (SquareAt(target)?.ID)
        {
            case null:
                Log.i("越界了!");
                break;
            case M7ChessItem.End:
                Log.i("游戏胜利");
                Win();
                break;
            case not M7ChessItem.None:
                SoundManager.PlayClick();
                Slide(target).OnComplete(Arrive);
                // Slide has already set the point to the target, so this tests the destination. A
                // nail there freezes the map, so it is still a nail when Arrive looks. For
                // example, (1, 3) is index 10: a nail in map 0, floor in map 1.
                gameIsDie = IsOnNail;
                break;
        }
    }

    public void Btn_Reset()
    {
        if (canChange)
        {
            ReStart();
        }
    }

    public void Btn_Skip() => Win();

    protected override void OnUpdate()
    {
        if (!canChange || m_LockOpend || itemList.Count == 0)
        {
            return;
        }

        // Frames of 1/150 second or longer turn the full 1.5 degrees, shorter ones less. At 60
        // frames a second that makes 90 degrees a second, so a map lasts 4 seconds.
        var step = DegreesPerFrame * Math.Min(1, Time.Delta * FullStepRate);
        m_ClockPointer.Rotate(-step);
        valueCount += step;
        if (valueCount >= 360)
        {
            valueCount = 0;
            ChangeMap();
        }
    }

    /// <summary>
    /// Rows count downwards but y grows upwards, hence the minus: (1, 4) gives (128, -512).
    /// </summary>
    private static Vector2 PositionOf((int Column, int Row) square) => new Vector2(square.Column, -square.Row) * Pitch;

    private M7ChessItem? SquareAt((int Column, int Row) square) => itemList.Find(item => item.point == square);

    private void LayOut()
    {
        for (var index = 0; index < Columns * Rows; index++)
        {
            var square = ChessItem.Node.Clone(m_ChessItemParent).Require<M7ChessItem>();
            square.point = (index % Columns, index / Columns);
            square.Node.AnchoredPosition = PositionOf(square.point);
            square.Node.SetActive(true);
            itemList.Add(square);
        }

        m_MoveItem.Node.SetAsLastSibling();
        PutMarker(m_LockOpend ? EndSquare : StartSquare);
    }

    /// <summary>
    /// Kills a running slide first, which would otherwise pull the marker away from its new place.
    /// </summary>
    private void PutMarker((int Column, int Row) square)
    {
        Tweens.Kill(m_MoveItem.Node);
        m_MoveItem.point = square;
        m_MoveItem.Node.AnchoredPosition = PositionOf(square) + MarkerInset;
        m_MoveItem.Img.Alpha = 1;
    }

    private void ShowMap(int map)
    {
        mapID = map;
        foreach (var (square, kind) in itemList.Zip(Maps[map]))
        {
            square.Become(kind);
        }
    }

    private void ChangeMap()
    {
        if (gameIsDie)
        {
            return;
        }

        ShowMap((mapID + 1) % Maps.Length);

        // A marker that is still sliding is judged when it arrives.
        if (canMove && IsOnNail)
        {
            Lose();
        }
    }

    private Tween Slide((int Column, int Row) square)
    {
        canMove = false;
        Tweens.Kill(m_MoveItem.Node);
        m_MoveItem.point = square;
        return m_MoveItem.Node.TweenAnchoredMove(PositionOf(square) + MarkerInset, SlideSeconds);
    }

    private void Arrive()
    {
        canMove = true;
        if (IsOnNail)
        {
            Lose();
        }
    }

    /// <summary>
    /// Serves Btn_Skip too, so the slide may start anywhere and cross nails. Nothing judges them,
    /// as the clock is stopped and LockOpen takes the place of Arrive.
    /// </summary>
    private void Win()
    {
        canChange = false;
        Slide(EndSquare).OnComplete(LockOpen);
    }

    private void Lose()
    {
        gameIsDie = true;
        canMove = false;
        // Going through Btn_Reset, not ReStart, means that a skip during the blinking is not
        // undone.
        m_MoveItem.Img.RunBlink(BlinkSeconds, Blinks, Btn_Reset);
    }

    private void ReStart()
    {
        valueCount = 0;
        canMove = true;
        PutMarker(StartSquare);
        Close1();
        Open1();
    }
}
