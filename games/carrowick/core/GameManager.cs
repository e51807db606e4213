/*
 * Runs the game from set-up on its root node until the launcher takes the screen back. OnCreate
 * registers the instance and the answers for shared code, then starts the managers and opens the
 * title. StartGame goes through the title if that window is found, otherwise straight to
 * StartMission, which opens the bag and the bar before the room. GoTo changes rooms during play,
 * and BackToStart takes everything down and destroys the node. Instance may be null despite its
 * type, so callers that can run outside the game check IsRunning first.
 */
namespace Carrowick;

/// <summary>The root of the game: sets it up, enters play, and hands back to the launcher.</summary>
public sealed class GameManager : Component, Game.ITitledGame
{
    private const int StepsPerSecond = 30;

    private int _launcherStepRate;

    public static GameManager Instance => Hosted<GameManager>.Existing!;

    public static bool IsRunning => Hosted<GameManager>.Existing != null;

    private static WindowManager Windows => WindowManager.Instance;

    private static Window_Start? Title => Windows.FindWindow<Window_Start>(WindowName.Window_Start);

    public void StartGame()
    {
        if (Title is { } title)
        {
            title.GoStartGame();
        }
        else
        {
            StartMission();
        }
    }

    /// <param name="gate">Asked by the start button; play begins only if it says yes.</param>
    public void ShowStartWindow(Game.StartDelegate gate) =>
        Windows.OpenWindow<Window_Start>(WindowName.Window_Start).onStartCall = gate;

    public void ShowStartAnim(Action ended)
    {
        if (Title is { } title)
        {
            title.ShowStartAnim(ended);
        }
        else
        {
            ended();
        }
    }

    /// <summary>Enters play in the room that was open last.</summary>
    public void StartMission()
    {
        // Looked up before the bag is opened below, so null here means that no bag window was
        // there on entry, and the saved data has to be read.
        var bag = Windows.FindWindow<Window_Bag>(WindowName.Window_Bag);
        if (bag == null || GameDataManager.LastMission < 0)
        {
            GameDataManager.GetMissionDatas();
        }

        // Until the Hint guide step is recorded, each entry clears the data. This comes after the
        // read above and before RoomToResume checks for progress.
        if (!GameDataManager.GetQuidData(GuideSteps.Hint))
        {
            GameDataManager.ClearData();
        }

        bag?.ResetBagInfo();
        Windows.CloseWindow(WindowName.Window_Start);
        Window_Bag.OpenWindow();
        // OpenMission plays the tips animation on this window, so it is opened first.
        Windows.OpenWindow<Window_Common>(WindowName.Window_Common);

        MissionManager.Instance.OpenMission(RoomToResume());
        SoundManager.Instance.PlayBGM(SoundName.gameBg);
    }

    /// <summary>
    /// GoTo(4, true) stores 4, then writes the setting "Mission4" and the operation "Mission4over".
    /// OpenMission stores the room too, except for MissionSucceed, so that room reaches LastMission
    /// only when save is true.
    /// </summary>
    public void GoTo(int room, bool save)
    {
        if (save)
        {
            GameDataManager.LastMission = room;
        }

        GameDataManager.GetMissionDatas();
        Window_Bag.GetWindow().ResetBagInfo();
        MissionManager.Instance.OpenMission((MissionName)room);
        // Written after OpenMission, which reports a room's entry only while this setting is
        // unset; set earlier, it would suppress the first report.
        GameDataManager.SaveSetting($"Mission{room}", "1");
        GameDataManager.SaveOperationData($"Mission{room}over");
        Title?.RefreshMission(room);
    }

    /// <summary>
    /// The managers are hosted on this node, so they are used before it is destroyed, and the
    /// launcher takes over last.
    /// </summary>
    public void BackToStart()
    {
        MissionManager.Instance.CloseMissionNow();
        Window_Bag.CloseWindow();
        Windows.CloseWindow(WindowName.Window_Common);
        MissionManager.Instance.ClearAll();
        AssetBundleManager.Instance.UnloadForce();
        Node.Destroy();
        Game.GameManager.Instance.BackToStart();
    }

    public void GameTimeScale(float scale)
    {
        Time.Scale = scale;
        SoundManager.Instance.SetPitch(scale);
    }

    protected override void OnCreate()
    {
        Hosted<GameManager>.Adopt(this);
        var answers = new TemplateAnswers();
        TemplateGame.Run(answers);
        LockGame.Run(answers);
        // Read before it is overwritten, so that OnDestroy can give the launcher its own rate
        // back.
        _launcherStepRate = Time.StepRate;
        Time.StepRate = StepsPerSecond;

        GameDataManager.Init();
        AssetBundleManager.LoadTemplate(nameof(UIRoot)).Instantiate<UIRoot>(Node).Init();
        Windows.Preload();
        MissionManager.Instance.Init();
        SoundManager.Instance.Init();
        LanguageManager.Instance.Init();
        ServerBackInfo();
        Windows.OpenWindow<Window_Start>(WindowName.Window_Start);
    }

    protected override void OnDestroy()
    {
        Time.StepRate = _launcherStepRate;
        // Covers a node destroyed without BackToStart; the component may be absent, hence the null
        // check.
        GetComponent<AssetBundleManager>()?.UnloadForce();
    }

    // Progress that was lost begins again in the hall: with none, the later rooms have no way out.
    private static MissionName RoomToResume()
    {
        var room = (MissionName)GameDataManager.LastMission;
        // A stored -1 or 14 names no room and leads to the hall; 9 with progress resumes
        // MissionMonitoRoom.
        return Enum.IsDefined(room) && GameDataManager.HasProgress ? room : MissionName.MissionInlet;
    }

    /// <summary>
    /// Takes the time from the local clock in whole seconds; the part after the check runs only
    /// until "SaveInstallTime" is set, so a later sound choice is not overwritten.
    /// </summary>
    private static void ServerBackInfo()
    {
        GameDataManager.ServerBackInfo = true;
        GameDataManager.ServerTime = (long)(Time.LocalNow - DateTime.UnixEpoch).TotalSeconds;
        if (GameDataManager.GetSetttingData("SaveInstallTime", false))
        {
            return;
        }

        GameDataManager.SaveSetting("InstallTime", $"{GameDataManager.ServerTime}");
        GameDataManager.SaveSetting("SaveInstallTime", "1");
        GameDataManager.IsOpenSound = true;
        GameDataManager.IsShowAd = true;
    }
}
