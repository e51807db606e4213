using Velmora.Kit.Locks;

namespace Scrpts.Game01;

/// <summary>The root of the game. Its creation builds the game's managers on its node; it switches levels and leaves.</summary>
public sealed class GameManager : Component, Game.ITitledGame
{
    /// <summary>Stored once the opening drive has ended; from then on the game resumes where it was left.</summary>
    public const string FirstGame = "FirstGame";

    public static GameManager Instance => Hosted<GameManager>.Existing!;

    public bool IsUIRootInit { get; set; }

    public bool IsGameManagerInit { get; private set; }

    /// <summary>Never: no level counts as passed in this game.</summary>
    public static bool IsMissionPass(int level) => false;

    public void Init()
    {
        var answers = new TemplateAnswers();
        TemplateGame.Run(answers);
        LockGame.Run(answers);
        Bundles.LoadTemplate(nameof(UIRoot)).Instantiate<UIRoot>(Node).Init();
        GameDataManager.Init();
        SoundManager.Instance.Init();
        WindowManager.Instance.Init();
        MissionManager.Instance.Init();
        LanguageManager.Instance.Init();
        GameDataManager.SaveSetting("Mission0", "1");
        ServerBackInfo();
        IsGameManagerInit = true;
    }

    /// <summary>The first run stores when it happened, in seconds since 1970, and switches the box's sound on.</summary>
    public static void ServerBackInfo()
    {
        // Local now less the epoch in local time is the time since the epoch itself, whatever the time zone.
        var now = Time.UtcNow.ToUnixTimeSeconds();
        if (GameDataManager.GetSetttingData("SaveInstallTime", false))
        {
            return;
        }

        GameDataManager.SaveSetting("InstallTime", now.ToString(CultureInfo.InvariantCulture));
        GameDataManager.SaveSetting("SaveInstallTime", "1");
        GameDataManager.IsOpenSound = true;
    }

    /// <summary>Enters play: in the level left last once the opening has been seen, else at its start.</summary>
    public void StartGame()
    {
        UIRoot.Instance.CenterRegion();
        StartMission(GameDataManager.GetSetttingData(FirstGame, false) ? GameDataManager.LastMission : 0);
    }

    /// <param name="gate">Asked by the title's start button; play begins only if it says yes.</param>
    public void ShowStartWindow(Game.StartDelegate gate) =>
        WindowManager.Instance.OpenWindow<Window_Start>(WindowName.Window_Start).m_StartGate = gate;

    public void StartMission(int level)
    {
        var index = (int)MissionManager.ResumedLevel(level);
        var bag = Window_Bag.FindWindow();
        GameDataManager.GetMissionDatas(index);
        bag?.ResetBagInfo();
        GameDataManager.LastMission = index;
        WindowManager.Instance.CloseWindow(WindowName.Window_Start);
        Window_Bag.OpenWindow();
        WindowManager.Instance.OpenWindow<Window_Common>(WindowName.Window_Common);
        MissionManager.Instance.OpenMission(index);
    }

    public void GoTo(int level, bool save)
    {
        if (save)
        {
            GameDataManager.LastMission = level;
            GameDataManager.SaveSetting(string.Format(CultureInfo.InvariantCulture, "Mission{0}Finish", level), "1");
        }

        GameDataManager.GetMissionDatas(level);
        Window_Bag.GetWindow().ResetBagInfo();
        MissionManager.Instance.OpenMission(level);
        GameDataManager.SaveSetting("Mission" + level.ToString(CultureInfo.InvariantCulture), "1");
    }

    public void BackToStart()
    {
        MissionManager.Instance.CloseMissionNow();
        Window_Bag.CloseWindow();
        WindowManager.Instance.CloseWindow(WindowName.Window_Common);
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
        Init();
    }
}
