namespace Velmora.Kit.Locks;

/// <summary>Dials with start values, which may have buttons of their own. It can be reset, and a skip shows the answer.</summary>
public abstract class LockRotateTriggerBase : LockRotateBase
{
    /// <summary>The dials; the triggers themselves when empty.</summary>
    public Node[] m_Trans = [];

    /// <summary>The start values.</summary>
    public int[] m_initKey = [];

    protected override int[] StartValues => Dials.Start(m_Key, m_initKey);

    public override void LockReset() => ShowAll(Start);

    public override void LockOpen()
    {
        ShowAll(m_Key);
        base.LockOpen();
    }

    protected override Node Dial(int index) => m_Trans.Length > 0 ? m_Trans[index] : base.Dial(index);
}
