namespace Game02;

/// <summary>Level 17's floor hatch: the crank handle set in its socket turns, and the hatch opens.</summary>
public sealed class PCM17HandleSetItem : GetOrSetItem
{
    private const float TurnDegrees = -30;
    private const float Seconds = 1;

    /// <summary>The handle in the socket: it shows as it is set, then turns.</summary>
    [Required] public Image m_holeImage = null!;

    public override void SmoothHandle()
    {
        Array.ForEach(m_RayCastFalseImages, image => image.RaycastTarget = false);
        m_holeImage.Visiable();
        Tweens.Sequence().SetTarget(this)
            .Append(m_holeImage.Node.TweenRotate(TurnDegrees, Seconds))
            .AppendCallback(base.SmoothHandle);
    }
}
