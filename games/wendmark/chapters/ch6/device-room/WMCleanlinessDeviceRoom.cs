namespace Wendmark;

/// <summary>
/// The equipment room behind the cleaners' room: the controller wakes its monitors, and the computer's button opens the
/// fire door, which ends the chapter.
/// </summary>
public sealed class WMCleanlinessDeviceRoom : MissionBase
{
    private const string Powered = "WMUse6EquipmentRoomController";
    private const string ChapterEnd = "S10611";
    private const int NextChapterStart = 15;
    private const float BlackSeconds = 1.5f;

    /// <summary>The monitors, lit and tappable once the controller is in.</summary>
    public Image[] m_monitorImage = [];

    [Required] public BagPopBase m_computerBas = null!;

    /// <summary>The close-up that plays the chapter's end.</summary>
    [Required] public BagPopBase m_p6over = null!;

    public override void Open()
    {
        base.Open();
        if (GameDataManager.GetOpreationData(Powered))
        {
            ShowMonitors();
        }
    }

    /// <summary>Also the controller's completion, so that the monitors light while the room is on screen.</summary>
    public void ShowMonitors() => Array.ForEach(m_monitorImage, monitor => monitor.Visiable(raycast: true));

    /// <summary>The computer's "open fire door".</summary>
    public void EnterOver()
    {
        GameDataManager.SeveP6_2Over();
        GameDataManager.LastMission = NextChapterStart;
        Window_Chat.ChargeStartChat(ChapterEnd, PlayEnd, save: false);
    }

    private void PlayEnd()
    {
        m_computerBas.Btn_Close();
        UIRoot.Instance.ShowBlackEx(BlackSeconds, () =>
        {
            UIRoot.Instance.HideUi();
            UIRoot.Instance.HideBlackEx(0);
            m_p6over.Open();
        });
    }
}
