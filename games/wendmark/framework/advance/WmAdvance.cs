namespace Wendmark;

/// <summary>
/// The page shown when no chapter is left to play: a caption that more is coming, or after the last chapter the closing
/// credits, and the way out of the game.
/// </summary>
public sealed class WmAdvance : MissionBase
{
    private const string GameOver = "P10_P2Over";
    private const float ShadeSeconds = 1;

    [Required] public Node m_TaptapGo = null!;

    [Required] public Node m_WeiBoGo = null!;

    [Required] public Node m_LinkGo = null!;

    [Required] public Node m_Text1 = null!;

    [Required] public Node m_Text2 = null!;

    [Required] public Node m_Text3 = null!;

    /// <summary>The ribbon that the captions sit on.</summary>
    [Required] public Node m_captionRibbon = null!;

    /// <summary>The closing credits, which lie over the page once the last chapter is played.</summary>
    [Required] public Window_End windoEnd = null!;

    public override void Open()
    {
        base.Open();
        var finished = GameDataManager.IsOverForChapter(GameOver);
        if (!finished)
        {
            UIRoot.Instance.ShowGold();
        }

        if (finished)
        {
            UIRoot.Instance.HideUi();
            windoEnd.Node.SetActive(true);
            windoEnd.OpenTyep(0);
        }
        else
        {
            windoEnd.Node.SetActive(false);
        }

        SoundManager.Instance.PlayBGM(SoundName.foreshowBg);
        foreach (var hidden in new[] { m_TaptapGo, m_WeiBoGo, m_LinkGo, m_Text1, m_Text3 })
        {
            hidden.SetActive(false);
        }

        m_Text2.SetActive(true);
        m_captionRibbon.SetActive(true);
    }

    public override void Close()
    {
        UIRoot.Instance.ShowUi();
        Window_Common.FindWindow()?.ShowHelp();
        base.Close();
    }

    /// <summary>Behind a short black, back to the box's shelf.</summary>
    public void OnClickGameOver() => UIRoot.Instance.ShowBlackEx(ShadeSeconds, () =>
    {
        UIRoot.Instance.HideBlackEx(ShadeSeconds);
        GameManager.Instance.BackToStart();
    });

    public void Btn_MoveRecommend() => Window_MoreGame.OpenWindow();

    public void Btn_Like() => AppConst.Visit(AppConst.LikeUrl);

    public void OnClickSina() => AppConst.Visit(AppConst.MoreGameUrl);

    public void OnClickTapTap() => AppConst.Visit(AppConst.MoreGameUrl);
}
