namespace kelvaro;

/// <summary>
/// The title: a character the player has met, rain with lightning or a pulsing light, the sound switch, the start and the
/// extras, the notes of endings unlocked with their tour, and the deletion of the saved game.
/// </summary>
public sealed class Window_Start : TemplateWindow<WindowName>
{
    private const float SlideSeconds = 0.25f;
    private const float ExtraShownX = 0;
    private const float ButtonsAwayX = 800;
    private const float LightSeconds = 5;
    private const float LongestFirstFlash = 5;
    private const float LongestFlashGap = 20;
    /// <summary>"新的内容已解锁，是否开启二周目？" and "...三周目？", with "前往" and "不去", in the player's language too.</summary>
    private const string TwoLvQuestion = "2143";
    private const string ThreeLvQuestion = "2144";
    private const string Go = "2145";
    private const string NotNow = "2146";
    private const string DrakResource = "Drak";
    private const string DeleteQuestion = "2092";

    /// <summary>The endings' notes, their tours' last spot, and the flag that says a tour was seen.</summary>
    private static readonly (string Note, float LastX, string Toured)[] Endings =
    [
        ("2058", -190, "GuideEnd"),
        ("2059", 0, "GuideEnd_1"),
        ("2060", 190, "GuideEnd"),
    ];

    /// <summary>The backgrounds; the first is the rainy night.</summary>
    public Node[] m_BgGos = [];

    [Required] public Image m_LightImage = null!;

    [Required] public Node m_ChacaterParent = null!;

    [Required] public Node m_ButtonPanel = null!;

    [Required] public Node m_ExtraPanel = null!;

    /// <summary>The switch as it looks with the sound on, and off.</summary>
    [Required] public Node m_SoundOn = null!, m_SoundOff = null!;

    [Required] public Image m_StartImage = null!;

    [Required] public Image m_ExtraImage = null!;

    [Required] public Node m_DrakTrans = null!;

    public Node[] m_KnotTrans = [];

    private readonly Node?[] m_ChGos = new Node?[Enum.GetValues<ChacaterName>().Length];
    private Image? m_FlashImage;
    private Tween m_ExtraTweener = null!;
    private Tween m_ButtonTweener = null!;
    private Tween m_LightTweener = null!;
    private Routine? _lightning;
    private int m_NowLanguage = -1;

    public bool m_nowRain { get; private set; }

    private static GameDataManager Data => GameDataManager.Instance;

    public override void Init(WindowName name)
    {
        base.Init(name);
        SwingKnots();
        m_ExtraTweener = m_ExtraPanel.TweenAnchoredMoveX(ExtraShownX, SlideSeconds).SetAutoKill(false).Paused();
        m_ButtonTweener = m_ButtonPanel.TweenAnchoredMoveX(ButtonsAwayX, SlideSeconds).SetAutoKill(false).Paused();
        m_LightTweener = m_LightImage.TweenAlpha(0, LightSeconds).SetEase(Ease.InOutBounce)
            .SetLoops(-1, LoopType.Yoyo).SetAutoKill(false).Paused();
        var drak = Resources.Load<Template>(DrakResource)!.Instantiate(m_DrakTrans);
        m_FlashImage = drak.Require<KV_Drak>().m_Flash;
        m_FlashImage.Color = Color.White.WithAlpha(0);
    }

    public override void Open()
    {
        base.Open();
        RandomChacater();
        RandomWeather();
        ChargeSound();
        ChargeUnLock();
        SoundManager.Instance.PlayBGM(SoundName.bgm_mainmenu);
        Data.Language = Languages.Chinese;
        if (m_NowLanguage != Data.Language)
        {
            LanguageManager.Instance.InitTexts();
            RefreshLanguageText();
        }
    }

    public override void Close()
    {
        base.Close();
        _lightning?.Stop();
        SoundManager.Instance.PauseRain();
    }

    public void RefreshLanguageText()
    {
        m_NowLanguage = Data.Language;
        m_StartImage.SetSpriteText(SpriteTextId.Start);
        m_ExtraImage.SetSpriteText(SpriteTextId.Extra);
    }

    public void RandomChacater()
    {
        Array.ForEach(m_ChGos, made => made?.SetActive(false));
        var count = Data.GetPurchaseInfo("UnLockBaiHu") ? 3 : Data.GetPurchaseInfo("UnLockXXYDemon") ? 2 : 1;
        var chosen = Dice.Range(0, count);
        m_ChGos[chosen] ??= AssetBundleManager.LoadTemplate(((ChacaterName)chosen).ToString())?.Instantiate(m_ChacaterParent);
        m_ChGos[chosen]?.SetActive(true);
    }

    public void RandomWeather()
    {
        Array.ForEach(m_BgGos, background => background.SetActive(false));
        var chosen = Dice.Range(0, m_BgGos.Length);
        m_BgGos[chosen].SetActive(true);
        m_nowRain = chosen == 0;
        _lightning?.Stop();
        m_LightTweener.Pause();
        if (m_nowRain)
        {
            _lightning = StartRoutine(Flash());
        }
        else
        {
            m_LightTweener.Play();
        }
    }

    /// <summary>The switch's look follows the box's sound switch, and so do the music and the rain.</summary>
    public void ChargeSound()
    {
        m_SoundOn.SetActive(GameDataManager.IsOpenSound);
        m_SoundOff.SetActive(!GameDataManager.IsOpenSound);
        if (!GameDataManager.IsOpenSound)
        {
            SoundManager.Instance.PauseBGM();
            return;
        }

        SoundManager.Instance.PlayBGM();
        if (m_nowRain)
        {
            SoundManager.Instance.PlayRain();
        }
        else
        {
            SoundManager.Instance.PauseRain();
        }
    }

