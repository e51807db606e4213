namespace Velmora.Kit.Steps;

/// <summary>Plays a paragraph of dialogue, line by line, and gives or takes the items named at its end.</summary>
public abstract class DialogueWindow<TName> : TemplateWindow<TName>
    where TName : struct, Enum
{
    private const int Right = 1;
    private const float PortraitY = -320;
    private const float NameMargin = 60;
    private const float NameSeconds = 0.25f;

    protected static readonly Color Dimmed = Color.Black.WithAlpha(0.4f);

    // A listener steps back into a cool shade. Half grey would read as a darker skin, not as someone keeping quiet.
    private static readonly Color Listening = new(0.74f, 0.74f, 0.8f);

    /// <summary>The backdrop over the whole screen.</summary>
    [Required] public Image m_MaskImage = null!;

    /// <summary>The portraits: left, then right.</summary>
    public Image[] m_ChImages = [];

    /// <summary>The speakers' names: left, then right.</summary>
    public Text[] m_ChNameTexts = [];

    /// <summary>The line.</summary>
    [Required] public Text m_ContentText = null!;

    /// <summary>The bouncing marker.</summary>
    [Required] public Node m_CursorTrans = null!;

    /// <summary>The tags behind the names: left, then right.</summary>
    public Node[] m_ChNameBgTrans = [];

    /// <summary>Seconds of typing for each character.</summary>
    public float m_PerWordSpeed = 0.05f;

    protected Sprite? m_DefaultMaskSprite;
    private Tween _bounce = null!;
    private ParagraphRow _paragraph = null!;
    private bool m_IsSave;
    protected Action? m_FinishedCallBack;

    /// <summary>The paragraph that is playing, or played last.</summary>
    public string m_ParagraphId => _paragraph.ID;

    /// <summary>The size of the whole screen, which the backdrop covers.</summary>
    protected abstract Vector2 ScreenSize { get; }

    protected override bool HoldsPlay => true;

    private LinePlayer Lines => field ??= new LinePlayer(this, m_ContentText, SetContentText);

    public override void Init(TName name)
    {
        base.Init(name);
        _bounce = LinePlayer.Bounce(m_CursorTrans).Paused();
        m_MaskImage.Node.Size = ScreenSize;
        m_DefaultMaskSprite = m_MaskImage.Sprite;
        ClearStage();
    }

    public override void Close()
    {
        base.Close();
        Running.RestartIdleFinger();
    }

    public void Btn_ContentClick()
    {
        if (!Lines.m_IsBegin)
        {
            return;
        }

        Running.PlayClick();
        if (!Lines.FinishTyping() && !Lines.ShowNext() && !HoldsAfterLastLine())
        {
            ChatClose();
        }
    }

    /// <summary>A line of that id in the player's language.</summary>
    protected abstract ChatRolelData? LineOf(string id);

    protected abstract Sprite? PortraitOf(string imageId);

    protected abstract string TextOf(string id);

    protected abstract void ShakeScreen();

    /// <summary>The bag, opened if it is closed, for the items that a paragraph gives or takes at its end.</summary>
    protected abstract ITemplateBag OpenBag();

    /// <summary>Whether the tap after the last line is the game's to answer, which leaves the window open.</summary>
    protected virtual bool HoldsAfterLastLine() => false;

    /// <summary>Runs what waits for the end of the paragraph, once the window has closed.</summary>
    protected virtual void Finished() => m_FinishedCallBack?.Invoke();

    /// <summary>The tint of the portrait on the side that does not speak.</summary>
    protected virtual Color ListenerTint => Listening;

    /// <summary>The progress flag that marks a paragraph as watched.</summary>
    protected virtual string WatchedKey(string id) => "WatchChat" + id;

    protected void StartChat(ParagraphRow paragraph, bool save, Sprite? backdrop, Color tint)
    {
        AdManager.Instance.HideBannerAd();
        m_MaskImage.Sprite = backdrop;
        m_MaskImage.Color = tint;
        _paragraph = paragraph;
        m_IsSave = save;
        _bounce.Play();
        Lines.Start(paragraph.ChatIDS);
        ChatStarted(paragraph);
    }

    /// <summary>Runs as a paragraph starts, for a game that offers a way to end it early.</summary>
    protected virtual void ChatStarted(ParagraphRow paragraph)
    {
    }

    /// <summary>Runs once a paragraph has ended, after what follows it.</summary>
    protected virtual void ChatEnded()
    {
    }

    private void SetContentText(string lineId)
    {
        var line = LineOf(lineId) ?? new ChatRolelData();
        if (line.Shake > 0)
        {
            ShakeScreen();
        }

        ShowSpeaker(line);
        Lines.Type(line.text, m_PerWordSpeed);
    }

    /// <summary>Runs as a line is shown, with the side that it is spoken from, for a game whose box turns to the speaker.</summary>
    protected virtual void FaceSpeaker(int side)
    {
    }

    private void ShowSpeaker(ChatRolelData line)
    {
        var side = line.RolePlace;
        FaceSpeaker(side);
        var listener = m_ChImages[1 - side];
        listener.Color = ListenerTint.WithAlpha(listener.Alpha);
        Array.ForEach(m_ChNameBgTrans, tag => tag.SetActive(false));
        if (line.RoleImageID.Length <= 1)
        {
            Array.ForEach(m_ChImages, portrait => portrait.InVisiable());
            return;
        }

        ShowPortrait(side, PortraitOf(line.RoleImageID));
        var (tag, label) = (m_ChNameBgTrans[side], m_ChNameTexts[side]);
        tag.SetActive(true);
        label.Value = TextOf(line.RoleNameID);
        tag.TweenSize(tag.SizeDelta with { X = label.PreferredWidth + NameMargin }, NameSeconds);
    }

    private void ShowPortrait(int side, Sprite? sprite)
    {
        var portrait = m_ChImages[side];
        Fades.SetColor(portrait, Color.White, "A portrait of the dialogue is missing.");
        portrait.Sprite = sprite;
        portrait.SetNativeSize();

        var outwards = side == Right ? 1 : -1;
        var fromCenter = (ScreenSize.X - portrait.Node.Size.X) / 2;
        portrait.Node.LocalScale = new Vector2(-outwards, 1);
        portrait.Node.AnchoredPosition = new Vector2(outwards * fromCenter, PortraitY);
    }

    /// <summary>Ends the paragraph as its last tap does: it is remembered, its items change hands and what follows runs.</summary>
    public void ChatClose()
    {
        if (m_IsSave)
        {
            Running.Progress.SaveOperationData(WatchedKey(m_ParagraphId));
        }

        Lines.Stop();
        _bounce.Pause();
        ClearStage();
        Close();
        ItemChanges.Apply(_paragraph.EndGetSetBagItem, item => OpenBag().Give(item), item => OpenBag().DeleteItem(item));
        Finished();
        ChatEnded();
    }

    private void ClearStage()
    {
        Array.ForEach(m_ChImages, portrait => portrait.InVisiable());
        Array.ForEach(m_ChNameTexts, label => label.Value = "");
        Lines.Clear();
        foreach (var tag in m_ChNameBgTrans)
        {
            Tweens.Kill(tag);
            tag.SizeDelta = tag.SizeDelta with { X = 0 };
        }
    }
}
