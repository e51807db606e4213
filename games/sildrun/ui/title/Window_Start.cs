namespace Game02;

/// <summary>The title, which is the level picker: one level at a time, its picture, name and lock.</summary>
public sealed class Window_Start : WindowBase
{
    /// <summary>The picture of the selected level.</summary>
    [Required] public Image m_MissionImage = null!;

    /// <summary>Lies over a level not yet reached.</summary>
    [Required] public Image m_MissionLock = null!;

    [Required] public Text m_MissionName = null!;

    /// <summary>A picture for each level, in level order.</summary>
    public Sprite[] m_MissionSprites = [];

    [Required] public Node m_BgTrans = null!;

    [Required] public Node m_MaskTrans = null!;

    /// <summary>The picker, shown once a second level has been reached.</summary>
    [Required] public Node m_MissionSelectPanel = null!;

    // As the developers' control leaves it: every level's setting written, the last but one selected.
    private const int DeveloperLevels = 18;
    private const int DeveloperLastMission = 16;

    private int m_NowLanguage;

    public int m_SelectIndex => Picker.Selected;

    private LevelPicker Picker => field ??= new LevelPicker(m_MissionImage, m_MissionLock, () => m_MissionSprites, IsUnlocked);

    public override void Init(WindowName name)
    {
        base.Init(name);
        Picker.ShowPicture(Math.Max(GameDataManager.LastMission, 0));
        SoundManager.Instance.PlayBGM(SoundName.bgm);
    }

    public override void Open()
    {
        base.Open();
        RefreshLanguage();
    }

    public void RefreshLanguage()
    {
        if (m_NowLanguage != GameDataManager.Language)
        {
            ShowName();
            m_NowLanguage = GameDataManager.Language;
        }
    }

    public void RefreshMission(int level)
    {
        Picker.Show(level);
        ShowName();
    }

    public void Btn_MissionNext(int step)
    {
        SoundManager.Instance.PlayButtonEffect();
        Picker.Step(step);
        ShowName();
    }

    /// <summary>Enters the selected level; a locked one does nothing.</summary>
    public void Btn_MissionClick()
    {
        SoundManager.Instance.PlayButtonEffect();
        if (IsUnlocked(m_SelectIndex))
        {
            GameManager.Instance.StartMission(m_SelectIndex);
        }
    }

    /// <summary>Plays the first level at once until a second is reached; from then on opens the picker.</summary>
    public void Btn_OpenMissionPanel()
    {
        SoundManager.Instance.PlayButtonEffect();
        if (IsUnlocked(1))
        {
            m_MissionSelectPanel.SetActive(true);
            RefreshMission(m_SelectIndex);
        }
        else
        {
            GameManager.Instance.StartMission(0);
        }
    }

    public void Btn_DeleteMissionInfo()
    {
        SoundManager.Instance.PlayButtonEffect();
        Window_CW.OpenWindow().ShowDeleteSave(this);
    }

    /// <summary>The selected level starts again from nothing; it stays unlocked.</summary>
    public void DeleteSave()
    {
        GameDataManager.ClearMissionDatas(m_SelectIndex);
        MissionManager.Instance.ClearAll();
        GameDataManager.LastMission = -1;
    }

    public void Btn_BackMain()
    {
        SoundManager.Instance.PlayButtonEffect();
        GameManager.Instance.BackToFirst();
    }

    /// <summary>The developers' way into every level; no screen of the game carries it.</summary>
    public void Btn_OpenConsolo()
    {
        for (var level = 1; level <= DeveloperLevels; level++)
        {
            GameDataManager.SaveSetting($"Mission{level}", "1");
        }

        GameDataManager.LastMission = DeveloperLastMission;
    }

    private static bool IsUnlocked(int level) =>
        GameDataManager.GetSetttingData($"Mission{level}", false) && MissionManager.Instance.IsBuilt((MissionName)level);

    private void ShowName() => m_MissionName.Value = LanguageManager.Instance.MissionNameOf(m_SelectIndex);
}
