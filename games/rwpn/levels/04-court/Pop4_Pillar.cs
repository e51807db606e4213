namespace RWPN;

/// <summary>The pillar with four turning bands, the last of which is missing.</summary>
public class Pop4_Pillar : PopBase
{
    private const float FirstX = 240;
    private const float GlyphSpacing = 105;

    /// <summary>The bands' tap areas.</summary>
    [Required] public Image[] m_Triggers = [];

    /// <summary>The open hatch.</summary>
    [Required] public Image m_PillerOpenImage = null!;

    /// <summary>The knife in it.</summary>
    [Required] public Image m_KnifeImage = null!;

    /// <summary>The gap over the last band.</summary>
    [Required] public Image m_PillerPieceImage = null!;

    /// <summary>The knife's icon.</summary>
    [Required] public Sprite m_KnifeSprite = null!;

    /// <summary>The bands.</summary>
    [Required] public Node[] m_TextureTrans = [];

    /// <summary>The room.</summary>
    [Required] public Mission4 m_Mission = null!;

    private readonly CyclicLock m_myKey = new("3120", steps: 4, 0, 2, 3, 1);

    public void Btn_SetPiece()
    {
        if (!Uses("PillarPiece", "T1401"))
        {
            return;
        }

        m_PillerPieceImage.HideImage(raycastTarget: false);
        m_Triggers[^1].RaycastTarget = true;
        m_Mission.m_PillarPieceImage.ShowImage();
        Save("4002");
    }

    public void Btn_ItemClick(int band)
    {
        Tweens.Complete(m_TextureTrans[band]);
        m_TextureTrans[band].TweenAnchoredMoveX(FirstX - (GlyphSpacing * m_myKey.Turn(band)), RoomEffects.StepSeconds);
        m_myKey.Tried(band, m_Triggers);
        if (!m_myKey.IsSolved)
        {
            return;
        }

        m_Triggers.TakeTaps(false);
        m_PillerOpenImage.ShowImage();
        m_KnifeImage.ShowImage(raycastTarget: true);
        m_Mission.m_PillarOpenImage.ShowImage();
    }

    public void Btn_GetKnife()
    {
        PickUp(m_KnifeImage, "Knife", m_KnifeSprite);
        m_IsOver = true;
        Save("4003");
    }
}
