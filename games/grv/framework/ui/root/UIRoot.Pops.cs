namespace GRV;

public sealed partial class UIRoot
{
    /// <summary>Lies behind the pop-ups. A tap on it closes the front one.</summary>
    [Required] public Image m_PopCloseMask = null!;

    /// <summary>The parent of the pop-ups.</summary>
    [Required] public Node m_PopPanel = null!;

    /// <summary>Grows as a pop-up opens.</summary>
    [Required] public Node m_PopScaleTrans = null!;

    /// <summary>Dims the scene behind a pop-up.</summary>
    [Required] public Node m_PopFgBg = null!;

    /// <summary>The pop-ups' skip and reset buttons.</summary>
    [Required] public Image m_SkipImage = null!, m_ResetImage = null!;

    /// <summary>The price of the skip.</summary>
    [Required] public Text m_SkipText = null!;

    private string m_SkipId = "";

    /// <summary>False while a pop-up is still growing.</summary>
    public bool CanClosePop { get; private set; } = true;

    private ActionButton SkipButton => field ??= new ActionButton(m_SkipImage.Node);

    private ActionButton ResetButton => field ??= new ActionButton(m_ResetImage.Node);

    public void ShowPops()
    {
        Tweens.Kill(m_PopScaleTrans);
        CanClosePop = false;
        m_PopScaleTrans.LocalScale = Vector2.Zero;
        m_PopScaleTrans.TweenScale(1, 0.3f).SetEase(Ease.OutBack).OnComplete(() => CanClosePop = true);
        m_PopCloseMask.Node.SetActive(true);
    }

    public void HidePops()
    {
        Tweens.Kill(m_PopScaleTrans);
        CanClosePop = true;
        m_PopScaleTrans.LocalScale = Vector2.Zero;
        m_PopCloseMask.Node.SetActive(false);
    }

    public void Btn_ClosePop()
    {
        SoundManager.PlayClick();
        MissionManager.Instance.ClosePop();
    }

    public void ShowSkipBtn(int price, string skipId, Action skip)
    {
        SkipButton.Show(skip, price);
        m_SkipText.Value = price == 0 ? "" : "x" + price;
        m_SkipId = skipId;
    }

    public void HideSkipBtn() => SkipButton.Hide();

    public void Btn_Skip()
    {
        SoundManager.PlayClick();
        var price = GameDataManager.IsReview ? 0 : SkipButton.Price;
        if (SkipButton.Action is { } skip && Wallet.TrySpend(price, skip))
        {
            GameAnalysis.OnUse(m_SkipId, price);
        }
    }

    public void ShowResetBtn(Action reset) => ResetButton.Show(reset);

    public void HideReset() => ResetButton.Hide();

    public void Btn_Reset()
    {
        SoundManager.PlayClick();
        ResetButton.Action?.Invoke();
    }

    /// <summary>Takes away the skip and reset buttons, the HUD's too.</summary>
    public void HidePuzzleButtons()
    {
        Window_Common.GetWindow()?.HideSkipBtn();
        Window_Common.GetWindow()?.HideReset();
        HideSkipBtn();
        HideReset();
    }
}
