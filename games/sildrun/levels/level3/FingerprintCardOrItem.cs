namespace Game02;

/// <summary>The lifted thumbprint, pressed on the recorder's glass; the door opens once the card is swiped too.</summary>
public sealed class FingerprintCardOrItem : GetOrSetItem
{
    private const float FadeSeconds = 0.5f;

    /// <summary>The tape on the glass.</summary>
    [Required] public Image m_fingerprintPackagingImage = null!;

    /// <summary>The open door.</summary>
    [Required] public Image m_doorImage = null!;

    /// <summary>Where the card goes, offered once the print is in.</summary>
    public Image? m_cardButton;

    public override void Init()
    {
        base.Init();
        if (IsDone)
        {
            LaboratoryDoor.Follow(LaboratoryDoor.Swiped, m_cardButton, m_doorImage);
        }
    }

    public override void SmoothHandle()
    {
        Array.ForEach(m_RayCastFalseImages, image => image.RaycastTarget = false);
        m_fingerprintPackagingImage.TweenAlpha(1, FadeSeconds);
        CallAfter(2 * FadeSeconds, () => m_fingerprintPackagingImage.TweenAlpha(0, FadeSeconds));
        CallAfter(3 * FadeSeconds, () =>
        {
            PlaySound(SoundName.entranceGuard);
            base.SmoothHandle();
            if (LaboratoryDoor.Follow(LaboratoryDoor.Swiped, m_cardButton, m_doorImage))
            {
                UIRoot.Instance.Btn_ClosePop();
            }
        });
    }
}
