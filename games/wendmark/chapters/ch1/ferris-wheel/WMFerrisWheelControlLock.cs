namespace Wendmark;

/// <summary>
/// The wheel's control panel: line pieces on enamel, each tap turning every piece but the tapped one a step, until the
/// lines join. Without the meter box it has no power and only says so.
/// </summary>
public sealed class WMFerrisWheelControlLock : LockRotateBase
{
    private const string Powered = "WMControlMeterBoxLock";
    private const string NoPower = "615";

    /// <summary>The line pieces.</summary>
    public Node[] m_Trans = [];

    /// <summary>The lines that glow once the panel has power.</summary>
    public Image[] m_lineImage = [];

    private static bool HasPower => Locks.GetOpreationData(Powered);

    public override void Open()
    {
        base.Open();
        Array.ForEach(m_lineImage, line => line.Alpha = HasPower ? 1 : 0);
    }

    public override void Btn_TriggerClick(int index)
    {
        if (!HasPower)
        {
            Locks.ShowTop(NoPower);
            Refuse(m_Triggers[index].Node);
            return;
        }

        PlayTouchSound();
        foreach (var piece in Enumerable.Range(0, m_Trans.Length).Where(piece => piece != index))
        {
            Tweens.Complete(Dial(piece));
            ShowStep(piece, Rule.Step(piece), 1);
        }

        Judge();
    }

    public override void LockReset() => ShowAll(Start);

    public override void LockOpen()
    {
        ShowAll(m_Key);
        base.LockOpen();
    }

    protected override Node Dial(int index) => m_Trans[index];
}
