namespace Carrowick;

/// <summary>Crake's office. Once the escape is ready he is waiting there, and the ending begins.</summary>
public sealed class MissionSuperintendentRoom : MissionBase
{
    /// <summary>The safe.</summary>
    [Required] public SuperintendentRoomSafeBox m_safeBox = null!;

    /// <summary>Crake himself.</summary>
    [Required] public Node m_superintendent = null!;

    public override void Open()
    {
        base.Open();
        m_superintendent.SetActive(Story.EscapeReady);
        Window_Chat.ChargeStartChat("10175");
        if (Story.EscapeReady)
        {
            SoundManager.Instance.PlayBGM(SoundName.gamePrisonBreakBg);
            Window_Chat.ChargeStartChatNoSave("10196", () => MissionManager.Instance.OpenMission(MissionName.MissionSucceed));
        }
    }

    public void OnClickSafeBox() => m_safeBox.Btn_Open();

    /// <summary>The office's screen stays dark: the computer is started from the monitor room.</summary>
    public void OnClickComputer()
    {
    }
}
