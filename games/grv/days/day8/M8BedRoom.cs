namespace GRV;

/// <summary>The bedroom on the last day. Its alarm clock starts the night again, with everything as it was left.</summary>
public sealed class M8BedRoom : BedRoomBase
{
    /// <summary>The bed's button, and the open door.</summary>
    public Node? m_BedBtn, m_OpenDoor;

    /// <summary>The day's door needs no script.</summary>
    public void M3DoorLockComplete()
    {
    }

    /// <inheritdoc cref="M3DoorLockComplete"/>
    public void OpenDoorKey()
    {
    }

    public void ReStart() => StartChat1("7001", () => UIRoot.Instance.ShowBlack(1, ReopenDay));

    private static void ReopenDay()
    {
        GameDataManager.GetMissionDatas(GameDataManager.LastMission);
        MissionManager.Instance.EnterSelectedDay();
        UIRoot.Instance.HideBlackEx(1);
    }
}
