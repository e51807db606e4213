namespace Wendmark;

/// <summary>
/// The sound switch, the rating page, the maker's games, the gold panel and the way home to the box. Its opener decides
/// whether the way home shows.
/// </summary>
public sealed class Window_Setting : SoundSwitchWindow<WindowName>
{
    /// <summary>The mask behind the window, which covers even a wide screen.</summary>
    [Required] public Node m_MaskTrans = null!;

    /// <summary>The language's pennant, and the window's sign: Chinese, English for every other language, Japanese.</summary>
    [Required] public Image m_lanageImage = null!, m_titleImage = null!;

    public Sprite[] m_lanageSprite = [], m_titleSprite = [];

    /// <summary>The row with the way home.</summary>
    [Required] public Node m_HorizontalGo = null!;

    /// <summary>The maker's games, shown while adverts are.</summary>
    [Required] public Node m_MoreGameGo = null!;

    /// <summary>The buttons of the box's edition, shown; and those of the other edition, hidden.</summary>
    [Required] public Node m_HJGo = null!, m_NormalGo = null!;

    /// <summary>The language last applied; none at first, so that the first opening applies it.</summary>
    public int m_NowLanguage { get; private set; } = Languages.NotChosen;

    protected override bool IsSoundOn
    {
        get => GameDataManager.IsOpenSound;
        set => GameDataManager.IsOpenSound = value;
    }

    public static Window_Setting OpenWindow() => WindowManager.Instance.OpenWindow<Window_Setting>(WindowName.Window_Setting);

    public override void Init(WindowName name)
    {
        base.Init(name);
        UIRoot.Instance.Fit.Cover(m_MaskTrans);
    }

    public override void Open()
    {
        base.Open();
        RefreshLanguage();
        m_MoreGameGo.SetActive(GameDataManager.IsShowAd);
        m_HJGo.SetActive(true);
        m_NormalGo.SetActive(false);
    }

    /// <summary>After a change of language, the open windows read their words again, and this one shows its pictures.</summary>
    public void RefreshLanguage()
    {
        var language = LanguageManager.GetNowLanguage();
        if (language == m_NowLanguage)
        {
            return;
        }

        m_NowLanguage = language;
        Window_Common.FindWindow()?.RefreshLanguageText();
        Window_Start.FindWindow()?.RefreshLanguage();
        Window_Bag.FindWindow()?.RefreshName();
        var index = TitleArt.Index(language);
        TitleArt.Show(m_lanageImage, m_lanageSprite, index);
        TitleArt.Show(m_titleImage, m_titleSprite, index);
        UIRoot.Instance.SetRestText();
    }

    /// <summary>The language follows the device's.</summary>
    public void Btn_LanguageClick()
    {
    }

    public void Btn_Like() => AppConst.Visit(AppConst.LikeUrl);

    public void Btn_MoreGame() => AppConst.Visit(AppConst.MoreGameUrl);

    public void Btn_Store()
    {
        PlayButtonSound();
        Window_Store.OpenWindow();
    }

    protected override void FollowSwitch() => SoundManager.Instance.FollowSwitch();

    protected override void PlayButtonSound() => SoundManager.Instance.PlayButtonEffect();

    protected override void GoHome() => GameManager.Instance.BackToStart();
}
