using System.Diagnostics;
using System.Reflection;
using V_SDK;

namespace Game;

/// <summary>
/// A game's starter. It takes the game from its card to play: fetches the resource pack if need be, loads the bundles
/// behind the loading screen, makes the game's root node and hands over.
/// </summary>
public abstract class GameBase
{
    /// <summary>The id by which the game list names this starter.</summary>
    public abstract string GameID { get; }

    public abstract GameName m_GameName { get; }

    /// <summary>The pack's size in megabytes, for the mobile-data prompt.</summary>
    public abstract string m_AbSize { get; }

    public virtual string abVer => "1.0";

    /// <summary>Names the current pack, and is stored under itself once that pack is on the device.</summary>
    public string VersionKey => $"{m_GameName}{abVer}";

    /// <summary>Whether the game has been played to its end, so that its card offers a restart.</summary>
    public virtual bool IsFinished => false;

    /// <summary>The language that the game speaks now, for what the box shows over it; none where it has no choice of its own.</summary>
    public virtual SystemLanguage? Language => null;

    /// <summary>Whether a fetch over mobile data asks first; a game that does not ask opens the download at once.</summary>
    protected virtual bool AsksOnMobileData => true;

    /// <summary>What <see cref="DataManager.GameType"/> is while the game runs; none leaves it as it is.</summary>
    protected virtual int? GameType => null;

    /// <summary>The name of the game's root node.</summary>
    protected abstract string RootName { get; }

    /// <summary>Whether this start goes straight into play rather than to the game's title screen.</summary>
    protected bool isStartMission { get; private set; }

    /// <summary>The component on which the starter's routines run.</summary>
    protected Component m_Mb { get; private set; } = null!;

    protected GameItemData m_itemData { get; private set; } = null!;

    private bool HasCurrentVersion => DataManager.GetSetttingData(VersionKey, "") == VersionKey;

    /// <summary>
    /// The <see cref="StartDelegate"/> for a front end's title screen: it leads to the game list, not into play.
    /// </summary>
    public static bool OpenGameList()
    {
        Window_Select.OpenWindow();
        return false;
    }

    /// <summary>Makes a finished game begin again.</summary>
    public virtual void ResetProgress()
    {
    }

    /// <summary>Loads the game as the front end, up to its title screen.</summary>
    public virtual void ShowStartWindow(Component host, GameItemData item) => StartGame(host, item, isStart: false);

    /// <summary>Answers a tap on the game's card.</summary>
    public virtual void Play(Component host, GameItemData item) => StartGame(host, item, isStart: true);

    /// <summary>As the front end, leaves the title screen before the card that was tapped takes effect.</summary>
    public virtual void LeaveTitle(Action proceed) => proceed();

    public virtual void StartGame(Component host, GameItemData item, bool isStart)
    {
        m_itemData = item;
        m_Mb = host;
        isStartMission = isStart;
        WarmUp();
        AssetBundleManager.Instance.Init(m_GameName);
        if (!IsDownRes(item))
        {
            LoadAsset(item.ABNames);
        }
        else if (!AsksOnMobileData || DownFile.GetNowNetWork() == DownFile.WiFi)
        {
            DownRes(item.ABNames);
        }
        else
        {
            Window_DownTip.OpenWindow(m_AbSize, () => DownRes(item.ABNames));
        }
    }

    /// <summary>Whether the pack must be fetched first.</summary>
    public virtual bool IsDownRes(GameItemData item)
    {
        var isMissing = !item.IsFrontEnd && !AssetBundleManager.HaveABRes(item.ABNames);
        return item.NeedDown != 0 && (isMissing || !HasCurrentVersion);
    }

    /// <summary>Whether the device holds an older pack than the current one.</summary>
    public bool IsOutdated(GameItemData item) =>
        item.NeedDown != 0 && !item.IsFrontEnd && AssetBundleManager.HaveABRes(item.ABNames) && !HasCurrentVersion;

    public void DownRes(string[] abNames)
    {
        Window_Down.OpenWindow().StartDownRes(VersionKey, succeeded =>
        {
            if (succeeded)
            {
                LoadAsset(abNames);
            }
        }, m_AbSize, abNames);
    }

    public virtual void LoadAsset(string[] abNames)
    {
        GameLoading.Instance.StartLoading(1);
        GameLoading.Instance.ShowLoading(GameLoading.BundlesRequested);
        m_Mb.StartRoutine(WaitForLoadAllAssetBundles(RequestBundles(abNames)));
    }

