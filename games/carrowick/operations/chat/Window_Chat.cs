namespace Carrowick;

/// <summary>Plays a paragraph of dialogue, line by line.</summary>
public sealed class Window_Chat : WindowBase
{
    private const int Right = 1;
    private const float PortraitY = -320;
    private const float NameMargin = 60;
    private const float NameSeconds = 0.25f;

    private static readonly Color Dimmed = Color.Black.WithAlpha(0.4f);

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

    private Sprite? m_DefaultMaskSprite;
    private Tween _bounce = null!;
    private ChatDataItem _paragraph = null!;
    private bool m_IsSave;
    private Action? m_FinishedCallBack;

    /// <summary>The paragraph that is playing, or played last.</summary>
    public string m_ParagraphId => _paragraph.ID;

    private LinePlayer Lines => field ??= new LinePlayer(this, m_ContentText, SetContentText);

    protected override bool HoldsPlay => true;

    /// <summary>Starts a paragraph unless it has been watched or does not exist; then the callback never runs.</summary>
    public static bool ChargeStartChat([Names(ContentKind.Paragraph)] string id, Action? finished = null, bool save = true)
    {
        var plays = CanPlay(id);
        if (plays)
        {
            StartChatByID(id, finished, save);
        }

        return plays;
    }

    /// <summary>For a paragraph that plays every time.</summary>
    public static bool ChargeStartChatNoSave([Names(ContentKind.Paragraph)] string id, Action? finished = null) =>
        ChargeStartChat(id, finished, save: false);

    /// <summary>Starts a paragraph even if it has been watched.</summary>
    public static void StartChatByID([Names(ContentKind.Paragraph)] string id, Action? finished, bool save)
    {
        if (!GameDataManager.m_ChatParagraphDic.TryGetValue(id, out var paragraph))
        {
            Journal.Warning("=======没有对应的ID========");
            return;
        }

        var window = OpenWindow();
        window.m_FinishedCallBack = finished;
        window.StartChat(paragraph, save, window.m_DefaultMaskSprite, Dimmed);
    }

    /// <summary>As <see cref="ChargeStartChat"/>, in front of a picture, and keeping the last callback.</summary>
    public static bool ChargeStartChat2([Names(ContentKind.Paragraph)] string id, Sprite backdrop, bool save)
    {
        var plays = CanPlay(id);
        if (plays)
        {
            OpenWindow().StartChat(GameDataManager.m_ChatParagraphDic[id], save, backdrop, Color.White);
        }

        return plays;
    }

    public static void SetFinishCallBack(Action callback) =>
        WindowManager.Instance.GetWindow<Window_Chat>(WindowName.Window_Chat)?.m_FinishedCallBack += callback;

    public override void Init(WindowName name)
    {
        base.Init(name);
        _bounce = LinePlayer.Bounce(m_CursorTrans).Paused();
        m_MaskImage.Node.Size = UIRoot.Instance.m_FullScreenSize;
        m_DefaultMaskSprite = m_MaskImage.Sprite;
        ClearStage();
    }

    public override void Close()
    {
        base.Close();
        UIRoot.Instance.m_fingerHint.setShowFinger();
    }

    public void Btn_ContentClick()
    {
        if (!Lines.m_IsBegin)
        {
            return;
        }

        SoundManager.Click();
        if (!Lines.FinishTyping() && !Lines.ShowNext())
        {
            ChatClose();
        }
    }

    private static Window_Chat OpenWindow() => WindowManager.Instance.OpenWindow<Window_Chat>(WindowName.Window_Chat);

    private static bool CanPlay(string id) =>
        GameDataManager.m_ChatParagraphDic.ContainsKey(id) && !GameDataManager.GetWatchChat(id);

    private static void GetSetItem(string changes) =>
        ItemChanges.Apply(changes, item => Window_Bag.OpenWindow().Give(item), item => Window_Bag.OpenWindow().DeleteItem(item));

    private void StartChat(ChatDataItem paragraph, bool save, Sprite? backdrop, Color tint)
    {
        AdManager.Instance.HideBannerAd();
        m_MaskImage.Sprite = backdrop;
        m_MaskImage.Color = tint;
        _paragraph = paragraph;
        m_IsSave = save;
        _bounce.Play();
        Lines.Start(paragraph.ChatIDS);
    }

    private void SetContentText(string lineId)
    {
        var line = LanguageManager.Instance.GetChatRolelDataForId(lineId) ?? new ChatRolelData();
        if (line.Shake > 0)
        {
            UIRoot.Instance.SetScreenShake();
        }

        ShowSpeaker(line);
        Lines.Type(line.text, m_PerWordSpeed);
    }

    private void ShowSpeaker(ChatRolelData line)
    {
        var side = line.RolePlace;
        var listener = m_ChImages[1 - side];
        listener.Color = Listening.WithAlpha(listener.Alpha);
        Array.ForEach(m_ChNameBgTrans, tag => tag.SetActive(false));
        if (line.RoleImageID.Length <= 1)
        {
            Array.ForEach(m_ChImages, portrait => portrait.InVisiable());
            return;
        }

        ShowPortrait(side, AssetBundleManager.LoadSprite(line.RoleImageID));
        var (tag, label) = (m_ChNameBgTrans[side], m_ChNameTexts[side]);
        tag.SetActive(true);
        label.SetText(line.RoleNameID);
        tag.TweenSize(tag.SizeDelta with { X = label.PreferredWidth + NameMargin }, NameSeconds);
    }

    private void ShowPortrait(int side, Sprite? sprite)
    {
        var portrait = m_ChImages[side];
        portrait.ShowColour(Color.White);
        portrait.Sprite = sprite;
        portrait.SetNativeSize();

        var outwards = side == Right ? 1 : -1;
        var fromCenter = (UIRoot.Instance.m_FullScreenSize.X - portrait.Node.Size.X) / 2;
        portrait.Node.LocalScale = new Vector2(-outwards, 1);
        portrait.Node.AnchoredPosition = new Vector2(outwards * fromCenter, PortraitY);
    }

    private void ChatClose()
    {
        if (m_IsSave)
        {
            GameDataManager.SaveOperationData("WatchChat" + m_ParagraphId);
        }

        Lines.Stop();
        _bounce.Pause();
        ClearStage();
        Close();
        GetSetItem(_paragraph.EndGetSetBagItem);
        m_FinishedCallBack?.Invoke();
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
