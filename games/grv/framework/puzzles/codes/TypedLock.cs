namespace GRV;

/// <summary>A word typed in either case. Each key is bound to <c>Btn_TriggerClick("A")</c> with its own character.</summary>
public abstract class TypedLock : LockBase
{
    /// <summary>Shows what has been typed.</summary>
    [Required] public Text m_ContentText = null!;

    /// <summary>The most characters that can be typed.</summary>
    public int m_maxKey = 4;

    /// <summary>The answer.</summary>
    public string m_Key = "";

    /// <summary>What has been typed.</summary>
    public string m_CorrectKeys = "";

    public override void OpenInit()
    {
        ShowEntry(m_Key);
        base.OpenInit();
    }

    public override void LockOpen()
    {
        ShowEntry(m_Key);
        base.LockOpen();
    }

    public virtual void Btn_TriggerClick(string key)
    {
        if (m_LockOpend)
        {
            return;
        }

        SoundManager.PlayClick();
        var result = CodeEntry.Type(ref m_CorrectKeys, key, m_Key, m_maxKey);
        ShowEntry(m_CorrectKeys);
        if (result == EntryResult.Right)
        {
            LockOpen();
        }
        else if (result == EntryResult.Wrong)
        {
            OnWrongEntry();
        }
    }

    public virtual void Btn_Clear()
    {
        if (!m_LockOpend)
        {
            ShowEntry("");
        }
    }

    public void Btn_Delete()
    {
        if (!m_LockOpend && CodeEntry.Delete(ref m_CorrectKeys))
        {
            ShowEntry(m_CorrectKeys);
        }
    }

    protected virtual void OnWrongEntry()
    {
    }

    private void ShowEntry(string entry)
    {
        m_CorrectKeys = entry;
        m_ContentText.Value = entry;
    }
}
