namespace kelvaro;

/// <summary>What holds a block board: its cells, and the check that the big piece has escaped.</summary>
public interface IHeroBoardOwner
{
    HeroBoard Board { get; }

    void ChargeWarlordEscape();
}

/// <summary>
/// A piece of the box's block board. A drag opens the ways whose cells are free, follows the finger one axis at a time,
/// and the drop moves the piece one whole cell; the big piece's drop asks the box whether it has escaped.
/// </summary>
public class HeroChess : DragBase
{
    public const float CellSize = 75;

    /// <summary>Below this, in both axes, a drag has not chosen a way and the drop puts the piece back.</summary>
    private const float LeastOffset = 5;

    /// <summary>The type of the big piece, whose drop runs the box's check.</summary>
    private const int BigPiece = 1;

    /// <summary>The box or the scene whose board the piece stands on.</summary>
    public IHeroBoardOwner m_BagPop => Node.GetComponentInParent<IHeroBoardOwner>()!;

    /// <summary>The start position, for a reset.</summary>
    public Vector2 m_RegionPos;

    /// <summary>The start cell, for a reset.</summary>
    public int m_RegionX, m_RegionY;

    /// <summary>0 upright, 1 big, 2 lying, 3 small.</summary>
    public int m_Type;

    /// <summary>The current cell.</summary>
    public int m_NowPosX, m_NowPosY;

    public bool m_CanMoveLeft { get; private set; }

    public bool m_CanMoveRight { get; private set; }

    public bool m_CanMoveUp { get; private set; }

    public bool m_CanMoveDown { get; private set; }

    /// <summary>Where the piece stood when the drag began.</summary>
    public Vector2 m_Pos { get; private set; }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        var at = Node.AnchoredPosition;
        m_Pos = at;
        m_Min = at;
        m_Max = at;
        var board = m_BagPop.Board;
        m_CanMoveLeft = board.CanMove(m_Type, m_NowPosX, m_NowPosY, HeroMove.Left);
        m_CanMoveRight = board.CanMove(m_Type, m_NowPosX, m_NowPosY, HeroMove.Right);
        m_CanMoveUp = board.CanMove(m_Type, m_NowPosX, m_NowPosY, HeroMove.Up);
        m_CanMoveDown = board.CanMove(m_Type, m_NowPosX, m_NowPosY, HeroMove.Down);
        m_Min = new Vector2(m_CanMoveLeft ? at.X - CellSize : at.X, m_CanMoveDown ? at.Y - CellSize : at.Y);
        m_Max = new Vector2(m_CanMoveRight ? at.X + CellSize : at.X, m_CanMoveUp ? at.Y + CellSize : at.Y);
    }

    /// <summary>Follows the finger freely near the start, then along the axis it has moved most.</summary>
    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        var offset = m_NowPos - m_Pos;
        if (Math.Abs(offset.X) < LeastOffset && Math.Abs(offset.Y) < LeastOffset)
        {
            return;
        }

        Node.AnchoredPosition = Math.Abs(offset.X) > Math.Abs(offset.Y) ? m_NowPos with { Y = m_Pos.Y } : m_NowPos with { X = m_Pos.X };
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        var offset = Node.AnchoredPosition - m_Pos;
        if (Math.Abs(offset.X) < LeastOffset && Math.Abs(offset.Y) < LeastOffset)
        {
            Node.AnchoredPosition = m_Pos;
            return;
        }

        if (ChooseMove(offset) is not { } move)
        {
            Node.AnchoredPosition = m_Pos;
            return;
        }

        (m_NowPosX, m_NowPosY) = m_BagPop.Board.Move(m_Type, m_NowPosX, m_NowPosY, move);
        Node.AnchoredPosition = m_Pos + StepOf(move);
        SoundManager.Instance.PlayEffect(SoundName.effect_movechess);
        if (m_Type == BigPiece)
        {
            m_BagPop.ChargeWarlordEscape();
        }
    }

    /// <summary>Back to the start cell and position.</summary>
    public void ResetInfo()
    {
        (m_NowPosX, m_NowPosY) = (m_RegionX, m_RegionY);
        m_Pos = m_RegionPos;
        Node.AnchoredPosition = m_RegionPos;
    }

    /// <summary>Takes the start from where the template lays the piece.</summary>
    public void RecordStart()
    {
        m_RegionPos = Node.AnchoredPosition;
        (m_RegionX, m_RegionY) = (m_NowPosX, m_NowPosY);
    }

    // The larger offset chooses; when that way is shut, the other axis is tried.
    private HeroMove? ChooseMove(Vector2 offset)
    {
        var across = offset.X < 0 ? HeroMove.Left : HeroMove.Right;
        var along = offset.Y >= 0 ? HeroMove.Up : HeroMove.Down;
        var (first, second) = Math.Abs(offset.X) > Math.Abs(offset.Y) ? (across, along) : (along, across);
        return IsOpen(first) ? first : IsOpen(second) ? second : null;
    }

    private bool IsOpen(HeroMove move) => move switch
    {
        HeroMove.Left => m_CanMoveLeft,
        HeroMove.Right => m_CanMoveRight,
        HeroMove.Up => m_CanMoveUp,
        _ => m_CanMoveDown,
    };

    private static Vector2 StepOf(HeroMove move) => move switch
    {
        HeroMove.Left => new Vector2(-CellSize, 0),
        HeroMove.Right => new Vector2(CellSize, 0),
        HeroMove.Up => new Vector2(0, CellSize),
        _ => new Vector2(0, -CellSize),
    };
}

/// <summary>A piece of the extra scene's block board.</summary>
public sealed class HeroChessExtra : HeroChess;
