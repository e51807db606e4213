namespace Velmora.Kit.Rooms;

/// <summary>Which rooms a title window offers. The entries carry no prefix, so all room games share them.</summary>
public static class RoomUnlocks
{
    public const int Count = 10;

    /// <summary>The box's file, which holds where each room game resumes.</summary>
    public const string BoxFile = "Setting";

    /// <summary>The furthest room that is open.</summary>
    public static MissionName Furthest => Enum.GetValues<MissionName>().LastOrDefault(room => Entry(room) == 1);

    /// <summary>
    /// The room for a stored index; one out of range is read as the nearest valid one, and logged. The index one past the
    /// last room stands for a finished game, whose ending lies in the last room.
    /// </summary>
    public static MissionName Nearest(string file, string key, int index) =>
        (MissionName)Math.Min(SavedNumber.Nearest(file, key, index, 0, Count), Count - 1);

    public static bool IsOpen(MissionName room) => Entry(room) != 0;

    public static void Open(MissionName room) => Preferences.SetInt(room.ToString(), 1);

    public static void OpenAll() => Array.ForEach(Enum.GetValues<MissionName>(), Open);

    public static void CloseAll() => Array.ForEach(Enum.GetValues<MissionName>(), room => Preferences.DeleteKey(room.ToString()));

    /// <summary>The index so many rooms on, going round.</summary>
    public static int Page(int index, int by) => (index + by + Count) % Count;

    private static int Entry(MissionName room) => Preferences.GetInt(room.ToString());
}
