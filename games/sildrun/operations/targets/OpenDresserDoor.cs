/*
 * Slides the door image to its open x with a sound, and leaves the inherited SmoothHandle until
 * the slide ends.
 */
namespace Game02;

/// <summary>A dresser's sliding door, run aside.</summary>
public sealed class OpenDresserDoor : GetOrSetItem
{
    private const float OpenX = -88;
    private const float Seconds = 1.5f;

    [Required] public Image m_doorImage = null!;

    public override void SmoothHandle()
    {
        // Disarmed now, because the base handling comes only 1.5 s later.
        Array.ForEach(m_RayCastFalseImages, image => image.RaycastTarget = false);
        SoundManager.Instance.PlayEffect(SoundName.openCabinetSlide);
        Tweens.Sequence().SetTarget(this)
            .Append(m_doorImage.Node.TweenLocalMoveX(OpenX, Seconds))
            .AppendCallback(base.SmoothHandle);
    }
}
