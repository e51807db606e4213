namespace GRV;

/// <summary>A knob that must be flicked along the right points of its grid.</summary>
public class LockRockerBase : LockBase, IRockerLock
{
    /// <summary>The knob.</summary>
    [Required] public RockerPart m_Rocker = null!;

    /// <summary>The way: the numbers of its points in a row.</summary>
    public string m_Key = "";

    private string m_MyKey = "";

    public override void OpenInit()
    {
        base.OpenInit();
        m_Rocker.Init();
        m_Rocker.m_Trigger.RaycastTarget = false;
    }

    public override void CloseInit()
    {
        base.CloseInit();
        m_Rocker.Init();
    }

    public override void LockOpen()
    {
        m_Rocker.m_Trigger.RaycastTarget = false;
        base.LockOpen();
    }

    public void AddMyKey(int digit, Tween move)
    {
        SoundManager.PlayClick();
        if (!m_LockOpend && m_Rocker.Enter(ref m_MyKey, digit, m_Key, move))
        {
            LockOpen();
        }
    }
}
