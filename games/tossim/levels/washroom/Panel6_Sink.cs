namespace TS10;

/// <summary>
/// Three taps, of which one runs at a time. One that another has cut off still has to be shut before it runs again.
/// </summary>
public sealed class Panel6_Sink : PanelBase
{
    private const float RippleAlpha = 0.8f;

    /// <summary>The water of each tap.</summary>
    [Required] public Image[] m_WaterImages = null!;

    private readonly bool[] m_isOpen = new bool[3];
    private bool m_isShowShadow;

    private Mission6 m_mission => (Mission6)m_Mission;

    public void Btn_OpenWater(int tap)
    {
        var flows = m_mission.m_WaterTubePanel.m_WaterImages;
        Array.ForEach(flows, flow => Tweens.Kill(flow));
        Array.ForEach([.. m_WaterImages, .. flows, .. m_mission.m_WatertImages], water => water.InVisiable());
        flows.TakeTaps(false);

        m_isOpen[tap] = !m_isOpen[tap];
        if (m_isOpen[tap])
        {
            m_WaterImages[tap].ShowImage();
            m_mission.m_WatertImages[tap].Visiable();
            flows[tap].Visiable();
            flows[tap].Pulse(RippleAlpha, 1);
        }
    }

    /// <summary>The figure in the mirror comes the first time the player turns away from the sink.</summary>
    public override void Close()
    {
        base.Close();
        if (!m_isShowShadow)
        {
            m_mission.m_ShadowGo.SetActive(true);
            m_isShowShadow = true;
        }
    }
}
