namespace Carrowick;

/// <summary>Plays a paragraph of dialogue, line by line.</summary>
public sealed class Window_Chat : DialogueWindow<WindowName>
{
    protected override Vector2 ScreenSize => UIRoot.Instance.m_FullScreenSize;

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

    protected override ChatRolelData? LineOf(string id) => LanguageManager.Instance.GetChatRolelDataForId(id);

    protected override Sprite? PortraitOf(string imageId) => AssetBundleManager.LoadSprite(imageId);

    protected override string TextOf(string id) => LanguageManager.Instance.GetText(id);

    protected override void ShakeScreen() => UIRoot.Instance.SetScreenShake();

    protected override ITemplateBag OpenBag() => Window_Bag.OpenWindow();

    private static Window_Chat OpenWindow() => WindowManager.Instance.OpenWindow<Window_Chat>(WindowName.Window_Chat);

    private static bool CanPlay(string id) =>
        GameDataManager.m_ChatParagraphDic.ContainsKey(id) && !GameDataManager.GetWatchChat(id);
}
