namespace GRV;

public sealed partial class UIRoot
{
    /// <summary>The top banner's backdrop.</summary>
    [Required] public Image m_TopMaskBg = null!;

    /// <summary>The top banner.</summary>
    [Required] public Text m_TopText = null!;

    /// <summary>The sheet that shows a text over the whole screen.</summary>
    [Required] public Node m_GameTextObj = null!;

    /// <summary>The text on that sheet.</summary>
    [Required] public Text m_GameText = null!;

    /// <summary>A prompt that pulses in the corner.</summary>
    [Required] public Text m_RightBottomText = null!;

    private bool canClose;

    private TimedCaption TopBanner => field ??= new TimedCaption(m_TopMaskBg, m_TopText);

    public void ShowTopText(string text) => TopBanner.Show(text);

    public void ShowTop(string text) => ShowTopText(text);

    public void ShowTopID([Names(ContentKind.Text)] string textId) => ShowTopText(LanguageManager.GetText(textId));

    /// <summary>Fades a text in over the whole screen. A tap then closes it.</summary>
    public void ShowGameText(string text)
    {
        canClose = false;
        m_GameTextObj.SetActive(true);
        m_GameText.Value = text;
        m_GameText.InVisiable();
        m_GameText.TweenAlpha(1, 1).OnComplete(() => canClose = true);
    }

    public void Btn_HideGameText() => m_GameTextObj.SetActive(!canClose);

    public void ShowRightBottomText()
    {
        Tweens.Kill(m_RightBottomText);
        m_RightBottomText.Node.SetActive(true);
        m_RightBottomText.SetText("SYS1074");
        m_RightBottomText.Alpha = 0;
        m_RightBottomText.TweenAlpha(1, 0.8f).SetLoops(-1, LoopType.Yoyo);
    }

    public void HideRightBottomText()
    {
        Tweens.Kill(m_RightBottomText);
        m_RightBottomText.Node.SetActive(false);
        Log.i("============HideRightBottomText===============");
    }
}
