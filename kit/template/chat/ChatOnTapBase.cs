namespace Velmora.Kit.Steps;

/// <summary>Plays a paragraph when it is tapped.</summary>
public abstract class ChatOnTapBase : Component, IPointerClickHandler
{
    /// <summary>The paragraph.</summary>
    [Names(ContentKind.Paragraph)] public string m_ParagraphId = "";

    /// <summary>Plays it only once.</summary>
    public bool m_IsSave = true;

    public void OnPointerClick(PointerEvent pointer)
    {
        TemplateGame.Current.StartChat(m_ParagraphId, m_IsSave);
        TemplateGame.Current.PlayClick();
    }
}
