namespace Game02;

/// <summary>The magnetic card, swiped through the door's recorder: its lamp lights, and the door opens once the print is set.</summary>
public sealed class SwipingCardGetOrSetItem : GetOrSetItem
{
    private const float FadeSeconds = 1;
    private const float SwipeSeconds = 0.5f;
    private const float PauseSeconds = 1;

    [Required] public Image m_cardImage = null!;

    /// <summary>The recorder's lamp for the card.</summary>
    [Required] public Image m_entranceGuardOnImage = null!;

    /// <summary>How far down the card is swiped.</summary>
    public float m_cardMoveY = -175;

    /// <summary>The open door.</summary>
    public Image? m_doorImage;

    /// <summary>Where the print goes, offered once the card is in.</summary>
    public Image? m_fingerprintButton;

    public override void Init()
    {
        base.Init();
        if (IsDone)
        {
            m_entranceGuardOnImage.Visiable();
            FollowDoor();
        }
    }

    public override void SmoothHandle()
    {
        Array.ForEach(m_RayCastFalseImages, image => image.RaycastTarget = false);
        m_cardImage.Show();
        CallAfter(FadeSeconds, () => m_cardImage.Node.TweenAnchoredMoveY(m_cardMoveY, SwipeSeconds));
        CallAfter(FadeSeconds + SwipeSeconds, () =>
        {
            PlaySound(SoundName.entranceGuard);
            m_cardImage.Hide();
            m_entranceGuardOnImage.Show();
        });
        CallAfter(FadeSeconds + SwipeSeconds + PauseSeconds, () =>
        {
            base.SmoothHandle();
            if (FollowDoor())
            {
                UIRoot.Instance.Btn_ClosePop();
            }
        });
    }

    private bool FollowDoor() =>
        m_doorImage != null && m_OperationName == LaboratoryDoor.Swiped
        && LaboratoryDoor.Follow(LaboratoryDoor.Printed, m_fingerprintButton, m_doorImage);
}
