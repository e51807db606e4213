namespace Wendmark;

/// <summary>
/// The chapter review on the title: a chapter the main run has passed is played again in the review's own files, with
/// every earlier chapter's flags preset. Leaving the chapter's scenes ends the review.
/// </summary>
public sealed class Window_ChooseChapter : WindowBase
{
    private const string Heading = "1052";
    private const float BlackSeconds = 1.5f;
    private const string Permit = "WMUsePoliceWorkPermit";
    private const int NoRun = -1;
    private const string GameCleared = "通关成功";

    // The chapter flags in the order the chapters pass them; a chapter's preset stores those before it.
    private static readonly string[] Flags =
    [
        Permit, "P1Over", "P2Over", "P2_1Over", "P2_2Over", "P3_over", "P4_over", "P4_1over", "P4_2over", "P4_3over",
        "P5_2over", "P5_1over", "P6_1over", "P6_2over", "P7over", "P8over", "P9over",
    ];

    private static readonly int[] FlagsBefore = [0, 3, 5, 6, 10, 12, 14, 15, 16, 17];

    /// <summary>The chosen chapter, from 0; kept while the title lasts.</summary>
    public int chooseChapter;

    /// <summary>How many chapters can be reviewed.</summary>
    public int m_nowChapte;

    [Names(ContentKind.Text)] public string[] m_chapterName = [];

    [Names(ContentKind.Text)] public string[] m_chapterContent = [];

    [Required] public Text m_chapterText = null!;

    [Required] public Text m_chapterNameText = null!;

    [Required] public Text m_chapterContentText = null!;

    public Window_ChooseChapterItem[] m_choaperItem = [];

    private Action[] Presets => field ??=
        [BeginP1, BeginP2, Btn_BeginP3, Btn_BeginP4, Btn_BeginP5, Btn_BeginP6, Btn_BeginP7, Btn_BeginP8, Btn_BeginP9, Btn_BeginP10];

    private static bool HasRun => GameDataManager.LastMission != NoRun;

    public override void Open()
    {
        m_nowChapte = MissionManager.GetUnLockChapter();
        Journal.Info($"m_nowChapte {m_nowChapte}");
        base.Open();
        UpdateUI();
    }

    public void UpdateUI()
    {
        m_chapterText.Value = LanguageManager.Instance.GetText(Heading).Replace("[num]", $"{chooseChapter + 1}", StringComparison.Ordinal);
        m_chapterNameText.Value = LanguageManager.Instance.GetText(m_chapterName.ElementAtOrDefault(chooseChapter) ?? "");
        m_chapterContentText.Value = LanguageManager.Instance.GetText(m_chapterContent.ElementAtOrDefault(chooseChapter) ?? "");
        foreach (var item in m_choaperItem)
        {
            if (item.m_id < m_nowChapte)
            {
                item.SetUnlock();
            }

            item.SetChoose(false);
        }

        m_choaperItem.ElementAtOrDefault(chooseChapter)?.SetChoose(true);
    }

    public void OnClickButton(int index)
    {
        if (index < m_nowChapte)
        {
            chooseChapter = index;
            UpdateUI();
        }
    }

    /// <summary>
    /// Review mode for the chosen chapter; a review left part-way asks whether to go on or start again, and review mode
    /// begins only with the answer, so that a question put away changes nothing.
    /// </summary>
    public void StarGame()
    {
        var chapter = chooseChapter + 1;
        if (!GameDataManager.HasReviewRun(chapter))
        {
            GameDataManager.ReviewChapterIndex = chapter;
            GameBegin();
            return;
        }

        Window_CW.OpenWindow().ShowLookBackChapter(
            () =>
            {
                GameDataManager.ReviewChapterIndex = chapter;
                GameBegin();
            },
            () =>
            {
                GameDataManager.ReviewChapterIndex = chapter;
                GameDataManager.DeleteReviewChapte();
                GameDataManager.ReviewChapterIndex = chapter;
                GameBegin();
            });
    }

