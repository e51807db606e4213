namespace Game02;

/// <summary>
/// Each trigger is pressed its own number of times, one trigger finished before the next is begun. A wrong press blinks
/// every trigger, starts the counts again and may play a paragraph.
/// </summary>
public class LockClickFixedOrder : LockBase
{
    /// <summary>The presses that each trigger wants.</summary>
    public int[] m_Key = [];

    /// <summary>Played after a wrong press.</summary>
    [Names(ContentKind.Paragraph)] public string m_failChatId = "";

    /// <summary>Whether that paragraph plays only once.</summary>
    public bool m_isFailChatRepetition;

    private int[] clickNumber = [];
    private bool[] isClick = [];

    public override void CloseInit()
    {
        base.CloseInit();
        clickNumber = new int[m_Key.Length];
        isClick = new bool[m_Key.Length];
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        if (!isClick[index] && isClick.Any(pressing => pressing))
        {
            ResetCount();
            return;
        }

        isClick[index] = true;
        clickNumber[index]++;
        if (clickNumber[index] == m_Key[index])
        {
            isClick[index] = false;
        }
        else if (clickNumber[index] > m_Key[index])
        {
            ResetCount();
            return;
        }

        OpenIf(clickNumber.SequenceEqual(m_Key));
    }

    private void ResetCount()
    {
        Array.Fill(isClick, false);
        Array.Fill(clickNumber, 0);
        Array.ForEach(m_Triggers, trigger => trigger.FlashWrong(trigger, () => m_LockOpend));
        Locks.StartChat(m_failChatId, m_isFailChatRepetition);
    }
}
