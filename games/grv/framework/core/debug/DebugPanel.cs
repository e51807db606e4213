using GRV;
using V_SDK;

/// <summary>The developer's shortcut into the guest rooms of the open day.</summary>
public sealed class DebugPanel : VelmoraDebugPanel
{
    public static void ShowDebugPanel() => ShowVelmoraDebugPanel().SetInitAction(Init);

    public static void Init()
    {
        foreach (var room in GuestRooms.Numbers)
        {
            AddBtn($"打开房间{room}", () => OpenRoom($"Room{room}"));
        }
    }

    // The panel stays up when the game is left.
    private static void OpenRoom(string name) =>
        Hosted<MissionManager>.Existing?.m_MissionNow?.Node.Find(name)?.GetComponent<NormalRoomBase>()?.Btn_Open();
}
