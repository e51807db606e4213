namespace Wendmark;

// Where a run goes on at the advance page: the first chapter not yet played.
public sealed partial class GameManager
{
    private const int AdvancePage = (int)MissionName.WmAdvance;

    // The first line that holds gives the chapter's first scene.
    private static readonly (string Over, string Next, MissionName Start)[] NextChapters =
    [
        ("P9over", "P10_P1Over", MissionName.WMP10Room1),
        ("P8over", "P9over", MissionName.WMNightMansionDoor),
        ("P7over", "P8over", MissionName.WMMansionDoor),
        ("P6_2over", "P7over", MissionName.WMApartment2Corridor),
        ("P5_1over", "P6_1over", MissionName.WMChatPuzzle),
        ("P4_over", "P5_1over", MissionName.WMOfficesHall),
        ("P3_over", "P4_over", MissionName.WMWood),
        ("P2_2Over", "P3_over", MissionName.P2_2Level6),
    ];

    /// <summary>
    /// False only when the run stands at the advance page and no chapter is left. The game list asks it before the game
    /// runs, so the settings are read first; the query changes nothing.
    /// </summary>
    public static bool IsNewChapter()
    {
        GameDataManager.EnsureSettings();
        return GameDataManager.LastMission != AdvancePage || NextChapter() != AdvancePage;
    }

    /// <summary>The first scene of the first chapter not yet played; the bag is emptied for any but the advance page.</summary>
    public static int CanStartNew()
    {
        var next = NextChapter();
        if (next == (int)MissionName.WMCircusPostern)
        {
            GameDataManager.SaveOverForChapter("P2Over");
        }

        if (next != AdvancePage)
        {
            GameDataManager.ClearBag();
            GameDataManager.DeleteBagFiles();
        }

        return next;
    }

    /// <summary>Where the advance page leads, without the side effects of <see cref="CanStartNew"/>.</summary>
    public static int NextChapter()
    {
        foreach (var (over, next, start) in NextChapters)
        {
            if (IsOver(over) && !IsOver(next))
            {
                return (int)start;
            }
        }

        return IsOver("P2Over") ? AdvancePage : (int)MissionName.WMCircusPostern;
    }

    private static bool IsOver(string flag) => GameDataManager.IsOverForChapter(flag);

    private static readonly int LastScene = Enum.GetValues<MissionName>().Cast<int>().Max();

    // -1 is the start; the advance page leads to the next chapter; a scene past the last is read as the last.
    private static int ScenePlayed(int mission) => mission switch
    {
        < 0 => (int)MissionName.WMPolice,
        AdvancePage => CanStartNew(),
        _ => SavedNumber.Nearest(GameDataManager.settingStr, GameDataManager.RoleSwitching == 1 ? "LastHQYMission" : "LastMission", mission, 0, LastScene),
    };
}
