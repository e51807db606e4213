namespace Game02;

/// <summary>
/// Level 17's shaft: the hook on its line goes down and comes up with the dagger. The dagger is given with the tap's save,
/// so leaving during the line's descent loses neither.
/// </summary>
public sealed class PCM17HoleImage : GetOrSetItem
{
    private const float Seconds = 1;
    private const float Depth = -10;

    /// <summary>The hook going down the shaft.</summary>
    [Required] public Image m_holeImage = null!;

    public override void SmoothHandle()
    {
        Array.ForEach(m_RayCastFalseImages, image => image.RaycastTarget = false);
        Tweens.Sequence().SetTarget(this)
            .Append(m_holeImage.TweenAlpha(1, Seconds))
            .Append(m_holeImage.Node.TweenLocalMoveY(Depth, Seconds))
            .AppendInterval(Seconds)
            .AppendCallback(base.SmoothHandle);
    }
}
