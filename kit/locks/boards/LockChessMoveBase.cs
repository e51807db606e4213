namespace Velmora.Kit.Locks;

/// <summary>A <see cref="KingBoard"/> whose triggers are its cells.</summary>
public abstract class LockChessMoveBase : LockBase
{
    private const float StepSeconds = 0.1f;

    /// <summary>The pieces; piece 1 comes first.</summary>
    public Node[] m_MoveTrans = [];

    /// <summary>The number of columns.</summary>
    public int m_ColCount;

    /// <summary>The position of cell 0.</summary>
    public Vector2 m_RegionPos;

    /// <summary>The distance between cells.</summary>
    public Vector2 m_Distance;

    /// <summary>The answer: for each cell a piece's number, 0 for free or -1 for blocked.</summary>
    public int[] m_Key = [];

    /// <summary>The start layout, and then the present one.</summary>
    public int[] m_MyKey = [];

    private int[] m_initKey = [];

    private CellGrid Grid => new(m_ColCount, m_RegionPos, m_Distance);

    public override void CloseInit()
    {
        base.CloseInit();
        m_initKey = [.. m_MyKey];
        LockReset();
    }

    public override void OpenInit()
    {
        base.OpenInit();
        Place(m_Key);
    }

    public override void LockReset() => Place(m_initKey);

    public override void LockOpen()
    {
        Place(m_Key);
        base.LockOpen();
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        if (KingBoard.Move(m_MyKey, m_ColCount, index) is { } target)
        {
            m_MoveTrans[m_MyKey[target] - 1].TweenAnchoredMove(Grid.PositionOf(target), StepSeconds);
            OpenIf(m_MyKey.SequenceEqual(m_Key));
        }
        else if (m_MyKey.ElementAtOrDefault(index) > 0)
        {
            RefuseMove(m_MoveTrans[m_MyKey[index] - 1]);
        }
    }

    /// <summary>Answers a tap on a piece with no free cell round it; nothing, unless the game says otherwise.</summary>
    protected virtual void RefuseMove(Node piece)
    {
    }

    private void Place(int[] layout)
    {
        m_MyKey = [.. layout];
        foreach (var (cell, piece) in layout.Index().Where(cell => cell.Item > 0))
        {
            Journal.Info($"i {cell}rowIndex{cell % m_ColCount}colIndex{cell / m_ColCount}m_initKey[i]{piece}");
            Tweens.Kill(m_MoveTrans[piece - 1]);
            m_MoveTrans[piece - 1].AnchoredPosition = Grid.PositionOf(cell);
        }
    }
}
