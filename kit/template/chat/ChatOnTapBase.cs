namespace Velmora.Kit.Steps;

/// <summary>Plays a paragraph when it is tapped.</summary>
public abstract class ChatOnTapBase : Component, IPointerClickHandler
{
    /// <summary>The paragraph.</summary>
    [Names(ContentKind.Paragraph)] public string m_ParagraphId = "";

    /// <summary>Plays it only once.</summary>
    public bool m_IsSave = true;

    /// <summary>Shown at the top when the paragraph does not start; none when empty.</summary>
    [Names(ContentKind.Text)] public string m_tipsId = "";

    /// <summary>Whether a tap plays it now.</summary>
    protected virtual bool Holds => true;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!Holds)
        {
            return;
        }

        var game = TemplateGame.Current;
        if (!game.StartChat(m_ParagraphId, m_IsSave))
        {
            game.ShowTop(m_tipsId);
        }

        game.PlayClick();
    }
}
