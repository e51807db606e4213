namespace Scrpts.Game01;

/// <summary>A mirror of a laser grid, which sends the beam on its way; some slide up and down their column.</summary>
public abstract class LaserPiece : SlidingPiece
{
    /// <summary>The two-way kind, whose way depends on <see cref="IsGetType"/>.</summary>
    public const int TwoWay = 1;

    /// <summary>Where the beam it sends out begins; its own node when none is given.</summary>
    public Node? rect;

    /// <summary>Where it sends the beam.</summary>
    public LaserType m_Dir;

    /// <summary>1 for a two-way piece.</summary>
    public int m_Type = 2;

    /// <summary>A two-way piece's state: down when set, left when not.</summary>
    public bool IsGetType;

    public Node Origin => rect ?? Node;

    public bool IsTwoWay => m_Type == TwoWay;

    public LaserType GetDirection()
    {
        if (IsTwoWay)
        {
            m_Dir = IsGetType ? LaserType.Down : LaserType.Left;
        }

        return m_Dir;
    }
}

/// <summary>A piece of the hall's laser grid.</summary>
public sealed class Game6Item : LaserPiece;

/// <summary>A piece of the second laser grid.</summary>
public sealed class LaserDragItem : LaserPiece;
