namespace GRV;

/// <summary>Answers every tap with a dialogue.</summary>
public sealed class ComponentChargeChat : Component, IPointerClickHandler
{
    /// <summary>The dialogue.</summary>
    [Names(ContentKind.Paragraph)] public string m_ParagraphId = "";

    /// <summary>Whether its id is saved as done.</summary>
    public bool m_IsSave = true;

    public void OnPointerClick(PointerEvent pointer) => Window_Chat.StartChat(m_ParagraphId, null, m_IsSave);
}
