using GRV;
using V_SDK;

/// <summary>The developer's shortcut into the guest rooms of the open day.</summary>
public sealed class DebugPanel : VelmoraDebugPanel
{
    public static void ShowDebugPanel() => ShowVelmoraDebugPanel().SetInitAction(Init);

    public static void Init()
    {
        foreach (var room in Enumerable.Range(2, 7))
        {
            AddBtn($"打开房间{room}", () => OpenRoom($"Room{room}"));
        }
    }

    private static void OpenRoom(string name) =>
        MissionManager.Instance.m_MissionNow?.Node.Find(name)?.GetComponent<NormalRoomBase>()?.Btn_Open();
}
