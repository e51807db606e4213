namespace Wendmark;

/// <summary>
/// The ending: Merrow in cuffs, Oren's last words to him, then dawn over the hill; its end stores the end of the game and
/// opens the end page.
/// </summary>
public sealed class WMP10GameOverCG : BagPopBase
{
    private const string LastWords = "S10803";
    private const float Pause = 1;
    private const float FadeSeconds = 1;
    private const float HeldBlack = 1;

    [Required] public Image m_bossImage = null!;

    /// <summary>The closing animation, with its end relay.</summary>
    [Required] public Node m_overObejct = null!;

    public override void Open()
    {
        SoundManager.Instance.PlayBGM(SoundName.P10GameCGBg);
        base.Open();
        UIRoot.Instance.HideUi();
        UIRoot.Instance.SetTouchRaycastTarget(true);
        m_overObejct.Require<VornStartEnd>().PlayAnim(Play);
        m_bossImage.InVisiable();
        Tweens.Sequence().SetTarget(this)
            .AppendInterval(Pause)
            .Append(m_bossImage.Show(FadeSeconds)!)
            .AppendCallback(() =>
            {
                UIRoot.Instance.SetTouchRaycastTarget(false);
                Running.StartChat(LastWords, save: false, () => m_overObejct.SetActive(true));
            })
            .AppendInterval(Pause)
            .Append(m_bossImage.Hide(FadeSeconds)!);
    }

    /// <summary>The closing animation's end.</summary>
    public void Play()
    {
        UIRoot.Instance.ShowBlackEx(0, null);
        CoroutineManager.Instance.DelayStart(HeldBlack, GameManager.EndTheGame);
    }
}
