namespace Velmora.Kit.Locks;

/// <summary>Cells that toggle, until the chosen ones are the answer.</summary>
public abstract class LockSelectBase : LockBase
{
    /// <summary>The cells to choose.</summary>
    public int[] m_Key = [];

    private readonly List<int> m_MyKey = [];

    public override void OpenInit()
    {
        Array.ForEach(m_Triggers, cell => cell.Color = Color.Gray);
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        m_Triggers[index].Color = Picking.Toggle(m_MyKey, index) ? Color.Gray : Color.White;
        OpenIf(Picking.IsSameSet(m_MyKey, m_Key));
    }
}
