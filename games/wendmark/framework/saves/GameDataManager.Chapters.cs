namespace Wendmark;

// Chapter flags, the review of a finished chapter, and the switch between the two heroes. A review keeps all of this in
// the review settings, on files of its own.
public static partial class GameDataManager
{
    public const string TutorialOver = "WMUsePoliceWorkPermit";

    // In the order in which a wipe removes them; their letters are part of the save format.
    private static readonly string[] ChapterFlags =
    [
        "P1Over", "P2Over", "P2_1Over", "P2_2Over", "P3_over", "P4_over", "P4_1over", "P4_2over", "P4_3over",
        "P5_1over", "P5_2over", "P6_1over", "P6_2over", "P7over", "P8over", "P9over", "P10_P1Over", "P10_P2Over",
    ];

    /// <summary>0 for the main run; from 1, the chapter under review.</summary>
    public static int ReviewChapterIndex
    {
        get => ReviewSettings.GetInt("ReviewChapterIndex");
        set => SaveReviewSetting("ReviewChapterIndex", Text(value));
    }

    public static bool IsReviewing => ReviewChapterIndex >= 1;

    /// <summary>0 for the main hero, 1 for the second.</summary>
    public static int RoleSwitching
    {
        get => IsReviewing ? ReviewSettings.GetInt("RoleSwitching" + ReviewChapterIndex) : Settings.GetInt("RoleSwitching");
        set
        {
            if (IsReviewing)
            {
                SaveReviewSetting("RoleSwitching" + ReviewChapterIndex, Text(value));
            }
            else
            {
                SaveSetting("RoleSwitching", Text(value));
            }
        }
    }

    public static bool IsP2_2Over => IsOverForChapter("P2_2Over");

    public static bool IsP5_1Over => IsOverForChapter("P5_1over");

    public static bool IsP5_2Over => IsOverForChapter("P5_2over");

    public static bool IsP6_1Over => IsOverForChapter("P6_1over");

    public static bool IsP6_2Over => IsOverForChapter("P6_2over");

    public static bool IsP7Over => IsOverForChapter("P7over");

    public static bool IsP8Over => IsOverForChapter("P8over");

    public static bool IsP9Over => IsOverForChapter("P9over");

    public static bool IsP10_P1Over => IsOverForChapter("P10_P1Over");

    public static bool IsP10_P2Over => IsOverForChapter("P10_P2Over");

    public static bool InP5_2Chapter => IsP5_1Over && !IsP5_2Over;

    public static bool InP7Chapter => IsP6_2Over && !IsP7Over && !GetOpreationData("WMUse27ZL32_Battery");

    public static bool InP10Chapter => IsP10_P1Over;

    public static void SaveOverForChapter(string flag)
    {
        if (IsReviewing)
        {
            SaveReviewSetting(flag, Done);
        }
        else
        {
            SaveSetting(flag, Done);
        }
    }

    public static bool IsOverForChapter(string flag) =>
        IsReviewing ? GetReviewSetttingData(flag, false) : GetSetttingData(flag, false);

    public static void SeveP2_2Over() => SaveOverForChapter("P2_2Over");

    public static void SeveP5_1Over() => SaveOverForChapter("P5_1over");

    public static void SeveP5_2Over() => SaveOverForChapter("P5_2over");

    public static void SeveP6_1Over() => SaveOverForChapter("P6_1over");

    public static void SeveP6_2Over() => SaveOverForChapter("P6_2over");

    public static void SeveP7Over() => SaveOverForChapter("P7over");

    public static void SeveP8Over() => SaveOverForChapter("P8over");

    public static void SeveP9Over() => SaveOverForChapter("P9over");

    public static void SeveP10_P1Over() => SaveOverForChapter("P10_P1Over");

    public static void SeveP10_P2Over() => SaveOverForChapter("P10_P2Over");

    /// <summary>Removes every chapter flag; the write of the hero persists the removals.</summary>
    public static void DeleteSettingOver()
    {
        Array.ForEach(ChapterFlags, DeleteSettingData);
        RoleSwitching = 0;
    }

    /// <summary>
    /// Ends the review of a chapter: its files go, rollback records included, with its own resume points. The main run's
    /// resume points are not touched.
    /// </summary>
    public static void DeleteReviewChapte()
    {
        var chapter = ReviewChapterIndex;
        DeleteRunFiles(Run.NameOf(chapter));
        FileManager.DeleteFile(reviewShowAdSettingStr);
        ReviewSettings.Entries.Remove("LastMission" + chapter);
        ReviewSettings.Entries.Remove("LastHQYMission" + chapter);
        ReviewChapterIndex = 0;

        // The review's chapter bundles are not the main run's: its pictures come from its resume point again.
        if (NowChapter != NoChapter)
        {
            NowChapter = NoChapter;
        }
    }

    /// <summary>Deletes the main run's progress and bag files, and its rollback records.</summary>
    public static void DeleteMainRunFiles() => DeleteRunFiles(Run.MainRun);

    private static void DeleteRunFiles(string run)
    {
        foreach (var file in Run.Files(run))
        {
            FileManager.DeleteFile(file);
        }

        if (Current?.Name == run)
        {
            Data.Run = null;
        }
    }
}
