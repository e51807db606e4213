namespace Carrowick;

/// <summary>A room of the prison.</summary>
public class MissionBase : MissionBase<MissionName>
{
    protected override void OpenMission(MissionName room) => MissionManager.Instance.OpenMission(room);
}
