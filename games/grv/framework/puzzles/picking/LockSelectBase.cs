namespace GRV;

/// <summary>Triggers of which exactly the right ones must be picked, in any order.</summary>
public class LockSelectBase : LockBase
{
    /// <summary>The triggers to pick.</summary>
    public List<int> m_Key = [];

    private readonly List<int> m_MyKey = [];

    public override void OpenInit()
    {
        Array.ForEach(m_Triggers, trigger => trigger.Color = Pieces.Grey);
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        SoundManager.PlayClick();
        m_Triggers[index].Color = Picking.Toggle(m_MyKey, index) ? Pieces.Grey : Color.White;
        if (Picking.IsSameSet(m_MyKey, m_Key))
        {
            LockOpen();
        }
    }
}
