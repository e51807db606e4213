namespace Velmora.Kit;

/// <summary>A straight block of a <see cref="SlidingBlocks"/> board, which slides along its row or its column.</summary>
public abstract class SlidingPiece : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>Slides along its row.</summary>
    public const int AlongRow = 0;

    /// <summary>Slides along its column.</summary>
    public const int AlongColumn = 1;

    /// <summary>The column of its corner cell.</summary>
    public int m_PosX;

    /// <summary>The row of its corner cell, from the top.</summary>
    public int m_PosY;

    /// <summary>The cells it takes along its row.</summary>
    public int m_SizeX = 1;

    /// <summary>The cells it takes down its column.</summary>
    public int m_SizeY = 1;

    /// <summary>0 along its row, 1 along its column; any other value stands fixed.</summary>
    public int m_MoveType;

    private Vector2 _last;

    public ISlidingBoard? Board { get; set; }

    public BlockPlace Place => new(m_PosX, m_PosY, m_SizeX, m_SizeY);

    public void OnBeginDrag(PointerEvent pointer)
    {
        // From the press, so that the movement before the drag was recognised counts too.
        _last = InLayout(pointer.PressPosition);
        Board?.DragBegin(this);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var at = InLayout(pointer.Position);
        Board?.DragMove(this, at - _last);
        _last = at;
    }

    public void OnEndDrag(PointerEvent pointer) => Board?.DragEnd(this);

    private Vector2 InLayout(Vector2 screenPoint) => Node.Parent?.ToLocal(screenPoint) ?? screenPoint;
}

/// <summary>The puzzle that a <see cref="SlidingPiece"/> reports its drags to.</summary>
public interface ISlidingBoard
{
    void DragBegin(SlidingPiece piece);

    void DragMove(SlidingPiece piece, Vector2 by);

    void DragEnd(SlidingPiece piece);
}
