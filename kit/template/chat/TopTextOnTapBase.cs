namespace Velmora.Kit.Steps;

/// <summary>Answers a tap with a top text, or one item with a paragraph.</summary>
public abstract class TopTextOnTapBase : Component, IPointerClickHandler
{
    /// <summary>The usual answer.</summary>
    [Names(ContentKind.Text)] public string m_TextId = "";

    /// <summary>The item that gets another answer.</summary>
    [Names(ContentKind.Item)] public string m_needItem = "";

    /// <summary>That other answer.</summary>
    [Names(ContentKind.Paragraph)] public string m_needItemChat = "";

    public void OnPointerClick(PointerEvent pointer)
    {
        var game = TemplateGame.Current;
        if (m_needItemChat != "" && game.Bag.IsSelect(m_needItem))
        {
            game.StartChat(m_needItemChat, save: false);
        }
        else
        {
            game.ShowTop(m_TextId);
        }
    }
}
