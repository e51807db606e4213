using V_SDK;

namespace Game;

/// <summary>Starts the launcher, keeps the running game's root node, and takes over again when a game is left.</summary>
public sealed class GameManager : Component
{
    private const int StepsPerSecond = 60;
    private const float ReturnSeconds = 0.1f;

    private static readonly AssetBundleNames[] StartBundles =
    [
        AssetBundleNames.starttextures,
        AssetBundleNames.startprefabs,
        AssetBundleNames.startsounds,
        AssetBundleNames.startgamedatas,
    ];

    /// <summary>The parent of the running game's root node.</summary>
    [Required] public Node m_GameRoot = null!;

    /// <summary>Holds the launcher's UI root as its child "UIRoot".</summary>
    [Required] public Node m_PlatformRoot = null!;

    /// <summary>Whether <see cref="mTestChannel"/> replaces the store channel.</summary>
    public bool IsTestChannel;

    public ChannelID mTestChannel;

    public static GameManager Instance => Hosted<GameManager>.Existing!;

    /// <summary>Whether the server time has arrived. No game can be started from the list before.</summary>
    public bool IsGameManagerInit { get; private set; }

    /// <summary>Shows the front end's title screen, or the game list in a box that has no front end.</summary>
    public void StartGame()
    {
        UIRoot.Instance.m_AgeObj.SetActive(true);
        if (DataManager.gameConfig.GetFirstItem() is { } item && Starters.Find(item.GameID) is { } starter)
        {
            starter.ShowStartWindow(this, item);
        }
        else
        {
            Window_Select.OpenWindow();
        }
    }

    /// <summary>Called by a game that has destroyed its root node.</summary>
    public void BackToStart()
    {
        PlatformServices.Current.GameLanguage = null;
        GameMemory.Release();
        UIRoot.Instance.Node.SetActive(true);
        AssetBundleManager.Instance.UnloadUnusedAssets();
        AssetBundleManager.Instance.UnloadAsset();
        UIRoot.Instance.m_AgeObj.SetActive(true);
        CallAfter(ReturnSeconds, () =>
        {
            GameLoading.Instance.Returning(StartGame);
            Window_Select.OpenWindow();
        });
    }

    public Node? GameRootHave(string name) => m_GameRoot.Children.LastOrDefault(child => child.Name == name);

    /// <summary>Puts a game's root node in place and destroys those of other games.</summary>
    public void AddChildToGameRoot(Node go)
    {
        foreach (var other in m_GameRoot.Children.Where(child => child.Name != go.Name).Reverse())
        {
            other.Destroy();
        }

        go.SetParent(m_GameRoot, keepPlace: false);
    }

    public void RequestServerTime() => HttpRequestManager.Instance.GetServerTime(OnServerTime);

    /// <summary>Sets the box up on its very first run.</summary>
    public void ServerBackInfo()
    {
        if (DataManager.GetSetttingData("SaveInstallTime", false))
        {
            return;
        }

        DataManager.SaveSetting("InstallTime", DataManager.ServerTime.ToString());
        DataManager.SaveSetting("SaveInstallTime", "1");
        DataManager.IsOpenSound = true;
        DataManager.LuckyCount = DataManager.BaseLuckyCount;
    }

    public void GameTimeScale(float scale) => Time.Scale = scale;

    protected override void OnCreate()
    {
        Hosted<GameManager>.Adopt(this);
        PlatformServices.Current.LauncherNode = () => Node;
        Time.StepRate = StepsPerSecond;
        Log.ForceOpenLog = true;
        VSDK.Instance.Init();
        if (IsTestChannel)
        {
            Tools.SetChannelID(mTestChannel);
        }

        if (!AssetBundleManager.Instance.IsInit)
        {
            StartRoutine(LoadAndInit(AssetBundleManager.Instance));
        }
    }

    protected override void OnUpdate()
    {
        if (IsGameManagerInit)
        {
            DataManager.Update();
        }
    }

    private IEnumerator LoadAndInit(AssetBundleManager bundles)
    {
        bundles.Init(GameName.None);
        Array.ForEach(StartBundles, name => bundles.LoadAssetBundleAsync(name));
        while (bundles.IsLoadAseetBundle)
        {
            yield return Wait.Frame;
        }

        Init();
    }

    private void Init()
    {
        DataManager.Init();
        RequestServerTime();
        SoundManager.Instance.Init();
        m_PlatformRoot.Find(nameof(UIRoot))!.Require<UIRoot>().Init();
        WindowManager.Instance.Init();
        GameAnalysis.Init();
        StartGame();
    }

    private void OnServerTime(long seconds)
    {
        if (seconds == 0)
        {
            return;
        }

        Log.i($"Time:{seconds}");
        DataManager.ServerTime = seconds;
        ServerBackInfo();
        IsGameManagerInit = true;
    }
}
