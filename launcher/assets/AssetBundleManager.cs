namespace Game;

/// <summary>
/// The launcher's bundle manager. What it loads stays for the life of the application. It also watches the back key.
/// </summary>
public sealed class AssetBundleManager : BundleManager<AssetBundleNames>
{
    private GameName m_GameName;

    public static AssetBundleManager Instance => Hosted<AssetBundleManager>.OnPersistent(nameof(AssetBundleManager));

    public bool IsInit { get; private set; }

    protected override bool UsesDownloads => m_GameName != GameName.None;

    /// <summary>Whether every one of these bundles has been downloaded.</summary>
    public static bool HaveABRes(string[] names) => names.All(name => FileUtils.haveFile(BundleFolders.DownloadedFile(name)));

    /// <summary>Names the game whose bundles come next. Until one is named, downloaded copies are ignored.</summary>
    public void Init(GameName gameName)
    {
        Init();
        m_GameName = gameName;
        IsInit = true;
    }

    /// <summary>Does nothing: the way back from a game calls it, and the launcher's own bundles stay loaded.</summary>
    public void UnloadAsset()
    {
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Input.KeyReleased(Key.Escape))
        {
            AdManager.Instance.ExitGame();
        }
    }
}
