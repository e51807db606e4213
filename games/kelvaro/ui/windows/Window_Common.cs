namespace kelvaro;

/// <summary>
/// The HUD over the story's scenes: the lanterns for settings and hints, the jade, the map scroll and the scene's name,
/// the change letter; the black screen of chapter titles and story turns, and a floating text.
/// </summary>
public sealed class Window_Common : TemplateWindow<WindowName>
{
    /// <summary>How long the black screen and the titles take to fade.</summary>
    public const float FadeSeconds = 1;
    private const float FloatingSeconds = 2;
    private const float TypingSecondsPerCharacter = 0.1f;
    private const float TitleTextWidth = 800;
    private const float PlateMargin = 100;
    private const int FirstNameId = 199;
    private const int MapChapter = 4;
    private const int LetterChapter = 5;
    private const string FloatingRoutine = "DelayCloseFloating";

    // The hint lantern's middle from the screen's middle, y up: it sits at the right of the top row, so that close-ups,
    // drawn below that row, and the hint window lie clear of it.
    private static readonly Vector2 HintLanternSpot = new(502, 280);
    private const float HintLanternRadius = 30;

    // Between the hint lantern and the hint window's close button, wide enough for both and clear of the wheel.
    private static readonly Vector2 HintClosingSpot = new(439, 258);
    private const float HintClosingRadius = 70;

    /// <summary>The black screen, which takes taps while it is shown.</summary>
    [Required] public Image m_ScreenImage = null!;

    /// <summary>A chapter's picture title on the black screen.</summary>
    [Required] public Image m_TitleImage = null!;

    /// <summary>A text typed out on the black screen.</summary>
    [Required] public Text m_TitleText = null!;

    /// <summary>The scene's name plate, and the map it opens from chapter 4 on.</summary>
    [Required] public Image m_MissionNameBg = null!;

    [Required] public Text m_MissionNameText = null!;

    [Required] public Image m_MapTrigger = null!;

    /// <summary>The two lanterns, plain in this world and purple in the painted one.</summary>
    public Image[] m_Laterns = [];

    /// <summary>The change letter, which nods from chapter 5 on.</summary>
    [Required] public Image m_ChangeMail = null!;

    [Required] public Text m_GoldText = null!;

    [Required] public Node m_FloatingGo = null!;

    [Required] public Text m_FloatingText = null!;

    /// <summary>The swirl at a tap on nothing.</summary>
    [Required] public Image m_ClickEffectTrans = null!;

    [Required] public Node m_LuckyObj = null!;

    private Tween m_ScreenTweener = null!;
    private Tween? _letterNod;
    private TapRipple _ripple = null!;

    public static Window_Common GetWindow() => WindowManager.Instance.GetWindow<Window_Common>(WindowName.Window_Common)!;

    public static Window_Common? FindWindow() => WindowManager.Instance.FindWindow<Window_Common>(WindowName.Window_Common);

    /// <summary>The tutorial's spot on the hint lantern.</summary>
    public static void SpotHintLantern(string step, Action? then = null) =>
        UIRoot.Instance.m_Guide.InitClick(HintLanternSpot.X, HintLanternSpot.Y, HintLanternRadius, step, then);

    /// <summary>The tutorial's spot on both ways of closing the open hint window: its close button and the hint lantern.</summary>
    public static void SpotHintClosing(string step, Action? then = null) =>
        UIRoot.Instance.m_Guide.InitClick(HintClosingSpot.X, HintClosingSpot.Y, HintClosingRadius, step, then);

    /// <summary>Plain lanterns in this world, purple in the painted one; nothing before the HUD is made.</summary>
    public static void ShowChangeLatern()
    {
        if (FindWindow() is { } hud && MissionManager.Instance.m_MissionNow is { } scene)
        {
            hud.ChangeLatern(IsPainted(scene.m_MissionName) ? 2 : 0);
        }
    }

    public override void Init(WindowName name)
    {
        base.Init(name);
        _ripple = new TapRipple(m_ClickEffectTrans);
        m_ScreenImage.Node.Size = UIRoot.Instance.m_FullScreenSize;
        m_ScreenImage.Node.SetActive(true);
        m_ScreenTweener = m_ScreenImage.TweenAlpha(0, FadeSeconds).SetAutoKill(false);
        m_ScreenTweener.Complete();
        m_ScreenImage.RaycastTarget = false;
        m_TitleImage.Enabled = false;
        m_TitleText.Enabled = false;
        m_FloatingGo.SetActive(false);
    }

