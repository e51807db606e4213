namespace Scrpts.Game01;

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

    internal ISlidingBoard? Board { get; set; }

    public BlockPlace Place => new(m_PosX, m_PosY, m_SizeX, m_SizeY);

    public void OnBeginDrag(PointerEvent pointer) => Board?.DragBegin(this);

    public void OnDrag(PointerEvent pointer) => Board?.DragMove(this, LocalMove(pointer));

    public void OnEndDrag(PointerEvent pointer) => Board?.DragEnd(this);

    // The pointer's movement since the last event, in the units of the block's layout.
    private Vector2 LocalMove(PointerEvent pointer) => Node.Parent is { } parent
        ? parent.ToLocal(pointer.Position) - parent.ToLocal(pointer.Position - pointer.Delta)
        : pointer.Delta;
}

/// <summary>The puzzle that a <see cref="SlidingPiece"/> reports its drags to.</summary>
internal interface ISlidingBoard
{
    void DragBegin(SlidingPiece piece);

    void DragMove(SlidingPiece piece, Vector2 by);

    void DragEnd(SlidingPiece piece);
}
