namespace Game02;

/// <summary>The parrot's perch: the corn shows in its claw, then the parrot lets go of what it held.</summary>
public sealed class Use_PC_M15Corn : GetOrSetItem
{
    private const float Seconds = 1;

    /// <summary>The cob in the parrot's claw.</summary>
    [Required] public Image m_maizeImage = null!;

    public override void SmoothHandle()
    {
        Array.ForEach(m_RayCastFalseImages, image => image.RaycastTarget = false);
        Tweens.Sequence().SetTarget(this)
            .Append(m_maizeImage.TweenAlpha(1, Seconds))
            .AppendInterval(Seconds)
            .Append(m_maizeImage.TweenAlpha(0, Seconds))
            .AppendCallback(base.SmoothHandle);
    }
}
