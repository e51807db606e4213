/*
 * Runs the closing tally as a chain of animations, each started by the end of the one before. Open
 * locks touch and fills in the four counts; the opening clip then calls OnAnimEnd, which spins in
 * the badges. When they are done the achievement bar appears and the photos fade in, and after the
 * photos touch returns and the pages follow. Btn_BackStart leaves for the start by way of a black
 * screen.
 */
namespace GRV;

/// <summary>The final bill: what the player has collected. Opening it marks the story as finished.</summary>
public sealed class Window_End : WindowBase<Window_End>
{
    private const float StaggerSeconds = 0.3f;
    private const float RevealSeconds = 0.6f;
    private const int FoundTint = 225;

    /// <summary>
    /// 1080 degrees are three full turns about the Y axis, made within RevealSeconds.
    /// </summary>
    private static readonly Vector3 MedalSpin = new(0, 1080, 0);

    /// <summary>A picture for each photo and page, by its name, tinted as a missing one and at alpha 0.</summary>
    public Dictionary<string, Node> m_PhotoItems = [], m_BookItems = [];

    /// <summary>The row of badges, and the bar of achievements.</summary>
    [Required] public Node m_MedalGo = null!, m_AchievementGo = null!;

    /// <summary>The badges of rooms 2 to 8.</summary>
    public Image[] m_MedalImgs = [];

    /// <summary>The counts of badges, achievements, photos and pages.</summary>
    [Required] public Text m_Text1 = null!, m_Text2 = null!, m_Text3 = null!, m_Text4 = null!;

    /// <summary>Its handle's size is the share of achievements won.</summary>
    [Required] public Scrollbar m_ScrollBar = null!;

    /// <summary>The opening, which plays by itself.</summary>
    [Required] public AnimBase m_anim = null!;

    /// <summary>A button that is hidden here.</summary>
    public Node? m_LeftBtn;

    private static int WonCount => AchievementMgr.Instance.GetAchieveOkCount();

    private static int AchievementCount => AchievementMgr.Instance.GetAchieveList().Count;

    public static void CloseWindow() => CloseWindow(destroy: true);

    public override void Init(WindowName name)
    {
        base.Init(name);
        // The clip plays by itself, so this callback is the link from the opening to the badges.
        m_anim.m_callback = OnAnimEnd;
    }

    public override void Open()
    {
        base.Open();
        m_LeftBtn?.SetActive(false);
        CanUITouch = false;
        GameDataManager.LastMission = GameDataManager.DayCount;
        m_Text1.Value = Tally("New21", GameDataManager.BadgeRooms().Count(), m_MedalImgs.Length);
        m_Text2.Value = Tally("New22", WonCount, AchievementCount);
        m_Text3.Value = Tally("New23", GameDataManager.Photos.FoundCount, GameDataManager.Photos.Size);
        m_Text4.Value = Tally("New24", GameDataManager.Diary.FoundCount, GameDataManager.Diary.Size);
    }

    public void OnAnimEnd()
    {
        m_MedalGo.SetActive(true);
        foreach (var room in GameDataManager.BadgeRooms())
        {
            // Only rooms whose badge was won get its sprite; the other places keep the picture
            // they have, yet spin in as well.
            m_MedalImgs[GuestRooms.PlaceOf(room)].SetSprite("Badge" + room);
        }

        var sequence = Tweens.Sequence().SetTarget(this);
        foreach (var (index, medal) in m_MedalImgs.Index())
        {
            medal.Node.SetActive(true);
            // Both tweens share a start time, so a medal scales as it spins. With seven medals the
            // last starts at 6 × 0.3 = 1.8 s and ends at 2.4 s, which completes the sequence.
            sequence.Insert(index * StaggerSeconds, medal.Node.TweenScale(1, RevealSeconds));
            sequence.Insert(index * StaggerSeconds, medal.Node.TweenRotate(MedalSpin, RevealSeconds, RotateMode.Added));
        }

        sequence.OnComplete(() =>
        {
            DoAchievement();
            ShowPhoto();
        });
    }

    public void Btn_BackStart() => Click(() => UIRoot.Instance.ShowBlack(1, () =>
    {
        GameDataManager.EndingSeen = true;
        CloseWindow();
        GameManager.Instance.BackToStart();
    }));

    public void Btn_More() => Click(AppConst.OpenMoreGameButton);

    private static string Tally([Names(ContentKind.Text)] string textId, int count, int total) =>
        $"{LanguageManager.GetText(textId)}({count}/{total})";

    private void DoAchievement()
    {
        m_AchievementGo.SetActive(true);
        // The cast keeps the fraction: 3 of 12 gives 0.25, where integer division would give 0.
        m_ScrollBar.Size = (float)WonCount / AchievementCount;
    }

    private void ShowPhoto() => Reveal(GameDataManager.Photos, m_PhotoItems).OnComplete(() =>
    {
        // Touch returns here, so the player may leave while the pages are still fading in.
        CanUITouch = true;
        ShowBook();
    });

    private void ShowBook() => Reveal(GameDataManager.Diary, m_BookItems);

    private Sequence Reveal(Album album, Dictionary<string, Node> pictures)
    {
        var sequence = Tweens.Sequence().SetTarget(this);
        foreach (var (index, (name, node)) in pictures.Index())
        {
            var picture = node.Require<Image>();
            if (album.Has(name))
            {
                // Alpha stays 0 so that a found picture fades in like the others; a missing one
                // skips this and keeps its tint.
                picture.SetColor(FoundTint, FoundTint, FoundTint, 0);
            }

            // Each fade starts halfway through the one before: ten pictures take 9 × 0.3 + 0.6 =
            // 3.3 s.
            sequence.Insert(index * StaggerSeconds, picture.TweenAlpha(1, RevealSeconds));
        }

        return sequence;
    }
}
