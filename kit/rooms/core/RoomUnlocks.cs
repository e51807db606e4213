namespace Velmora.Kit.Rooms;

/// <summary>Which rooms a title window offers. The entries carry no prefix, so all room games share them.</summary>
public static class RoomUnlocks
{
    public const int Count = 10;

    /// <summary>The furthest room that is open.</summary>
    public static MissionName Furthest => Enum.GetValues<MissionName>().LastOrDefault(room => Entry(room) == 1);

    /// <summary>The room for a stored index, which may be out of range.</summary>
    public static MissionName Nearest(int index) => (MissionName)Math.Clamp(index, 0, Count - 1);

    public static bool IsOpen(MissionName room) => Entry(room) != 0;

    public static void Open(MissionName room) => Preferences.SetInt(room.ToString(), 1);

    public static void OpenAll() => Array.ForEach(Enum.GetValues<MissionName>(), Open);

    public static void CloseAll() => Array.ForEach(Enum.GetValues<MissionName>(), room => Preferences.DeleteKey(room.ToString()));

    /// <summary>The index so many rooms on, going round.</summary>
    public static int Page(int index, int by) => (index + by + Count) % Count;

    private static int Entry(MissionName room) => Preferences.GetInt(room.ToString());
}
