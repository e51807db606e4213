using Velmora.Kit.Rooms;

namespace kelvaro;

/// <summary>A keypad with a display: the right code, in either letter case, is ticked and the keypad fades away.</summary>
public class PMBase : BagPopBase
{
    /// <summary>The keys, each with its caption as a child.</summary>
    public Image[] m_ClickTriggers = [];

    [Required] public Text m_ContentText = null!;

    /// <summary>The code.</summary>
    public string m_CorrectKeys = "";

    /// <summary>The right code opens without the confirm key.</summary>
    public bool m_IsAutoSuccess;

    private KeypadEntry m_myKye => field ??= new KeypadEntry(m_ClickTriggers, m_ContentText, m_CorrectKeys);

    /// <summary>The code typed so far.</summary>
    public string m_Typed => m_myKye.Typed;

    public virtual void Btn_SetNum(string key) => m_myKye.Press(key, m_IsAutoSuccess, Success);

    public void Btn_Back() => m_myKye.Back();

    public void Btn_Clear() => m_myKye.Clear();

    public void Btn_Right() => m_myKye.Confirm(Success);

    /// <summary>The keys, their captions and the display fade away; the pop stays open, and the keypad saves nothing.</summary>
    public virtual void Success() => m_myKye.FadeOut();
}
