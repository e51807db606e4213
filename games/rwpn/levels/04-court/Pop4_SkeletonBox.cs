namespace RWPN;

/// <summary>The wheels of the skeleton's tin. Its node is a child of the skeleton's pop.</summary>
public class Pop4_SkeletonBox : SPMBase
{
    /// <summary>Opens this pop.</summary>
    [Required] public Image m_BoxCloseImage = null!;

    /// <summary>The raised lid in the room.</summary>
    [Required] public Image m_BoxOpenImage1 = null!;

    /// <summary>The raised lid in the skeleton's pop.</summary>
    [Required] public Image m_BoxOpneImage2 = null!;

    /// <summary>The matchbox in the room.</summary>
    [Required] public Image m_MatchesImage1 = null!;

    /// <summary>The matchbox in the skeleton's pop.</summary>
    [Required] public Image m_MatchesImage2 = null!;

    /// <summary>Its icon.</summary>
    [Required] public Sprite m_MatchesSprite = null!;

    /// <summary>Its big picture.</summary>
    [Required] public Sprite m_MatchesSpriteBig = null!;

    /// <summary>The room.</summary>
    [Required] public Mission4 m_Mission = null!;

    public override void Success()
    {
        m_BoxCloseImage.HideImage(raycastTarget: false);
        m_BoxOpenImage1.ShowImage();
        m_BoxOpneImage2.ShowImage();
        m_MatchesImage1.ShowImage();
        m_MatchesImage2.ShowImage(raycastTarget: true);
        m_IsOver = true;
    }

    public void Btn_GetMatches()
    {
        m_MatchesImage1.HideImage();
        PickUp(m_MatchesImage2, "Matches1", m_MatchesSprite, ItemType.Combi, m_MatchesSpriteBig);
        Node.Parent!.Require<PopBase>().m_IsOver = true;
        Save("4005");
    }

    protected override void OnCreate() => UseDigits();
}