    public override void Open()
    {
        base.Open();
        ShowControls(true);
        RefreshGold();
        m_LuckyObj.SetActive(V_SDK.Tools.IsShowLuckyBtn());
        if (GameDataManager.Instance.CloseChange || GameDataManager.Instance.ChapterIndex < LetterChapter)
        {
            m_ChangeMail.Node.SetActive(false);
            return;
        }

        ShowChangeMail();
    }

    /// <summary>The lanterns, jade, map, letter and wheel; the black screen and the floating line are not controls.</summary>
    public void ShowControls(bool shown)
    {
        foreach (var control in Node.Children.Where(child => child != m_ScreenImage.Node && child != m_FloatingGo))
        {
            control.SetActive(shown);
        }
    }

    /// <summary>The change letter, nodding for attention.</summary>
    public void ShowChangeMail()
    {
        m_ChangeMail.Node.SetActive(true);
        _letterNod?.Kill();
        _letterNod = m_ChangeMail.Node.TweenPunchRotation(new Vector3(0, 0, 10), 1, vibrato: 7).SetLoops(-1, LoopType.Yoyo);
    }

    public void RefreshGold() => m_GoldText.Value = $"{GameDataManager.GoldCount}";

    /// <summary>The scene's name, shown from chapter 4 on, where it opens the map.</summary>
    public void RefreshName()
    {
        RefreshLanguageText();
        var shown = GameDataManager.Instance.ChapterIndex >= MapChapter;
        SetNameAlpha(shown ? 1 : 0);
        m_MapTrigger.RaycastTarget = shown;
    }

    public void RefreshLanguageText()
    {
        if (MissionManager.Instance.m_MissionNow is not { } scene)
        {
            return;
        }

        m_MissionNameText.Value = LanguageManager.Instance.GetText($"{NameIdOf(scene.m_MissionName)}");
        m_MissionNameBg.Node.Size = new Vector2(m_MissionNameText.PreferredWidth + PlateMargin, m_MissionNameText.PreferredHeight);
    }

    public void ShowMissionName(bool rightNow)
    {
        FadeName(1, rightNow);
        m_MapTrigger.RaycastTarget = true;
    }

    public void HideMissionName(bool rightNow)
    {
        FadeName(0, rightNow);
        m_MapTrigger.RaycastTarget = false;
    }

    public void ShowBlackScreen(bool rightNow)
    {
        OverTheBag();
        m_ScreenImage.RaycastTarget = true;
        m_TitleImage.Enabled = false;
        if (rightNow)
        {
            m_ScreenTweener.Rewind();
        }
        else
        {
            m_ScreenTweener.PlayBackwards();
        }
    }

    /// <summary>Black at once, and a chapter's picture title fading in on it.</summary>
    public void ShowBlackScreen(SpriteTextId title)
    {
        BlackAtOnce();
        m_TitleImage.SetSpriteText(title);
        m_TitleImage.SetNativeSize();
        m_TitleImage.Color = Color.White.WithAlpha(0);
        m_TitleImage.Enabled = true;
        m_TitleImage.TweenAlpha(1, FadeSeconds);
    }

    /// <summary>Black at once, and a text typed out on it; then the action.</summary>
    public void ShowBlackScreen([Names(ContentKind.Text)] string textId, Action? typed)
    {
        BlackAtOnce();
        var words = LanguageManager.Instance.GetText(textId);
        m_TitleText.Value = words;
        m_TitleText.Node.Size = new Vector2(TitleTextWidth, m_TitleText.PreferredHeight);
        m_TitleText.Color = Color.White;
        m_TitleText.Value = "";
        m_TitleText.Enabled = true;
        m_TitleText.TweenText(words, TypingSecondsPerCharacter * words.Length).OnComplete(typed);
    }

    public void HideBlackScreen(bool rightNow)
    {
        m_ScreenImage.RaycastTarget = false;
        if (rightNow)
        {
            m_ScreenTweener.Complete();
            m_TitleImage.Enabled = false;
            return;
        }

        m_ScreenTweener.Restart();
        m_TitleImage.TweenAlpha(0, FadeSeconds);
    }

    /// <summary>Fades the typed title away after a while, and then switches it off.</summary>
    public Tween FadeTitleText(float delay, float seconds) =>
        m_TitleText.TweenAlpha(0, seconds).SetDelay(delay).OnComplete(() => m_TitleText.Enabled = false);

