/*
 * Slides a settings panel in and out and keeps its captions, icons and red dots in step with the
 * game's data. Open refreshes everything and then calls Slide, which blocks touches until the fade
 * ends; Close slides out first and leaves the real closing to a delayed call. Init subscribes
 * UpdateRedDot to the red-dot notification, and OnDestroy ends that subscription. SetHome has to
 * come after Open, which shows the home button again.
 */
using V_SDK;

namespace GRV;

/// <summary>The front desk: language, sound, the badges won, the collections and the way home.</summary>
public sealed class Window_Setting : WindowBase<Window_Setting>
{
    private const float SlideSeconds = 0.3f;
    /// <summary>
    /// 200 of 255, about 0.78, so the scene stays faintly visible behind the panel.
    /// </summary>
    private const float MaskAlpha = 200 / 255f;

    /// <summary>The backdrop.</summary>
    [Required] public Image m_MaskImg = null!;

    /// <summary>The two halves that slide in.</summary>
    [Required] public Node m_LeftRt = null!, m_RightRt = null!;

    /// <summary>The language button's caption, and the version.</summary>
    [Required] public Text m_LanguageText = null!, m_VersionTxt = null!;

    /// <summary>Shows whether the sound is on.</summary>
    [Required] public Image m_SoundIcon = null!;

    /// <summary>Its pictures for on and off.</summary>
    [Required] public Sprite[] m_SoundSpr = [];

    /// <summary>Where the player is.</summary>
    [Required] public Text m_DayText = null!, m_RoomName = null!;

    /// <summary>What is shown only during a day.</summary>
    [Required] public Node m_DayGo = null!, m_RoomNameGo = null!, m_HomeGo = null!;

    /// <summary>The menu of the three collections.</summary>
    [Required] public Node m_ArchiveGo = null!;

    /// <summary>Their red dots.</summary>
    [Required] public Node m_DiaryDot = null!, m_PhotoDot = null!, m_AchievementDot = null!;

    /// <summary>The red dot on the button that opens them, lit while any of theirs is.</summary>
    [Required] public Node m_ArchiveDot = null!;

    /// <summary>The badges, from room 2's.</summary>
    [Required] public Node[] m_BadgeGos = [];

    /// <summary>The links to the publisher's pages, which this build keeps hidden.</summary>
    [Required] public Node m_PrivacyGo = null!;

    public override void Init(WindowName name)
    {
        base.Init(name);
        ShowSoundIcon();
        // Starts clear, so that the first Slide has something to fade in from.
        m_MaskImg.Alpha = 0;
        m_VersionTxt.Value = "Ver:" + Tools.GetEngineBuildVersion();
        NotificationCenter.Instance.addObserver(UpdateRedDot, this, NotificationName.RefreshRedIcon);
    }

    public override void Open()
    {
        base.Open();
        RefreshLanguage();
        UpdateRedDot(null);
        m_HomeGo.SetActive(true);
        // Mission 0 counts as having no whereabouts to show.
        ShowWhereabouts(GameDataManager.LastMission != 0);
        GuestRooms.ShowWonBadges(m_BadgeGos);
        // Slide hides the version and turns touches off, so both are settled only when it
        // completes.
        Slide(0, 0, MaskAlpha).OnComplete(() =>
        {
            CanUITouch = true;
            m_VersionTxt.Node.SetActive(GameDataManager.Language == Languages.Chinese);
        });
    }

    public override void Close()
    {
        Slide(-580, 679, 0);
        // Calling base.Close at once would cut the slide short. Touches come back here because
        // Slide turned them off.
        DelayStart(1, () =>
        {
            base.Close();
            CanUITouch = true;
        });
    }

    /// <summary>Hides what makes no sense on the title screen.</summary>
    public void SetHome()
    {
        m_HomeGo.SetActive(false);
        ShowWhereabouts(false);
    }

    public void Btn_LanguageClick()
    {
        SoundManager.PlayClick();
        if (!Tools.IsGooglePlayOrIOS())
        {
            return;
        }

        var language = GameDataManager.Language;
        // English jumps straight to Japanese. From the others the remainder steps up by one, and
        // Japanese, whose remainder is 0, wraps round to 1.
        GameDataManager.Language = language == Languages.English ? Languages.Japanese : (language % Languages.Japanese) + 1;
        // The language information is fetched after the switch and before any caption is redrawn;
        // the notification comes last, for listeners elsewhere.
        LanguageManager.Instance.GetLanguageInfo();
        RefreshLanguage();
        NotificationCenter.Instance.DoNotificationCenter(NotificationName.RefreshLanguage);
    }

