namespace Wendmark;

/// <summary>
/// The thawed fish on the cutting board. Tapped bare-handed it slips and flops; the fruit knife opens it. While it
/// flops, taps do nothing.
/// </summary>
public sealed class WMP8KFish : BagPopBase
{
    private const string Knife = "WM_8ZL_Knife";
    private const string Slipped = "S10738";
    private const string SlipsAgain = "994";

    /// <summary>The fish, whose node flips through its frames as it slips.</summary>
    [Required] public Image m_fishImage = null!;

    /// <summary>The knife opening the fish.</summary>
    [Required] public OperationAnimaion m_killFishAnim = null!;

    public bool m_isFishAction { get; private set; }

    private Sequence? _flop;

    public void OnClickTouchFish()
    {
        if (m_isFishAction)
        {
            return;
        }

        if (Running.Bag.IsSelect(Knife))
        {
            m_killFishAnim.OnPointerClick();
            return;
        }

        m_isFishAction = true;
        var frames = m_fishImage.GetComponent<PlayFrameBySprites>();
        frames?.Play();
        SoundManager.Instance.PlayEffect(SoundName.drop_out);
        var seconds = frames == null ? 0 : frames.m_PlaySpd * frames.m_SpriteList.Length * Math.Max(1, frames.m_RepeatTime);
        _flop = Tweens.Sequence().SetTarget(this).AppendInterval(seconds).AppendCallback(OnClickFishOver);
    }

    /// <summary>The end of the fish's flop.</summary>
    public void OnClickFishOver()
    {
        m_isFishAction = false;
        if (!Running.StartChat(Slipped, save: true))
        {
            ShowTop(SlipsAgain);
        }
    }

    public override void Close()
    {
        base.Close();
        _flop?.Kill();
        m_fishImage.GetComponent<PlayFrameBySprites>()?.ShowLast();
        m_isFishAction = false;
    }
}
