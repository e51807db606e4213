namespace Game02;

/// <summary>Triggers tapped in order and judged by a start button; opening it moves level 5's beam.</summary>
public class LockSequenceBase : Velmora.Kit.Locks.LockSequenceBase
{
    /// <summary>The level whose beam it moves.</summary>
    public Mission5? m_mission;

    public override void OpenInit()
    {
        m_mission?.MoveBeam();
        base.OpenInit();
    }

    public override void LockOpen()
    {
        base.LockOpen();
        m_mission?.MoveBeamAnimation();
    }
}

/// <summary>Triggers tapped in any order; it opens as soon as the answer lies anywhere in what was tapped.</summary>
public class LockSequenceButtonBase : LockBase
{
    /// <summary>The triggers' indices in order.</summary>
    public string m_Key = "";

    private string m_MyKey = "";

    public override void Open()
    {
        m_MyKey = "";
        base.Open();
    }

    public override void Btn_TriggerClick(int index)
    {
        Locks.PlaySound(KeySound(index));
        m_MyKey += CodeEntry.Digits(index);
        Btn_StartClick();
    }

    /// <summary>What a key sounds like.</summary>
    protected virtual string KeySound(int index) => m_touchSoundName;

    public void Btn_StartClick()
    {
        if (m_LockOpend || !m_MyKey.Contains(m_Key, StringComparison.Ordinal))
        {
            return;
        }

        LockOpen();
        if (m_CompleteClose)
        {
            Close();
        }
    }
}