    /// <summary>Announces the first ending unlocked and not yet announced, with a tour of the gallery unless one was seen.</summary>
    public void ChargeUnLock()
    {
        for (var ending = 1; ending <= Endings.Length; ending++)
        {
            if (!Data.GetPurchaseInfo($"UnlockEnd{ending}") || Data.GetPurchaseInfo($"GuideEnd{ending}"))
            {
                continue;
            }

            var (note, lastX, toured) = Endings[ending - 1];
            var seen = $"GuideEnd{ending}";
            if (Data.GetPurchaseInfo(toured))
            {
                Window_CW.OpenWindow().ShowUnLock(note, null);
                Data.SavePurchaseInfo(seen);
            }
            else
            {
                Window_CW.OpenWindow().ShowUnLock(note, () => Tour(lastX, toured, seen));
            }

            return;
        }
    }

    /// <summary>Continues the story, or leads to the box's list when this game is its front end.</summary>
    public void Btn_Start()
    {
        SoundManager.Instance.PlayEffect(SoundName.effect_button);
        if (IsFrontEnd)
        {
            Game.Window_Select.OpenWindow();
            return;
        }

        GameManager.Instance.StartMission(Data.LastScene);
    }

    public void Btn_Extra()
    {
        SoundManager.Instance.PlayEffect(SoundName.effect_button);
        m_ExtraTweener.PlayForward();
        m_ButtonTweener.PlayForward();
    }

    public void Btn_ExtraBack()
    {
        SoundManager.Instance.PlayEffect(SoundName.effect_button);
        m_ExtraTweener.PlayBackwards();
        m_ButtonTweener.PlayBackwards();
        ChargeUnLock();
    }

    /// <summary>An extra scene brings its own way back, and needs neither bag nor HUD.</summary>
    public void Btn_EnterExtra(int scene)
    {
        MissionManager.Instance.OpenMission((MissionName)scene);
        Close();
    }

    public void Btn_SoundClick()
    {
        GameDataManager.IsOpenSound = !GameDataManager.IsOpenSound;
        ChargeSound();
        SoundManager.Instance.PlayEffect(SoundName.effect_button);
    }

    public void Btn_MoreGame() => SoundManager.Instance.PlayEffect(SoundName.effect_button);

    public void Btn_Like() => SoundManager.Instance.PlayEffect(SoundName.effect_button);

    /// <summary>Leaves the game: back to the box's list when it came from a card, or out of the application as the front end.</summary>
    public void Btn_QuitGame()
    {
        SoundManager.Instance.PlayEffect(SoundName.effect_button);
        if (IsFrontEnd)
        {
            Application.Quit();
            return;
        }

        Close();
        GameManager.Instance.LeaveToBox();
    }

    /// <summary>Asks first, since one tap would otherwise lose the whole story.</summary>
    public void Btn_DeleteInfos()
    {
        SoundManager.Instance.PlayEffect(SoundName.effect_button);
        Window_CW.OpenWindow().ShowInfo(LanguageManager.Instance.GetText(DeleteQuestion), Captions, DeleteInfos);
    }

    /// <summary>Deletes every saved thing of the game but the language and the sound switch; the box's jade stays.</summary>
    public void DeleteInfos()
    {
        Window_Bag.FindWindow()?.Clear();
        MissionManager.Instance.Clear();
        Data.DeleteAllData();
        ChargeSound();
    }

    public void Btn_TwoLv() => OfferPlaythrough("GoTwoLvTip", TwoLvQuestion);

    public void Btn_ThreeLv() => OfferPlaythrough("GoThreeLvTip", ThreeLvQuestion);

    private static string Captions =>
        $"{LanguageManager.Instance.GetText(TextID.Yes)}|{LanguageManager.Instance.GetText(TextID.Cancel)}";

    private static bool IsFrontEnd => Game.DataManager.gameConfig.GetFirstItem()?.GameID == Kelvaro_Game.Id;

    private void OfferPlaythrough(string offeredKey, [Names(ContentKind.Text)] string question)
    {
        if (Data.GetOpreationData(offeredKey))
        {
            return;
        }

        Data.SaveOperationData(offeredKey);
        var words = LanguageManager.Instance;
        Window_CW.OpenWindow().ShowInfo(words.GetText(question), $"{words.GetText(Go)}|{words.GetText(NotNow)}", () =>
            GameManager.Instance.StartMission(Data.LastScene));
    }

    /// <summary>Three spots of the gallery; the third saves that the note was seen as it starts.</summary>
    private static void Tour(float lastX, string toured, string seen)
    {
        var guide = UIRoot.Instance.m_Guide;
        guide.InitClick(300, 80, 65, "", () =>
            guide.InitClick(-285, 0, 79, "", () =>
            {
                Data.SavePurchaseInfo(seen);
                guide.InitClick(lastX, 0, 79, toured, null);
            }));
    }

    private void SwingKnots()
    {
        float[] swings = [Dice.Range(3, 5), -Dice.Range(4, 6)];
        foreach (var (knot, degrees) in m_KnotTrans.Zip(swings))
        {
            knot.TweenRotate(degrees, Dice.Range(1f, 3f)).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        }
    }

    private IEnumerator Flash()
    {
        yield return Wait.Seconds(Dice.Range(0, LongestFirstFlash));
        while (m_FlashImage != null)
        {
            Tweens.Kill(m_FlashImage);
            m_FlashImage.Color = Color.White;
            m_FlashImage.TweenAlpha(0, Dice.Range(0.1f, 1f));
            SoundManager.Instance.PlayEffect(SoundName.effect_flash);
            yield return Wait.Seconds(Dice.Range(0, LongestFlashGap));
        }
    }
}
