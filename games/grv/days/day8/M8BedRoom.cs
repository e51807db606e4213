namespace GRV;

/// <summary>The bedroom on the last day. Its alarm clock starts the night again, with everything as it was left.</summary>
public sealed class M8BedRoom : BedRoomBase
{
    public void ReStart() => StartChat1("7001", () => UIRoot.Instance.ShowBlack(1, ReopenDay));

    private static void ReopenDay()
    {
        GameDataManager.GetMissionDatas(GameDataManager.LastMission);
        MissionManager.Instance.EnterSelectedDay();
        UIRoot.Instance.HideBlackEx(1);
    }
}
