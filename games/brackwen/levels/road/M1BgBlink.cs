namespace Scrpts.Game01;

/// <summary>The fence gives: the lantern's light blinks three times, the fence falls away, and the path down opens.</summary>
public sealed class M1BgBlink : Component
{
    /// <summary>Saved as the shovel pries the fence.</summary>
    public const string FenceBroken = "BreakM1Fence";

    /// <summary>Saved as the blinking starts.</summary>
    public const string Blinked = "PlayBlink";

    private const string Seen28 = "Chat28";
    private const int BlinkLegs = 6;
    private const float BlinkSeconds = 0.5f;
    private const float FadeSeconds = 0.2f;
    private const float FenceSeconds = 1;

    /// <summary>The fence, whole, and its light.</summary>
    [Required] public Image m_ImageBg1 = null!, m_ImageBg2 = null!;

    /// <summary>The broken fence.</summary>
    [Required] public Image FenceBreak = null!;

    /// <summary>The way down to the village gate.</summary>
    [Required] public Image ToM2 = null!;

    public void PlayBlink()
    {
        GameDataManager.SaveOperationData(Blinked);
        m_ImageBg2.TweenAlpha(0, BlinkSeconds).SetLoops(BlinkLegs, LoopType.Yoyo).OnComplete(FallAway);
    }

    // Either key opens the way: a quit between the pry and the blink must not shut the road.
    protected override void OnEnable()
    {
        if (GameDataManager.GetOpreationData(Blinked) || GameDataManager.GetOpreationData(FenceBroken))
        {
            m_ImageBg1.InVisiable();
            m_ImageBg2.InVisiable();
            FenceBreak.Visiable();
            ToM2.RaycastTarget = true;
        }
    }

    private void FallAway()
    {
        m_ImageBg1.TweenAlpha(0, FadeSeconds);
        m_ImageBg2.TweenAlpha(0, FadeSeconds);
        FenceBreak.TweenAlpha(1, FenceSeconds).OnComplete(() => ToM2.RaycastTarget = true);
        if (!GameDataManager.GetOpreationData(Seen28))
        {
            Window_Chat.StartChat("28", save: true);
            GameDataManager.SaveOperationData(Seen28);
        }
    }
}
