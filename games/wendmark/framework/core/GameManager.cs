namespace Wendmark;

/// <summary>The root of the game: sets it up, and decides where a run goes on.</summary>
public sealed partial class GameManager : Component, Game.ITitledGame
{
    public static GameManager Instance => Hosted<GameManager>.Existing!;

    private const string FinishedTutorial = "WMUsePoliceWorkPermit";
    private const string DebugTitle = "Wendmark";

    public static bool IsRunning => Hosted<GameManager>.Existing != null;

    /// <summary>
    /// Goes on where the hero who plays now left off once the tutorial is over; before that, the title opens and plays the
    /// prologue.
    /// </summary>
    public void StartGame() => StartGame(fromTitle: false);

    /// <param name="fromTitle">The title has decided already: go on without asking it.</param>
    public void StartGame(bool fromTitle)
    {
        if (fromTitle || GameDataManager.GetSetttingData(FinishedTutorial, false))
        {
            StartMission(GameDataManager.RoleSwitching == 1 ? GameDataManager.LastHQYMission : GameDataManager.LastMission);
            return;
        }

        var title = Window_Start.FindWindow() ?? Window_Start.OpenWindow();
        title.GoStartGame();
    }

    /// <param name="gate">Asked by the title's start button; play begins only if it says yes.</param>
    public void ShowStartWindow(Game.StartDelegate gate) => Window_Start.OpenWindow().onStartCall = gate;

    /// <summary>Loads the run of the scene where play goes on, for the hero who plays there.</summary>
    public void StartMission(int mission)
    {
        var scene = ScenePlayed(mission);
        if (GameDataManager.RoleSwitching == 1)
        {
            GameDataManager.LastHQYMission = scene;
        }
        else
        {
            GameDataManager.LastMission = scene;
        }

        GameDataManager.GetMissionDatas(scene);
        // A quit in the side-scroller keeps nothing done since its last checkpoint.
        if (GameDataManager.LastMission == (int)MissionName.WMScene1)
        {
            GameDataManager.Load4P2Dot();
        }

        WMSmallGame1.FinishInterruptedEnding(scene);
        if (!GameDataManager.GetSetttingData(FinishedTutorial, false))
        {
            WipeFirstRun();
        }

        // The icons of what the bag holds come from the chapter's own pictures; a chapter of the pack that is not yet
        // on disk waits for the pack check of the scene's opening.
        MissionManager.LoadChapterBundlesIfPresent(MissionManager.GetChapterForName((MissionName)scene));
        Window_Bag.FindWindow()?.ResetBagInfo();
        Window_Bag.OpenWindow();
        Window_Common.OpenWindow();
        MissionManager.Instance.OpenMission((MissionName)scene);

        // Chapter 7 begins with the second hero, whichever way the run comes to it.
        if (mission == AdvancePage && scene == (int)MissionName.WMApartment2Corridor)
        {
            GameDataManager.SaveChater7AllOperationData();
            if (MissionManager.Instance.m_MissionNow is { } opened)
            {
                Window_Common.FindWindow()?.RefreshName(opened);
            }
        }
    }

    // Until the tutorial is over, every start begins it afresh: no progress, an empty bag and the shipped hints.
    private static void WipeFirstRun()
    {
        FileManager.DeleteFile(GameDataManager.strTipName);
        GameDataManager.DeleteBagFiles();
        GameDataManager.ClearData();
        GameDataManager.ClearMissionDatas((int)MissionName.WMPolice);
    }

    /// <summary>Opens the scene of a saved number for play, as the debug tools do.</summary>
    public void GoTo(int mission, bool save)
    {
        if (save)
        {
            GameDataManager.LastMission = mission;
        }

        GameDataManager.GetMissionDatas(mission);
        Window_Bag.FindWindow()?.ResetBagInfo();
        MissionManager.Instance.OpenMission((MissionName)mission);
        GameDataManager.SaveSetting($"Mission{mission}", "1");
        GameDataManager.SaveOperationData($"Mission{mission}over");
    }

    protected override void OnCreate()
    {
        Hosted<GameManager>.Adopt(this);
        Game.DebugPanel.TestWindow = new Game.DebugTestWindow(DebugTitle, () => WindowTest.OpenWindow());
        var answers = new TemplateAnswers();
        TemplateGame.Run(answers);
        LockGame.Run(answers);
        AssetBundleManager.LoadTemplate(nameof(UIRoot)).Instantiate<UIRoot>(Node).Init();
        GameDataManager.Init();

        // A bomb that went off in an earlier visit must not freeze the cellar's clock in this one.
        GameDataManager.IsBomb = false;
        SoundManager.Instance.Init();
        LanguageManager.Instance.Init();

        // The root's labels were filled before there were words to fill them with.
        UIRoot.Instance.SetRestText();
        HttpRequestManager.Instance.GetServerTime(ServerBackInfo);
    }

    protected override void OnUpdate() => GameDataManager.Update(Time.Delta);

    protected override void OnDestroy()
    {
        Game.DebugPanel.TestWindow = null;
        var bundles = GetComponent<AssetBundleManager>();
        bundles?.UnloadForce();
        bundles?.UnloadUnusedAssets();
    }
}
