namespace Wendmark;

/// <summary>The sewer's way out. Its door ends the chapter behind the closing scene.</summary>
public sealed class WMSewerExit : MissionBase
{
    public const string Arrival = "S10259";
    public const string AtTheDoor = "S10267";
    public const string ChapterOver = "P3_over";
    private const float BlackSeconds = 1.5f;

    /// <summary>The chapter's closing scene.</summary>
    [Required] public Node m_cgObject = null!;

    public override void Open()
    {
        base.Open();
        if (GameDataManager.GetOpreationData(ChapterOver))
        {
            // A quit during the closing scene: the chapter is over, so the run goes on in the wood.
            Running.NextFrame(GoOnInTheWood);
            return;
        }

        Running.StartChat(Arrival, save: true);
    }

    public void OnClickOpenDoor() => Running.StartChat(AtTheDoor, save: false, () =>
        UIRoot.Instance.ShowBlackEx(BlackSeconds, () =>
        {
            UIRoot.Instance.HideUi();
            GameDataManager.SaveOperationData(ChapterOver);
            GameDataManager.SaveOverForChapter(ChapterOver);
            GameManager.ClearBag();
            SoundManager.Instance.PlayBGM(SoundName.p3_EndBg);
            m_cgObject.SetActive(true);
            UIRoot.Instance.HideBlackEx(BlackSeconds);
        }));

    private static void GoOnInTheWood()
    {
        GameManager.ClearBag();
        MissionManager.Instance.OpenMissionWithMusic(MissionName.WMWood);
    }
}

/// <summary>The first half of the closing scene: its clip calls for Oren's last words over the radio.</summary>
public sealed class WMVornEnd3 : Component
{
    public const string LastWords = "S10294";

    /// <summary>The second half, shown once the words are over.</summary>
    [Required] public Node m_endb = null!;

    public void BeginChat() => TemplateGame.Current.StartChat(LastWords, save: false, () => m_endb.SetActive(true));
}

/// <summary>The second half's end: black, a shot from the wood, and the wood itself.</summary>
public sealed class VornEnd3b : Component
{
    private const float BlackSeconds = 1.5f;
    private const float AfterShotSeconds = 1;

    public void EndAction() => UIRoot.Instance.ShowBlackEx(BlackSeconds, () =>
    {
        SoundManager.Instance.PlayEffect(SoundName.snipeGun);
        CoroutineManager.Instance.DelayStart(AfterShotSeconds, () =>
        {
            GameManager.ClearBag();
            UIRoot.Instance.ShowUi();
            MissionManager.Instance.OpenMissionWithMusic(MissionName.WMWood);
            UIRoot.Instance.HideBlackEx(BlackSeconds);
        });
    });
}
