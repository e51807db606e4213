namespace Game02;

/// <summary>
/// A cut-scene of a level: pictures, each with subtitles typed under it; a tap completes a line or goes on. It plays once;
/// while it plays the bag and the HUD are away. It is a panel of the level, not a window.
/// </summary>
public sealed class Window_Illustration : MissionPanelBase
{
    private static readonly Color Band = Color.White;
    private static readonly Color Ink = Color.Black;

    /// <summary>The pictures, in order.</summary>
    public IllustrationImage[] m_IllustrationImage = [];

    [Required] public Text m_subtitleText = null!;

    /// <summary>The subtitles' band, if there is one.</summary>
    public Image? m_subtitleBgImage;

    /// <summary>Seconds of typing for each character.</summary>
    public float m_PerWordSpeed = 0.1f;

    /// <summary>Faded in with every subtitle.</summary>
    [Required] public Image m_moveImage = null!;

    /// <summary>Kept in front of the pictures.</summary>
    public Node[] m_topImage = [];

    /// <summary>Its music; none keeps what plays.</summary>
    public SoundName m_soundName;

    /// <summary>Faded in at the end, with <see cref="isShade"/>.</summary>
    public Image? m_shadeImage;

    public bool m_isHideRoot;

    public bool isShade;

    private Action? m_completeAction;
    private Tween? _typing;
    private bool m_isChatOver;
    private int m_NowIndex;
    private int m_NowWordIndex;

    public bool m_IsTypeWord => _typing is { IsDone: false };

    public void SetCompleteAction(Action? action) => m_completeAction = action;

    public override void Init()
    {
    }

    public override void Open()
    {
        base.Open();
        if (GameDataManager.GetOpreationData(m_OpreationName))
        {
            isShade = false;
            Close();
        }
        else
        {
            WindowManager.Instance.CloseWindow(WindowName.Window_Bag);
            WindowManager.Instance.CloseWindow(WindowName.Window_Common);
            UIRoot.Instance.ShowHideBagForCommon(false);
            if (m_soundName != SoundName.nullbgm)
            {
                SoundManager.Instance.PlayBGM(m_soundName);
            }

            SetContentText();
            Array.ForEach(m_topImage, node => node.SetAsLastSibling());
        }

        AdManager.Instance.HideBannerAd();
    }

    /// <summary>Shows the current picture and types its current subtitle; a picture without one waits for the skip.</summary>
    public void SetContentText()
    {
        if (m_NowIndex >= m_IllustrationImage.Length)
        {
            return;
        }

        var picture = m_IllustrationImage[m_NowIndex];
        picture.m_image.Show();
        if (getSubtitleText() is not { Length: > 0 } id)
        {
            return;
        }

        m_moveImage.Show();
        if (m_subtitleBgImage != null)
        {
            m_subtitleBgImage.Color = (picture.isBlackBgColor ? Ink : Band).WithAlpha(m_subtitleBgImage.Alpha);
        }

        m_subtitleText.Color = picture.isBlackBgColor ? Band : Ink;
        var words = LanguageManager.Instance.GetText(id);
        m_subtitleText.Value = "";
        _typing = m_subtitleText.TweenText(words, m_PerWordSpeed * words.Length).OnComplete(() => m_isChatOver = true);
    }

    public string? getSubtitleText() =>
        m_IllustrationImage.ElementAtOrDefault(m_NowIndex)?.m_subtitleId.ElementAtOrDefault(m_NowWordIndex);

    public void Btn_ContentClick()
    {
        if (m_IsTypeWord)
        {
            _typing!.Complete();
            return;
        }

        if (!m_isChatOver)
        {
            return;
        }

        m_isChatOver = false;
        m_NowWordIndex++;
        if (getSubtitleText() != null)
        {
            SetContentText();
            return;
        }

        m_NowIndex++;
        m_NowWordIndex = 0;
        m_subtitleText.Value = "";
        if (m_NowIndex < m_IllustrationImage.Length)
        {
            SetContentText();
        }
        else
        {
            Close();
        }
    }

    public void SkipWindows() => Window_CW.OpenWindow().ShowSkipIllustrationConfirm(Close);

    /// <summary>Saves the scene as seen; after the shade, if any, brings back the bag and the HUD and runs what follows.</summary>
    public override void Close()
    {
        _typing?.Kill();
        GameDataManager.SaveOperationData(m_OpreationName);
        var end = Tweens.Sequence().SetTarget(this);
        if (isShade && m_shadeImage != null)
        {
            end.Append(m_shadeImage.TweenAlpha(1, 1));
        }

        end.AppendCallback(Leave);
    }

    private void Leave()
    {
        UIRoot.Instance.ShowHideBagForCommon(true);
        WindowManager.Instance.FindWindow<Window_CW>(WindowName.Window_CW)?.Close();
        WindowManager.Instance.OpenWindow<Window_Bag>(WindowName.Window_Bag);
        WindowManager.Instance.OpenWindow<Window_Common>(WindowName.Window_Common);
        m_completeAction?.Invoke();
        base.Close();
    }
}
