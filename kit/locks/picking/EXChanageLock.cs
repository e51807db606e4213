namespace Velmora.Kit.Locks;

/// <summary>A picture in tiles that is also seen from the room, and lifts a bar when it is whole.</summary>
public abstract class EXChanageLock : TileSwapLock
{
    private const float BattenLiftedY = 250;
    private const float BattenSeconds = 1;

    /// <summary>The tiles' pictures.</summary>
    public Sprite[] m_spriste = [];

    /// <summary>The bar.</summary>
    [Required] public Node m_battenObject = null!;

    /// <summary>The same tiles as seen from the room.</summary>
    public Image[] m_FullTriggers = [];

    public override void OpenInit()
    {
        base.OpenInit();
        m_battenObject.LocalPosition = m_battenObject.LocalPosition with { Y = BattenLiftedY };
    }

    protected override void ShowTile(int index, int value)
    {
        m_Triggers[index].Sprite = m_spriste[value];
        m_FullTriggers[index].Sprite = m_spriste[value];
    }

    protected override void OnArranged()
    {
        StoreSolved();
        LockOver();
        m_battenObject.TweenLocalMoveY(BattenLiftedY, BattenSeconds).OnComplete(base.OnArranged);
    }
}
