namespace Wendmark;

/// <summary>A ball of the ball maze, on its own node; its column and row are where it lies now.</summary>
public sealed class WMA3C3BallItem : Component, IMazeBall
{
    private Node? m_trans;

    /// <summary>1 small, 2 big.</summary>
    public int m_ballType = 1;

    /// <summary>One of the striped pair.</summary>
    public bool m_isCorrect;

    /// <summary>Its open side: 0 up, 1 down, 2 left, 3 right.</summary>
    public int m_exitIndex;

    public int m_PosX;

    public int m_PosY;

    /// <summary>The columns of its map.</summary>
    public int m_columns = 3;

    private int m_initPosX = -1;

    private int m_initPosY = -1;

    public int Type => m_ballType;

    public bool IsCorrect => m_isCorrect;

    public int Exit => m_exitIndex;

    public int Cell
    {
        get => m_PosX + (m_PosY * m_columns);
        set => (m_PosX, m_PosY) = (value % m_columns, value / m_columns);
    }

    /// <summary>Remembers its start the first time and puts it at a place.</summary>
    public void Init(Vector2 position)
    {
        m_trans = Node;
        if (m_initPosX < 0)
        {
            (m_initPosX, m_initPosY) = (m_PosX, m_PosY);
        }

        m_trans.MoveTo(position, atOnce: true);
    }

    /// <summary>Back to its start; returns that cell.</summary>
    public int RestBall()
    {
        (m_PosX, m_PosY) = (m_initPosX, m_initPosY);
        return Cell;
    }

    public Image? GetBallImage() => GetComponent<Image>();

    /// <summary>Slides to a place, its last slide ended first.</summary>
    public void MoveTo(Vector2 position, float seconds)
    {
        Tweens.Complete(Node);
        if (seconds <= 0)
        {
            Node.AnchoredPosition = position;
        }
        else
        {
            Node.TweenAnchoredMove(position, seconds).SetTarget(Node);
        }
    }
}
