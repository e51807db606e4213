namespace GRV;

/// <summary>
/// A knight must take two pawns on a board of four by four with two burnt squares. Trigger t is square t, row by row.
/// </summary>
public sealed class M4ChessLock : LockBase
{
    private const int Side = 4;
    private const int HighlightAlpha = 140;
    private const int PlainAlpha = 255;
    private const float LeapSeconds = 0.5f;

    private static readonly int[] Burnt = [7, 15];
    private static readonly int[] Pawns = [3, 11];
    private static readonly CellGrid Board = new(Side, new Vector2(55, -55), new Vector2(110));

    /// <summary>The mark of the picked square, and the knight. Both are anchored to the board's top left corner.</summary>
    [Required] public Image m_whiteChessPiecesImage = null!, m_horseImage = null!;

    /// <summary>The pawns on squares 3 and 11.</summary>
    public Image[] m_armsChess = [];

    private readonly HashSet<int> _taken = [];
    private int chessPiecesIndex;
    private bool _isPicked;

    /// <summary>Whether a knight may leap from one square to another.</summary>
    public static bool IsCheckMove(int from, int to) =>
        !Burnt.Contains(to) && Math.Abs(((from % Side) - (to % Side)) * ((from / Side) - (to / Side))) == 2;

    public override void Btn_TriggerClick(int index)
    {
        SoundManager.PlayClick();
        if (index == chessPiecesIndex)
        {
            _isPicked = !_isPicked;
            ShowPick();
        }
        else if (_isPicked && IsCheckMove(chessPiecesIndex, index))
        {
            chessPiecesIndex = index;
            ShowPick();
            TakePawn();
        }
    }

    private void TakePawn()
    {
        var pawn = Array.IndexOf(Pawns, chessPiecesIndex);
        if (pawn >= 0 && _taken.Add(pawn))
        {
            m_armsChess[pawn].Hide();
        }

        if (_taken.Count == Pawns.Length)
        {
            LockOpen();
        }
    }

    private void ShowPick()
    {
        foreach (var (index, square) in m_Triggers.Index())
        {
            square.SetAlpha(_isPicked && IsCheckMove(chessPiecesIndex, index) ? HighlightAlpha : PlainAlpha);
        }

        if (!_isPicked)
        {
            m_whiteChessPiecesImage.Hide();
            return;
        }

        var place = Board.PositionOf(chessPiecesIndex);
        m_whiteChessPiecesImage.Show();
        m_whiteChessPiecesImage.Node.AnchoredPosition = place;
        CanTouch = false;
        m_horseImage.Node.TweenAnchoredMove(place, LeapSeconds).OnComplete(() => CanTouch = true);
    }
}
