namespace Scrpts.Game01;

/// <summary>
/// The title, shown when the village is the box's front end: start, the box's list of games, the sound switch, a start
/// from nothing, the console and quitting. Its start button asks the box first.
/// </summary>
public sealed class Window_Start : TemplateWindow<WindowName>
{
    private const int NoLevel = -1;

    /// <summary>The key-value entry that follows the title's sound switch: 1 on, 0 off.</summary>
    private const string SoundEntry = "Sound";

    /// <summary>The sound switch as it shows when the sound is on, and off.</summary>
    [Required] public Node m_SoundOn = null!, m_SoundOff = null!;

    /// <summary>The level whose own save <see cref="DeleteSave"/> clears: the one played last.</summary>
    public int m_SelectIndex;

    public Game.StartDelegate? m_StartGate;

    public override void Init(WindowName name)
    {
        base.Init(name);
        SoundManager.Instance.PlayBGM(SoundName.bgm);
    }

    public override void Open()
    {
        base.Open();
        if (GameDataManager.LastMission != NoLevel)
        {
            m_SelectIndex = GameDataManager.LastMission;
        }

        RefreshSound();
    }

    public void Btn_Start()
    {
        SoundManager.Instance.PlayButtonEffect();
        if (m_StartGate?.Invoke() ?? true)
        {
            GameManager.Instance.StartGame();
        }
    }

    public void Btn_MissionClick()
    {
        SoundManager.Instance.PlayButtonEffect();
        Game.Window_Select.OpenWindow();
    }

    public void Btn_SoundClick()
    {
        SoundManager.Instance.PlayButtonEffect();
        GameDataManager.IsOpenSound = !GameDataManager.IsOpenSound;
        Preferences.SetInt(SoundEntry, GameDataManager.IsOpenSound ? 1 : 0);
        SoundManager.Instance.FollowSwitchWithLoops();
        RefreshSound();
    }

    /// <summary>Starts again from nothing at the road; the sound switch, gold, hints and tutorial stay as they are.</summary>
    public void Btn_DeleteInfos()
    {
        var sound = GameDataManager.IsOpenSound;
        GameDataManager.DeleteStory();
        MissionManager.Instance.ClearAll();
        GameDataManager.IsOpenSound = sound;
        GameDataManager.LastMission = 0;
        GameManager.Instance.StartMission(0);
    }

    /// <summary>Clears the selected level's own save; play never fills it.</summary>
    public void DeleteSave()
    {
        GameDataManager.ClearMissionDatas(m_SelectIndex);
        MissionManager.Instance.ClearAll();
        GameDataManager.LastMission = NoLevel;
    }

    public void Btn_QuitGame() => Application.Quit();

    /// <summary>A spare button of the title, which does nothing.</summary>
    public void TTTT()
    {
    }

    public void Btn_OpenConsolo() => LogToScreen.Show(UIRoot.Instance.Node);

    private void RefreshSound()
    {
        m_SoundOn.SetActive(GameDataManager.IsOpenSound);
        m_SoundOff.SetActive(!GameDataManager.IsOpenSound);
    }
}
