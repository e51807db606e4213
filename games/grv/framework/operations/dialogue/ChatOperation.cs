namespace GRV;

/// <summary>One outcome of an <see cref="OperChat"/>: the end or answer that it waits for, and what happens then.</summary>
public sealed class ChatOperation : LookLists
{
    /// <summary>A label for the reader.</summary>
    public string m_Name = "";

    /// <summary>Saved when the dialogue closes after this outcome.</summary>
    public string m_OperationName = "";

    /// <summary>Matches the end of this paragraph.</summary>
    [Names(ContentKind.Paragraph)] public string m_EndChatID = "";

    /// <summary>Matches an answer that leads to this paragraph.</summary>
    [Names(ContentKind.Paragraph)] public string m_AnswerChatID = "";

    /// <summary>Matches this answer, with or without "L_" before it.</summary>
    public string m_AnswerID = "";

    /// <summary>Put into the bag.</summary>
    [Names(ContentKind.GivenItem)] public string[] m_GetItemNames = [];

    /// <summary>Taken out of the bag.</summary>
    [Names(ContentKind.Item)] public string[] m_DeleteItemNames = [];

    /// <summary>Fired before the wait, and after the effects.</summary>
    public EventTrigger? m_BeforTweenCall, m_CompleteCall;

    /// <summary>Seconds before the effects.</summary>
    public float m_WaitTimeRun;

    /// <summary>Keys reset at the close. With its own among them, the outcome can happen again.</summary>
    public string[] m_DeleteOperationNames = [];

    public bool isRuned { get; internal set; }

    public bool Matches(ChatEndItem end) =>
        (m_EndChatID != "" && m_EndChatID == end.ChatId)
        || (m_AnswerChatID != "" && m_AnswerChatID == end.AnswerChatID)
        || (m_AnswerID != "" && (m_AnswerID == end.AnswerID || "L_" + m_AnswerID == end.AnswerID));
}
