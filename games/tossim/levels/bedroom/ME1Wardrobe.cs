namespace TS10;

/// <summary>The locked wardrobe, with the quilt in it.</summary>
public sealed class ME1Wardrobe : MissionExtendsBase
{
    private const float OpenX = -162;
    private const float SlideSeconds = 0.5f;
    private const float SwingDegrees = 10;
    private const float SwingSeconds = 5;

    /// <summary>The quilt.</summary>
    [Required] public Image m_QuiltImage = null!;

    /// <summary>The keyhole.</summary>
    [Required] public Image m_LockImage = null!;

    /// <summary>The sliding door.</summary>
    [Required] public Node m_CloseTrans = null!;

    /// <summary>A shirt that swings.</summary>
    [Required] public Node m_ShirtTrans = null!;

    /// <summary>The quilt's icon.</summary>
    [Required] public Sprite m_QuiltSprite = null!;

    /// <summary>The suitcase beside the wardrobe, open.</summary>
    [Required] public Image m_CaseImage = null!;

    private Tween m_shirtTween = null!;

    public override void Init(Component owner)
    {
        base.Init(owner);
        m_shirtTween = m_ShirtTrans.TweenPunchRotation(new Vector3(0, 0, SwingDegrees), SwingSeconds, vibrato: 1)
            .SetAutoKill(false)
            .Paused();
    }

    /// <summary>The suitcase here is as open as the one in the room.</summary>
    public override void Open()
    {
        base.Open();
        m_CaseImage.Alpha = Owner<Mission1>().m_SuitCaseOpenImage.Alpha;
    }

    public void Btn_ShirtClick() => m_shirtTween.Restart();

    public void Btn_OpenWardrobe()
    {
        if (TryUse("Key", "T1002"))
        {
            m_CloseTrans.TweenAnchoredMoveX(OpenX, SlideSeconds);
            m_LockImage.HideImage(false);
            Owner<Mission1>().m_WardrobeImage.ShowImage();
        }
    }

    public void Btn_GetQuilty()
    {
        PickUp(m_QuiltImage, "Quilt", m_QuiltSprite);
        Done("1_1002", step: 1);
    }
}