    public void ShowFloatingText([Names(ContentKind.Text)] string textId) => ShowTop(LanguageManager.Instance.GetText(textId));

    /// <summary>Shows a text for two seconds; a new one starts the two seconds again.</summary>
    public void ShowTop(string text)
    {
        m_FloatingText.Value = text;
        m_FloatingGo.SetActive(true);
        CoroutineManager.Instance.AddCoroutine(FloatingRoutine, DelayCloseFloating());
    }

    public void ChangeLatern(int type)
    {
        string[] names = type != 0 ? ["uiLanternPurple1", "uiLanternPurple2"] : ["uiLantern1", "uiLantern2"];
        foreach (var (lantern, name) in m_Laterns.Zip(names))
        {
            lantern.Sprite = AssetBundleManager.LoadSprite(name);
        }
    }

    public void Btn_ShowTip()
    {
        if (GameDataManager.Instance.m_IsEndTime)
        {
            return;
        }

        SoundManager.Instance.PlayEffect(SoundName.effect_button);
        Toggle(WindowName.Window_Tips);
    }

    public void Btn_OpenMap()
    {
        if (GameDataManager.Instance.m_IsEndTime || IsShown(WindowName.Window_Tips))
        {
            return;
        }

        SoundManager.Instance.PlayEffect(SoundName.effect_button);
        Toggle(WindowName.Window_Map);
    }

    public void Btn_ShowCloseConfirm()
    {
        if (GameDataManager.Instance.m_IsEndTime)
        {
            return;
        }

        SoundManager.Instance.PlayEffect(SoundName.effect_button);
        WindowManager.Instance.OpenWindow<Window_Setting>(WindowName.Window_Setting).OpenSettting();
    }

    public void Btn_ShowMail()
    {
        SoundManager.Instance.PlayEffect(SoundName.effect_button);
        Window_CW.OpenWindow().ShowChange();
    }

    public void Btn_OpenLucky() => Game.Window_Lucky.OpenWindow(Game.Window_Lucky.JadeType);

    protected override void OnCreate() =>
        NotificationCenter.Instance.addObserver(_ => RefreshGold(), this, NotificationName.RefreshGlod);

    protected override void OnDestroy() => NotificationCenter.Instance.RemoveObserver(this);

    protected override void OnUpdate()
    {
        if (Input.PointerPressed && PointerEvents.FindHandler<IPointerHandler>(HitTest.Top(Input.PointerPosition)) == null)
        {
            _ripple.PlayAtPointer();
        }
    }

    private static bool IsPainted(MissionName scene) => (int)scene is 1 or 3 or 5 or 7 or 9;

    private static int NameIdOf(MissionName scene) => (((int)scene + 2) / 2) + FirstNameId;

    private static bool IsShown(WindowName name) =>
        WindowManager.Instance.FindWindow<TemplateWindow<WindowName>>(name) is { IsOpen: true };

    private static void Toggle(WindowName name)
    {
        if (IsShown(name))
        {
            WindowManager.Instance.CloseWindow(name);
        }
        else
        {
            WindowManager.Instance.OpenWindow<TemplateWindow<WindowName>>(name);
        }
    }

    private void BlackAtOnce()
    {
        OverTheBag();
        m_ScreenTweener.Pause();
        m_ScreenImage.RaycastTarget = true;
        m_ScreenTweener.Rewind();
    }

    /// <summary>A bag opened again since, as the end of the fox's memory opens it, would otherwise lie over the black.</summary>
    private void OverTheBag() => Node.SetAsLastSibling();

    private void SetNameAlpha(float alpha)
    {
        Tweens.Kill(m_MissionNameBg);
        Tweens.Kill(m_MissionNameText);
        Tweens.Kill(m_MapTrigger);
        m_MissionNameBg.Alpha = alpha;
        m_MissionNameText.Alpha = alpha;
        m_MapTrigger.Alpha = alpha;
    }

    private void FadeName(float alpha, bool rightNow)
    {
        if (rightNow)
        {
            SetNameAlpha(alpha);
            return;
        }

        m_MissionNameBg.TweenAlpha(alpha, FadeSeconds);
        m_MissionNameText.TweenAlpha(alpha, FadeSeconds);
        m_MapTrigger.TweenAlpha(alpha, FadeSeconds);
    }

    private IEnumerator DelayCloseFloating()
    {
        yield return Wait.Seconds(FloatingSeconds);
        m_FloatingGo.SetActive(false);
    }
}
