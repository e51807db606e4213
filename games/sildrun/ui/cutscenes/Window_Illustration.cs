namespace Game02;

/// <summary>
/// A cut-scene of a level. A tap after a line goes on to the next line, or the next picture, and after the last picture the
/// scene closes; a picture without a line waits for the skip. It is a panel of the level, not a window.
/// </summary>
public sealed class Window_Illustration : PictureStory<IllustrationImage>
{
    private const float TypingSeconds = 0.1f;
    private static readonly Color Band = Color.White;
    private static readonly Color Ink = Color.Black;

    /// <summary>The subtitles' band, if there is one.</summary>
    public Image? m_subtitleBgImage;

    public bool m_isHideRoot;

    public Window_Illustration() => m_PerWordSpeed = TypingSeconds;

    /// <summary>Closes on the next frame: a level sets what follows just after opening the scene, which may have been seen.</summary>
    public override void Close() => Tweens.Sequence().SetTarget(this).AppendCallback(base.Close);

    protected override void OnSilentPicture()
    {
    }

    protected override void Advance()
    {
        if (getSubtitleText() == null)
        {
            m_NowIndex++;
            m_NowWordIndex = 0;
            m_subtitleText.Value = "";
        }

        if (m_NowIndex < m_IllustrationImage.Length)
        {
            SetContentText();
        }
        else
        {
            Close();
        }
    }

    protected override void TypeSubtitle(string id)
    {
        var black = m_IllustrationImage[m_NowIndex].isBlackBgColor;
        if (m_subtitleBgImage != null)
        {
            m_subtitleBgImage.Color = (black ? Ink : Band).WithAlpha(m_subtitleBgImage.Alpha);
        }

        m_subtitleText.Color = black ? Band : Ink;
        base.TypeSubtitle(id);
    }
}
