namespace Wendmark;

// The saves of a run that is just entering a chapter, and the wipes of the whole run.
public static partial class GameDataManager
{
    private const int ChapterOneStart = (int)MissionName.WMInlet;

    private static readonly string[] FirstKeys = ["WM_UsePoliceKey", "Combine_WM_Police_Pistol"];

    private static readonly string[] ChapterTwoSolved =
    [
        "P1Over", "P2Over", "P2_1Over", "P2_2Over", "WatchChatS10202", "WatchChatS10189", "WatchChatS10179",
        "WatchChatS10200", "WatchChatS10276", "WatchChatS10130", "WatchChatS10205", "L4石柱Pop", "L4石柱Ok",
        "P2_L5Get塑料碎片", "P2_L4Set刮青苔", "L3消防栓pop", "P2_L3Get铁棍", "P2_L6Get红领巾", "P2_L5Set红领巾",
        "P2_L5Set钢管", "L5石柱Pop", "L5石柱PopOk", "WMGet3StealthSewerageSuperWeirdo", "P2_L5Get对讲机天线",
        "L6右侧机关Pop", "L6图案Pop", "L4图案", "P2_L6Get对讲机", "Combine_WM_New_Walkie-talkie", "P2_L4Set使用闸刀",
        "P2_L4Get螺丝刀", "P2_L4Set刷卡", "WMUseNewKey", "WMStorehouseCarKey", "WMJewelsMazeLock",
        "WMJollenPosternDoorMove", "P2_2Level6TouchPaper", "WMUseWarehouseSaw", "WMGetWarehouseCarKey",
        "WMGetNewInsulationCloth", "WMGetNewCorridorSawBlade", "WMGetWarehouseClothing", "WMStorehouseConcealed",
        "WMGetWarehouseFoldingShovel", "WMUse2CBackdoorUDrive", "WMUseNewThePowerAdapter", "WMStorehouseDrawerLock",
        "WMGetWarehouseSaw", "WMGetNewWrench", "WMGet2ABackdoorHalfKey", "WMGetWarehouseFlashlight",
        "WMGetNewCorridorBrokenElectricSaw", "WMGetNewCorridorSawBlade", "WMGetNewSteelPipe",
        "P2_L6OpenToolCase", "P2_L6BundleLashing0", "P2_L6BundleLashing1", "P2_L6Bundle", "P2_L6CraneCrank", "P2_L6CraneCog",
        "P2_L6Crane", "P2_L6GetSteelPipe",
    ];

    private static readonly string[] ChapterSixSolved =
    [
        "WMUse6LabKey", "WMGet6ZL2Button", "WMUse6DirtyRoomGlassCutter", "WMUse6EquipmentRoomController",
        "WMA2CCartLock", "WMGet6LabRedYellowBottle", "WMGet6TZL1Card", "WMLRPhoneLock",
    ];

    // Each stage of a restart at a chapter: the chapter from which it runs, and what it does.
    private static readonly (int From, Action Stage)[] ChapterStages =
    [
        (1, StartChapterOne),
        (2, () => Flags(22, "P1Over", "P2Over")),
        (3, SaveChapter3AllOperationData),
        (4, () => Flags(31, "P3_over")),
        (5, () => Flags(39, "P4_over", "P4_3over")),
        (6, StartChapterSix),
        (7, StartChapterSeven),
        (8, StartChapterEight),
        (9, () => Flags(72, "P8over")),
        (10, () => Flags(80, "P9over")),
        (11, () => Flags(null, "P10_P1Over", "P10_P2Over")),
    ];

    /// <summary>The save of a run entering chapter 3, with chapter 2 solved.</summary>
    public static void SaveChapter3AllOperationData()
    {
        Array.ForEach(["P1Over", "P2Over", "P2_1Over", "P2_2Over", TutorialOver], SaveOverForChapter);
        RoleSwitching = 0;
        LastHQYMission = (int)MissionName.WMThePromenade1;
        LastMission = (int)MissionName.P2_2Level6;
        GetMissionDatas(LastMission);
        Array.ForEach(ChapterTwoSolved, SaveOperationData);
    }

    /// <summary>
    /// The save of a run entering chapter 7, played by the second hero. Her files are loaded again once she plays, and the
    /// bag shows her own, so that nothing she picks up goes into his bag.
    /// </summary>
    public static void SaveChater7AllOperationData()
    {
        GetMissionDatas((int)MissionName.WMApartment2Corridor);
        RoleSwitching = 1;
        LastHQYMission = (int)MissionName.WMApartment2Corridor;
        LastMission = (int)MissionName.WMApartment2Corridor2;
        Array.ForEach(ChapterSixSolved, SaveOperationData);
        GetMissionDatas((int)MissionName.WMApartment2Corridor);
        Window_Bag.FindWindow()?.ResetBagInfo();
    }

    /// <summary>Builds the save as at the start of a chapter; below 1, nothing.</summary>
    public static void DeleteChapter(int chapter)
    {
        foreach (var (from, stage) in ChapterStages.Where(stage => chapter >= stage.From))
        {
            stage();
        }
    }

    /// <summary>
    /// Wipes the main run and starts again after the tutorial. The sound switch, the gold and the reviews stay; the
    /// rollback records go with the run.
    /// </summary>
    public static void DeleteSave()
    {
        EnsureSettings();
        var sound = IsOpenSound;
        FileManager.DeleteFile(settingStr);
        DeleteRunFiles(Run.MainRun);
        Settings.Clear();
        SaveSetting(TutorialOver, Done);
        RoleSwitching = 0;
        ClearMissionDatas((int)MissionName.WMPolice);
        LastMission = ChapterOneStart;
        MissionManager.Existing?.ClearAll();
        IsOpenSound = sound;
        ClearData();
        GetMissionDatas(LastMission);
        Array.ForEach(FirstKeys, SaveOperationData);
    }

    /// <summary>The run as though played to the end page, with every chapter before the given one passed.</summary>
    public static void ClearedBefore(int chapter)
    {
        DeleteSettingOver();
        DeleteChapter(chapter);
        RoleSwitching = 0;
        LastMission = (int)MissionName.WmAdvance;
    }

    private static void StartChapterOne()
    {
        SaveSetting(TutorialOver, Done);
        LastMission = ChapterOneStart;
        GetMissionDatas(ChapterOneStart);
        Array.ForEach(FirstKeys, SaveOperationData);
    }

    private static void StartChapterSix()
    {
        Flags(null, "P5_2over", "P5_1over");
        RoleSwitching = 0;
        LastMission = (int)MissionName.WMChatPuzzle;
    }

    private static void StartChapterSeven()
    {
        Flags(null, "P6_1over", "P6_2over");
        SaveChater7AllOperationData();
    }

    private static void StartChapterEight()
    {
        RoleSwitching = 0;
        Flags((int)MissionName.WMMansionDoor, "P7over");
    }

    private static void Flags(int? resumeAt, params string[] flags)
    {
        Array.ForEach(flags, SaveOverForChapter);
        if (resumeAt is { } mission)
        {
            LastMission = mission;
        }
    }
}
