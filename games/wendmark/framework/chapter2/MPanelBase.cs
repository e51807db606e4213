namespace Wendmark;

/// <summary>A chapter-two panel: its opening paragraph, once heard, leaves it in its finished look.</summary>
public class MPanelBase : PanelBase
{
    private const float ChatDelay = 0.3f;

    /// <summary>The key of the panel's value, stored as it is.</summary>
    public string m_OperationName = "";

    public Node[] m_ObjActiveTrue = [];

    public Node[] m_ObjActiveFalse = [];

    /// <summary>The opening paragraphs; the first plays, and the last, once seen, stands for all.</summary>
    [Names(ContentKind.Paragraph)] public string[] m_OpenChatID = [];

    public bool isSaveChat = true;

    public bool IsOpenPlayChat = true;

    public int m_Value
    {
        get => Running.Progress.GetMissionData(m_OperationName, 0);
        set => Running.Progress.SaveMissionData(m_OperationName, value);
    }

    public override void Init()
    {
        base.Init();
        if (m_Value > 0)
        {
            Complete();
        }
    }

    public override void Open()
    {
        base.Open();
        if (IsOpenPlayChat)
        {
            OpenStartChat();
        }
    }

    public void OpenStartChat()
    {
        if (m_OpenChatID is not [var first, ..] || Running.Progress.GetOpreationData("WatchChat" + m_OpenChatID[^1]))
        {
            ChatEnd();
            return;
        }

        Running.Delays.DelayStart(ChatDelay, () =>
        {
            if (!Running.StartChat(first, isSaveChat, ChatEnd))
            {
                ChatEnd();
            }
        });
    }

    public virtual void Btn_Close() => Running.Frame.ClosePanel();

    public virtual void Complete()
    {
        Array.ForEach(m_ObjActiveTrue, node => node.OrNull()?.SetActive(true));
        Array.ForEach(m_ObjActiveFalse, node => node.OrNull()?.SetActive(false));
    }

    public virtual void ChatEnd()
    {
        m_Value = 1;
        Complete();
    }
}
