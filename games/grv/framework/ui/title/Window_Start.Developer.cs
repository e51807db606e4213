/*
 * Gives a developer a menu on the title screen for starting a chosen day, adding gold and clearing
 * saves. The day starters store GameDataManager.LastMission before calling Btn_StartGame, because
 * StartGame opens the day held there. The clearing buttons differ in reach, from one day's data to
 * the whole data folder.
 */
namespace GRV;

public sealed partial class Window_Start
{
    private const int SecretTaps = 50;

    /// <summary>The developer's menu.</summary>
    [Required] public Node m_DebugGo = null!;

    /// <summary>The day that it starts.</summary>
    [Required] public InputField m_InputFieldLv = null!;

    /// <summary>The caption of its debug switch.</summary>
    [Required] public Text m_DebugText = null!;

    private int TouchCount;

    /// <summary>
    /// Counts before comparing, so clicks 1 to 50 keep the menu hidden and click 51 shows it, as
    /// does each later one.
    /// </summary>
    public void OnClickDebug() => m_DebugGo.SetActive(++TouchCount > SecretTaps);

    public void Btn_OpenDebug()
    {
        GameDataManager.IsDubug = !GameDataManager.IsDubug;
        m_DebugText.Value = $"调试模式{GameDataManager.IsDubug}";
        UIRoot.Instance.ShowFloatingText(m_DebugText.Value);
    }

    public void Btn_StartDebugGame()
    {
        // A negative number does nothing; 0 is accepted, since days count from 0.
        if (m_InputFieldLv.Value.ToInt() is >= 0 and var day)
        {
            GameDataManager.LastMission = day;
            Btn_StartGame();
        }
    }

    public void Btn_NextMission() => StartNeighbour(1);

    public void Btn_BackMission() => StartNeighbour(-1);

    public void Btn_ClearAdCount()
    {
        GameDataManager.ResetFreeAdCount();
        UIRoot.Instance.ShowFloatingText("广告次数清理成功");
    }

    public void Btn_ClearData(int day) => ClearData(day, clearTip: true);

    public void Btn_UnlockAllReview()
    {
        for (var day = 0; day < GameDataManager.DayCount; day++)
        {
            GameDataManager.SaveSetting(GameDataManager.EndPuzzleKey + day, "1");
        }
    }

    public void Btn_AddGold()
    {
        GameDataManager.Gold += 1000;
        UIRoot.Instance.ShowFloatingText("金币添加成功!");
    }

    public void addGlobal() => GameDataManager.Gold += 10;

    /// <summary>Empties the whole data folder, the other games' saves included.</summary>
    public void Btn_ClearAll()
    {
        FileManager.DeleteDirectory(Application.DataFolder);
        GameDataManager.ClearData();
        AchievementMgr.Instance.Clear();
        ClearAll();
    }

    public void ClearAll()
    {
        GameDataManager.ClearAllDays();
        GameDataManager.DeleteBadges();
        Window_Bag.CloseWindow(destroy: true);
        GameDataManager.Language = Languages.Chinese;
    }

    public void Btn_DeleteInfos()
    {
        // Read before the settings are emptied and written back afterwards, so that the player's
        // sound choice outlives the wipe.
        var isSoundOn = GameDataManager.IsOpenSound;
        GameDataManager.ClearAllDays();
        GameDataManager.m_SettingDic.Clear();
        MissionManager.Instance.ClearAll();
        GameDataManager.SaveSetting("Mission0", "1");
        GameDataManager.IsOpenSound = isSoundOn;
        GameDataManager.LastMission = 0;
    }

    private void StartNeighbour(int step)
    {
        // The clamp keeps the day within 0 and LastDay: a step back from day 0 gives -1, which
        // becomes 0, so day 0 starts again.
        GameDataManager.LastMission = Math.Clamp(GameDataManager.LastMission + step, 0, GameDataManager.LastDay);
        Btn_StartGame();
    }
}
