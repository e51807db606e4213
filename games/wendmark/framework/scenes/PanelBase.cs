namespace Wendmark;

/// <summary>A closer view inside a scene, opened through the mission manager's panel stack.</summary>
public class PanelBase : PanelFrame
{
    /// <summary>Plays a paragraph even if it has been seen; none for an id that the table lacks.</summary>
    public Window_Chat? StartChat([Names(ContentKind.Paragraph)] string paragraphId, Action? ended, bool save) =>
        Window_Chat.StartChatByID(paragraphId, ended, save);
}

/// <summary>A closer view whose look changes once for good when its task is done.</summary>
public class MissionPanelBase : SavedPanel
{
    private const string EnteredLevel = "EnterPanel";

    /// <summary>Played on every opening.</summary>
    [Names(ContentKind.Paragraph)] public string m_OpenChatId = "";

    /// <summary>Whether that dialogue is remembered as seen.</summary>
    public bool m_isSaveOpenChat = true;

    public override void Open()
    {
        base.Open();
        Running.StartChat(m_OpenChatId, m_isSaveOpenChat);
        SDK_Init.SetLevel(EnteredLevel + m_OpreationName);
    }
}
