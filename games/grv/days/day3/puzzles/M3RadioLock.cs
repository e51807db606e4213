namespace GRV;

/// <summary>A radio whose knobs move needles. On the right station it records, if a blank tape is in.</summary>
public sealed class M3RadioLock : LockRotateBase
{
    private const string TapeInKey = "使用空白磁带";
    private const float RecordSeconds = 3;
    private const float EjectSeconds = 0.3f;
    private const float EjectedY = 100;

    /// <summary>One needle for each knob.</summary>
    public Node[] m_LineTrans = [];

    /// <summary>How far a needle moves for each position.</summary>
    public float m_LineMoveLength;

    /// <summary>The tape.</summary>
    [Required] public Image m_TapeImage = null!;

    /// <summary>Shown while it records.</summary>
    [Required] public Node m_ParticleGo = null!;

    private bool IsRecording => m_ParticleGo.ActiveSelf;

    public override void OpenInit()
    {
        m_TapeImage.Node.SetY(EjectedY);
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (!IsRecording)
        {
            base.Btn_TriggerClick(index);
        }
    }

    public override void LockOpen()
    {
        if (m_LockOpend)
        {
            return;
        }

        base.LockOpen();
        m_TapeImage.Node.TweenAnchoredMoveY(EjectedY, EjectSeconds).SetDelay(EjectSeconds);
    }

    /// <summary>Also for the tape to call, since the station may have been found first.</summary>
    public void CheckStation()
    {
        if (!Dials.IsSolved || !IsDo(TapeInKey))
        {
            return;
        }

        m_ParticleGo.SetActive(true);
        DelayStart(RecordSeconds, () =>
        {
            m_ParticleGo.SetActive(false);
            LockOpen();
        });
    }

    protected override void OnAnswerShown() => CheckStation();

    protected override void ShowPart(int index, bool atOnce)
    {
        base.ShowPart(index, atOnce);
        var needle = m_LineTrans[index];
        needle.MoveTo(needle.AnchoredPosition with { X = m_LineMoveLength * m_MyKey[index] }, atOnce);
    }
}
