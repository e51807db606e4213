namespace TS10;

/// <summary>A keypad.</summary>
public class PMBase : MissionExtendsBase
{
    /// <summary>The keys, each with its caption below it.</summary>
    [Required] public Image[] m_ClickTriggers = null!;

    /// <summary>The display.</summary>
    [Required] public Text m_ContentText = null!;

    /// <summary>The code, in either case.</summary>
    [Required] public string m_CorrectKeys = "";

    /// <summary>Whether the right code succeeds by itself. Otherwise the template binds a key to <see cref="Success"/>.</summary>
    public bool m_IsAutoSuccess = true;

    protected KeypadEntry Entry => field ??= new KeypadEntry(m_ClickTriggers, m_ContentText, m_CorrectKeys);

    public virtual void Btn_SetNum(string key)
    {
        if (!Entry.Type(key))
        {
            if (Entry.IsWrongInFull)
            {
                Entry.Refuse();
            }
        }
        else if (m_IsAutoSuccess)
        {
            m_ContentText.PasswordRight(Success);
        }
    }

    public virtual void Btn_Back() => Entry.Back();

    public virtual void Btn_Clear() => Entry.Clear();

    public virtual void Success() => Entry.FadeOut();
}
