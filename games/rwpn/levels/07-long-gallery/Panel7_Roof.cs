namespace RWPN;

/// <summary>The roof, whose glyphs show only while the fire burns beneath it.</summary>
public class Panel7_Roof : PanelBase
{
    /// <summary>The lit roof.</summary>
    [Required] public Node m_LightImage = null!;

    /// <summary>The room.</summary>
    [Required] public Mission7 m_Mission = null!;

    public override void Open()
    {
        m_LightImage.SetActive(m_Mission.IsRoofLit);
        base.Open();
        if (m_Mission.IsRoofLit)
        {
            Save("7002");
        }
    }
}
