namespace Scrpts.Game01;

/// <summary>A walker steered through a maze by four buttons; its cell is saved at every step.</summary>
public class LockMazeBase : Velmora.Kit.Locks.LockMazeBase
{
    // A wall: the walker knocks against it, once it has come to rest.
    protected override void RefuseStep()
    {
        if (!Tweens.IsTweening(m_ItemImage.Node))
        {
            m_ItemImage.Node.Refuse();
        }
    }
}

/// <summary>Pieces that slide into a free neighbouring cell, diagonals included; a piece with none round it shakes.</summary>
public class LockChessMoveBase : Velmora.Kit.Locks.LockChessMoveBase
{
    protected override void RefuseMove(Node piece)
    {
        if (!Tweens.IsTweening(piece))
        {
            piece.Refuse();
        }
    }
}

/// <summary>A joystick whose path from cell to cell spells a code.</summary>
public class LockRockerBase : Velmora.Kit.Locks.LockRockerBase;
