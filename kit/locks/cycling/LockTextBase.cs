namespace Velmora.Kit.Locks;

/// <summary>A number lock: each tap raises one digit. It may hold back after some taps, until a clue is found.</summary>
public abstract class LockTextBase : CyclingLock
{
    /// <summary>The digits.</summary>
    public Text[] m_Texts = [];

    /// <summary>Whether a 0 is written, rather than left blank.</summary>
    public bool m_isShowZero = true;

    /// <summary>The taps allowed before it holds back; 0 for no limit.</summary>
    public int m_failCount;

    /// <summary>The progress flag that lifts the limit.</summary>
    public string m_failCondition = "";

    /// <summary>Played, unsaved, in place of a tap that is held back.</summary>
    [Names(ContentKind.Paragraph)] public string m_failChatID = "";

    /// <summary>The taps so far, never reset.</summary>
    public int m_inputCount { get; private set; }

    private bool IsHeldBack => m_failCount >= 1 && m_inputCount > m_failCount && m_failCondition != ""
        && !Locks.GetOpreationData(m_failCondition) && m_failChatID != "";

    public override void Btn_TriggerClick(int index)
    {
        if (!HoldsBack())
        {
            base.Btn_TriggerClick(index);
        }
    }

    protected override bool StepBack(int index)
    {
        if (!TapIsDeclaredBy(typeof(LockTextBase)))
        {
            return false;
        }

        if (!HoldsBack())
        {
            Step(index, -1);
        }

        return true;
    }

    /// <summary>Counts a turn, and answers it in place of the lock while it holds back.</summary>
    private bool HoldsBack()
    {
        m_inputCount++;
        if (!IsHeldBack)
        {
            return false;
        }

        PlayTouchSound();
        Locks.StartChat(m_failChatID, save: false);
        return true;
    }

    protected override void ShowValue(int index, int value) =>
        m_Texts[index].Value = value == 0 && !m_isShowZero ? "" : CodeEntry.Digits(value);
}
