namespace Carrowick;

/// <summary>A skip and a reset button. The pop-up frame and the HUD each have a pair.</summary>
public sealed class PuzzleButtons : Component
{
    /// <summary>The skip button.</summary>
    [Required] public Image m_SkipImage = null!;

    /// <summary>Its price.</summary>
    [Required] public Text m_SkipText = null!;

    /// <summary>The reset button.</summary>
    [Required] public Image m_ResetImage = null!;

    private Action? m_SkipCallBack;
    private Action? m_ResetCallBack;
    private int m_SkipNum;

    public void ShowSkipBtn(int price, Action skip)
    {
        m_SkipImage.Node.SetActive(true);
        m_SkipText.Value = $"{price}";
        m_SkipNum = price;
        m_SkipCallBack = skip;
    }

    public void HideSkipBtn()
    {
        m_SkipImage.Node.SetActive(false);
        m_SkipCallBack = null;
    }

    public void ShowResetBtn(Action reset)
    {
        m_ResetImage.Node.SetActive(true);
        m_ResetCallBack = reset;
    }

    public void HideReset()
    {
        m_ResetImage.Node.SetActive(false);
        m_ResetCallBack = null;
    }

    public void HideBoth()
    {
        HideSkipBtn();
        HideReset();
    }

    public void Btn_Skip()
    {
        SoundManager.Click();
        if (m_SkipCallBack != null)
        {
            Wallet.Pay(m_SkipNum, m_SkipCallBack);
        }
    }

    public void Btn_Reset()
    {
        SoundManager.Click();
        m_ResetCallBack?.Invoke();
    }
}
