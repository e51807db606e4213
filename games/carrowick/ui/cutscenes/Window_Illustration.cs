namespace Carrowick;

/// <summary>
/// A cut-scene of pictures with typed subtitles, which plays once. Its last picture needs a spare subtitle id,
/// which is never shown, for a tap to close it.
/// </summary>
public class Window_Illustration : MissionPanelBase
{
    /// <summary>The pictures, in order.</summary>
    public IllustrationImage[] m_IllustrationImage = [];

    /// <summary>The subtitle.</summary>
    [Required] public Text m_subtitleText = null!;

    /// <summary>Seconds of typing for each character.</summary>
    public float m_PerWordSpeed = 0.05f;

    /// <summary>The marker that asks for a tap.</summary>
    [Required] public Image m_moveImage = null!;

    /// <summary>Brought to the front when it opens.</summary>
    public Node[] m_topImage = [];

    /// <summary>Its music, if any.</summary>
    public SoundName m_soundName;

    /// <summary>Faded to black at the end, with <see cref="isShade"/>.</summary>
    public Image? m_shadeImage;

    /// <summary>Whether it ends in black.</summary>
    public bool isShade;

    private Action? m_completeAction;
    private Tween? _typing;
    private bool m_isChatOver;

    protected int m_NowIndex { get; set; }

    protected int m_NowWordIndex { get; set; }

    protected bool IsOnLastPicture => m_NowIndex == m_IllustrationImage.Length - 1;

    /// <summary>How long a picture stays once it has nothing more to say.</summary>
    protected virtual float PictureSeconds => 1;

    public void SetCompleteAction(Action? action) => m_completeAction = action;

    public override void Init()
    {
    }

    public override void Open()
    {
        base.Open();
        if (GameDataManager.GetOpreationData(m_OpreationName))
        {
            // Seen already: it closes at once, and the finger waits as it would have while it played.
            isShade = false;
            Close();
            AdManager.Instance.HideBannerAd();
            UIRoot.Instance.m_fingerHint.stopShowFinger();
        }
        else
        {
            Begin();
        }
    }

    public override void Close()
    {
        CancelCalls();
        GameDataManager.SaveOperationData(m_OpreationName);
        if (isShade && m_shadeImage != null)
        {
            m_shadeImage.Show().OnComplete(Leave);
        }
        else
        {
            Leave();
        }
    }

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

        m_NowIndex++;
        m_NowWordIndex = 0;
        m_moveImage.Hide();
        CallAfter(PictureSeconds, SetContentText);
    }

    public void Btn_ContentClick()
    {
        if (_typing is { IsDone: false })
        {
            _typing.Complete();
        }
        else if (m_isChatOver)
        {
            m_isChatOver = false;
            Advance();
        }
    }

    public string? getSubtitleText() =>
        m_IllustrationImage.ElementAtOrDefault(m_NowIndex)?.m_subtitleId.ElementAtOrDefault(m_NowWordIndex);

    public virtual void SkipWindows() => Window_CW.OpenWindow().ShowSkipIllustration(Close);

    protected void Begin()
    {
        UIRoot.Instance.m_fingerHint.stopShowFinger();
        UIRoot.Instance.ShowHideBagForCommon(false);
        AdManager.Instance.HideBannerAd();
        if (m_soundName != SoundName.nullbgm)
        {
            SoundManager.Instance.PlayBGM(m_soundName);
        }

        SetContentText();
        Array.ForEach(m_topImage, node => node.SetAsLastSibling());
    }

    protected virtual void OnPicturesEnded() => Close();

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
        var words = LanguageManager.Instance.GetText(id);
        _typing = m_subtitleText.TweenText(words, m_PerWordSpeed * words.Length).OnComplete(() => m_isChatOver = true);
    }

    private void Leave()
    {
        UIRoot.Instance.m_fingerHint.setShowFinger();
        UIRoot.Instance.ShowHideBagForCommon(true);
        m_completeAction?.Invoke();
        base.Close();
    }
}
