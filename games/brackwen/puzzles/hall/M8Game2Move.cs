namespace Scrpts.Game01;

/// <summary>
/// Game 2 of the hall: seven pieces on a ring of seven slots round a centre slot. A piece next to the empty slot slides
/// into it. The finished ring is seen on the next tap.
/// </summary>
public class M8Game2Move : LockBase
{
    private const int Slots = 8;
    private const float MoveSeconds = 0.6f;

    /// <summary>The slot of each piece in the finished ring.</summary>
    private static readonly int[] SolvedSlots = [1, 3, 2, 7, 6, 4, 5];

    /// <summary>The slot of each piece once solved.</summary>
    public static IReadOnlyList<int> Solution => SolvedSlots;

    // For each empty slot, the slots whose piece may slide into it; slot 0 is the centre.
    private static readonly int[][] Joined = [[1, 2, 3, 4, 5, 7], [0, 2], [0, 1, 3], [0, 2, 4], [0, 3, 5], [0, 4, 6], [5, 7], [0, 6]];

    /// <summary>The eight slots; slot 0 is the centre.</summary>
    public Node[] MoveTrans = [];

    /// <summary>Whether each slot holds a piece.</summary>
    public bool[] CanMove = new bool[Slots];

    /// <summary>The empty slot.</summary>
    public int NullNumber;

    /// <summary>The slot that a piece last left for the centre.</summary>
    public int beforePositionNumber;

    /// <summary>Pieces found on their slots by the last tap.</summary>
    public int trueSpriteNumber;

    /// <summary>A piece is sliding.</summary>
    public bool BtnIsMove;

    private int[] _slotOf = [];

    private Tween? _move;

    public override void Btn_TriggerClick(int index)
    {
        if (BtnIsMove)
        {
            return;
        }

        trueSpriteNumber = _slotOf.Where((slot, piece) => slot == SolvedSlots[piece]).Count();
        if (trueSpriteNumber == SolvedSlots.Length)
        {
            LockOpen();
            return;
        }

        NullNumber = Array.FindLastIndex(CanMove, taken => !taken);
        var from = _slotOf[index];
        if (NullNumber < 0 || !IsJoined(NullNumber, from))
        {
            // Not beside the empty slot: the piece rattles where it is.
            Refuse(m_Triggers[index].Node);
            return;
        }

        Slide(index, from, NullNumber);
    }

    /// <summary>Whether a piece on one slot may slide into the other, empty one.</summary>
    public static bool IsJoined(int empty, int from) => Joined[empty].Contains(from);

    public override void LockReset()
    {
        // A slide under way would end on the fresh ring.
        _move?.Kill();
        BtnIsMove = false;
        PlaceAll(piece => piece + 1);
        trueSpriteNumber = 0;
    }

    public override void LockOpen()
    {
        base.LockOpen();
        _move?.Kill();
        BtnIsMove = false;
        PlaceAll(piece => SolvedSlots[piece]);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_slotOf.Length > 0)
        {
            return;
        }

        MarkTaken(piece => piece + 1);
        if (IsSolved)
        {
            PlaceAll(piece => SolvedSlots[piece]);
        }
    }

    private void Slide(int piece, int from, int to)
    {
        BtnIsMove = true;
        if (to == 0)
        {
            beforePositionNumber = from;
        }

        _move = m_Triggers[piece].Node.TweenWorldMove(MoveTrans[to].WorldPosition, MoveSeconds).OnComplete(() =>
        {
            (CanMove[to], CanMove[from]) = (true, false);
            _slotOf[piece] = to;
            BtnIsMove = false;
        });
    }

    private void MarkTaken(Func<int, int> slotOf)
    {
        _slotOf = [.. Enumerable.Range(0, m_Triggers.Length).Select(slotOf)];
        Array.Fill(CanMove, false);
        foreach (var slot in _slotOf)
        {
            CanMove[slot] = true;
        }
    }

    private void PlaceAll(Func<int, int> slotOf)
    {
        MarkTaken(slotOf);
        foreach (var (piece, slot) in _slotOf.Index())
        {
            m_Triggers[piece].Node.WorldPosition = MoveTrans[slot].WorldPosition;
        }
    }
}
