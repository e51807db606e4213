/*
 * Runs one visit to Tossim. OnCreate builds the store, the managers and the title window on this
 * object's node, and the game's static data reaches the store through Instance. StartGame resumes
 * from the saved index, GoNext moves it forward room by room, and BackToStart closes what is open,
 * destroys the node and hands over to the launcher.
 */
using Game;

namespace TS10;

/// <summary>Builds the game's managers on its root node, and leads from room to room.</summary>
public sealed class GameManager : RoomGame, ITitledGame
{
    private const int StepsPerSecond = 30;

    public static GameManager Instance => (GameManager)Current;

    public UIRoot m_UIRoot { get; private set; } = null!;

    public WindowManager m_WindowManager { get; private set; } = null!;

    public HttpRequestManager m_HttpManager { get; private set; } = null!;

    public MissionManager m_MissionManager { get; private set; } = null!;

    public SoundManager m_SoundManager { get; private set; } = null!;

    public Window_Start m_WindowStart { get; private set; } = null!;

    public override RoomScreen Screen => m_UIRoot;

    public override RoomBase? Room => m_MissionManager.m_MissionNow;

    public override int Gold
    {
        get => GameDataManager.Gold;
        set => GameDataManager.Gold = value;
    }

    public override int Language => GameDataManager.Language;

    /// <summary>
    /// A missing template throws here with its name, whereas LoadSprite hands null to its caller.
    /// </summary>
    public static Template LoadTemplate([Names(ContentKind.Template)] string name) =>
        AssetBundleManager.Instance.LoadAsset<Template>(AssetBundleNames.ts10_prefabs, name)
        ?? throw new InvalidOperationException($"Tossim has no template \"{name}\".");

    public override Sprite? LoadSprite(string name) =>
        AssetBundleManager.Instance.LoadAsset<Sprite>(AssetBundleNames.ts10_textures, name);

    public override T? LoadTable<T>(string name)
        where T : default => AssetBundleManager.Instance.LoadTable<T>(AssetBundleNames.ts10_gamedatas, name);

    public override void PlayButtonSound() => m_SoundManager.PlayButtonEffect();

    public override void PlayPickUpSound() => m_SoundManager.PlayGetItem();

    public override void PlaySound(AudioClip clip) => m_SoundManager.PlayOverMusic(clip);

    public override void ShowGoldNotEnough() => Window_CW.OpenWindow().ShowGoldNotEnough();

    public void ShowStartWindow(StartDelegate onStart) =>
        m_WindowManager.OpenWindow<Window_Start>(WindowName.Window_Start).onStartCall = onStart;

    /// <summary>Continues in the saved room, or in the street of an ending that was left before its way out.</summary>
    public void StartGame()
    {
        StartMission(RoomUnlocks.Nearest(RoomUnlocks.BoxFile, GameDataManager.RoomKey, GameDataManager.ResumedMission));
        // An index at or past the room count means the last room was left but the index stayed.
        // The cast then needs StartMission to have opened Mission10.
        if (GameDataManager.NowMission >= RoomUnlocks.Count)
        {
            ((Mission10)m_MissionManager.m_MissionNow!).ShowEnding();
        }
    }

    public override void StartMission(MissionName room)
    {
        m_MissionManager.OpenMission(room);
        m_WindowStart.Close();
    }

    public void GoNext()
    {
        m_MissionManager.FinishMission();
        var next = m_MissionManager.m_MissionNameNow + 1;
        // Saved before the check, so leaving room 3 stores 4, and leaving the last room stores an
        // index that names no room; StartGame reads that as the ending.
        GameDataManager.NowMission = (int)next;
        if (!Enum.IsDefined(next))
        {
            BackToStart();
            return;
        }

        RoomUnlocks.Open(next);
        m_WindowStart.UnLockMission();
        m_MissionManager.OpenMission(next);
    }

    public override void BackToStart()
    {
        m_MissionManager.CloseMissionNow();
        m_WindowManager.FindWindow<Window_Bag>(WindowName.Window_Bag)?.Close();
        m_WindowStart.Close();
        // Takes the managers added in OnCreate with it, so the room and windows are closed first.
        Node.Destroy();
        // Qualified, because plain GameManager means this class here.
        Game.GameManager.Instance.BackToStart();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Time.StepRate = StepsPerSecond;
        m_UIRoot = LoadTemplate("UIRoot").Instantiate<UIRoot>(Node);
        // Must precede GameDataManager.Init, which loads its files through this store.
        Store = new RoomStore("TS");
        GameDataManager.Init();
        RoomUnlocks.Open(MissionName.Mission1);

        m_WindowManager = Node.AddComponent<WindowManager>();
        m_HttpManager = Node.AddComponent<HttpRequestManager>();
        m_LanguageManager = Node.AddComponent<LanguageManager>();
        m_MissionManager = Node.AddComponent<MissionManager>();
        m_SoundManager = Node.AddComponent<SoundManager>();

        m_LanguageManager.Init();
        m_UIRoot.Init();
        m_SoundManager.Init();
        // StartMission, GoNext and BackToStart use this window without a null check, so it must
        // exist before any of them runs.
        m_WindowStart = m_WindowManager.OpenWindow<Window_Start>(WindowName.Window_Start);
    }
}
