/*
 * Ties the game together: OnCreate builds the store, the UI root and the manager components, and
 * the managers' static Instance properties read them back from here. StartGame picks the saved
 * room and StartMission opens it; GoNext then finishes the present room, saves the next number and
 * either moves on or shows the end tip. Progress lives in GameDataManager, not in this object, so
 * it outlasts BackToStart, which destroys the node and returns control to the launcher's own
 * manager.
 */
using Game;

namespace RWPN;

/// <summary>Builds the game's managers, moves from room to room, and hands back to the launcher.</summary>
public sealed class GameManager : RoomGame, ITitledGame
{
    public static GameManager Instance => (GameManager)Current;

    public UIRoot m_UIRoot { get; private set; } = null!;

    public WindowManager m_WindowManager { get; private set; } = null!;

    public HttpRequestManager m_HttpManager { get; private set; } = null!;

    public MissionManager m_MissionManager { get; private set; } = null!;

    public SoundManager m_SoundManager { get; private set; } = null!;

    public override RoomScreen Screen => m_UIRoot;

    public override RoomBase? Room => m_MissionManager.m_MissionNow;

    public override int Language => GameDataManager.Language;

    public override int Gold
    {
        get => GameDataManager.Gold;
        set => GameDataManager.Gold = value;
    }

    private static AssetBundleManager Bundles => AssetBundleManager.Instance;

    public static TemplateCache NewTemplateCache() => new(Bundles, AssetBundleNames.rwpn_prefabs);

    public static bool IsMissionPass(MissionName room) => false;

    /// <summary>Sets the game's clock, and records the very first start.</summary>
    public static void ServerBackInfo()
    {
        var now = Time.UtcNow.ToUnixTimeSeconds();
        GameDataManager.ServerBackInfo = true;
        GameDataManager.ServerTime = now;
        // The marker is stored along with the install time, so a later start refreshes the clock
        // but leaves the player's sound choice alone.
        if (!GameDataManager.GetSetttingData_bool("SaveInstallTime", false))
        {
            GameDataManager.SaveSetting("InstallTime", $"{now}");
            GameDataManager.SaveSetting("SaveInstallTime", "1");
            GameDataManager.IsOpenSound = true;
        }
    }

    public void ShowStartWindow(StartDelegate? onStart) =>
        m_WindowManager.OpenWindow<Window_Start>(WindowName.Window_Start).onStartCall = onStart;

    /// <summary>Continues in the saved room, or at the sea of an ending that was left before its end tip.</summary>
    public void StartGame()
    {
        StartMission(RoomUnlocks.Nearest(RoomUnlocks.BoxFile, GameDataManager.NowMissionKey, GameDataManager.ResumedMission));
        // GoNext leaves a number past the last room once that room is finished. Nearest must then
        // settle on Mission10, since the cast would throw for another room.
        if (GameDataManager.NowMission >= RoomUnlocks.Count)
        {
            ((Mission10)Room!).m_PanelEnd.Open();
        }
    }

    public override void StartMission(MissionName room)
    {
        m_MissionManager.OpenMission(room);
        m_WindowManager.CloseWindow(WindowName.Window_Start);
        m_UIRoot.MissionStart();
        PlayMusicOf(room);
    }

    public void GoNext()
    {
        m_MissionManager.FinishMission();
        // Needs Room to be still the finished room after FinishMission, because the next name is
        // its name plus one.
        var next = Room!.m_MissionName + 1;
        // Saved before the check below, so finishing the last room stores a number that has no
        // room; StartGame reads that as the ending reached.
        GameDataManager.NowMission = (int)next;
        if (!Enum.IsDefined(next))
        {
            Window_EndTip.OpenWindow(LeaveTheEnding);
            return;
        }

        RoomUnlocks.Open(next);
        m_UIRoot.NewMission(next);
        PlayMusicOf(next);
    }

    public override void BackToStart()
    {
        // Room and windows close while their managers, components of this node, still exist;
        // destroying the node has to come after.
        m_MissionManager.CloseMissionNow();
        m_WindowManager.CloseWindow(WindowName.Window_Bag);
        m_WindowManager.CloseWindow(WindowName.Window_Start);
        Node.Destroy();
        Game.GameManager.Instance.BackToStart();
    }

    public override Sprite? LoadSprite(string name) => Bundles.LoadAsset<Sprite>(AssetBundleNames.rwpn_textures, name);

    public override T? LoadTable<T>(string name)
        where T : default => Bundles.LoadTable<T>(AssetBundleNames.rwpn_gamedatas, name);

    public override void PlayButtonSound() => m_SoundManager.PlayButtonEffect();

    public override void PlayPickUpSound() => m_SoundManager.PlayGetItem();

    public override void PlaySound(AudioClip clip) => m_SoundManager.PlayOverMusic(clip);

    public override void ShowGoldNotEnough() => Window_CW.OpenWindow().ShowGoldNotEnough();

    protected override void OnCreate()
    {
        base.OnCreate();
        m_UIRoot = NewTemplateCache().Get(nameof(UIRoot)).Instantiate<UIRoot>(Node);
        // GameDataManager reads settings through Store, so Store must be set before its Init,
        // which turns the sound on when the store's own Init returns false.
        Store = new RoomStore("RWPN");
        GameDataManager.Init();

        m_WindowManager = Node.AddComponent<WindowManager>();
        m_HttpManager = Node.AddComponent<HttpRequestManager>();
        m_LanguageManager = Node.AddComponent<LanguageManager>();
        m_MissionManager = Node.AddComponent<MissionManager>();
        m_SoundManager = Node.AddComponent<SoundManager>();
        RoomUnlocks.Open(MissionName.Mission1);
        ServerBackInfo();

        // Init calls wait until the components are all added, since code such as
        // WindowManager.Instance reads the properties filled above and would get null earlier.
        m_LanguageManager.Init();
        m_UIRoot.Init();
        m_WindowManager.Preload();
        m_MissionManager.Init();
        m_SoundManager.Init();
    }

    protected override void OnApplicationPause(bool paused)
    {
        Log.i($"OnApplicationPause:{paused}");
        if (!paused)
        {
            m_SoundManager.Play();
        }
    }

    private void PlayMusicOf(MissionName room)
    {
        // Rooms up to Mission2 get track 0 (bgm), later ones track 1 (bgm2).
        m_SoundManager.ChangeBGM(room > MissionName.Mission2 ? 1 : 0);
        m_SoundManager.Play();
    }

    private void LeaveTheEnding()
    {
        // RWPN_Game.IsFinished needs this flag as well as the room number, so quitting before the
        // end tip is left keeps the game unfinished.
        GameDataManager.EndingSeen = true;
        BackToStart();
    }
}
