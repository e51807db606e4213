namespace Velmora.Kit.Steps;

/// <summary>
/// The closing picture story, with a right and a wrong ending, chosen by its caller (0 is the wrong one). It ends in a slowly
/// typed final text, then the end buttons after the right ending, or a background that takes taps after the wrong one.
/// </summary>
public abstract class EndingStory<TPicture> : PictureStory<TPicture>
    where TPicture : StoryPicture
{
    private const float FinalSlowness = 10;
    private const float FadeSeconds = 1;
    private const string RightSubtitle = "10063";
    private const string WrongSubtitle = "10062";
    private const string RightFinalText = "10281";
    private const string WrongFinalText = "10280";

    /// <summary>The final text.</summary>
    [Required] public Text m_hintText = null!;

    /// <summary>Its background.</summary>
    [Required] public Image m_hintBgImage = null!;

    /// <summary>Takes taps after the wrong ending.</summary>
    [Required] public Image m_bgImage3 = null!;

    /// <summary>Marks the last picture of a right ending.</summary>
    [Required] public Image m_rightImage = null!;

    /// <summary>Marks the last picture of the wrong ending.</summary>
    [Required] public Image m_errorImage = null!;

    /// <summary>The skip button.</summary>
    [Required] public Image m_SkipImage = null!;

    /// <summary>The buttons after a right ending.</summary>
    [Required] public Node m_buttonObject = null!;

    private int illustrationIndex;
    private bool isSkip;

    protected override float PictureSeconds => 2;

    private bool IsWrongEnding => illustrationIndex == 0;

    /// <summary>Plays the story with an ending; the panel's own opening is not used.</summary>
    public void Open(int ending)
    {
        Node.SetActive(true);
        Running.ShowTop(m_beginTextId);
        illustrationIndex = ending;
        initWindow();
        Begin();
        AdManager.Instance.HideBannerAd();
    }

    public void StartShow(int ending)
    {
        illustrationIndex = ending;
        SetContentText();
    }

    public override void SetContentText()
    {
        if (!isSkip)
        {
            base.SetContentText();
        }
    }

    public override void SkipWindows() => Story.AskSkipStory(ShowGameText);

    public void ShowGameText()
    {
        // A subtitle that was still being typed at the skip can ask for the final text once more.
        if (isSkip)
        {
            return;
        }

        isSkip = true;
        m_hintBgImage.Show();
        Fades.To(m_subtitleText, 0, nameof(m_subtitleText), FadeSeconds);
        m_errorImage.Hide();
        m_rightImage.Hide();
        ClearEnding();

        var words = Story.TextOf(IsWrongEnding ? WrongFinalText : RightFinalText);
        m_hintText.TweenText(words, m_PerWordSpeed * words.Length * FinalSlowness).OnComplete(() =>
        {
            m_buttonObject.SetActive(!IsWrongEnding);
            m_bgImage3.RaycastTarget = IsWrongEnding;
        });
    }

    public void Btn_Like()
    {
        Running.PlayClick();
        StoryGame.Ending.Visit(rating: true);
    }

    public void Btn_MoreGame()
    {
        Running.PlayClick();
        StoryGame.Ending.Visit(rating: false);
    }

    public void Btn_Home()
    {
        Running.PlayClick();
        m_buttonObject.SetActive(false);
        m_bgImage3.RaycastTarget = false;
        StoryGame.Ending.BackToStart();
    }

    protected override void OnPicturesEnded() => ShowGameText();

    protected override void Advance()
    {
        if (IsWrongEnding)
        {
            ShowGameText();
        }
        else
        {
            SetContentText();
        }
    }

    protected override void TypeSubtitle(string id)
    {
        if (IsOnLastPicture)
        {
            (IsWrongEnding ? m_errorImage : m_rightImage).Show();
        }

        base.TypeSubtitle(IsWrongEnding && id == RightSubtitle ? WrongSubtitle : id);
    }

    private void initWindow()
    {
        isSkip = false;
        m_NowIndex = 0;
        m_NowWordIndex = 0;
        Fades.To(m_subtitleText, 1, nameof(m_subtitleText), FadeSeconds);
        m_hintBgImage.Hide();
        m_bgImage3.RaycastTarget = false;
        ClearEnding();
    }

    private void ClearEnding()
    {
        ClearPictures();
        m_SkipImage.Node.SetActive(false);
        m_hintText.Value = "";
    }
}
