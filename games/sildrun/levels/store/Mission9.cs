namespace Game02;

/// <summary>
/// Level 9, the dark store under the gallery. The light flickers until the switch panel by the door is mended; then the
/// chests, the loudspeaker and the magnet maze give up the key to the door.
/// </summary>
public sealed class Mission9 : MissionBase
{
    private const int NextLevel = 9;

    /// <summary>The way to the switch panel, through the dark; left as it is once the light is mended.</summary>
    [Required] public Node m_MyPanel = null!;

    protected override void OnCreate()
    {
        if (!GameDataManager.GetOpreationData(LightingPanel.Mended))
        {
            m_MyPanel.SetActive(true);
        }
    }

    public void Btn_Next()
    {
        GameManager.Instance.GoTo(NextLevel, save: true);
        GameDataManager.SaveOperationData("M9Finish");
        GameDataManager.SaveSetting("Mission1Finish", "9");
    }
}
