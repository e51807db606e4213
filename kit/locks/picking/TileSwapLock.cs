namespace Velmora.Kit.Locks;

/// <summary>Tiles that are swapped two at a time into one arrangement. Subclasses say how a tile is shown.</summary>
public abstract class TileSwapLock : LockBase
{
    private static readonly Color Picked = Color.FromBytes(100, 100, 100);

    /// <summary>The answer, a value for each tile.</summary>
    public int[] m_Key = [];

    /// <summary>The start arrangement, and then the present one.</summary>
    public int[] m_MyKey = [];

    private int[] m_initKey = [];
    private int chooseIndex = Picking.None;

    public override void OpenInit()
    {
        Arrange(m_Key);
        base.OpenInit();
    }

    public override void CloseInit()
    {
        m_initKey = [.. m_MyKey];
        Arrange(m_initKey);
        base.CloseInit();
    }

    public override void LockReset() => Arrange(m_initKey);

    /// <summary>Shows the answer, unless the tiles already make one, and opens the lock.</summary>
    public override void LockOpen()
    {
        if (!IsArranged(m_MyKey))
        {
            Arrange(m_Key);
        }

        OnArranged();
    }

    public override void Btn_TriggerClick(int index)
    {
        var earlier = Picking.PickOrSwap(ref chooseIndex, index, m_MyKey);
        if (earlier == Picking.None)
        {
            Highlight(index, true);
        }
        else
        {
            Highlight(earlier, false);
            Arrange(m_MyKey);
        }

        OpenIf(IsArranged(m_MyKey));
    }

    /// <summary>Whether the tiles make the answer; by default, the answer's own arrangement.</summary>
    protected virtual bool IsArranged(int[] values) => values.SequenceEqual(m_Key);

    protected abstract void ShowTile(int index, int value);

    protected virtual void Highlight(int index, bool picked) =>
        Fades.SetColor(m_Triggers[index], picked ? Picked : Color.White, "A tile is missing.");

    /// <summary>The answer is on show; this opens the lock.</summary>
    protected virtual void OnArranged() => base.LockOpen();

    private void Arrange(int[] values)
    {
        if (chooseIndex != Picking.None)
        {
            Highlight(chooseIndex, false);
            chooseIndex = Picking.None;
        }

        m_MyKey = [.. values];
        foreach (var (index, value) in values.Index())
        {
            ShowTile(index, value);
        }
    }
}
