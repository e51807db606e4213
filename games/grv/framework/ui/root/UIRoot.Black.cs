namespace GRV;

public sealed partial class UIRoot
{
    private const float CaptionFadeSeconds = 0.5f;
    private const float CaptionHoldSeconds = 1;

    /// <summary>The black over everything. While it takes taps, nothing else does.</summary>
    [Required] public Image m_LoadingBg = null!;

    /// <summary>The caption on the black.</summary>
    [Required] public Text m_LoadText = null!;

    private Tween? _uncovering;

    /// <summary>Blocks taps, fades to black and shows the caption, if any. The black stays until it is hidden.</summary>
    public void ShowBlack(float seconds, Action? finished = null, string caption = "")
    {
        BlockWithBlack();
        m_LoadingBg.Alpha = 0;
        if (seconds > 0)
        {
            m_LoadingBg.TweenAlpha(1, seconds).SetEase(Ease.Linear).OnComplete(() => ShowCaption(caption, finished));
        }
        else
        {
            ShowCaption(caption, finished);
        }
    }

    /// <summary>Fades to black from however dark it is now.</summary>
    public void ShowBlackEx(float seconds, Action? finished = null)
    {
        BlockWithBlack();
        if (seconds > 0)
        {
            m_LoadingBg.TweenAlpha(1, seconds).SetEase(Ease.Linear).OnComplete(finished);
        }
        else
        {
            m_LoadingBg.Alpha = 1;
            finished?.Invoke();
        }
    }

    public void HideBlack(float seconds, Action? finished = null) => Uncover(seconds, finished).SetEase(Ease.Linear);

    public void HideBlackEx(float seconds, Action? finished = null) => Uncover(seconds, finished);

    // A fade that is still uncovering would let taps through again when it ends.
    private void BlockWithBlack()
    {
        _uncovering?.Kill();
        m_LoadingBg.RaycastTarget = true;
    }

    private Tween Uncover(float seconds, Action? finished) => _uncovering = m_LoadingBg.TweenAlpha(0, seconds).OnComplete(() =>
    {
        m_LoadingBg.RaycastTarget = false;
        finished?.Invoke();
    });

    private void ShowCaption(string caption, Action? finished)
    {
        if (caption == "")
        {
            finished?.Invoke();
            return;
        }

        m_LoadText.Value = caption;
        Tweens.Sequence()
            .Append(m_LoadText.TweenAlpha(1, CaptionFadeSeconds))
            .AppendInterval(CaptionHoldSeconds)
            .Append(m_LoadText.TweenAlpha(0, CaptionFadeSeconds))
            .SetTarget(this)
            .OnComplete(finished);
    }
}
