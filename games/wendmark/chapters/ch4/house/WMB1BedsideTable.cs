namespace Wendmark;

/// <summary>
/// The bedside table's drawer: word wheels, each turned a label on by a tap. After a few tries the wheels stick until
/// the clue has been found; then they turn freely.
/// </summary>
public sealed class WMB1BedsideTable : LockBase, IWheelLock
{
    /// <summary>The value each wheel must show.</summary>
    public int[] m_Key = [];

    /// <summary>The values shown; the template gives the start.</summary>
    public int[] m_MyKey = [];

    /// <summary>The label of value v on wheel i is entry v + i × <see cref="m_numberMax"/>.</summary>
    public string[] m_contentStr = [];

    public Text[] m_text = [];

    /// <summary>A second display of the first wheels.</summary>
    public Text[] m_mainText = [];

    public int m_numberMax;

    /// <summary>The progress key of the clue.</summary>
    public string m_failCondition = "";

    [Names(ContentKind.Paragraph)] public string m_failChatID = "";

    /// <summary>Taps allowed before the clue is needed; 0 allows any number.</summary>
    public int m_failCount;

    public int m_inputCount { get; private set; }

    public override void CloseInit()
    {
        base.CloseInit();
        for (var wheel = 0; wheel < m_text.Length; wheel++)
        {
            ShowLabel(wheel, 0);
        }
    }

    public override void OpenInit()
    {
        for (var wheel = 0; wheel < m_text.Length; wheel++)
        {
            ShowLabel(wheel, m_Key[wheel]);
        }

        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index) => Turn(index, 1);

    /// <summary>A wheel rolled the other way shows its word before; it counts as a tap, and sticks as a tap does.</summary>
    public bool StepBack(Node trigger)
    {
        var index = Array.FindIndex(m_Triggers, wheel => wheel.Node == trigger);
        if (index >= 0)
        {
            Turn(index, m_numberMax - 1);
        }

        return index >= 0;
    }

    public bool? StepForward(Node trigger) => null;

    private void Turn(int index, int by)
    {
        PlayTouchSound();
        m_inputCount++;
        if (MustFindClue)
        {
            Locks.StartChat(m_failChatID, save: false);
            return;
        }

        m_MyKey[index] = (m_MyKey[index] + by) % m_numberMax;
        ShowLabel(index, m_MyKey[index]);
        OpenIf(m_MyKey.AsSpan().SequenceEqual(m_Key));
    }

    private bool MustFindClue =>
        m_failCount >= 1 && m_inputCount > m_failCount && m_failCondition != ""
        && !Locks.GetOpreationData(m_failCondition) && m_failChatID != "";

    private void ShowLabel(int wheel, int value)
    {
        var label = m_contentStr[value + (wheel * m_numberMax)];
        m_text[wheel].Value = label;
        m_mainText.ElementAtOrDefault(wheel)?.Value = label;
    }
}
