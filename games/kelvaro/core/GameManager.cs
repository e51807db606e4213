namespace kelvaro;

/// <summary>
/// The root of the game, on the node that the starter makes. It builds the game's managers beside it, enters play or the
/// title, switches scenes, and moves the story from chapter to chapter.
/// </summary>
public sealed class GameManager : Component, Game.ITitledGame
{
    public const string RootName = "KelvaroGameManager";

    private const int PaintedWorldChapter = 2;
    private const int CandleHallChapter = 3;
    private const int RedPenChapter = 4;
    private const int SpellsChapter = 5;
    private const int FirstSpellStep = 50;

    public static GameManager Instance => Hosted<GameManager>.Existing!;

    public static bool IsRunning => Running != null;

    /// <summary>The game's manager, if the game has one yet.</summary>
    public static GameManager? Running => Hosted<GameManager>.Existing;

    public WindowManager m_WindowManager => WindowManager.Instance;

    public MissionManager m_MissionManager => MissionManager.Instance;

    private static GameDataManager Data => GameDataManager.Instance;

    /// <summary>Builds the screen first, then the managers in the order in which they need each other.</summary>
    public void Init()
    {
        TemplateGame.Run(new TemplateAnswers());
        var root = AssetBundleManager.LoadTemplate(nameof(UIRoot))
            ?? throw new InvalidOperationException("The game's screen template is missing.");
        root.Instantiate<UIRoot>(Node).Init();
        InitManagers();
        WindowManager.Instance.Init();
        MissionManager.Instance.Init();
    }

    /// <summary>The store, the delays, the words and the sound: the language is a saved setting, so the store comes first.</summary>
    public void InitManagers()
    {
        GameDataManager.Instance.Init();
        CoroutineManager.Instance.Init();
        LanguageManager.Instance.Init();
        SoundManager.Instance.Init();
    }

    public void ShowStartWindow(Game.StartDelegate onStart) => ShowStartWindow();

    public void ShowStartWindow() => WindowManager.Instance.OpenWindow<Window_Start>(WindowName.Window_Start);

    /// <summary>Continues where the story last saved its scene; a new game begins in the front yard.</summary>
    public void StartGame() => StartMission(Data.LastScene);

    public void StartMission(MissionName scene)
    {
        WindowManager.Instance.CloseWindow(WindowName.Window_Start);
        Window_Bag.OpenWindow();
        WindowManager.Instance.OpenWindow<Window_Common>(WindowName.Window_Common);
        MissionManager.Instance.OpenMission(scene);
    }

    /// <param name="previous">The scene to blend from; none changes behind the black cover.</param>
    public bool GoTo(MissionName scene, bool save, Node? previous = null)
    {
        if (save)
        {
            Data.SaveMissionData(AppConst.LastSceneTag, (int)scene);
        }

        MissionManager.Instance.OpenMission(scene, previous);
        return true;
    }

    /// <summary>Back to the game's own title; the game stays loaded.</summary>
    public void BackToStart()
    {
        MissionManager.Instance.CloseMissionNow();
        Window_Bag.CloseWindow();
        WindowManager.Instance.CloseWindow(WindowName.Window_Common);
        ShowStartWindow();
        Window_Common.FindWindow()?.HideBlackScreen(rightNow: true);
    }

    /// <summary>Leaves the game for the box's list of games.</summary>
    public void LeaveToBox()
    {
        MissionManager.Instance.CloseMissionNow();
        Node.Destroy();
        Game.GameManager.Instance.BackToStart();
    }

    public void EnterChapter2()
    {
        SoundManager.Instance.PlayEffect(SoundName.effect_mandown);
        Window_Bag.GetWindow().DeleteItem("M3Broom");
        Data.ChapterIndex = PaintedWorldChapter;
        GoTo(MissionName.Mission7, save: true);
    }

    public void EnterChapter3()
    {
        Data.ChapterIndex = CandleHallChapter;
        GoTo(MissionName.Mission5, save: true);
    }

    public void EnterChapter4()
    {
        Window_Common.GetWindow().ShowMissionName(rightNow: false);
        Data.ChapterIndex = RedPenChapter;
        GoTo(MissionName.Mission10, save: true);
    }

    public void EnterChapter5()
    {
        Data.ChapterIndex = SpellsChapter;
        Data.StepNow = FirstSpellStep;
        Data.SaveMissionData("ScriptChapter", SpellsChapter);
        Data.SaveMissionData("OpenM6LeftTable", 0);
        Data.SaveMissionData("OpenM6RightTable", 0);
        if (MissionManager.Instance.m_MissionNow is { m_MissionName: MissionName.Mission10 or MissionName.Mission5 } scene)
        {
            scene.InitOperation();
        }

        Window_Common.GetWindow().ShowChangeMail();
        Window_CW.OpenWindow().ShowChange2();
    }

    /// <summary>Sets the game's speed, and the pitch of its sounds with it.</summary>
    public void GameTimeScale(float scale)
    {
        Time.Scale = scale;
        SoundManager.Instance.SetPitch(scale);
    }

    protected override void OnCreate() => Hosted<GameManager>.Adopt(this);
}
