/*
 * Drives a dialogue from its first line to its end. StartChat and StartChat1 store a callback and
 * enter Begin, taps then step through the lines, and after the last one the window closes or shows
 * answers; an answer closes the chat or enters Begin again with the next paragraph. IDs gathered
 * along this chain are saved on closing if saving is on, and Report comes last. Callbacks must be
 * set before Begin, because a paragraph without lines is reported at once.
 */
namespace GRV;

/// <summary>Plays paragraphs line by line beside their speaker, and offers their answers.</summary>
public sealed partial class Window_Chat : WindowBase<Window_Chat>
{
    private const string NoParagraph = "0";

    /// <summary>The answer panel, and the mask behind it.</summary>
    [Required] public Node m_AnswerObj = null!, answerMask = null!;

    /// <summary>The answer buttons.</summary>
    [Required] public Node[] m_AnswerBtns = [];

    /// <summary>Their labels.</summary>
    [Required] public Text[] m_AnswerTexts = [];

    /// <summary>A remark on the answer just chosen.</summary>
    [Required] public Text m_LeftTopText = null!;

    /// <summary>
    /// Paragraph and answer IDs of the whole chain, held back until CloseChat saves them together.
    /// </summary>
    private readonly List<string> m_SaveChatIDs = [];
    private ChatDataItem m_ChatDataItem = new();
    private Action<ChatEndItem>? m_FinishedCallBack;
    private Action? m_FinishedCallBack2;
    private bool m_IsSave;

    /// <summary>Plays a paragraph. The callback hears of every answer that leads on, and of the end.</summary>
    public static new Window_Chat? StartChat(
        [Names(ContentKind.Paragraph)] string paragraphId, Action<ChatEndItem>? finished = null, bool isSave = true)
    {
        // A paragraph already on screen goes on undisturbed, and the new callback is not
        // registered.
        if (Playing(paragraphId) is { } playing)
        {
            return playing;
        }

        var window = OpenWindow();
        window.m_FinishedCallBack = finished;
        return window.Begin(paragraphId, isSave);
    }

    /// <summary>Plays a paragraph. The callback runs once, at the end of its chain.</summary>
    public static new Window_Chat? StartChat1(
        [Names(ContentKind.Paragraph)] string paragraphId, Action? finished = null, bool isSave = true)
    {
        if (Playing(paragraphId) is { } playing)
        {
            return playing;
        }

        var window = OpenWindow();
        window.m_FinishedCallBack = null;
        window.m_FinishedCallBack2 = finished;
        // This only announces the missing paragraph; Begin still runs and reports the end, so the
        // callback isn't lost.
        if (WithLines(paragraphId) == null)
        {
            UIRoot.Instance.ShowTopID("没有对话_ID:" + paragraphId);
        }

        return window.Begin(paragraphId, isSave);
    }

    /// <summary>Plays a paragraph unless it has been played today.</summary>
    public static Window_Chat? CanStart(
        [Names(ContentKind.Paragraph)] string paragraphId, Action<ChatEndItem>? finished = null, bool isSave = true) =>
        DataMgr.IsDo(paragraphId) ? null : StartChat(paragraphId, finished, isSave);

    public override void Close()
    {
        Lines.Stop();
        Lines.Clear();
        m_RoleParent.SetActive(false);
        m_LeftTopText.Node.SetActive(false);
        base.Close();
    }

    public void Btn_ContentClick()
    {
        // A tap on a line still being typed completes it and does no more; the next tap moves on.
        if (!Lines.m_IsBegin || Lines.FinishTyping())
        {
            return;
        }

        SoundManager.PlayClick();
        if (Lines.ShowNext())
        {
            return;
        }

        if (m_ChatDataItem.OverChoose.Length > 0)
        {
            // An answer that leads on doesn't pass through CloseChat, so the achievement is
            // granted here.
            GrantAchievement();
            ShowAnswerBtns();
        }
        else
        {
            CloseChat(new ChatEndItem(m_ChatDataItem.ID, true));
        }
    }

