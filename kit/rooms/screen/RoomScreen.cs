namespace Velmora.Kit.Rooms;

/// <summary>The UI root of a room game: its layers, the top text, the loading indicator and a confirm box.</summary>
public abstract class RoomScreen : ScreenRoot
{
    private const int LeaveQuestion = 200;
    private const int YesText = 201;
    private const int CancelText = 202;
    private const int OkText = 203;
    private const float NoticeSeconds = 8;

    /// <summary>The layer of the room.</summary>
    [Required] public Node m_MissionPanel = null!;

    /// <summary>The layer of the buttons that are always there.</summary>
    [Required] public Node m_CommonPanel = null!;

    /// <summary>The layer of the windows.</summary>
    [Required] public Node m_WindowPanel = null!;

    /// <summary>The layer above all others.</summary>
    [Required] public Node m_TopPanel = null!;

    /// <summary>What shows where the player pressed; a child of the top layer.</summary>
    [Required] public Image m_ClickEffectImage = null!;

    /// <summary>A short note at the top of the screen.</summary>
    [Required] public Text m_TopText = null!;

    /// <summary>The note's backdrop.</summary>
    [Required] public Image m_TopMaskBg = null!;

    /// <summary>The loading indicator.</summary>
    [Required] public Node m_LoadingGo = null!;

    /// <summary>Its turning part.</summary>
    [Required] public Node m_LoadingTrans = null!;

    /// <summary>The button that closes the top zoom panel.</summary>
    [Required] public Node m_PanelCloseGo = null!;

    /// <summary>The button that closes the top small view.</summary>
    [Required] public Node m_OtherCloseGo = null!;

    /// <summary>The confirm box.</summary>
    [Required] public Node m_CWGo = null!;

    /// <summary>Its title.</summary>
    [Required] public Text m_CWTitleText = null!;

    /// <summary>Its question.</summary>
    [Required] public Text m_CWContent = null!;

    /// <summary>Its single button.</summary>
    [Required] public Node m_CWOkGo = null!;

    /// <summary>The caption of the single button.</summary>
    [Required] public Text m_CWOKText = null!;

    /// <summary>Its pair of buttons.</summary>
    [Required] public Node m_CWYNGo = null!;

    /// <summary>The caption that agrees.</summary>
    [Required] public Text m_CWYesText = null!;

    /// <summary>The caption that declines.</summary>
    [Required] public Text m_CWNoText = null!;

    private TimedCaption _topText = null!;
    private Spinner _loading = null!;

    protected CloserStack m_OtherCloseStacks { get; private set; } = null!;

    protected Action? m_YesCallback { get; set; }

    protected Action? m_CancelCallback { get; set; }

    public virtual void Init()
    {
        FitScreen();
        Log.i($"屏幕宽度:{Screen.Width} 屏幕高度:{Screen.Height} 屏幕宽高比:{m_ScreenAspect}");
        _topText = new TimedCaption(m_TopMaskBg, m_TopText);
        _topText.Hide();
        _loading = new Spinner(m_LoadingGo, m_LoadingTrans);
        m_OtherCloseStacks = new CloserStack(m_OtherCloseGo);
    }

    /// <summary>Answers a press anywhere while a room is open.</summary>
    public abstract void ShowClickEffect();

    public void ShowTop([Names(ContentKind.Text)] string id) => _topText.Show(LanguageManager.Instance.GetText(id));

    /// <summary>Shows a note that the player must not miss for longer than a remark.</summary>
    public void ShowTopNotice([Names(ContentKind.Text)] string id) =>
        _topText.Show(LanguageManager.Instance.GetText(id), NoticeSeconds);

    public void ShowFloatingText([Names(ContentKind.Text)] int textId, bool restart) =>
        ShowFloatingText(LanguageManager.Instance.GetText(textId), restart);

    public void ShowLoading() => _loading.Show();

    public void CloseLoading() => _loading.Hide();

    public void OpenCWOk()
    {
        m_CWOKText.SetText(OkText);
        OpenConfirmBox(hasChoice: false);
    }

    public void OpenCWYesNo()
    {
        m_CWYesText.SetText(YesText);
        m_CWNoText.SetText(CancelText);
        OpenConfirmBox(hasChoice: true);
    }

    public void Btn_ShowCloseConfirm()
    {
        m_CWTitleText.Value = "";
        m_CWContent.SetText(LeaveQuestion);
        m_YesCallback = CloseConfirmYesCallback;
        RoomGame.Current.PlayButtonSound();
        OpenCWYesNo();
    }

    public virtual void CloseConfirmYesCallback() => RoomGame.Current.BackToStart();

    protected override Tween FadeFloatingText(float seconds) => m_FloatingText.TweenColor(Color.Red.WithAlpha(0), seconds);

    /// <summary>Closes the confirm box and runs what goes with the answer.</summary>
    protected void Answer(bool yes)
    {
        RoomGame.Current.PlayButtonSound();
        var callback = yes ? m_YesCallback : m_CancelCallback;
        m_YesCallback = null;
        m_CancelCallback = null;
        m_CWGo.SetActive(false);
        callback?.Invoke();
    }

    protected void MoveClickEffectToPointer() => m_ClickEffectImage.Node.WorldPosition = Input.PointerPosition;

    private void OpenConfirmBox(bool hasChoice)
    {
        m_CWOkGo.SetActive(!hasChoice);
        m_CWYNGo.SetActive(hasChoice);
        m_CWGo.SetActive(true);
    }
}
