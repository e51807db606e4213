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
public class LockSequenceButtonBase : Velmora.Kit.Locks.LockSequenceBase
{
    public override void Btn_TriggerClick(int index)
    {
        Locks.PlaySound(KeySound(index));
        m_MyKey += CodeEntry.Digits(index);
        Btn_StartClick();
    }

    public override void Btn_StartClick()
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

    /// <summary>What a key sounds like.</summary>
    protected virtual string KeySound(int index) => m_touchSoundName;
}
