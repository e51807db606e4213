namespace Velmora.Kit.Locks;

/// <summary>A code that is typed onto a display.</summary>
/// <param name="longest">The usual limit of this kind of keypad.</param>
public abstract class KeypadLock(int longest) : LockBase
{
    /// <summary>The display.</summary>
    [Required] public Text m_ContentText = null!;

    /// <summary>The longest entry.</summary>
    public int m_maxKey = longest;

    /// <summary>The code; case does not matter.</summary>
    public string m_Key = "";

    /// <summary>Heard with a wrong code; none where it is not set.</summary>
    [Names(ContentKind.Sound)] public string m_wrongSoundName = "";

    protected string m_CorrectKeys = "";

    public override void OpenInit()
    {
        m_CorrectKeys = m_Key;
        base.OpenInit();
    }

    public virtual void Btn_Delete() => Delete();

    public virtual void Btn_Clear() => ClearEntry();

    /// <summary>Adds a key, shows the entry and opens the lock if it is right.</summary>
    protected EntryResult Type(string key, bool withSound = true)
    {
        var result = CodeEntry.Type(ref m_CorrectKeys, key, m_Key, m_maxKey);
        if (withSound && result != EntryResult.Ignored)
        {
            PlayTouchSound();
        }

        ShowEntry();
        OpenIf(result == EntryResult.Right);

        // A keypad may take more keys than its code has, but an entry as long as the code is already known to be wrong.
        if (result == EntryResult.Wrong || (result == EntryResult.Incomplete && m_CorrectKeys.Length == m_Key.Length))
        {
            RefuseEntry();
            Locks.PlaySound(m_wrongSoundName);
        }

        return result;
    }

    protected void ClearEntry()
    {
        m_CorrectKeys = "";
        ShowEntry();
    }

    protected bool Delete()
    {
        var deleted = CodeEntry.Delete(ref m_CorrectKeys);
        ShowEntry();
        return deleted;
    }

    /// <summary>Answers an entry that is not the code; it stays until it is deleted or cleared.</summary>
    protected virtual void RefuseEntry() => Refuse(m_ContentText.Node);

    protected virtual void ShowEntry() => m_ContentText.Value = m_CorrectKeys;
}
