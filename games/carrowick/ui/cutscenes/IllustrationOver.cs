namespace Carrowick;

/// <summary>A closing cut-scene that ends in a slowly typed text. Ending 0 is the wrong one.</summary>
public sealed class IllustrationOver : Window_Illustration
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

    public void Open(int ending)
    {
        Node.SetActive(true);
        UIRoot.Instance.ShowTop(m_beginTextId);
        illustrationIndex = ending;
        initWindow();
        Begin();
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

    public override void SkipWindows() => Window_CW.OpenWindow().ShowSkipIllustration(ShowGameText);

    public void ShowGameText()
    {
        // A subtitle that was still being typed at the skip can ask for the final text once more.
        if (isSkip)
        {
            return;
        }

        isSkip = true;
        m_hintBgImage.Show();
        m_subtitleText.Hide(FadeSeconds);
        m_errorImage.Hide();
        m_rightImage.Hide();
        ClearPictures();

        var words = LanguageManager.Instance.GetText(IsWrongEnding ? WrongFinalText : RightFinalText);
        m_hintText.TweenText(words, m_PerWordSpeed * words.Length * FinalSlowness).OnComplete(() =>
        {
            m_buttonObject.SetActive(!IsWrongEnding);
            m_bgImage3.RaycastTarget = IsWrongEnding;
        });
    }

    public void Btn_Like() => AppConst.Visit(AppConst.LikeUrl);

    public void Btn_MoreGame() => AppConst.Visit(AppConst.MoreGameUrl);

    public void Btn_Home()
    {
        SoundManager.Click();
        m_buttonObject.SetActive(false);
        m_bgImage3.RaycastTarget = false;
        GameManager.Instance.BackToStart();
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
        m_subtitleText.Show(FadeSeconds);
        m_hintBgImage.Hide();
        m_bgImage3.RaycastTarget = false;
        ClearPictures();
    }

    private void ClearPictures()
    {
        Array.ForEach(m_IllustrationImage, picture => picture.m_image.Hide());
        m_SkipImage.Node.SetActive(false);
        m_hintText.Value = "";
    }
}
