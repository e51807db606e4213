namespace Wendmark;

/// <summary>Plays a paragraph of dialogue from the table "ChatIDs", with the lines of "chatsText".</summary>
public sealed class Window_Chat : DialogueWindow<WindowName>
{
    protected override Vector2 ScreenSize => UIRoot.Instance.m_FullScreenSize;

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

        var window = WindowManager.Instance.OpenWindow<Window_Chat>(WindowName.Window_Chat);
        window.m_FinishedCallBack = finished;
        var row = new Paragraph { ID = id, ChatIDS = paragraph.ChatID, EndGetSetBagItem = paragraph.EndGetSetBagItem };
        window.StartChat(row, save, window.m_DefaultMaskSprite, Dimmed);
        return true;
    }

    public static bool ChargeStartChatNoSave([Names(ContentKind.Paragraph)] string id) => ChargeStartChat(id, null, save: false);

    protected override ChatRolelData? LineOf(string id) => LanguageManager.Instance.GetChatRolelDataForId(id);

    protected override Sprite? PortraitOf(string imageId) => AssetBundleManager.LoadSprite(imageId);

    protected override string TextOf(string id) => LanguageManager.Instance.GetText(id);

    protected override void ShakeScreen() => UIRoot.Instance.SetScreenShake();

    protected override ITemplateBag OpenBag() => Window_Bag.OpenWindow();

    private sealed class Paragraph : ParagraphRow;
}
