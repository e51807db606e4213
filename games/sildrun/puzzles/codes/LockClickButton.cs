namespace Game02;

/// <summary>Digits typed onto a display with no limit, with clear and delete; it opens as the display shows the code.</summary>
public class LockClickButton : LockBase
{
    /// <summary>The display.</summary>
    [Required] public Text m_Text = null!;

    /// <summary>The code.</summary>
    public string m_Key = "";

    private string m_Entry = "";

    /// <summary>Whether each key is judged as it is typed, rather than by an enter key.</summary>
    protected virtual bool JudgesEachKey => true;

    public override void OpenInit()
    {
        m_Entry = m_Key;
        ShowEntry();
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        m_Entry += CodeEntry.Digits(index);
        ShowEntry();
        if (JudgesEachKey)
        {
            OpenIf(m_Entry == m_Key);
            RefuseIfFullAndWrong();
        }
    }

    public void Btn_Clear()
    {
        m_Entry = "";
        ShowEntry();
    }

    public void Btn_Delete()
    {
        CodeEntry.Delete(ref m_Entry);
        ShowEntry();
    }

    /// <summary>Whether the entry is the code.</summary>
    protected bool IsRight => m_Entry == m_Key;

    /// <summary>Shakes the display at an entry as long as the code that is not the code; it stays until cleared.</summary>
    protected void RefuseIfFullAndWrong()
    {
        if (m_Entry.Length == m_Key.Length && !IsRight)
        {
            Refuse(m_Text.Node);
        }
    }

    protected void Empty() => Btn_Clear();

    private void ShowEntry() => m_Text.Value = m_Entry;
}
