namespace Wendmark;

/// <summary>Plays a paragraph of dialogue from the table "ChatIDs", with the lines of "chatsText".</summary>
public sealed class Window_Chat : DialogueWindow<WindowName>
{
    private const int Left = 0;
    private const int Right = 1;

    // The heroes and their own people speak from the left; everyone else from the right.
    private static readonly string[] LeftSpeakers = ["R10000", "R10002", "R10006", "R10007"];

    /// <summary>How far the line stands from the bubble's middle, away from the speaker's side.</summary>
    private const float TextShift = 66;

    /// <summary>The bubble fades in with its first words rather than standing empty for a frame.</summary>
    private const float BubbleFadeSeconds = 0.15f;

    /// <summary>The speech bubble, drawn with its tail to the left; mirrored for a speaker on the right.</summary>
    [Required] public Image m_chatBg = null!;

    private Node Bubble => m_chatBg.Node.Parent!;

    protected override Vector2 ScreenSize => UIRoot.Instance.m_FullScreenSize;

    protected override void FaceSpeaker(int side)
    {
        if (!Bubble.ActiveSelf)
        {
            Bubble.SetActive(true);
            var fade = Bubble.GetOrAddComponent<CanvasGroup>();
            fade.Alpha = 0;
            fade.TweenAlpha(1, BubbleFadeSeconds);
        }

        var right = side == Right;
        m_chatBg.Node.LocalScale = new Vector2(right ? -1 : 1, 1);
        m_ContentText.Node.AnchoredPosition = new Vector2(right ? -TextShift : TextShift, 0);
    }

    /// <summary>
    /// Starts a paragraph unless it has been seen (when it is to be remembered) or does not exist; then the callback never
    /// runs and the answer is false.
    /// </summary>
    public static bool ChargeStartChat([Names(ContentKind.Paragraph)] string id, Action? finished, bool save)
    {
        if (!GameDataManager.m_ChatParagraphDic.TryGetValue(id, out var paragraph)
            || (save && GameDataManager.GetWatchChat(id)))
        {
            return false;
        }

        Play(paragraph, finished, save);
        return true;
    }

    public static bool ChargeStartChatNoSave([Names(ContentKind.Paragraph)] string id) => ChargeStartChat(id, null, save: false);

    /// <summary>Plays a paragraph even if it has been seen; none for an id that the table lacks.</summary>
    public static Window_Chat? StartChatByID([Names(ContentKind.Paragraph)] string id, Action? finished, bool save)
    {
        if (!GameDataManager.m_ChatParagraphDic.TryGetValue(id, out var paragraph))
        {
            Journal.Warning("=======没有对应的ID========");
            return null;
        }

        return Play(paragraph, finished, save);
    }

    /// <summary>Closes the dialogue without remembering it, changing items or running what follows.</summary>
    public static void CloseChat() => WindowManager.Existing?.FindWindow<Window_Chat>(WindowName.Window_Chat)?.Close();

    /// <summary>A line, spoken from the side that its speaker stands on; the speaker's id also names them.</summary>
    protected override ChatRolelData? LineOf(string id) =>
        LanguageManager.Instance.GetChatRolelDataForId(id) is { } line
            ? line with { RolePlace = SideOf(line.RoleImageID), RoleNameID = line.RoleImageID }
            : null;

    /// <summary>After the tutorial, a paragraph of more than one line can be ended at once.</summary>
    protected override void ChatStarted(ParagraphRow paragraph)
    {
        if (GameDataManager.GetSetttingData(GameDataManager.TutorialOver, false) && paragraph.ChatIDS.Length > 1)
        {
            UIRoot.Instance.ShowChatBreak(ChatClose);
        }
    }

    /// <summary>The tutorial keeps its own break button until it is over.</summary>
    protected override void ChatEnded()
    {
        if (GameDataManager.GetSetttingData(GameDataManager.TutorialOver, false))
        {
            UIRoot.Instance.CloseBreakButton();
        }
    }

    protected override Sprite? PortraitOf(string imageId) => AssetBundleManager.LoadSprite(imageId);

    protected override string TextOf(string id) => LanguageManager.Instance.GetText(id);

    protected override void ShakeScreen() => UIRoot.Instance.SetScreenShake();

    protected override ITemplateBag OpenBag() => Window_Bag.OpenWindow();

    private static Window_Chat Play(ChatDataItem paragraph, Action? finished, bool save)
    {
        var window = WindowManager.Instance.OpenWindow<Window_Chat>(WindowName.Window_Chat);
        window.m_FinishedCallBack = finished;
        // The first line comes a frame after the opening: until then no empty bubble shows.
        window.Bubble.SetActive(false);
        var row = new Paragraph { ID = paragraph.ID, ChatIDS = paragraph.ChatID, EndGetSetBagItem = paragraph.EndGetSetBagItem };
        window.StartChat(row, save, window.m_DefaultMaskSprite, Dimmed);
        return window;
    }

    private static int SideOf(string speaker) => speaker.Length <= 1 || LeftSpeakers.Contains(speaker) ? Left : Right;

    private sealed class Paragraph : ParagraphRow;
}
