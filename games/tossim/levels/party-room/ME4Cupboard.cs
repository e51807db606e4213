namespace TS10;

/// <summary>The sideboard, with a knife in its drawer.</summary>
public sealed class ME4Cupboard : DrawerView
{
    private const float Flicker = 0.15f;

    /// <summary>The knife.</summary>
    [Required] public Image m_KnifeImage = null!;

    /// <summary>Its icon.</summary>
    [Required] public Sprite m_KnifeSprite = null!;

    /// <summary>The set's screen as the room shows it before the cake is cut, flickering.</summary>
    [Required] public Image m_FlickerImage = null!;

    /// <summary>The set's screen once the cake is cut, grinning.</summary>
    [Required] public Node m_GrinGo = null!;

    /// <summary>The vase, drawn here while the room's still stands on the sideboard.</summary>
    [Required] public Image m_VaseImage = null!;

    protected override Image Contents => m_KnifeImage;

    /// <summary>The set here shows what the one in the room shows.</summary>
    public override void Open()
    {
        base.Open();
        bool stands = Owner<Mission4>().m_VaseImage.RaycastTarget;
        m_VaseImage.Alpha = stands ? 1 : 0;
        m_VaseImage.RaycastTarget = stands;
        bool grins = Owner<Mission4>().m_TV2Go.ActiveSelf;
        m_GrinGo.SetActive(grins);
        Tweens.Kill(m_FlickerImage);
        m_FlickerImage.Alpha = 0;
        if (!grins)
        {
            m_FlickerImage.Pulse(alpha: 1, seconds: Flicker);
        }
    }

    public void Btn_OpenTable() => SlideOpen();

    public void Btn_GetVase()
    {
        m_VaseImage.HideImage(false);
        Owner<Mission4>().Btn_GetVase();
    }

    public void Btn_GetKnife()
    {
        Take("Knife", m_KnifeSprite, ItemType.Normal);
        Done("4_1003");
    }
}
