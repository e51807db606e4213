namespace Wendmark;

// The crossings of the later chapters that the rooms ending them run: the chat's end, Mira's battery, the way into the
// master and hostess rooms, and the game's end.
public sealed partial class GameManager
{
    private const float HeldBlackSeconds = 1;
    private const string ChatOver = "WM6_1over";
    private const string PartSixOneOver = "P6_1over";
    private const string Battery = "WMUse27ZL32_Battery";
    private const string PartTenOneOver = "P10_P1Over";
    private const string GameOver = "P10_P2Over";

    /// <summary>The chat's end: behind black, Alder Court's ground floor, and chapter 6's second part begins.</summary>
    public static void CrossIntoAlderCourt() => CrossInto(
        SoundName.p6_P2Bg,
        MissionName.WMApartment1Corridor,
        opened: () =>
        {
            GameDataManager.SaveOperationData(ChatOver);
            GameDataManager.SaveOverForChapter(PartSixOneOver);
            UIRoot.Instance.ShowUi();
        },
        held: HeldBlackSeconds);

    /// <summary>Mira's battery ends her share of chapter 7: from now on only Oren plays, and the hero button goes.</summary>
    public static void EndMirasShare()
    {
        GameDataManager.SaveOperationData(Battery);
        GameDataManager.RoleSwitching = 0;
    }

    /// <summary>Chapter 10's second part begins with Mira in the first hostess room, Oren's scene the first master room.</summary>
    public static void CrossIntoTheLastRooms()
    {
        GameDataManager.SaveOverForChapter(PartTenOneOver);
        GameDataManager.RoleSwitching = 1;
        GameDataManager.LastHQYMission = (int)MissionName.WMPHostessRoom1;
        GameDataManager.LastMission = (int)MissionName.WMPMasterRoom1;
        GameDataManager.GetMissionDatas(GameDataManager.LastHQYMission);

        // Her bag is loaded now; the window still shows his until it is filled again.
        Window_Bag.FindWindow()?.ResetBagInfo();
        MissionManager.Instance.OpenMission((MissionName)GameDataManager.LastHQYMission);
        SoundManager.Instance.PlayBGM(SoundName.P10_P2Bg);
    }

    /// <summary>The end of the game: both bags emptied, and the end page.</summary>
    public static void EndTheGame()
    {
        GameDataManager.SaveOperationData(GameOver);
        GameDataManager.LastMission = AdvancePage;
        GameDataManager.RoleSwitching = 0;
        ClearBag();
        GameDataManager.SaveOverForChapter(GameOver);
        MissionManager.Instance.OpenMission(MissionName.WmAdvance);
        UIRoot.Instance.HideBlackEx(PartBlackSeconds);
    }
}
