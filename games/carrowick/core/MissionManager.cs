/*
 * Opens rooms and item pop-ups for the game, leaving the switching itself to its base class.
 * OpenMission puts up the loading cover before it switches, and TemplateAnswers.RoomShown takes it
 * away.
 */
namespace Carrowick;

/// <summary>Makes each room once and switches between them, and keeps the pop-ups and panels that lie over a room.</summary>
public sealed class MissionManager : RoomManager<MissionName, MissionBase, BagPopBase>
{
    public static MissionManager Instance => Hosted<MissionManager>.On(() => GameManager.Instance.Node);

    protected override TemplateRoot Screen => UIRoot.Instance;

    public void Init() => Templates.Preload<MissionName>(this);

    public void OpenMission(MissionName name)
    {
        // The success room is not stored here, so only GameManager.GoTo with save on marks the
        // game as finished.
        if (name != MissionName.MissionSucceed)
        {
            GameDataManager.LastMission = (int)name;
        }

        UIRoot.Instance.ShowLoading();
        ReportEntry(name);
        SwitchTo(name);
        Window_Common.GetWindow().PlayTipsAnimation();
    }

    public override void OpenBagPop(string name)
    {
        BringUp(ItemPopOf(name));
        GameDataManager.SaveOperationData("openBagPop" + name);
    }

    protected override TemplateCache CreateTemplateCache() => AssetBundleManager.NewTemplateCache();

    /// <summary>
    /// This one pop-up is held back until its lock's operation has been saved.
    /// </summary>
    protected override bool HoldsBack(PopFrame top) =>
        top.m_OpenPopName == InletToothbrushLock.OpenKey && !GameDataManager.GetOpreationData(InletToothbrushLock.Key);

    private static void ReportEntry(MissionName name)
    {
        // GameManager.GoTo sets this after the room opens. Levels count from one, so
        // MissionClinic, 3, is sent as level 4.
        if (!GameDataManager.GetSetttingData($"Mission{(int)name}", false))
        {
            AnalyticsGA.UseDeviceAccount();
            AnalyticsGA.SetLevel((int)name + 1);
            Journal.Info($"{V_SDK.Tools.GetTkID()} {name}");
        }
    }
}
