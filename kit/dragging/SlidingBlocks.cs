namespace Velmora.Kit;

/// <summary>
/// Blocks that slide in whole cells over a board, each as far as the free cells let it, and come back to where the
/// scene put them on a reset. Positions are kept in the blocks' own layout, never on screen.
/// </summary>
/// <param name="rowsSlide">Whether blocks may slide along rows, or only along columns.</param>
public sealed class SlidingBlocks(int columns, int rows, float cellSize, bool rowsSlide)
{
    private readonly BlockBoard _board = new(columns, rows);
    private SlidingPiece[] _pieces = [];
    private (int X, int Y)[] _startCells = [];
    private Vector2[]? _startPositions;
    private Vector2 _from;
    private float _least;
    private float _most;
    private (int Before, int After) _free;

    public BlockBoard Board => _board;

    /// <summary>Lays the blocks on an empty board, where the scene put them.</summary>
    public void Enter(SlidingPiece[] pieces, ISlidingBoard owner)
    {
        _pieces = pieces;
        _startCells = [.. pieces.Select(piece => (piece.m_PosX, piece.m_PosY))];
        foreach (var piece in pieces)
        {
            piece.Board = owner;
        }

        TakeAll();
    }

    /// <summary>Remembers where the blocks stand now, as their start.</summary>
    public void RecordStart() => _startPositions ??= [.. _pieces.Select(piece => piece.Node.AnchoredPosition)];

    /// <summary>Every block back to its start cell, and the board taken again; positions too, unless kept.</summary>
    public void Reset(bool movePieces = true)
    {
        foreach (var (index, piece) in _pieces.Index())
        {
            (piece.m_PosX, piece.m_PosY) = _startCells[index];
            if (movePieces && _startPositions != null)
            {
                piece.Node.AnchoredPosition = _startPositions[index];
            }
        }

        TakeAll();
    }

    public void Begin(SlidingPiece piece)
    {
        _from = piece.Node.AnchoredPosition;
        _free = Axis(piece) switch
        {
            SlidingPiece.AlongColumn => _board.FreeDown(piece.Place),
            SlidingPiece.AlongRow => _board.FreeAcross(piece.Place),
            _ => (0, 0),
        };
        (_least, _most) = Range(Axis(piece) == SlidingPiece.AlongColumn ? _from.Y : _from.X, _free, Axis(piece) == SlidingPiece.AlongColumn);
    }

    public void Move(SlidingPiece piece, Vector2 by)
    {
        var at = piece.Node.AnchoredPosition;
        piece.Node.AnchoredPosition = Axis(piece) switch
        {
            SlidingPiece.AlongColumn => at with { Y = Math.Clamp(at.Y + by.Y, _least, _most) },
            SlidingPiece.AlongRow => at with { X = Math.Clamp(at.X + by.X, _least, _most) },
            _ => at,
        };
    }

    /// <summary>
    /// Settles a dropped block on a whole cell; false when it went back to where it was. The cells are held to the free
    /// run that the drag began with, as the picture is, so that a rounding at the end of the range never overlaps a block.
    /// </summary>
    public bool End(SlidingPiece piece)
    {
        var axis = Axis(piece);
        var moved = piece.Node.AnchoredPosition - _from;
        var cells = axis switch
        {
            SlidingPiece.AlongColumn => -Math.Clamp(-BlockBoard.CellsMoved(moved.Y, cellSize), -_free.Before, _free.After),
            SlidingPiece.AlongRow => Math.Clamp(BlockBoard.CellsMoved(moved.X, cellSize), -_free.Before, _free.After),
            _ => 0,
        };
        if (cells == 0)
        {
            piece.Node.AnchoredPosition = _from;
            return false;
        }

        _board.Free(piece.Place);
        if (axis == SlidingPiece.AlongColumn)
        {
            piece.Node.AnchoredPosition = _from with { Y = _from.Y + (cells * cellSize) };
            piece.m_PosY -= cells;
        }
        else
        {
            piece.Node.AnchoredPosition = _from with { X = _from.X + (cells * cellSize) };
            piece.m_PosX += cells;
        }

        _board.Take(piece.Place);
        return true;
    }

    private int Axis(SlidingPiece piece) => piece.m_MoveType == SlidingPiece.AlongRow && !rowsSlide ? -1 : piece.m_MoveType;

    // Up the screen is a smaller row: a column's free cells below lower the least position, those above raise the most.
    private (float Least, float Most) Range(float at, (int Before, int After) free, bool down) => down
        ? (at - (cellSize * free.After), at + (cellSize * free.Before))
        : (at - (cellSize * free.Before), at + (cellSize * free.After));

    // The whole board is cleared, whatever its shape.
    private void TakeAll()
    {
        _board.Clear();
        Array.ForEach(_pieces, piece => _board.Take(piece.Place));
    }
}
