namespace RWPN;

/// <summary>A keypad with a display.</summary>
public class PMBase : BagPopBase
{
    /// <summary>The keys, each with its label as a child.</summary>
    [Required] public Image[] m_ClickTriggers = [];

    /// <summary>The display; a lock that handles its keys itself needs none.</summary>
    public Text? m_ContentText;

    /// <summary>The answer; case does not matter.</summary>
    public string m_CorrectKeys = "";

    /// <summary>Opens without the confirm key.</summary>
    public bool m_IsAutoSuccess;

    private KeypadEntry m_myKye => field ??= new KeypadEntry(m_ClickTriggers, m_ContentText!, m_CorrectKeys);

    public virtual void Success() => m_myKye.FadeOut();

    public virtual void Btn_SetNum(string key)
    {
        if (!m_myKye.Type(key))
        {
            if (m_myKye.IsWrongInFull)
            {
                m_myKye.Refuse();
            }
        }
        else if (m_IsAutoSuccess)
        {
            Btn_Right();
        }
    }

    public virtual void Btn_Clear() => m_myKye.Clear();

    public void Btn_Back() => m_myKye.Back();

    public void Btn_Right()
    {
        if (m_myKye.IsRight)
        {
            m_ContentText!.PasswordRight(Success);
        }
        else
        {
            m_myKye.Refuse();
        }
    }
}
