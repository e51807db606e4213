/*
 * Opens rooms by name from cached templates, and preloads one likely room at Init so that opening
 * it need not wait for the load.
 */
namespace RWPN;

/// <summary>Opens the rooms, from templates that it keeps.</summary>
public sealed class MissionManager : RoomManager<MissionBase>
{
    private readonly TemplateCache m_MissionTemplateDic = GameManager.NewTemplateCache();

    public static MissionManager Instance => GameManager.Instance.m_MissionManager;

    public void Init()
    {
        // LastMission is -1 when nothing is stored, so Nearest has to turn that into a real room.
        var likely = RoomUnlocks.Nearest("RWPN_Setting", "LastMission", GameDataManager.LastMission);
        m_MissionTemplateDic.Preload(this, likely.ToString());
    }

    public override MissionBase OpenMission(MissionName name)
    {
        Log.i($"Open Mission:{name}");
        return base.OpenMission(name);
    }

    protected override Template LoadTemplate(MissionName name) => m_MissionTemplateDic.Get(name.ToString());
}
