namespace Velmora.Kit.Steps;

/// <summary>
/// The screen of a saved-step game: the layers for rooms, pop-ups and windows, the caption at the top, the frame round
/// pop-ups, and the cover of the loading screen and the black fades. What differs between games it asks of its answers.
/// </summary>
public abstract partial class TemplateRoot : ScreenRoot
{
    private const float PopSeconds = 0.3f;

    // Windows made from templates carry it; the layers' own nodes do not.
    private const string CloneMark = "(Clone)";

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

    /// <summary>How far pop-ups move up on a screen with a notch.</summary>
    public int iphoneXMoveY;

    private Tween m_PopScaleTweener = null!;
    private TimedCaption _top = null!;

    /// <summary>What the game says to the parts of the root that differ between games.</summary>
    protected abstract IRootAnswers Answers { get; }

    /// <summary>The size of the frame round pop-ups, whatever the pop-up's own.</summary>
    protected virtual Vector2 FrameSize => new(714, 394);

    /// <summary>Shows a text at the top for three seconds; an empty id shows nothing.</summary>
    public void ShowTop([Names(ContentKind.Text)] string id)
    {
        if (id != "")
        {
            ShowTopStr(Answers.TextOf(id));
        }
    }

    public void ShowTopStr(string text) => _top.Show(text);

    /// <summary>Whether the caption at the top is being read.</summary>
    public bool IsTopShown => _top?.IsShown == true;

    /// <summary>Takes the caption away at once, as its room is left.</summary>
    public void HideTop() => _top.Hide();

    /// <summary>Takes away a caption left from before, as a close-up opens over the place it spoke of.</summary>
    public void HideEarlierTop() => _top.HideEarlier();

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

    /// <summary>
    /// Where a point of an open pop-up, in the pop-up's own space, is drawn on the screen once the pop-up has grown to its
    /// full size, wherever its frame places it.
    /// </summary>
    public Vector2 PopPointOnScreen(PopFrame pop, Vector2 point)
    {
        var inGrowing = Vector2.Transform(point, pop.Node.LocalMatrix * m_PopPanel.LocalMatrix);
        return m_PopScaleTrans.Parent!.ToWorld(inGrowing + m_PopScaleTrans.LocalPosition);
    }

    public void HidePops()
    {
        m_PopCloseMask.Enabled = false;
        m_PopScaleTweener.Rewind();
        m_PopScaleTrans.SetActive(false);
    }

    public void Btn_ClosePop()
    {
        Answers.PlayButtonSound();
        Answers.CloseTopPop();
    }

    /// <summary>Shows or hides the bag and the HUD, around a scene that is only watched.</summary>
    public void ShowHideBagForCommon(bool show) => Answers.ShowBagAndHud(show);

    /// <summary>Clears the rooms, the pop-ups and the windows made from templates, as on the way back to the start.</summary>
    public virtual void ShowWindowStart()
    {
        m_MissionPanel.Children.ToList().ForEach(child => child.Destroy());
        m_PopPanel.Children.ToList().ForEach(child => child.Destroy());
        foreach (var layer in m_WindowPanels)
        {
            layer.Children.Reverse().Where(child => child.Name.Contains(CloneMark, StringComparison.Ordinal)).ToList()
                .ForEach(child => child.Destroy());
        }
    }

    /// <summary>Fits the screen and sets the caption, the pop-up frame and the cover as a game starts.</summary>
    protected void InitRoot()
    {
        FitScreen();
        InitCover();
        _top = new TimedCaption(m_TopMaskBg, m_TopText);
        _top.Hide();
        m_PopScaleTweener = m_PopScaleTrans.TweenScale(1, PopSeconds).SetEase(Ease.OutBack).SetAutoKill(false).Paused();
        m_PopCloseMask.Node.Size = m_FullScreenSize;
        HidePops();
    }
}
