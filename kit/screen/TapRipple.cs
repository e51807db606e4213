namespace Velmora.Kit;

/// <summary>The swirl that answers a tap on nothing.</summary>
public sealed class TapRipple
{
    private const float Seconds = 0.5f;
    private const float FadeAt = 0.1f;

    private readonly Node _swirl;
    private readonly Sequence m_ClickTweener;

    /// <summary>Hides the picture, which must stand at its full size and alpha.</summary>
    public TapRipple(Image picture)
    {
        _swirl = picture.Node;
        m_ClickTweener = Tweens.Sequence()
            .Append(_swirl.TweenRotate(-360, Seconds, RotateMode.Beyond360).SetEase(Ease.Linear))
            .Insert(FadeAt, _swirl.TweenScale(0, Seconds - FadeAt))
            .Insert(FadeAt, picture.TweenAlpha(0, Seconds - FadeAt))
            .SetTarget(picture)
            .SetAutoKill(false);
        m_ClickTweener.Complete();
    }

    public void PlayAtPointer()
    {
        _swirl.WorldPosition = Input.PointerPosition;
        m_ClickTweener.Restart();
    }
}
