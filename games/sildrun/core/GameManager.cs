namespace Game02;

/// <summary>The root of the game. Its creation builds the game's screen and managers on its node, in a fixed order.</summary>
public sealed class GameManager : Component, Game.ITitledGame
{
    public const string RootName = "SR_GameManager";

    private const string UIRootTemplate = "UIRoot";
    private const string NoLevelAfter = "-----------已经是最后一关了";
    private const int LevelCount = 18;
    private const float TitleCoverSeconds = 0.25f;

    public static GameManager Instance => Hosted<GameManager>.Existing!;

    private static WindowManager Windows => WindowManager.Instance;

    private static Window_Bag? Bag => Windows.FindWindow<Window_Bag>(WindowName.Window_Bag);

    /// <summary>Shows the title, which is the level picker.</summary>
    public void StartGame()
    {
        UIRoot.Instance.FitRegion();
        Windows.OpenWindow<Window_Start>(WindowName.Window_Start);
    }

    /// <summary>The game is never the box's front end; its card always opens its title.</summary>
    public void ShowStartWindow(Game.StartDelegate onStart) => StartGame();

    /// <summary>Enters a level from the title. The level played last keeps what is loaded of it.</summary>
    public void StartMission(int level)
    {
        var bag = Bag;
        if (bag == null || level != GameDataManager.LastMission || GameDataManager.LoadedMission != (MissionName)level)
        {
            GameDataManager.GetMissionDatas(level);
            GameDataManager.LastMission = level;
            bag?.ResetBagInfo();
        }

        Windows.CloseWindow(WindowName.Window_Start);
        Windows.OpenWindow<IWindow<WindowName>>(WindowName.Window_Bag);
        Windows.OpenWindow<IWindow<WindowName>>(WindowName.Window_Common);
        MissionManager.Instance.OpenMission(level);
    }

    /// <summary>Leaves the running level for another, which is unlocked and told that the one before it is done.</summary>
    public void GoTo(int level, bool save)
    {
        if (level >= LevelCount)
        {
            Log.i(NoLevelAfter);
            return;
        }

        if (!MissionManager.Instance.IsBuilt((MissionName)level))
        {
            // Reached, but not in this build: the picker shows it locked.
            GameDataManager.SaveSetting($"Mission{level}", "1");
            BackToStart();
            return;
        }

        if (save)
        {
            GameDataManager.LastMission = level;
        }

        GameDataManager.GetMissionDatas(level);
        Bag?.ResetBagInfo();
        MissionManager.Instance.OpenMission(level);
        GameDataManager.SaveSetting($"Mission{level}", "1");
        GameDataManager.SaveOperationData($"PCM{level}Finish");
        Windows.FindWindow<Window_Start>(WindowName.Window_Start)?.RefreshMission(level);
    }

    /// <summary>On to the next level, marking the one left as finished in its own flags.</summary>
    public void NextMission()
    {
        var next = GameDataManager.LastMission + 1;
        if (next >= LevelCount)
        {
            Log.i(NoLevelAfter);
            return;
        }

        GameDataManager.LastMission = next;
        GameDataManager.SaveOperationData($"M{next}Finish");
        GoTo(next, save: true);
    }

    /// <summary>Back from a level to the title; what is loaded of the level stays for a quick return.</summary>
    public void BackToStart()
    {
        // The title's pictures lie behind those of every level kept in the line to be read ahead, so they are read when it
        // opens: under the cover for a moment, as a level opens, they decode and move to the card unseen.
        UIRoot.Instance.ShowBlack(rightNow: true);
        Tweens.Sequence().SetTarget(this)
            .AppendInterval(TitleCoverSeconds)
            .AppendCallback(() => UIRoot.Instance.HideBlack(rightNow: false));
        MissionManager.Instance.CloseMissionNow();
        UIRoot.Instance.HideTop();
        Windows.CloseWindow(WindowName.Window_Bag);
        Windows.CloseWindow(WindowName.Window_Common);
        Windows.OpenWindow<Window_Start>(WindowName.Window_Start);
        MissionManager.Instance.ClearAll();
    }

    /// <summary>Leaves the game for the launcher; the next start builds everything anew.</summary>
    public void BackToFirst()
    {
        MissionManager.Instance.CloseMissionNow();
        foreach (var name in new[] { WindowName.Window_Bag, WindowName.Window_Common, WindowName.Window_Start })
        {
            Windows.FindWindow<IWindow<WindowName>>(name)?.Close();
        }

        MissionManager.Instance.ClearAll();
        MissionManagerEx.Instance.ClearAll();
        Node.Destroy();
        Game.GameManager.Instance.BackToStart();
    }

    public void GameTimeScale(float scale)
    {
        Time.Scale = scale;
        SoundManager.Instance.SetPitch(scale);
    }

    /// <summary>Stores when the game was first run, once.</summary>
    public void ServerBackInfo()
    {
        if (GameDataManager.GetSetttingData("SaveInstallTime", false))
        {
            return;
        }

        var now = Time.UtcNow.ToUnixTimeSeconds();
        GameDataManager.SaveSetting("InstallTime", now.ToString(CultureInfo.InvariantCulture));
        GameDataManager.SaveSetting("SaveInstallTime", "1");
    }

    protected override void OnCreate()
    {
        Hosted<GameManager>.Adopt(this);
        var answers = new TemplateAnswers();
        TemplateGame.Run(answers);
        Velmora.Kit.Locks.LockGame.Run(answers);
        Game.AssetBundleManager.Instance.LoadAsset<Template>(Game.AssetBundleNames.sr_prefabs, UIRootTemplate)!
            .Instantiate<UIRoot>(Node).Init();
        GameDataManager.Init();
        GameDataManager.SaveSetting("Mission0", "1");
        Windows.Preload();
        MissionManager.Instance.Init();
        SoundManager.Instance.Init();
        LanguageManager.Instance.Init();
    }
}
