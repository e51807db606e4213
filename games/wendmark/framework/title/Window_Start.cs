namespace Wendmark;

/// <summary>
/// The title: the fair's gate at dusk. It decides how play begins: the first run plays the prologue and then opens the
/// office; later runs go on where the hero who plays left off, once a downloaded chapter's pack is there.
/// </summary>
public sealed partial class Window_Start : HoldingWindow
{
    private const string FinishedTutorial = "WMUsePoliceWorkPermit";
    private const string PrologueTemplate = "StartCG";
    private const string PrologueNode = "VornStartAnim";
    private const int TapsToTest = 100;
    private const string ChapterRestarted = "927";
    private const float FadeSeconds = 1;
    private const float StartLightY = -240;
    private const int FirstDownloadedChapter = 6;

    /// <summary>The title in Chinese, in English for every other language, and in Japanese; and the image that shows it.</summary>
    public Sprite[] m_titleSprite = [];

    [Required] public Image m_logImage3 = null!;

    /// <summary>The string of lights that hangs only over the Chinese title.</summary>
    public Image? m_lightImage;

    /// <summary>The more-games button, hidden with the Chinese title.</summary>
    public Image? m_recommendButton;

    /// <summary>The gate's blinking bulbs and the notice plate, switched on as the title is set up.</summary>
    public Node? m_gifObject, m_BanHaoObj;

    [Required] public Image m_deleteIcon = null!;

    /// <summary>Faded in before a scene opens.</summary>
    [Required] public Image m_shadeImage = null!;

    /// <summary>The start button's glow.</summary>
    public Node? BtnStartLight;

    /// <summary>Asked by the start button; play begins only when it says yes.</summary>
    public Game.StartDelegate? onStartCall { get; set; }

    public VornStartAnim? m_CGAnim { get; private set; }

    public Node? m_startCGObject { get; private set; }

    public int m_NowLanguage { get; private set; } = Languages.NotChosen;

    /// <summary>Taps on the hidden test area; never reset but by opening the test window.</summary>
    public int count { get; private set; }

    protected override bool HoldsPlay => true;

    public static Window_Start OpenWindow() => WindowManager.Instance.OpenWindow<Window_Start>(WindowName.Window_Start);

    public static Window_Start? FindWindow() => WindowManager.Existing?.FindWindow<Window_Start>(WindowName.Window_Start);

    public override void Init(WindowName name)
    {
        base.Init(name);
        SoundManager.Instance.PlayBGM(SoundName.manBgm);
        SetLanguage();
        m_gifObject?.SetActive(true);
        m_BanHaoObj?.SetActive(true);
        SDK_Init.SetLevel("BeginGame");
        GameDataManager.ReviewChapterIndex = 0;
        GameDataManager.NowChapter = MissionManager.GetChapterForName((MissionName)GameDataManager.LastMission);
        m_deleteIcon.Node.SetActive(MissionManager.GetChapterForIndex(GameDataManager.LastMission) > 0);
    }

    public override void Open()
    {
        base.Open();
        RefreshLanguage();
        m_shadeImage.Alpha = 0;
        BtnStartLight?.TweenLocalMoveY(StartLightY, FadeSeconds);
    }

    public void RefreshLanguage()
    {
        if (LanguageManager.GetNowLanguage() != m_NowLanguage)
        {
            SetLanguage();
        }
    }

    public void GoStartGame()
    {
        SoundManager.Instance.PlayButtonEffect();
        ShowStartCg();
    }

    public void Btn_OpenMissionPanel()
    {
        if (onStartCall?.Invoke() == true)
        {
            GoStartGame();
        }
    }

    /// <summary>Asks first; yes wipes the main run.</summary>
    public void Btn_DeleteMissionInfo()
    {
        SoundManager.Instance.PlayButtonEffect();
        Window_CW.OpenWindow().ShowDeleteSave(this);
    }

    /// <summary>Wipes the main run; the next start goes on in the entrance, past the tutorial.</summary>
    public void DeleteSave()
    {
        GameDataManager.DeleteSave();
        GameDataManager.ClearMissionDatas(0);
    }

    public void Btn_MoveRecommend() => Window_MoreGame.OpenWindow();

    public void Btn_Store()
    {
        SoundManager.Instance.PlayButtonEffect();
        Window_Store.OpenWindow();
    }

    /// <summary>The hidden test area: the tap after the hundredth opens the developer's window.</summary>
    public void TestButton()
    {
        count++;
        if (count > TapsToTest)
        {
            count = 0;
            WindowTest.OpenWindow();
        }
    }

