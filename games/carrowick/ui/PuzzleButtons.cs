namespace Carrowick;

/// <summary>A skip and a reset button. The pop-up frame and the HUD each have a pair.</summary>
public sealed class PuzzleButtons : Component, IPuzzleButtons
{
    /// <summary>The skip button.</summary>
    [Required] public Image m_SkipImage = null!;

    /// <summary>Its price.</summary>
    [Required] public Text m_SkipText = null!;

    /// <summary>The reset button.</summary>
    [Required] public Image m_ResetImage = null!;

    private ActionButton SkipButton => field ??= new ActionButton(m_SkipImage.Node);

    private ActionButton ResetButton => field ??= new ActionButton(m_ResetImage.Node);

    public void ShowSkipBtn(int price, Action skip)
    {
        SkipButton.Show(skip, price);
        m_SkipText.Value = $"{price}";
    }

    public void HideSkipBtn() => SkipButton.Hide();

    public void ShowResetBtn(Action reset) => ResetButton.Show(reset);

    public void HideReset() => ResetButton.Hide();

    public void HideBoth()
    {
        HideSkipBtn();
        HideReset();
    }

    public void Btn_Skip()
    {
        SoundManager.Click();
        if (SkipButton.Action is { } skip)
        {
            Wallet.Pay(SkipButton.Price, skip);
        }
    }

    public void Btn_Reset()
    {
        SoundManager.Click();
        ResetButton.Action?.Invoke();
    }
}
