namespace GRV;

/// <summary>What the dialogue window reports at an answer, and when it closes.</summary>
/// <param name="ChatId">The paragraph that ended.</param>
/// <param name="IsLast">Whether the dialogue has closed.</param>
/// <param name="AnswerID">The answer chosen, if any.</param>
/// <param name="AnswerChatID">The paragraph that the answer leads to.</param>
public sealed record ChatEndItem(string ChatId, bool IsLast, string AnswerID = "", string AnswerChatID = "");
