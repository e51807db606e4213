namespace Velmora.Kit.Locks;

/// <summary>Triggers to tap in order; after a wrong order they blink.</summary>
public abstract class LockClickBase : LockBase
{
    /// <summary>The triggers' indices in order, such as "201".</summary>
    public string m_Key = "";

    private string m_MyKey = "";

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        var result = CodeEntry.Follow(ref m_MyKey, index, m_Key);
        OpenIf(result == EntryResult.Right);
        if (result == EntryResult.Wrong)
        {
            Array.ForEach(m_Triggers, trigger => trigger.FlashWrong(trigger, () => m_LockOpend));
            RefuseEntry();
        }
    }

    /// <summary>What a wrong order answers besides the blink: nothing, unless the game says otherwise.</summary>
    protected virtual void RefuseEntry()
    {
    }
}
