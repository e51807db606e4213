namespace RWPN;

/// <summary>The view back through the gate, where the wood lies if it was left.</summary>
public class Panel4_M3 : PanelBase
{
    /// <summary>The carved wood.</summary>
    [Required] public Image m_WoodImage = null!;

    /// <summary>Its icon.</summary>
    [Required] public Sprite m_WoodSprite = null!;

    /// <summary>The standing stones brushed clean, in the order of their progress keys "Brush1" to "Brush4".</summary>
    public Image[] m_BareStones = [];

    /// <summary>The room.</summary>
    [Required] public Mission4 m_Mission = null!;

    public void Btn_GetWood()
    {
        PickUp(m_WoodImage, "PillarPiece", m_WoodSprite);
        Mission3.RememberWood();
        Save("4001");
    }

    public void Btn_Out() => UIRoot.Instance.ClosePanel();

    protected override void OnCreate()
    {
        if (Mission3.HasTakenWood)
        {
            m_WoodImage.InVisiable();
            m_WoodImage.RaycastTarget = false;
        }

        foreach (var (index, stone) in m_BareStones.Index())
        {
            if (!Mission3.HasBrushed($"Brush{index + 1}"))
            {
                stone.InVisiable();
            }
        }
    }
}
