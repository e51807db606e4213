namespace kelvaro;

/// <summary>
/// Plays a paragraph: each line typed in beside its speaker's picture and name, a tap to hurry or go on. It shows only once
/// the paragraph starts, so that a refused start leaves nothing on screen to swallow taps.
/// </summary>
public sealed class Window_Chat : TemplateWindow<WindowName>
{
    private const float NameMargin = 30;
    private const float NameSeconds = 0.25f;
    private const int NoPicture = -1;

    /// <summary>The speakers' pictures, by picture number; none at number 0, the narrator.</summary>
    public Node[] m_ChGo = [];

    [Required] public Text m_ChNameText = null!;

    [Required] public Node m_ChNameBgTrans = null!;

    [Required] public Text m_ContentText = null!;

    /// <summary>The full-screen mask that takes the taps.</summary>
    [Required] public Node m_MaskTrans = null!;

    /// <summary>Invites the next tap.</summary>
    [Required] public Node m_CursorTrans = null!;

    public float m_PerWordSpeed = 0.05f;

    private Tween _bounce = null!;
    private bool m_IsSave;
    private Action? m_FinishedCallBack;

    public string m_ParagraphId { get; private set; } = "";

    public int m_LastChPicIndex { get; private set; } = NoPicture;

    public bool m_IsBegin => Lines.m_IsBegin;

    protected override bool HoldsPlay => true;

    private LinePlayer Lines => field ??= new LinePlayer(this, m_ContentText, SetContentText);

    private static GameDataManager Data => GameDataManager.Instance;

    public static Window_Chat? FindWindow() => WindowManager.Instance.FindWindow<Window_Chat>(WindowName.Window_Chat);

    /// <summary>Makes the window without showing it, as a scene is set up.</summary>
    public static Window_Chat CreateHidden()
    {
        var window = WindowManager.Instance.OpenWindow<Window_Chat>(WindowName.Window_Chat);
        window.Close();
        return window;
    }

    /// <summary>Starts a paragraph unless it does not exist or was watched, saved or not; the finish action then never runs.</summary>
    public static bool StartChat([Names(ContentKind.Paragraph)] string id, bool save, Action? finished = null)
    {
        if (!Data.m_ChatParagraphDic.TryGetValue(id, out var lines) || Data.GetOpreationData("WatchChat" + id))
        {
            return false;
        }

        var window = WindowManager.Instance.OpenWindow<Window_Chat>(WindowName.Window_Chat);
        window.Begin(id, [.. lines], save);
        window.SetFinishCallBack(finished);
        return true;
    }

    public override void Init(WindowName name)
    {
        base.Init(name);
        _bounce = LinePlayer.Bounce(m_CursorTrans).SetAutoKill(false).Paused();
        m_MaskTrans.Size = UIRoot.Instance.m_FullScreenSize;
        Array.ForEach(m_ChGo, picture => picture.SetActive(false));
    }

    public void SetFinishCallBack(Action? finished) => m_FinishedCallBack = finished;

    public void Btn_ContentClick()
    {
        if (!Lines.m_IsBegin)
        {
            return;
        }

        SoundManager.Instance.PlayEffect(SoundName.effect_button);
        if (!Lines.FinishTyping() && !Lines.ShowNext())
        {
            Finish();
        }
    }

    private void Begin(string id, string[] lines, bool save)
    {
        ShowPicture(NoPicture);
        m_ParagraphId = id;
        m_IsSave = save;
        m_FinishedCallBack = null;
        m_ChNameText.Value = "";
        Tweens.Kill(m_ChNameBgTrans);
        m_ChNameBgTrans.SizeDelta = m_ChNameBgTrans.SizeDelta with { X = 0 };
        _bounce.Play();
        Lines.Start(lines);
        PauseScene(paused: true);
        AdManager.Instance.HideBannerAd();
    }

    private void SetContentText(string lineId)
    {
        var (speaker, picture) = Data.m_ChatInfoDic.GetValueOrDefault(lineId, ("", ""));
        ShowPicture(int.TryParse(picture, CultureInfo.InvariantCulture, out var index) ? index : NoPicture);
        m_ChNameText.Value = speaker is "" or "0" ? "" : LanguageManager.Instance.GetText(speaker);
        m_ChNameBgTrans.SetActive(m_ChNameText.Value != "");
        m_ChNameBgTrans.TweenSize(m_ChNameBgTrans.SizeDelta with { X = m_ChNameText.PreferredWidth + NameMargin }, NameSeconds);
        Lines.Type(LanguageManager.Instance.GetText(lineId), m_PerWordSpeed);
    }

    private void ShowPicture(int index)
    {
        if (index == m_LastChPicIndex)
        {
            return;
        }

        PictureAt(m_LastChPicIndex)?.SetActive(false);
        PictureAt(index)?.SetActive(true);
        m_LastChPicIndex = index;
    }

    private Node? PictureAt(int index) => index >= 0 && index < m_ChGo.Length ? m_ChGo[index] : null;

    /// <summary>The watched key is kept before the finish action runs, which may start another paragraph at once.</summary>
    private void Finish()
    {
        Lines.Stop();
        _bounce.Pause();
        PauseScene(paused: false);
        Close();
        if (m_IsSave)
        {
            Data.SaveOperationData("WatchChat" + m_ParagraphId);
        }

        var finished = m_FinishedCallBack;
        m_FinishedCallBack = null;
        finished?.Invoke();
    }

    private static void PauseScene(bool paused)
    {
        if (MissionManager.Instance.m_MissionNow is { } scene)
        {
            scene.m_ChargeChat = !paused;
        }
    }
}