    /// <summary>The settings, without the way home: the title is already the way out.</summary>
    public void Btn_SettingClick()
    {
        SoundManager.Instance.PlayButtonEffect();
        Window_Setting.OpenWindow().m_HorizontalGo.SetActive(false);
    }

    public void Btn_Like() => AppConst.Visit(AppConst.LikeUrl);

    public void Btn_MoreGame() => AppConst.Visit(AppConst.MoreGameUrl);

    public void Btn_OpenPolicy() => AppConst.Visit(AppConst.UrlPolicy);

    public void OnClickDeleteChapter()
    {
        if (GameDataManager.NowChapter <= 0)
        {
            return;
        }

        SoundManager.Instance.PlayButtonEffect();
        Window_CW.OpenWindow().DeleteChapter(() =>
        {
            UIRoot.Instance.ShowTop(ChapterRestarted);
            DeleteChapter();
        });
    }

    /// <summary>Starts the chapter of the resume point again from its first scene.</summary>
    public static void DeleteChapter()
    {
        var chapter = MissionManager.GetChapterForIndex(GameDataManager.LastMission);
        GameDataManager.DeleteMainRunFiles();
        GameManager.ClearBag();
        GameDataManager.ClearData();
        MissionManager.Instance.ClearAll();
        GameDataManager.DeleteSettingOver();
        GameDataManager.DeleteChapter(chapter);
    }

    private void SetLanguage()
    {
        m_NowLanguage = LanguageManager.GetNowLanguage();
        var isChinese = m_NowLanguage == Languages.Chinese;
        TitleArt.Show(m_logImage3, m_titleSprite, TitleArt.Index(m_NowLanguage));
        m_lightImage?.Node.SetActive(isChinese);
        if (isChinese)
        {
            m_recommendButton?.Node.SetActive(false);
        }
    }

    private void ShowStartCg()
    {
        if (GameDataManager.GetSetttingData(FinishedTutorial, false))
        {
            GoGame();
        }
        else
        {
            BeginCGGame();
        }
    }

    private void BeginCGGame()
    {
        SDK_Init.SetLevel("StarGame");
        SDK_Init.StatisticsTaskGuideFinish("P0_开始");
        SDK_Init.StatisticsTaskGuideBegin("P0_开关");
        FadeOut(() =>
        {
            SoundManager.Instance.PlayBGM(SoundName.guidanceBg);
            var prologue = AssetBundleManager.LoadTemplate(PrologueTemplate).Instantiate(GameManager.Instance.Node);
            m_startCGObject = prologue;
            var anim = prologue.Find(PrologueNode)!;
            anim.SetActive(true);
            m_CGAnim = anim.Require<VornStartAnim>();
            m_CGAnim.EndAnim(BeginGame);
        });
    }

    private void BeginGame()
    {
        Journal.Info("BeginGame");
        m_CGAnim?.m_shadeImage.TweenAlpha(1, FadeSeconds);
        UIRoot.Instance.SetTouchRaycastTarget(true);
        m_shadeImage.TweenAlpha(1, FadeSeconds).OnComplete(() =>
        {
            m_startCGObject?.Destroy();
            GameManager.Instance.StartMission(0);
            UIRoot.Instance.SetTouchRaycastTarget(false);
            WindowManager.Instance.CloseWindow(WindowName.Window_Start, destroy: true);
        });
    }

    private void GoGame()
    {
        var chapter = MissionManager.GetChapterForIndex(GameDataManager.LastMission);
        if (chapter < FirstDownloadedChapter)
        {
            ShowGame();
            return;
        }

        var bundleChapter = MissionManager.GetChapterForName((MissionName)GameDataManager.LastMission);
        string[] bundles = [AssetBundleManager.ChapterTextures(bundleChapter), AssetBundleManager.ChapterPrefabs(bundleChapter)];
        GameFactory.CheckDownRes(chapter, bundles, present =>
        {
            if (present)
            {
                Journal.Info("进入游戏");
                ShowGame();
            }
            else
            {
                Journal.Info("下载失败");
            }
        });
    }

    private void ShowGame()
    {
        UIRoot.Instance.SetTouchRaycastTarget(true);
        m_shadeImage.TweenAlpha(1, FadeSeconds).OnComplete(() =>
        {
            GameManager.Instance.StartGame(fromTitle: true);
            UIRoot.Instance.SetTouchRaycastTarget(false);
            WindowManager.Instance.CloseWindow(WindowName.Window_Start, destroy: true);
        });
    }

    private void FadeOut(Action then)
    {
        UIRoot.Instance.SetTouchRaycastTarget(true);
        m_shadeImage.TweenAlpha(1, FadeSeconds).OnComplete(() =>
        {
            UIRoot.Instance.SetTouchRaycastTarget(false);
            then();
        });
    }
}
