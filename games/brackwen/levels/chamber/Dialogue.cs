namespace Scrpts.Game01;

/// <summary>
/// The end of the story: A-Ling's first word, Su Wan woken with clear water, the door that will not let Chen Mo leave
/// without her, the drive away at dawn, the closing text and the way back to the box.
/// </summary>
public sealed class Dialogue : Component
{
    private const string FirstTalk = "FirstClickHeroine";
    private const string Roused = "Rouse";
    private const string Woken = "HasGaveWater";
    private const string Finished = "GameOver";
    private const string ClosingShown = "M9OutDoor";
    private const string ClosingText = "2051";
    private const float TypingSeconds = 2;

    /// <summary>A-Ling, for the first talk.</summary>
    [Required] public Image FirstHeroine = null!;

    /// <summary>Su Wan asleep.</summary>
    [Required] public Image Women = null!;

    /// <summary>The glow of her sleep.</summary>
    [Required] public Image Sleep = null!;

    /// <summary>Su Wan awake, standing by the bed.</summary>
    public Image? Awake;

    /// <summary>The drive away, switched on as they leave.</summary>
    [Required] public Node DriveCar = null!;

    /// <summary>The black cover, whose own clip brings the drive in.</summary>
    [Required] public Image DoBlack = null!;

    /// <summary>The closing text.</summary>
    [Required] public Text m_Text = null!;

    /// <summary>The way back to the box, shown with the closing text.</summary>
    [Required] public Image BackStart = null!;

    public Image? eyes;

    public Image? more;

    public Image? like;

    public void FirstClickHeroine()
    {
        if (Story.Has(FirstTalk))
        {
            return;
        }

        FirstHeroine.RaycastTarget = false;
        Story.Chat("16");
        Story.Save(FirstTalk);
    }

    public void HasGiveWater()
    {
        if (!Story.Has(Roused))
        {
            return;
        }

        Story.Chat("15");
        Women.RaycastTarget = false;
        Women.Hide();
        Sleep.Hide();
        Awake?.Show();
        Story.Save(Woken);
    }

    public void GameEnd()
    {
        if (Story.Has(Woken))
        {
            Story.Chat("18", BackDriveCar);
        }
        else
        {
            Story.Chat("17");
        }
    }

    public void BackDriveCar(string paragraph)
    {
        Window_Bag.GetWindow().Node.SetActive(false);
        Window_Common.GetWindow().Node.SetActive(false);
        Story.Music(SoundName.dirveCar);
        DriveCar.SetActive(true);
        DoBlack.GetComponent<ClipPlayer>()?.Play();
        Story.Save(Finished);
        Game.DataManager.SaveSetting("BW_Over", "1");
    }

    /// <summary>The end of the drive's clip.</summary>
    public void OnComplete() => Story.Chat("20", Drive);

    public void Drive(string paragraph) => DoBlack.TweenAlpha(1, 1).OnComplete(() =>
    {
        // The narration that follows is told by no one, so the first speaker's place stays empty.
        FirstSpeaker.Show(false);
        Story.Chat("49", playText);
    });

    public void playText(string paragraph)
    {
        Story.Music(SoundName.bgm);
        Story.Effect(SoundName.lastroom);
        m_Text.Enabled = true;
        m_Text.Value = LanguageManager.Instance.GetText(ClosingText);
        Story.Save(ClosingShown);
        m_Text.TweenText(LanguageManager.Instance.GetText(ClosingText), TypingSeconds).OnComplete(() => BackStart.Show(RaycastTarget: true));
    }

    public void BtnBackStart()
    {
        SoundManager.Instance.PlayButtonEffect();
        GameManager.Instance.BackToStart();
    }

    public void Like() => SoundManager.Instance.PlayButtonEffect();

    public void MoreGame() => SoundManager.Instance.PlayButtonEffect();

    protected override void OnEnable()
    {
        Story.Effect(SoundName.footSteps);
        if (Story.Has(FirstTalk))
        {
            FirstHeroine.RaycastTarget = false;
        }

        if (Story.Has(Woken))
        {
            Women.RaycastTarget = false;
            Women.InVisiable();
            Sleep.InVisiable();
            Awake?.Visiable();
        }
    }
}