    /// <summary>Gives up a start whose bundles are unreadable or unusable, and returns to the launcher.</summary>
    public void Abandon()
    {
        if (m_itemData.NeedDown != 0)
        {
            ForgetPack();
        }

        GameLoading.Instance.Hide();
        UIRoot.Instance.m_AgeObj.SetActive(true);
        UIRoot.Instance.ShowFloatingText("游戏加载失败\nThe game could not be loaded");
        Window_Select.OpenWindow();

        var root = GameManager.Instance.GameRootHave(RootName);
        root?.Destroy();
        if (root != null && !m_itemData.IsFrontEnd)
        {
            // Its root had taken the front end's place already.
            GameManager.Instance.BackToStart();
        }
    }

    /// <summary>Asks for the game's bundles, and gives the manager that loads them.</summary>
    protected virtual BundleManager RequestBundles(string[] abNames)
    {
        var bundles = AssetBundleManager.Instance;
        Array.ForEach(abNames, name => bundles.LoadAssetBundleAsync(name));
        return bundles;
    }

    /// <summary>
    /// Asks for every bundle of a game whose bundle manager lives on its root node: the root is made first, and the
    /// manager found on it after.
    /// </summary>
    protected BundleManager LoadOwnBundles<TName>(Func<BundleManager<TName>> onRoot)
        where TName : struct, Enum
    {
        TakeRoot();
        var bundles = onRoot();
        bundles.Init();
        bundles.LoadAllAsync();
        return bundles;
    }

    /// <summary>Finds or makes the game's root node and puts it in place of any other game's.</summary>
    protected Node TakeRoot()
    {
        DataManager.GameType = GameType ?? DataManager.GameType;
        var root = GameManager.Instance.GameRootHave(RootName) ?? new Node(RootName);
        PlaceRoot(root);
        return root;
    }

    /// <summary>
    /// Puts the game's root in place of any other game's. From then on the box asks this game which language it speaks:
    /// not before, since a start that is refused or fails leaves the game that runs now in front.
    /// </summary>
    protected void PlaceRoot(Node root)
    {
        GameManager.Instance.AddChildToGameRoot(root);
        PlatformServices.Current.GameLanguage = () => Language;
    }

    /// <summary>
    /// Adds the game's manager to its root, and starts play or shows the title as <see cref="isStartMission"/> says.
    /// </summary>
    protected virtual void HandOver(Node root)
    {
    }

    /// <summary>
    /// Compiles the game's code, and what it uses below it, while the loading screen is up. The channel's code draws the
    /// reward card and the exit dialog over the game, so it is compiled too.
    /// </summary>
    private void WarmUp()
    {
        List<Assembly> assemblies =
            [GetType().Assembly, typeof(GameBase).Assembly, typeof(SaveFile).Assembly, typeof(FileManager).Assembly, typeof(World).Assembly];
        if (PlatformServices.Current.Channel is { } channel)
        {
            assemblies.Add(channel.GetType().Assembly);
        }

        World.Current.State<CodeWarmUp>().Begin([.. assemblies]);
    }

    private IEnumerator WaitForLoadAllAssetBundles(BundleManager bundles)
    {
        while (bundles.IsLoadAseetBundle)
        {
            yield return Wait.Frame;
        }

        if (bundles.HasFailed || !TryGoGame())
        {
            Abandon();
        }
    }

    /// <summary>Bundles that load may still lack what the game asks for, as a pack from another build does.</summary>
    private bool TryGoGame()
    {
        try
        {
            GoGame();
            return true;
        }
        catch (Exception failure)
        {
            Journal.Exception(failure);
            return false;
        }
    }

    private void GoGame()
    {
        var watch = Stopwatch.StartNew();
        GameLoading.Instance.ShowLoading(GameLoading.BundlesLoaded);
        Window_Select.CloseWindow();
        HandOver(TakeRoot());
        GameLoading.Instance.WhenCovered(GameMemory.Settle);
        Log.i($"total: {watch.ElapsedMilliseconds} ms");
        GameLoading.Instance.ShowLoading(GameLoading.HandedOver);
    }

    /// <summary>The next start fetches the pack again, and mixes none of the old bundles with the new.</summary>
    private void ForgetPack()
    {
        DataManager.SaveSetting(VersionKey, "");
        Array.ForEach(m_itemData.ABNames, AssetBundleManager.Instance.UnloadAssets);
    }
}
