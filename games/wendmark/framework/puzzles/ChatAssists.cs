namespace Wendmark;

/// <summary>
/// Plays its paragraph at a tap, with a top text after it; once the paragraph has been seen, one that is remembered and
/// has no text stops taking taps. Nothing happens once a step is done.
/// </summary>
public sealed class ComponentChat : GameBase, IPointerClickHandler
{
    [Names(ContentKind.Paragraph)] public string m_FirstChatId = "";

    public bool m_IsSave = true;

    [Names(ContentKind.Text)] public string m_NextTopTipId = "";

    /// <summary>The step after which the tap does nothing.</summary>
    public string m_lastOperationName = "";

    private static ITemplateGame Running => TemplateGame.Current;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (m_lastOperationName != "" && Running.Progress.GetOpreationData(m_lastOperationName))
        {
            return;
        }

        var seen = m_FirstChatId != "" && !Running.StartChat(m_FirstChatId, m_IsSave);
        if (seen && m_IsSave && m_NextTopTipId == "")
        {
            GetComponent<Image>()?.RaycastTarget = false;
        }
        else
        {
            Running.ShowTop(m_NextTopTipId);
        }

        Running.PlayClick();
    }
}

/// <summary>Plays a paragraph, not remembered, unless a chapter-two step is done or a paragraph seen.</summary>
public sealed class CheckDoChatSay : Component
{
    /// <summary>The step, or with <see cref="m_OperationNameIsChat"/> the paragraph, that silences it.</summary>
    public string m_DoOperationName = "";

    [Names(ContentKind.Paragraph)] public string m_DoChatID = "";

    public bool m_OperationNameIsChat;

    /// <summary>Runs when the paragraph has played.</summary>
    public EventTrigger? m_EndCall;

    public void Check()
    {
        if (!ChapterTwoStep.IsDone(m_DoOperationName, m_OperationNameIsChat))
        {
            TemplateGame.Current.StartChat(m_DoChatID, save: false, () => m_EndCall?.Invoke());
        }
    }
}

/// <summary>Plays a paragraph, not remembered, or shows a text, until a chapter-two step is done or a paragraph seen.</summary>
public sealed class CheckNotDoChatSay : Component
{
    public string m_NotDoOperationName = "";

    [Names(ContentKind.Paragraph)] public string m_NotDoChatID = "";

    [Names(ContentKind.Text)] public string m_TopTipId = "";

    public bool m_OperationNameIsChat;

    public EventTrigger? m_EndCall;

    public void Check()
    {
        if (ChapterTwoStep.IsDone(m_NotDoOperationName, m_OperationNameIsChat))
        {
            return;
        }

        if (m_NotDoChatID == "")
        {
            TemplateGame.Current.ShowTop(m_TopTipId);
        }
        else
        {
            TemplateGame.Current.StartChat(m_NotDoChatID, save: false, () => m_EndCall?.Invoke());
        }
    }
}

/// <summary>What the chapter-two checks ask: a step of its store, or a paragraph seen.</summary>
internal static class ChapterTwoStep
{
    public static bool IsDone(string name, bool isParagraph) => isParagraph ? DataMgr.IsChatDo(name) : DataMgr.IsDo(name);
}
