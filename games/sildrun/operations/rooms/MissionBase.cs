namespace Game02;

/// <summary>A level: the root of its template.</summary>
public class MissionBase : MissionBase<MissionName>
{
    public void Btn_NextMission() => GameManager.Instance.NextMission();

    protected override void OpenMission(MissionName room) => MissionManager.Instance.OpenMission((int)room);
}
