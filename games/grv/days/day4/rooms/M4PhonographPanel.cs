/*
 * Steps through the records in a ring, showing one at a time and swinging the arm to that record's
 * angle. nowIndex starts at 0 to agree with the record that starts active, and the first switch is
 * saved under SwitchedKey.
 */
namespace GRV;

/// <summary>A gramophone whose records are changed in turn.</summary>
public sealed class M4PhonographPanel : MPanelBase
{
    private const string SwitchedKey = "SwitchRecord";
    private const float TurnSeconds = 4;
    private const float ArmSeconds = 0.5f;

    private static readonly float[] ArmAngles = [0, -125, -240];

    /// <summary>The records. Only the first starts active.</summary>
    public Image[] m_Records = [];

    /// <summary>The turntable and the arm.</summary>
    [Required] public Node m_RoateTr = null!, m_Pointer = null!;

    private int nowIndex;

    public override void Open()
    {
        base.Open();
        // Ends the spin of an earlier opening before a new one starts on the same node.
        Tweens.Kill(m_RoateTr);
        m_RoateTr.Spin(360, TurnSeconds);
    }

    public void SwitchRecord()
    {
        SoundManager.PlayClick();
        nowIndex = (nowIndex + 1) % m_Records.Length;
        foreach (var (index, record) in m_Records.Index())
        {
            record.Node.SetActive(index == nowIndex);
        }

        // A fourth record or later has no angle, and leaves the arm where it was.
        if (nowIndex < ArmAngles.Length)
        {
            m_Pointer.TweenRotate(ArmAngles[nowIndex], ArmSeconds);
        }

        if (!IsDo(SwitchedKey))
        {
            SaveDo(SwitchedKey);
        }
    }
}