    public void Btn_Answer(int index)
    {
        SoundManager.PlayClick();
        var paragraph = m_ChatDataItem;
        // An answer holds a label and a paragraph around a colon. "A1:P2" gives AnswerID A1 and
        // goes on to P2, while "A1:0" makes IsLast true and closes the chat.
        var answer = paragraph.OverChoose[index].Split(':');
        var end = new ChatEndItem(paragraph.ID, answer[1] == NoParagraph, answer[0], answer[1]);
        // There may be fewer remarks than answers; an answer beyond them shows no new one.
        if (index < paragraph.ChooseLeftTipText.Length)
        {
            m_LeftTopText.SetText(paragraph.ChooseLeftTipText[index]);
            m_LeftTopText.Node.SetActive(true);
        }

        m_SaveChatIDs.AddRange([paragraph.ID, end.AnswerID]);
        ShowAnswerPanel(false);
        if (end.IsLast)
        {
            CloseChat(end);
            return;
        }

        GetSetItem(paragraph.ChooseGetSetItem.ElementAtOrDefault(index) ?? "");
        // CloseChat, which applies these when the chat ends, is skipped on this path.
        GetSetItem(paragraph.EndGetSetBagItem);
        // The callback is kept here, unlike in Report, so that it hears later answers too.
        m_FinishedCallBack?.Invoke(end);
        Open();
        Begin(end.AnswerChatID, m_IsSave);
    }

    /// <summary>
    /// m_ChatDataItem outlives the chat, so its ID counts only while the window is open.
    /// </summary>
    private static Window_Chat? Playing(string paragraphId) =>
        GetWindow() is { IsOpen: true } window && window.m_ChatDataItem.ID == paragraphId ? window : null;

    private static ChatDataItem? WithLines(string paragraphId) =>
        GameDataManager.m_ChatParagraphDic.GetValueOrDefault(paragraphId) is { ChatIDS.Length: > 0 } paragraph
            ? paragraph
            : null;

    private static void GetSetItem(string changes) => ItemChanges.Apply(
        changes, item => Window_Bag.OpenWindow().GetItem(item), item => Window_Bag.OpenWindow().DeleteItem(item));

    private Window_Chat? Begin(string paragraphId, bool isSave)
    {
        Log.i("--------=====对话ID=====---------------:" + paragraphId);
        // A missing paragraph and one without lines are treated alike: the end is still reported,
        // so a caller waiting for it can go on.
        if (WithLines(paragraphId) is not { } paragraph)
        {
            Log.w("=====没有对话ID=====:" + paragraphId);
            Close();
            Report(new ChatEndItem(paragraphId, true));
            return null;
        }

        m_ChatDataItem = paragraph;
        m_IsSave = isSave;
        ShowAnswerPanel(false);
        m_ChatTopCanvas?.Enabled = true;
        Lines.Start(paragraph.ChatIDS);
        return this;
    }

    private void ShowAnswerBtns()
    {
        var answers = m_ChatDataItem.OverChoose;
        ShowAnswerPanel(true);
        m_LeftTopText.Node.SetActive(false);
        // With three buttons and two answers, the third button is hidden. Labels share the index
        // of their buttons.
        for (var i = 0; i < m_AnswerBtns.Length; i++)
        {
            m_AnswerBtns[i].SetActive(i < answers.Length);
            if (i < answers.Length)
            {
                m_AnswerTexts[i].SetText(answers[i].Split(':')[0]);
            }
        }
    }

    private void ShowAnswerPanel(bool shown)
    {
        m_AnswerObj.SetActive(shown);
        answerMask.SetActive(shown);
    }

    private void GrantAchievement()
    {
        if (m_ChatDataItem.AchievementID != "")
        {
            AchievementMgr.Instance.ShowAchievement(m_ChatDataItem.AchievementID);
        }
    }

    private void CloseChat(ChatEndItem end)
    {
        m_SaveChatIDs.Add(end.ChatId);
        if (m_ChNameBgTrans != null)
        {
            Tweens.Kill(m_ChNameBgTrans);
        }

        // Items, achievement and saved IDs are settled before Report, whose callback may start a
        // dialogue that replaces m_ChatDataItem.
        Close();
        GetSetItem(m_ChatDataItem.EndGetSetBagItem);
        GrantAchievement();
        if (m_IsSave)
        {
            // A closing answer records its paragraph twice: Btn_Answer adds P1 and A1, CloseChat
            // adds P1 again, and Distinct leaves one of each.
            m_SaveChatIDs.Distinct().ToList().ForEach(SaveDo);
            m_SaveChatIDs.Clear();
        }

        Report(end);
    }

    // Both are taken first: either may start the next dialogue, which brings callbacks of its own.
    private void Report(ChatEndItem end)
    {
        var (withEnd, plain) = (m_FinishedCallBack, m_FinishedCallBack2);
        (m_FinishedCallBack, m_FinishedCallBack2) = (null, null);
        withEnd?.Invoke(end);
        plain?.Invoke();
    }
}
