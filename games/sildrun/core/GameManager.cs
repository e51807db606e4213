namespace Game02;

/// <summary>The root of the game. Its creation builds the game's screen and managers on its node, in a fixed order.</summary>
public sealed class GameManager : Component
{
    public const string RootName = "SR_GameManager";

    private const string UIRootTemplate = "UIRoot";

    public static GameManager Instance => Hosted<GameManager>.Existing!;

    /// <summary>Shows the title, which is the level picker.</summary>
    public void StartGame() => WindowManager.Instance.OpenWindow<WindowBase>(WindowName.Window_Start);

    /// <summary>Leaves the game for the launcher; the next start builds everything anew.</summary>
    public void BackToFirst()
    {
        MissionManager.Instance.CloseMissionNow();
        foreach (var name in new[] { WindowName.Window_Bag, WindowName.Window_Common, WindowName.Window_Start })
        {
            WindowManager.Instance.FindWindow<WindowBase>(name)?.Close();
        }

        MissionManager.Instance.ClearAll();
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

        var now = (long)(Time.LocalNow - DateTime.UnixEpoch).TotalSeconds;
        GameDataManager.SaveSetting("InstallTime", now.ToString(CultureInfo.InvariantCulture));
        GameDataManager.SaveSetting("SaveInstallTime", "1");
    }

    protected override void OnCreate()
    {
        Hosted<GameManager>.Adopt(this);
        Game.AssetBundleManager.Instance.LoadAsset<Template>(Game.AssetBundleNames.sr_prefabs, UIRootTemplate)!
            .Instantiate<UIRoot>(Node).Init();
        GameDataManager.Init();
        GameDataManager.SaveSetting("Mission0", "1");
        WindowManager.Instance.Preload();
        MissionManager.Instance.Init();
        SoundManager.Instance.Init();
        LanguageManager.Instance.Init();
    }
}
