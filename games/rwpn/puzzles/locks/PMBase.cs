namespace RWPN;

/// <summary>A keypad with a display.</summary>
public class PMBase : BagPopBase
{
    private const float ShakeSeconds = 0.4f;

    /// <summary>How far the display shakes at a wrong code; the entry stays until the player clears it.</summary>
    private static readonly Vector2 ShakeStrength = new(14, 0);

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
            if (m_myKye.Typed.Length >= m_CorrectKeys.Length)
            {
                Shake();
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
            Shake();
        }
    }

    /// <summary>A wrong code shakes the display, so the try is seen to fail.</summary>
    private void Shake()
    {
        var display = m_ContentText!.Node;
        Tweens.Complete(display);
        display.TweenShakePosition(ShakeStrength, ShakeSeconds);
    }
}
