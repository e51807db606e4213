namespace GRV;

/// <summary>Triggers to be tapped in the right order. After a wrong order they flash, and it begins again.</summary>
public class LockClickBase : LockBase
{
    /// <summary>The order: the triggers' indices in a row.</summary>
    public string m_Key = "";

    protected string m_MyKey = "";

    public override void Btn_TriggerClick(int index)
    {
        SoundManager.PlayClick();
        var result = CodeEntry.Follow(ref m_MyKey, index, m_Key);
        if (result == EntryResult.Right)
        {
            LockOpen();
        }
        else if (result == EntryResult.Wrong)
        {
            foreach (var (place, trigger) in m_Triggers.Index())
            {
                FlashingPart(place).FlashWrong(trigger, () => m_LockOpend);
            }
        }
    }

    public override void LockReset() => m_MyKey = "";

    /// <summary>What flashes for a trigger.</summary>
    protected virtual Image FlashingPart(int index) => m_Triggers[index];
}
