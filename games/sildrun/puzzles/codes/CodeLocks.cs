namespace Game02;

/// <summary>Triggers to tap in order; after a wrong order they blink and take no taps for a moment.</summary>
public class LockClickBase : Velmora.Kit.Locks.LockClickBase;

/// <summary>A pad of letters; each key's button passes its own.</summary>
public class LockEnglishWordBase : Velmora.Kit.Locks.LockEnglishWordBase
{
    public override void Btn_Delete()
    {
        if (m_CorrectKeys != "")
        {
            Locks.PlaySound(nameof(SoundName.missionButton));
        }

        base.Btn_Delete();
    }

    public override void Btn_Clear()
    {
        Locks.PlaySound(nameof(SoundName.missionButton));
        base.Btn_Clear();
    }
}
