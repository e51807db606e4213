namespace Velmora.Kit.Steps;

/// <summary>
/// A picture story, a panel that plays once: pictures fade in one after another, each with subtitles typed under it, and a tap
/// completes a line or goes on. While it plays the bag and the HUD are away. By default its last picture needs a spare
/// subtitle id, which is never shown, for a tap to close it, and a picture with nothing more to say gives way by itself.
/// </summary>
public abstract class PictureStory<TPicture> : SavedPanel
    where TPicture : StoryPicture
{
    private const string Silence = "nullbgm";

    /// <summary>The pictures, in order.</summary>
    public TPicture[] m_IllustrationImage = [];

    /// <summary>The subtitle.</summary>
    [Required] public Text m_subtitleText = null!;

    /// <summary>Seconds of typing for each character.</summary>
    public float m_PerWordSpeed = 0.05f;

    /// <summary>The marker that asks for a tap, shown while a line is on screen.</summary>
    [Required] public Image m_moveImage = null!;

    /// <summary>Brought to the front when it opens.</summary>
    public Node[] m_topImage = [];

    /// <summary>Its music; none keeps what plays.</summary>
    [Names(ContentKind.Sound, Except = Silence)] public string m_soundName = "";

    /// <summary>Faded to black at the end, with <see cref="isShade"/>.</summary>
    public Image? m_shadeImage;

    /// <summary>Whether it ends in black.</summary>
    public bool isShade;

    private Action? m_completeAction;
    private Tween? _typing;

    /// <summary>Whether a line is being typed.</summary>
    public bool m_IsTypeWord => _typing is { IsDone: false };

    /// <summary>A line has been typed whole and waits for a tap.</summary>
    protected bool m_isChatOver { get; set; }

    protected int m_NowIndex { get; set; }

    /// <summary>The next subtitle of the current picture.</summary>
    protected int m_NowWordIndex { get; set; }

    protected bool IsOnLastPicture => m_NowIndex == m_IllustrationImage.Length - 1;

    /// <summary>How long a picture stays once it has nothing more to say.</summary>
    protected virtual float PictureSeconds => 1;

    /// <summary>Whether opening it hides the banner advert.</summary>
    protected virtual bool HidesBanner => true;

    protected static IStoryGame Story => StoryGame.Current;

    public void SetCompleteAction(Action? action) => m_completeAction = action;

    public override void Init()
    {
    }

    public override void Open()
    {
        base.Open();
        if (Running.Progress.GetOpreationData(m_OpreationName))
        {
            isShade = false;
            Close();
        }
        else
        {
            Begin();
        }

        if (HidesBanner)
        {
            AdManager.Instance.HideBannerAd();
        }

        Running.StopIdleFinger();
    }

    /// <summary>Saves the story as seen; after the shade, if any, brings back the bag and the HUD and runs what follows.</summary>
    public override void Close()
    {
        CancelCalls();
        _typing?.Kill();
        Running.Progress.SaveOperationData(m_OpreationName);
        if (isShade && m_shadeImage != null)
        {
            m_shadeImage.Show().OnComplete(Leave);
        }
        else
        {
            Leave();
        }
    }

    /// <summary>Shows the current picture and types its next subtitle.</summary>
    public virtual void SetContentText()
    {
        if (m_NowIndex >= m_IllustrationImage.Length)
        {
            OnPicturesEnded();
            return;
        }

        m_IllustrationImage[m_NowIndex].m_image.Show();
        m_subtitleText.Value = "";
        if (getSubtitleText() is { Length: > 0 } id)
        {
            m_moveImage.Show();
            TypeSubtitle(id);
            m_NowWordIndex++;
            return;
        }

        OnSilentPicture();
    }

    public void Btn_ContentClick()
    {
        if (m_IsTypeWord)
        {
            _typing!.Complete();
        }
        else if (m_isChatOver)
        {
            m_isChatOver = false;
            Advance();
        }
    }

    /// <summary>The id of the next subtitle of the current picture; none once either runs past its list.</summary>
    public string? getSubtitleText() =>
        m_IllustrationImage.ElementAtOrDefault(m_NowIndex)?.m_subtitleId.ElementAtOrDefault(m_NowWordIndex);

    public virtual void SkipWindows() => Story.AskSkipStory(Close);

    protected void Begin()
    {
        Running.StopIdleFinger();
        Story.ShowBagAndHud(false);
        if (m_soundName is not ("" or Silence))
        {
            Story.PlayMusic(m_soundName);
        }

        SetContentText();
        Array.ForEach(m_topImage, node => node.SetAsLastSibling());
    }

    protected virtual void OnPicturesEnded() => Close();

    /// <summary>The current picture has no further subtitle: the next one follows after a while.</summary>
    protected virtual void OnSilentPicture()
    {
        m_NowIndex++;
        m_NowWordIndex = 0;
        m_moveImage.Hide();
        CallAfter(PictureSeconds, SetContentText);
    }

    /// <summary>A tap after a subtitle has been typed.</summary>
    protected virtual void Advance()
    {
        if (!IsOnLastPicture)
        {
            SetContentText();
        }
        else if (getSubtitleText() != null)
        {
            Close();
        }
    }

    protected virtual void TypeSubtitle(string id)
    {
        var words = Story.TextOf(id);
        _typing = m_subtitleText.TweenText(words, m_PerWordSpeed * words.Length).OnComplete(() => m_isChatOver = true);
    }

    /// <summary>Fades out every picture.</summary>
    protected void ClearPictures() => Array.ForEach(m_IllustrationImage, picture => picture.m_image.Hide());

    private void Leave()
    {
        Running.RestartIdleFinger();
        Story.ShowBagAndHud(true);
        m_completeAction?.Invoke();
        base.Close();
    }
}
