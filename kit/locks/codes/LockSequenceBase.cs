namespace Velmora.Kit.Locks;

/// <summary>Triggers to tap in order, judged by a start button.</summary>
public abstract class LockSequenceBase : LockBase
{
    /// <summary>The triggers' indices in order.</summary>
    public string m_Key = "";

    /// <summary>The triggers tapped since it opened.</summary>
    protected string m_MyKey = "";

    public override void Open()
    {
        m_MyKey = "";
        base.Open();
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        m_MyKey += CodeEntry.Digits(index);
    }

    public virtual void Btn_StartClick()
    {
        Locks.PlayClick();
        var right = m_MyKey == m_Key;
        m_MyKey = "";
        OpenIf(right);
        if (!right)
        {
            Refuse(Node);
        }
        else if (m_CompleteClose)
        {
            Close();
        }
    }
}