    public void Btn_SoundClick()
    {
        // Flipped first, because both FollowSwitch and the icon go by the new value.
        GameDataManager.IsOpenSound = !GameDataManager.IsOpenSound;
        SoundManager.Instance.FollowSwitch();

        Click(ShowSoundIcon);
    }

    public void Btn_Like() => Click(AppConst.OpenLikeButton);

    public void Btn_MoreGame() => Click(AppConst.OpenMoreGameButton);

    public void Btn_Home()
    {
        Btn_CloseWindow();
        GameManager.Instance.BackToStart();
    }

    public void Btn_OpenArchive()
    {
        m_ArchiveGo.SetActive(true);
        // Called directly with null, as the argument is there only to fit the observer's
        // signature.
        UpdateRedDot(null);
    }

    public void Btn_CloseArchive() => m_ArchiveGo.SetActive(false);

    public void Btn_Achievement() => OpenOnClick(WindowName.Window_Achievement);

    public void Btn_Book() => OpenOnClick(WindowName.Window_Book);

    public void Btn_Photo() => OpenOnClick(WindowName.Window_Photo);

    public void Btn_Privacy() => VSDK.Instance.ShowPrivacyWeb(ServiceSettings.Current.TermsUrl);

    public void Btn_Terms() => VSDK.Instance.ShowPrivacyWeb(ServiceSettings.Current.PrivacyUrl);

    protected override void OnDestroy() => NotificationCenter.Instance.RemoveObserver(this);

    /// <summary>
    /// Turns a scene's name into a text id. The bedroom is matched first; otherwise the one
    /// character after "Room" is kept, so "Room4_x" and "Room45" both give "Room4". A bare "Room"
    /// or any other name gives "Room0".
    /// </summary>
    private static string PlaceTextId(string scene) => scene switch
    {
        MissionManager.BedRoomName => "Room1",
        ['R', 'o', 'o', 'm', var number, ..] => "Room" + number,
        _ => "Room0",
    };

    /// <summary>
    /// Moves both halves and the backdrop over the same time, and returns the backdrop's tween so
    /// that a caller can act when it ends. Position 0 is the open place of either half. Touches
    /// stay off until the caller turns them on again.
    /// </summary>
    private Tween Slide(float leftX, float rightX, float maskAlpha)
    {
        CanUITouch = false;
        m_PrivacyGo.SetActive(false);
        m_VersionTxt.Node.SetActive(false);
        m_LeftRt.TweenAnchoredMoveX(leftX, SlideSeconds);
        m_RightRt.TweenAnchoredMoveX(rightX, SlideSeconds);
        return m_MaskImg.TweenAlpha(maskAlpha, SlideSeconds);
    }

    private void RefreshLanguage()
    {
        m_LanguageText.SetText(TextID.Language);
        // The title and HUD windows are redrawn too, but only if GetWindow returns them.
        Window_Start.GetWindow()?.RefreshLanguage();
        Window_Common.GetWindow()?.RefreshLanguageText();
        var scene = MissionManager.Instance.NowOpenScene;
        // With no scene open there is no day or room to name, so both captions are emptied.
        m_DayText.Value = scene == null ? "" : LanguageManager.Format("New6", GameDataManager.LastMission);
        m_RoomName.Value = scene == null ? "" : LanguageManager.GetText(PlaceTextId(scene.Node.Name));
    }

    private void UpdateRedDot(object? arg)
    {
        m_DiaryDot.SetActive(GameDataManager.DiaryDot > 0);
        m_PhotoDot.SetActive(GameDataManager.PhotoDot > 0);
        m_AchievementDot.SetActive(GameDataManager.AchievementDot > 0);
        m_ArchiveDot.SetActive(GameDataManager.DotCount > 0);
    }

    private void ShowWhereabouts(bool shown)
    {
        m_DayGo.SetActive(shown);
        m_RoomNameGo.SetActive(shown);
    }

    /// <summary>
    /// The first picture is for sound on and the second for off, so the array needs both.
    /// </summary>
    private void ShowSoundIcon() => m_SoundIcon.Sprite = m_SoundSpr[GameDataManager.IsOpenSound ? 0 : 1];
}
