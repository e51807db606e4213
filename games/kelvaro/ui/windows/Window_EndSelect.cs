namespace kelvaro;

/// <summary>The choice of an ending already earned, or the fight again.</summary>
public sealed class Window_EndSelect : TemplateWindow<WindowName>
{
    /// <summary>Shown once one of the two torn paintings is mended, and once both are.</summary>
    public Node[] m_EndGos = [];

    public override void Open()
    {
        base.Open();
        var first = GameDataManager.Instance.GetOpreationData("CompleteJigsaw1Part");
        var second = GameDataManager.Instance.GetOpreationData("CompleteJigsaw2Part");
        if (first || second)
        {
            m_EndGos.ElementAtOrDefault(0)?.SetActive(true);
        }

        if (first && second)
        {
            m_EndGos.ElementAtOrDefault(1)?.SetActive(true);
        }
    }

    public void Btn_EndSlect(int ending)
    {
        SoundManager.Instance.PlayEffect(SoundName.effect_button);
        Close();
        GameDataManager.Instance.m_EndIndex = ending;
        GameManager.Instance.GoTo(MissionName.Mission12, save: false);
    }

    /// <summary>The painted yard again, straight into the fight.</summary>
    public void Btn_ReFight()
    {
        SoundManager.Instance.PlayEffect(SoundName.effect_button);
        MissionManager.Instance.OpenMission(MissionName.Mission7);
        (MissionManager.Instance.m_MissionNow as Mission7)?.m_PanelFight.Open();
        Close();
    }
}
