namespace Carrowick;

/// <summary>Plays a paragraph when it is tapped.</summary>
public sealed class ComponentChargeChat : Component, IPointerClickHandler
{
    /// <summary>The paragraph.</summary>
    [Names(ContentKind.Paragraph)] public string m_ParagraphId = "";

    /// <summary>Plays it only once.</summary>
    public bool m_IsSave = true;

    public void OnPointerClick(PointerEvent pointer)
    {
        Window_Chat.ChargeStartChat(m_ParagraphId, save: m_IsSave);
        SoundManager.Click();
    }
}
