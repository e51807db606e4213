namespace Wendmark;

/// <summary>The radio cabinet of the water hall: once the water is stopped, closing it leads Oren to his next thought.</summary>
public sealed class P2L5FmPanel : MPanelBase
{
    [Names(ContentKind.Paragraph)] public string m_CloseChatID = "";

    public override void Close()
    {
        base.Close();
        if (m_CloseChatID == "" || DataMgr.IsChatDo(m_CloseChatID) || !DataMgr.IsDo(P2L5MainPanel.PipeSet))
        {
            return;
        }

        Window_Chat.StartChatByID(m_CloseChatID, ChatEnd, save: isSaveChat);
    }
}
