using Carrowick;

namespace Velmora.Tests.CarrowickGame;

/// <summary>Starts Carrowick from a made-up save, past its tutorial.</summary>
public static class Prison
{
    /// <summary>The keys of a player for whom the whole prison has just opened.</summary>
    public const string Unlocked = "CwInletHandPanel CwRoomLadderUp CarrowickClinicGetBlade RoomNoteBookPanelStar "
        + "OpenCwMissionInletOpposite CwWorkshopSewingMachineLock CwAWorkshopStoveGetKey CwRoomUseWorkshopKey WatchChat10024";

    private const string Arrived = "WatchChat10001 WatchChat10096 CarrowickUseKey";

    /// <param name="done">Progress keys, separated by spaces.</param>
    /// <param name="holding">Items without their prefix, separated by spaces.</param>
    public static TestPlay Enter(MissionName room = MissionName.MissionInlet, string done = "", string holding = "", int gold = 0)
    {
        var play = new TestPlay("carrowick");
        WriteFlags(play, GameDataManager.settingStr, "PickupPenGuide PickupSignature PickupHint FirstAnim");
        WriteFlags(play, GameDataManager.m_MissionFileName, $"{Arrived} {done}");
        Write(play, GameDataManager.m_BagFileName, new { target = Words(holding).Select(item => "Carrowick_" + item) });
        play.Resume();
        GameDataManager.Gold = gold;
        MissionManager.Instance.OpenMission(room);
        return play;
    }

    /// <summary>Goes from the loading screen back into play.</summary>
    public static TestPlay Resume(this TestPlay play) => play.Start().Do("[{ wait: Window_Common }]");

    public static int Count(string item) => GameDataManager.m_BagData.Count(held => held == "Carrowick_" + item);

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static void WriteFlags(TestPlay play, string file, string keys) =>
        Write(play, file, new { keys = Words(keys), values = Words(keys).Select(_ => "1") });

    private static void Write(TestPlay play, string file, object record) =>
        File.WriteAllText(Path.Combine(play.Folder, file), System.Text.Json.JsonSerializer.Serialize(record));
}
