namespace Velmora.Kit.Rooms;

/// <summary>A room and its picture.</summary>
public sealed record MissionInfo(MissionName m_MissionName, Sprite m_MissionSprite);

/// <summary>An entry of a list of rooms.</summary>
public sealed class MissionItem : Component
{
    /// <summary>The room's picture, which starts it.</summary>
    [Required] public Image m_MissionImage = null!;

    /// <summary>The room's name.</summary>
    [Required] public Text m_Text = null!;

    /// <summary>Shown over a room that is not open yet.</summary>
    [Required] public Node m_LockedGo = null!;

    private MissionInfo m_Info = null!;

    public void Init(MissionInfo info)
    {
        m_Info = info;
        m_MissionImage.Sprite = info.m_MissionSprite;
        m_Text.Value = info.m_MissionName.ToString();
        Refresh();
    }

    public void Refresh()
    {
        var isOpen = RoomUnlocks.IsOpen(m_Info.m_MissionName);
        m_LockedGo.SetActive(!isOpen);
        m_MissionImage.RaycastTarget = isOpen;
    }

    public void Btn_ItemClick()
    {
        RoomGame.Current.PlayButtonSound();
        RoomGame.Current.StartMission(m_Info.m_MissionName);
    }
}
