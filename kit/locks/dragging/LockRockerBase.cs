namespace Velmora.Kit.Locks;

/// <summary>A knob whose path from point to point spells a code.</summary>
public abstract class LockRockerBase : LockBase, IRockerLock
{
    /// <summary>The knob.</summary>
    [Required] public RockerPart m_Rocker = null!;

    /// <summary>The points to visit, counted row by row from 0.</summary>
    public string m_Key = "";

    private string m_MyKey = "";

    public override void OpenInit()
    {
        base.OpenInit();
        m_Rocker.m_Trigger.RaycastTarget = false;
    }

    public override void LockOpen()
    {
        base.LockOpen();
        m_Rocker.m_Trigger.RaycastTarget = false;
    }

    public void AddMyKey(int digit, Tween move) => OpenIf(m_Rocker.Enter(ref m_MyKey, digit, m_Key, move));
}
