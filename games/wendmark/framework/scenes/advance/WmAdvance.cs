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

    public override void Open()
    {
        base.Open();
        var finished = GameDataManager.IsOverForChapter(GameOver);
        if (finished)
        {
            UIRoot.Instance.HideUi();
            Window_End.OpenWindow().OpenTyep(0);
        }
        else
        {
            Window_Common.FindWindow()?.ShowGlodGif(true);
        }

        SoundManager.Instance.PlayBGM(SoundName.foreshowBg);
        foreach (var hidden in new[] { m_TaptapGo, m_WeiBoGo, m_LinkGo, m_Text1, m_Text3 })
        {
            hidden.SetActive(false);
        }

        // The "more is coming" caption would read through the credits and be untrue after the last chapter.
        m_Text2.SetActive(!finished);

        // Without a caption the empty ribbon would show faintly through the credits' dimming.
        m_captionRibbon.SetActive(m_Text2.ActiveSelf);
    }

    public override void Close()
    {
        UIRoot.Instance.ShowUi();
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
