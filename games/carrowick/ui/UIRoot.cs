namespace Carrowick;

/// <summary>The game's screen: the layers for rooms, pop-ups and windows, and the overlays above them.</summary>
public sealed partial class UIRoot : ScreenRoot
{
    private const float PopSeconds = 0.3f;
    private const float ShakeSeconds = 0.3f;

    private static readonly Vector2 FrameSize = new(714, 394);

    /// <summary>The backdrop of the top text.</summary>
    [Required] public Image m_TopMaskBg = null!;

    /// <summary>The top text.</summary>
    [Required] public Text m_TopText = null!;

    /// <summary>The layer for rooms.</summary>
    [Required] public Node m_MissionPanel = null!;

    /// <summary>The layers for windows, by <see cref="Depth"/>.</summary>
    public Node[] m_WindowPanels = [];

    /// <summary>Lies behind open pop-ups, and closes the top one.</summary>
    [Required] public Image m_PopCloseMask = null!;

    /// <summary>The frame round pop-ups.</summary>
    [Required] public Image m_PopFg = null!;

    /// <summary>The layer for pop-ups, with a mask.</summary>
    [Required] public Node m_PopPanel = null!;

    /// <summary>Holds that layer and the frame, and grows from its hidden scale.</summary>
    [Required] public Node m_PopScaleTrans = null!;

    /// <summary>The frame's skip and reset buttons.</summary>
    [Required] public PuzzleButtons Buttons = null!;

    /// <summary>The tutorial.</summary>
    [Required] public Guide m_Guide = null!;

    /// <summary>The idle finger.</summary>
    [Required] public FingerHint m_fingerHint = null!;

    /// <summary>Shakes the screen.</summary>
    [Required] public CameraShake m_cameraShake = null!;

    /// <summary>The eyes that open after a night.</summary>
    [Required] public CwMissionBlink m_missionBlink = null!;

    /// <summary>The shade that a night brings, with the child "dayText".</summary>
    [Required] public Image m_shadeImage = null!;

    /// <summary>How far pop-ups move up on a screen with a notch.</summary>
    public int iphoneXMoveY;

    private Tween m_PopScaleTweener = null!;
    private TimedCaption _top = null!;

    public static UIRoot Instance => Hosted<UIRoot>.Existing!;

    public void Init()
    {
        Hosted<UIRoot>.Adopt(this);
        FitScreen();
        InitCover();
        _top = new TimedCaption(m_TopMaskBg, m_TopText);
        _top.Hide();
        m_PopScaleTweener = m_PopScaleTrans.TweenScale(1, PopSeconds).SetEase(Ease.OutBack).SetAutoKill(false).Paused();
        m_PopCloseMask.Node.Size = m_FullScreenSize;
        HidePops();
        Buttons.HideBoth();
        m_Guide.Init();
    }

    public void ShowFloatingText(TextID id, bool restart = true) =>
        ShowFloatingText(LanguageManager.Instance.GetText(id), restart);

    /// <summary>Shows a text at the top for three seconds; an empty id shows nothing.</summary>
    public void ShowTop([Names(ContentKind.Text)] string id)
    {
        if (id != "")
        {
            ShowTopStr(LanguageManager.Instance.GetText(id));
        }
    }

    public void ShowTopStr(string text) => _top.Show(text);

    public void ShowPops(bool framed, Vector2 size, Vector2 point)
    {
        if (!m_PopCloseMask.Enabled)
        {
            m_PopScaleTrans.SetActive(true);
            m_PopScaleTweener.Restart();
        }

        m_PopCloseMask.Enabled = true;
        m_PopFg.Node.SetActive(framed);
        m_PopFg.Node.Size = FrameSize;
        m_PopPanel.Require<RectMask>().Enabled = framed;
        if (framed)
        {
            m_PopPanel.Size = size;
        }

        if (iphoneXMoveY >= 1)
        {
            m_PopFg.Node.AnchoredPosition = m_PopPanel.AnchoredPosition = point + new Vector2(0, iphoneXMoveY);
        }
    }

    public void HidePops()
    {
        m_PopCloseMask.Enabled = false;
        m_PopScaleTweener.Rewind();
        m_PopScaleTrans.SetActive(false);
    }

    public void Btn_ClosePop()
    {
        SoundManager.Click();
        MissionManager.Instance.ClosePop();
    }

    /// <summary>Shows or hides the bag and the HUD, around a scene that is only watched.</summary>
    public void ShowHideBagForCommon(bool show)
    {
        Window_Bag.GetWindow().Node.SetActive(show);
        Window_Common.GetWindow().Node.SetActive(show);
    }

    public void SetScreenShake(float seconds = ShakeSeconds, Action? ended = null)
    {
        SoundManager.Instance.PlayEffect(SoundName.shake_e);
        m_cameraShake.shake = seconds;
        CoroutineManager.Instance.DelayStart(seconds, ended);
    }
}