    public void GameBegin() => UIRoot.Instance.ShowBlackEx(BlackSeconds, () =>
    {
        // Scenes made for the run played before the title carry that run's progress: the review makes its own.
        MissionManager.Instance.CloseMissionNow();
        MissionManager.Instance.ClearAll();
        SetMissionData();
        GameManager.Instance.StartMission(GameDataManager.RoleSwitching == 1 ? GameDataManager.LastHQYMission : GameDataManager.LastMission);
        WindowManager.Instance.CloseWindow(WindowName.Window_Start, destroy: true);
        Close();
        UIRoot.Instance.HideBlackEx(BlackSeconds);
    });

    /// <summary>For testers: the main run as though passed up to the chapter after the index, on its end page.</summary>
    public void Btn_OverGame(int index)
    {
        GameDataManager.ClearedBefore(index + 1);
        Close();
        UIRoot.Instance.ShowTopStr(GameCleared);
    }

    /// <summary>For testers: wipes the main run.</summary>
    public void DeleteSave()
    {
        GameDataManager.DeleteSave();
        GameDataManager.ClearMissionDatas(0);
    }

    /// <summary>The earlier chapters' flags, and the chapter's first scene when the review has no place of its own.</summary>
    public void SetMissionData()
    {
        GameDataManager.DeleteSettingOver();
        Presets.ElementAtOrDefault(chooseChapter)?.Invoke();
    }

    public void BeginP1() => Preset(1, () =>
    {
        GameDataManager.RoleSwitching = 0;
        StartAt(1);
        GameDataManager.SaveOverForChapter(Permit);
        GameDataManager.SaveOperationData("WM_UsePoliceKey");
        GameDataManager.SaveOperationData("Combine_WM_Police_Pistol");
    });

    public void BeginP2() => Preset(2, () =>
    {
        GameDataManager.RoleSwitching = 0;
        StartAt(22);
        GameDataManager.SaveOperationData("P1Over");
        GameDataManager.SaveOperationData("P2Over");
    });

    public void Btn_BeginP3() => Preset(3, () =>
    {
        StartAt(21);
        GameDataManager.SaveChapter3AllOperationData();
    });

    public void Btn_BeginP4() => Preset(4, () =>
    {
        GameDataManager.SaveChapter3AllOperationData();
        StartAt(31);
    });

    public void Btn_BeginP5() => Preset(
        5,
        () =>
        {
            GameDataManager.SaveChapter3AllOperationData();
            StartAt(39);
        },
        () => ClearedPast(42, "P5_1over"));

    public void Btn_BeginP6() => Preset(6, () =>
    {
        GameDataManager.SaveChapter3AllOperationData();
        GameDataManager.LastMission = 49;
    });

    public void Btn_BeginP7() => Preset(7, () =>
    {
        GameDataManager.RoleSwitching = 0;
        GameDataManager.SaveChater7AllOperationData();
    });

    public void Btn_BeginP8() => Preset(8, () => FirstHeroAt(65));

    public void Btn_BeginP9() => Preset(9, () => FirstHeroAt(72));

    public void Btn_BeginP10() => Preset(10, () => FirstHeroAt(80), () => ClearedPast(81, "P10_P1Over"));

    private static void Preset(int chapter, Action fresh, Action? resumed = null)
    {
        Array.ForEach(Flags[..FlagsBefore[chapter - 1]], GameDataManager.SaveOverForChapter);
        (HasRun ? resumed : fresh)?.Invoke();
    }

    private static void StartAt(int mission)
    {
        GameDataManager.LastMission = mission;
        GameDataManager.GetMissionDatas(mission);
    }

    private static void FirstHeroAt(int mission)
    {
        GameDataManager.RoleSwitching = 0;
        GameDataManager.GetMissionDatas(mission);
        GameDataManager.LastMission = mission;
    }

    private static void ClearedPast(int mission, string flag)
    {
        if (GameDataManager.LastMission > mission)
        {
            GameDataManager.SaveOverForChapter(flag);
        }
    }
}
