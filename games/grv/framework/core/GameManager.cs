/*
 * OnCreate starts the bundles loading and a routine that waits for them. Both report to CheckInit,
 * and the second report runs Init, which starts the managers and announces the game as loaded.
 * From then on OnUpdate may tick the game data. BackToStart takes everything down in turn and
 * gives control to the launcher's own GameManager.
 */
using V_SDK;

namespace GRV;

/// <summary>The root of the game: loads its bundles, starts its managers, and hands control back to the launcher.</summary>
public sealed class GameManager : Component
{
    private const int StartGold = 3;

    /// <summary>Whether the daily check of the wheel and the advert allowance runs.</summary>
    public bool IsGameStart;

    /// <summary>
    /// Reports received by CheckInit. It stays below 2 if the texture check or the bundles fail,
    /// and then neither Init nor the tick runs.
    /// </summary>
    private int initCount;

    public static GameManager Instance =>
        Hosted<GameManager>.Existing ?? throw new InvalidOperationException("Graveney House is not running.");

    /// <summary>The manager of this kind, added to the game's root on first use and ending with it.</summary>
    public static T Service<T>()
        where T : Component, new() => Hosted<T>.On(static () => Instance.Node);

    /// <summary>Starts the game once both its creation and its bundles have reported in.</summary>
    public void CheckInit()
    {
        // Equality, not "at least", so a further report cannot start the managers twice.
        if (++initCount == 2)
        {
            Init();
        }
    }

    public void BackToStart()
    {
        // The day and the windows are closed while their bundles are still loaded and this node
        // still exists. The launcher takes over last.
        MissionManager.Instance.CloseMissionNow();
        Window_Bag.CloseWindow();
        Window_Common.CloseWindow();
        MissionManager.Instance.ClearAll();
        UnloadBundles();
        Node.Destroy();
        Game.GameManager.Instance.BackToStart();
    }

    public void GameTimeScale(float scale)
    {
        Time.Scale = scale;
        // The pitch follows the time scale, so at 0.5 the sound slows down with the game.
        SoundManager.Instance.SetPitch(scale);
    }

    protected override void OnCreate()
    {
        Hosted<GameManager>.Adopt(this);
        Time.StepRate = 60;
        if (!VSDK.Instance.CheckSupportASTC())
        {
            // Leaves before anything is loaded or reported, so the game does not start on a device
            // without ASTC support.
            return;
        }

        VSDK.Instance.Init();
        if (Platform.IsiOS)
        {
            AdRandomCtr.InitRandomConfigUrl(AppConst.AdConfigUrl);
        }

        AssetBundleManager.Instance.Init();
        AssetBundleManager.Instance.LoadAllAsync();
        StartRoutine(WaitForLoadAllAssetBundles());
        CheckInit();
    }

    protected override void OnUpdate()
    {
        if (IsGameStart && initCount >= 2)
        {
            GameDataManager.Instance.Tick();
        }
    }

    protected override void OnDestroy() => UnloadBundles();

    /// <summary>
    /// Gives a new player the starting values. The flag "SaveInstallTime" marks them as given, so
    /// later starts return early.
    /// </summary>
    private static void ServerBackInfo(long nowTime)
    {
        if (GameDataManager.GetSetttingData("SaveInstallTime", false))
        {
            return;
        }

        GameDataManager.SaveSetting("InstallTime", $"{nowTime}");
        GameDataManager.SaveSetting("SaveInstallTime", "1");
        // Settings that are damaged may have lost the flag, so no gold is added for them. The
        // other values are set either way.
        if (!GameDataManager.m_SettingDic.IsDamaged)
        {
            GameDataManager.Gold += StartGold;
        }

        GameDataManager.ResetFreeAdCount();
        GameDataManager.IsOpenSound = true;
        GameDataManager.LuckyCount = GameDataManager.BaseLuckyCount;
    }

    private IEnumerator WaitForLoadAllAssetBundles()
    {
        while (AssetBundleManager.Instance.IsLoadAseetBundle)
        {
            yield return Wait.Frame;
        }

        // A failed load sends its event in place of the second report, which leaves Init uncalled.
        if (AssetBundleManager.Instance.HasFailed)
        {
            EventCenter.SendEvent(GameLauncher.LoadFailed);
        }
        else
        {
            CheckInit();
        }
    }

    private void Init()
    {
        // The data comes first, since ServerBackInfo below reads and writes the settings. The
        // event goes out last, when the managers have been started.
        GameDataManager.Init();
        LanguageManager.Instance.Init();
        AssetBundleManager.Template(nameof(UIRoot))!.Instantiate(Node).Require<UIRoot>().Init();
        WindowManager.Instance.Init();
        MissionManager.Instance.Init();
        SoundManager.Instance.Init();
        ServerBackInfo(0);
        EventCenter.SendEvent("GameLoadOk");
    }

    private void UnloadBundles()
    {
        // Runs from BackToStart and again from OnDestroy, so it looks for the manager on this node
        // and does nothing if there is none.
        if (GetComponent<AssetBundleManager>() is { } bundles)
        {
            bundles.UnloadForce();
            bundles.UnloadUnusedAssets();
        }
    }
}
