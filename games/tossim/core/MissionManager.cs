/*
 * Opens a room through the base class, then passes that room's number to the UI root; the template
 * is looked up by the text of its MissionName.
 */
namespace TS10;

/// <summary>Opens the rooms, each from a freshly loaded template.</summary>
public sealed class MissionManager : RoomManager<MissionBase>
{
    public static MissionManager Instance => GameManager.Instance.m_MissionManager;

    public override MissionBase OpenMission(MissionName name)
    {
        var room = base.OpenMission(name);
        UIRoot.Instance.SetMissionIndex(room.Number);
        return room;
    }

    protected override Template LoadTemplate(MissionName name) => GameManager.LoadTemplate(name.ToString());
}
